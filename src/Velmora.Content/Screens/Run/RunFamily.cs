namespace Velmora.Content;

/// <summary>The screens of a run, from the bottom up.</summary>
internal static class RunFamily
{
    public static SceneObject Build() => new SceneObject("RunScreens").With(
        BackdropLayouts.Haze());
}
