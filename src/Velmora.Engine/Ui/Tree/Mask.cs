namespace Velmora.Engine;

/// <summary>A component that cuts off whatever reaches beyond its object's rectangle.</summary>
internal interface IMask
{
    bool Enabled { get; }
}

/// <summary>Hides what reaches beyond its object's rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Component, IMask;
