namespace Velmora;

/// <summary>Shows and hides the screens, and knows which of them takes the back key.</summary>
public sealed class ScreenFactory : UIAbstractFactory<ScreenBase>, IInputObserver
{
    /// <summary>Shown from the start, and never hidden to make room for another page.</summary>
    public ScreenBase? defaultScreen;

    /// <summary>Null until the gameplay scene has loaded, which only code that outlives scenes need mind.</summary>
    public static ScreenFactory Instance { get; private set; } = null!;

    /// <summary>The screen that takes the back key, even while it is hidden.</summary>
    public ScreenBase? currentScreen { get; private set; }

    public T Activate<T>() where T : ScreenBase
    {
        var screen = Registered<T>();
        if (screen.isHomescreenType && currentScreen is { isHomescreenType: true } && currentScreen != defaultScreen)
            currentScreen.Deactivate();

        Show(screen);
        if (screen.isHomescreenType)
            currentScreen = screen;
        return screen;
    }

    public T Deactivate<T>() where T : ScreenBase => Hide(Registered<T>());

    public ScreenBase Deactivate(ScreenBase panel) => Hide(panel);

    public bool IsShowing<T>() where T : ScreenBase => GetPanel<T>() is { IsActive: true };

    public void SetCurrentScreen<T>() where T : ScreenBase => currentScreen = Registered<T>();

    public void Notify(int keyCode)
    {
        if (keyCode == (int)Key.Escape && !IsShowing<LoadingScreenUX>())
            currentScreen?.OnBackKeyPressed();
    }

    protected override void Init()
    {
        Instance = this;
        defaultScreen?.Activate();
        currentScreen = defaultScreen;
    }
}
