namespace Velmora.Engine;

/// <summary>How an image shows a <see cref="Image.Fill"/> of less than 1.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A tinted sprite, or without a sprite a plain rectangle. It blocks the pointer unless told not to.</summary>
public sealed partial class Image : Graphic
{
    public Image(Sprite? sprite = null) => (Sprite, BlocksPointer) = (sprite, true);

    public Sprite? Sprite { get; set; }

    /// <summary>When set, the tint runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Enlarges or shrinks the corners of a sprite that has a border.</summary>
    public float BorderScale { get; set; } = 1f;

    public FillMode FillMode { get; set; }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>A slanted gleam that crosses the sprite from left to right as this falls from 1 to -1.</summary>
    public float Shine { get; set; } = 1f;
}
