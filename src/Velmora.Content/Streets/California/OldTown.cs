/*
 * Builds three variants of an old quarter: Belfry, Plaza and Fiesta. Each lays a street paved in
 * Tiles, draws the back row for both sides, and then sets houses, trees and stalls on the left and
 * the right by their distance along the street. Plaza also works with a fountain that its entry in
 * Plans supplies, and shares the colours in PaperFlags with Fiesta.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>White arcades, a bell tower, a market and orange trees.</summary>
internal static class OldTown
{
    /// <summary>
    /// Static fields are set in the order they are written, so Tiles and PaperFlags are still empty
    /// while Plans is built. That works as long as the plans only keep their functions and call
    /// them later. The fountain's 6 and 11 must match the court and basin in Plaza.
    /// </summary>
    public static readonly StreetPlan[] Plans =
        [new(Belfry), new(Plaza, () => Spectacles.Fountain(6f, 11f)), new(Fiesta)];

    private static readonly Color Tiles = Color.Hex(0xE8A982);
    private static readonly Color[] PaperFlags = [Pink, Palette.Gold, Teal, Orange, Plum];

    private static void Belfry(Site site)
    {
        site.Street(paving: Tiles);
        site.BothSides(() => site.BackRow());
        site.Left(() =>
        {
            site.House(1f, 13f, 1, Adobe).Arcade().TiledRoof();
            site.Cypress(15f, 4.8f);
            site.House(18f, 26f, 2, Ochre).Windows(Trim.Shutters, Palette.Blue).Shop(Adverts.Books).TiledRoof();
            site.OrangeTree(4f);
            site.OrangeTree(10f);
            site.Lamp(20f, Adverts.Vote);
        });
        site.Right(() =>
        {
            site.Hedge(0.5f, 8f);
            site.Cypress(3f, 5.8f, 4.2f);
            site.Cypress(7f, 5.8f);
            // The bell tower is a house of four storeys and only 3 long. The next house starts at
            // 14, where it ends, so the two stand wall to wall.
            site.House(11f, 14f, 4, White, 0f, 3f).Windows(Trim.Arch, sideFrom: 2f).Arcade().Cornice(Terracotta);
            // The dome is not part of the house. Its z of 12.5 is the middle of 11 to 14 and it
            // rises from 8 to 9.7, where the gold ball sits, so moving the tower means moving both
            // by hand.
            site.Shapes.Dome(new(5.9f, 8f, 12.5f), new(2.7f, 1.7f, 2.7f), new Coat(Teal, Mint), 10);
            site.Shapes.Sphere(new(5.9f, 9.85f, 12.5f), 0.22f, Palette.Gold);
            site.House(14f, 23f, 2, White, 0.5f).Windows(Trim.Arch, sideFrom: 2f).Arcade().Gable(Terracotta, 0.45f);
            site.Bench(5f);
            site.Palm(25f);
        });
    }

    private static void Plaza(Site site)
    {
        // The crossing lies at 11, level with the fountain, so that it leads straight to the
        // court.
        site.Street(crossingAt: 11f, paving: Tiles);
        site.Bunting(17f, PaperFlags);
        site.BothSides(() => site.BackRow());
        site.Left(() =>
        {
            site.House(0f, 8f, 2, Peach).Windows(Trim.Arch | Trim.Flowers, sideFrom: 2f).Arcade().Balcony(Iron)
                .TiledRoof();
            site.CafeTable(10.5f, Orange, 4f);
            site.Tree(14f, Plants.Violet, 5.4f, 1.3f);
            site.House(18f, 26f, 2, White).Windows(Trim.Shutters, Pine).Shop(Adverts.Coffee).TiledRoof();
        });
        site.Right(() =>
        {
            // Court and basin share one centre with the fountain. The first house on this side
            // starts at 19, which leaves the square open around them.
            site.Court(6f, 11f);
            site.Basin(6f, 11f);
            site.OrangeTree(3f);
            site.Lamp(15f, Adverts.Run);
            site.Palm(16f, 5.5f, 7.5f);
            site.House(19f, 27f, 2, Butter).Windows(Trim.Arch, sideFrom: 2f).Arcade().Flags().TiledRoof();
        });
    }

    private static void Fiesta(Site site)
    {
        site.Street(paving: Tiles);
        site.Bunting(5f, PaperFlags);
        site.Bunting(20f, PaperFlags);
        site.BothSides(() => site.BackRow());
        site.Left(() =>
        {
            site.Stall(2.5f, Pink);
            site.Stall(7f, Teal);
            site.House(10f, 17f, 2, Coral.Lighter(0.3f)).Windows(Trim.Shutters).Shop(Adverts.Ices).TiledRoof();
            // Trees stand at 19, 22, 25 and on in steps of 3 to the end of the tile; starting at
            // 19 keeps them clear of the house that ends at 17.
            for (var z = 19f; z < Site.Length; z += 3f)
                site.OrangeTree(z, 4.6f);
        });
        site.Right(() =>
        {
            site.House(1f, 8f, 2, Adobe).Windows(Trim.Arch | Trim.Flowers).Shop(Adverts.Pizza).Balcony(Iron)
                .TiledRoof();
            site.Stall(11f, Orange);
            site.Cypress(14f, 5.4f);
            site.House(17f, 26f, 2, Powder).Windows(sideFrom: 4f).Mural(Adverts.Potholes, 2.3f, 3.8f)
                .Shop(Adverts.Barber).TiledRoof();
            site.Planter(23f, Pink);
        });
    }
}
