/*
 * Adds ground floors, signs, canopies and flags to a house, in calls that return the same Building
 * so they can be chained. OnFront and OnSide move the frame that Shapes draws in until they are
 * disposed: x then runs along the wall and negative z points out from it. Blade, Flags and the
 * start of Marquee use street positions from _x, _from and Middle instead, so they must run
 * outside such a frame. Small steps in z keep flat layers apart, and some fine detail is drawn
 * only when the site is near.
 */
namespace Velmora.Content;

// The ground floor, and what hangs over the pavement.
internal sealed partial class Building
{
    /// <summary>A shop window and door under a striped awning, with the name on both walls that can be seen.</summary>
    public Building Shop(Trade trade, bool hasAwning = true)
    {
        var (color, width) = (trade.Color, Width - 0.6f);
        using (OnFront())
        {
            Shapes.Box(new(0f, 1.05f, -0.04f), new(width, 2.1f, 0.08f), color.Rooted(), Faces.Back | Faces.Bottom);
            // The second bay takes the door and the rest take windows, so a front with a single
            // bay has no door.
            foreach (var (i, x) in Bays(width, 1.3f).Index())
            {
                if (i == 1)
                    Shapes.Panel(new(x, 0.9f, -0.1f), new(0.75f, 1.6f), Hues.LitGlass);
                else
                    Display(x);
            }

            // The | 1 makes the stripe count odd, so both ends match: a width of 6.4 gives 14,
            // then 15. Without an awning, the name goes on a board at most 2.6 wide.
            if (hasAwning)
                _site.Awning(new(0f, 2.25f, 0f), width, 1f, color, (int)(width / 0.45f) | 1);
            else
                _site.Board(trade.Name, new(0f, 2.3f, -0.15f), MathF.Min(width, 2.6f), color);
        }

        // Called after the front's frame is disposed, because Blade places itself by street
        // position. The sign hangs higher on a house with more than one storey over its ground
        // floor.
        return Blade(trade.Badge, _height > GroundFloor + Storey ? 3.15f : 2.75f);
    }

    /// <summary>A sign on brackets, square to the front, where the runner can read it.</summary>
    public Building Blade(Sign sign, float y, float width = 1.05f)
    {
        var center = new Vector3(_x - width / 2f - 0.2f, y, _from + 0.3f);
        // The brackets sit 0.15 inside the sign's upper and lower edges and bridge the 0.2 gap to
        // the wall.
        var reach = sign.SizeAt(width).Y / 2f - 0.15f;
        _site.Board(sign, center, width, Hues.White);
        foreach (var bracket in (float[])[y - reach, y + reach])
            Shapes.Box(new(_x - 0.1f, bracket, center.Z + 0.06f), new(0.2f, 0.06f, 0.06f), Hues.Iron);
        return this;
    }

    /// <summary>A front door at the top of a flight of steps, and windows beside it.</summary>
    public Building Stoop(Color door)
    {
        const int Steps = 4;
        const float Rise = 0.15f, Tread = 0.22f, Wide = 1.1f;
        var stone = Color.Lerp(_color, Hues.Limestone, 0.6f);
        using var place = OnFront();
        // The first bay holds the door, so there must be at least one. The windows are drawn
        // before the frame moves to that bay.
        var bays = Bays(Width, FrontBay).ToArray();
        WindowRow(bays.Skip(1), 0.55f, Trim.Lintel, door);
        using var entrance = Shapes.At(bays[0], 0f, 0f);
        Shapes.Box(new(0f, 1.4f, -0.05f), new(1.05f, 1.7f, 0.1f), Hues.White, Faces.Back);
        Shapes.Panel(new(0f, 1.35f, -0.12f), new(0.75f, 1.5f), door.Rooted());
        Shapes.Box(new(0f, 2.28f, -0.22f), new(1.3f, 0.14f, 0.44f), Hues.White, Faces.Back);
        for (var step = 1; step <= Steps; step++)
        {
            // Steps climb towards the wall: the first is 0.15 high at z = -0.77, the fourth 0.6
            // high at -0.11, level with the foot of the door panel.
            var center = new Vector3(0f, Rise * step / 2f, (step - Steps - 0.5f) * Tread);
            Shapes.Box(center, new(Wide, Rise * step, Tread), stone.Rooted(), Faces.Back | Faces.Bottom);
        }

        Shapes.BothSides(() => Shapes.Tube(
            [new(Wide / 2f, 0f, -0.85f), new(Wide / 2f, 0.6f, -0.83f), new(Wide / 2f, 1.15f, 0f)], 0.03f, Hues.Iron,
            sides: 3));
        return this;
    }

