namespace Velmora.Desktop;

/// <summary>The passes of a picture, in the order in which they are drawn.</summary>
internal enum Pass
{
    /// <summary>Near to far and without blending, so that few pixels are coloured twice.</summary>
    Solid,

    /// <summary>Fills what the solids left empty.</summary>
    Sky,

    /// <summary>Solids at the end of the fog, near to far, blended over the sky and the backdrop.</summary>
    Fading,

    /// <summary>Solids that show a picture, whose soft edges need what lies behind them: far to near.</summary>
    Pictures,

    /// <summary>
    /// Solids that are faded, or that fade near the camera: far to near and over all other solids, so that what
    /// stands behind them shows. Their own depth hides their far sides.
    /// </summary>
    Faded,

    /// <summary>
    /// The depth alone of see-through things that show only their front, so that their back parts fail.
    /// </summary>
    FrontsOnly,

    /// <summary>Far to near, and leaving no depth.</summary>
    Transparent,
}

/// <summary>One call to the graphics card.</summary>
/// <param name="Model">To offsets from the eye.</param>
internal readonly record struct DrawItem(
    Pass Pass, GpuGeometry Geometry, int FirstIndex, int IndexCount, Material Material, Mapping Mapping,
    Matrix4x4 Model, Haze Haze, float Opacity = 1f);
