/*
 * Starts a game past the tutorial and walks it into the headquarters through its button on the
 * home screen.
 */
namespace Velmora.Game.Tests;

internal sealed partial class TestGame
{
    /// <summary>A player who is past the tutorial, in the headquarters' menu.</summary>
    public static TestGame AtHeadquarters(int votes = 0, bool isOnline = true, DriverOptions? options = null)
    {
        // The connection setting and `Prepare` of the given options are replaced; their other
        // settings are kept.
        options = (options ?? new()) with
        {
            IsConnected = isOnline,
            Prepare = () => Preferences.SetInt(TutorialController.PlayedKey, 1),
        };
        var game = new TestGame(options, game => game.WaitUntilHome().Settle());
        UserDetail.GetInstance.userData.coinCount = votes;
        return game.EnterHeadquarters();
    }

    public TestGame EnterHeadquarters() => this.ClickWhenReady("hqButton").Settle();
}
