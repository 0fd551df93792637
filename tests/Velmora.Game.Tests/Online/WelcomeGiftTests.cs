namespace Velmora.Game.Tests;

/// <summary>The welcome gift waits for its claim, and is paid once to a player whatever befalls a device.</summary>
public sealed class WelcomeGiftTests : AccountScenario
{
    private const string Backend = "Backend";

    [Theory]
    [InlineData(null, false), InlineData(null, true), InlineData("Ann", false), InlineData("Ann", true)]
    public void The_gift_waits_for_its_claim_whatever_ends_the_session_and_is_paid_once(string? player, bool crash)
    {
        Launch(player, isNew: true);
        Assert.True(Game.IsShown("rewardObject"));

        Game.Restart(crash).WaitUntilHome().Settle();
        AssertOffered(coins: 0);

        Game.Click("buttonClaimReward").Settle();
        Relaunch();
        AssertTaken(coins: 3);
    }

    /// <summary>
    /// Loses the profile alone, or all the data but the backend's, which is also what a second device is to a
    /// games-service player. A guest keeps the account through the device's id, which the folder's place gives.
    /// </summary>
    [Theory]
    [InlineData(null, false), InlineData("Ann", false), InlineData(null, true), InlineData("Ann", true)]
    public void A_lost_profile_or_another_device_gets_the_claimed_gift_back_and_not_again(
        string? player, bool isAllLost)
    {
        Launch(player, isNew: true);
        Game.Click("buttonClaimReward").Settle();

        Relaunch(() => Lose(isAllLost));

        AssertTaken(coins: 3);
    }

    [Theory]
    [InlineData(null), InlineData("Ann")]
    public void A_gift_claimed_offline_before_the_account_was_known_is_not_paid_on_top_of_its_own(string? player)
    {
        Launch(player, isNew: true);
        Game.Click("buttonClaimReward").Settle();
        Win(10);

        Relaunch(() =>
        {
            Lose(isAllLost: true);
            Game.IsConnected = false;
        });
        AssertOffered(coins: 0);
        Game.Click("buttonClaimReward").Settle();
        Game.IsConnected = null;
        Relaunch();

        AssertTaken(coins: 3);
        AssertVotes(10);
    }

    private void Lose(bool isAllLost)
    {
        if (!isAllLost)
        {
            File.Delete(PathOf(UserDetail.FolderName, UserDetail.FileName));
            return;
        }

        foreach (var entry in new DirectoryInfo(Game.DataFolder).EnumerateFileSystemInfos())
        {
            if (entry.Name == Backend)
                continue;
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
    }

    private void AssertOffered(int coins)
    {
        Assert.Equal((true, false), (Game.CanClick("buttonClaimReward"), Game.IsShown("playButton")));
        Assert.Equal($"{coins}", Game.Text("totalCoin"));
    }

    private void AssertTaken(int coins)
    {
        AssertNothingBlocks();
        Assert.Equal((false, true), (Game.IsShown("rewardObject"), Game.CanClick("playButton")));
        Assert.Equal(($"{coins}", coins), (Game.Text("totalCoin"), Game.OnServer().coins));
    }
}
