namespace Velmora.UI;

/// <summary>The screen of a run. It owns the pause button and announces a new best.</summary>
public sealed class GamePlayScreen : ScreenBase
{
    private const float PopupSeconds = 3f;

    public required Button pausebutton;
    public required ScoreToBeat hightScoreToBeat;
    public required SceneObject highScorePopup;

    private int _highScore;
    private bool isHighScoreEffectPlayed;

    /// <summary>In the frame before play begins there is nothing to pause, and the start would undo it.</summary>
    public void OnPausepressed()
    {
        if (GameController.Instance.currentGameState == GameController.GameState.Playing)
            UIHandler.Instance.PauseButtonClicked();
    }

    public void ResetScreenData() => _highScore = UserDetail.GetInstance.userData.highScore;

    /// <summary>Counts from the votes that the run has so far.</summary>
    public void StartPlayerHighScoreUpdate() => StartPlayerHighScoreUpdate(GameController.Instance.currentCoins);

    private void StartPlayerHighScoreUpdate(int votesSoFar)
    {
        ResetScreenData();
        hightScoreToBeat.SetOwnHighScore(_highScore, votesSoFar);
        isHighScoreEffectPlayed = false;
    }

    public void PlayEffects()
    {
        if (isHighScoreEffectPlayed)
            return;

        isHighScoreEffectPlayed = true;
        GameController.Instance.starFallingDown.Play();
        AudioManager.Instance.playSounds(AudioManager.Instance.newHighSCoreInGamePlay);
        highScorePopup.Active = true;
        RunAfter(Wait.RealSeconds(PopupSeconds), DisablePanel);
    }

    public void DisablePanel() => highScorePopup.Active = false;

    protected override void OnCreate()
    {
        pausebutton.Clicked += OnPausepressed;
        // The run's accounts open after this, still holding the last run's votes.
        GameController.OnPrepareRun += () => StartPlayerHighScoreUpdate(votesSoFar: 0);
        PlayerController.onStartDestinationReach += StartPlayerHighScoreUpdate;
        TutorialController.onTutorialComplete += StartPlayerHighScoreUpdate;
        ScoreToBeat.onBeatscore += PlayEffects;
        UIHandler.onRestart += DisablePanel;

        // The celebration has had its moment once the run stops for a count-down.
        UIHandler.onCountDownShown += isShown =>
        {
            if (isShown)
                DisablePanel();
        };
    }

    protected override void OnEnable()
    {
        isHighScoreEffectPlayed = false;
        DisablePanel();

        // The run's controller eases it to the city's colour over the first seconds.
        Atmosphere.FogColor = new Color(0f, 0f, 1f);
    }

    protected override void OnDisable() => DisablePanel();
}
