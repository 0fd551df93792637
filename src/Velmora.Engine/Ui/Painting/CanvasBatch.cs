namespace Velmora.Engine;

/// <summary>How the triangles of a batch are coloured.</summary>
public enum CanvasPaint
{
    /// <summary>By their corners alone.</summary>
    Plain,

    /// <summary>By the texture, tinted.</summary>
    Sprite,

    /// <summary>Like a sprite, but lit up where the first detail is between -1 and 1.</summary>
    Shine,

    /// <summary>Covered by the <see cref="GlyphAtlas"/>'s value times the first detail plus the second.</summary>
    Text,

    /// <summary>By what a camera sees, tinted.</summary>
    Scene,
}

/// <summary>A corner of a triangle on the screen.</summary>
/// <param name="Uv">From the top left of the texture.</param>
/// <param name="Color">Already multiplied by its alpha, so that fading edges don't darken.</param>
/// <param name="Detail">Two numbers whose meaning depends on the <see cref="CanvasPaint"/>.</param>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color, Vector2 Detail);

/// <summary>A run of vertices, three to a triangle, that can be drawn in one go.</summary>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
public readonly record struct CanvasBatch(CanvasPaint Paint, Texture? Texture, Rect Clip, int First, int Count)
{
    /// <summary>For <see cref="CanvasPaint.Scene"/>: the camera, and its picture's size in screen units.</summary>
    public (Camera Camera, Vector2 Size)? View { get; init; }
}
