namespace Velmora;

/// <summary>A control that is on or off, like a key.</summary>
public interface IDigitalControl
{
    bool Pressed { get; }
}

/// <summary>A control with a travel, like a trigger.</summary>
public interface IAnalogControl
{
    float Value { get; }
}

/// <summary>Four switches, like a direction pad.</summary>
public interface IDigitalDirectionControl
{
    bool Up { get; }

    bool Down { get; }

    bool Left { get; }

    bool Right { get; }
}

/// <summary>Two axes, like a stick; y grows downwards.</summary>
public interface IAnalogDirectionControl
{
    Vector2 Value { get; }
}

/// <summary>A direction that can be read either way.</summary>
public interface IDirectionControl : IDigitalDirectionControl, IAnalogDirectionControl;
