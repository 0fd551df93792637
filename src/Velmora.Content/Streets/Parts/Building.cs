namespace Velmora.Content;

/// <summary>A house beside the road: four walls, to which each further call adds one feature.</summary>
internal sealed partial class Building
{
    public const float GroundFloor = 2.4f;
    public const float Storey = 1.7f;

    private readonly Site _site;
    private readonly float _x, _from, _to, _height, _depth;
    private readonly Color _color;

    /// <param name="x">Where its front stands.</param>
    public Building(Site site, float from, float to, float height, Color color, float x, float depth)
    {
        (_site, _x, _from, _to, _height, _depth, _color) = (site, x, from, to, height, depth, color);
        Shapes.Box(Top with { Y = height / 2f }, new(depth, height, Width), color.Rooted(), Faces.Bottom | Faces.Top);
        Shapes.Panel(new(Top.X, 0.15f, from - Site.Lift / 2f), new(depth, 0.3f), Palette.Shade(color));
        site.ShadeBeside(x, from, to, height);
        site.ShadeFootOfWall(x, from, to);
    }

    private MeshBuilder Shapes => _site.Shapes;

    private float Width => _to - _from;

    private float Middle => (_from + _to) / 2f;

    /// <summary>The middle of the roof.</summary>
    private Vector3 Top => new(_x + _depth / 2f, _height, Middle);

    /// <summary>A ledge along the two walls that can be seen.</summary>
    public Building Band(float y, float height, float reach, Coat coat)
    {
        Shapes.Box(new(_x - reach / 2f, y, Middle), new(reach, height, Width), coat, Faces.Right | Faces.Front);
        Shapes.Box(
            new(Top.X - reach / 2f, y, _from - reach / 2f), new(_depth + reach, height, reach), coat, Faces.Back);
        return this;
    }

    /// <summary>A picture on the wall that faces the runner.</summary>
    public Building Mural(Sign sign, float y, float width = 2.8f)
    {
        _site.Board(sign, new(_x + width / 2f + 0.3f, y, _from - 0.08f), width, Hues.White);
        return this;
    }

    /// <summary>Campaign posters, pasted along the foot of that wall.</summary>
    public Building Posters()
    {
        foreach (var (i, poster) in ((Sign[])[Adverts.Vote, Adverts.Promises, Adverts.Run]).Index())
        {
            using (Shapes.At(_x + 0.7f + i * 0.95f, 1.05f, _from - Site.Lift).Turned(0f, 0f, 3f - i * 3f))
                _site.Show(poster, default, 0.75f);
        }

        return this;
    }

    /// <summary>Draws on the front: it faces -z, and x runs from its middle towards the runner.</summary>
    private MeshBuilder.Placement OnFront() => Shapes.At(_x, 0f, Middle).Turned(0f, 90f, 0f);

    /// <summary>The same for the side wall that faces the runner, whose x runs away from the road.</summary>
    private MeshBuilder.Placement OnSide() => Shapes.At(Top.X, 0f, _from);

    /// <summary>The middles of as many equal bays as fit along a wall.</summary>
    private static IEnumerable<float> Bays(float wall, float bay)
    {
        var count = Math.Max(1, (int)(wall / bay));
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * wall / count - wall / 2f);
    }

    /// <summary>The heights of the floors above the ground floor.</summary>
    private IEnumerable<float> UpperFloors() =>
        Enumerable.Range(0, (int)((_height - GroundFloor + 0.1f) / Storey)).Select(i => GroundFloor + i * Storey);
}

/// <summary>Where every building starts.</summary>
internal static class BuildingSites
{
    public static Building House(
        this Site site, float from, float to, int floors, Color color, float setback = 0f, float depth = 5f) =>
        site.Block(from, to, Building.GroundFloor + (floors - 1) * Building.Storey + 0.35f, color, setback, depth);

    public static Building Block(
        this Site site, float from, float to, float height, Color color, float setback = 0f, float depth = 5f) =>
        new(site, from, to, height, color, Site.Frontage + setback, depth);

    /// <summary>A second row of plain houses, which shows over the roofs and through the gaps of the first.</summary>
    public static void BackRow(this Site site, float x = 12f)
    {
        for (var z = 1f; z < Site.Length - 6f; z += 9f)
        {
            var setback = x - Site.Frontage + site.Vary(z, 0f, 1f, 2f);
            if (site.City.IsCalifornia)
            {
                var color = site.Vary(z + x, Hues.Adobe, Hues.Peach, Hues.White, Hues.Butter, Hues.Rose);
                site.House(z, z + 6f, site.Vary(z * 2f, 2, 3), color, setback).FarWindows().TiledRoof(isPlain: true);
            }
            else
            {
                var color = site.Vary(z + x, Hues.Steel, Hues.Limestone, Hues.Ochre, Hues.Brick, Hues.Sage);
                site.House(z, z + 7f, site.Vary(z * 2f, 5, 6, 7), color, setback, 6f).FarWindows().Lid();
            }
        }
    }
}
