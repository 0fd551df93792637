/*
 * Adds windows, glazing, balconies and iron landings to a house whose walls already stand. Each
 * public method opens a placement on the front or side wall, where x runs along the wall and -z
 * points out of it, draws there and returns the house so that calls can be chained. UpperFloors
 * gives the heights and Bays the positions along a wall. Windows and BayWindow both end in Window,
 * which draws a single one round its centre, while FireEscape and Balcony share Landing.
 */
namespace Velmora.Content;

/// <summary>What goes with a window. Seen along the street, it is what sticks out that shows.</summary>
[Flags]
internal enum Trim
{
    /// <summary>
    /// Each trim is one bit, so they combine: Shutters | Flowers is 6. Lintel and Flowers show only
    /// on a near site, because Window returns before it reaches them on others.
    /// </summary>
    None = 0,
    Lintel = 1,
    Shutters = 2,
    Flowers = 4,
    Arch = 8,
    Hood = 16,
}

// Windows, and what hangs in front of them.
internal sealed partial class Building
{
    /// <summary>
    /// A wall 5 deep holds three of these, which Bays then stretches to 1.67 each.
    /// </summary>
    private const float WindowBay = 1.55f;

    /// <summary>Fronts are seen so foreshortened that fewer windows look like more.</summary>
    private const float FrontBay = 1.9f;

    /// <summary>
    /// Width and height of the glass. Window derives the frame, sill, shutters and arch from it.
    /// </summary>
    private static readonly Vector2 Pane = new(0.68f, 0.95f);

    /// <param name="accent">The colour of shutters, hoods and flowers.</param>
    /// <param name="sideFrom">The side wall is left blank below this height, for a mural or arches.</param>
    public Building Windows(Trim trim = Trim.None, Color? accent = null, float sideFrom = 0f)
    {
        var color = accent ?? Hues.Teal;
        foreach (var floor in UpperFloors())
        {
            using (OnFront())
                WindowRow(Bays(Width, FrontBay), floor, trim, color);
        }

        // Placements nest, so the front's has to be closed before this one opens.
        using (OnSide())
        {
            // The added 0.45 gives the side a ground-floor row, which the front does not have. The
            // first upper floor lies exactly at GroundFloor, so it fails the test and gets two
            // windows like the row below it; higher floors get up to three. Since x runs away from
            // the road, Take keeps the bays nearest to it. A sideFrom of 2 drops only the
            // ground-floor row.
            foreach (var floor in UpperFloors().Prepend(0.45f).Where(floor => floor >= sideFrom))
                WindowRow(Bays(_depth, WindowBay).Take(floor > GroundFloor ? 3 : 2), floor, trim, color);
        }

        return this;
    }

    /// <summary>Bare panes, for a house that is never close.</summary>
    public Building FarWindows()
    {
        void Panes(float wall)
        {
            // A wall of 5 gets two panes a floor, centred 1.25 either side of its middle.
            foreach (var (floor, x) in UpperFloors().SelectMany(floor => Bays(wall, 2.4f).Select(x => (floor, x))))
                Shapes.Panel(new(x, floor + 0.85f, -Site.Lift), Pane with { X = 1.2f }, Hues.Glass);
        }

        using (OnFront())
            Panes(Width);
        using (OnSide())
            Panes(_depth);
        return this;
    }

    /// <summary>A skin of glass above the ground floor, with a ledge at each storey and fins between them.</summary>
    public Building CurtainWall(Color glass, Color frame)
    {
        // The glass runs from the ground floor to the roof: a height of 9.2 gives 6.8 of it,
        // centred at 5.8.
        var (height, y) = (_height - GroundFloor, (_height + GroundFloor) / 2f);
        void Glaze(float wall)
        {
            Shapes.Panel(new(0f, y, -Site.Lift), new(wall, height), new Coat(glass, glass.Lighter(0.6f)));
            foreach (var x in Bays(wall, 1.2f))
                Shapes.Box(new(x, y, -0.04f), new(0.07f, height, 0.08f), frame, Faces.Back | Faces.Top | Faces.Bottom);
        }

        using (OnFront())
            Glaze(Width);
        using (OnSide())
            Glaze(_depth);
        // Band counts from the site's origin, not the wall's, so it must run outside both
        // placements.
        foreach (var floor in UpperFloors())
            Band(floor, 0.18f, 0.1f, frame);
        return this;
    }

    /// <summary>A tower of windows that juts out over the pavement.</summary>
    /// <param name="along">From the middle of the front towards the runner.</param>
    public Building BayWindow(float along, float foot = 0f)
    {
        const float Wide = 1.7f, Deep = 0.75f;
        var top = _height - 0.5f;
        // The origin moves out to the bay's own front, so Window can draw there as on any wall,
        // and the house wall lies at z = Deep.
        using (OnFront().At(along, 0f, -Deep))
        {
            Shapes.Box(new(0f, (foot + top) / 2f, Deep / 2f), new(Wide, top - foot, Deep), _color.Lighter(0.15f));
            foreach (var floor in UpperFloors().Prepend(0.55f).Where(floor => floor >= foot))
            {
                Shapes.Box(new(0f, floor + 0.05f, Deep / 2f), new(Wide + 0.14f, 0.12f, Deep + 0.14f), Hues.White);
                Window(0f, floor + 0.85f, Trim.None, default);
                // Only the side towards the runner gets a window. Scaling narrows its frame from
                // 0.86 to 0.6, which fits the depth of 0.75.
                using (Shapes.At(Wide / 2f, 0f, Deep / 2f).Turned(0f, -90f, 0f).Scaled(0.7f, 1f, 1f))
                    Window(0f, floor + 0.85f, Trim.None, default);
            }

            Shapes.Box(new(0f, top, Deep / 2f), new(Wide + 0.26f, 0.18f, Deep + 0.26f), Hues.White);
        }

        return this;
    }

