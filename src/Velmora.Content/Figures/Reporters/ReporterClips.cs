/*
 * Builds the reporters' clips by chaining moves, turns and stretches onto named joints. A key
 * holds the share of the clip's time that has passed, from 0 to 1, then x, y and z, with turns in
 * degrees; a function of the phase gives a steady swing instead. Run and Hop take their place
 * behind the runner from Brandishing, and Duck sets the same one itself. IntroHit ends there and
 * the three catches start there through Pounce, which spends its first fifth, 0.32 seconds, on the
 * leap, so a change to HangBack moves all of these together.
 */
using static Velmora.Content.Motions;

namespace Velmora.Content;

/// <summary>How the reporters move. Each brandishes its tool in its right hand.</summary>
internal static class ReporterClips
{
    /// <summary>Their places are right on the runner's heels; drawn there, they would hide the runner.</summary>
    private const float HangBack = -0.85f;

    /// <summary>A catch places them this far above the road.</summary>
    private const float CatchHeight = 0.2f;

    /// <summary>
    /// Shared by Run and Duck, so that the legs keep the same stride when a reporter ducks in
    /// mid-run.
    /// </summary>
    private static readonly Gait Chase = new(Lean: 16f);

    /// <summary>
    /// The equal keys at 0.25 and 0.45 hold the head to one side for 0.72 of the 3.6 seconds before
    /// it swings to the other.
    /// </summary>
    public static Clip Idle() => Waiting(3.6f)
        .Turn(Joints.Head, (0f, 0f, 0f, 0f), (0.25f, -4f, 22f, 4f), (0.45f, -4f, 22f, 4f), (0.7f, 0f, -18f, -4f))
        .Turn(Joints.Arm.Right, phase => new(-25f + Wave(phase * 2f) * 4f, 0f, 0f))
        .Turn(Joints.Forearm.Right, (0f, -62f, 0f, 0f));

    public static Clip Run() => new Clip("Run", StrideTime, loops: true).Running(Chase).Brandishing();

