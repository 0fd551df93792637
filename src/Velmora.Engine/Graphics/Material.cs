namespace Velmora.Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending
{
    /// <summary>Hides it, except where the texture is see-through.</summary>
    Opaque,

    /// <summary>Lets it show through, by the alpha of the tint, the vertices and the texture.</summary>
    Transparent,

    /// <summary>Brightens it.</summary>
    Additive,
}

/// <summary>How a mesh is coloured. A change shows on every renderer that shares the material.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>A picture or a palette for the mapped parts of the mesh.</summary>
    public Texture? MainTexture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blending Blending { get; set; }

    public bool IsLit { get; set; } = true;

    /// <summary>How strongly the outline catches the light, from 0 to 1. It lifts figures off the street.</summary>
    public float Rim { get; set; }

    /// <summary>False for backdrops, which stay in view beyond the end of the fog.</summary>
    public bool HasFog { get; set; } = true;

    /// <summary>Follows the <see cref="BendController"/>.</summary>
    public bool Bends { get; set; } = true;

    public bool IsTwoSided { get; set; }

    /// <summary>
    /// Nearer than the end of the fog, where it fades out as everything does there, and beyond which it isn't drawn.
    /// Only a blended material can fade.
    /// </summary>
    public float FadesOutAt { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Seen through, it shows only its nearest surface, as a thing of glass would, and not its own parts behind it.
    /// Only for <see cref="Blending.Transparent"/>; it draws its mesh twice.
    /// </summary>
    public bool ShowsOnlyFront { get; set; }
}
