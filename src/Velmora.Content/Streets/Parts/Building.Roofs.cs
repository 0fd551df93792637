/*
 * Puts roofs on a house, and objects on those roofs, in calls that return the same Building for
 * chaining. The flat, tiled and barrel roofs start from Top, with depth along x and Width along z,
 * while the gable works in the front's frame, raised to _height. WaterTower, Chimney and Billboard
 * take their places from _x, _from and _height, whatever roof is there.
 */
namespace Velmora.Content;

// Roofs, and what stands on them.
internal sealed partial class Building
{
    private static readonly Color Tar = Color.Hex(0x8B8CA3);

    /// <summary>The barest of flat roofs.</summary>
    public Building Lid(Color? color = null)
    {
        Shapes.Box(Top, new(_depth + 0.3f, 0.3f, Width + 0.3f), color ?? _color.Lighter(0.35f));
        return this;
    }

    /// <summary>A flat roof behind a jutting parapet, with a vent and a skylight for those who fly over.</summary>
    public Building Cornice(Color? color = null)
    {
        const float Reach = 0.28f;
        var stone = color ?? Hues.White;
        Shapes.Box(Top, new(_depth + 2f * Reach, 0.26f, Width + 2f * Reach), stone);
        // The tar lies 0.02 above the slab and stops 0.1 inside the walls, so a border of slab
        // 0.38 wide stays in view.
        Shapes.Floor(
            Top + new Vector3(0f, 0.15f, 0f), new(_depth - 0.2f, Width - 0.2f), Color.Lerp(Tar, _color, 0.25f));
        Shapes.Box(Top + new Vector3(-0.8f, 0.4f, -Width / 4f), new(0.9f, 0.55f, 0.8f), Palette.Silver.Rooted());
        Shapes.Dome(Top + new Vector3(-0.6f, 0.15f, Width / 4f), new(1.2f, 0.4f, 1.2f), Hues.Glass, 4);
        using (OnFront())
        {
            foreach (var x in _site.IsNear ? Bays(Width, 1.1f) : [])
                Shapes.Box(new(x, _height - 0.3f, -0.12f), new(0.14f, 0.36f, 0.24f), stone, Faces.Back | Faces.Top);
        }

        return this;
    }

    /// <summary>A low roof of clay tiles that slopes towards the road and towards the runner.</summary>
    public Building TiledRoof(bool isPlain = false, Color? color = null)
    {
        const float Eaves = 0.4f;
        var clay = color ?? Hues.Terracotta;
        var size = new Vector2(_depth, Width) + new Vector2(2f * Eaves);
        // Opposite slopes meet at half the shorter side. With a depth of 6 and a Width of 7, size
        // is 6.8 by 7.8, run is 3.4, and the ridge is 1 long and 1.7 above the eaves.
        var run = MathF.Min(size.X, size.Y) / 2f;
        Shapes.Box(Top, new(size.X - 0.1f, 0.14f, size.Y - 0.1f), Hues.White, Faces.Top);
        using var place = Shapes.At(Top + new Vector3(0f, 0.07f, 0f));
        Shapes.Around(4, side =>
        {
            var (half, back) = side % 2 == 0 ? (size.X / 2f, size.Y / 2f) : (size.Y / 2f, size.X / 2f);
            // Here up goes from 0 at the eaves to 1 at the ridge, and end is -1 or 1 for the two
            // corners. Moving in by run * up also shortens both ends by as much, so neighbouring
            // slopes meet along the hips.
            Vector3 At(float end, float up) => new(end * (half - run * up), run * up * 0.5f, run * up - back);

            // Each course is darker under the lip of the one above.
            var courses = isPlain ? 1 : 4;
            for (var i = 0f; i < courses; i++)
            {
                // The loop counter is a float, which keeps these divisions from rounding down to
                // whole numbers.
                var (low, high) = (i / courses, (i + 1f) / courses);
                var coat = new Coat(clay.Lighter(0.14f), clay.Darker(0.1f));
                Shapes.Quad(At(-1f, low), At(-1f, high), At(1f, high), At(1f, low), coat);
            }
        });
        return this;
    }

