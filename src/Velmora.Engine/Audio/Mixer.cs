namespace Velmora.Engine;

/// <summary>
/// Adds up all that the world's audio sources are playing. The game starts and stops sounds on its own thread while
/// the speakers call <see cref="Mix"/> on theirs; neither allocates.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    private const int MostVoices = 32;
    private const float Ceiling = 0.95f;

    /// <summary>The limiter gives the level back over about a sixth of a second.</summary>
    private const float LimiterRecovery = 6f / AudioClip.SampleRate;

    private readonly Lock _lock = new();
    private readonly MixerVoice[] _voices = new MixerVoice[MostVoices];
    private float _limiterGain = 1f;

    /// <summary>While true, every sound stands still where it is.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound: left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
                voice.AddTo(output, IsSuspended);
        }

        Limit(output);
    }

    internal void Start(AudioSource source, AudioClip clip, bool loops)
    {
        clip.LoadInBackground();
        lock (_lock)
        {
            var spare = 0;
            for (var i = 1; i < _voices.Length; i++)
            {
                if (_voices[i].FramesLeft < _voices[spare].FramesLeft)
                    spare = i;
            }

            _voices[spare] = new MixerVoice(source, clip, loops);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
                voice.IsStopping |= voice.Source == source;
        }
    }

    internal void Hold(AudioSource source, bool isHeld)
    {
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Source == source)
                    voice.IsHeld = isHeld;
            }
        }
    }

    /// <summary>Ducks the whole mix under a peak and lets it swell back, instead of cutting the peak off.</summary>
    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            _limiterGain += (1f - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }
}
