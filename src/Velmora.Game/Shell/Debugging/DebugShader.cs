namespace Velmora;

/// <summary>Forces a material to be plainly lit and to bend with the road, to see how it looks that way.</summary>
public sealed class DebugShader : Component
{
    public required Material material;

    protected override void OnStart()
    {
        material.IsLit = material.Bends = true;
        material.Rim = 0f;
    }
}
