namespace Velmora.Content;

/// <summary>Small parts that houses and street furniture share. All of them face -z.</summary>
internal static class Fittings
{
    /// <summary>A sign on a backing that frames it.</summary>
    public static void Board(this Site site, Sign sign, Vector3 center, float width, Color frame)
    {
        const float Thick = 0.12f, Rim = 0.1f;
        var size = sign.SizeAt(width) + new Vector2(Rim);
        site.Shapes.Extrusion(
            center + new Vector3(0f, 0f, Thick / 2f), Contours.RoundedRectangle(size, Rim / 2f, 1), Thick, frame);
        site.Show(sign, center - new Vector3(0f, 0f, Site.Lift), width);
    }

    /// <summary>A board on two legs.</summary>
    public static void Hoarding(this Site site, Sign sign, float x, float z, float width, float clearance = 1.3f)
    {
        site.Board(sign, new(x, clearance + sign.SizeAt(width).Y / 2f, z), width, Hues.White);
        site.ShadeUnder(new(x, clearance, z), width * 0.75f);
        foreach (var leg in (float[])[x - width * 0.33f, x + width * 0.33f])
        {
            site.Post(leg, z + 0.1f, clearance, 0.02f + width * 0.015f, Hues.Iron);
            site.ShadeFoot(leg, z + 0.1f, 0.3f);
        }
    }

    public static void Post(this Site site, float x, float z, float height, float radius, Coat coat) =>
        site.Shapes.Cylinder(new(x, 0f, z), new(x, height, z), radius, coat, sides: 5, isOpen: true);

    /// <summary>Cloth that slopes out from a wall and ends in a scalloped hem.</summary>
    /// <param name="top">The middle of the edge that is fixed to the wall.</param>
    public static void Awning(this Site site, Vector3 top, float width, float reach, Color color, int stripes)
    {
        var (shapes, drop, hem, wide) = (site.Shapes, reach * 0.5f, reach * 0.16f, width / stripes);
        using var place = shapes.At(top);
        for (var i = 0; i < stripes; i++)
        {
            var (left, right) = (i * wide - width / 2f, (i + 1) * wide - width / 2f);
            var cloth = i % 2 == 0 ? color : Hues.White;
            shapes.Quad(
                new(left, -drop, -reach), new(left, 0f, 0f), new(right, 0f, 0f), new(right, -drop, -reach), cloth);
            shapes.Polygon(
            [
                new(left, -drop - hem, -reach), new(left, -drop, -reach), new(right, -drop, -reach),
                new(right, -drop - hem, -reach), new((left + right) / 2f, -drop - hem * 1.4f, -reach),
            ], cloth);
        }

        // The ends are what the runner sees most of.
        shapes.BothSides(() =>
        {
            var x = width / 2f;
            shapes.Polygon([new(x, -drop, -reach), new(x, 0f, 0f), new(x, -drop, 0f)], color);
            using (shapes.At(x, -drop - hem / 2f, -reach / 2f).Turned(0f, -90f, 0f))
                shapes.Panel(default, new(reach, hem), stripes > 1 ? Hues.White : color.Darker(0.15f));
        });
    }

    /// <summary>A railing along x, centred on the origin.</summary>
    public static void Rails(this Site site, float width, float height, Color color, float spacing = 0.3f)
    {
        site.Shapes.Box(new(0f, height, 0f), new(width + 0.05f, 0.06f, 0.06f), color);
        var gaps = Math.Max(1, (int)(width / (site.IsNear ? spacing : spacing * 3f)));
        for (var i = 0; i <= gaps; i++)
        {
            site.Shapes.Box(
                new(width * i / gaps - width / 2f, height / 2f, 0f), new(0.04f, height, 0.04f), color,
                Faces.Top | Faces.Bottom | Faces.Back | Faces.Left);
        }
    }
}
