using System.Runtime.InteropServices;

namespace Velmora.Engine;

// From polygons to a mesh.
public sealed partial class MeshBuilder
{
    private const float CutSpacing = 2f;

    /// <summary>A face may be this much longer than the spacing before a cut is worth its triangles.</summary>
    private const float CutSlack = 0.5f;

    /// <summary>Meshes longer than this are split into cells of this length, each culled by itself.</summary>
    private const float CellLength = 8f;

    /// <summary>The width of the cells along the middle; what lies to either side has cells of its own.</summary>
    private const float MiddleWidth = 8f;

    /// <param name="cut">
    /// Cuts long faces across z so that they follow the bend. Turn it off for a backdrop, and for a piece that is only
    /// going to be added to another mesh.
    /// </param>
    public Mesh Build(bool cut = true)
    {
        var facets = cut ? [.. _facets.SelectMany(CutForBend)] : _facets;
        var isLong = cut && facets.Count > 0
            && facets.Max(facet => facet.Bounds.Max.Z) - facets.Min(facet => facet.Bounds.Min.Z) > CellLength;
        return new Mesh(
        [
            .. facets
                .GroupBy(facet => (facet.IsMapped, Cell: isLong ? CellOf(facet.Bounds.Center) : default))
                .SelectMany(group => Weld(group, group.Key.IsMapped)),
        ]);
    }

    private static (int Side, int Along) CellOf(Vector3 point) =>
        (Math.Sign((int)(point.X * 2f / MiddleWidth)), (int)MathF.Floor(point.Z / CellLength));

    private static IEnumerable<Facet> CutForBend(Facet facet)
    {
        // Cuts lie on one grid, so that faces which rest on each other bend alike. None shaves off a mere sliver.
        const float Sliver = 0.01f;
        var bounds = facet.Bounds;
        if (bounds.Size.Z > CutSpacing + CutSlack)
        {
            var firstCut = (MathF.Floor((bounds.Min.Z + Sliver) / CutSpacing) + 1f) * CutSpacing;
            for (var z = firstCut; z < bounds.Max.Z - Sliver; z += CutSpacing)
            {
                (var near, facet) = facet.CutAt(z);
                yield return near;
            }
        }

        yield return facet;
    }

    /// <summary>Shares equal corners, and begins another part whenever the indices run out.</summary>
    private static IEnumerable<MeshPart> Weld(IEnumerable<Facet> facets, bool isMapped)
    {
        Dictionary<Vertex, ushort> indexOf = [];
        List<Vertex> vertices = [];
        List<ushort> indices = [];

        ushort IndexOf(Vertex corner)
        {
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOf, corner, out var isKnown);
            if (!isKnown)
            {
                index = (ushort)vertices.Count;
                vertices.Add(corner);
            }

            return index;
        }

        foreach (var (corners, _) in facets)
        {
            if (vertices.Count + corners.Length > ushort.MaxValue)
            {
                yield return new MeshPart([.. vertices], [.. indices], isMapped);
                (indexOf, vertices, indices) = ([], [], []);
            }

            for (var i = 2; i < corners.Length; i++)
                indices.AddRange(IndexOf(corners[0]), IndexOf(corners[i - 1]), IndexOf(corners[i]));
        }

        yield return new MeshPart([.. vertices], [.. indices], isMapped);
    }
}
