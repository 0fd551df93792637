namespace Velmora.Engine;

/// <summary>One character's outline, measured in ems from its place on the baseline; y grows upwards.</summary>
/// <param name="Advance">How far the next character stands from this one.</param>
/// <param name="Contours">Closed polygons, filled by the non-zero rule. A space has none.</param>
public sealed record Glyph(float Advance, IReadOnlyList<Vector2[]> Contours)
{
    public Rect Bounds { get; } = Contours.Count == 0
        ? default
        : Rect.Between(
            Contours.SelectMany(contour => contour).Aggregate(Vector2.Min),
            Contours.SelectMany(contour => contour).Aggregate(Vector2.Max));
}
