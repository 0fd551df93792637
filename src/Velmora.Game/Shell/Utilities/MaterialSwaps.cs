namespace Velmora;

/// <summary>Materials whose picture differs between day and night.</summary>
public sealed record DayNightMaterialSwitcher(Material[] currentMaterial, Texture dayTexture, Texture nightTexture);

/// <summary>A part of the runner, with its usual material and the one that it wears while invisible.</summary>
public sealed record DynamicMat(Renderer renderer, Material matNormal, Material matInvisible);
