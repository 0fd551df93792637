using Velmora.UI;

namespace Velmora;

/// <summary>
/// Loads the gameplay scene behind the splash and hands over to the home screen. The bar climbs half-way by itself and
/// the rest of the way once the login flow has had its try.
/// </summary>
public sealed class SplashScreen : Component
{
    /// <summary>A preference key: the splash stays up for as long as it isn't 0.</summary>
    public const string ForceUpdatePendingKey = "IsForceUpdatePending";

    private const string GameTipKey = "GameTip";
    private const float FillPerFrame = 0.01f;
    private const float FillBeforeLogin = 0.5f;

    public required Image loadingProgressImage;
    public required Label gameTip;

    /// <summary>Switched off when the gameplay scene brings its own.</summary>
    public SceneObject? camera;

    private float _amountToLoad = FillBeforeLogin;
    private float _amountLoaded;
    private SceneLoad? _sceneLoad;

    public void LoadingProgress(float count) => _amountToLoad = count;

    /// <summary>Shows the next of the tips, going round them from one launch to the next.</summary>
    public void SetGameTip()
    {
        var tips = GameVariables.GAME_TIP;
        if (tips.Length == 0)
            return;

        var position = (int)((uint)Preferences.GetInt(GameTipKey) % tips.Length);
        gameTip.Text = tips[position];
        Preferences.SetInt(GameTipKey, position + 1);
    }

    /// <summary>A timed routine that shows a full bar and lets a scene load that was held back finish.</summary>
    public IEnumerator<Wait> ActivateGamePlayScene()
    {
        loadingProgressImage.Fill = 1f;
        yield return Wait.Frame;
        _sceneLoad?.AllowActivation = true;
    }

    protected override void OnEnable() => UserLogin.onLoadingProgress += LoadingProgress;

    protected override void OnDisable() => UserLogin.onLoadingProgress -= LoadingProgress;

    protected override void OnStart()
    {
        EngineLog.Enabled = false;
        SaveGameData.isGameplaySceneActive = true;
        Run(LoadGameplayScene());
        Run(FillBar());
    }

    // The screens behind the splash are already listening for keys.
    protected override void OnUpdate() => Input.Consume(Key.Escape);

    private IEnumerator<Wait> LoadGameplayScene()
    {
        yield return Wait.Frame;
        var load = _sceneLoad = Scenes.LoadAdditive(SceneIndex.Gameplay);
        yield return Wait.Until(() => load.IsDone);
        camera?.Active = false;
    }

    private IEnumerator<Wait> FillBar()
    {
        while (_amountLoaded < 1f)
        {
            if (_amountLoaded < _amountToLoad)
                loadingProgressImage.Fill = _amountLoaded += FillPerFrame;
            yield return Wait.Frame;
        }

        // The flag may be left from before an update, in which case the server's answer clears it.
        yield return Wait.Until(() => _sceneLoad is { IsDone: true } && Preferences.GetInt(ForceUpdatePendingKey) == 0);
        HandOver();
    }

    private void HandOver()
    {
        var audio = AudioManager.Instance;
        audio.PlayBgMusic(audio.bgMainMenuMusic, AudioManager.mainMenuScreenVolume);
        ScreenFactory.Instance.Activate<HomeScreen>().GelGlobalLeaderBoardRank();
        Owner.Active = false;
        UserLogin.LoadingComplete();
    }
}
