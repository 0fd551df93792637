/*
 * Checks what the player is told when the profile cannot be saved, both in the middle of play and
 * right at the start. The failures are real ones on disk, made by putting a folder where a file
 * must be written, or simulated through the game's full-disk switch.
 */
namespace Velmora.Game.Tests;

public sealed class SaveFailureNoticeTests
{
    [Fact]
    public void A_failed_save_is_told_of_once_and_only_after_the_run()
    {
        using var game = TestGame.PastTheGifts();
        // A folder under the draft's name makes each save fail while leaving the last good file
        // untouched.
        var draft = Path.Combine(game.DataFolder, UserDetail.FolderName, UserDetail.FileName + ".new");
        var obstacle = Directory.CreateDirectory(draft);
        Assert.False(game.Minimise().Play(0.5f).IsShown("SaveFailedSheet"));

        game.Press(Key.Enter).WaitUntilOnTheRoad().EndRunWith(100).Click("SaveFailedSheet/closeButton");
        Assert.False(game.Click("GameOverScreen/closeButton").Play(0.5f).IsShown("SaveFailedSheet"));

        obstacle.Delete();
        // With the obstacle gone, the votes held in memory can be saved, so they survive the
        // restart.
        Assert.Equal("100", game.Restart().WaitUntilHome().Text("totalVote"));
    }

    [Theory]
    [InlineData("a full disk", "The disk is full. You can play on")]
    [InlineData("a folder", "A folder is in the place of the save file User_data_7/userdata_1.dat. You can play on")]
    public void A_game_that_starts_unable_to_save_says_why_at_once(string trouble, string message)
    {
        using var game = TestGame.PastTheGifts();
        var file = Path.Combine(game.DataFolder, UserDetail.FolderName, UserDetail.FileName);

        game.Restart(meanwhile: () =>
        {
            if (trouble == "a full disk")
                game.IsDiskFull = true;
            else
                ReplaceWithFolder(file);
        }).WaitUntilHome().Settle();

        Assert.StartsWith(message, game.Text("SaveFailedSheet/sheetText"));
    }

    private static void ReplaceWithFolder(string file)
    {
        // The file has to go first, since a directory cannot be created under the name of an
        // existing file.
        File.Delete(file);
        Directory.CreateDirectory(file);
    }
}
