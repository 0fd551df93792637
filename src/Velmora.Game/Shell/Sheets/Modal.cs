namespace Velmora;

/// <summary>
/// Something that interrupts the whole game: while it is up, game time stands still and no key gets past it. It must
/// be in the world before any screen is, since the oldest components are updated, and so see the keys, first.
/// </summary>
public abstract class Modal : Component
{
    private static readonly Key[] GameKeys = [Key.Escape, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right, Key.F1];

    protected abstract bool IsUp { get; }

    /// <summary>Every frame while it is up, with the keys still there to be read.</summary>
    protected abstract void WhileUp();

    /// <summary>To be called whenever <see cref="IsUp"/> may have changed.</summary>
    protected void HoldClockWhileUp()
    {
        if (IsUp)
            Clock.Hold(this);
        else
            Clock.Release(this);
    }

    protected sealed override void OnUpdate()
    {
        if (!IsUp)
            return;

        WhileUp();
        foreach (var key in GameKeys)
            Input.Consume(key);
    }
}
