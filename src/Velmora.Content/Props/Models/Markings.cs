namespace Velmora.Content;

/// <summary>
/// Flat marks on props, which face -z. Chevrons that point up always mean jump, and arrows that point down, slide.
/// </summary>
internal static class Markings
{
    /// <summary>How far a mark lies before the surface behind it.</summary>
    public const float Layer = 0.008f;

    public static Vector3 Raised(this Vector3 point, int layers = 1) => point - Vector3.UnitZ * (Layer * layers);

    /// <summary>An outline from pairs of x and y.</summary>
    public static Vector2[] Outline(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] ChevronOutline(float width, float height) =>
    [
        .. Outline(0f, 0.5f, -0.5f, 0f, -0.5f, -0.5f, 0f, 0f, 0.5f, -0.5f, 0.5f, 0f)
            .Select(point => point * new Vector2(width, height)),
    ];

    /// <summary>An arrow that points up, or down when its height is negative.</summary>
    public static Vector2[] ArrowOutline(float width, float height) =>
    [
        .. Outline(0f, 0.5f, -0.5f, -0.14f, -0.17f, -0.14f, -0.17f, -0.5f, 0.17f, -0.5f, 0.17f, -0.14f, 0.5f, -0.14f)
            .Select(point => point * new Vector2(width, height)),
    ];

    /// <summary>The middles of <paramref name="count"/> things that stand evenly to both sides of 0.</summary>
    public static IEnumerable<float> Row(int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing);

    extension(MeshBuilder b)
    {
        public MeshBuilder Plate(Vector3 center, Vector2 size, float radius, Coat coat) =>
            b.Cutout(center, Contours.RoundedRectangle(size, radius, steps: 2), coat);

        public MeshBuilder Disc(Vector3 center, float radius, Coat coat, int sides = 10) =>
            b.Cutout(center, Contours.Circle(radius, sides), coat);

        public MeshBuilder Star(Vector3 center, float radius, Coat coat) =>
            b.Cutout(center, Contours.Star(radius), coat);

        public MeshBuilder Chevron(Vector3 center, float width, float height, Coat coat) =>
            b.Cutout(center, ChevronOutline(width, height), coat);

        /// <summary>The yellow edge of whatever must be slid under.</summary>
        public MeshBuilder SlideBar(Vector3 front, float width, float height, float depth)
        {
            b.RoundedBox(front + Vector3.UnitZ * (depth / 2f), new(width, height, depth), 0.03f, Paints.Yellow);
            var arrow = ArrowOutline(width * 0.28f, -height * 0.8f);
            foreach (var x in Row(3, width * 0.31f))
                b.Cutout(front.Raised() + Vector3.UnitX * x, arrow, Palette.Navy);
            return b;
        }

        /// <summary>Slanting warning stripes that fill a rectangle.</summary>
        public MeshBuilder Stripes(Vector3 center, Vector2 size, int count, Coat coat)
        {
            var (half, pitch) = (size / 2f, size.X / (count - 0.5f));
            var slant = pitch / 2f;
            Vector3 At(float x, float y) => center + new Vector3(Math.Clamp(x, -half.X, half.X), y, 0f);
            for (var x = -half.X - slant; x < half.X - slant / 2f; x += pitch)
                b.Quad(At(x, -half.Y), At(x + slant, half.Y), At(x + pitch, half.Y), At(x + slant, -half.Y), coat);
            return b;
        }

        /// <summary>Adds marks to both flanks of a prop. Their x is the prop's z; the left is mirrored.</summary>
        public MeshBuilder OnFlanks(float halfWidth, Action addMarks) => b.BothSides(() =>
        {
            using (b.At(halfWidth, 0f, 0f).Turned(0f, -90f, 0f))
                addMarks();
        });

        /// <summary>Adds marks to the front and, turned half round a point, to the back.</summary>
        public MeshBuilder OnBothFaces(Action addMarks) => b.Around(2, _ => addMarks());

        /// <summary>Lays marks on a level surface, with their y along the road.</summary>
        public MeshBuilder.Placement OnTop(float height) => b.At(0f, height, 0f).Turned(90f, 0f, 0f);
    }
}
