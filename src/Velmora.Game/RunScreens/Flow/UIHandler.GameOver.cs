using Velmora.UI;
using static Velmora.GameController;
using static Velmora.GuiEvents;

namespace Velmora;

// What follows a fall: the revive offer or game over.
public sealed partial class UIHandler
{
    /// <summary>The preference that counts the player's game overs, as a decimal text.</summary>
    public const string GameOverCountKey = "gameOverCount";

    private const int GameOversPerInterstitial = 3;

    // The menu's boost icon, and the moving one that points a new player to it after the first game over.
    public SceneObject? boostIcon;
    public SceneObject? boostIconAnimObject;
    public Component? boostIconAnimator;

    /// <summary>Revives granted since the application started.</summary>
    public int totalRevivesUsedInOneGame { get; private set; }

    private static int gameover
    {
        get => int.TryParse(Preferences.GetString(GameOverCountKey), out var count) ? count : 0;
        set => Preferences.SetString(GameOverCountKey, $"{value}");
    }

    /// <summary>The runner has been caught. A player's first revive ever is a gift.</summary>
    public void ActivateReviveScreen() => OfferRevive(asGift: !ReviveScreen.IsTutorialTaken);

    /// <summary>Offers a revive if the run has one left, and otherwise ends it.</summary>
    public void OfferRevive(bool asGift)
    {
        if (Game.currentGameState != GameState.Revive)
            return;

        CaptureGIF.Instance.PauseGIFRecording();
        ChangeToScreenSpace();
        if (!asGift && Game.reviveCount <= 0)
        {
            ActivateGameOverScreen();
            return;
        }

        RandomCurveSelection.instance?.PauseCurveShader();
        if (asGift)
            Screens.Activate<ReviveScreenRewrd>();
        else
            Screens.Activate<ReviveScreen>();
    }

    public void Revive()
    {
        Screens.Deactivate<ReviveScreen>();
        Game.playerController.Resurrect();
    }

    public void UpdateReviveUsedCount() => totalRevivesUsedInOneGame++;

    /// <summary>Every road to game over ends here, so this alone sends the command, and does so once.</summary>
    public void ActivateGameOverScreen()
    {
        if (Screens.IsShowing<GameOverScreen>())
            return;

        Clock.Scale = 1f;
        CaptureGIF.Instance.PauseGIFRecording();
        Screens.Deactivate<LoadingScreenUX>();
        Screens.Deactivate<ReviveScreen>();
        Screens.Deactivate<ReviveScreenRewrd>();
        CallWhenGameOver();

        // The command saves the profile, and the preferences with it.
        gameover++;
        if (Game.currentGameState != GameState.GameOver)
            Game.GuiEvent(GuiEventType.GameOver);
        Screens.Activate<GameOverScreen>();
        if (Game.enableFirstTimeBoostAnimation)
            PointOutBoosts();

        // Nothing is moving now, so a collection is better here than in the next run.
        GC.Collect();
    }

    public void CallWhenGameOver() => ClearRun();

    public void PlayInterstitialAds()
    {
        if (gameover % GameOversPerInterstitial == 0 && !Game.tutorialEnabled && !Profile.isRemoveAdPurchased)
            AdsManager.GetInstance().ShowInterstitialAds();
    }

    /// <summary>Reports the profile's counters with some items of the day, and takes the backend's answer.</summary>
    public void UpdateGameDetail(int itemCollected)
    {
        Profile.maxReviveUsedInSingleGame = Math.Max(Profile.maxReviveUsedInSingleGame, totalRevivesUsedInOneGame);
        RestApiMethods.getInstance.UpdateGamedetail(
            Profile.highScore, Profile.coinCount, Profile.headStartCount, Profile.reviveCount, itemCollected,
            Profile.totalGameSessionTime, Profile.maxGameSessionTime, failure => Log.PrintLog(failure), answer =>
            {
                Profile.pendingItemCount = 0;
                UserDetail.GetInstance.UpdateUser(answer);
            });
    }

    public void CoinAchievementCallback(string id, bool success)
    {
        if (success)
            Profile.coinsCollectedPendingToUpdate = 0;
    }

    public void DistanceCallBack(string id, bool success)
    {
        if (success)
            Profile.distanceCoveredPendingToUpdate = 0;
    }

    private void PointOutBoosts()
    {
        boostIconAnimator?.Enabled = true;
        boostIconAnimObject?.Active = true;
        boostIcon?.Active = false;
        Game.enableFirstTimeBoostAnimation = false;
    }
}
