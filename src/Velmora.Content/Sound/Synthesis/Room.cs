namespace Velmora.Content.Sound;

/// <summary>A small, bright hall: four echoes that feed themselves, blurred by two all-pass stages.</summary>
/// <param name="stretch">Samples added to every delay. Two rooms that differ a little make a wide stereo pair.</param>
internal sealed class Room(int stretch)
{
    /// <summary>After this long, nothing of a sound is left in the room.</summary>
    public const int TailFrames = Synth.Rate * 2;

    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;
    private const float Blur = 0.6f;
    private const float LowestHertz = 280f;

    // Keeps the dying echoes out of the denormal range, where a processor is many times slower.
    private const float Floor = 1e-12f;

    // Primes, so that no two echoes keep step and ring.
    private static readonly int[] EchoFrames = [1087, 1283, 1459, 1663];

    private readonly Delay[] _echoes = [.. EchoFrames.Select(frames => new Delay(frames + stretch))];
    private readonly Delay[] _blurs = [new(523 + stretch), new(197 + stretch)];
    private readonly Filter _rumble = new();

    /// <summary>Takes one sample and gives what the walls send back.</summary>
    public float Reflect(float input)
    {
        input = _rumble.High(input + Floor, LowestHertz) / _echoes.Length + Floor;
        var output = 0f;
        foreach (var echo in _echoes)
        {
            output += echo.Oldest;
            echo.Dulled += (echo.Oldest - echo.Dulled) * Brightness;
            echo.Push(input + echo.Dulled * Feedback);
        }

        foreach (var blur in _blurs)
        {
            var fed = output + blur.Oldest * Blur;
            output = blur.Oldest - fed * Blur;
            blur.Push(fed);
        }

        return output;
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] _line = new float[frames];
        private int _at;

        public float Dulled { get; set; }

        public float Oldest => _line[_at];

        public void Push(float sample)
        {
            _line[_at] = sample;
            _at = _at + 1 < _line.Length ? _at + 1 : 0;
        }
    }
}
