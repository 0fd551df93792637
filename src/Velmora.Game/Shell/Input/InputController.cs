namespace Velmora;

/// <summary>Turns the arrow keys into swipes and hands the back key to the current screen.</summary>
public sealed class InputController : Component
{
    private static readonly (Key Key, inputAction Action)[] Arrows =
    [
        (Key.Left, inputAction.swipeLeft),
        (Key.Right, inputAction.swipeRight),
        (Key.Up, inputAction.swipeUp),
        (Key.Down, inputAction.swipeDown),
    ];

    private static InputController? _instance;

    public static event Action<inputAction>? InputEvent;

    public enum inputAction
    {
        swipeUp,
        swipeDown,
        swipeLeft,
        swipeRight,
    }

    public static InputController? GetInstance()
    {
        if (_instance is null)
            EngineLog.Error("InputController uninitialized");
        return _instance;
    }

    public void raiseEvent(inputAction action) => InputEvent?.Invoke(action);

    protected override void OnCreate() => _instance = this;

    protected override void OnUpdate()
    {
        foreach (var (key, action) in Arrows)
        {
            if (Input.WentDown(key))
                raiseEvent(action);
        }
    }

    // Late, because the current screen lies lowest: whatever covers it takes the key during its update.
    protected override void OnLateUpdate()
    {
        if (Input.WentDown(Key.Escape))
            ScreenFactory.Instance?.Notify((int)Key.Escape);
    }
}
