/*
 * Picks a verb by the first argument, hands it the rest and turns its report into a line of JSON
 * and an exit code. Failures end in Main's catch, which prints an error object in the report's
 * place, so a caller can parse the last line either way.
 */
using System.Text.Json;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Runs one verb. The last line on standard output is its report, as one JSON object.</summary>
internal static class Program
{
    private static readonly IVerb[] Verbs =
    [
        new LaunchVerb(),
        new AutoplayVerb(),
        new MonkeyVerb(),
        new TourVerb(),
        new BenchVerb(),
        new SoakVerb(),
        new KillsVerb(),
    ];

    private static int Main(string[] arguments)
    {
        if (CommandLine.AsksForHelp(arguments))
        {
            Console.WriteLine("Plays the game by its keys and clicks, in a throw-away data folder.");
            foreach (var verb in Verbs)
                Console.WriteLine($"\n  {verb.Name} {verb.Options}\n      {verb.Summary}");
            return 0;
        }

        try
        {
            var report = Run(arguments);
            Print(report.Figures);
            return report.Passed ? 0 : 1;
        }
        catch (Exception error)
        {
            // A startup problem gives its own number as the exit code and only its message on
            // standard error; any other exception is written in full and gives 1.
            var problem = (error as StartupException)?.Problem;
            Console.Error.WriteLine(problem is null ? error : error.Message);
            Print(new { error = error.Message });
            return (int?)problem ?? 1;
        }
    }

    private static Report Run(string[] arguments)
    {
        // With no arguments the name sought is null, which matches no verb, so the list of names
        // is shown.
        var verb = Verbs.FirstOrDefault(verb => verb.Name == arguments.FirstOrDefault())
            ?? throw StartupException.BadSetting($"Name a verb: {string.Join(", ", Verbs.Select(verb => verb.Name))}.");
        return verb.Run(new VerbOptions(verb, arguments.Skip(1)));
    }

    private static void Print(object figures) =>
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
}
