namespace Velmora.Content;

/// <summary>
/// The scene that holds the run and every screen: one line for each area. Areas are created, enabled and updated in
/// this order, and the interface comes last so that the home screen finds every manager in place.
/// </summary>
internal static class GameplayScene
{
    public static SceneObject Build() => new SceneObject("Gameplay").With(
        new SceneObject("GlobalSettings").With(Tuning.Settings()),
        new SceneObject("Keys").With(new InputController()),
        RunStage.Build(),
        RoadWorks.Build(),
        new SceneObject("Ads").With(new AdsManager()),
        new SceneObject("Recorder").With(new CaptureGIF()),
        GameInterface.Build());
}
