/*
 * Damages the files of the data folder one at a time and checks that the game still starts with
 * the right balances and names what was hurt. A healthy copy of the whole folder is taken once
 * between two runs; each round then restores that copy with a single file spoilt, restarts and
 * reads the notice. Spoilt does the damage and NoticeOfDamage finds the message among other news.
 */
namespace Velmora.Game.Tests;

public class DamageTests
{
    private const int Votes = 1234;
    private const int Coins = 56;

    public enum Damage
    {
        Cut,
        Flipped,
        Empty,
        Missing,
    }

    /// <summary>What the player is told of, by the start of the path; other files hold nothing of theirs.</summary>
    private static readonly (string Path, string Told)[] Holdings =
    [
        ("User_data_7/", "your profile"), ("Mission_data_2/", "your missions"), ("preferences.json", "your settings"),
        ("Services/", "the games service's players"),
        ("Backend/velmora.db", "the server's accounts"),
    ];

    [Theory]
    [InlineData(Damage.Cut), InlineData(Damage.Flipped), InlineData(Damage.Empty), InlineData(Damage.Missing)]
    public void Whichever_file_of_the_data_folder_is_damaged_the_game_starts_with_the_balances_and_says_so(
        Damage damage)
    {
        using var game = TestGame.Online();
        UserDetail.GetInstance.StoreGameDetails(Votes, Coins, score: Votes);
        game.Settle();

        var sound = new Dictionary<string, byte[]>();
        game.Restart(meanwhile: () => sound = FilesOf(game).ToDictionary(path => path, File.ReadAllBytes));
        Assert.True(sound.Count >= 6);

        foreach (var victim in sound.Keys)
        {
            game.Restart(crash: true, meanwhile: () =>
            {
                // Everything is deleted first, so that nothing the previous round wrote or
                // repaired can help this one. The victim is then written back spoilt, or left out
                // altogether when it is to be missing.
                FilesOf(game).ForEach(File.Delete);
                foreach (var (path, content) in sound.Where(file => file.Key != victim || damage != Damage.Missing))
                    File.WriteAllBytes(path, path == victim ? Spoilt(content, damage) : content);
            });
            game.WaitUntilHome().Settle();

            var profile = UserDetail.GetInstance.userData;
            var name = Path.GetRelativePath(game.DataFolder, victim).Replace('\\', '/');
            // The file name is on both sides of the comparison so that a failure shows which
            // victim caused it.
            Assert.Equal(
                (name, Votes, Coins, Votes), (name, profile.coinCount, profile.currencyCount, profile.highScore));

            // A missing file is never announced, and neither is one outside the table. In both
            // cases the lookup yields a default tuple whose Told is null.
            var told = Holdings.FirstOrDefault(holding =>
                damage != Damage.Missing && name.StartsWith(holding.Path, StringComparison.Ordinal));
            var message = NoticeOfDamage(game);
            Assert.Equal((name, told.Told is not null), (name, message is not null));
            if (told.Told is not null)
                Assert.Contains(told.Told, message, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void A_damaged_server_is_told_of_first_and_the_game_signs_in_again_by_itself()
    {
        using var game = TestGame.Online();
        var database = Path.Combine(game.DataFolder, "Backend", "velmora.db");

        game.Restart(crash: true, meanwhile: () => File.WriteAllBytes(database, [1, 2, 3])).WaitUntilHome().Settle();

        Assert.StartsWith("Some saved data was damaged: the server's accounts", game.Text("warningMessage"));
        game.Click("InformationPopup/okayButton").Settle();
        Assert.False(game.IsShown<InformationPopup>());
        Assert.NotEqual(0, GameVariables.UserId);
    }

    /// <summary>Other news, such as a server that no longer knows the player, may come first.</summary>
    private static string? NoticeOfDamage(TestGame game)
    {
        const int MostNews = 3;
        // Closes each message as it is read, the wanted one included, and gives up after three so
        // that a message that keeps returning cannot hang the test.
        for (var i = 0; i < MostNews && game.IsShown<InformationPopup>(); i++)
        {
            var message = game.Text("InformationPopup/warningMessage");
            game.Click("InformationPopup/okayButton").Settle();
            if (message.Contains("Everything else is kept", StringComparison.Ordinal))
                return message;
        }

        return null;
    }

    private static List<string> FilesOf(TestGame game) =>
        [.. Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories)];

    // A flip lands in the votes' own bytes where the file holds them, since that is the one that would go unnoticed.
    private static byte[] Spoilt(byte[] content, Damage damage)
    {
        // Half the bytes remain for a cut and none for an empty file: 7 bytes are cut to 3. A file
        // without bytes has nothing to flip and stays empty.
        if (damage != Damage.Flipped || content.Length == 0)
            return content[..(damage == Damage.Cut ? content.Length / 2 : 0)];

        var votesAt = content.AsSpan().IndexOf(BitConverter.GetBytes(Votes));
        // Works on a copy, because the healthy bytes are written back in later rounds.
        var spoilt = content.ToArray();
        // On a little-endian machine 1234 is stored as D2 04 00 00. The flip turns D2 into C2,
        // which reads as 1218, a believable balance that only a check of the contents can expose.
        // Without the votes in the file, the middle byte is flipped.
        spoilt[votesAt >= 0 ? votesAt : content.Length / 2] ^= 0x10;
        return spoilt;
    }
}
