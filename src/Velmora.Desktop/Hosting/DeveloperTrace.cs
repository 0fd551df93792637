namespace Velmora.Desktop;

/// <summary>Prints what reaches the game from the window, and how far the game has got, a line each.</summary>
internal sealed class DeveloperTrace(TextWriter output) : Component
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private PanelBase? _front;

    /// <summary>Call before the world's first frame, so that it sees each key before anything consumes it.</summary>
    public static void Start(TextWriter output) =>
        Scenes.KeepAcrossLoads(new SceneObject(nameof(DeveloperTrace)).With(new DeveloperTrace(output)));

    protected override void OnStart()
    {
        output.WriteLine("running");
        UserLogin.onLoadingComplete += () => output.WriteLine("launched");
    }

    protected override void OnUpdate()
    {
        foreach (var key in Keys)
        {
            if (Input.WentDown(key))
                output.WriteLine($"key {key}");
        }

        if (Input.Touch is { Phase: TouchPhase.Began or TouchPhase.Ended } touch)
            output.WriteLine($"touch {touch.Phase} {touch.Position.X:0} {touch.Position.Y:0}");
        if (Input.Text != "")
            output.WriteLine($"text {Input.Text}");
        if (Input.Wheel != 0f)
            output.WriteLine($"wheel {Input.Wheel}");

        var front = PopupFactory.Instance?.CurrentPopup ?? (PanelBase?)ScreenFactory.Instance?.currentScreen;
        if (front is { IsActive: true } && front != _front)
            output.WriteLine($"panel {(_front = front).GetType().Name}");
    }

    protected override void OnApplicationPause(bool paused) => output.WriteLine($"paused {paused}");

    protected override void OnApplicationFocus(bool focused) => output.WriteLine($"focused {focused}");

    protected override void OnApplicationQuit() => output.WriteLine("quit");
}