    /// <summary>A steep roof whose gable looks on the road.</summary>
    public Building Gable(Color slates, float pitch = 0.7f)
    {
        var (half, rise) = (Width / 2f, Width / 2f * pitch);
        // The slope is the hypotenuse plus 0.35 of overhang: Width 6 at pitch 0.7 gives 3.66 +
        // 0.35 = 4.01, at about 35 degrees.
        var (slope, angle) = (new Vector2(half, rise).Length() + 0.35f, MathF.Atan(pitch) * Maths.RadiansToDegrees);
        using var place = OnFront().At(0f, _height, 0f);
        Shapes.Cutout(default, [new(-half, 0f), new(half, 0f), new(0f, rise)], _color.Lighter(0.25f));
        Shapes.Cutout(new(0f, rise * 0.38f, -Site.Lift), Contours.Circle(rise * 0.2f, 8), Hues.Glass);
        Shapes.BothSides(() =>
        {
            const int Courses = 4;
            // The frame starts at the ridge and is turned so that its x runs down the slope, which
            // lets the boards and courses be laid flat.
            using var side = Shapes.At(0f, rise, 0f).Turned(0f, 0f, -angle);
            Shapes.Box(new(slope / 2f, 0f, -0.3f), new(slope, 0.24f, 0.16f), Hues.White);
            Shapes.Box(new(slope / 2f, -0.02f, _depth / 2f), new(slope, 0.14f, _depth + 0.5f), Hues.White, Faces.Top);
            for (var i = 0; i < Courses; i++)
            {
                var center = new Vector3((i + 0.5f) * slope / Courses, 0.05f, _depth / 2f);
                Shapes.Floor(center, new(slope / Courses, _depth + 0.5f), slates.Lighter(i % 2 * 0.1f));
            }
        });
        return this;
    }

    /// <summary>A barrel roof whose round end faces the runner.</summary>
    public Building Vault(Color color)
    {
        // Halving y flattens the half circle: a depth of 6 gives a radius of 3.2 but a rise of
        // 1.6.
        using (Shapes.At(Top).Scaled(1f, 0.5f, 1f))
            Shapes.Extrusion(default, Contours.Arc(default, _depth / 2f + 0.2f, 0f, 180f, 8), Width + 0.3f, color);
        return this;
    }

    public Building WaterTower()
    {
        using var place = Shapes.At(_x + 1.4f, _height, _from + 1.6f);
        Shapes.Around(4, _ => Shapes.Box(new(0.5f, 0.5f, 0.5f), new(0.1f, 1f, 0.1f), Hues.Iron, Faces.Top));
        // The profile starts at radius 0 to close the tank's floor, at the height of 1 where the
        // legs end. The cone covers the open top.
        Shapes.Lathe(default, [new(0f, 1f), new(0.85f, 1f), new(0.8f, 2.4f)], Hues.Wood.Rooted(), 10);
        Shapes.Cone(new(0f, 2.4f, 0f), new(0f, 3.1f, 0f), 0.98f, Hues.Iron.Lighter(0.2f), 10);
        foreach (var y in (float[])[1.3f, 1.95f])
            Shapes.Cylinder(new(0f, y, 0f), new(0f, y + 0.07f, 0f), 0.87f, Hues.Iron, sides: 10, isOpen: true);
        return this;
    }

    public Building Chimney()
    {
        // The 0.8 added to _height is half the shaft's height, so its base meets the roof line and
        // the cap sits at its top.
        var foot = new Vector3(_x + 1.5f, _height + 0.8f, _from + 0.8f);
        Shapes.Box(foot, new(0.7f, 1.6f, 0.5f), Hues.Brick.Rooted());
        Shapes.Box(foot + new Vector3(0f, 0.8f, 0f), new(0.85f, 0.14f, 0.65f), Hues.Limestone);
        return this;
    }

    /// <summary>A hoarding on the roof that faces the runner.</summary>
    public Building Billboard(Sign sign, float width = 3.6f)
    {
        // Raising the frame by _height stands the hoarding on the roof as if on the ground. Its
        // edge hangs 0.3 past the wall towards the road: a width of 3.6 puts the centre at _x +
        // 1.5.
        using (Shapes.At(0f, _height, 0f))
            _site.Hoarding(sign, _x + width / 2f - 0.3f, _from + 1f, width, clearance: 0.7f);
        return this;
    }
}
