namespace Velmora;

/// <summary>Shows and hides the popups, and keeps them on a stack so that the latest takes the back key.</summary>
public sealed class PopupFactory : UIAbstractFactory<PopupBase>, IInputObserver
{
    /// <summary>Shown from the start.</summary>
    public PopupBase? defaultPopup;

    // A popup that was hidden from under another, or hid itself, stays here until it comes to the top.
    private readonly Stack<PopupBase> screenStack = new();

    /// <summary>Null until the gameplay scene has loaded, which only code that outlives scenes need mind.</summary>
    public static PopupFactory Instance { get; private set; } = null!;

    public PopupBase? CurrentPopup => screenStack.TryPeek(out var top) ? top : null;

    public T Activate<T>() where T : PopupBase => (T)Activate(Registered<T>());

    public PopupBase Activate(PopupBase popup)
    {
        screenStack.Push(Show(popup));
        return popup;
    }

    /// <summary>Returns null, and hides nothing, when no popup is showing.</summary>
    public T? Deactivate<T>() where T : PopupBase
    {
        if (TopShownPopup() is not { } top)
            return null;

        return Hide(top.GetType() == typeof(T) ? (T)screenStack.Pop() : Registered<T>());
    }

    public PopupBase? Deactivate(PopupBase popup)
    {
        if (screenStack.Count == 0)
            return popup;

        return TopShownPopup() is null ? null : Hide(popup);
    }

    public void DeactivateTopPopup()
    {
        if (screenStack.TryPop(out var top))
            Hide(top);
    }

    public bool IsShowing<T>() where T : PopupBase => GetPanel<T>() is { IsActive: true };

    public void Notify(int keyCode)
    {
        if (keyCode != (int)Key.Escape || TopShownPopup() is not { } top)
            return;

        Input.Consume(Key.Escape);

        // The loading overlay covers every popup but a message.
        if (top is PopUp || !ScreenFactory.Instance.IsShowing<LoadingScreenUX>())
            top.OnBackKeyPressed();
    }

    protected override void Init()
    {
        Instance = this;
        if (defaultPopup is not null)
            Activate(defaultPopup);
    }

    private PopupBase? TopShownPopup()
    {
        while (CurrentPopup is { IsActive: false })
            screenStack.Pop();
        return CurrentPopup;
    }
}
