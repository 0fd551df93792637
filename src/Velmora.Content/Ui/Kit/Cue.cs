namespace Velmora.Content;

/// <summary>Shows a decoration only while something holds, so that the rules needn't know of it.</summary>
public sealed class Cue(SceneObject decoration, Func<bool> isDue) : Component
{
    protected override void OnLateUpdate() => decoration.Active = isDue();
}
