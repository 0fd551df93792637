/*
 * Models seven collectable objects, most of them turned on a lathe from outlines of radius and
 * height. Item wraps a shape method in a PropModel and sets the builder's default number of sides
 * before the shapes are added. The shapes are built round the origin, not up from the ground, so
 * each method shifts its parts to stay roughly centred. Placements nest, and one held by a using
 * declaration lasts until its method or lambda ends.
 */
using static Velmora.Content.Markings;
using static Velmora.Content.Paints;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>The seven items of the day, each about 0.7 across.</summary>
internal static class DailyItemModels
{
    /// <summary>In the order of the days.</summary>
    public static PropModel[] All { get; } =
    [
        Item(WhiteHat), Item(Dates), Item(CoffeeJar), Item(ChickenRice), Item(Suitcase), Item(Shemagh), Item(CoffeeCup),
    ];

    /// <summary>
    /// Computed on each use, like China, so its place below All doesn't matter. A static field here
    /// would still be unset while All is initialised.
    /// </summary>
    private static Color Coffee => Color.Hex(0x6B3A1E);

    private static Coat China => new(Color.Hex(0xD5E2F7), Color.White);

    private static PropModel Item(Action<MeshBuilder> shapes) => new(b =>
    {
        // Comes before the shapes, which rely on it wherever they pass no sides of their own.
        b.Sides = 16;
        shapes(b);
    })
    { Rim = 0.35f };

    private static void WhiteHat(MeshBuilder b)
    {
        // Tilts the whole hat. The shift follows the turn, so it runs along the tilted axis and
        // the hat sinks along its own middle.
        using var cocked = b.Turned(-8f, 0f, 12f).At(0f, -0.14f, 0f);
        var brim = Outline(0f, -0.02f, 0.3f, -0.02f, 0.38f, 0.03f, 0.37f, 0.055f, 0.3f, 0.025f, 0.2f, 0.02f);
        // The crown's outline falls from 0.325 to 0.28 at the centre, which dents its top. The red
        // band is about 0.013 wider than the crown, and its last point turns inwards to close the
        // upper edge.
        b.Lathe(default, brim, China)
            .Lathe(default, Outline(0.215f, 0.02f, 0.2f, 0.24f, 0.17f, 0.31f, 0.11f, 0.325f, 0f, 0.28f), China)
            .Lathe(default, Outline(0.228f, 0.02f, 0.22f, 0.12f, 0.2f, 0.125f), Red)
            .OnBothFaces(() => b.Extrusion(new(0f, 0.085f, -0.225f), Contours.Star(0.075f), 0.03f, Gold));
    }

    private static void Dates(MeshBuilder b)
    {
        void Date(Vector3 center) =>
            b.Ellipsoid(center, new(0.25f, 0.14f, 0.14f), new Coat(Color.Hex(0x5E2412), Color.Hex(0xB5602B)), sides: 8);

        var bowl = Outline(0f, -0.26f, 0.17f, -0.26f, 0.15f, -0.21f, 0.28f, -0.14f, 0.35f, 0f, 0f, -0.02f);
        // The bowl's outline returns to the centre at the top, so a lid closes it just under the
        // dates. Six of these lie in a ring at 0.2, and three more rest on them, closer in and
        // higher.
        b.Lathe(default, bowl, Gloss(Teal))
            .Torus(default, 0.34f, 0.025f, Gold, tubeSides: 4)
            .Around(6, _ =>
            {
                using (b.At(0.2f, 0.05f, 0f).Turned(0f, 50f, -15f))
                    Date(default);
            })
            .Around(3, _ =>
            {
                using (b.At(0.09f, 0.16f, 0f).Turned(0f, 65f, -20f))
                    Date(default);
            });
        using (b.At(0.03f, 0.27f, 0f).Turned(0f, 0f, 30f))
            b.Ellipsoid(default, new(0.24f, 0.04f, 0.12f), Gloss(Green), sides: 8);
    }

