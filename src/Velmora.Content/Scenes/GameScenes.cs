namespace Velmora.Content;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Template> All { get; } = [FirstScene.Build, SplashScene.Build, GameplayScene.Build];

    /// <summary>Starts on the slow pictures in the background: first the splash's, which is needed at once.</summary>
    public static Task PaintAhead() => Task.Run(() =>
    {
        var pictures = AdvertArt.Textures.Prepend(SplashArt.Town.Texture).Concat(Candidates.AllPortraits)
            .Concat(PickupIcons.All);
        foreach (var picture in pictures)
            _ = picture.Pixels;
    });
}
