namespace Velmora.Content;

/// <summary>What covers the screens while the game waits.</summary>
internal static class LoadingFamily
{
    public static SceneObject Build() => new SceneObject("LoadingOverlays").With(
        LoadingLayouts.Ring(),
        LoadingLayouts.BoardRing(),
        LoadingLayouts.Spinner());
}
