/*
 * Binds functions of libX11 and libGL for X11Probe, which tries the display before the window
 * opens, and X11Buttons, which listens to it afterwards. A library is loaded at the first call
 * into it, so a missing one shows up there as a DllNotFoundException.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The few calls of the X Window System and of its OpenGL binding that raylib doesn't pass on.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Gl = "libGL.so.1";

    [LibraryImport(Xlib)]
    public static partial int XInitThreads();

    [LibraryImport(Xlib)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Xlib)]
    public static partial int XFree(void* data);

    /// <summary>
    /// Returns the handler that was set before, which X11Probe puts back when it is done.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler);

    /// <summary>
    /// Returns the earlier decoder, which the new one must call for the event to be decoded.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> decoder);

    [LibraryImport(Gl)]
    public static partial nint glXGetCurrentDisplay();

    /// <summary>
    /// The caller releases the array with XFree.
    /// </summary>
    [LibraryImport(Gl)]
    public static partial nint* glXGetFBConfigs(nint display, int screen, out int count);

    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void* glXGetProcAddress(string name);

    [LibraryImport(Gl)]
    public static partial int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Gl)]
    public static partial void glXDestroyContext(nint display, nint context);

    /// <summary>
    /// Needs a current context; the string stays the driver's and mustn't be freed.
    /// </summary>
    [LibraryImport(Gl)]
    public static partial nint glGetString(int name);
}
