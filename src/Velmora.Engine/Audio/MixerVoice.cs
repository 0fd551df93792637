namespace Velmora.Engine;

/// <summary>One playing of one clip. Its loudness never jumps, so stopping, pausing and fading don't click.</summary>
internal struct MixerVoice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>From silence to full volume, or back, takes 10 ms.</summary>
    private const float GainStep = 100f / AudioClip.SampleRate;

    private readonly double _speed = source.Pitch;
    private double _position;

    // A one-shot begins from silence by itself and must keep its attack; a loop may begin in the middle of a wave.
    private float _gain = loops ? 0f : source.Volume;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; } = source;

    public bool IsStopping { get; set; }

    public bool IsHeld { get; set; }

    /// <summary>How much would be lost by taking this voice for another sound.</summary>
    public readonly double FramesLeft =>
        Source is null ? -1 : loops && !IsStopping ? double.MaxValue : clip.Frames - _position;

    public void AddTo(Span<float> output, bool isSuspended)
    {
        if (Source is null)
            return;

        var isWanted = !IsStopping && !IsHeld && !isSuspended;
        if (clip.IsLoaded)
            Play(output, isWanted ? Source.Volume : 0f, isWanted);
        else
            AwaitSamples(output.Length / Mixer.Channels);

        if (_position >= clip.Frames || (IsStopping && _gain == 0f))
            Source = null;
    }

    /// <summary>A loop is worth waiting for, but a one-shot that came late would no longer match its event.</summary>
    private void AwaitSamples(int frames)
    {
        _gain = 0f;
        if (!loops)
            _position += frames * _speed;
    }

    private void Play(Span<float> output, float volume, bool isWanted)
    {
        var samples = clip.Load();
        var (frames, channels) = (clip.Frames, clip.Channels);
        for (var i = 0; i + 1 < output.Length && _position < frames && (isWanted || _gain > 0f); i += Mixer.Channels)
        {
            _gain = Maths.MoveTowards(_gain, volume, GainStep);
            var frame = (int)_position;
            var between = (float)(_position - frame);
            var here = frame * channels;
            var next = frame + 1 < frames ? here + channels : loops ? 0 : here;
            var right = channels - 1;
            var scale = _gain / short.MaxValue;
            output[i] += float.Lerp(samples[here], samples[next], between) * scale;
            output[i + 1] += float.Lerp(samples[here + right], samples[next + right], between) * scale;

            _position += _speed;
            if (loops && _position >= frames)
                _position %= frames;
        }
    }
}
