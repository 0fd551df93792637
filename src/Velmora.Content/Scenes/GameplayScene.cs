namespace Velmora.Content;

internal static class GameplayScene
{
    public static SceneObject Build() => new SceneObject("Gameplay").With(Tuning.Settings(), new InputController());
}
