namespace Velmora.Content;

/// <summary>The sort orders of the canvases.</summary>
public static class CanvasOrder
{
    public const int Game = 0;
    public const int Splash = 10;

    /// <summary>Over the splash too, which may be waiting for the answer that a sheet asks for.</summary>
    public const int System = 20;

    public const int ForcedUpdate = 25;

    /// <summary>What outside services show is no part of the game, and covers all of it.</summary>
    public const int Services = 30;
}
