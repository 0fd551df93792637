/*
 * Starts a game, waits for its home screen and reports the time that took, with a window opened
 * only when a picture is wanted.
 */
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>The quickest check of all: does a first start get as far as the home screen?</summary>
internal sealed class LaunchVerb : IVerb
{
    public string Name => "launch";

    public string Options => "[--out FILE.png]";

    public string Summary => "Starts the game and waits for the home screen; with --out, in the window, for a picture.";

    public Report Run(VerbOptions options)
    {
        var picture = options.Text("out");
        using var window = picture is null ? null : GameWindow.Open();
        using var game = new GameDriver(new DriverOptions { Window = window, IsConnected = null });

        game.WaitUntilHome();
        // Read before the extra second that is played for the picture, so --out doesn't add that
        // second to the figure.
        var gameSeconds = Clock.RealTime;
        if (picture is not null)
            game.Play(1f).Screenshot(picture);
        return new Report(new { gameSeconds, signedIn = GameVariables.UserId != 0, shown = game.ShownPanels() });
    }
}
