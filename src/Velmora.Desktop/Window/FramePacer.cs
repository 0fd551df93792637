namespace Velmora.Desktop;

/// <summary>
/// Fits the game's frames of 1/60 s to a display of any speed: how many to run before each picture, how far between
/// two of them the picture lies, and how long to rest after it.
/// </summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game loses the time; otherwise the player would crash unseen.</summary>
    public const int MostFramesPerPicture = 5;

    // A picture that comes this much of a frame early or late is put down to an unsteady timer.
    private const double Jitter = 0.75;

    // "60 Hz" displays are a little off. Forgiving this much of a frame each time saves a hiccup every few seconds.
    private const double Drift = 0.003;

    // Resting for a little less than a picture leaves the exact moment to the display.
    private const double RestShare = 0.9;

    private double _owedFrames;

    /// <summary>The display's pictures per second; 0 when it doesn't say.</summary>
    public int RefreshRate { get; set; }

    /// <summary>How far the picture lies from the frame before (0) to the latest frame (1).</summary>
    public float Blend => IsInStep ? 1f : (float)Math.Clamp(_owedFrames, 0, 1);

    /// <summary>Seconds from the last <see cref="Advance"/> until another picture is worth drawing.</summary>
    public double Interval => IsInStep ? (1 - _owedFrames) / Clock.FramesPerSecond : RestShare / RefreshRate;

    private bool IsInStep => RefreshRate <= 0 || Math.Abs(RefreshRate - Clock.FramesPerSecond) <= 1;

    /// <summary>Takes the seconds since the last picture and returns how many frames to run for the next.</summary>
    public int Advance(double seconds)
    {
        _owedFrames = Math.Min(_owedFrames + seconds * Clock.FramesPerSecond, MostFramesPerPicture);
        var nearest = Math.Abs(_owedFrames - 1) < Jitter ? 1 : Math.Round(_owedFrames);
        var frames = Math.Max(0, (int)(IsInStep ? nearest : Math.Floor(_owedFrames)));

        _owedFrames -= frames;
        if (IsInStep)
            _owedFrames -= Math.Clamp(_owedFrames, -Drift, Drift);
        return frames;
    }
}
