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

    // How many of the latest pictures tell the pace at which they really come, whatever the display claims.
    private const double PicturesRemembered = 30;

    // Pictures that come this much of a frame slower, on average, than the game's frames can't each have one. Half of
    // it is fast enough to have them again, so that a pace near the line doesn't switch to and fro.
    private const double Slowness = 0.01;

    private double _owedFrames;
    private double _framesPerPicture = 1;
    private bool _isKeepingUp = true;

    /// <summary>The display's pictures per second; 0 when it doesn't say.</summary>
    public int RefreshRate { get; set; }

    /// <summary>How far the picture lies from the frame before (0) to the latest frame (1).</summary>
    public float Blend => IsInStep ? 1f : (float)Math.Clamp(_owedFrames, 0, 1);

    /// <summary>Seconds from the last <see cref="Advance"/> until another picture is worth drawing.</summary>
    public double Interval => IsInStep || RefreshRate <= 0
        ? (1 - _owedFrames) / Clock.FramesPerSecond
        : RestShare / RefreshRate;

    // Only a display that shows a picture for every frame is given whole frames. One that draws slower than that,
    // because the display or the renderer can't keep up, gets pictures between them, or the motion would judder.
    private bool IsInStep => _isKeepingUp && (RefreshRate <= 0 || Math.Abs(RefreshRate - Clock.FramesPerSecond) <= 1);

    /// <summary>Takes the seconds since the last picture and returns how many frames to run for the next.</summary>
    public int Advance(double seconds)
    {
        var framesSince = Math.Min(seconds * Clock.FramesPerSecond, MostFramesPerPicture);
        _framesPerPicture += (framesSince - _framesPerPicture) / PicturesRemembered;
        _isKeepingUp = _framesPerPicture < 1 + (_isKeepingUp ? Slowness : Slowness / 2);

        _owedFrames = Math.Min(_owedFrames + framesSince, MostFramesPerPicture);
        var nearest = Math.Abs(_owedFrames - 1) < Jitter ? 1 : Math.Round(_owedFrames);
        var frames = Math.Max(0, (int)(IsInStep ? nearest : Math.Floor(_owedFrames)));

        _owedFrames -= frames;
        if (IsInStep)
            _owedFrames -= Math.Clamp(_owedFrames, -Drift, Drift);
        return frames;
    }
}