    /// <summary>
    /// The left leg leads: a negative turn brings a thigh forward, and both reach their widest at
    /// 0.4, or 0.28 seconds. The hat peaks later, at 0.65, as if left behind by the jump. No key
    /// here lifts the whole figure, so the height of the hop has to come from elsewhere. The right
    /// arm is left to Brandishing.
    /// </summary>
    public static Clip Hop() => new Clip("Hop", 0.7f)
        .Brandishing()
        .Turn(Joints.Chest, (0f, 5f, 0f, 0f), (0.5f, 22f, 0f, 0f), (1f, 10f, 0f, 0f))
        .Turn(Joints.Thigh.Left, (0f, -20f, 0f, 0f), (0.4f, -85f, 0f, -10f), (1f, -25f, 0f, 0f))
        .Turn(Joints.Thigh.Right, (0f, 20f, 0f, 0f), (0.4f, 40f, 0f, 14f), (1f, 10f, 0f, 0f))
        .Turn(Joints.Shin.Left, (0f, 50f, 0f, 0f), (0.4f, 20f, 0f, 0f))
        .Turn(Joints.Shin.Right, (0f, 30f, 0f, 0f), (0.4f, 95f, 0f, 0f), (1f, 40f, 0f, 0f))
        .Turn(Joints.Arm.Left, (0f, 0f, 0f, -20f), (0.4f, 0f, 0f, -85f), (1f, 0f, 0f, -30f))
        .Move(Joints.Hat, (0f, 0f, 0f, 0f), (0.65f, 0f, 0.12f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>
    /// Lasts one stride, like Run, with the legs still running under the squash. Between 0.2 and
    /// 0.8 the figure is 0.72 of its height and 1.1 of its width. The stretch and the chest end on
    /// the values they began with, so the clip can lead back into a run.
    /// </summary>
    public static Clip Duck() => new Clip("Duck", StrideTime)
        .Running(Chase)
        .Move(Joints.Whole, (0f, 0f, 0f, HangBack))
        .Stretch(Joints.Whole, (0f, 1f, 1f, 1f), (0.2f, 1.1f, 0.72f, 1f), (0.8f, 1.1f, 0.72f, 1f), (1f, 1f, 1f, 1f))
        .Turn(Joints.Chest, (0f, 10f, 0f, 0f), (0.2f, 62f, 0f, 0f), (0.8f, 62f, 0f, 0f), (1f, 10f, 0f, 0f));

    /// <summary>The start of one who has spotted a story.</summary>
    public static Clip IntroHit() => new Clip("IntroHit", 0.5f)
        .Move(Joints.Whole, (0f, 0f, 0f, 0f), (0.35f, 0f, 0.2f, HangBack / 2f), (0.7f, 0f, 0f, HangBack))
        .Turn(Joints.Chest, (0f, 0f, 0f, 0f), (0.3f, -14f, 0f, 0f), (1f, 14f, 0f, 0f))
        .Turn(Joints.Arm, (0f, 0f, 0f, 0f), (0.3f, -20f, 0f, 90f), (1f, -70f, 0f, 10f))
        .Turn(Joints.Thigh, (0f, 0f, 0f, 0f), (0.35f, -35f, 0f, 18f), (0.7f, 0f, 0f, 0f))
        .Turn(Joints.Shin, (0f, 0f, 0f, 0f), (0.35f, 70f, 0f, 0f), (0.7f, 0f, 0f, 0f))
        .Move(Joints.Hat, (0f, 0f, 0f, 0f), (0.45f, 0f, 0.18f, 0f), (0.85f, 0f, 0f, 0f));

    /// <summary>Crouches to frame the shot, and is thrown back by the flash a second later.</summary>
    public static Clip Photograph() => Pounce("Photograph", new(-0.2f, 0f, 0.35f), yaw: 105f)
        .Turn(Joints.Chest, (0f, 10f, 0f, 0f), (0.3f, 20f, 0f, 0f), (0.62f, 22f, 0f, 0f), (0.67f, 2f, 0f, 0f),
            (0.9f, 16f, 0f, 0f))
        .Turn(Joints.Arm, (0f, -40f, 0f, 0f), (0.3f, -68f, 0f, -8f))
        .Turn(Joints.Forearm, (0f, -40f, 0f, 0f), (0.3f, -28f, 0f, -28f));

    /// <summary>Whirls the rope in triumph.</summary>
    public static Clip Lasso() => Pounce("Lasso", new(-0.68f, 0f, -1.05f), yaw: 50f)
        .Turn(Joints.Chest, phase => new(4f, 0f, 6f + Wave(phase * 3f) * 4f))
        .Turn(Joints.Arm.Right, phase => new(Wave(phase * 3f) * 18f, 0f, 118f + Wave(phase * 3f + 0.25f) * 14f))
        .Turn(Joints.Hand.Right, phase => new(Wave(phase * 3f - 0.1f) * 40f, 0f, Wave(phase * 3f + 0.15f) * 40f))
        .Turn(Joints.Arm.Left, (0f, 15f, 0f, -25f))
        .Turn(Joints.Forearm.Left, (0f, -20f, 0f, 85f));

    /// <summary>Bends down and presses for a comment.</summary>
    public static Clip Interview() => Pounce("Interview", new(0.15f, 0f, 0.1f), yaw: -100f)
        .Turn(Joints.Chest, (0f, 10f, 0f, 0f), (0.3f, 32f, -15f, 0f), (0.5f, 22f, -10f, 0f), (0.7f, 36f, -18f, 0f))
        .Turn(Joints.Head, (0f, 0f, 0f, 0f), (0.4f, -14f, 10f, 8f), (0.8f, -10f, 12f, -8f))
        .Turn(Joints.Arm.Right, (0f, -60f, 0f, 0f), (0.3f, -85f, 0f, 0f), (0.5f, -60f, 0f, 0f), (0.7f, -88f, 0f, 0f))
        .Turn(Joints.Forearm.Right, (0f, -40f, 0f, 0f), (0.3f, -5f, 0f, 0f), (0.5f, -45f, 0f, 0f), (0.7f, -5f, 0f, 0f))
        .Turn(Joints.Arm.Left, (0f, 35f, 0f, -15f));

    /// <summary>A leap to a place beside the fallen runner, who stays in plain view between the three.</summary>
    private static Clip Pounce(string name, Vector3 to, float yaw) => new Clip(name, 1.6f)
        .Move(Joints.Whole, (0f, 0f, -CatchHeight, HangBack),
            (0.1f, to.X / 2f, 0.15f - CatchHeight, (HangBack + to.Z) / 2f),
            (0.2f, to.X, -CatchHeight, to.Z))
        .Turn(Joints.Whole, (0f, 0f, 0f, 0f), (0.2f, 0f, yaw, 0f))
        .Turn(Joints.Thigh, (0f, -30f, 0f, 5f), (0.2f, -16f, 10f, 9f))
        .Turn(Joints.Shin, (0f, 60f, 0f, 0f), (0.2f, 24f, 0f, 0f))
        .Turn(Joints.Foot, (0f, -8f, 0f, -9f));

    /// <summary>
    /// Drives only Whole, the right arm and the right forearm, so a clip that adds this can key its
    /// other joints freely. The forearm trails the upper arm by 0.2 of a swing; with two swings to
    /// a clip that is a tenth of its length, or 0.07 seconds in Hop.
    /// </summary>
    private static Clip Brandishing(this Clip clip) => clip
        .Move(Joints.Whole, (0f, 0f, 0f, HangBack))
        .Turn(Joints.Arm.Right, phase => new(-40f + Wave(phase * 2f) * 8f, 0f, 55f))
        .Turn(Joints.Forearm.Right, phase => new(-62f + Wave(phase * 2f - 0.2f) * 10f, 0f, 0f));
}
