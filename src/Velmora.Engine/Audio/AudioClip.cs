namespace Velmora.Engine;

/// <summary>
/// A sound that never changes. Its length is known at once, while its samples are made only when somebody is going to
/// hear them, so a game without speakers never pays for them.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> _samples;
    private int _isOrdered;

    /// <param name="render">Fills a silent buffer of the clip's length with interleaved samples in ±1.</param>
    public AudioClip(string name, float length, Action<float[]> render, bool isStereo = false)
    {
        Name = name;
        Length = length;
        Channels = isStereo ? 2 : 1;
        Frames = Math.Max(1, (int)Math.Round(length * (double)SampleRate));
        _samples = new(() => Record(render));
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    public bool IsLoaded => _samples.IsValueCreated;

    /// <summary>The samples, made on this thread if they aren't there yet. Too slow to call during a frame.</summary>
    public ReadOnlySpan<short> Load() => _samples.Value;

    public override string ToString() => Name;

    internal void LoadInBackground()
    {
        if (!IsLoaded && Interlocked.Exchange(ref _isOrdered, 1) == 0)
            Task.Run(() => _samples.Value);
    }

    private short[] Record(Action<float[]> render)
    {
        var buffer = new float[Frames * Channels];
        render(buffer);
        return Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
