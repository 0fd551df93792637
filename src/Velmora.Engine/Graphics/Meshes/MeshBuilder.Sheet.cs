namespace Velmora.Engine;

// Free-form surfaces.
public sealed partial class MeshBuilder
{
    /// <summary>How many steps a curve gets at this builder's detail, if it has so many at full detail.</summary>
    public int Steps(int count) => Math.Max(1, (int)MathF.Round(count * detail));

    /// <summary>A smooth one-sided surface of any form: a cape, a head of hair, a stripe round a belly.</summary>
    /// <param name="pointAt">For u and v from 0 to 1. Seen from outside, u goes to the right and v goes up.</param>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, Coat coat)
    {
        const float Step = 0.004f;
        var first = _facets.Count;
        (columns, rows) = (Steps(columns), Steps(rows));
        AddGrid(rows + 1, columns + 1, (row, column) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);

            // Slopes are taken a little inside the edges, which may have shrunk to a point.
            var (innerU, innerV) = (Math.Clamp(u, Step, 1f - Step), Math.Clamp(v, Step, 1f - Step));
            var right = pointAt(innerU + Step, innerV) - pointAt(innerU - Step, innerV);
            var up = pointAt(innerU, innerV + Step) - pointAt(innerU, innerV - Step);
            return Corner(pointAt(u, v), Vector3.Normalize(Vector3.Cross(up / Step, right / Step)));
        });
        return Finish(first, coat);
    }
}
