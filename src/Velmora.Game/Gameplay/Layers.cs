namespace Velmora;

/// <summary>The layers that decide what a camera draws and what a ray finds.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The votes in the sky, which are seen and collected only in flight.</summary>
    public const int Invisible = 1;

    public const int AboveVehicle = 2;

    /// <summary>Whatever can be stood on.</summary>
    public const int Ground = 3;

    public const int UI = 4;
    public const int Ramp = 5;

    /// <summary>The votes on the road, which are out of reach in flight and so aren't drawn then.</summary>
    public const int Votes = 6;

    /// <summary>Models that a screen shows through a camera of its own.</summary>
    public const int Showcase = 7;

    public static LayerMask SeenOnFoot => LayerMask.All.Without(Invisible, Showcase);

    public static LayerMask SeenInFlight => LayerMask.Of(Default, Invisible, AboveVehicle, Ground, UI, Ramp);
}