    /// <summary>The white stripes and the door of a bathing hut.</summary>
    public Building Beachfront()
    {
        using (OnSide())
        {
            foreach (var x in Bays(_depth, 0.6f))
                Shapes.Panel(new(x, _height / 2f, -Site.Lift), new(0.28f, _height), Hues.White);
        }

        using (OnFront())
            Shapes.Panel(new(0f, 0.8f, -0.06f), new(0.9f, 1.6f), Hues.White);
        return this;
    }

    /// <summary>Round arches along the ground floor of both walls.</summary>
    public Building Arcade()
    {
        static Vector2[] Arch(float radius) =>
            [new(radius, 0f), .. Contours.Arc(new(0f, 1.4f), radius, 0f, 180f, 6), new(-radius, 0f)];

        void Arches(float wall)
        {
            foreach (var x in Bays(wall, 1.6f))
            {
                // The inner arch lies 0.02 in front of the outer one and is 0.14 smaller in
                // radius, so a terracotta rim of that width shows.
                Shapes.Cutout(new(x, 0f, -0.05f), Arch(0.66f), Hues.Terracotta.Lighter(0.25f));
                Shapes.Cutout(new(x, 0f, -0.07f), Arch(0.52f), new Coat(Color.Hex(0xB9805F), Color.Hex(0x69435A)));
            }
        }

        using (OnFront())
            Arches(Width);
        using (OnSide())
            Arches(_depth);
        return this;
    }

    /// <summary>Columns before the front, which carry a pediment.</summary>
    public Building Portico()
    {
        const float Deep = 1.2f;
        var top = _height - 0.7f;
        // The frame's origin is halfway out, so the wall is at z = +0.6 and the windows sit just
        // before it.
        using var place = OnFront().At(0f, 0f, -Deep / 2f);
        Shapes.Box(new(0f, 0.12f, 0f), new(Width, 0.24f, Deep + 0.3f), Hues.Limestone);
        foreach (var x in Bays(Width, 1.5f))
        {
            // A column starts on the base at 0.24 and its profile is top - 0.24 tall, so it ends
            // at the pediment's underside.
            Shapes.Lathe(
                new(x, 0.24f, -0.25f),
                [new(0.34f, 0f), new(0.25f, 0.25f), new(0.21f, top - 0.5f), new(0.36f, top - 0.24f)],
                Hues.Limestone.Rooted());
            Shapes.Panel(new(x + 0.5f, top / 2f, Deep / 2f - Site.Lift), new(0.6f, top - 1.2f), Hues.Glass);
        }

        var half = Width / 2f;
        Shapes.Extrusion(
            new(0f, top, 0f), [new(-half, 0f), new(half, 0f), new(half, 0.5f), new(0f, 1.9f), new(-half, 0.5f)],
            Deep + 0.2f, Hues.Limestone);
        // The inset of 1 from either end needs a Width over 2, or the corners swap sides.
        Vector2[] field = [new(1f - half, 0.5f), new(half - 1f, 0.5f), new(0f, 1.6f)];
        Shapes.Cutout(new(0f, top, -Deep / 2f - 0.12f), field, Hues.Steel);
        Shapes.Box(new(0f, top + 0.15f, 0f), new(Width + 0.1f, 0.2f, Deep + 0.3f), Palette.Gold);
        return this;
    }

