namespace Velmora.Content;

/// <summary>The older menus, from the bottom up.</summary>
internal static class OlderFamily
{
    public static SceneObject Build() => new SceneObject("OlderScreens").With(
        BackdropLayouts.Plain(),
        MissionLayout.Build(),
        PauseLayouts.OlderPause(),
        GameOverLayouts.OlderShare(),
        PauseLayouts.Alert());
}
