/*
 * Checks which panels TourVerdict.Of expects of a tour and when it passes: a leg that failed
 * spoils the verdict even if no panel was missed.
 */
namespace Velmora.Game.Tests;

/// <summary>The tour is what turns CI red when a screen can no longer be reached, so its verdict must not let one by.</summary>
public sealed class TourVerdictTests
{
    private static readonly string[] Known = ["HomeScreen", "QuitScreen", "ShopScreen", "MapScreen"];

    [Theory]
    [InlineData(null, "HomeScreen QuitScreen ShopScreen MapScreen", "", "")]
    [InlineData(null, "HomeScreen QuitScreen ShopScreen", "", "MapScreen")]
    [InlineData(null, "HomeScreen QuitScreen ShopScreen MapScreen", "ShopLeg", "")]
    [InlineData("Home", "HomeScreen QuitScreen", "", "")]
    [InlineData("Home", "HomeScreen", "", "QuitScreen")]
    [InlineData("Home Shop", "HomeScreen QuitScreen MapScreen", "", "ShopScreen")]
    public void A_tour_passes_only_when_it_saw_every_panel_that_it_was_due_to_see(
        string? legs, string reached, string failed, string missed)
    {
        // Null legs stand for the whole tour, which owes all the Known panels. Named legs owe only
        // their own: Home owes HomeScreen and QuitScreen, and MapScreen is not asked of Home and
        // Shop together.
        var walked = legs?.Split(' ').Select(name => name == "Home" ? (ITourLeg)new HomeLeg() : new ShopLeg());

        var verdict = TourVerdict.Of(walked, Known, Words(reached), Words(failed));

        Assert.Equal(Words(missed), verdict.Missed);
        Assert.Equal(missed == "" && failed == "", verdict.Passed);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
