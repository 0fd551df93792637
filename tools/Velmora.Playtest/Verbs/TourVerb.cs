using Velmora.Content;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Takes a picture of everything that the game can show.</summary>
internal sealed class TourVerb : IVerb
{
    private const float DefaultWidth = 540f;
    private const int Wide = 9;
    private const int Tall = 16;

    public string Name => "tour";

    public string Options => "--out DIR [--only LEG] [--width PIXELS]";

    public string Summary => "Clicks its way to every screen and popup, and saves pictures of them and of the run.";

    public Report Run(VerbOptions options)
    {
        var folder = options.Text("out") ?? throw StartupException.BadSetting("tour needs --out DIR.");
        var only = options.Text("only");
        var legs = Legs(only);
        _ = GameScenes.PaintAhead();
        _ = Kit.PaintAhead();
        // The window keeps the game's shape; a narrow one shows what a small phone's player sees.
        var width = (int)options.Amount("width", DefaultWidth);
        using var window = GameWindow.Open(width, width * Tall / Wide);
        using var tour = new Tour(window, folder);

        var failed = new List<string>();
        foreach (var leg in legs)
        {
            try
            {
                tour.Leg = leg;
                leg.Walk(tour);
            }
            catch (Exception error)
            {
                // Each leg starts its own game, so the others' pictures can still be had.
                Console.Error.WriteLine(error);
                failed.Add(leg.GetType().Name);
            }
        }

        // A panel that no leg reaches any more is a screen that a player can't reach either.
        var verdict = TourVerdict.Of(only is null ? null : legs, tour.KnownPanels, tour.ReachedPanels, failed);
        if (verdict.Missed.Count > 0)
            Console.Error.WriteLine($"The tour never saw {string.Join(", ", verdict.Missed)}.");
        return new Report(
            new { clicked = tour.ClickedPanels, shown = tour.ShownPanels, missed = verdict.Missed, failed },
            verdict.Passed);
    }

    private static List<ITourLeg> Legs(string? only)
    {
        var kinds = typeof(ITourLeg).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        var chosen = kinds.FindAll(type => type.Name.StartsWith(only ?? "", StringComparison.OrdinalIgnoreCase));
        return chosen.Count > 0
            ? chosen.ConvertAll(type => (ITourLeg)Activator.CreateInstance(type)!)
            : throw StartupException.BadSetting($"Name a leg: {string.Join(", ", kinds.Select(type => type.Name))}.");
    }
}
