namespace Velmora.Content;

/// <summary>The home screen and its pages, from the bottom up.</summary>
internal static class HubFamily
{
    public static SceneObject Build() => new SceneObject("Hub").With(
        HomeLayout.Build(),
        ShopLayout.Build(),
        MapLayout.Build(),
        SettingsLayout.Build(),
        LeaderboardLayout.Build());
}
