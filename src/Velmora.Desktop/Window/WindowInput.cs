/*
 * Each call of Post drains what raylib's last poll collected and passes it on as keys, text, wheel
 * notches and pointer changes. Where X11Buttons can watch the window, buttons come from its queue,
 * so a press and a release between two polls both arrive; elsewhere their state is polled. Both
 * ways end in PostPointer, which remembers the last position and button and drops repeats.
 * GameLoop calls Post after each poll, before raylib forgets the events.
 */
namespace Velmora.Desktop;

/// <summary>Hands the keyboard and the mouse to <see cref="Input"/>. The left button is a finger.</summary>
internal sealed class WindowInput : IDisposable
{
    private readonly X11Buttons? _buttons = OperatingSystem.IsLinux() ? X11Buttons.Watch() : null;
    private Vector2 _pointer = Raylib.GetMousePosition();
    private bool _isDown;

    /// <summary>Posts what the window's last poll brought.</summary>
    public void Post()
    {
        PostKeyboard();
        if (_buttons is null)
            PostPolledButtons();
        else
            PostEachButton(_buttons);
        // Queued changes carry only the places of clicks, so this adds the movement since. After
        // polled buttons it finds nothing new.
        PostPointer(Raylib.GetMousePosition(), _isDown);
    }

    public void Dispose() => _buttons?.Dispose();

    private static void PostKeyboard()
    {
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (ToKey((Rl.KeyboardKey)code) is var key and not Key.None)
                Input.PostKey(key);
        }

        // The queue above holds first presses only, so the repeats of a held Backspace are asked
        // for separately.
        if (Raylib.IsKeyPressedRepeat(Rl.KeyboardKey.Backspace))
            Input.PostKey(Key.Backspace);

        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
            Input.PostText(char.ConvertFromUtf32(code));
    }

    private static Key ToKey(Rl.KeyboardKey key) => key switch
    {
        Rl.KeyboardKey.Backspace => Key.Backspace,
        Rl.KeyboardKey.Enter or Rl.KeyboardKey.KpEnter => Key.Enter,
        Rl.KeyboardKey.Escape => Key.Escape,
        Rl.KeyboardKey.Up => Key.Up,
        Rl.KeyboardKey.Down => Key.Down,
        Rl.KeyboardKey.Left => Key.Left,
        Rl.KeyboardKey.Right => Key.Right,
        Rl.KeyboardKey.F1 => Key.F1,
        _ => Key.None,
    };

    private void PostPolledButtons()
    {
        PostPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(Rl.MouseButton.Left));
        Input.PostWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private void PostEachButton(X11Buttons buttons)
    {
        while (buttons.TryTake(out var change))
        {
            // A notch arrives as a press and a release, so only the press counts: 1 for away, -1
            // for towards.
            if (change.Button == X11Button.Left)
                PostPointer(change.Position, change.IsDown);
            else if (change is { Button: X11Button.WheelAway or X11Button.WheelTowards, IsDown: true })
                Input.PostWheel(change.Button == X11Button.WheelAway ? 1f : -1f);
        }
    }

    private void PostPointer(Vector2 position, bool isDown)
    {
        if (position == _pointer && isDown == _isDown)
            return;

        (_pointer, _isDown) = (position, isDown);

        // The mouse is measured like the window, which on a dense display may be in fewer units than it has pixels.
        var viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Input.PostPointer(viewport.ToScreen(position), isDown);
    }
}
