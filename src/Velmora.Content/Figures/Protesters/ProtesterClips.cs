using static Velmora.Content.Motions;

namespace Velmora.Content;

/// <summary>How protesters move. They have only hips, shoulders and a chest; the right arm holds the placard.</summary>
internal static class ProtesterClips
{
    /// <summary>
    /// Chanting on the spot. Neighbours are given different tempos, so that a crowd never moves as one.
    /// </summary>
    public static Clip Chant(float seconds) => new Clip("Idle", seconds, loops: true)
        .Move(Joints.Whole, phase => new(0f, MathF.Max(0f, Wave(phase * 2f)) * 0.045f, 0f))
        .Turn(Joints.Chest, phase => new(Wave(phase * 2f - 0.2f) * 3f, Wave(phase) * 5f, 0f))
        .Turn(Joints.Thigh, (0f, 0f, 0f, 5f))
        .Protesting();

    public static Clip March(float seconds) => new Clip("Run", seconds, loops: true)
        .Move(Joints.Whole, phase => new(0f, 0.02f - Wave(phase * 2f - 0.25f) * 0.03f, 0f))
        .Turn(Joints.Chest, phase => new(4f, Wave(phase) * 7f, Wave(phase) * 2f))
        .Alternate(Joints.Thigh, phase => new(Wave(phase) * 42f, 0f, 0f))
        .Protesting();

    /// <summary>Bowled over backwards, like a skittle.</summary>
    /// <param name="veer">Degrees to the side.</param>
    public static Clip Fall(float veer) => new Clip("Die", 0.7f)
        .Turn(Joints.Whole, (0f, 0f, 0f, 0f), (0.55f, -92f, veer, 0f), (0.75f, -80f, veer, 0f), (1f, -88f, veer, 0f))
        .Move(Joints.Whole, (0f, 0f, 0f, 0f), (0.28f, 0f, 0.5f, -0.3f), (0.55f, 0f, 0.18f, -0.55f),
            (0.75f, 0f, 0.24f, -0.62f),
            (1f, 0f, 0.16f, -0.66f))
        .Turn(Joints.Thigh, (0f, 0f, 0f, 0f), (0.55f, -70f, 0f, 20f), (1f, -12f, 0f, 20f))
        .Turn(Joints.Arm, (0f, 0f, 0f, 0f), (0.45f, 35f, 0f, -8f), (1f, 6f, 0f, -14f));

    private static Clip Protesting(this Clip clip) => clip
        .Move(Joints.Arm.Right, phase => new(0f, Wave(phase * 2f - 0.1f) * 0.025f, 0f))
        .Turn(Joints.Arm.Right, phase => new(0f, 0f, Wave(phase) * 3f))
        .Turn(Joints.Arm.Left, phase => new(20f + Wave(phase * 2f) * 28f, 0f, 0f));
}
