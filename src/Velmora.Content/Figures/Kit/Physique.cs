namespace Velmora.Content;

/// <summary>The measurements of a figure.</summary>
/// <param name="Leg">From the ground to the hips.</param>
/// <param name="TorsoRadii">Half the torso's width, height and depth.</param>
/// <param name="Taper">Above 0 for broad shoulders, below 0 for a pear.</param>
/// <param name="Arm">From the shoulder to the wrist.</param>
/// <param name="Limb">The radius of an arm; legs are a little thicker.</param>
/// <param name="Splay">How many degrees the arms stand off, to clear the belly.</param>
internal sealed record Physique(
    float Leg, Vector3 TorsoRadii, float Taper, Vector3 HeadRadii, float Arm, float Limb, float Splay)
{
    public const float Ankle = 0.075f;

    private const float Seat = 0.085f;

    /// <summary>In the space of the chest joint, which lies at the hips.</summary>
    public Hull Torso { get; } = new(new(0f, TorsoRadii.Y - Seat, 0f), TorsoRadii, Taper, Fullness: 2.5f);

    /// <summary>In the space of the head joint, which lies at the neck.</summary>
    public Hull Head { get; } = new(new(0f, HeadRadii.Y * 0.9f, 0.01f), HeadRadii, Taper: -0.07f, Fullness: 2.25f);

    public Vector3 Neck => Torso.At(0f, 90f, -0.015f);

    public Vector3 Shoulder => Torso.At(90f, 42f, -Limb * 0.25f);

    public float HipWidth => MathF.Max(TorsoRadii.X * 0.45f, LegRadius * 1.15f);

    public float LegRadius => Limb * 1.22f;

    /// <summary>The length of a thigh, and of a shin.</summary>
    public float HalfLeg => (Leg - Ankle) / 2f;

    public float HalfArm => Arm / 2f;
}
