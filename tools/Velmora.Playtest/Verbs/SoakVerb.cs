using Velmora.Content;
using Velmora.Desktop;
using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>
/// Plays for a long time in the window, as a player gets the game, and notes the memory that the process holds at the
/// start and at each tenth of the way. Memory that creeps up over many runs, or over a long one, points to a leak.
/// </summary>
internal sealed class SoakVerb : IVerb
{
    private const int Tenths = 10;

    /// <summary>Each run is cut short here, so that fifty of them take a quarter of an hour and not an afternoon.</summary>
    private const float LongestRunSeconds = 20f;

    /// <summary>Left alone, the runner soon crashes.</summary>
    private const float CrashPatience = 60f;

    public string Name => "soak";

    public string Options => "[--replays 50] [--minutes 30]";

    public string Summary =>
        "In the window, runs, dies and replays, or (--minutes, in game time) plays one long run, and notes the memory.";

    public Report Run(VerbOptions options)
    {
        if (options.Has("replays") == options.Has("minutes"))
            throw StartupException.BadSetting("soak needs either --replays or --minutes.");

        _ = GameScenes.PaintAhead();
        _ = Kit.PaintAhead();
        using var window = GameWindow.Open();
        var log = new MemoryLog();
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        var what = options.Has("replays")
            ? Replay(window, log, (int)options.Amount("replays", 50f))
            : PlayOn(window, log, options.Amount("minutes", 30f));
        return new Report(new
        {
            soak = what,
            samples = log.Samples,
            rssMbStart = log.Samples[0].RssMb,
            rssMbEnd = log.Samples[^1].RssMb,
            rssMbPeak = MemoryLog.PeakRssMb,
            fullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore,
        });
    }

    /// <summary>
    /// A game as a player starts it: connected as far as the machine is, and handing back its scrap when the game's own
    /// start-up does.
    /// </summary>
    private static GameDriver Launch(GameWindow window, DriverOptions? options = null)
    {
        var game = new GameDriver((options ?? new DriverOptions()) with
        {
            Window = window,
            DrawsEveryFrame = true,
            IsConnected = null,
        });
        Scrap.ReturnInQuietMoments();
        return game;
    }

    private static string Replay(GameWindow window, MemoryLog log, int replays)
    {
        using var game = Launch(window, new DriverOptions
        {
            Prepare = () =>
            {
                RunActions.SkipFirstSteps();
                Preferences.SetInt(ReviveScreen.reviveTutorial, 1);
            },
        });
        game.WaitUntilHome().StartRun();
        log.Note("first run");
        for (var replay = 1; replay <= replays; replay++)
        {
            Crash(game);
            if (game.IsShown<ReviveScreen>())
                game.Press(Key.Escape);
            game.ClickWhenReady("replayButton").WaitUntil(IsOnTheRoad, what: "the replay");
            if (replay * Tenths % replays < Tenths)
                log.Note($"replay {replay}");
        }

        return $"{replays} replays";
    }

    /// <summary>Lets the bot steer for a while and then stops steering, until the run ends in its revive offer.</summary>
    private static void Crash(GameDriver game)
    {
        var (bot, runner) = (new Bot(), GameController.Instance.playerController);
        game.PlayUntil(bot, () => runner.IsDown || runner.totalTime > LongestRunSeconds, CrashPatience);
        game.WaitUntil(() => runner.IsDown, CrashPatience)
            .WaitUntil(() => game.IsShown<ReviveScreen>() || game.IsShown<GameOverScreen>(), what: "the end of the run");
    }

    private static bool IsOnTheRoad() => GameController.Instance is
    {
        currentGameState: GameController.GameState.Playing,
        playerController: { IsDown: false, isSuppressSwiping: false },
    };

    private static string PlayOn(GameWindow window, MemoryLog log, float minutes)
    {
        using var game = Launch(window, StagedRun.In(default));
        game.StartStagedRun();
        log.Note("start");
        var bot = new Bot();
        var tenth = (int)MathF.Round(minutes * 60f * Clock.FramesPerSecond / Tenths);
        for (var part = 1; part <= Tenths; part++)
        {
            for (var frame = 0; frame < tenth; frame++)
            {
                bot.Play();
                game.Step();
            }

            log.Note($"minute {minutes * part / Tenths:0.#}");
        }

        return $"a run of {minutes} game minutes";
    }
}
