namespace Velmora;

/// <summary>Reads a switch as 0 or 1.</summary>
public sealed class DigitalToAnalogAdapter(IDigitalControl control) : IAnalogControl
{
    public float Value => control.Pressed ? 1f : 0f;
}

/// <summary>Reads a travel as pressed while it rounds to 1.</summary>
public sealed class AnalogToDigitalAdapter(IAnalogControl control) : IDigitalControl
{
    public bool Pressed => MathF.Round(control.Value) == 1f;
}

/// <summary>Makes a direction pad of four switches.</summary>
public sealed class DigitalToDirectionAdapter(
    IDigitalControl up, IDigitalControl down, IDigitalControl left, IDigitalControl right) : IDigitalDirectionControl
{
    public bool Up => up.Pressed;

    public bool Down => down.Pressed;

    public bool Left => left.Pressed;

    public bool Right => right.Pressed;
}

/// <summary>Gives a direction pad two axes from 0 to 1.</summary>
public sealed class DigitalDirectionControl(IDigitalDirectionControl pad) : IDirectionControl
{
    public bool Up => pad.Up;

    public bool Down => pad.Down;

    public bool Left => pad.Left;

    public bool Right => pad.Right;

    public Vector2 Value => new(Right ? 1f : 0f, Down ? 1f : 0f);
}

/// <summary>Gives a stick four switches.</summary>
public sealed class AnalogDirectionControl(IAnalogDirectionControl stick) : IDirectionControl
{
    public bool Up => Value.Y < 0f;

    public bool Down => Value.Y > 0f;

    public bool Left => Value.X < 0f;

    public bool Right => Value.X > 0f;

    public Vector2 Value => stick.Value;
}

/// <summary>Negates an axis of a direction: its switches read the other way and its value runs from 1 to 0.</summary>
public sealed class InvertableDirectionControl(IDirectionControl control, bool invertX, bool invertY)
    : IDirectionControl
{
    public bool Up => control.Up != invertY;

    public bool Down => control.Down != invertY;

    public bool Left => control.Left != invertX;

    public bool Right => control.Right != invertX;

    public Vector2 Value => new(Flip(control.Value.X, invertX), Flip(control.Value.Y, invertY));

    private static float Flip(float value, bool invert) => invert ? 1f - value : value;
}
