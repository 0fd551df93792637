namespace Velmora.Content;

/// <summary>
/// The scene that holds the run and every screen: one line for each area. Areas are created, enabled and updated in
/// this order, and the interface comes last so that the home screen finds every manager in place.
/// </summary>
internal static class GameplayScene
{
    public static SceneObject Build() => new SceneObject("Gameplay").With(
        new SceneObject("GlobalSettings").With(Tuning.Settings()),
        MainCamera(),
        new SceneObject("Ads").With(new AdsManager()),
        new SceneObject("Recorder").With(new CaptureGIF()),
        GameInterface.Build(Showcase.NewMaterials()));

    private static SceneObject MainCamera() =>
        new SceneObject("MainCamera").At(0f, 4.5f, -5.5f).With(new Camera { IsMain = true });
}
