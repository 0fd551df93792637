/*
 * Composes three theatre streets out of houses, signs and street furniture. A plan's drawing
 * method receives a Site, lays the street, then dresses the left and right sides. A house there
 * spans a range of z, and the calls chained to it add parts to the same Building. The ranges leave
 * gaps, so a change to one house can close the room kept for a crossing or a cab.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>Marquees, upright signs and billboards on every wall.</summary>
internal static class TheatreRow
{
    /// <summary>
    /// The second argument is a lambda, so the steam is not made when this array is built, only
    /// when the lambda is called.
    /// </summary>
    public static readonly StreetPlan[] Plans =
        [new(OpeningNight), new(Crossroads, () => Spectacles.Steam(-3.3f, 16f)), new(Clubs)];

    private static readonly Color Carpet = Color.Hex(0xD9505A);

    private static void OpeningNight(Site site)
    {
        site.Street();
        site.Left(() =>
        {
            site.House(0f, 7f, 3, Lilac).Windows(Trim.Arch).Shop(Adverts.Records).Cornice().Billboard(Adverts.Spin);
            // Marquee hangs no upright sign of its own, as Shop does, so Blade is called as well.
            // Its centre at 5 is well above the canopy, whose trim ends at 3.12.
            site.House(8f, 18f, 5, Limestone, 0.4f).Windows(Trim.Hood, Palette.Blue)
                .Marquee(Adverts.Thriller, Palette.Blue)
                .Blade(Adverts.Hotel, 5f).Cornice();
            site.House(19f, 27f, 4, Brick).Windows(Trim.Lintel).Shop(Adverts.Pizza).Cornice();
            site.Planter(9f, Pink);
            site.Lamp(22f, Adverts.Run);
        });
        site.Right(() =>
        {
            site.House(1f, 12f, 4, Rose, 0.2f).Windows(Trim.Arch).Marquee(Adverts.Musical, Palette.Red)
                .Blade(Adverts.Jazz, 5f).Cornice(Butter);
            // The carpet runs from z = 4 to 9, centred on 6.5 like the theatre at 1 to 12, and
            // stays within its canopy, which is 0.6 of 11, or 6.6, long.
            site.Patch(2.75f, 4.6f, 4f, 9f, Carpet);
            site.Placard(Adverts.Vote, 12f);
            site.House(13f, 19f, 2, Powder).Windows().Shop(Adverts.Doughnuts).Cornice().Billboard(Adverts.Waffle);
            site.House(20f, 27f, 6, Steel).Windows().Shop(Adverts.Coffee).Cornice();
            site.Lamp(16f);
        });
    }

    /// <summary>
    /// Houses end at 7 and resume at 15 on both sides, an opening centred on the crossing at 11.
    /// Moving the crossing means moving the houses, the side streets and the cab with it.
    /// </summary>
    private static void Crossroads(Site site)
    {
        site.Street(crossingAt: 11f);
        site.BothSides(() =>
        {
            site.SideStreet(11f);
            site.TrafficLight(13.4f);
            site.Lamp(4f, Adverts.Vote);
            site.BackRow(13f);
        });
        site.Left(() =>
        {
            site.House(0f, 7f, 2, Mint).Windows(Trim.Hood, Coral).Shop(Adverts.Burgers).Cornice();
            site.ParkedCar(11f, 5.8f, Palette.Gold, isCab: true, turn: -90f);
            // The murals sit at 2.2, 4.6 and 7 along the wall, short of the 9 given to sideFrom,
            // so keep the two in step.
            site.House(15f, 27f, 6, Steel).Windows(sideFrom: 9f).Mural(Adverts.Count, 2.2f, 4f)
                .Mural(Adverts.Waffle, 4.6f, 4f).Mural(Adverts.Landslide, 7f, 4f).Shop(Adverts.Books).Cornice();
        });
        site.Right(() =>
        {
            site.House(0f, 7f, 3, Ochre).Windows(Trim.Lintel).Shop(Adverts.Barber).Cornice().WaterTower();
            site.Cart(7.8f, Adverts.Burgers);
            site.House(15f, 27f, 5, Lilac).Windows(sideFrom: 9f).Mural(Adverts.Pork, 2.2f, 4f)
                .Mural(Adverts.Spin, 4.6f, 4f).Mural(Adverts.Potholes, 7f, 4f).Marquee(Adverts.Musical, Plum).Cornice();
        });
    }

    private static void Clubs(Site site)
    {
        site.Street();
        site.Banner(8f, Adverts.ElectionDay);
        site.Left(() =>
        {
            site.House(0f, 8f, 4, Brick).Windows(Trim.Lintel).Marquee(Adverts.Musical, Teal).Blade(Adverts.Jazz, 5f)
                .Cornice();
            site.House(9f, 16f, 2, Butter).Windows(Trim.Arch).Shop(Adverts.Ices).Cornice().Billboard(Adverts.Pork);
            site.House(18f, 27f, 5, Sage).Windows().Shop(Adverts.Noodles).FireEscape().Cornice();
            site.Hydrant(12f);
            site.Lamp(17f, Adverts.Promises);
        });
        site.Right(() =>
        {
            site.House(0f, 6f, 3, Peach).Windows(Trim.Flowers).Shop(Adverts.Records).Cornice();
            // The cab waits midway in the gap between the houses, which runs from 6 to 14.
            site.ParkedCar(10f, 4.4f, Palette.Gold, isCab: true);
            site.House(14f, 27f, 5, Powder).Windows(Trim.Arch).Marquee(Adverts.Thriller, Palette.Red)
                .Blade(Adverts.Cinema, 4.6f).Cornice();
            site.Mailbox(13f);
            site.BackRow(10f);
        });
    }
}
