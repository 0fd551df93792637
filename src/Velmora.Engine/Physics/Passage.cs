namespace Velmora.Engine;

/// <summary>
/// The stretch of a straight path that lies inside a convex shape, in fractions of the path, and the face by which it
/// gets in. It is found by cutting an endless stretch with each of the shape's planes.
/// </summary>
internal readonly record struct Passage(float Enter, float Exit, Vector3 Normal)
{
    public static Passage Endless => new(float.NegativeInfinity, float.PositiveInfinity, default);

    public bool IsOnPath => Enter <= Exit && Enter <= 1f && Exit >= 0f;

    /// <summary>Keeps what lies behind a plane, given by its outward normal and a point seen from the start.</summary>
    public Passage Behind(Vector3 normal, Vector3 pointOnPlane, Vector3 path)
    {
        var room = Vector3.Dot(normal, pointOnPlane);
        var approach = Vector3.Dot(normal, path);
        if (approach == 0f)
            return room >= 0f ? this : this with { Exit = float.NegativeInfinity };

        var crossing = room / approach;
        if (approach > 0f)
            return this with { Exit = MathF.Min(Exit, crossing) };
        return crossing > Enter ? this with { Enter = crossing, Normal = normal } : this;
    }
}
