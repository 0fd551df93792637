/*
 * Adds the starting point and moves for tests of the screens around a run's end. `PastTheGifts`
 * brings the player onto the road with `auto` switched on, and `Fall` switches it off, ends the
 * run and waits for whichever screen follows. `EndRunWith` builds on `Fall` to reach game over
 * with a known number of votes.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

internal sealed partial class TestGame
{
    /// <summary>A seasoned, connected player on the road, whom only <see cref="Fall"/> brings down.</summary>
    public static TestGame PastTheGifts(int coins = 0, int best = 0, bool hasHadFreeRevive = true)
    {
        var options = new DriverOptions
        {
            IsConnected = true,
            Prepare = () =>
            {
                Preferences.SetInt(TutorialController.PlayedKey, 1);
                Preferences.SetInt(ReviveScreen.reviveTutorial, hasHadFreeRevive ? 1 : 0);
            },
        };
        return new(options, game =>
        {
            // The balance and best score are set once home is up and before Enter starts the run,
            // so the run begins with them.
            game.WaitUntilHome().Play(1f);
            (UserDetail.GetInstance.userData.currencyCount, UserDetail.GetInstance.userData.highScore) = (coins, best);
            game.Press(Key.Enter).WaitUntilOnTheRoad();
        });
    }

    public TestGame WaitUntilOnTheRoad()
    {
        // The pattern also fails on a null `Instance`, so the wait can begin before the run's
        // controller exists. It ends only when the runner is up and accepts swipes.
        this.WaitUntil(() => GameController.Instance is
        {
            currentGameState: GameController.GameState.Playing,
            playerController: { IsDown: false, isSuppressSwiping: false },
        });
        GameController.Instance.playerController.auto = true;
        return this;
    }

    /// <summary>Crashes, and waits for the screen that follows to settle.</summary>
    public TestGame Fall(
        PlayerController.PlayerCollisionResult reason = PlayerController.PlayerCollisionResult.HitRoadBlock)
    {
        var player = GameController.Instance.playerController;
        player.auto = false;
        player.KillPlayer(reason);
        return this
            .WaitUntil(() => IsShown<ReviveScreen>() || IsShown<ReviveScreenRewrd>() || IsShown<GameOverScreen>())
            .Play(0.7f);
    }

    /// <summary>Ends the run with exactly these votes, and turns the revive down.</summary>
    public TestGame EndRunWith(int votes, int lost = 0)
    {
        Fall();
        GameController.Instance.ClaimedLostVote();
        // The votes to be lost are added first, so that taking them off leaves the wanted number:
        // 50 votes with 20 lost go from 70 to 50. Falling beforehand keeps the run from adding
        // more.
        GameController.Instance.currentCoins = votes + lost;
        GameController.Instance.ReduceVote(lost);
        return this.Press(Key.Escape).Play(0.7f);
    }

    /// <summary>
    /// Waits for the advert to appear before waiting for it to go. The second wait alone could pass
    /// at once, before the advert was up.
    /// </summary>
    public TestGame WatchVideo(string button) =>
        this.Click(button).WaitUntil(() => IsShown("Advert")).WaitUntil(() => !IsShown("Advert")).Play(0.5f);
}
