namespace Velmora.Desktop;

/// <summary>
/// The fog as the shader takes it: straight lines over the depth, one for how foggy a point is and two for how much is
/// left of it. Things fade away over the last of the fog, or they would pop up in front of the backdrop, and as they
/// come near the camera, or they would pass through the picture.
/// </summary>
internal readonly record struct Haze(
    float FogScale, float FogBias, float FadeScale, float FadeBias, float NearScale = 0f, float NearBias = 1f)
{
    public const float FadeLength = 14f;

    public static Haze None => new(0f, 0f, 0f, 1f);

    /// <summary>Nothing but fog, which is what the sky is.</summary>
    public static Haze Total => new(0f, 1f, 0f, 1f);

    public static Haze Between(float start, float end)
    {
        var length = MathF.Max(end - start, 0.01f);
        return new Haze(1f / length, -start / length, -1f / FadeLength, end / FadeLength);
    }

    /// <summary>The same fog, with the fading at its end brought nearer, to end at this depth.</summary>
    public Haze EndingAt(float end) => this with { FadeScale = -1f / FadeLength, FadeBias = end / FadeLength };

    /// <summary>The same fog for what is drawn without blending, and so can't fade.</summary>
    public Haze Unfading => this with { FadeScale = 0f, FadeBias = 1f, NearScale = 0f, NearBias = 1f };

    /// <summary>The same fog, and a fading as the camera comes near.</summary>
    public Haze Near(NearFade fade)
    {
        if (!fade.IsOn)
            return this;

        var length = fade.Whole - fade.Gone;
        return this with { NearScale = 1f / length, NearBias = -fade.Gone / length };
    }
}
