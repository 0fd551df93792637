/*
 * Adds street furniture and openings between houses to a Site, mostly as geometry in its Shapes.
 * Site.Left and Site.Right supply the transform that raises this geometry to the kerb and mirrors
 * it on the left, so x here grows away from the road on either side. Shadows go to a builder which
 * that transform doesn't reach, so they are given the full x and z, while the shapes after them
 * may use a local origin.
 */
namespace Velmora.Content;

/// <summary>What fills the gaps between houses.</summary>
internal static class Ornaments
{
    /// <summary>A street that leads off behind the pavement.</summary>
    public static void SideStreet(this Site site, float z)
    {
        site.Patch(Site.Frontage, 12f, z - 3f, z + 3f, site.City.Paving);
        // The asphalt is 3.4 wide on paving 6 wide, which leaves 1.3 of pavement along each edge.
        // Its lift of 0.04 keeps it above the paving.
        site.Patch(Site.Frontage, 12f, z - 1.7f, z + 1.7f, site.City.Asphalt, 2f * Site.Lift);
    }

    /// <summary>A paved bay off the pavement.</summary>
    public static void Court(this Site site, float x, float z) =>
        site.Patch(Site.Frontage, x + 3f, z - 3.5f, z + 3.5f, Hues.Limestone);

    /// <summary>The stonework of a fountain; <see cref="Spectacles.Fountain"/> is its water.</summary>
    public static void Basin(this Site site, float x, float z)
    {
        var foot = new Vector3(x, 0f, z);
        site.Shapes.Lathe(
            foot, [new(1.75f, 0f), new(1.85f, 0.5f), new(1.6f, 0.5f), new(1.6f, 0.3f)], Hues.White.Rooted(), 14);
        // The water is 3.3 across, a little more than the inner wall of 2 × 1.6 = 3.2, so its edge
        // hides in the stone. Spectacles.Fountain ends its falls at this same height of 0.36.
        site.Disc(foot with { Y = 0.36f }, new(3.3f), Ground.Water);
        site.Shapes.Lathe(
            foot, [new(0.4f, 0.3f), new(0.2f, 1.2f), new(0.85f, 1.6f), new(0.14f, 1.6f), new(0.1f, 2.3f)],
            Hues.White.Rooted(), 10);
    }

    /// <summary>A golden star on an obelisk.</summary>
    public static void Monument(this Site site, float x, float z)
    {
        site.ShadeUnder(new(x, 1f, z), 2.4f);
        using var place = site.Shapes.At(x, 0f, z);
        site.Shapes.Box(new(0f, 0.15f, 0f), new(2f, 0.3f, 2f), Hues.White.Rooted());
        // Spans 0.25 to 1.15, so it sinks 0.05 into the plinth below, as the shaft from 1.1 sinks
        // into it. Keep such overlaps when changing heights, or gaps open.
        site.Shapes.Box(new(0f, 0.7f, 0f), new(1.3f, 0.9f, 1.3f), Hues.Limestone.Rooted());
        site.Shapes.Cylinder(new(0f, 1.1f, 0f), new(0f, 3.9f, 0f), 0.5f, Hues.White.Rooted(), 0.26f);
        site.Shapes.Extrusion(new(0f, 4.5f, 0f), Contours.Star(0.8f), 0.24f, Palette.Gold, 0.05f);
    }

    public static void Sailboat(this Site site, float x, float z, Color color, float size = 1f)
    {
        using var place = site.Shapes.At(x, 0f, z).Scaled(size);
        Vector2[] hull = [new(-1f, 0f), new(0.9f, 0f), new(1.4f, 0.5f), new(-1.2f, 0.5f)];
        site.Shapes.Extrusion(default, hull, 0.8f, Hues.White.Rooted(), 0.08f);
        site.Post(0f, 0f, 3.3f, 0.04f, Hues.Wood);
        site.Shapes.Cutout(default, [new(-0.08f, 0.75f), new(-0.08f, 3.2f), new(-1.3f, 0.75f)], Hues.White);
        site.Shapes.Cutout(default, [new(0.08f, 0.75f), new(0.08f, 2.9f), new(1.3f, 0.75f)], color);
    }

    public static void Crates(this Site site, float z, float x)
    {
        site.ShadeUnder(new(x, 0.5f, z), 1.9f);
        foreach (var at in (Vector3[])[new(-0.36f, 0.33f, 0f), new(0.38f, 0.33f, 0.1f), new(0f, 1f, 0.05f)])
        {
            // Disposed at the end of each turn, so every crate is placed from the pavement and not
            // from the crate before it.
            using var place = site.Shapes.At(x + at.X, at.Y, z + at.Z);
            site.Shapes.Box(default, new(0.68f), Hues.Wood.Lighter(0.25f), Faces.Bottom);
            // The slats lie at z = -0.36, just in front of the crate's face at -0.34, at heights
            // of -0.18, 0 and 0.18 from its middle.
            for (var slat = -1; slat <= 1; slat++)
                site.Shapes.Panel(new(0f, slat * 0.18f, -0.36f), new(0.52f, 0.14f), Hues.Wood.Darker(0.1f));
        }
    }
}