    /// <summary>A theatre's canopy, edged with bulbs, with what is on written on its side.</summary>
    public Building Marquee(Sign show, Color color)
    {
        const float Reach = 1.8f, Y = 2.55f;
        var (center, length) = (new Vector3(_x - Reach / 2f, Y, Middle), Width * 0.6f);
        Shapes.Box(center, new(Reach, 0.95f, length), color);
        // The sign on the canopy's near end is placed by street position, before OnFront changes
        // the frame for those along the front.
        _site.Show(show, center with { Z = Middle - length / 2f - Site.Lift }, Reach - 0.12f);
        using var place = OnFront();
        foreach (var x in Bays(length, 1.7f))
            _site.Show(show, new(x, Y, -Reach - Site.Lift), 1.6f);
        foreach (var y in (float[])[Y - 0.52f, Y + 0.52f])
            Shapes.Box(new(0f, y, -Reach / 2f), new(length + 0.1f, 0.1f, Reach + 0.1f), Palette.Gold);
        foreach (var x in Bays(Width, 1.3f))
        {
            Shapes.Panel(new(x, 1f, -0.05f), new(1.3f, 2f), Palette.Shade(color));
            Shapes.Panel(new(x, 1.05f, -0.07f), new(0.8f, 1.4f), Hues.Bulb);
        }

        // At 3.14 this lies just over the gold trim, whose top is 3.12, and its smaller size
        // leaves an edge of gold.
        Shapes.Floor(new(0f, Y + 0.59f, -Reach / 2f), new(length - 0.2f, Reach - 0.2f), color);
        foreach (var z in _site.IsNear ? Bays(Reach, 0.25f) : [])
            Shapes.Sphere(new(length / 2f + 0.06f, Y - 0.6f, z - Reach / 2f), 0.06f, Hues.Bulb, 4);
        return this;
    }

    /// <summary>A row of campaign flags that lean out over the pavement.</summary>
    public Building Flags(float y = 3f)
    {
        foreach (var (i, z) in Bays(Width, 2.2f).Index())
        {
            using var place = Shapes.At(_x, y, Middle + z);
            Shapes.Cylinder(default, new(-1.4f, 0.8f, 0f), 0.03f, Palette.Gold, sides: 4, isOpen: true);
            // The upper edge follows the pole, which climbs 0.8 over 1.4: at x = -1.35 that gives
            // 0.77.
            Vector2[] swallowtail =
                [new(-1.35f, 0.77f), new(-0.5f, 0.29f), new(-0.5f, -0.6f), new(-0.92f, -0.3f), new(-1.35f, -0.6f)];
            Shapes.Cutout(default, swallowtail, i % 2 == 0 ? Hues.Plum : Hues.Teal);
            Shapes.Cutout(new(-0.92f, 0.1f, -Site.Lift), Contours.Star(0.26f), Palette.Gold);
        }

        return this;
    }

    /// <summary>A shop window in a white frame, with a gleam across it.</summary>
    private void Display(float x)
    {
        // The offset is counted from the caller's frame, so this must run inside OnFront. The
        // glass leaves 0.08 of white frame all round.
        using var place = Shapes.At(x, 1.1f, -0.1f);
        Shapes.Panel(default, new(1.16f, 1.2f), Hues.White).Panel(new(0f, 0f, -0.02f), new(1f, 1.04f), Hues.Glass);
        Vector2[] gleam = [new(-0.4f, -0.5f), new(-0.1f, -0.5f), new(0.4f, 0.5f), new(0.1f, 0.5f)];
        if (_site.IsNear)
            Shapes.Cutout(new(0f, 0f, -0.04f), gleam, Hues.Powder);
    }
}
