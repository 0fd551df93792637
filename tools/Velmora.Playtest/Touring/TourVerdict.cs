namespace Velmora.Playtest;

/// <summary>
/// Whether a tour passed: every leg walked to its end, and every panel that the tour was due to see was seen. A whole
/// tour is due to see every panel that the game has; a tour of some legs, only the panels of those legs.
/// </summary>
/// <param name="Missed">The panels that were due and never seen.</param>
/// <param name="Failed">The legs that stopped short.</param>
internal sealed record TourVerdict(IReadOnlyList<string> Missed, IReadOnlyList<string> Failed)
{
    public bool Passed => Missed.Count == 0 && Failed.Count == 0;

    /// <param name="legs">The legs walked, or null for all of them.</param>
    /// <param name="known">The panels that the game has.</param>
    /// <param name="reached">The panels that were seen, by input or opened directly.</param>
    /// <param name="failed">The names of the legs that stopped short.</param>
    public static TourVerdict Of(
        IEnumerable<ITourLeg>? legs, IEnumerable<string> known, IEnumerable<string> reached,
        IEnumerable<string> failed)
    {
        var due = legs?.SelectMany(leg => leg.Panels).Select(Tour.NameOf) ?? known;
        return new([.. due.Except(reached, StringComparer.Ordinal).Order(StringComparer.Ordinal)], [.. failed]);
    }
}
