/*
 * Builds three variants of a shopping street: Shops, Junction and DriveIn. Each lays its road with
 * Street first, then fills the sides with houses, given as a start and an end along the street,
 * and sets palms, lamps and other furniture around them. The calls chained on a house add to that
 * same house. Nothing here checks for overlaps, so the ranges and positions in a method have to be
 * kept apart by hand.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>Stucco shops under tiled roofs, with palms along the kerb.</summary>
internal static class MainStreet
{
    /// <summary>
    /// The third plan also passes a function that makes a doughnut. Its 5.6 and 13 are the place of
    /// the white post in DriveIn, so the two must move together.
    /// </summary>
    public static readonly StreetPlan[] Plans =
        [new(Shops), new(Junction), new(DriveIn, () => Spectacles.Doughnut(5.6f, 4.5f, 13f))];

    private static void Shops(Site site)
    {
        site.Street();
        site.Bunting(14f);
        site.Left(() =>
        {
            site.House(0f, 6f, 2, Mint).Windows(Trim.Shutters, Coral).Shop(Adverts.Pizza).TiledRoof();
            site.House(7f, 13f, 3, Butter, 0.3f).Windows(Trim.Arch | Trim.Flowers).Shop(Adverts.Books).Cornice();
            site.CafeTable(15.5f, Teal, 4f);
            site.House(19f, 26f, 2, Rose).Windows(Trim.Hood).Shop(Adverts.Ices).TiledRoof();
            // Palms at 6.5 and 18 stand in the gaps between the houses, which end at 6 and 13 and
            // start again at 7 and 19.
            site.Palm(6.5f);
            site.Palm(18f);
            site.Lamp(11f, Adverts.Vote);
            site.BackRow();
        });
        site.Right(() =>
        {
            site.House(2f, 8f, 2, Peach).Windows(Trim.Shutters).Shop(Adverts.Coffee).TiledRoof();
            site.House(10f, 16f, 1, Powder).Windows(Trim.Flowers).Shop(Adverts.Surf).Cornice()
                .Billboard(Adverts.Landslide);
            site.House(18f, 26f, 3, Lilac).Windows(Trim.Arch).Shop(Adverts.Records).Balcony(White).TiledRoof();
            site.Palm(0.8f);
            site.Planter(9f, Pink);
            site.Hydrant(16f);
            site.Palm(22f);
            site.BackRow();
        });
    }

    private static void Junction(Site site)
    {
        // The crossing and the side streets share z = 12. The houses stop at 7 and start again at
        // 16 on both sides to keep the mouth of the side street open.
        site.Street(crossingAt: 12f);
        site.BothSides(() =>
        {
            site.SideStreet(12f);
            site.TrafficLight(14.4f);
            site.Palm(8.5f);
            site.BackRow(14f);
        });
        site.Left(() =>
        {
            site.House(0f, 7f, 2, Powder).Windows(Trim.Hood, Orange).Shop(Adverts.Barber).Cornice();
            site.House(16f, 26f, 2, Peach).Windows(Trim.Shutters, sideFrom: 4f).Mural(Adverts.Waffle, 2.4f, 4f)
                .Shop(Adverts.Doughnuts).TiledRoof();
            site.Mailbox(3f);
            site.Palm(24f);
        });
        site.Right(() =>
        {
            site.House(0f, 7f, 2, Butter).Windows(Trim.Flowers).Shop(Adverts.Noodles).TiledRoof();
            // Turned by 90 degrees and placed at 12, the car stands in the side street, in line
            // with it and not with the main road.
            site.ParkedCar(12f, 6f, Coral, turn: 90f);
            site.House(16f, 22f, 3, Mint).Windows(Trim.Arch | Trim.Flowers).Shop(Adverts.Pizza).TiledRoof();
            site.Tree(24.5f, Plants.Violet, 4.4f, 1.2f);
            site.Lamp(20f, Adverts.Run);
        });
    }

    private static void DriveIn(Site site)
    {
        site.Street();
        site.Left(() =>
        {
            site.Tree(2f, Plants.Violet, 4.2f, 1.15f);
            site.House(5f, 16f, 2, Rose).Windows(Trim.Shutters, sideFrom: 2f).Arcade().Balcony(Teal)
                .Blade(Adverts.Motel, 3.6f, 0.9f)
                .TiledRoof();
            site.House(19f, 26f, 2, Adobe).Windows(Trim.Hood, Coral).Shop(Adverts.Coffee).Cornice(Terracotta);
            site.Bench(11f);
            site.Palm(17.5f);
            site.BackRow();
        });
        site.Right(() =>
        {
            // The lot takes the first 10 of the right side, so the first house there starts at 11.
            // Its colour comes from the city's own asphalt, lightened to set it apart from the
            // road.
            site.Patch(Site.Frontage, 10f, 0f, 10f, site.City.Asphalt.Lighter(0.2f));
            site.ParkedCar(6.5f, 5.2f, Teal, turn: 30f);
            site.Lamp(3f, Adverts.Promises);
            site.House(11f, 17f, 1, Mint).Windows(Trim.Hood, Pink).Shop(Adverts.Doughnuts).Cornice(Pink);
            // The pole for the doughnut that Plans adds, in front of the shop at 11 to 17.
            site.Post(5.6f, 13f, 3.4f, 0.1f, White);
            site.House(20f, 26f, 2, Butter).Windows(Trim.Shutters, Palette.Blue).Shop(Adverts.Burgers).TiledRoof();
            site.Palm(19f);
            site.BackRow();
        });
    }
}
