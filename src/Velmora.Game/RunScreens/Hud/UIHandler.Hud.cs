/*
 * Keeps the run's display up to date. Votes, coins, distance and speed are pushed in by callers,
 * while the power-up bars run as routines that PowerUpCollectHandle starts whenever the player's
 * controller reports a power-up. Each bar reads its power-up's timer every frame and hides its own
 * panel at the end. A panel's Active flag doubles as the sign that its bar is taken, so whatever
 * stops the routines early must hide the panels too, as ClearRun does.
 */
using static Velmora.PowerupsController;

namespace Velmora;

// The in-run display: the run's votes and coins, the two power-up bars and the developers' texts.
public sealed partial class UIHandler
{
    public required Label votesInGamePlay;
    public required Label coinsText;

    public required SceneObject powerUpPanel1;
    public required SceneObject powerUpPanel2;
    public required Image icon1;
    public required Image icon2;
    public required Slider fillSlider1;
    public required Slider fillSlider2;

    public required Sprite rocket;
    public required Sprite heart;
    public required Sprite magnet;
    public required Sprite x2xBooster;
    public required Sprite headStart;
    public required Sprite scoreBooster;
    public required Sprite superJump;

    public required Label distanceTravelledText;
    public required Label playerSpeedText;
    public required Label powerUpTimer;
    public required Label powerUpSpawnTime;
    public required Label magenetPoerupCount;
    public required Label voteMultiplayerCount;
    public required Label jetPowerUpCounter;

    private Routine? _firstBar;
    private Routine? _secondBar;
    private Routine? _powerupSeconds;
    /// <summary>
    /// The score at the last redraw of distance and speed; an equal score skips the redraw.
    /// </summary>
    private int oldScore;

    public void SetCoinText(string text) => votesInGamePlay.Text = Amounts.WithIcon(text);

    public void SetGoldCoinValue(int coins) => coinsText.Text = $"{coins}";

    /// <summary>Called in every frame of play, so it makes no text that nobody sees.</summary>
    public void SetScoreText(int score)
    {
        // A score that arrives while the label is hidden isn't recorded. If 40 comes in then and
        // is still 40 once the label shows, it differs from oldScore and gets drawn.
        if (score == oldScore || !distanceTravelledText.Owner.IsLive)
            return;

        oldScore = score;
        distanceTravelledText.Text = $"Distance {Game.playerController.DistanceTravelled}";
        playerSpeedText.Text = $"Speed {Game.playerController.playerSpeed:0.##}";
    }

    public void ResetCoinText()
    {
        SetGoldCoinValue(0);
        SetCoinText("0");
        oldScore = 0;
    }

    /// <summary>Gives a power-up that has just begun a bar. With both in use, it takes over the second.</summary>
    public void PowerUpCollectHandle(PowerupType type)
    {
        // One seconds text serves both bars, so it starts over with the latest power-up.
        Restart(ref _powerupSeconds, CountPowerupSeconds());
        // If the first bar has run out while the second is still going, the next power-up gets the
        // first one again.
        if (powerUpPanel1.Active)
            Restart(ref _secondBar, ShowBar(type, powerUpPanel2, icon2, fillSlider2));
        else
            Restart(ref _firstBar, ShowBar(type, powerUpPanel1, icon1, fillSlider1));
    }

    private IEnumerator<Wait> ShowBar(PowerupType type, SceneObject panel, Image icon, Slider slider)
    {
        panel.Active = true;
        icon.Sprite = IconOf(type);
        // The timer is fetched once and then polled. If there is none, the loop is skipped and the
        // panel closes in the same step.
        for (var timer = Game.playerController.TimerOf(type); timer is { IsActive: true };)
        {
            slider.Value = timer.ShareLeft;
            yield return Wait.Frame;
        }

        panel.Active = false;
        slider.Value = 0f;
        _powerupSeconds?.Stop();
        powerUpTimer.Text = "Powerup timer0";
    }

    /// <summary>
    /// A type without a sprite here gives null, and its bar runs without an icon of its own.
    /// </summary>
    private Sprite? IconOf(PowerupType type) => type switch
    {
        PowerupType.FlyingSandal => rocket,
        PowerupType.Shield => heart,
        PowerupType.CoinMagnet => magnet,
        PowerupType.DoubleCoins => x2xBooster,
        PowerupType.Headstart => headStart,
        PowerupType.ScoreBooster => scoreBooster,
        PowerupType.SuperJump => superJump,
        _ => null,
    };

    private IEnumerator<Wait> CountPowerupSeconds()
    {
        // Numbers the second in progress: after one second the text says 2, after two seconds 3.
        // The loop has no end of its own and runs until the routine is stopped or restarted.
        for (var second = 2; ; second++)
        {
            yield return Wait.Seconds(1f);
            powerUpTimer.Text = $"Powerup timer{second}";
        }
    }
}
