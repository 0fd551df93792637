using static Velmora.Content.Hazards;
using static Velmora.Lane;
using static Velmora.RoadCell.cellType;

namespace Velmora.Content;

/// <summary>
/// The tiles of the road. Any may follow any other at any speed, and four rules keep that fair:
/// <list type="bullet">
/// <item>One lane has no spawn point, and can be run from end to end by jumping, sliding or taking a ramp.</item>
/// <item>Spawn points lie between z = 18 and 23, in lanes that hold nothing else, since a charging crowd sweeps the
/// 14 units before its point.</item>
/// <item>Nothing stands before z = 5 or beyond z = 24, which leaves room to cross the road between tiles.</item>
/// <item>A bus roof ends by z = 18, so that the runner is down again before the next tile's first obstacle.</item>
/// </list>
/// </summary>
internal static partial class Tiles
{
    public static SceneObject Opening() => new Tile(Opening_Tile);

    public static SceneObject Plain() => new Tile(I_Tile);

    public static SceneObject BusStop() => new Tile(I_Tile_ChunkType1_Variation1)
        .AddRampedBus(0, Left, z: 6)
        .SpawnPoints(Middle, Right)
        .Prizes(coin: (Left, 3), item: (Right, 3));

    public static SceneObject Hurdles() => new Tile(I_Tile_ChunkType1_Variation2)
        .Add(Barricade(), Middle, z: 8)
        .Add(Banner(0), Middle, z: 21)
        .VoteRow(Middle, z: 16)
        .SpawnPoints(Left, Right)
        .Prizes(coin: (Right, 3), item: (Left, 3));

    public static SceneObject BannerDay() => new Tile(I_Tile_ChunkType1_Variation3)
        .Add(Banner(1), Right, z: 9)
        .Add(Banner(2), Middle, z: 9)
        .Add(Billboard(0), Middle, z: 21)
        .VoteRow(Right, z: 9)
        .SpawnPoints(Left)
        .Prizes(coin: (Right, 19), item: (Middle, 15));

    public static SceneObject TaxiRank() => new Tile(I_Tile_ChunkType2_Variation1)
        .Add(Car(0), Right, z: 7)
        .Add(Car(1), Right, z: 19)
        .Add(Barricade(), Middle, z: 20)
        .VoteRow(Middle, z: 9)
        .SpawnPoints(Left)
        .Prizes(coin: (Right, 15), item: (Middle, 3));

    public static SceneObject Depot() => new Tile(I_Tile_ChunkType2_Variation2)
        .AddRampedBus(1, Middle, z: 6)
        .Add(Bus(2), Left, z: 10.5f)
        .SpawnPoints(Right)
        .Prizes(coin: (Left, 5), item: (Middle, 3));

    public static SceneObject SchoolRun() => new Tile(I_Tile_ChunkType2_Variation3)
        .Add(SpeedBump(), Left, z: 8)
        .Add(Banner(3), Left, z: 21)
        .VoteRow(Left, z: 16)
        .SpawnPoints(Middle, Right)
        .Prizes(coin: (Middle, 3), item: (Right, 3));

    public static SceneObject Diversion() => new Tile(I_Tile_ChunkType3_Variation1)
        .Add(Roadworks(), Middle, z: 8)
        .Add(Cones(), Right, z: 20)
        .VoteRow(Right, z: 11)
        .SpawnPoints(Left)
        .Prizes(coin: (Middle, 22), item: (Left, 3));

    public static SceneObject Checkpoint() => new Tile(I_Tile_ChunkType3_Variation2)
        .Add(Barricade(), Left, z: 9)
        .Add(Banner(4), Middle, z: 9)
        .Add(Barricade(), Right, z: 9)
        .Add(Car(2), Left, z: 20)
        .Add(Billboard(1), Middle, z: 21)
        .VoteRow(Right, z: 19)
        .Prizes(coin: (Middle, 14), item: (Left, 15));

    public static SceneObject Motorcade() => new Tile(I_Tile_ChunkType3_Variation3)
        .AddRampedBus(3, Right, z: 6)
        .SpawnPoints(Left, Middle)
        .Prizes(coin: (Middle, 3), item: (Left, 3));

    public static SceneObject Slalom() => new Tile(I_Tile_ChunkType4_Variation1)
        .Add(Billboard(2), Middle, z: 8)
        .Add(Bus(0), Right, z: 7)
        .Add(Barricade(), Left, z: 21)
        .Add(Banner(0), Right, z: 22)
        .VoteRow(Middle, z: 19)
        .Prizes(coin: (Left, 9), item: (Right, 18));

    public static SceneObject Parade() => new Tile(I_Tile_ChunkType4_Variation2)
        .AddRampedBus(2, Middle, z: 6)
        .SpawnPoints(Left, Right)
        .Prizes(coin: (Left, 3), item: (Right, 3));

    public static SceneObject Rally() => new Tile(I_Tile_ChunkType4_Variation3)
        .Add(Banner(1), Right, z: 8)
        .Add(Barricade(), Right, z: 21)
        .VoteRow(Right, z: 10)
        .SpawnPoints(Middle, Left)
        .Prizes(coin: (Left, 3), item: (Middle, 3));

    public static SceneObject Gridlock() => new Tile(I_Tile_ChunkType5_Variation1)
        .Add(Car(3), Middle, z: 7)
        .Add(Bus(1), Middle, z: 11)
        .Add(Banner(2), Left, z: 13)
        .VoteRow(Left, z: 13)
        .SpawnPoints(Right)
        .Prizes(coin: (Left, 22), item: (Right, 3));

    public static SceneObject Picket() => new Tile(I_Tile_ChunkType5_Variation2)
        .Add(Roadworks(), Left, z: 7)
        .Add(Cones(), Right, z: 9)
        .Add(Banner(3), Right, z: 21)
        .VoteRow(Right, z: 18)
        .SpawnPoints(Middle)
        .Prizes(coin: (Left, 21), item: (Middle, 3));

    public static SceneObject Terminus() => new Tile(I_Tile_ChunkType5_Variation3)
        .AddRampedBus(0, Left, z: 6)
        .Add(Bus(3), Middle, z: 10.5f)
        .Add(Barricade(), Right, z: 12)
        .Add(SpeedBump(), Middle, z: 23)
        .Prizes(coin: (Right, 19), item: (Middle, 5));

    /// <summary>A breather between two districts, whose votes lie in any lane.</summary>
    public static SceneObject Bridge() => new Tile(I_Tile_Bridge)
        .VoteRow(Middle, z: 13)
        .Prizes(coin: (Middle, 22), item: (Left, 5));

    public static SceneObject TollBridge() => new Tile(I_Tile_Bridge_End)
        .Add(Barricade(), Left, z: 13)
        .Add(Banner(4), Middle, z: 13)
        .Add(Barricade(), Right, z: 13)
        .VoteRow(Middle, z: 13)
        .Prizes(coin: (Right, 22), item: (Left, 22));

    public static SceneObject Tunnel() => new Tile(I_Tile_Tunnels).VoteRow(Middle, z: 13);

    public static SceneObject TunnelMouth() => new Tile(I_Tile_TunnelStartEnd).VoteRow(Middle, z: 13);
}
