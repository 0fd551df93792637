/*
 * Checks built meshes by measuring their triangles. Triangles unfolds a mesh into corner triples,
 * and Outward gives the direction each one faces, with a length of twice its area. From these come
 * enclosed volumes, wall areas and facing, which are compared with figures from geometry. The
 * remaining tests cover the split into parts, making a mesh ahead on another thread, and the
 * portrait drawn from a mesh.
 */
namespace Velmora.Engine.Tests;

public class MeshBuilderTests
{
    private const float Pi = MathF.PI;

    private static readonly Color Red = Color.Hex(0xFF0000);
    /// <summary>
    /// Away from the origin, a missing face changes the volume sum unless its plane happens to pass
    /// through the origin.
    /// </summary>
    private static readonly Vector3 Aside = new(3f, -2f, 5f);
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(3, 1), new(3, 0)];

    /// <summary>
    /// The rounded box is a unit core with six slabs of 0.5, together 4, plus edges that make three
    /// cylinders and corners that make one sphere. The capsule's axis is 3 long, from steps of 1, 2
    /// and 2, giving 3 pi plus a sphere of 4/3 pi. The L covers 4 and is 2 deep, giving 8; the
    /// bevel takes a little off.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Func<MeshBuilder, MeshBuilder> Add)> Solids = new()
    {
        ["box"] = (42f, b => b.Box(Aside, new(2, 3, 7), Red)),
        ["rounded box"] = (4f + Pi * 11f / 12f, b => b.RoundedBox(Aside, new(2, 2, 2), 0.5f, Red, steps: 8)),
        ["ellipsoid"] = (Pi * 8f, b => b.Ellipsoid(Aside, new(2, 4, 6), Red)),
        ["capsule"] = (Pi * 13f / 3f, b => b.Capsule(Aside, Aside + new Vector3(1, 2, -2), 1f, Red)),
        ["hanging cylinder"] = (Pi * 2f, b => b.Cylinder(Aside, Aside - Vector3.UnitY * 2f, 1f, Red)),
        ["cone"] = (Pi, b => b.Cone(Aside, Aside + Vector3.UnitX * 3f, 1f, Red)),
        ["torus"] = (Pi * Pi, b => b.Torus(Aside, 2f, 0.5f, Red, tubeSides: 40)),
        ["lathe"] = (Pi * 5f,
            b => b.Lathe(Aside, [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], Red)),
        ["concave extrusion"] = (8f, b => b.Extrusion(Aside, ClockwiseL, 2f, Red)),
        ["bevelled extrusion"] = (7.9f, b => b.Extrusion(Aside, ClockwiseL, 2f, Red, bevel: 0.1f)),
        ["tube"] = (Pi * Pi * 0.02f,
            b => b.Tube([.. Contours.Arc(default, 2f, 0f, 180f, 20).Select(p => new Vector3(p, 0f))], 0.1f, Red)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, or a single face the wrong way round, changes the volume that the triangles enclose.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_also_when_mirrored_and_squashed(string name)
    {
        var (volume, add) = Solids[name];
        var plain = add(new MeshBuilder { Sides = 40 }).Build();
        var builder = new MeshBuilder();
        // The scales multiply to -1, so the volume stays the same but the solid is mirrored.
        // Unless the builder turns each triangle round, the sum below comes out negative.
        using (builder.At(1, 2, 3).Turned(20, 70, 0).Scaled(-2f, 1f, 0.5f))
            builder.Add(plain);

        foreach (var triangles in new[] { Triangles(plain), Triangles(builder.Build()) })
        {
            // Each triangle and the origin span a pyramid whose signed volume is a sixth of this
            // product. On a closed solid the parts outside cancel, wherever the origin lies.
            var enclosed = triangles.Sum(t => Vector3.Dot(t[0].Position, Outward(t))) / 6f;
            // Round shapes are built from flat faces and miss the exact volume slightly, hence the
            // two percent.
            Assert.InRange(enclosed / volume, 0.98f, 1.02f);
            Assert.All(triangles.SelectMany(t => t), corner => Assert.Equal(1f, corner.Normal.Length(), 1e-3f));
        }

        Assert.All(Triangles(plain), t => Assert.True(t.All(corner => Vector3.Dot(corner.Normal, Outward(t)) > 0f)));
    }

    [Fact]
    public void Flat_shapes_face_the_camera_or_the_sky_and_a_decal_reads_from_left_to_right()
    {
        var upright = new MeshBuilder().Panel(Aside, Vector2.One, Red).Cutout(Aside, Contours.Star(1f), Red)
            .Decal(default, new(2, 2), new Rect(0.5f, 0f, 0.5f, 0.25f)).Build();
        var level = new MeshBuilder().Floor(Aside, Vector2.One, Red).Blob(Aside, Vector2.One, Red, Red).Build();

        // The camera looks along +z, so a face turned towards it points to -z.
        Assert.All(Triangles(upright), t => Assert.True(Outward(t).Z < 0f));
        Assert.All(Triangles(level), t => Assert.True(Outward(t).Y > 0f));
        var decal = Assert.Single(upright.Parts.ToArray(), part => part.IsMapped).Vertices.ToArray();
        // The upper left corner must get the rectangle's own origin; a mirrored decal would have
        // that value at the right.
        Assert.Equal(new Vector2(0.5f, 0f), decal.Single(corner => corner.Position == new Vector3(-1, 1, 0)).Uv);
    }

    [Fact]
    public void A_wall_that_is_turned_along_the_road_is_cut_every_two_units_and_culled_in_cells()
    {
        var wall = new MeshBuilder().Panel(default, new(24, 3), Red).Build(cut: false);
        var street = new MeshBuilder();
        // A quarter turn lays the 24 units of the wall along z, from 0 to 24. Cut every 2 units,
        // that makes 12 strips of two triangles each.
        using (street.At(5, 0, 12).Turned(0, 90, 0))
            street.Add(wall);

        var mesh = street.Build();

        Assert.Equal((24, 3), (mesh.TriangleCount, mesh.Parts.Length));
        Assert.Equal(72f, Triangles(mesh).Sum(t => -Outward(t).X) / 2f, 1e-2f);
        Assert.All(Triangles(mesh), t => Assert.Equal(2f, t.Max(c => c.Position.Z) - t.Min(c => c.Position.Z), 1e-3f));
    }

    [Fact]
    public void Hidden_faces_are_left_out_and_the_shape_keeps_its_size()
    {
        var open = new MeshBuilder().RoundedBox(default, new(2), 0.25f, Red, Faces.Bottom | Faces.Back).Build();
        // The viewer's box lies left of the solid, in front of it, and between the heights of its
        // top and bottom. Only the faces towards -z and -x can be seen from there.
        var seen = new MeshBuilder().Box(new(5, 0, 10), new(2), Red)
            .SeenOnlyFrom(Bounds.Around(default, Vector3.One)).Build();

        Assert.Equal(Bounds.Around(default, new(2)), open.Bounds);
        Assert.All(Triangles(open), t => Assert.True(Outward(t) is { Y: >= 0f, Z: <= 0f }));
        Assert.Equal([-Vector3.UnitZ, -Vector3.UnitX], Triangles(seen).Select(t => t[0].Normal).Distinct());
    }

    [Fact]
    public void A_mesh_with_more_corners_than_one_part_can_index_stays_whole()
    {
        // Indices are 16 bits wide, so one part can address at most 65,536 corners; this sphere
        // needs a second part. The volume shows that no triangle was lost at the split.
        var mesh = new MeshBuilder().Sphere(default, 1f, Red, sides: 400).Build();

        Assert.Equal(2, mesh.Parts.Length);
        Assert.Equal(Pi * 4f / 3f, Triangles(mesh).Sum(t => Vector3.Dot(t[0].Position, Outward(t))) / 6f, 1e-2f);
    }

    [Fact]
    public void A_mesh_made_ahead_is_made_once_on_another_thread_and_its_fault_waits_for_whoever_needs_it()
    {
        var makers = new System.Collections.Concurrent.ConcurrentBag<int>();
        var made = new Mesh(() =>
        {
            makers.Add(Environment.CurrentManagedThreadId);
            return new MeshBuilder().Box(default, Vector3.One, Red).Build();
        });
        var faulty = new Mesh(() => throw new InvalidOperationException("No such shape."));

        // The second request must not start a second making, or makers would hold two entries.
        made.MakeAhead();
        made.MakeAhead();
        faulty.MakeAhead();

        // The time limit turns a mesh that never gets made into a failed test instead of an
        // endless wait.
        Assert.True(SpinWait.SpinUntil(() => made.IsMade, TimeSpan.FromSeconds(10)));
        Assert.Equal(12, made.TriangleCount);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(makers));
        // MakeAhead itself threw nothing; the stored fault comes out when Bounds is read.
        Assert.Equal("No such shape.", Assert.Throws<InvalidOperationException>(() => faulty.Bounds).Message);
    }

    [Fact]
    public void A_portrait_shows_the_nearest_surface_the_right_way_round_in_its_palette()
    {
        // The small sphere lies nearer the viewer, up and to the left, and is added first. If the
        // later sphere simply painted over it, or the picture were mirrored, the blue of palette
        // slot 1 would be missing at column 6 of row 6.
        var mesh = new MeshBuilder().Sphere(new(-0.4f, 0.4f, -2), 0.3f, Coat.Slot(1)).Sphere(default, 1f, Red).Build();
        var palette = PaletteTexture.Of("Outfit", Color.Black, Color.Hex(0x0000FF));

        var pixels = MeshPortrait.Of("Icon", () => mesh, 20, yaw: 0f, pitch: 0f, texture: palette).Pixels
            .Select(Color.FromRgba32).ToArray();

        Assert.True(pixels[6 * 20 + 6] is { R: < 0.2f, B: > 0.7f, A: 1f });
        Assert.True(pixels[6 * 20 + 13] is { R: > 0.7f, B: < 0.2f, A: 1f });
        Assert.Equal(0f, pixels[0].A);
        // Pixels that are partly transparent show that the outline is smoothed.
        Assert.Contains(pixels, pixel => pixel.A is > 0f and < 1f);
    }

    /// <summary>
    /// Indices count within their own part, so each must be looked up in that part's vertices
    /// before the parts are joined.
    /// </summary>
    private static List<Vertex[]> Triangles(Mesh mesh) =>
        [.. mesh.Parts.ToArray().SelectMany(part => part.Indices.ToArray().Select(i => part.Vertices[i]).Chunk(3))];

    private static Vector3 Outward(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}
