namespace Velmora;

/// <summary>The login flow. It lasts as long as the application, and the splash waits for its first attempt.</summary>
public sealed class UserLogin : Component
{
    /// <summary>Raised with 1 at the end of every attempt to sign in, whatever came of it.</summary>
    public static event Action<float>? onLoadingProgress;

    /// <summary>The splash has handed over to the home screen.</summary>
    public static event Action? onLoadingComplete;

    /// <summary>The balances or the profile may have changed.</summary>
    public static event Action? onCoinValueChange;

    public static UserLogin instance { get; private set; } = null!;

    public static void LoadingComplete() => onLoadingComplete?.Invoke();

    /// <summary>There is nobody to sign in with, so the player goes on with the local profile.</summary>
    public void NoInternet() => onLoadingProgress?.Invoke(1f);

    public void UpdateCoinValueChangeEvent() => onCoinValueChange?.Invoke();

    protected override void OnCreate()
    {
        instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnStart() => NoInternet();
}
