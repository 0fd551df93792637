namespace Velmora.Content;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Template> All { get; } = [FirstScene.Build, SplashScene.Build, GameplayScene.Build];

    /// <summary>Starts on the splash's poster in the background, so that it is ready when the window is.</summary>
    public static Task PaintAhead() => Task.Run(() => SplashArt.Town.Texture.Pixels);
}
