namespace Velmora.Content;

/// <summary>
/// The egg that a head or a torso is, and a way to dress it. A place on it is a yaw (0 in front, 90 on the figure's
/// right) and a pitch (-90 below, 90 on top), in degrees, so a lapel or a smile fits any build.
/// </summary>
/// <param name="Taper">Above 0 it is wider at the top, below 0 at the bottom.</param>
/// <param name="Fullness">2 is an ellipsoid; more squares its shoulders.</param>
internal readonly record struct Hull(Vector3 Center, Vector3 Radii, float Taper = 0f, float Fullness = 2f)
{
    private const float DegreesPerFace = 22f;

    public Vector3 At(float yaw, float pitch, float lift = 0f)
    {
        var (unit, normal) = Surface(yaw, pitch);
        var width = 1f + Taper * unit.Y;
        return Center + unit * Radii * new Vector3(width, 1f, width) + normal * lift;
    }

    public Quaternion Facing(float yaw, float pitch) => Rotations.Facing(Surface(yaw, pitch).Normal);

    /// <summary>Places shapes on the surface, with their +z pointing out of it.</summary>
    public MeshBuilder.Placement On(MeshBuilder b, float yaw, float pitch, float lift = 0f, float roll = 0f) =>
        b.At(At(yaw, pitch, lift))
            .Turned(-MathF.Asin(Surface(yaw, pitch).Normal.Y) * Maths.RadiansToDegrees, yaw, roll);

    /// <summary>Covers it all the way round, between two pitches.</summary>
    public void Band(MeshBuilder b, float from, float to, Coat coat, float lift = 0f, int columns = 16) => Patch(
        b, columns, Steps(to - from, 17f), (u, v) => new(u * 360f - 180f, float.Lerp(from, to, v), lift), coat);

    /// <summary>Covers what lies between two level edges, each given by its pitch and its two ends' yaws.</summary>
    public void Panel(
        MeshBuilder b, (float Pitch, float From, float To) low, (float Pitch, float From, float To) high, Coat coat,
        float lift = 0.008f) => Patch(
        b, Steps(MathF.Max(low.To - low.From, high.To - high.From), DegreesPerFace), Steps(high.Pitch - low.Pitch, 15f),
        (u, v) => new(
            float.Lerp(float.Lerp(low.From, low.To, u), float.Lerp(high.From, high.To, u), v),
            float.Lerp(low.Pitch, high.Pitch, v), lift),
        coat);

    /// <summary>An oval of paint, so many degrees from its middle to its side and to its top.</summary>
    public void Spot(
        MeshBuilder b, float yaw, float pitch, float width, float height, Coat coat, float lift = 0.004f,
        int sides = 8) => Patch(
        b, sides, width > 25f ? 2 : 1,
        (u, v) => new(yaw + float.CosPi(2f * u) * width * v, pitch + float.SinPi(2f * u) * height * v, lift), coat);

    /// <summary>A raised line that flows through places given as (yaw, pitch).</summary>
    public void Cord(
        MeshBuilder b, ReadOnlySpan<Vector2> places, float radius, Coat coat, float? endRadius = null, float lift = 0f)
    {
        var hull = this;
        var path = Contours.Smooth([.. places.ToArray().Select(place => new Vector3(place, lift))], b.Steps(2));
        b.Tube([.. path.Select(place => hull.At(place.X, place.Y, lift))], radius, coat, endRadius, sides: 5);
    }

    /// <summary>A button, a stud or a badge.</summary>
    public void Stud(MeshBuilder b, float yaw, float pitch, float radius, Coat coat, float lift = 0.008f)
    {
        using (On(b, yaw, pitch, lift).Turned(90f, 0f, 0f))
            b.Dome(default, new(radius * 2f, radius * 0.7f, radius * 2f), coat, sides: radius > 0.035f ? 10 : 6);
    }

    /// <summary>Any piece of the surface. <paramref name="placeAt"/> gives (yaw, pitch, lift).</summary>
    public void Patch(MeshBuilder b, int columns, int rows, Func<float, float, Vector3> placeAt, Coat coat)
    {
        // Yaw grows towards the left of someone who looks at the surface, so a patch may have to be turned over.
        var middle = placeAt(0.4f, 0.5f);
        var isInsideOut = Vector3.Cross(placeAt(0.41f, 0.5f) - middle, placeAt(0.4f, 0.51f) - middle).Z > 0f;
        var hull = this;
        b.Sheet(columns, rows, (u, v) =>
        {
            var place = placeAt(isInsideOut ? 1f - u : u, v);
            return hull.At(place.X, place.Y, place.Z);
        }, coat);
    }

    private static int Steps(float degrees, float perStep) => Math.Max(1, (int)MathF.Round(degrees / perStep));

    private (Vector3 Unit, Vector3 Normal) Surface(float yaw, float pitch)
    {
        var (across, ahead) = float.SinCosPi(yaw / 180f);
        var (up, level) = float.SinCosPi(pitch / 180f);
        level = MathF.Abs(level);
        var reach = MathF.Pow(MathF.Pow(level, Fullness) + MathF.Pow(MathF.Abs(up), Fullness), -1f / Fullness);
        (up, level) = (up * reach, level * reach);

        var outward = MathF.Pow(level, Fullness - 1f);
        var upward = MathF.CopySign(MathF.Pow(MathF.Abs(up), Fullness - 1f), up) - Taper * outward * level;
        return (
            new Vector3(across * level, up, ahead * level),
            Vector3.Normalize(new Vector3(across * outward, upward, ahead * outward) / Radii));
    }
}
