namespace Velmora.Content;

internal static class FirstScene
{
    public static SceneObject Build() => new("First");
}
