namespace Velmora.Playtest;

/// <summary>The stops of one family of screens. Every class of this kind joins the tour just by being there.</summary>
internal interface ITourLeg
{
    void Walk(Tour tour);
}
