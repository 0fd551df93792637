/*
 * Runs the game against a backend that the test starts, stops and starts again by itself, to show
 * that a lost database costs the player nothing. The game keeps the host and certificate hash of
 * the first server, so the second has to come up on the same port and from the same folder. The
 * votes then have to come back from the device.
 */
using Velmora.Backend;
using Velmora.Desktop;

namespace Velmora.Game.Tests;

/// <summary>A game that is pointed at a backend that was started alone, as several games would share one.</summary>
public sealed class StandAloneBackendTests : IDisposable
{
    private readonly DirectoryInfo _serverFolder = Directory.CreateTempSubdirectory("velmora-server-");
    private BackendServer? _server;

    public void Dispose()
    {
        // The server goes first, because it works in the folder that is deleted next.
        _server?.Dispose();
        _serverFolder.Delete(recursive: true);
    }

    /// <summary>The player is in the middle of playing or comes back later, and is asked nothing either way.</summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_backend_that_has_lost_its_database_signs_the_player_in_again_without_asking(bool isRelaunched)
    {
        // Port 0 lets the system pick a free port; the restart below reads the number back from
        // the host.
        _server = Start(port: 0);
        var (host, certificate) = (_server.Host, _server.CertificateSha256);
        using var game = TestGame.Online(new()
        {
            Settings = settings => settings with
            {
                CertificateSha256 = certificate,
                Game = settings.Game with { BackendHost = host },
            },
        });
        UserDetail.GetInstance.StoreGameDetails(250, score: 250, votesPersession: 250, isGameSessionData: true);
        game.Settle();

        _server.Dispose();
        // The pattern also takes companion files whose names begin with that of the database, and
        // leaves the rest of the folder for the next server.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(_serverFolder.FullName, "Backend"), "velmora.db*"))
            File.Delete(file);
        _server = Start(new Uri($"https://{host}").Port);
        if (isRelaunched)
            game.Restart().WaitUntilHome().Settle();
        else
            game.Click("leaderBoardButton").Settle();

        Assert.False(game.IsShown<PopupBase>() || game.IsShown<LoadingScreenUX>() || game.IsShown<SplashScreen>());
        Assert.Equal((250, 250), (UserDetail.GetInstance.userData.coinCount, game.OnServer().votes));
    }

    private BackendServer Start(int port)
    {
        // The default settings supply the keys, which keeps both servers in agreement with each
        // other and with the game.
        var settings = new Settings();
        return BackendServer.StartAsync(new BackendOptions
        {
            DataDir = _serverFolder.FullName,
            ApplicationKey = settings.Game.ApplicationKey,
            SecretKey = settings.Game.SecretKey,
            SecretIv = settings.Game.SecretIv,
            IdentityKey = settings.IdentityKey,
            Port = port,
        }).GetAwaiter().GetResult();
    }
}
