/*
 * Walks through every road tile type but ERROR and each city's scenery for it, and checks triangle
 * counts and that nothing reaches into the space where the runner moves. Looks expands a seam tile
 * into one entry per landmark, PointsOn samples the meshes, and IsInTheWay tests the points
 * against two boxes. Faults are gathered as text, so a single run reports them all.
 */
using Velmora.Content;
using Velmora.Game.Tests.Shell;
using static Velmora.RoadCell;

namespace Velmora.Game.Tests.Content;

public sealed class StreetsTests
{
    private const int MostTrianglesNear = 9_000;
    private const int MostTrianglesFar = 6_000;

    /// <summary>
    /// One box covers running and jumping, the other flying. Between heights 5.5 and 7 scenery may
    /// cross the road.
    /// </summary>
    private static readonly Bounds Lanes = new(new(-2.5f, Road.Surface + 0.2f, -9f), new(2.5f, 5.5f, 36f));
    private static readonly Bounds Flight = new(new(-2.5f, 7f, -9f), new(2.5f, 12f, 36f));

    [Fact]
    public void Every_tile_keeps_out_of_the_runners_way_and_within_its_budget()
    {
        using var stage = new Stage();
        List<string> faults = [];
        foreach (var type in Enum.GetValues<cellType>().Where(type => type != cellType.ERROR))
        {
            // Looks changes the city as it is enumerated, so each look must be measured before the
            // next is asked for. Collecting the looks in a list first would measure the last
            // landmark every time.
            foreach (var (city, look) in Streets.Scenery(type).Children.SelectMany(Looks))
            {
                var renderers = city.FindAll<MeshRenderer>().ToList();
                var near = renderers.Sum(renderer => renderer.Mesh.TriangleCount);
                // A part without a far mesh counts in full from afar as well.
                var far = renderers.Sum(renderer => (renderer.FarMesh ?? renderer.Mesh).TriangleCount);
                if (near > MostTrianglesNear || far > MostTrianglesFar)
                    faults.Add($"{type} in {city.Name}{look} has {near} triangles, and {far} from afar");
                // One point is enough to report a look; a single misplaced mesh could otherwise
                // list thousands.
                faults.AddRange(renderers.SelectMany(PointsOn).Where(IsInTheWay).Take(1)
                    .Select(point => $"{type} in {city.Name}{look} is in the way at {point}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A seam tile wears each of its city's landmarks in turn, and each must keep to the rules alone.</summary>
    private static IEnumerable<(SceneObject City, string Look)> Looks(SceneObject city)
    {
        if (city.Get<SeamLandmark>() is not { } seam)
        {
            yield return (city, "");
            yield break;
        }

        for (var turn = 0; turn < seam.names.Length; turn++)
        {
            seam.Show(turn);
            yield return (city, $" ({seam.Shown})");
        }
    }

    /// <summary>
    /// The closest point of a box to a point inside it is that point itself, so equality means
    /// inside or on the border.
    /// </summary>
    private static bool IsInTheWay(Vector3 point) =>
        Lanes.ClosestPoint(point) == point || Flight.ClosestPoint(point) == point;

    /// <summary>The corners and the middle of every triangle: a beam across the road has no corner above it.</summary>
    private static IEnumerable<Vector3> PointsOn(MeshRenderer renderer) => renderer.Mesh.Parts.ToArray()
        .SelectMany(part => part.Indices.ToArray().Select(index => part.Vertices[index].Position).Chunk(3))
        .SelectMany(corners => corners.Append((corners[0] + corners[1] + corners[2]) / 3f))
        .Select(renderer.Owner.ToWorld);
}
