using static Velmora.Content.Sound.Synth;

namespace Velmora.Content.Sound;

/// <summary>Makes one note that is held for so many seconds. It may ring on for longer.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The town band's pitched instruments.</summary>
internal static class Instruments
{
    /// <summary>Two players a little out of tune, who scoop up to the note and blare as they reach it.</summary>
    public static float[] Brass(float hertz, float seconds)
    {
        var (first, second, bell) = (new Oscillator(), new Oscillator(), new Filter(1.1f));
        return Render(seconds + 0.07f, t =>
        {
            var pitch = hertz * Vibrato(t, 0.007f) * (1f - 0.035f * Decay(t, 0.018f));
            var blare = (1f - Decay(t, 0.022f)) * (0.62f + 0.38f * Decay(t, 0.16f));
            var lips = first.Saw(pitch * 0.998f) + 0.55f * second.Saw(pitch * 1.003f);
            return bell.Low(lips, hertz + blare * (1500f + 2.6f * hertz)) * Gate(t, 0.014f, seconds, 0.07f);
        });
    }

    public static float[] Tuba(float hertz, float seconds)
    {
        var (lips, bell) = (new Oscillator(), new Filter(1.2f));
        return Render(seconds + 0.06f, t =>
        {
            var opening = hertz * 2f + 620f * (1f - Decay(t, 0.02f)) * Decay(t, 0.2f);
            var wave = lips.Saw(hertz * (1f - 0.04f * Decay(t, 0.025f)));
            return bell.Low(wave, opening) * Gate(t, 0.015f, seconds, 0.06f);
        });
    }

    /// <summary>A thumbed funk bass, with enough growl above its root to be heard on small speakers.</summary>
    public static float[] SlapBass(float hertz, float seconds)
    {
        var (root, growl, tone) = (new Oscillator(), new Oscillator(), new Filter(2f));
        return Render(seconds + 0.03f, t =>
        {
            var wave = 0.6f * root.Sine(hertz) - tone.Low(growl.Saw(hertz), 420f + 2200f * Decay(t, 0.05f));
            return MathF.Tanh(wave * Decay(t, 0.5f)) * Gate(t, 0.003f, seconds, 0.03f);
        });
    }

    /// <summary>A nasal keyboard through a wah pedal, for chopped chords.</summary>
    public static float[] FunkKeys(float hertz, float seconds)
    {
        var (wire, wah) = (new Oscillator(), new Filter(2.2f));
        return Render(seconds + 0.03f, t =>
            wah.Low(wire.Pulse(hertz, 0.22f), 800f + 2600f * Decay(t, 0.06f))
            * Decay(t, 0.2f) * Gate(t, 0.002f, seconds, 0.03f));
    }

    /// <summary>A plucked string: its higher overtones die first.</summary>
    public static float[] Ukulele(float hertz, float seconds) => Render(seconds + 0.15f, t =>
    {
        var wave = 0f;
        for (var overtone = 1; overtone <= 7; overtone++)
            wave += Sine(t, hertz * overtone) * MathF.Sin(overtone * 0.7f) / overtone * Decay(t, 0.4f / overtone);
        return wave * Gate(t, 0.002f, seconds, 0.15f);
    });

    public static float[] Organ(float hertz, float seconds) => Render(seconds + 0.12f, t =>
        (Sine(t, hertz) + 0.5f * Sine(t, hertz * 2.003f) + 0.25f * Sine(t, hertz * 3f) + 0.1f * Sine(t, hertz * 4f))
        * (1f + 0.12f * Sine(t, 6f)) * Gate(t, 0.04f, seconds, 0.12f));

    /// <summary>A breathy marching flute.</summary>
    public static float[] Fife(float hertz, float seconds)
    {
        var (pipe, edge, breath) = (new Oscillator(), new Oscillator(), new Noise(4f));
        return Render(seconds + 0.06f, t =>
        {
            var pitch = hertz * Vibrato(t, 0.009f) * (1f - 0.02f * Decay(t, 0.02f));
            var chiff = breath.Around(hertz * 2f) * (0.2f + 0.9f * Decay(t, 0.03f));
            return (pipe.Sine(pitch, 0.55f * edge.Sine(pitch)) + chiff) * Gate(t, 0.025f, seconds, 0.06f);
        });
    }

    public static float[] Marimba(float hertz, float seconds) => Render(Math.Max(seconds, 0.6f), t =>
        Sine(t, hertz) * Decay(t, 0.14f)
        + 0.4f * Partial(t, hertz * 4f, 0.035f)
        + 0.15f * Partial(t, hertz * 9.2f, 0.01f));

    /// <summary>A glockenspiel's steel bar.</summary>
    public static float[] Bell(float hertz, float seconds) => Render(Math.Max(seconds, 1f), t =>
        Sine(t, hertz) * Decay(t, 0.22f)
        + 0.3f * Partial(t, hertz * 2.76f, 0.08f)
        + 0.12f * Partial(t, hertz * 5.4f, 0.03f));

    /// <summary>One ringing overtone of a struck thing, left out where it would lie too high to record.</summary>
    public static float Partial(float time, float hertz, float decay) =>
        hertz < Rate * 0.4f ? Sine(time, hertz) * Decay(time, decay) : 0f;
}
