/*
 * Plays one run per seed with a bot, or with no input under --idle, and reports how long the runs
 * lasted. Run calls Play for each seed in turn; Play starts a game of its own, steps it to the
 * runner's fall or the time limit, prints a line and adds that line to the hash that Run shares
 * out. Equal hashes from two calls with the same options mean that the printed results agreed.
 */
using System.Security.Cryptography;

namespace Velmora.Playtest;

/// <summary>Is the road fair, does it bite, and does a seed always give the same run?</summary>
internal sealed class AutoplayVerb : IVerb
{
    public string Name => "autoplay";

    public string Options => "--seeds 1-50 --seconds 180 [--idle]";

    public string Summary => "A bot plays each seed to its first death, a quarter of a second late or (--idle) not at all.";

    public Report Run(VerbOptions options)
    {
        var limit = options.Amount("seconds", 180f);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Order reads all the seeds in their given order before it sorts, so the hash is fed by
        // seed and is complete before the report reads it.
        var times = options.Range("seeds", "1-50").Select(seed => Play(seed, limit, options.Has("idle"), hash))
            .Order().ToList();

        // The median averages the two middle times: of 4 runs, indexes 1 and 2; of 5, index 2
        // twice.
        return new Report(new
        {
            runs = times.Count,
            survived = times.Count(seconds => seconds >= limit),
            medianSeconds = Math.Round((times[(times.Count - 1) / 2] + times[times.Count / 2]) / 2, 1),
            stateHash = Convert.ToHexStringLower(hash.GetHashAndReset())[..16],
        });
    }

    private static float Play(int seed, float limit, bool isIdle, IncrementalHash hash)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed, Prepare = RunActions.SkipFirstSteps });
        game.WaitUntilHome().StartRun();

        var bot = new Bot();
        var runner = GameController.Instance.playerController;
        while (runner.totalTime < limit && !runner.IsDown)
        {
            if (!isIdle)
                bot.Play();
            game.Step();
        }

        var place = runner.Owner.Position;
        var end = runner.IsDown
            ? $"{runner.deathReason} on {runner.currentCell!.type} at x {place.X:F1}, y {place.Y:F1}, "
                + $"z {runner.cellProgress * RoadCell._scalling:F1}"
            : "survived";
        var line = $"seed {seed}: {runner.totalTime:F1} s, {place.Z:F3} m, {GameController.Instance.currentCoins} votes, "
            + $"{ScoreManager.GetInstance().currencyCount} coins, {end}";
        Console.WriteLine(line);
        hash.AppendData(System.Text.Encoding.UTF8.GetBytes(line));
        // Cut to the limit, so a last step that overshoots it doesn't skew the median.
        return MathF.Min(runner.totalTime, limit);
    }
}
