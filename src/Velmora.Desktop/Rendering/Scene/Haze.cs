namespace Velmora.Desktop;

/// <summary>
/// The fog as the shader takes it: two straight lines over the depth, one for how foggy a point is and one for how
/// much is left of it. Things fade away over the last of the fog, or they would pop up in front of the backdrop.
/// </summary>
internal readonly record struct Haze(float FogScale, float FogBias, float FadeScale, float FadeBias)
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

    /// <summary>The same fog for what is drawn without blending, and so can't fade.</summary>
    public Haze Unfading => this with { FadeScale = 0f, FadeBias = 1f };
}
