/*
 * Lays out two plain plans from one method, the second with its houses moved two units along, and
 * picks the building style by the site's city.
 */
using static Velmora.Content.Hues;

namespace Velmora.Content;

/// <summary>Streets with nothing to catch the eye, for learning the moves.</summary>
internal static class QuietStreets
{
    public static readonly StreetPlan[] Plans = [new(site => Draw(site, 0f)), new(site => Draw(site, 2f))];

    private static void Draw(Site site, float shift)
    {
        site.Street();
        site.BothSides(() =>
        {
            // A house starts only where more than six units of tile remain.
            for (var z = shift; z < Site.Length - 6f; z += 9f)
            {
                if (site.City.IsCalifornia)
                {
                    site.House(z, z + 6f, 2, site.Vary(z, Peach, Mint, Butter, Rose, Powder), 0.5f)
                        .Windows(Trim.Shutters).Stoop(Teal).TiledRoof();
                    // The house ends at z + 6 and the next starts at z + 9, so the palm stands in
                    // the gap.
                    site.Palm(z + 6.8f);
                }
                else
                {
                    // The colour is chosen from z + 1 so that it does not simply follow the number
                    // of storeys.
                    site.House(z, z + 7f, site.Vary(z, 3, 4), site.Vary(z + 1f, Brick, Ochre, Brownstone, Sage), 0.5f)
                        .Windows(Trim.Lintel).Stoop(Pine).Cornice();
                    site.Tree(z + 5f, size: 0.9f);
                }
            }

            site.Lamp(11f);
            site.BackRow();
        });
    }
}
