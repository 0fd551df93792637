/*
 * Reads the settings, builds the session, window and speakers, runs the loop until it ends, and
 * turns the outcome into an exit code: 0 for help or a normal end, the StartupProblem's own number
 * for something the player can put right, 1 for any other fault.
 */
using Velmora.Content;

namespace Velmora.Desktop;

/// <summary>Starts the game in its window.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (CommandLine.AsksForHelp(arguments))
        {
            Console.WriteLine(SettingsReader.Help);
            return 0;
        }

        try
        {
            Play(SettingsReader.Read(AppContext.BaseDirectory, arguments));
            return 0;
        }
        catch (StartupException error)
        {
            Tell(error.Message);
            return (int)error.Problem;
        }
        catch (Exception error)
        {
            // Caught here so that the loop unwinds, and saves on its way out.
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    private static void Play(Settings settings)
    {
        _ = GameScenes.PaintAhead();
        _ = Kit.PaintAhead();

        var mixer = new Mixer();
        var errors = new ErrorLog(Console.Error);
        var surroundings = new Surroundings { ReportError = errors.Report, Warn = Tell, Mixer = mixer };
        // Disposal runs in reverse: loop, speakers, window, session. Making the session first
        // means that a data folder in use or unwritable is reported before a window opens, and
        // that its lock outlasts the rest.
        using var session = new GameSession(settings, surroundings);
        using var window = GameWindow.Open(fitToDesktop: true);
        using var speakers = new Speakers(mixer, SoundStudio.AllClips);

        if (settings.Game.Developer)
            DeveloperTrace.Start(Console.Out);
        UserLogin.onLoadingComplete += Scrap.Return;
        using var loop = new GameLoop(session, window, mixer);
        loop.Run();
    }

    private static void Tell(string message) => Console.Error.WriteLine($"VELMORA: {message}");
}
