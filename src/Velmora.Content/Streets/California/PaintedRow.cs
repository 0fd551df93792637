/*
 * Lays out three street plans from two shared pieces, a villa and a fenced garden. Each plan lays
 * its street first and then fills the left and right sides by distance along the tile. Villa and
 * Garden turn a starting distance into a finished plot, so the plans mainly have to keep plots
 * from overlapping.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>Gabled wooden houses in sweet-shop colours, with gardens between them.</summary>
internal static class PaintedRow
{
    /// <summary>
    /// City adds these to its Districts, which hold three plans for each district, so the count
    /// here has to stay at three.
    /// </summary>
    public static readonly StreetPlan[] Plans = [new(Terrace), new(Gardens), new(CornerStore)];

    private static readonly Color[] Paints = [Rose, Powder, Butter, Mint, Lilac, Peach];
    private static readonly Color[] Slates = [Color.Hex(0x6F7FB5), Color.Hex(0xB5667A), Color.Hex(0x4E9A9A)];

    private static void Terrace(Site site)
    {
        site.Street();
        site.Left(() =>
        {
            // A villa is 4.4 deep and they start 6.5 apart, which leaves gaps of 2.1. The tree at
            // 6.4 stands in the gap from 5.4 to 7.5.
            for (var i = 0; i < 4; i++)
                Villa(site, 1f + i * 6.5f, i);
            site.Tree(6.4f, Plants.Blossom);
            site.Lamp(15f, Adverts.Run);
            site.Planter(22f, Palette.Gold);
        });
        site.Right(() =>
        {
            // Starting three paints further on keeps villas of the same index in different colours
            // across the road. The last one has look 6, which wraps round to Rose.
            for (var i = 0; i < 4; i++)
                Villa(site, 2f + i * 6.5f, i + 3);
            site.Lamp(3f, Adverts.Vote);
            site.Hydrant(11f);
            site.Tree(20.4f, Plants.Violet);
        });
    }

    private static void Gardens(Site site)
    {
        site.Street();
        site.Bunting(12f);
        site.BothSides(() => site.BackRow(14f));
        site.Left(() =>
        {
            Garden(site, 0f, 9f, Adverts.Vote);
            Villa(site, 10f, 4);
            Garden(site, 15f, 21f, Adverts.Promises);
            Villa(site, 22f, 2);
            site.Mailbox(9f);
        });
        site.Right(() =>
        {
            Villa(site, 1f, 3);
            Garden(site, 6f, 15f, Adverts.Run);
            Villa(site, 16f, 0);
            site.ParkedCar(24f, 5.6f, Palette.Blue, turn: 90f);
            site.Palm(21.5f);
        });
    }

    private static void CornerStore(Site site)
    {
        site.Street(crossingAt: 5f);
        site.BothSides(() =>
        {
            // This has to match the distance given to Street, so that crossing and side street
            // meet. The houses begin at 9 and 11 to leave the corner open.
            site.SideStreet(5f);
            site.BackRow(14f);
        });
        site.Left(() =>
        {
            site.House(9f, 15f, 3, Peach).Windows(Trim.Flowers).Shop(Adverts.Books).BayWindow(-1.4f, 2.4f).Cornice();
            Villa(site, 17f, 1);
            site.Tree(24.5f, Plants.Green, 4.2f, 1.2f);
            site.Lamp(7.6f);
        });
        site.Right(() =>
        {
            site.CafeTable(8.6f, Coral, 4.2f);
            site.House(11f, 16f, 2, Mint).Windows(Trim.Hood, Pink).Shop(Adverts.Coffee).Gable(Slates[1]);
            site.Tree(18.5f, Plants.Blossom);
            Villa(site, 21f, 4);
        });
    }

    /// <summary>
    /// A look picks both paint and slate by remainder and must not be negative. Look 4 gives Lilac
    /// with the second slate.
    /// </summary>
    private static void Villa(Site site, float z, int look) =>
        site.House(z, z + 4.4f, 2, Paints[look % Paints.Length], 0.5f).Windows(Trim.Flowers)
            .Stoop(site.Vary(z, Teal, Coral, Plum)).BayWindow(1.1f).Band(Building.GroundFloor, 0.12f, 0.06f, White)
            .Gable(Slates[look % Slates.Length], 0.85f).Chimney();

    /// <summary>
    /// The poster is measured from the near end, the tree and bush from the far end. A plot from 15
    /// to 21 puts them at 17, 18 and 20, so one of five units or less would bring poster and tree
    /// together.
    /// </summary>
    private static void Garden(Site site, float from, float to, Sign poster)
    {
        site.Fence(from + 0.3f, to - 0.3f, White);
        site.Placard(poster, from + 2f, 5f);
        site.Bush(to - 1f, 5.2f, Plants.Blossom);
        site.Tree(to - 3f, site.Vary(from, Plants.Green, Plants.Violet), 6.6f, 1.25f);
    }
}
