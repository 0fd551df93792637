namespace Velmora.Content;

internal static class SplashScene
{
    public static SceneObject Build() => new("Splash");
}
