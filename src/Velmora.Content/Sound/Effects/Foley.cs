using static Velmora.Content.Sound.Instruments;
using static Velmora.Content.Sound.Synth;

namespace Velmora.Content.Sound;

/// <summary>The props of a cartoon sound stage, which the effects are put together from.</summary>
internal static class Foley
{
    /// <summary>Rushing air, whose colour passes through the given pitches.</summary>
    public static float[] Whoosh(float seconds, params float[] hertz)
    {
        var air = new Noise(2.2f, seed: 11);
        return Render(seconds, t => air.Around(Glide(t / seconds, hertz)) * Swell(MathF.Pow(t / seconds, 0.65f)));
    }

    /// <summary>A slide whistle that passes through the given pitches.</summary>
    public static float[] Whistle(float seconds, params float[] hertz)
    {
        var (pipe, breath) = (new Oscillator(), new Noise(8f, seed: 12));
        return Render(seconds, t =>
        {
            var pitch = Glide(t / seconds, hertz) * (1f + 0.012f * Sine(t, 9f));
            return (pipe.Sine(pitch) + breath.Around(pitch)) * Gate(t, 0.015f, seconds * 0.7f, seconds * 0.3f);
        });
    }

    /// <summary>A referee's whistle, with the pea rattling in it.</summary>
    public static float[] PeaWhistle(float seconds)
    {
        var (pipe, breath) = (new Oscillator(), new Noise(6f, seed: 13));
        return Render(seconds, t =>
            (pipe.Sine(2350f + 130f * Sine(t, 38f)) + breath.Around(2350f)) * (1f + 0.5f * Sine(t, 38f))
            * Gate(t, 0.01f, seconds - 0.03f, 0.03f));
    }

    public static float[] Boing(float seconds, float fromHertz, float toHertz)
    {
        var (coil, twang) = (new Oscillator(), new Oscillator());
        return Render(seconds, t =>
        {
            var pitch = float.Lerp(toHertz, fromHertz, Decay(t, seconds / 3f))
                * (1f + 0.14f * Sine(t, 24f) * Decay(t, seconds / 2f));
            return coil.Sine(pitch, 1.6f * twang.Sine(pitch * 2f) * Decay(t, seconds / 3f)) * Decay(t, seconds / 3.5f);
        });
    }

    /// <summary>A bubble that leaps up to its pitch.</summary>
    public static float[] Pop(float hertz)
    {
        var bubble = new Oscillator();
        return Render(0.12f, t => bubble.Sine(hertz * (1f - 0.55f * Decay(t, 0.012f))) * Decay(t, 0.026f));
    }

    /// <summary>Something soft and heavy that lands.</summary>
    public static float[] Thud(float hertz)
    {
        var (body, slap) = (new Oscillator(), new Noise(seed: 14));
        return Render(0.3f, t =>
            MathF.Tanh(2f * body.Sine(hertz * (1f + 1.6f * Decay(t, 0.022f))) * Decay(t, 0.05f))
            + 2f * slap.Below(1300f) * Decay(t, 0.02f));
    }

    /// <summary>Sheet metal, which rings at pitches that have nothing to do with each other.</summary>
    public static float[] Clang(float hertz, float decay) => Render(decay * 5f, t =>
        Partial(t, hertz, decay) + 0.8f * Partial(t, hertz * 1.59f, decay * 0.8f)
        + 0.7f * Partial(t, hertz * 2.31f, decay * 0.6f) + 0.5f * Partial(t, hertz * 3.67f, decay * 0.4f)
        + 0.4f * Partial(t, hertz * 5.23f, decay * 0.25f));

    /// <summary>A burst of grit: paper when it is short and high, splintering when it is long and low.</summary>
    public static float[] Crunch(float hertz, float decay, int seed = 15)
    {
        var (grit, grain) = (new Noise(1.2f, seed), new Noise(seed: seed + 1));
        return Render(decay * 5f, t => grit.Around(hertz) * (0.05f + Math.Abs(grain.Below(220f))) * Decay(t, decay));
    }

    /// <summary>Rubber soles that stick and slip.</summary>
    public static float[] Squeak(float seconds, params float[] hertz)
    {
        var (sole, slip, tone) = (new Oscillator(), new Noise(seed: 17), new Filter(1.5f));
        return Render(seconds, t =>
            tone.Band(sole.Saw(Glide(t / seconds, hertz) * (1f + 0.7f * slip.Below(90f))), 1900f) * Swell(t / seconds));
    }

    /// <summary>An electric hum that opens and closes once.</summary>
    public static float[] Hum(float hertz, float seconds)
    {
        var (coil, twin, field) = (new Oscillator(), new Oscillator(), new Filter(3.5f));
        return Render(seconds, t =>
        {
            var swell = Swell(t / seconds);
            return field.Low(coil.Saw(hertz) + twin.Saw(hertz * 1.5f), hertz * (2f + 5f * swell * swell)) * swell;
        });
    }

    /// <summary>A trombone with a plunger in its bell; a long note sags and wobbles.</summary>
    public static float[] MutedTrombone(float hertz, float seconds)
    {
        var (lips, plunger) = (new Oscillator(), new Filter(3f));
        return Render(seconds, t =>
            plunger.Low(lips.Saw(hertz * Vibrato(t, 0.025f) * (1f - 0.07f * t)), 380f + 1150f * Swell(t / seconds))
            * Gate(t, 0.02f, seconds * 0.8f, seconds * 0.2f));
    }

    /// <summary>A rocket's roar. It swells so that two of them, overlapping by half, are as loud as one.</summary>
    public static float[] Roar(float seconds, int seed)
    {
        var (rumble, jet, crackle) = (new Noise(1.2f, seed), new Noise(1.6f, seed + 1), new Noise(seed: seed + 2));
        return Render(seconds, t =>
            (2f * rumble.Below(260f) * (1f + 0.4f * Sine(t, 22f))
                + jet.Around(1100f + 350f * Swell(t / seconds)) * (0.5f + 4f * crackle.Below(70f)))
            * Swell(t / seconds));
    }

    /// <summary>A press camera: the shutter opens and shuts.</summary>
    public static Tape Shutter(this Tape tape, float at, float gain) =>
        tape.Add(Crunch(4200f, 0.006f), at, gain).Add(Crunch(2400f, 0.012f), at + 0.055f, gain);

    /// <summary>Things that fall and bounce, ever faster and fainter.</summary>
    public static Tape Clatter(this Tape tape, Func<float, float[]> piece, float[] hertz, float at, float gain)
    {
        var gap = 0.11f;
        foreach (var pitch in hertz)
        {
            tape.Add(piece(pitch), at, gain);
            (at, gap, gain) = (at + gap, gap * 0.82f, gain * 0.78f);
        }

        return tape;
    }
}
