/*
 * Checks the display during a run by raising the game controller's power-up and coin events
 * directly, without steering the runner to anything. Time is then played forward and the bars,
 * counters and pop-up are read back.
 */
using static Velmora.PowerupsController;

namespace Velmora.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void Each_power_up_has_a_bar_that_empties_and_goes_on_its_own()
    {
        using var game = TestGame.PastTheGifts();
        var seconds = StorePowerup.GetPowerupDuration(PowerupType.CoinMagnet);
        GameController.Instance.PowerupEvent(PowerupType.CoinMagnet, default, 0f);
        game.Play(seconds / 2f);
        GameController.Instance.PowerupEvent(PowerupType.DoubleCoins, default, 0f);
        Assert.Equal(0.5f, game.Find("fillSlider1").Get<Slider>()!.Value, tolerance: 0.02f);

        // The second power-up began half a duration later, so it must still be running when the
        // first has just ended.
        game.Play(seconds / 2f + 0.1f);
        Assert.Equal((false, true), (game.IsShown("powerUpPanel1"), game.IsShown("powerUpPanel2")));
        Assert.False(game.IsShown("distanceTravelledText"));
    }

    [Fact]
    public void Passing_the_best_run_is_announced_once()
    {
        using var game = TestGame.PastTheGifts(best: 500).Press(Key.Escape);
        CollectVote(498);
        Assert.Equal(("<sprite=0> 499", "1"), (game.Text("votesInGamePlay"), game.Text("friendsHighScore")));

        CollectVote(500);
        Assert.True(game.IsShown("highScorePopup"));

        game.Play(3.1f);
        CollectVote(501);
        Assert.False(game.IsShown("highScorePopup"));
    }

    /// <summary>
    /// The event adds its one vote to the count set here: 498 becomes 499, one short of the best of
    /// 500, and 500 becomes 501, which passes it.
    /// </summary>
    private static void CollectVote(int onTopOf)
    {
        GameController.Instance.currentCoins = onTopOf;
        GameController.Instance.CoinEvent(1, default);
    }
}
