/*
 * Lays out three New York streets, each drawn by its own method and listed in Plans. Stoops
 * repeats one kind of house along both sides, while CornerShop and Yard mix such houses with
 * shops, a side street or a garden. All three call RowHouse, which derives a house's looks from
 * its place along the street. Positions are written by hand, so a house that is moved or widened
 * must be checked against its neighbours.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>A leafy street of row houses with stoops, bay windows and water towers.</summary>
internal static class Brownstones
{
    /// <summary>
    /// Steam is wrapped in a lambda, so it runs when the plan's delegate is invoked and not while
    /// this list is built.
    /// </summary>
    public static readonly StreetPlan[] Plans =
        [new(Stoops), new(CornerShop, () => Spectacles.Steam(3.3f, 9f)), new(Yard)];

    private static void Stoops(Site site)
    {
        site.Street();
        site.BothSides(() =>
        {
            // The step of 5.4 is the 5.3 width of a row house plus a gap of 0.1; a wider house
            // needs a longer step.
            for (var z = 0f; z < Site.Length; z += 5.4f)
                RowHouse(site, z);
        });
        site.Left(() =>
        {
            site.Tree(5f, Plants.Autumn);
            site.Lamp(12f, Adverts.Vote);
            site.Tree(21f);
        });
        site.Right(() =>
        {
            site.Lamp(2f, Adverts.Run);
            site.Hydrant(8f);
            site.Tree(15f, Plants.Autumn);
            site.Planter(23f, Pink);
        });
    }

    private static void CornerShop(Site site)
    {
        site.Street(crossingAt: 4f);
        site.Bunting(18f);
        site.Left(() =>
        {
            site.SideStreet(4f);
            site.House(7f, 13f, 3, Brick).Windows(Trim.Lintel).Shop(Adverts.Coffee).Cornice().WaterTower();
            RowHouse(site, 13.2f);
            site.House(19f, 27f, 4, Sage).Windows(Trim.Flowers).Shop(Adverts.Books).Cornice();
            site.CafeTable(14.5f, Pine, 3.4f);
            site.Mailbox(6.5f);
            site.BackRow(14f);
        });
        site.Right(() =>
        {
            site.SideStreet(4f);
            // The quarter turn sets the cab along the side street, which also lies at z = 4; the
            // houses start at 7 to leave that street open.
            site.ParkedCar(4f, 6f, Palette.Gold, isCab: true, turn: 90f);
            site.TrafficLight(6.4f);
            site.House(7f, 14f, 4, Ochre).Windows(sideFrom: 4f).Mural(Adverts.Potholes, 3f, 3.6f).Posters()
                .Shop(Adverts.Pizza).FireEscape().Cornice();
            RowHouse(site, 15.5f);
            RowHouse(site, 21.2f);
            site.Tree(22f);
            site.BackRow(14f);
        });
    }

    private static void Yard(Site site)
    {
        site.Street();
        site.Left(() =>
        {
            RowHouse(site, 0f);
            RowHouse(site, 5.4f);
            site.House(12f, 19f, 2, Limestone, 0.6f).Windows(Trim.Arch).Stoop(Palette.Red).Gable(Sage).Chimney();
            RowHouse(site, 21f);
            site.Tree(19.8f, Plants.Blossom);
            site.Lamp(8f, Adverts.Promises);
            site.BackRow();
        });
        site.Right(() =>
        {
            // No house stands before z = 14 on this side, which leaves the flank of the house that
            // starts there open to the lawn.
            site.Patch(Site.Frontage, 12f, 0f, 14f, Ground.Grass);
            site.Fence(0.5f, 13.5f, Iron);
            site.Tree(4f, Plants.Blossom, 5.8f, 1.3f);
            site.Bush(10f, 5.4f);
            site.Bench(7f);
            site.House(14f, 21f, 4, Brick).Windows(Trim.Lintel, sideFrom: 4f).Mural(Adverts.Count, 3f, 3.6f).Posters()
                .Shop(Adverts.Barber).Cornice().WaterTower();
            RowHouse(site, 21.4f);
            site.Lamp(20f);
            site.BackRow();
        });
    }

    private static void RowHouse(Site site, float z)
    {
        // Each trait passes Vary its own key, from z to z + 4, so that they need not change in
        // step; only the wall and the stoop share z. A new trait should take a new offset.
        var color = site.Vary(z, Brownstone, Brick, Ochre, Brownstone.Lighter(0.2f), Brick.Lighter(0.2f));
        var house = site.House(z, z + 5.3f, site.Vary(z + 1f, 3, 3, 4), color, site.Vary(z + 2f, 0.3f, 0.7f))
            .Windows(Trim.Lintel).Stoop(site.Vary(z, Pine, Palette.Red, Palette.Blue))
            .Cornice(site.Vary(z + 3f, White, Sage, Limestone));
        if (site.Vary(z + 4f, true, false))
            house.BayWindow(1.6f);
    }
}