    private static void CoffeeJar(MeshBuilder b) => b
        .Lathe(
            default, Outline(0f, -0.34f, 0.2f, -0.34f, 0.245f, -0.29f, 0.245f, 0.12f, 0.22f, 0.18f, 0.17f, 0.22f),
            Gloss(Coffee.Lighter(0.08f)))
        .Lathe(default, Outline(0.25f, -0.22f, 0.25f, 0.07f), Cream)
        .Lathe(default, Outline(0f, 0.21f, 0.21f, 0.21f, 0.21f, 0.31f, 0.18f, 0.34f, 0f, 0.34f), Gloss(Red))
        .Torus(new(0f, -0.22f, 0f), 0.245f, 0.016f, Gold, tubeSides: 4)
        .Torus(new(0f, 0.07f, 0f), 0.245f, 0.016f, Gold, tubeSides: 4)
        .Around(3, _ =>
        {
            // The height is the middle of the label, which runs from -0.22 to 0.07. The cream
            // crease bulges 0.02 further out at its middle than at its ends, to follow the bean's
            // curve.
            using var bean = b.At(0f, -0.075f, -0.24f).Turned(0f, 0f, -30f);
            b.Ellipsoid(default, new(0.16f, 0.22f, 0.08f), Gloss(Coffee), sides: 8)
                .Tube([new(0f, -0.09f, -0.02f), new(0f, 0f, -0.04f), new(0f, 0.09f, -0.02f)], 0.01f, Cream, sides: 3);
        });

    private static void ChickenRice(MeshBuilder b)
    {
        using var lowered = b.At(0f, -0.17f, 0f);
        var plate = Outline(0f, -0.05f, 0.22f, -0.05f, 0.38f, 0.03f, 0.37f, 0.05f, 0.27f, 0.01f, 0f, 0.01f);
        // Of the nine peas, the five with an even i lie low and the four odd ones higher up the
        // mound. Those at 0, 3 and 6 are red. As nine is odd, numbers 8 and 0 are neighbours that
        // both lie low.
        b.Lathe(default, plate, Gloss(Cobalt))
            .Dome(default, new(0.58f, 0.21f, 0.58f), new Coat(Gold, Color.Hex(0xFFF0A8)))
            .Around(9, i => b.Sphere(
                i % 2 == 0 ? new(0.25f, 0.105f, 0f) : new(0.19f, 0.16f, 0f), 0.026f,
                i % 3 == 0 ? Red : Green, sides: 5));

        // Nested in the lowered placement, so its height on the finished item is 0.26 - 0.17 =
        // 0.09.
        using var drumstick = b.At(-0.06f, 0.26f, 0f).Turned(0f, 0f, 24f);
        b.Capsule(default, new(0.16f, 0f, 0f), 0.125f, Gloss(Color.Hex(0xD9772B)), endRadius: 0.065f, sides: 10)
            .Cylinder(new(0.18f, 0f, 0f), new(0.33f, 0f, 0f), 0.028f, Cream, sides: 6)
            .Sphere(new(0.34f, 0.03f, 0f), 0.042f, Cream, sides: 6)
            .Sphere(new(0.34f, -0.03f, 0f), 0.042f, Cream, sides: 6);
    }

    private static void Suitcase(MeshBuilder b)
    {
        var leather = Color.Hex(0xB8642B);
        Vector3[] handle = [new(-0.1f, 0.13f, 0f), new(-0.08f, 0.25f, 0f), new(0.08f, 0.25f, 0f), new(0.1f, 0.13f, 0f)];
        b.RoundedBox(new(0f, -0.07f, 0f), new(0.68f, 0.44f, 0.22f), 0.06f, Gloss(leather), steps: 2)
            .Tube(Contours.Smooth(handle), 0.028f, Coffee, sides: 6)
            .BothSides(() =>
            {
                // The straps are 0.01 taller and deeper than the case, so they stand 0.005 proud
                // of it and don't share its faces.
                b.RoundedBox(new(0.23f, -0.07f, 0f), new(0.07f, 0.45f, 0.23f), 0.012f, Coffee)
                    .Box(new(0.23f, 0.04f, 0f), new(0.09f, 0.07f, 0.26f), Gold);
                using (b.At(0.24f, 0.19f, 0f).Turned(0f, 0f, -22f))
                    b.Box(default, new(0.15f, 0.22f, 0.05f), Green).Box(default, new(0.07f, 0.12f, 0.06f), Cream);
            })
            .OnBothFaces(() => b
                .Plate(new(0f, -0.08f, -0.118f), new(0.32f, 0.2f), 0.02f, Gloss(Green))
                .Disc(new(0f, -0.08f, -0.126f), 0.075f, 0xC9F5C4)
                .Star(new(0f, -0.08f, -0.134f), 0.06f, Shade(Green)));
    }

