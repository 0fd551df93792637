namespace Velmora.Content;

/// <summary>The questions that lie over any screen, from the bottom up.</summary>
internal static class PopupFamily
{
    public static SceneObject Build() => new SceneObject("Popups").With(
        DebugLayout.Build(),
        StoreLayout.NoVotes(),
        PauseLayouts.Leave(),
        HomeLayout.Quit(),
        DataChoiceLayout.Build());
}
