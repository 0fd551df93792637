/*
 * Checks what a camera sees, how it places things in the picture, and which triangles of a large
 * part get drawn. The constructor puts the main camera far along z and adds a cube, which some
 * tests move about. Tests that need no renderer take a View from the camera and question it
 * directly, with boxes or parts given relative to the eye. The helpers at the end build such parts
 * from bare triangles and read their corners back.
 */
namespace Velmora.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// At 30,000 neighbouring floats are about 0.002 apart, so sums made in world coordinates lose
    /// precision that the tests would notice.
    /// </summary>
    private const float FarDownTheRoad = 30_000f;

    private readonly TestWorld _world = new();
    private readonly Camera _camera;
    private readonly MeshRenderer _cube;

    public CameraTests()
    {
        _camera = _world.Add(new Camera { IsMain = true, Far = 100f });
        _cube = _world.Add(new MeshRenderer(new MeshBuilder().Box(default, Vector3.One, Color.White).Build()));
        _camera.Owner.At(0f, 0f, FarDownTheRoad);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 0, 10, 0, true), InlineData(0, 0, -2, 0, false), InlineData(0, 0, 102, 0, false)]
    [InlineData(3.8f, 0, 10, 0, true), InlineData(4.2f, 0, 10, 0, false), InlineData(0, -7, 10, 0, false)]
    [InlineData(-35, 0, 80, 0, false), InlineData(-35, 0, 80, 1, true), InlineData(20, 0, 80, 1, false)]
    public void A_renderer_is_visible_where_the_bend_puts_it_in_view(float x, float y, float z, float bend, bool isSeen)
    {
        _world.Add(new BendController { Horizontal = bend });
        _cube.Owner.At(x, y, FarDownTheRoad + z);

        Assert.Equal(isSeen, _cube.IsVisible);
    }

    [Fact]
    public void A_renderer_that_is_masked_or_switched_off_is_not_visible()
    {
        _cube.Owner.At(0f, 0f, FarDownTheRoad + 10f).OnLayer(3);
        _camera.CullingMask = LayerMask.All.Without(3);
        Assert.False(_cube.IsVisible);

        // The mask is opened again first, so that only the switched-off renderer can explain the
        // second result.
        _camera.CullingMask = LayerMask.All;
        _cube.Enabled = false;
        Assert.False(_cube.IsVisible);
        Assert.Empty(Renderer.Shown);
    }

    /// <summary>Boxes measured from the camera, which looks along +z; the slice of the picture nearer than 3.5.</summary>
    [Theory]
    [InlineData(0.4f, -3f, 2f, 0.6f, 3f, 2.2f, true)] // A pole just ahead.
    [InlineData(-4f, -3f, -5f, 4f, -2.9f, 8f, false)] // The road, from under the eye on ahead.
    [InlineData(2f, -3f, -2f, 2.2f, 3f, 8f, false)] // A wall alongside, seen only further ahead.
    [InlineData(-1f, -1f, -3f, 1f, 1f, -1f, false)] // Behind the eye.
    [InlineData(-0.2f, -0.2f, 5f, 0.2f, 0.2f, 6f, false)] // In the picture, but further off.
    public void Only_what_reaches_into_the_picture_close_by_is_near(
        float minX, float minY, float minZ, float maxX, float maxY, float maxZ, bool isNear)
    {
        var box = new Bounds(new Vector3(minX, minY, minZ), new Vector3(maxX, maxY, maxZ));

        Assert.Equal(isNear, _camera.View(9f / 16f).SeesNearerThan(box, 3.5f));
    }

    [Fact]
    public void A_part_is_near_only_where_one_of_its_triangles_reaches_into_the_slice()
    {
        // The road passes under the eye and the wall beside it, and both enter the picture only
        // beyond 3.5. The pole stands at distance 2 in plain view; the shift of 6 in the last
        // check puts it at 8, out of the slice.
        Vector3[] road = [new(-4f, -3f, -5f), new(4f, -3f, 8f), new(-4f, -3f, 8f)];
        Vector3[] wall = [new(2f, -3f, -2f), new(2f, 3f, 8f), new(2f, -3f, 8f)];
        Vector3[] pole = [new(0.5f, -1f, 2f), new(0.5f, 1f, 2f), new(0.6f, 0f, 2f)];
        var view = _camera.View(9f / 16f);
        var roadAndWall = Part(road, wall);

        // The box around the two reaches into the slice, though neither of them does.
        Assert.True(view.SeesNearerThan(roadAndWall.Bounds, 3.5f));
        Assert.False(view.SeesNearerThan(roadAndWall, Matrix4x4.Identity, 3.5f));
        Assert.True(view.SeesNearerThan(Part(road, wall, pole), Matrix4x4.Identity, 3.5f));
        Assert.False(view.SeesNearerThan(Part(road, wall, pole), Matrix4x4.CreateTranslation(0f, 0f, 6f), 3.5f));
    }

    [Fact]
    public void Of_a_large_part_only_the_slabs_in_sight_are_drawn()
    {
        // Rows of pebbles across the road 10 and 30 units ahead, and a long verge that starts in sight and runs far out.
        Vector3[][] Pebbles() =>
            [.. new[] { 10f, 30f }.SelectMany(z => Enumerable.Range(-20, 41).Select(i => Triangle(new(i * 2f, -1f, z))))];
        Vector3[] verge = [new(3f, -1f, 9f), new(40f, -1f, 11f), new(3f, -1f, 11f)];
        var part = Part([.. Pebbles(), verge]);
        var view = _camera.View(9f / 16f);
        var seenPebbles = Pebbles().Where(pebble => view.Sees(Part(pebble).Bounds, bends: false, 100f)).ToList();
        // Guards the checks below, which would prove nothing if no pebble, or nearly every one,
        // were in sight.
        Assert.InRange(seenPebbles.Count, 5, 20);

        List<(int First, int Count)> runs = [];
        List<int> drawnCounts = [];
        // With 0 no unseen triangles may be drawn to join two runs, so several remain. With the
        // largest value every gap is bridged, which gives one run at the price of more corners.
        foreach (var mostSkipped in new[] { 0, int.MaxValue })
        {
            // The runs count positions in IndicesBySlab, not in Indices, so corners must be looked
            // up through the former.
            var box = view.SeenRuns(part, Matrix4x4.Identity, bends: false, 100f, mostSkipped, runs);
            var drawn = runs.SelectMany(run => Enumerable.Range(run.First, run.Count))
                .Select(index => part.Vertices[part.IndicesBySlab[index]].Position).ToList();
            // Corner 1 is a pebble's tip, 0.3 above the ground. The verge lies flat at -1, so the
            // height test further down picks out pebble tips and leaves the verge's far corner
            // alone.
            Assert.All(seenPebbles, pebble => Assert.Contains(pebble[1], drawn));
            Assert.Contains(new Vector3(40f, -1f, 11f), drawn);
            Assert.DoesNotContain(drawn, corner => corner.Y > -1f && MathF.Abs(corner.X) > 20f);
            // The box must hold the whole verge, out to 40, although only its beginning is in
            // sight.
            Assert.True(box!.Value.Max.X >= 40f);
            Assert.True(mostSkipped == 0 ? runs.Count > 1 : runs.Count == 1, $"{runs.Count} runs");
            drawnCounts.Add(drawn.Count);
        }

        Assert.True(drawnCounts[0] < drawnCounts[1]);

        // The slabs hold the part's triangles in another order, and leave the order in which they were built alone.
        Assert.Equal([.. Pebbles().SelectMany(pebble => pebble), .. verge], Corners(part, part.Indices));
        // Sorted, the two lists must hold the same triangles; unsorted they must differ, or the
        // slabs would have changed nothing.
        Assert.Equal(Triangles(part.Indices).Order(), Triangles(part.IndicesBySlab).Order());
        Assert.NotEqual(Triangles(part.Indices), Triangles(part.IndicesBySlab));
        // A shift of -40 puts even the farther row 10 behind the eye. In the next call the limit
        // of 5 ends before the verge begins at 9. Both give null, and the list must be emptied of
        // earlier runs.
        Assert.Null(view.SeenRuns(part, Matrix4x4.CreateTranslation(0f, 0f, -40f), bends: false, 100f, 0, runs));
        Assert.Null(view.SeenRuns(part, Matrix4x4.Identity, bends: false, 5f, 0, runs));
        Assert.Empty(runs);
    }

    [Fact]
    public void Right_is_right_and_up_is_up_in_the_picture()
    {
        // Turned a quarter to look along +x, the camera has -z on its right. The point is
        // therefore 10 ahead, 1 up and 1 to the right, and must land in the upper right quarter
        // after the division by W.
        _camera.Owner.Turned(0f, 90f, 0f);

        var clip = Vector4.Transform(new Vector3(10f, 1f, -1f), _camera.View(Screen.Aspect).ToClip);

        Assert.True(clip / clip.W is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > -1f and < 1f });
    }

    [Theory]
    [InlineData(1, 0.5f, false, 0.25f), InlineData(4, 2f, false, 1.75f), InlineData(1, 50f, false, 50f)]
    [InlineData(1, 0.5f, true, 0.5f), InlineData(4, 2f, true, 2f)]
    public void A_picture_between_frames_shows_a_step_half_done_but_a_jump_or_a_snap_whole(
        int frames, float way, bool isSnapped, float shown)
    {
        // What hangs below a snapped object is snapped with it, as a figure's limbs are with the figure.
        var parent = Scenes.Add(new SceneObject("Carrier"));
        _cube.Owner.SetParent(parent);
        // Placing the cube once sets the position from which the next picture blends.
        _cube.PlaceIn(_camera.View(1f, blend: 1f));
        _world.Step(frames);
        parent.At(way, 0f);
        if (isSnapped)
            parent.Snap();

        Assert.Equal(shown, _cube.PlaceIn(_camera.View(1f, blend: 0.5f)).Translation.X, 1e-4f);
    }

    private static Vector3[] Corners(MeshPart part, ReadOnlySpan<ushort> indices) =>
        [.. indices.ToArray().Select(index => part.Vertices[index].Position)];

    private static IEnumerable<(ushort, ushort, ushort)> Triangles(ReadOnlySpan<ushort> indices) =>
        indices.ToArray().Chunk(3).Select(corners => (corners[0], corners[1], corners[2]));

    private static Vector3[] Triangle(Vector3 center) =>
        [center + new Vector3(-0.3f, 0f, 0f), center + new Vector3(0f, 0.3f, 0f), center + new Vector3(0.3f, 0f, 0f)];

    /// <summary>
    /// No corners are shared, so corner i of the list is vertex i. The indices are 16 bits wide,
    /// which limits how many triangles a test can pass.
    /// </summary>
    private static MeshPart Part(params Vector3[][] triangles) => new(
        [.. triangles.SelectMany(corners => corners).Select(corner => new Vertex(corner, Vector3.UnitY, default, 0u))],
        [.. Enumerable.Range(0, triangles.Length * 3).Select(index => (ushort)index)],
        isMapped: false);
}
