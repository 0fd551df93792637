/*
 * Lays out three plans for a film district on one shared boulevard. Each plan calls Boulevard
 * first for the road, pavement stars, palms and back row, and then adds its own buildings on the
 * left and right. The diner plan also carries a separate scene object, a star whose position
 * depends on a post drawn in the tile.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>The film boulevard: stars in the pavement, sound stages, a picture palace and a diner.</summary>
internal static class Studios
{
    public static readonly StreetPlan[] Plans =
        [new(Premiere), new(BackLot), new(Diner, () => Spectacles.Star(-4.6f, 5.2f, 9f))];

    private static void Premiere(Site site)
    {
        Boulevard(site);
        site.Left(() =>
        {
            site.House(2f, 9f, 2, Lilac).Windows(Trim.Hood, Plum).Shop(Adverts.Records).Cornice()
                .Billboard(Adverts.Spin);
            site.House(15f, 25f, 4, White).Windows(Trim.Hood, Coral).Marquee(Adverts.Musical, Teal)
                .Blade(Adverts.Hotel, 5f).Cornice(Mint);
            site.Planter(7f, Pink);
            site.Placard(Adverts.Run, 11f);
        });
        site.Right(() =>
        {
            site.ParkedCar(3.5f, 4.6f, Pink);
            site.House(7f, 18f, 3, Peach, 0.2f).Windows(Trim.Arch).Marquee(Adverts.Thriller, Palette.Red)
                .Blade(Adverts.Cinema, 4.8f).Cornice(Teal);
            // At twice Lift the carpet lies above the pavement stars, which sit at one and a half.
            // It hides the three at z 10.35, 12.15 and 13.95 instead of flickering against them.
            site.Patch(2.75f, 4.6f, 10f, 15f, Palette.Red, 2f * Site.Lift);
            site.House(20f, 26f, 2, Mint).Windows().Shop(Adverts.Ices).Cornice();
        });
    }

    private static void BackLot(Site site)
    {
        // The crossing at 6 falls before the first buildings, which start at 10 on both sides.
        Boulevard(site, crossingAt: 6f);
        site.Banner(9f, Adverts.Pictures);
        site.Left(() =>
        {
            site.Crates(5f, 5f);
            site.Block(10f, 24f, 4f, Butter, 0.3f, 6f).Mural(Adverts.Landslide, 2.3f, 4.2f).Vault(Coral).Flags(2.6f)
                .Band(3.8f, 0.3f, 0.1f, White);
            site.Lamp(20f);
        });
        site.Right(() =>
        {
            site.Hedge(1f, 8f);
            site.House(10f, 16f, 2, Rose).Windows(Trim.Arch, sideFrom: 2f).Arcade().Cornice().WaterTower();
            site.Block(19f, 27f, 4.4f, Powder, 0.3f, 6f).Mural(Adverts.Count, 2.6f, 4f).Vault(White).Flags(2.6f);
            site.Cart(17.5f, Adverts.Coffee);
        });
    }

    private static void Diner(Site site)
    {
        Boulevard(site);
        site.Left(() =>
        {
            site.ParkedCar(5f, 5.4f, Coral, turn: 25f);
            site.Post(4.6f, 9.1f, 4.6f, 0.09f, White);
            // The board is 0.2 nearer the viewer than its post, so the post passes behind the
            // lettering.
            site.Board(Adverts.Burgers.Name, new(4.6f, 3.6f, 8.9f), 3f, Coral);
            site.House(11f, 22f, 1, White, 0.2f, 4f).Windows(Trim.Hood, Coral).Shop(Adverts.Burgers)
                .Vault(Palette.Silver)
                .Band(0.55f, 0.25f, 0.05f, Coral);
            site.Bush(25f, 5f, Plants.Blossom);
        });
        site.Right(() =>
        {
            site.House(2f, 11f, 2, Mint).Windows(Trim.Hood, Orange).Shop(Adverts.Barber).Balcony(Coral).Cornice();
            site.Hoarding(Adverts.Pork, 6f, 17f, 4.4f, 2.2f);
            site.Bench(16f);
            site.House(20f, 27f, 3, Rose).Windows(sideFrom: 2f).Arcade().Blade(Adverts.Motel, 4.2f).Cornice();
        });
    }

    /// <summary>
    /// Without a crossingAt the null goes straight on to Street.
    /// </summary>
    private static void Boulevard(Site site, float? crossingAt = null)
    {
        site.Street(crossingAt, site.City.Paving, paving: Color.Hex(0xC9A9C4));
        site.BothSides(() =>
        {
            // IsNear is part of the loop's condition, so a site that is not near gets no stars at
            // all, while its palms and back row are still drawn.
            for (var z = 1.35f; z < Site.Length && site.IsNear; z += 1.8f)
            {
                // The quarter turn about x lays the upright cut-out flat on the pavement. The
                // place is disposed after each star, so offsets do not add up from one to the
                // next.
                using (site.Shapes.At(3.15f, 1.5f * Site.Lift, z).Turned(90f, 0f, 0f))
                    site.Shapes.Cutout(default, Contours.Star(0.34f), Palette.Gold);
            }

            site.Palm(0.6f, 7f, 3.7f);
            site.Palm(site.Vary(0f, 13f, 18.6f), 7.6f, 3.7f);
            site.BackRow();
        });
    }
}
