using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Runs a world in the window, in real time, until the player or the game ends it.</summary>
internal sealed class GameLoop(World world, GameWindow window, Mixer mixer)
{
    private const int PicturesPerDisplayCheck = 120;

    private static readonly TimeSpan RestWhileMinimised = TimeSpan.FromMilliseconds(50);

    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _sinceLastPicture = new();
    private volatile bool _isSignalled;
    private bool _isFocused = true;
    private bool _isPaused;
    private long _pictures;

    public void Run()
    {
        using var input = new WindowInput();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOnSignal);
        Raylib.SetWindowState(Rl.ConfigFlags.VSyncHint);
        try
        {
            while (!_isSignalled && !World.IsQuitRequested && !Raylib.WindowShouldClose())
            {
                input.Post();
                FollowWindowState();
                if (_isPaused)
                    Idle();
                else
                    ShowNextPicture();
            }
        }
        finally
        {
            // Whatever ended the loop, the player's progress is saved.
            world.Quit();
        }
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        // A second signal is let through, so that even a game that hangs can be ended.
        signal.Cancel = !_isSignalled;
        _isSignalled = true;
    }

    private void FollowWindowState()
    {
        if (_isFocused != Raylib.IsWindowFocused())
            world.SetFocused(_isFocused = !_isFocused);
        if (_isPaused != Raylib.IsWindowMinimized())
            world.SetPaused(mixer.IsSuspended = _isPaused = !_isPaused);
    }

    private void Idle()
    {
        Thread.Sleep(RestWhileMinimised);
        Raylib.PollInputEvents();
        _sinceLastPicture.Restart();
    }

    private void ShowNextPicture()
    {
        // The window may have been dragged to another display.
        if (_pictures++ % PicturesPerDisplayCheck == 0)
            _pacer.RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

        var frames = _pacer.Advance(_sinceLastPicture.Elapsed.TotalSeconds);
        _sinceLastPicture.Restart();

        for (var i = 0; i < frames; i++)
            world.Step();
        window.Draw(_pacer.Blend);

        // Drawing waits for the display, but not on every driver, nor while the window is covered.
        var rest = TimeSpan.FromSeconds(_pacer.Interval) - _sinceLastPicture.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
    }
}
