/*
 * Lays out three streets of a business district, two of them with a spectacle of steam or water.
 * The drawing methods lay the street and then fill its sides. Glass buildings go through Tower,
 * which fixes their stone, depth, glazing and cornice and returns the Building, so that a ground
 * floor can be chained on; other houses call Site.House directly.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>The money district: glass towers, columns, flags and a rank of cabs.</summary>
internal static class Towers
{
    /// <summary>
    /// Spectacles take street positions, where the left side is negative: the fountain's (-6, 9) is
    /// the basin at (6, 9) inside Plaza's Left. Change both together.
    /// </summary>
    public static readonly StreetPlan[] Plans =
    [
        new(Canyon, () => Spectacles.Steam(-3.3f, 12f)), new(Exchange), new(Plaza, () => Spectacles.Fountain(-6f, 9f)),
    ];

    private static readonly Color Azure = Color.Hex(0x3F8FDB);
    private static readonly Color Jade = Color.Hex(0x2FA9A8);
    private static readonly Color Indigo = Color.Hex(0x6479D0);

    private static void Canyon(Site site)
    {
        site.Street(crossingAt: 13f);
        site.Left(() =>
        {
            // Buildings on both sides end at 9 and start again at 17, an opening centred on the
            // crossing at 13.
            Tower(site, 0f, 9f, 6, Jade).Shop(Adverts.Coffee, hasAwning: false);
            site.SideStreet(13f);
            Tower(site, 17f, 26f, 9, Azure).Arcade().Flags();
            site.TrafficLight(15.5f);
            site.Planter(5f, Pink);
        });
        site.Right(() =>
        {
            Tower(site, 1f, 9f, 8, Indigo).Shop(Adverts.Books, hasAwning: false);
            site.SideStreet(13f);
            site.ParkedCar(13f, 5.8f, Palette.Gold, isCab: true, turn: 90f);
            site.House(17f, 26f, 7, Limestone).Windows(Trim.Hood, Palette.Red).Shop(Adverts.Barber).Cornice();
            site.Lamp(4f, Adverts.Vote);
            site.Tree(22f, size: 0.9f);
        });
    }

    private static void Exchange(Site site)
    {
        site.Street();
        site.Bunting(20f);
        site.Left(() =>
        {
            site.House(1f, 10f, 5, Ochre).Windows(Trim.Lintel).Shop(Adverts.Pizza).Cornice().Flags(3.6f);
            site.Tree(12f);
            Tower(site, 15f, 25f, 10, Indigo).Shop(Adverts.Doughnuts);
            site.Lamp(4f);
            site.BackRow();
        });
        site.Right(() =>
        {
            site.Lamp(2f, Adverts.Run);
            site.Cart(5f, Adverts.Coffee);
            // The setback of 1 makes room for the portico, whose base reaches 1.35 out from the
            // wall.
            site.House(8f, 17f, 2, Brownstone.Lighter(0.2f), 1f).Windows(Trim.Arch).Portico().Vault(Sage);
            Tower(site, 19f, 27f, 8, Jade).Shop(Adverts.Burgers, hasAwning: false);
            site.Hydrant(18f);
            site.BackRow();
        });
    }

    private static void Plaza(Site site)
    {
        site.Street();
        site.Left(() =>
        {
            site.Court(6f, 9f);
            site.Basin(6f, 9f);
            site.Planter(3f, Palette.Gold);
            site.Tree(14.5f, Plants.Autumn);
            Tower(site, 17f, 26f, 9, Azure).Shop(Adverts.Ices).Mural(Adverts.Potholes, 4.4f, 4f);
            site.BackRow();
        });
        site.Right(() =>
        {
            // Three cabs result, at z = 2, 5.2 and 8.4; the next would be at 11.6, past the limit
            // of 9.
            for (var z = 2f; z < 9f; z += 3.2f)
                site.ParkedCar(z, 3.7f, Palette.Gold, isCab: true);
            Tower(site, 0f, 10f, 5, Jade, 1f).Arcade();
            site.House(12f, 26f, 8, Rose).Windows().Marquee(Adverts.Thriller, Palette.Navy).Blade(Adverts.Hotel, 4.8f)
                .Cornice();
            site.Lamp(11f, Adverts.Promises);
        });
    }

    /// <summary>
    /// Cornice is already called here, so callers add no roof of their own. They can still chain
    /// signs, murals or a ground floor, as those go on the walls.
    /// </summary>
    private static Building Tower(Site site, float from, float to, int floors, Color glass, float setback = 0.2f) =>
        site.House(from, to, floors, Limestone, setback, depth: 7f).CurtainWall(glass, White).Cornice();
}
