using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Runs a world in the window, in real time, until the player or the game ends it.</summary>
internal sealed class GameLoop(GameSession session, GameWindow window, Mixer mixer) : IDisposable
{
    private const int PicturesPerDisplayCheck = 120;

    private static readonly TimeSpan RestWhileMinimised = TimeSpan.FromMilliseconds(50);

    private readonly WindowInput _input = new();
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _sinceLastPicture = new();
    private volatile bool _isClosing;
    private bool _isFocused = true;
    private bool _isPaused;
    private bool _hasStepped;
    private long _pictures;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);
        Raylib.SetWindowState(Rl.ConfigFlags.VSyncHint);
        try
        {
            while (!_isClosing && !World.IsQuitRequested)
            {
                if (_isPaused)
                    Idle();
                else
                    ShowNextPicture();
            }
        }
        catch (Exception error)
        {
            session.Analytics.ReportCrash(error);
            throw;
        }
        finally
        {
            // Whatever ended the loop, the player's progress is saved.
            session.World.Quit();
        }
    }

    public void Dispose() => _input.Dispose();

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second Ctrl+C is let through, so that even a game that hangs can be ended.
        signal.Cancel = !(_isClosing && signal.Signal == PosixSignal.SIGINT);
        _isClosing = true;
    }

    private void Idle()
    {
        Rest(RestWhileMinimised);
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
            session.World.Step();
        _hasStepped |= frames > 0;

        // Before its first frame the world has no scene to show, and the window keeps the sky that it opened with.
        if (_hasStepped)
        {
            window.Draw(_pacer.Blend);
            window.OfferPictureTo(session.Recorder);
        }
        else
        {
            Raylib.PollInputEvents();
        }

        TakeEvents();

        // Drawing waits for the display, but not on every driver, nor while the window is covered.
        var spare = TimeSpan.FromSeconds(_pacer.Interval) - _sinceLastPicture.Elapsed;
        if (spare > TimeSpan.Zero)
            Rest(spare);
    }

    private void Rest(TimeSpan span)
    {
        Thread.Sleep(span);
        Raylib.PollInputEvents();
        TakeEvents();
    }

    /// <summary>Follows every poll, of which drawing is one, since raylib forgets the events at the next.</summary>
    private void TakeEvents()
    {
        _input.Post();
        if (Raylib.WindowShouldClose())
            _isClosing = true;
        if (_isFocused != Raylib.IsWindowFocused())
            session.World.SetFocused(_isFocused = !_isFocused);
        if (_isPaused != Raylib.IsWindowMinimized())
            session.World.SetPaused(mixer.IsSuspended = _isPaused = !_isPaused);
    }
}
