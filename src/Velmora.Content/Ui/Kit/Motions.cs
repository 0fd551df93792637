namespace Velmora.Content;

// These small motions keep real time, so that they go on while the game is paused.

/// <summary>Turns its object clockwise for ever.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Owner.Turned(0f, 0f, -Clock.RealTime * degreesPerSecond % 360f);
}

/// <summary>Lets its object swell and shrink a little, to draw the eye.</summary>
public sealed class Pulse(float amount = 0.04f, float seconds = 1.2f) : Component
{
    protected override void OnUpdate() =>
        Owner.LocalScale = new Vector3(1f + amount * MathF.Sin(Clock.RealTime / seconds * MathF.Tau));
}

/// <summary>Moves its object from its parent's place to an offset and back.</summary>
public sealed class Bob(Vector2 offset, float seconds = 0.9f) : Component
{
    protected override void OnUpdate() =>
        Owner.LocalPosition = new Vector3(offset * (0.5f - 0.5f * MathF.Cos(Clock.RealTime / seconds * MathF.Tau)), 0f);
}

/// <summary>Makes a button without a body grow under the pointer and shrink when pressed.</summary>
public sealed class Squeeze(Button button) : Component
{
    private const float Hovered = 1.05f, Pressed = 0.94f, Step = 0.03f;

    protected override void OnDisable() => Owner.LocalScale = Vector3.One;

    protected override void OnLateUpdate()
    {
        var scale = !button.Interactable ? 1f : button.IsPressed ? Pressed : button.IsHovered ? Hovered : 1f;
        Owner.LocalScale = new Vector3(Maths.MoveTowards(Owner.LocalScale.X, scale, Step));
    }
}
