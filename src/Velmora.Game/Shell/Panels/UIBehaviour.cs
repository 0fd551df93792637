namespace Velmora;

/// <summary>A component on a UI element, with the element's usual parts at hand.</summary>
public abstract class UIBehaviour : Component
{
}
