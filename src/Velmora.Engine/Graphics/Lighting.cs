namespace Velmora.Engine;

/// <summary>One sun, and the light that fills its shadows from the sky above and the ground below.</summary>
/// <param name="ToSun">The direction towards the sun, of length 1.</param>
/// <param name="Rim">What a material's rim adds along the outline.</param>
public readonly record struct Lighting(Vector3 ToSun, Color Sun, Color SkyFill, Color GroundFill, Color Rim)
{
    /// <summary>How far the sunlight reaches round a shape, which softens the edge of its shadow side.</summary>
    public const float Wrap = 0.2f;

    /// <summary>How much a colour deepens out of the sun. Merely darkened, pastels would turn grey.</summary>
    public const float ShadeRichness = 0.7f;

    /// <summary>A warm sun over the left shoulder of someone who looks along +z.</summary>
    public static Lighting Sunny => new(
        ToSun: Vector3.Normalize(new Vector3(-0.42f, 0.66f, -0.62f)),
        Sun: new Color(0.36f, 0.29f, 0.12f),
        SkyFill: new Color(0.82f, 0.84f, 0.94f),
        GroundFill: new Color(0.75f, 0.72f, 0.80f),
        Rim: new Color(0.55f, 0.55f, 0.50f));

    /// <summary>The colour that a surface shows. The window's vertex shader does the same sums.</summary>
    public Vector3 Shade(Vector3 color, Vector3 normal, Vector3 toEye, float rim)
    {
        var fill = Vector3.Lerp(GroundFill.Rgb, SkyFill.Rgb, normal.Y * 0.5f + 0.5f);
        var sun = Maths.Clamp01((Vector3.Dot(normal, ToSun) + Wrap) / (1f + Wrap));
        var edge = 1f - Maths.Clamp01(Vector3.Dot(normal, toEye));
        var deepened = color * color / (MathF.Max(color.X, MathF.Max(color.Y, color.Z)) + 1e-4f);
        color = Vector3.Lerp(color, deepened, ShadeRichness * (1f - sun) * (1f - sun));
        return color * (fill + Sun.Rgb * sun) + Rim.Rgb * (rim * edge * edge * edge);
    }
}
