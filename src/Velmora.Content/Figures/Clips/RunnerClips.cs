/*
 * Builds the animations of a runner on the road and on the rocket. Each public method starts a new
 * Clip and chains tracks onto it. A keyed track lists (time, x, y, z), with time as a share of the
 * clip's length from 0 to 1, while a function track works out its value from the phase. Die and
 * GetUp form a pair that must agree on one lying pose, and both take its height from Lying. Flying
 * and FlyingSwipe sit in the saddle through Astride and lean through Banked.
 */
using static Velmora.Content.Motions;

namespace Velmora.Content;

/// <summary>The clips of a candidate on foot and in flight.</summary>
internal static class RunnerClips
{
    /// <summary>
    /// Keys are shares of this length, so it sets the pace of the whole dodge: the body's turn
    /// peaks at 0.3 × 0.3 = 0.09 s and is undone by 0.3 s. The first key is already turned by 10
    /// degrees, so the dodge shows at once. The sign of side mirrors the turns and the shift, and
    /// On(-side) picks the arm to fling out.
    /// </summary>
    private const float SwipeTime = 0.3f;

    // The fall is over, the runner flat on its back, before the revive offer comes up half a second after the catch.
    private const float DieSeconds = 0.8f;

    /// <summary>
    /// The clip loops, so the gait that Running adds has to end as it began, or each repeat would
    /// jerk. Swipe and Stumble also call Running before their own tracks, so a change to it shows
    /// in them too; Stumble passes a new Gait() instead of the runner's own.
    /// </summary>
    public static Clip Run(Gait gait) => new Clip("Run", StrideTime, loops: true).Running(gait);

    /// <param name="side">-1 to the left, 1 to the right.</param>
    public static Clip Swipe(Gait gait, int side) => new Clip(side < 0 ? "SwipeLeft" : "SwipeRight", SwipeTime)
        .Running(gait)
        .Turn(Joints.Whole, (0f, 0f, 10f * side, -10f * side), (0.3f, 0f, 24f * side, -22f * side), (1f, 0f, 0f, 0f))
        .Move(Joints.Whole, (0f, 0f, 0f, 0f), (0.35f, -0.1f * side, 0.06f, 0f), (1f, 0f, 0f, 0f))
        .Turn(Joints.Arm.On(-side), (0f, 0f, 0f, -30f * side), (0.35f, 10f, 0f, -70f * side),
            (1f, 0f, 0f, -10f * side));

