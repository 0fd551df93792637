namespace Velmora;

/// <summary>Gives a material its texture at the start.</summary>
public sealed class Test_K : Component
{
    public required Material tesxtt;
    public required Texture tert;

    protected override void OnStart() => tesxtt.MainTexture = tert;
}
