namespace Velmora;

/// <summary>Time that goes on while the game is paused.</summary>
public static class RealTime
{
    public static float time => Clock.RealTime;

    public static float deltaTime => Clock.RealDeltaTime;
}
