/*
 * Lets a monkey loose on the game once per seed, prints what each one ran into, and fails the
 * playtest if any seed met an exception or got stuck.
 */
namespace Velmora.Playtest;

/// <summary>Looks for exceptions, and for states that a player can't leave.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";

    public string Options => "--seeds 1-20 --minutes 10";

    public string Summary => "Random clicks, keys, focus changes and network faults, for some game minutes a seed.";

    public Report Run(VerbOptions options)
    {
        int actions = 0, exceptions = 0, stuck = 0;
        foreach (var seed in options.Range("seeds", "1-20"))
        {
            var monkey = new Monkey(seed);
            monkey.Play(options.Amount("minutes", 10f));
            Console.WriteLine($"seed {seed}: {monkey.Actions} actions");
            // Errors with the same stack trace are printed once per seed, but the total below
            // counts every one, so it can exceed the number printed.
            foreach (var error in monkey.Exceptions.DistinctBy(error => error.StackTrace))
                Console.WriteLine(error);
            if (monkey.Stuck is not null)
                Console.WriteLine(monkey.Stuck);

            actions += monkey.Actions;
            exceptions += monkey.Exceptions.Count;
            stuck += monkey.Stuck is null ? 0 : 1;
        }

        return new Report(new { actions, exceptions, stuck }, Passed: exceptions + stuck == 0);
    }
}
