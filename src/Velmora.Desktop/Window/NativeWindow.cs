using Velmora.Content;

namespace Velmora.Desktop;

/// <summary>Opens and places the system's window.</summary>
internal static class NativeWindow
{
    // The rest of the desktop's height is left to the title bar and the task bar.
    private const float MostOfDesktop = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    /// <param name="fitToDesktop">Grow on a dense display and shrink on a small one, keeping the shape.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static void Open(int width, int height, bool fitToDesktop)
    {
        // Without "always run" raylib blocks while the window is minimised, deaf even to a signal to quit.
        var flags = Rl.ConfigFlags.ResizableWindow | Rl.ConfigFlags.AlwaysRunWindow | Rl.ConfigFlags.HiddenWindow;

        // In software, multisampling would take a third of a frame's time.
        if (!OperatingSystem.IsLinux() || X11Probe.HasGraphicsCard())
            flags |= Rl.ConfigFlags.Msaa4xHint;

        // The other systems measure windows in real pixels anyway.
        if (OperatingSystem.IsMacOS())
            flags |= Rl.ConfigFlags.HighDpiWindow;

        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "VELMORA");
        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        SetIcon(Logo.WindowIcon);
        if (fitToDesktop)
            FitToDesktop(new Vector2(width, height));
        Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    private static unsafe void SetIcon(Texture icon)
    {
        // There the icon belongs to the application, not to its window.
        if (OperatingSystem.IsMacOS())
            return;

        fixed (uint* pixels = icon.Pixels)
            Raylib.SetWindowIcon(GpuTextures.AsImage(icon, pixels));
    }

    private static void FitToDesktop(Vector2 wanted)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (desktop == Vector2.Zero)
            return;

        var density = OperatingSystem.IsMacOS() ? 1f : MathF.Max(1f, Raylib.GetWindowScaleDPI().Y);
        var room = desktop * MostOfDesktop / wanted;
        var size = Vector2.Round(wanted * MathF.Min(density, MathF.Min(room.X, room.Y)));
        var corner = Raylib.GetMonitorPosition(monitor) + (desktop - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
