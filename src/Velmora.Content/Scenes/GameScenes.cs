namespace Velmora.Content;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Template> All { get; } = [FirstScene.Build, SplashScene.Build, GameplayScene.Build];
}
