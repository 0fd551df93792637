namespace Velmora;

/// <summary>Makes water flow by scrolling its texture.</summary>
public sealed class FountainAnimation : Component
{
    public required Material material;

    /// <summary>Lengths of the texture per second.</summary>
    public required float animSpeed;

    protected override void OnUpdate()
    {
        var offset = Maths.MoveTowards(material.TextureOffset.Y, 1f, animSpeed * Clock.DeltaTime);
        material.TextureOffset = new Vector2(0f, offset == 1f ? 0f : offset);
    }
}