    /// <summary>Iron landings, with a ladder from each to the next.</summary>
    public Building FireEscape()
    {
        using (OnFront())
        {
            foreach (var floor in UpperFloors())
            {
                Landing(floor + 0.25f, 2.4f, Hues.Iron, Hues.Iron);
                // The top landing gets no ladder. With a height of 6.15 the floors are 2.4 and
                // 4.1: the first passes, as 5.8 is below 6.15, and the second fails at 7.5.
                if (floor + Storey * 2f < _height)
                {
                    // At 45 degrees, a length of 1.4 storeys climbs about one storey, from this
                    // landing to the next.
                    using (Shapes.At(0f, floor + 0.25f + Storey / 2f, -0.4f).Turned(0f, 0f, -45f))
                        Shapes.Box(default, new(Storey * 1.4f, 0.07f, 0.36f), Hues.Iron.Lighter(0.15f));
                }
            }
        }

        return this;
    }

    public Building Balcony(Color railing)
    {
        using (OnFront())
            Landing(GroundFloor + 0.2f, Width * 0.7f, Hues.White, railing);
        return this;
    }

    /// <summary>
    /// Needs an open placement on the front, since it builds from the wall at z = 0 outwards and
    /// centres itself on x = 0.
    /// </summary>
    private void Landing(float y, float width, Color floor, Color railing)
    {
        const float Deep = 0.75f, High = 0.55f;
        Shapes.Box(new(0f, y, -Deep / 2f), new(width, 0.09f, Deep), floor, Faces.Back);
        using (Shapes.At(0f, y, -Deep))
            _site.Rails(width, High, railing);
        // Only the end towards the runner is railed.
        using (Shapes.At(width / 2f, y, -Deep / 2f).Turned(0f, -90f, 0f))
            _site.Rails(Deep, High, railing, spacing: 0.18f);
    }

    private void WindowRow(IEnumerable<float> places, float floor, Trim trim, Color accent)
    {
        foreach (var x in places)
            Window(x, floor + 0.85f, trim, accent);
    }

    private void Window(float x, float y, Trim trim, Color accent)
    {
        const float Proud = 0.06f;
        const Faces Unseen = Faces.Back | Faces.Left;
        using var place = Shapes.At(x, y, 0f);
        var (frame, top) = (Pane + new Vector2(0.18f), Pane.Y / 2f);
        // The glass is picked by position and house, with one lit choice among five.
        var glass = _site.Vary(x + y * 5f + _from, Hues.Glass, Hues.Glass, Hues.Glass, Hues.Glass, Hues.LitGlass);
        // Frame and pane lie one and two lifts off the wall, so that neither shares a plane with
        // what is behind it. The arch below repeats the same two depths.
        Shapes.Panel(new(0f, 0f, -Site.Lift), frame, Hues.White).Panel(new(0f, 0f, -2f * Site.Lift), Pane, glass);
        if (trim.HasFlag(Trim.Arch))
        {
            Shapes.Cutout(new(0f, top, -Site.Lift), Contours.Arc(default, frame.X / 2f, 0f, 180f, 4), Hues.White);
            Shapes.Cutout(new(0f, top, -2f * Site.Lift), Contours.Arc(default, Pane.X / 2f, 0f, 180f, 4), glass.Top);
        }

        // Each shutter starts at the frame's edge, 0.43 from the middle, and ends at 0.69, so a
        // window with shutters takes 1.38 of its bay.
        if (trim.HasFlag(Trim.Shutters))
            Shapes.BothSides(() => Shapes.Panel(new(frame.X / 2f + 0.13f, 0f, -Proud), new(0.26f, Pane.Y), accent));
        if (trim.HasFlag(Trim.Hood))
            _site.Awning(new(0f, top + 0.18f, 0f), frame.X + 0.1f, 0.42f, accent, stripes: 1);
        // Arch, shutters and hood change the outline and are drawn at any distance; the small
        // parts below are kept for near sites.
        if (!_site.IsNear)
            return;

        Shapes.Panel(new(0f, 0.05f, -Proud), new(Pane.X, 0.05f), Hues.White);
        Shapes.Box(new(0f, -top - 0.08f, -0.08f), new(frame.X + 0.1f, 0.09f, 0.16f), Hues.White, Unseen | Faces.Bottom);
        if (trim.HasFlag(Trim.Lintel))
            Shapes.Box(new(0f, top + 0.14f, -0.08f), new(0.98f, 0.16f, 0.16f), Hues.White, Unseen | Faces.Top);
        if (trim.HasFlag(Trim.Flowers))
        {
            var blooms = new Coat(Hues.Pine, _site.Vary(x + y, Hues.Pink, Hues.Coral, Palette.Gold));
            Shapes.Dome(new(0f, -top - 0.04f, -0.16f), new(0.85f, 0.28f, 0.36f), blooms, 5);
        }
    }
}
