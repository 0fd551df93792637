/*
 * Synthesises single drum strokes as sample arrays, each from a formula that Render calls once per
 * sample. Render scales the peak to 1, so the factors in a formula only balance its layers.
 * Oscillators, noises and filters move on with each call, so every stroke makes fresh ones and
 * must call each once per sample; fixed seeds make strokes repeat exactly.
 */
using static Velmora.Content.Sound.Instruments;
using static Velmora.Content.Sound.Synth;

namespace Velmora.Content.Sound;

/// <summary>The town band's percussion, one stroke of each.</summary>
internal static class Drums
{
    public static float[] Kick()
    {
        var (skin, beater) = (new Oscillator(), new Noise());
        // The pitch drops from 182 Hz towards 52, passing about 100 after 0.02 s, which gives the
        // thump.
        return Render(0.28f, t =>
            MathF.Tanh(1.6f * skin.Sine(52f + 130f * Decay(t, 0.02f)) * Decay(t, 0.065f))
            + 0.4f * beater.Around(2600f) * Decay(t, 0.005f));
    }

    public static float[] Snare()
    {
        var (skin, wires) = (new Oscillator(), new Noise(0.6f, seed: 2));
        return Render(0.26f, t =>
            0.6f * skin.Sine(195f + 90f * Decay(t, 0.01f)) * Decay(t, 0.035f)
            + 0.25f * Partial(t, 340f, 0.025f)
            + 1.3f * wires.Around(3600f) * Decay(t, 0.052f));
    }

    /// <summary>Several pairs of hands, not quite together.</summary>
    public static float[] Clap()
    {
        const float Apart = 0.011f, Last = 2 * Apart;
        var hands = new Noise(1.5f, seed: 3);
        // The remainder restarts the envelope at 0 and 11 ms; the third clap, at 22 ms, gets the
        // longer tail. At 15 ms, t % Apart is 4 ms, so the level is about 0.37.
        return Render(0.22f, t => hands.Around(1400f) * (t < Last ? Decay(t % Apart, 0.004f) : Decay(t - Last, 0.04f)));
    }

    public static float[] Tom(float hertz)
    {
        var (skin, stick) = (new Oscillator(), new Noise(seed: 4));
        return Render(0.45f, t =>
            skin.Sine(hertz * (1f + 0.5f * Decay(t, 0.03f))) * Decay(t, 0.1f)
            + 0.5f * stick.Around(1500f) * Decay(t, 0.01f));
    }

    public static float[] Shaker()
    {
        var beads = new Noise(1.4f, seed: 5);
        return Render(0.1f, t => beads.Around(6500f) * Math.Min(1f, t / 0.012f) * Decay(t, 0.02f));
    }

    public static float[] WoodBlock(float hertz) =>
        Render(0.14f, t => Partial(t, hertz, 0.024f) + 0.45f * Partial(t, hertz * 2.4f, 0.009f));

    public static float[] Cowbell()
    {
        var (low, high, shell) = (new Oscillator(), new Oscillator(), new Filter(2f));
        return Render(0.25f, t => shell.Band(low.Pulse(587f, 0.5f) + high.Pulse(845f, 0.5f), 950f) * Decay(t, 0.05f));
    }

    public static float[] HiHat() => Cymbal(0.018f, 8500f);

    public static float[] OpenHat() => Cymbal(0.07f, 8000f);

    public static float[] Crash() => Cymbal(0.38f, 5600f);

    /// <summary>Hiss, and two waves that bend each other into a clangour of overtones.</summary>
    private static float[] Cymbal(float decay, float hertz)
    {
        var (plate, rim, hiss, tone) = (new Oscillator(), new Oscillator(), new Noise(seed: 6), new Filter(1.1f));
        // Five decay times leave under 1% of the level, so the cut at the end goes unheard: 0.09 s
        // for HiHat, 1.9 s for Crash.
        return Render(decay * 5f, t =>
            tone.Band(hiss.White() + 0.3f * plate.Sine(3371f, 7f * rim.Sine(829f)), hertz) * Decay(t, decay));
    }
}
