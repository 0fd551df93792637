/*
 * Builds nine detached shops as meshes of their own, mixing colour, storeys, trade and roof by the
 * shop's number, always in the California city's materials.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>Nine shops that stand by themselves.</summary>
internal static class LoneHouses
{
    private const int Count = 9;

    public static readonly Mesh[] Meshes = [.. Enumerable.Range(0, Count).Select(i => new Mesh(() => Build(i)))];

    private static Mesh Build(int number)
    {
        // There has to be a paint for each number up to Count, while the trades wrap round. Number
        // 7 is Brownstone with three storeys, sells books and has a cornice.
        Color[] paints = [Peach, Brick, Mint, Ochre, Rose, Sage, Butter, Brownstone, Powder];
        Trade[] trades = [Adverts.Coffee, Adverts.Pizza, Adverts.Books, Adverts.Barber, Adverts.Ices];
        var site = new Site(City.California, isNear: true);
        // House puts its front at Frontage from the road, so the shift brings that front to the
        // origin.
        using (site.Shapes.Turned(0f, 90f, 0f).At(-Site.Frontage, 0f, 0f))
        {
            var house = site.House(-3f, 3f, 2 + number % 3, paints[number]).Shop(trades[number % trades.Length]);
            _ = number % 2 == 0 ? house.Windows(Trim.Shutters).TiledRoof() : house.Windows(Trim.Lintel).Cornice();
        }

        return site.Shapes.Build();
    }
}
