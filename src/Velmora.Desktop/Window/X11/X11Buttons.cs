using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The mouse's buttons as X numbers them. A notch of the wheel is a press.</summary>
internal enum X11Button : byte
{
    Left = 1,
    WheelAway = 4,
    WheelTowards = 5,
}

internal readonly record struct ButtonChange(X11Button Button, bool IsDown, Vector2 Position);

/// <summary>
/// Every press and release of a mouse button, in order and with its place. raylib only keeps a button's latest state,
/// so it never sees a touchpad's tap, which begins and ends between two polls. This listens in as Xlib decodes the
/// window's events, and passes them on untouched. Xlib decodes them on the thread that reads the connection, which is
/// the game's own, in raylib's poll and in the showing of a picture.
/// </summary>
internal sealed unsafe class X11Buttons : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly ConcurrentQueue<ButtonChange> Changes = new();
    private static delegate* unmanaged<nint, nint, byte*, int> _decodePress;
    private static delegate* unmanaged<nint, nint, byte*, int> _decodeRelease;

    private readonly nint _display;

    private X11Buttons(nint display)
    {
        _display = display;
        _decodePress = X11.XESetWireToEvent(display, ButtonPress, &OnPress);
        _decodeRelease = X11.XESetWireToEvent(display, ButtonRelease, &OnRelease);
    }

    /// <summary>Listens to the open window, or returns null if that is not an X window.</summary>
    public static X11Buttons? Watch() =>
        X11.glXGetCurrentDisplay() is var display and not 0 ? new X11Buttons(display) : null;

    public bool TryTake(out ButtonChange change) => Changes.TryDequeue(out change);

    public void Dispose()
    {
        X11.XESetWireToEvent(_display, ButtonPress, _decodePress);
        X11.XESetWireToEvent(_display, ButtonRelease, _decodeRelease);
    }

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, nint decoded, byte* wire)
    {
        Note((WireEvent*)wire, isDown: true);
        return _decodePress(display, decoded, wire);
    }

    [UnmanagedCallersOnly]
    private static int OnRelease(nint display, nint decoded, byte* wire)
    {
        Note((WireEvent*)wire, isDown: false);
        return _decodeRelease(display, decoded, wire);
    }

    private static void Note(WireEvent* wire, bool isDown) =>
        Changes.Enqueue(new ButtonChange(wire->Button, isDown, new Vector2(wire->X, wire->Y)));

    /// <summary>A button event as the X protocol lays it out. The position is within the window.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(1)] public readonly X11Button Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