    /// <summary>A chequered headscarf under its black cord, open at the front.</summary>
    private static void Shemagh(MeshBuilder b)
    {
        // Columns must be even, or neither the checks nor the folds would alternate where the last
        // column meets the first. Rows below BrowRow leave out Opening columns on either side of
        // the front: 4 of 22, or about 65 degrees.
        const int Columns = 22, Opening = 2, BrowRow = 5;
        var drape = Outline(
            0.34f, -0.33f, 0.305f, -0.24f, 0.275f, -0.15f, 0.255f, -0.06f, 0.245f, 0.03f, 0.24f, 0.11f, 0.225f, 0.19f,
            0.185f, 0.26f, 0.11f, 0.31f, 0f, 0.33f);
        // Gives a corner of the cloth; column 0 is at the front, towards -z. Below the brow, odd
        // columns are pushed out to make folds that deepen downwards: 2.5% in row 4 and 12.5% in
        // row 0, where 0.34 becomes 0.3825.
        Vector3 At(int row, int column)
        {
            var (sin, cos) = float.SinCosPi(2f * column / Columns);
            var radius = drape[row].X * (row < BrowRow ? 1f + column % 2 * 0.025f * (BrowRow - row) : 1f);
            return new Vector3(sin * radius, drape[row].Y, -cos * radius);
        }

        // Stops one short because each band also uses the row above it. In the last band that row
        // has radius 0, so its quads narrow to a point at the crown.
        for (var row = 0; row < drape.Length - 1; row++)
        {
            var skipped = row < BrowRow ? Opening : 0;
            for (var i = skipped; i < Columns - skipped; i++)
            {
                var check = (row + i) % 2 == 0 ? Red : Color.White;
                b.Quad(At(row, i), At(row + 1, i), At(row + 1, i + 1), At(row, i + 1), check);
            }
        }

        // Narrower than the cloth, so it shows only through the opening, as a dark inside. The
        // cords' undersides, from 0.122 up, clear the opening's upper edge at 0.11.
        var lining = Outline(0f, -0.31f, 0.27f, -0.31f, 0.21f, -0.1f, 0.2f, 0.12f);
        b.Lathe(default, lining, new Coat(Red, Shade(Red).Darker(0.4f)), sides: 10)
            .Torus(new(0f, 0.15f, 0f), 0.24f, 0.028f, Rubber, tubeSides: 4)
            .Torus(new(0f, 0.2f, 0f), 0.225f, 0.028f, Rubber, tubeSides: 4);
    }

    private static void CoffeeCup(MeshBuilder b)
    {
        var saucer = Outline(0f, -0.32f, 0.18f, -0.32f, 0.35f, -0.25f, 0.34f, -0.23f, 0.16f, -0.27f, 0f, -0.27f);
        // The coffee's outline runs from the rim to the centre, like the closing top of the jar's
        // lid, and so makes a flat disc facing up. The white ring at the rim hides the gap between
        // coffee and cup.
        b.Lathe(default, saucer, China)
            .Lathe(default, Outline(0.11f, -0.27f, 0.19f, -0.19f, 0.235f, -0.06f, 0.245f, 0.08f), Gloss(Red))
            .Torus(new(0f, 0.08f, 0f), 0.232f, 0.02f, Color.White, tubeSides: 4)
            .Lathe(default, Outline(0.23f, 0.075f, 0f, 0.075f), Coffee)
            .OnBothFaces(() => b.Extrusion(new(0f, -0.05f, -0.225f), Contours.Star(0.075f), 0.04f, Cream));
        // A torus lies flat until turned, so this stands it upright. Its inner side, at 0.27 -
        // 0.085 = 0.185, is buried in the cup and leaves a handle.
        using (b.At(0.27f, -0.06f, 0f).Turned(90f, 0f, 0f))
            b.Torus(default, 0.085f, 0.028f, Color.White, sides: 10, tubeSides: 5);
        foreach (var x in Row(2, 0.15f))
        {
            Vector3[] steam = [new(x, 0.13f, 0f), new(x + 0.03f, 0.2f, 0f), new(x - 0.02f, 0.3f, 0f), new(x, 0.4f, 0f)];
            b.Tube(Contours.Smooth(steam, 2), 0.026f, China, endRadius: 0.01f, sides: 5);
        }
    }
}
