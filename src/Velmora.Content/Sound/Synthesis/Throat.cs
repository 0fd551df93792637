using static Velmora.Content.Sound.Synth;

namespace Velmora.Content.Sound;

/// <summary>A cartoon voice that has no words: a buzz, shaped by the three resonances of a moving mouth.</summary>
/// <param name="Hertz">The pitch that it speaks at.</param>
/// <param name="Smallness">1 is a grown man's mouth; more is smaller and brighter.</param>
/// <param name="Rasp">How much it growls, from 0 to 1.</param>
internal sealed record Throat(float Hertz, float Smallness, float Rasp = 0f)
{
    /// <summary>How far the pitch wavers, as a share of it: a showman's vibrato, or an old man's quaver.</summary>
    public float Waver { get; init; } = 0.012f;

    /// <summary>How many times a second the pitch wavers.</summary>
    public float WaverHertz { get; init; } = 6.3f;

    /// <summary>How much air escapes with every voiced sound, from 0 to 1: a sleepy or a whispered voice.</summary>
    public float Breathiness { get; init; }

    /// <summary>From 0, the open buzz of a chest, to 1, a thin reed in the nose.</summary>
    public float Reed { get; init; }

    /// <param name="sounds">
    /// The shapes that the mouth passes through, at an even pace: the vowels a e i o u, w and y, the hum m, the breath
    /// h, and a dot for closed lips.
    /// </param>
    /// <param name="tune">The pitches that the voice passes through, as multiples of its own.</param>
    public float[] Say(string sounds, float seconds, params float[] tune)
    {
        var mouths = Array.ConvertAll(sounds.ToCharArray(), Mouth.For);
        var (cords, air, softness) = (new Oscillator(), new Noise(seed: 7), new Filter());
        var (jaw, tongue, teeth) = (new Filter(4f), new Filter(7f), new Filter(9f));
        return Render(seconds, t =>
        {
            var place = t / seconds * (mouths.Length - 1);
            var (from, to) = (mouths[(int)place], mouths[Math.Min((int)place + 1, mouths.Length - 1)]);
            var blend = Maths.SmoothStep(0f, 1f, place % 1f);
            var formants = Vector3.Lerp(from.Formants, to.Formants, blend) * Smallness;

            // No living voice is steady.
            var pitch = Hertz * Glide(t / seconds, tune) * (1f + Waver * Sine(t, WaverHertz) + 0.005f * Sine(t, 23f));
            var wave = Reed > 0f ? cords.Pulse(pitch, 0.5f - 0.4f * Reed) : cords.Saw(pitch);
            var (buzz, voiced) = (wave * (1f + Rasp * Sine(t, Hertz * 0.31f)), float.Lerp(from.Voice, to.Voice, blend));
            var source = buzz * voiced
                + air.White() * (float.Lerp(from.Breath, to.Breath, blend) + Breathiness * voiced);

            var shaped = jaw.Band(source, formants.X) - tongue.Band(source, formants.Y)
                + 0.7f * teeth.Band(source, formants.Z);
            return softness.Low(shaped, 5000f) * Gate(t, 0.012f, seconds - 0.05f, 0.05f);
        });
    }

    private readonly record struct Mouth(Vector3 Formants, float Voice = 1f, float Breath = 0.05f)
    {
        public static Mouth For(char sound) => sound switch
        {
            'a' => new(new(760f, 1200f, 2550f)),
            'e' => new(new(540f, 1840f, 2500f)),
            'i' => new(new(310f, 2250f, 2950f), Voice: 0.7f),
            'o' => new(new(500f, 850f, 2450f)),
            'u' => new(new(340f, 800f, 2250f), Voice: 0.7f),
            'w' => new(new(290f, 620f, 2200f), Voice: 0.35f),
            'y' => new(new(270f, 2250f, 3000f), Voice: 0.35f),
            'm' => new(new(250f, 1000f, 2200f), Voice: 0.25f, Breath: 0f),
            'h' => new(new(620f, 1450f, 2500f), Voice: 0f, Breath: 0.7f),
            '.' => new(new(380f, 950f, 2300f), Voice: 0f, Breath: 0f),
            _ => throw new FormatException($"No mouth makes the sound '{sound}'."),
        };
    }
}
