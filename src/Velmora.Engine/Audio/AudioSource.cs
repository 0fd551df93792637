namespace Velmora.Engine;

/// <summary>
/// Plays one clip at a time, and any number of overlapping one-shots beside it. It goes by the game's real-time clock,
/// so it tells the rules the same with speakers and without. It falls silent when its object goes off.
/// </summary>
public sealed class AudioSource : Component
{
    private double _endsAt;
    private double? _pausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. Applies at once to all that the source is playing.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>The speed of the sounds started from now on: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(value, 0.01f);
    } = 1f;

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Asked before every sound. While it answers false, the source starts nothing.</summary>
    public Func<bool>? IsAllowed { get; init; }

    public bool IsPlaying => !IsPaused && Clock.ExactRealTime + Clock.Tolerance < _endsAt;

    public bool IsPaused => _pausedAt is not null;

    private bool MayStart => Owner.IsLive && Enabled && !IsDestroyed && IsAllowed?.Invoke() != false;

    private static Mixer? Mixer => World.Host.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of all that was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !MayStart)
            return;

        _endsAt = Loop ? double.PositiveInfinity : EndOf(Clip);
        Mixer?.Start(this, Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (!MayStart)
            return;

        Resume();
        _endsAt = Math.Max(_endsAt, EndOf(clip));
        Mixer?.Start(this, clip, loops: false);
    }

    public void Stop()
    {
        (_endsAt, _pausedAt) = (0, null);
        Mixer?.Stop(this);
    }

    public void Pause()
    {
        if (IsPlaying)
            _pausedAt = Clock.ExactRealTime;
        Mixer?.Hold(this, IsPaused);
    }

    /// <summary>Goes on from where <see cref="Pause"/> left off; does nothing unless the source is paused.</summary>
    public void Resume()
    {
        if (_pausedAt is not { } pausedAt)
            return;

        _endsAt += Clock.ExactRealTime - pausedAt;
        _pausedAt = null;
        Mixer?.Hold(this, false);
    }

    protected override void OnDisable() => Stop();

    private double EndOf(AudioClip clip) => Clock.ExactRealTime + clip.Length / Pitch;
}