    /// <summary>
    /// A leap with a fist in the air, knees pulled up and hands at them at the top, and legs that reach for the road.
    /// </summary>
    public static Clip Jump() => new Clip("Jump", 0.73f)
        .Stretch(Joints.Whole, (0f, 1.08f, 0.88f, 1.08f), (0.12f, 0.92f, 1.14f, 0.92f), (0.45f, 1.03f, 0.96f, 1.03f),
            (0.85f, 0.97f, 1.06f, 0.97f), (1f, 1f, 1f, 1f))
        .Move(Joints.Hips, (0f, 0f, 0f, 0f), (0.5f, 0f, 0.05f, 0f), (1f, 0f, 0f, 0f))
        .Turn(Joints.Chest, (0f, 8f, 0f, 0f), (0.18f, -8f, -10f, 4f), (0.52f, 22f, 0f, 0f), (1f, 8f, 0f, 0f))
        .Turn(Joints.Head, (0f, -6f, 0f, 0f), (0.2f, -14f, 0f, 0f), (0.55f, -8f, 0f, 0f), (0.85f, 6f, 0f, 0f),
            (1f, -4f, 0f, 0f))
        .Turn(Joints.Thigh.Left, (0f, -30f, 0f, 0f), (0.18f, -75f, 0f, -6f), (0.52f, -88f, 0f, -24f),
            (0.85f, -5f, 0f, -6f), (1f, 15f, 0f, 0f))
        .Turn(Joints.Shin.Left, (0f, 40f, 0f, 0f), (0.2f, 95f, 0f, 0f), (0.52f, 125f, 0f, 0f), (1f, 45f, 0f, 0f))
        .Turn(Joints.Thigh.Right, (0f, 10f, 0f, 0f), (0.16f, 28f, 0f, 4f), (0.52f, -78f, 0f, 24f), (1f, -32f, 0f, 0f))
        .Turn(Joints.Shin.Right, (0f, 20f, 0f, 0f), (0.16f, 14f, 0f, 0f), (0.5f, 125f, 0f, 0f), (0.88f, 14f, 0f, 0f))
        .Turn(Joints.Foot, (0f, 0f, 0f, 0f), (0.16f, 40f, 0f, 0f), (0.7f, 20f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn(Joints.Arm.Right, (0f, 30f, 0f, 12f), (0.16f, -150f, 0f, 14f), (0.45f, -42f, 0f, 24f),
            (0.72f, -40f, 0f, 26f), (0.9f, -20f, 0f, 34f), (1f, 5f, 0f, 16f))
        .Turn(Joints.Arm.Left, (0f, 30f, 0f, -12f), (0.16f, -70f, 0f, -16f), (0.45f, -40f, 0f, -24f),
            (0.72f, -38f, 0f, -26f), (0.9f, -18f, 0f, -34f), (1f, 5f, 0f, -16f))
        .Turn(Joints.Forearm.Right, (0f, -45f, 0f, 0f), (0.16f, -25f, 0f, 0f), (0.45f, -70f, 0f, 0f),
            (0.72f, -66f, 0f, 0f), (1f, -50f, 0f, 0f))
        .Turn(Joints.Forearm.Left, (0f, -45f, 0f, 0f), (0.16f, -80f, 0f, 0f), (0.45f, -70f, 0f, 0f),
            (0.72f, -66f, 0f, 0f), (1f, -50f, 0f, 0f))
        .Move(Joints.Hat, (0f, 0f, 0f, 0f), (0.4f, 0f, 0f, 0f), (0.75f, 0f, 0.11f, -0.02f), (1f, 0f, 0f, 0f))
        .Turn(Joints.Tail, (0f, 25f, 0f, 0f), (0.2f, 8f, 0f, 0f), (0.75f, 75f, 0f, 0f), (1f, 45f, 0f, 0f));

    /// <summary>Knocked off both feet, flat on the back, with a bounce; the legs come down last.</summary>
    public static Clip Die(Physique physique)
    {
        // Whole pivots at the feet, so a turn to about -90 degrees alone would put the body's
        // middle line level with the road and its back beneath it. This lift is the torso's
        // front-to-back radius or 85% of the head's, whichever is larger: 0.2 and 0.3 give 0.255.
        var lying = Lying(physique);
        // The back swings past level to -98 degrees at 0.38 × 0.8 = 0.3 s, bounces to -82 and
        // settles at -89 at 0.62 × 0.8 = 0.5 s. The left leg is down at 0.61 s and the right at
        // 0.74 s. Since keys are shares, a longer DieSeconds delays the landing too. GetUp starts
        // from the last key of these tracks, so change both together.
        return new Clip("Die", DieSeconds)
            .Turn(Joints.Whole, (0f, 0f, 0f, 0f), (0.1f, -12f, 0f, 0f), (0.38f, -98f, 0f, 0f), (0.5f, -82f, 0f, 0f),
                (0.62f, -89f, 0f, 0f))
            .Move(Joints.Whole, (0f, 0f, 0f, 0f), (0.22f, 0f, 0.5f, -0.1f), (0.38f, 0f, lying + 0.08f, -0.05f),
                (0.49f, 0f, lying + 0.1f, -0.08f), (0.6f, 0f, lying, -0.1f))
            .Stretch(Joints.Whole, (0f, 1.14f, 1.04f, 0.7f), (0.14f, 1f, 1f, 1f), (0.36f, 1f, 1f, 1f),
                (0.41f, 1.12f, 1.04f, 0.8f),
                (0.5f, 1f, 1f, 1f))
            .Turn(Joints.Head, (0f, -20f, 0f, 0f), (0.25f, 22f, 0f, 0f), (0.4f, 0f, 0f, 0f), (0.52f, 20f, 0f, 0f),
                (0.75f, 8f, 22f, 0f))
            .Stretch(Joints.Eyes, (0f, 1f, 1.3f, 1f), (0.36f, 1f, 1.3f, 1f), (0.42f, 1f, 0.12f, 1f))
            .Turn(Joints.Arm, (0f, -40f, 0f, 60f), (0.25f, -80f, 0f, 40f), (0.42f, 10f, 0f, 70f),
                (0.55f, -30f, 0f, 65f), (0.72f, 18f, 0f, 62f))
            .Turn(Joints.Forearm, (0f, -40f, 0f, 0f), (0.4f, -10f, 0f, 10f), (0.72f, 0f, 0f, 28f))
            .Turn(Joints.Thigh.Left, (0f, -20f, 0f, -10f), (0.45f, -85f, 0f, -14f), (0.6f, -70f, 0f, -14f),
                (0.76f, 10f, 0f, -20f))
            .Turn(Joints.Thigh.Right, (0f, -35f, 0f, 10f), (0.5f, -95f, 0f, 14f), (0.78f, -78f, 0f, 14f),
                (0.92f, 10f, 0f, 20f), (1f, 6f, 0f, 20f))
            .Turn(Joints.Shin, (0f, 30f, 0f, 0f), (0.45f, 8f, 0f, 0f), (0.65f, 28f, 0f, 0f), (0.9f, 4f, 0f, 0f))
            .Move(Joints.Hat, (0f, 0f, 0f, 0f), (0.28f, 0.05f, 0.22f, 0.25f), (0.55f, 0.2f, 0.2f, 0.2f),
                (0.7f, 0.26f, 0.14f, 0f))
            .Turn(Joints.Hat, (0f, 0f, 0f, 0f), (0.35f, 40f, 0f, -20f), (0.7f, 50f, 0f, -30f))
            .Turn(Joints.Tail, (0f, 30f, 0f, 0f), (0.4f, -10f, 0f, 50f));
    }

    /// <summary>
    /// From flat on the back, as the fall left it, up like a plank with a wobble, dazed, and the hat drops back on.
    /// </summary>
    public static Clip GetUp(Physique physique)
    {
        var lying = Lying(physique);
        // The first keys repeat where Die ends: the body at -89 degrees, raised by lying and 0.1
        // back, the eyes at 0.12 of their height, and the hat at (0.26, 0.14, 0). Otherwise the
        // figure would jump between the clips. Only the thighs differ slightly: Die leaves them at
        // 10 and 6 degrees, and here both start from 8.
        return new Clip("GetUp", 1.1f)
            .Turn(Joints.Whole, (0f, -89f, 0f, 0f), (0.25f, -82f, 0f, 0f), (0.55f, 8f, 0f, 0f), (0.7f, -5f, 0f, 0f),
                (0.85f, 2f, 0f, 0f), (1f, 0f, 0f, 0f))
            .Move(Joints.Whole, (0f, 0f, lying, -0.1f), (0.25f, 0f, lying + 0.12f, -0.1f), (0.55f, 0f, 0.06f, 0f),
                (0.7f, 0f, 0f, 0f))
            .Stretch(Joints.Whole, (0f, 1f, 1f, 1f), (0.5f, 1f, 1f, 1f), (0.6f, 1.1f, 0.9f, 1.1f),
                (0.72f, 0.96f, 1.05f, 0.96f), (0.85f, 1f, 1f, 1f))
            .Turn(Joints.Head, (0f, 8f, 22f, 0f), (0.5f, -10f, -15f, 0f), (0.68f, 0f, 16f, 8f), (0.84f, 0f, -10f, -5f),
                (1f, 0f, 0f, 0f))
            .Stretch(Joints.Eyes, (0f, 1f, 0.12f, 1f), (0.45f, 1f, 0.12f, 1f), (0.55f, 1f, 1.25f, 1f),
                (0.7f, 1f, 1f, 1f))
            .Turn(Joints.Arm, (0f, 18f, 0f, 62f), (0.3f, -30f, 0f, 80f), (0.55f, -10f, 0f, 40f), (1f, 0f, 0f, 8f))
            .Turn(Joints.Forearm, (0f, 0f, 0f, 28f), (0.5f, -30f, 0f, 0f), (1f, -20f, 0f, 0f))
            .Turn(Joints.Thigh, (0f, 8f, 0f, 20f), (0.5f, 0f, 0f, 4f), (1f, 0f, 0f, 0f))
            .Turn(Joints.Shin, (0f, 4f, 0f, 0f), (0.5f, 10f, 0f, 0f), (1f, 0f, 0f, 0f))
            .Move(Joints.Hat, (0f, 0.26f, 0.14f, 0f), (0.5f, 0f, 0.18f, 0f), (0.72f, 0f, 0f, 0f))
            .Turn(Joints.Hat, (0f, 50f, 0f, -30f), (0.6f, -10f, 0f, 0f), (0.8f, 0f, 0f, 0f))
            .Turn(Joints.Tail, (0f, -10f, 0f, 50f), (0.6f, 20f, 0f, 0f), (1f, 30f, 0f, 0f));
    }

    /// <summary>How far the middle of the body lies above the road once it is flat on its back.</summary>
    private static float Lying(Physique physique) => MathF.Max(physique.TorsoRadii.Z, physique.HeadRadii.Z * 0.85f);

    /// <summary>Arms that whirl and legs that run on: a trip forwards, and a lurch to either side.</summary>
    public static Clip Stumble(int side) => new Clip($"Stumble{side + 2}", 0.6f)
        .Running(new Gait())
        .Turn(Joints.Whole, (0f, 0f, 0f, 0f), (0.22f, side == 0 ? 30f : 14f, 28f * side, -20f * side),
            (0.62f, side == 0 ? -9f : 6f, -14f * side, 11f * side), (1f, 0f, 0f, 0f))
        .Move(Joints.Whole, (0f, 0f, 0f, 0f), (0.2f, 0f, 0.1f, 0f), (0.42f, 0f, 0f, 0f), (0.6f, 0f, 0.05f, 0f),
            (0.8f, 0f, 0f, 0f))
        .Turn(Joints.Head, (0f, 0f, 0f, 0f), (0.2f, -26f, 0f, 14f * side), (0.6f, 14f, 0f, -12f * side),
            (1f, -6f, 0f, 0f))
        .Alternate(Joints.Arm, phase =>
            new(0f, Wave(phase * 2f) * 45f, 68f + Wave(phase * 2f + 0.25f) * 40f), lag: 0.25f)
        .Alternate(Joints.Forearm, phase => new(-15f, 0f, Wave(phase * 2f) * 30f), lag: 0.25f)
        .Move(Joints.Hat, (0f, 0f, 0f, 0f), (0.3f, 0f, 0.17f, 0f), (0.62f, 0f, 0f, 0f))
        .Turn(Joints.Hat, (0f, 0f, 0f, 0f), (0.3f, -16f, 0f, 18f), (0.7f, 0f, 0f, 0f));

    /// <summary>Astride the rocket like a rodeo rider, with one hand in the air.</summary>
    public static Clip Flying(Physique physique) => new Clip("Flying", 1.2f, loops: true)
        .Astride(physique)
        .Banked(phase => Wave(phase) * 4f)
        .Turn(Joints.Arm.Right, phase => new(-15f, 0f, 120f - physique.Splay + Wave(phase * 2f) * 14f))
        .Turn(Joints.Forearm.Right, phase => new(0f, 0f, 18f + Wave(phase * 2f - 0.15f) * 22f));

    /// <summary>
    /// The power brings the lean forward in time: phase 0.37 raised to 0.7 is about 0.5, so the
    /// full 28 degrees come at 0.13 s of 0.36 and the way back is slower. At phases 0 and 1 the
    /// sine is 0, so the rider starts and ends level. Banked turns the figure about its root, then
    /// moves it by Center minus the turned Center, which keeps that point still. Both hands stay
    /// down here, unlike in Flying.
    /// </summary>
    public static Clip FlyingSwipe(Physique physique, int side) =>
        new Clip(side < 0 ? "FlyLeft" : "FlyRight", 0.36f)
            .Astride(physique)
            .Banked(phase => float.SinPi(MathF.Pow(phase, 0.7f)) * -28f * side);

    /// <summary>Leans round the rocket's axis, so that the rider stays in the saddle.</summary>
    private static Clip Banked(this Clip clip, Func<float, float> degrees) => clip
        .Turn(Joints.Whole, phase => new(0f, 0f, degrees(phase)))
        .Move(Joints.Whole, phase =>
            RocketModel.Center - Vector3.Transform(RocketModel.Center, Rotations.Euler(0f, 0f, degrees(phase))));

    /// <summary>
    /// The hips rest at physique.Leg above the root, so subtracting it seats any build at
    /// SaddleHeight + 0.07; a leg longer by 0.1 is simply moved down 0.1 more. The chest leans 16
    /// degrees forward and the head turns back by as much, so the face stays level. A single key
    /// holds its pose throughout. The flutter follows the phase, not seconds, so it runs about 3.3
    /// times faster in the 0.36 s of FlyingSwipe than in the 1.2 s of Flying.
    /// </summary>
    private static Clip Astride(this Clip clip, Physique physique) => clip
        .Move(Joints.Hips, (0f, 0f, RocketModel.SaddleHeight + 0.07f - physique.Leg, 0f))
        .Turn(Joints.Chest, (0f, 16f, 0f, 0f))
        .Turn(Joints.Head, (0f, -16f, 0f, 0f))
        .Turn(Joints.Thigh, (0f, -42f, 12f, 42f))
        .Turn(Joints.Shin, (0f, 62f, 0f, -22f))
        .Turn(Joints.Arm, (0f, -58f, 0f, -8f))
        .Turn(Joints.Forearm, (0f, -22f, 0f, -14f))
        .Turn(Joints.Hat, phase => new(-7f + Wave(phase * 4f) * 2f, 0f, 0f))
        .Turn(Joints.Tail, phase => new(58f + Wave(phase * 4f) * 9f, 0f, 0f))
        .Turn(Joints.TailTip, phase => new(18f + Wave(phase * 4f - 0.25f) * 16f, 0f, 0f));
}
