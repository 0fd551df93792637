namespace Velmora.Content;

/// <summary>What must be answered before anything else, from the bottom up. Nothing covers these.</summary>
internal static class SystemFamily
{
    public static SceneObject Build() => new SceneObject("SystemSheets")
        .With(new Canvas { SortOrder = CanvasOrder.System })
        .With(MessageLayout.Build());
}
