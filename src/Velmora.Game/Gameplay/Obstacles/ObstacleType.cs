namespace Velmora;

/// <summary>The generator places the kinds from <see cref="BorderStyle"/> on; the tiles carry the others.</summary>
public enum ObstacleType
{
    CarSingle, BusSingle, MovingCar, MovingBus, Barricade, RoadBlock, SpeedBump, MovingMetro, StaticMetro, NONE,
    BorderStyle, AngryMobsStatic, AngryMobsMoving, ScandalTrap, ParkedCars, PollingBooth, Corona,
}
