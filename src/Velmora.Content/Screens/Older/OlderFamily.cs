/*
 * Collects the older screens under one object; the order of the arguments is their stacking, so
 * the claim panel must stay after the daily reward page, and the alert last.
 */
namespace Velmora.Content;

/// <summary>The older menus, from the bottom up.</summary>
internal static class OlderFamily
{
    public static SceneObject Build() => new SceneObject("OlderScreens").With(
        MainMenuLayout.Build(),
        BackdropLayouts.Plain(),
        ResultLayout.Build(),
        ResultLayout.Awards(),
        MissionLayout.Build(),
        DailyRewardLayout.Page(),
        StoreLayout.Build(),
        SettingLayout.Build(),
        StoreLayout.SocialReward(),
        DailyRewardLayout.ClaimPanel(),
        PauseLayouts.OlderPause(),
        GameOverLayouts.OlderShare(),
        PauseLayouts.Alert());
}
