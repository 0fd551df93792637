namespace Velmora.Playtest;

/// <summary>The stops of one family of screens. Every class of this kind joins the tour just by being there.</summary>
internal interface ITourLeg
{
    /// <summary>
    /// The panels that the leg stops at, and only those: a tour of the leg alone fails on one that it doesn't reach,
    /// and a stop at one that is not named here fails the leg.
    /// </summary>
    IReadOnlyList<Type> Panels => [];

    void Walk(Tour tour);
}
