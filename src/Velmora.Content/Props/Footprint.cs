namespace Velmora.Content;

/// <summary>The soft shadow under a prop that stands on the road from z = 0 on.</summary>
internal sealed class Footprint(float width, float length)
{
    /// <summary>Clear of the road's own markings.</summary>
    public const float Lift = 0.03f;

    private const float Blur = 0.16f;
    private const float VisibleUpTo = 50f;

    private readonly Lazy<Mesh> _mesh = new(() => Build(width, length));

    public static Color Shade => Palette.Night.WithAlpha(0.42f);

    public static SceneObject Shadow(Mesh mesh) => new SceneObject("Shadow").With(
        new MeshRenderer(mesh, new Material { Blending = Blending.Transparent }) { MaxDistance = VisibleUpTo });

    public SceneObject Shadow() => Shadow(_mesh.Value);

    /// <summary>A round blob, pulled apart to the four corners of the footprint.</summary>
    private static Mesh Build(float width, float length)
    {
        var size = new Vector2(width, length);
        var inner = Contours.RoundedRectangle(size - new Vector2(Blur * 0.5f), Blur * 0.5f, steps: 2);
        var outer = Contours.RoundedRectangle(size + new Vector2(Blur * 2f), Blur * 1.5f, steps: 2);
        Vector3 OnRoad(Vector2 point) => new(point.X, Lift, length / 2f - point.Y);

        var b = new MeshBuilder().Polygon([.. inner.Select(OnRoad)], Coat.Glow(Shade));
        for (var (i, j) = (inner.Length - 1, 0); j < inner.Length; i = j++)
            b.Quad(OnRoad(inner[i]), OnRoad(outer[i]), OnRoad(outer[j]), OnRoad(inner[j]), Coat.Glow(Shade));

        var rim = outer.Select(OnRoad).ToHashSet();
        return b.Recolor((position, _, color) => rim.Contains(position) ? color.WithAlpha(0f) : color).Build();
    }
}
