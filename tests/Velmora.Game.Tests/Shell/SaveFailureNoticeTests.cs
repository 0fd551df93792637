namespace Velmora.Game.Tests;

public sealed class SaveFailureNoticeTests
{
    [Fact]
    public void A_failed_save_is_told_of_once_and_only_after_the_run()
    {
        using var game = TestGame.PastTheGifts();
        var draft = Path.Combine(game.DataFolder, UserDetail.FolderName, UserDetail.FileName + ".new");
        var obstacle = Directory.CreateDirectory(draft);
        Assert.False(game.Minimise().Play(0.5f).IsShown("SaveFailedSheet"));

        game.Press(Key.Enter).WaitUntilOnTheRoad().EndRunWith(100).Click("SaveFailedSheet/closeButton");
        Assert.False(game.Click("GameOverScreen/closeButton").Play(0.5f).IsShown("SaveFailedSheet"));

        obstacle.Delete();
        Assert.Equal("100", game.Restart().WaitUntilHome().Text("totalVote"));
    }
}
