/*
 * Lays out three market streets hung with lanterns, each drawn by its own method and listed in
 * Plans. LanternLane is mostly tenements, Hall sets a long arcaded building behind a crossing, and
 * Warehouses leaves gaps for crates and a car. Tenement builds the house that all three repeat and
 * returns it, so that a caller can add to it. Stalls and crates stand in gaps between houses that
 * are fixed by hand.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>Tenements with fire escapes, under paper lanterns, with stalls before them.</summary>
internal static class Market
{
    /// <summary>
    /// The lambda holds Steam back until the plan's delegate is invoked; the other two plans pass
    /// no such delegate.
    /// </summary>
    public static readonly StreetPlan[] Plans =
        [new(LanternLane, () => Spectacles.Steam(3.4f, 17f)), new(Hall), new(Warehouses)];

    private static void LanternLane(Site site)
    {
        site.Street();
        site.Lanterns(4f);
        site.Lanterns(13f);
        site.Lanterns(22f);
        site.Left(() =>
        {
            Tenement(site, 0f, Brick, Adverts.Noodles);
            site.House(7f, 13.6f, 2, Mint).Windows(Trim.Flowers).Shop(Adverts.Barber).Cornice();
            site.Stall(15.5f, Palette.Red);
            Tenement(site, 19f, Ochre, Adverts.Coffee).WaterTower();
            site.Hydrant(9f);
            site.BackRow();
        });
        site.Right(() =>
        {
            site.Stall(2f, Pine);
            Tenement(site, 5f, Butter, Adverts.Books).WaterTower();
            Tenement(site, 12f, Brownstone, Adverts.Noodles);
            Tenement(site, 20f, Rose, Adverts.Pizza);
            // The placard stands in the gap between the tenement that ends at 18.6 and the one
            // that starts at 20.
            site.Placard(Adverts.Promises, 19f);
        });
    }

    private static void Hall(Site site)
    {
        site.Street(crossingAt: 20f);
        site.Lanterns(9f);
        site.Left(() =>
        {
            // Stalls come at z = 2, 6 and 10, and the loop stops before the hall at 13. The
            // position is also the key for the colour.
            for (var z = 2f; z < 12f; z += 4f)
                site.Stall(z, site.Vary(z, Orange, Teal, Palette.Red));
            site.House(13f, 26f, 2, Brick, depth: 6f).Windows(Trim.Arch, sideFrom: 2f).Arcade().Vault(Sage).Flags();
            site.Lamp(22f);
            site.BackRow(9f);
        });
        site.Right(() =>
        {
            Tenement(site, 0f, Sage, Adverts.Doughnuts);
            // The tenement ends at 8 + 6.6 = 14.6 and the next starts at 20, which leaves room for
            // the stall at 16.5.
            Tenement(site, 8f, Brick, Adverts.Records).Billboard(Adverts.Pork);
            site.Stall(16.5f, Palette.Blue);
            Tenement(site, 20f, Peach, Adverts.Noodles);
        });
    }

    private static void Warehouses(Site site)
    {
        site.Street();
        site.Lanterns(17f);
        site.Left(() =>
        {
            site.House(0f, 11f, 3, Brownstone).Windows(Trim.Arch, sideFrom: 2f).Arcade().Cornice(Limestone)
                .WaterTower();
            // The crates fill the gap between the two warehouses, from 11 to 16.
            site.Crates(13f, 3.9f);
            site.House(16f, 27f, 4, Brick).Windows(Trim.Arch, sideFrom: 4f).Mural(Adverts.Spin, 3f, 3.6f).Posters()
                .Shop(Adverts.Burgers).Cornice(Limestone);
            site.Lamp(6f, Adverts.Run);
            site.BackRow();
        });
        site.Right(() =>
        {
            site.Crates(2f, 3.8f);
            site.ParkedCar(5f, 5.6f, Teal);
            site.House(9f, 18f, 2, Ochre).Windows(Trim.Lintel).Shop(Adverts.Pizza).Cornice().WaterTower();
            Tenement(site, 20f, Steel, Adverts.Ices);
            site.Stall(19f, Palette.Red, 3.5f);
            site.BackRow();
        });
    }

    /// <summary>
    /// A tenement takes up 6.6 from z, so the next house must start beyond that. The keys z, z + 1
    /// and z + 2 let its traits vary apart from one another, and moving a tenement may change its
    /// looks. Shop, fire escape and cornice are already on the building returned, so callers add
    /// only extras such as a water tower.
    /// </summary>
    private static Building Tenement(Site site, float z, Color color, Trade trade) =>
        site.House(z, z + 6.6f, site.Vary(z, 3, 3, 4), color, site.Vary(z + 1f, 0f, 0.3f))
            .Windows(Trim.Lintel).Shop(trade).FireEscape().Cornice(site.Vary(z + 2f, Pine, Limestone));
}
