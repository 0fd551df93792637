/*
 * Checks on Unix that what the game writes to its data folder is closed to the group and to
 * others. Each test plays a session that creates the files, then reads their modes back through
 * Shared, which returns the offenders. The second test loosens the modes in between and plays
 * again, to see them tightened at the start. All of it happens under a temporary root that Dispose
 * deletes.
 */
using System.Runtime.Versioning;

namespace Velmora.Game.Tests;

// Windows keeps a user's application data to the user.
[UnsupportedOSPlatform("windows")]
public sealed class FileModeTests : IDisposable
{
    private const UnixFileMode OthersMayUse = UnixFileMode.GroupRead | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Equals mode 644: the owner reads and writes, everybody else reads.
    /// </summary>
    private const UnixFileMode OpenToAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead
        | UnixFileMode.OtherRead;

    // What names a player or signs them in, the backend's accounts, and what the player did.
    private static readonly string[] Secrets =
    [
        "device-id", "Services/games.json", "Services/social.json", "Protected/accessToken", "Backend/velmora.db",
        "Backend/certificate.pfx", "User_data_7/userdata_1.dat", "logs/analytics.jsonl",
    ];

    private static readonly string[] Folders =
        ["", "Services", "Protected", "Protected/Keys", "Backend", "User_data_7", "logs"];

    /// <summary>
    /// Only the root exists beforehand. The Velmora folder inside it is left for the game to make,
    /// so its mode is the game's doing.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("velmora-modes-").FullName;

    private string Folder => Path.Combine(_root, "Velmora");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_data_folder_that_the_game_makes_and_what_holds_identities_are_for_the_owner_alone()
    {
        PlayOnlineAndLogInToTheSocialNetwork();

        // Checked first so that a file the session did not write is reported by name, before
        // Shared asks for its mode and throws.
        Assert.All(Secrets, name => Assert.True(File.Exists(Path.Combine(Folder, name)), name));
        Assert.Empty(Shared([.. Folders, .. Secrets]));
    }

    [Fact]
    public void What_an_older_build_left_open_to_everybody_is_closed_at_the_next_start()
    {
        PlayOnlineAndLogInToTheSocialNetwork();
        string[] opened = [.. Secrets, "Backend", "logs"];
        // The list mixes files and folders, and the owner needs the execute bit to enter a folder,
        // so it is added for all: mode 744.
        foreach (var name in opened)
            File.SetUnixFileMode(Path.Combine(Folder, name), OpenToAll | UnixFileMode.UserExecute);
        File.SetUnixFileMode(Folder, OpenToAll | UnixFileMode.UserExecute | UnixFileMode.OtherExecute);

        // The second session runs on the same folder, so it meets the loosened modes as an
        // existing installation would.
        PlayOnlineAndLogInToTheSocialNetwork();

        // The folder may be the player's own choice, so it stays as they left it.
        Assert.Equal(OpenToAll | UnixFileMode.UserExecute | UnixFileMode.OtherExecute, File.GetUnixFileMode(Folder));
        Assert.Empty(Shared(opened));
    }

    /// <summary>
    /// Goes through sign-in, the social login and a change of coins so that the listed files come
    /// to exist. The restart at the end makes the game quit, which saves, and start again on the
    /// same folder.
    /// </summary>
    private void PlayOnlineAndLogInToTheSocialNetwork()
    {
        using var game = TestGame.Online(new() { DataFolder = Folder });
        FacebookLogin.instance.FBlogin();
        game.SignInAs("Ada").WaitForOverlay();
        UserDetail.GetInstance.StoreGameDetails(coinCount: 5);
        game.Restart();
    }

    /// <summary>Those of the folder's files and folders that others may use, with their modes.</summary>
    private IEnumerable<string> Shared(IEnumerable<string> names) =>
        from name in names
        let mode = File.GetUnixFileMode(Path.Combine(Folder, name))
        where (mode & OthersMayUse) != 0
        select $"{name}: {mode}";
}
