using Key = (float Phase, float X, float Y, float Z);

namespace Velmora.Content;

/// <summary>How somebody runs.</summary>
/// <param name="Lean">Degrees forward.</param>
/// <param name="Bounce">How far the hips rise and fall.</param>
/// <param name="Waddle">Degrees from side to side.</param>
internal sealed record Gait(float Lean = 10f, float Bounce = 0.045f, float Waddle = 3f);

/// <summary>
/// The movements that clips are put together from. For a hanging limb, positive x swings it backwards and positive z
/// towards the figure's right.
/// </summary>
internal static class Motions
{
    /// <summary>Seconds for a left and a right step.</summary>
    public const float StrideTime = 0.55f;

    // One leg's round, from the moment that its heel lands.
    private static readonly Curve ThighRound = Round((0f, -42f), (0.2f, 2f), (0.42f, 44f), (0.66f, -8f), (0.86f, -64f));
    private static readonly Curve KneeRound = Round((0f, 14f), (0.14f, 34f), (0.36f, 20f), (0.6f, 112f), (0.82f, 78f));
    private static readonly Curve AnkleRound = Round((0f, 4f), (0.16f, -22f), (0.42f, 30f), (0.7f, 18f), (0.9f, -10f));

    /// <summary>One swing from 0 to 1 to -1 and back for each whole number.</summary>
    public static float Wave(float rounds) => float.SinPi(2f * rounds);

    /// <summary>Turns the right joint through the keys, and the left one as its mirror image.</summary>
    public static Clip Turn(this Clip clip, JointPair pair, params Key[] keys) => clip
        .Turn(pair.Right, keys)
        .Turn(pair.Left, [.. keys.Select(key => key with { Y = -key.Y, Z = -key.Z })]);

    /// <summary>Turns the right joint by a motion, and the left one as its mirror image, half a round later.</summary>
    public static Clip Alternate(this Clip clip, JointPair pair, Func<float, Vector3> motion, float lag = 0.5f) => clip
        .Turn(pair.Right, motion)
        .Turn(pair.Left, phase => motion(phase + lag) * new Vector3(1f, -1f, -1f));

    /// <summary>The start of every idle clip: breathing, blinking, and limbs at ease.</summary>
    public static Clip Waiting(float seconds) => new Clip("Idle", seconds, loops: true)
        .Stretch(Joints.Chest, phase => Vector3.One + new Vector3(0.008f, 0.016f, 0.012f) * Wave(phase * 2f))
        .Stretch(Joints.Eyes, (0f, 1f, 1f, 1f), (0.22f, 1f, 1f, 1f), (0.235f, 1f, 0.08f, 1f), (0.255f, 1f, 1f, 1f),
            (0.9f, 1f, 1f, 1f), (0.915f, 1f, 0.08f, 1f), (0.935f, 1f, 1f, 1f))
        .Turn(Joints.Forearm, (0f, -18f, 0f, -6f))
        .Turn(Joints.Thigh, (0f, 0f, 6f, 3f))
        .Turn(Joints.Foot, (0f, 0f, 4f, -3f));

    /// <summary>Runs through a stride, or through its last part, so that the clip leads into a whole one.</summary>
    public static Clip Running(this Clip clip, Gait gait)
    {
        var rounds = clip.Length / StrideTime;
        float Stride(float phase) => 1f + (phase - 1f) * rounds;
        float Swing(float phase) => Wave(Stride(phase) + 0.33f);
        float Bob(float phase, float delay = 0f) => Wave(Stride(phase) * 2f - 0.55f - delay);
        Clip Leg(JointPair joint, Curve round) => clip.Alternate(
            joint, phase => new(round.ValueAt((Stride(phase) + 2f) % 1f), 0f, 0f), 0.5f / rounds);

        Leg(Joints.Thigh, ThighRound);
        Leg(Joints.Shin, KneeRound);
        return Leg(Joints.Foot, AnkleRound)
            .Alternate(Joints.Arm, phase => new(Swing(phase) * 52f + 4f, 0f, 8f), 0.5f / rounds)
            .Alternate(Joints.Forearm, phase => new(Swing(phase) * 20f - 76f, 0f, 0f), 0.5f / rounds)
            .Move(Joints.Hips, phase => new(0f, (0.55f + Bob(phase)) * gait.Bounce, 0f))
            .Turn(Joints.Hips, phase => new(gait.Lean * 0.4f, Swing(phase) * -7f, Wave(Stride(phase)) * -gait.Waddle))
            .Turn(Joints.Chest, phase => new(gait.Lean * 0.6f - Bob(phase) * 2f, Swing(phase) * 19f, 0f))
            .Stretch(Joints.Chest, phase => Vector3.One + new Vector3(-0.02f, 0.035f, -0.02f) * Bob(phase))
            .Turn(Joints.Head, phase => new(
                -gait.Lean * 0.7f - Bob(phase, 0.15f) * 3.5f, Swing(phase) * -9f,
                    Wave(Stride(phase)) * gait.Waddle * 0.5f))
            .Turn(Joints.Tail, phase => new(30f - Bob(phase, 0.2f) * 9f, 0f, Wave(Stride(phase)) * 8f))
            .Turn(Joints.TailTip, phase => new(14f - Bob(phase, 0.4f) * 12f, 0f, Wave(Stride(phase) - 0.2f) * 14f));
    }

    private static Curve Round(params (float Phase, float Degrees)[] keys) =>
        new(keys.Append(keys[0] with { Phase = 1f })
            .Select(key => (key.Phase, new Vector3(key.Degrees))), isCycle: true);
}
