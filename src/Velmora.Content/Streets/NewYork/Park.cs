/*
 * Describes three park scenes as street plans, which hold the drawing methods rather than finished
 * shapes. Each method first calls Lawns for the shared ground and far trees, then adds its own
 * furniture through the Site. Positions inside Left, Right and BothSides belong to that side:
 * distance out from the road, positive on either side, and z along it.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>The avenue through the park: lawns, autumn trees, a pond, a fountain and a monument.</summary>
internal static class Park
{
    /// <summary>
    /// The fountain's spectacle stands at (6.2, 14), the spot of the basin on FountainCourt's right
    /// side, so the two must move together.
    /// </summary>
    public static readonly StreetPlan[] Plans =
        [new(Avenue), new(FountainCourt, () => Spectacles.Fountain(6.2f, 14f)), new(Pond)];

    private static void Avenue(Site site)
    {
        Lawns(site);
        site.Bunting(13f);
        site.BothSides(() =>
        {
            site.Fence(0f, Site.Length, Iron);
            // Trees stand at z = 3, 12, 21 and so on below Site.Length. Passing z to Vary gives
            // each its own key, and Autumn fills two of the three choices.
            for (var z = 3f; z < Site.Length; z += 9f)
                site.Tree(z, site.Vary(z, Plants.Autumn, Plants.Green, Plants.Autumn), 5f, 1.45f);
            site.Lamp(7f, Adverts.Vote);
            site.Bench(10f);
            site.Bush(17f, 5.4f, Plants.Blossom);
        });
        site.Left(() => site.Cart(19f, Adverts.Ices));
        site.Right(() => site.Planter(22f, Palette.Gold));
    }

    private static void FountainCourt(Site site)
    {
        Lawns(site, crossingAt: 14f);
        site.Left(() =>
        {
            site.Hedge(0.5f, 10f);
            site.Tree(4f, Plants.Green, 6f, 1.4f);
            site.Court(5.8f, 14f);
            site.Monument(5.8f, 14f);
            site.Lamp(10f, Adverts.Run);
            site.Tree(22f, Plants.Autumn, 5.2f, 1.5f);
            site.Bench(19f);
        });
        site.Right(() =>
        {
            site.Hedge(0.5f, 8f);
            site.Court(6.2f, 14f);
            site.Basin(6.2f, 14f);
            site.Lamp(18f, Adverts.Promises);
            site.Cart(4f, Adverts.Burgers);
            site.Tree(22f, Plants.Blossom, 5.6f, 1.4f);
        });
    }

    private static void Pond(Site site)
    {
        Lawns(site);
        site.Left(() =>
        {
            site.Disc(new(8.2f, Site.Lift, 11f), new(7.6f, 19f), Limestone, 16);
            // The water lies 1.5 lifts above the limestone and is smaller, which leaves a rim and
            // keeps the two discs out of one plane.
            site.Disc(new(8.2f, 2.5f * Site.Lift, 11f), new(6.9f, 18f), Ground.Water, 16);
            site.Sailboat(6.6f, 10f, Palette.Red, 0.5f);
            site.Sailboat(8f, 15f, Palette.Gold, 0.5f);
            site.Lamp(4f);
            site.Bench(13f, 3.6f);
            site.Tree(24f, Plants.Autumn, 5.2f, 1.4f);
        });
        site.Right(() =>
        {
            site.Tree(3f, Plants.Blossom, 4.9f, 1.3f);
            site.CafeTable(8f, Pine);
            site.CafeTable(11f, Palette.Red, 4.6f);
            site.House(14f, 21f, 1, Brick, 0.4f).Windows(Trim.Arch).Shop(Adverts.Coffee).TiledRoof(color: Sage)
                .Chimney();
            site.Lamp(23f, Adverts.Vote);
            site.Bush(24f, 5.2f);
        });
    }

    /// <summary>
    /// Only FountainCourt passes a crossing, at the 14 of its two courts; the others leave it null.
    /// </summary>
    private static void Lawns(Site site, float? crossingAt = null)
    {
        site.Street(crossingAt, Ground.Grass);
        site.BothSides(() =>
        {
            site.Tree(8f, site.Vary(1f, Plants.Green, Plants.Autumn), 13f, 1.8f);
            site.Tree(23f, site.Vary(2f, Plants.Autumn, Plants.Green), 9.5f, 1.7f);
            site.BackRow(17f);
        });
    }
}
