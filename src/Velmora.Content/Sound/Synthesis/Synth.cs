namespace Velmora.Content.Sound;

/// <summary>Turns a formula of time into a raw sound, and offers the envelopes that such formulas use.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    private const float AttackFrames = Rate * 0.001f;
    private const float ReleaseFrames = Rate * 0.012f;

    /// <summary>
    /// Calls <paramref name="sampleAt"/> for every moment in turn. The sound comes out with a peak of 1, so that gains
    /// compare, and begins and ends in silence, so that it can't click.
    /// </summary>
    public static float[] Render(float seconds, Func<float, float> sampleAt)
    {
        var sound = new float[(int)(seconds * Rate)];
        var peak = float.Epsilon;
        for (var i = 0; i < sound.Length; i++)
        {
            var edge = Math.Min(1f, Math.Min(i / AttackFrames, (sound.Length - 1 - i) / ReleaseFrames));
            sound[i] = sampleAt(i / (float)Rate) * edge;
            peak = Math.Max(peak, Math.Abs(sound[i]));
        }

        foreach (ref var sample in sound.AsSpan())
            sample /= peak;
        return sound;
    }

    /// <summary>Something struck: falls from 1 to about a third in every <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-Math.Min(time / seconds, 30f));

    /// <summary>Something blown: rises, holds until <paramref name="length"/>, and dies away.</summary>
    public static float Gate(float time, float attack, float length, float release) =>
        Math.Min(1f, time / attack) * Maths.Clamp01(1f - (time - length) / release);

    /// <summary>Something passing by: from 0 to 1 and back, as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static float Swell(float progress) => MathF.Sin(MathF.PI * Maths.Clamp01(progress));

    /// <summary>A line through evenly spaced values, as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static float Glide(float progress, params ReadOnlySpan<float> values)
    {
        var place = Maths.Clamp01(progress) * (values.Length - 1);
        var index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }

    public static float Sine(float time, float hertz) => MathF.Sin(MathF.Tau * (time * hertz % 1f));

    /// <summary>A factor for a pitch: it begins steady and starts to waver, as a player's held note does.</summary>
    public static float Vibrato(float time, float depth) =>
        1f + depth * Maths.SmoothStep(0.1f, 0.35f, time) * Sine(time, 5.6f);
}
