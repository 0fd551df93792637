namespace Velmora.Engine;

/// <summary>One living particle of a <see cref="ParticleEffect"/>.</summary>
internal struct Particle
{
    /// <summary>Kept apart from the offset, whose small steps it would round away far down the road.</summary>
    public Vector3 Birthplace;
    public Vector3 Offset;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
}
