namespace Velmora.Content;

/// <summary>
/// A tile in the making, with the road's surface at y = 0. What stands beside the road is always described as if on
/// the right, with x growing away from the road and y = 0 on the pavement; <see cref="Left"/> mirrors it.
/// </summary>
internal sealed class Site(City city, bool isNear)
{
    public const float Length = 27f;
    public const float Kerb = 2.52f;
    public const float KerbHeight = 0.1f;

    /// <summary>Where lamps, trees and hydrants stand.</summary>
    public const float Verge = 3.05f;

    /// <summary>Where the pavement ends and the houses begin.</summary>
    public const float Frontage = 4.4f;

    /// <summary>The land reaches this far to either side, which is out of sight in the sharpest bend.</summary>
    public const float Outskirts = 48f;

    /// <summary>How far paint and posters lie off what is behind them.</summary>
    public const float Lift = 0.02f;

    /// <summary>All shadows lie in one sheet just above the pavement.</summary>
    private const float ShadowLevel = KerbHeight + 3f * Lift;

    /// <summary>How far the dark at the foot of a wall reaches out over the pavement.</summary>
    private const float WallContact = 0.6f;

    private static readonly Color Shadow = Color.Hex(0x1A1F5C, 0.24f);

    /// <summary>The dark where things meet the ground, where the sky's light can't reach.</summary>
    private static readonly Color Contact = Color.Hex(0x1A1F5C, 0.3f);

    /// <summary>Where the shadow of a point falls, for each unit of its height.</summary>
    private static readonly Vector2 ShadowFall = new(0.36f, 0.3f);

    private float _side = 1f;

    public City City => city;

    /// <summary>False while the model for the distance is drawn, which leaves out all that is small.</summary>
    public bool IsNear => isNear;

    public MeshBuilder Shapes { get; private set; } = new(isNear ? 1f : 0.7f) { Sides = 8 };

    public MeshBuilder Shadows { get; } = new();

    /// <summary>What hangs over the road at the height of the camera of someone who runs along a bus.</summary>
    public MeshBuilder Hangings { get; } = new() { Sides = 8 };

    /// <summary>Whatever this draws goes among the <see cref="Hangings"/>.</summary>
    public void Overhead(Action draw)
    {
        (var shapes, Shapes) = (Shapes, Hangings);
        draw();
        Shapes = shapes;
    }

    public void Left(Action draw) => Beside(-1f, draw);

    public void Right(Action draw) => Beside(1f, draw);

    public void BothSides(Action draw)
    {
        Left(draw);
        Right(draw);
    }

    /// <summary>Picks by place rather than by dice, so that the near and the far model agree.</summary>
    public T Vary<T>(float place, params ReadOnlySpan<T> choices)
    {
        var scattered = MathF.Abs(MathF.Sin(place * 12.9898f + _side * 4.1f)) * 4375.85f;
        return choices[(int)scattered % choices.Length];
    }

    /// <summary>A sign that faces -z and reads the right way round on either side of the road.</summary>
    public void Show(Sign sign, Vector3 center, float width)
    {
        var uv = SignAtlas.AreaOf(sign);
        Shapes.Decal(
            center, sign.SizeAt(width), _side > 0f ? uv : uv with { X = uv.Max.X, Width = -uv.Width },
            Coat.Glow(Color.White));
    }

    /// <summary>The soft shadow of something round whose middle is at this point.</summary>
    public void ShadeUnder(Vector3 center, float width)
    {
        var fall = ShadowFall * center.Y;
        Shadows.Blob(
            new(center.X * _side + fall.X, ShadowLevel, center.Z + fall.Y), new(width), Shadow, Shadow.WithAlpha(0f),
            core: 0.7f, sides: isNear ? 10 : 6);
    }

    /// <summary>
    /// The dark at the foot of a house's front, which stands at x from one z to another. It is too narrow to be seen
    /// from afar.
    /// </summary>
    public void ShadeFootOfWall(float x, float from, float to)
    {
        if (isNear)
            Shadows.SoftRectangle(
                new(x * _side, ShadowLevel, (from + to) / 2f),
                new(WallContact * 0.4f, MathF.Max(to - from - WallContact, 0f)), WallContact * 0.8f, Contact);
    }

    /// <summary>The dark right at the foot of a post or a pole, which only shows close by.</summary>
    public void ShadeFoot(float x, float z, float width)
    {
        if (isNear)
            Shadows.Blob(new(x * _side, ShadowLevel, z), new(width), Contact, Contact.WithAlpha(0f), 0.3f, sides: 8);
    }

    /// <summary>The shadow of a palm whose crown is at this point.</summary>
    public void ShadeUnderFronds(Vector3 crown)
    {
        var fall = ShadowFall * MathF.Min(crown.Y, 4.4f);
        Vector3[] frond = [default, new(-0.2f, 0f, 0.5f), new(-0.17f, 0f, 0.85f), new(0f, 0f, 1.2f)];
        using var place = Shadows.At(crown.X * _side + fall.X, ShadowLevel, crown.Z + fall.Y);
        Shadows.Around(7, _ => Shadows.BothSides(() => Shadows.Polygon(frond, Shadow.WithAlpha(0.17f))));
    }

    /// <summary>The shadow that a wall throws towards the road, which only those on the sun's side do.</summary>
    public void ShadeBeside(float x, float from, float to, float height)
    {
        const float LongestFall = 3.1f;
        if (_side > 0f)
            return;

        var fall = ShadowFall * MathF.Min(height, LongestFall / ShadowFall.X);
        Shadows.Quad(
            new(-x, ShadowLevel, from), new(-x, ShadowLevel, to), new(fall.X - x, ShadowLevel, to + fall.Y),
            new(fall.X - x, ShadowLevel, from + fall.Y), Shadow);
    }

    private void Beside(float side, Action draw)
    {
        _side = side;
        using (Shapes.At(0f, KerbHeight, 0f).Scaled(side, 1f, 1f))
            draw();
        _side = 1f;
    }
}
