namespace Velmora.Engine;

/// <summary>Fades an object together with everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>While false, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
