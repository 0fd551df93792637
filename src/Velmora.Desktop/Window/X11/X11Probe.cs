using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Tries the display and OpenGL 3.3 ahead of raylib, which crashes if either is missing.</summary>
internal static unsafe class X11Probe
{
    private const int GlRenderer = 0x1F01;
    private const int GlxMajorVersion = 0x2091;
    private const int GlxMinorVersion = 0x2092;
    private const int GlxProfile = 0x9126;
    private const int GlxCoreProfile = 1;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    /// <summary>Whether a graphics card does the drawing, rather than the processor.</summary>
    /// <exception cref="StartupException">Nothing can draw the game.</exception>
    public static bool HasGraphicsCard()
    {
        try
        {
            var renderer = FindRenderer()
                ?? throw NoGraphics("The game needs OpenGL 3.3, which this display's driver doesn't offer.");
            return !SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
        catch (DllNotFoundException)
        {
            throw NoGraphics("The X11 or OpenGL libraries are missing. On Debian, scripts/play installs them.");
        }
    }

    private static string? FindRenderer()
    {
        _ = X11.XInitThreads();
        var display = X11.XOpenDisplay(0);
        if (display == 0)
        {
            throw NoGraphics(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name
                ? $"Can't open the display {name}. Start the game from a graphical desktop."
                : "There is no display (DISPLAY is not set). Start the game from a graphical desktop.");
        }

        // A refused context is an X error, and the usual handler of those ends the process.
        var usualHandler = X11.XSetErrorHandler(&IgnoreError);
        try
        {
            return CreateContext(display) is var context and not 0 ? TakeRendererName(display, context) : null;
        }
        finally
        {
            // The connection stays open: a server that loses its last client resets, and would turn the window away.
            _ = X11.XSync(display, 0);
            X11.XSetErrorHandler(usualHandler);
        }
    }

    private static nint CreateContext(nint display)
    {
        var formats = X11.glXGetFBConfigs(display, X11.XDefaultScreen(display), out var count);
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)
            X11.glXGetProcAddress("glXCreateContextAttribsARB");
        if (formats is null || count == 0 || create is null)
            return 0;

        var wanted = stackalloc[] { GlxMajorVersion, 3, GlxMinorVersion, 3, GlxProfile, GlxCoreProfile, 0 };
        var context = create(display, formats[0], 0, 1, wanted);
        _ = X11.XFree(formats);
        return context;
    }

    private static string TakeRendererName(nint display, nint context)
    {
        _ = X11.glXMakeContextCurrent(display, 0, 0, context);
        var name = Marshal.PtrToStringUTF8(X11.glGetString(GlRenderer)) ?? "";
        _ = X11.glXMakeContextCurrent(display, 0, 0, 0);
        X11.glXDestroyContext(display, context);
        return name;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private static StartupException NoGraphics(string message) => new(StartupProblem.NoGraphics, message);
}
