namespace Velmora.Engine;

/// <summary>
/// Shows what a camera sees in its rectangle, over what comes before it in the tree and under the rest.
/// </summary>
public sealed class SceneView : Component
{
    public required Camera Camera { get; init; }
}
