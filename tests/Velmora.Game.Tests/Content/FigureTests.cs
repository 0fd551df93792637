/*
 * Checks the built figures against the clips that move them and the space and triangles they may
 * use. Some tests measure a figure as it is made; others add it to a World, replay a clip without
 * a fade and step until the animator reaches the moment of interest. Corners, Triangles and
 * AssertHasJoints do the measuring, the first two on the mesh that each renderer picks at
 * RunDistance.
 */
using Velmora.Content;
using CharacterType = Velmora.CharecterSelectionHandler.CharacterType;

namespace Velmora.Game.Tests;

public sealed class FigureTests
{
    private const float RunDistance = 6f;

    public static TheoryData<CharacterType> Types => [.. Enum.GetValues<CharacterType>()];

    [Theory, MemberData(nameof(Types))]
    public void A_candidate_fits_its_clips_its_lane_and_its_budget(CharacterType type)
    {
        var figure = Candidates.Figure(type, new Material());
        var clips = Candidates.Clips(type);

        // World heights are measured from 0, so the lowest corner must touch the ground to within
        // a hundredth, neither floating nor sinking.
        Assert.InRange(Corners(figure).Min(corner => corner.Y), -0.01f, 0.01f);
        Assert.InRange(Corners(figure).Max(corner => corner.Y), 1f, 1.6f);
        Assert.InRange(Corners(figure).Max(corner => MathF.Abs(corner.X)), 0.2f, 0.7f);
        Assert.InRange(Triangles(figure), 1, 3700);
        Assert.NotNull(figure.Named(Candidates.HandJoint));
        Assert.Contains(Candidates.Portrait(type, 0).Pixels, pixel => pixel != 0);
        AssertHasJoints(
            figure,
            [
                clips.idle, clips.run, clips.jump, clips.runSwipeLeft, clips.runSwipeRight, clips.jetPackSwipeLeft,
                clips.jetPackSwipeRight, clips.flying, clips.die, clips.getUp, clips.roll, .. Candidates.Stumbles,
            ]);
    }

    [Theory, MemberData(nameof(Types))]
    public void A_roll_passes_under_a_banner(CharacterType type)
    {
        using var world = new World(new WorldHost { DataFolder = Path.GetTempPath(), ReportError = e => throw e });
        var figure = Scenes.Add(Candidates.Figure(type, new Material()));
        var animator = figure.Get<Animator>()!;

        // Without a fade the pose comes from the roll alone; blending from another clip would
        // raise the early heights.
        animator.Replay(Candidates.Clips(type).roll, fade: 0f);
        // The first step comes before the first check, so the clip has posed the figure by then.
        // Corners is enumerated afresh in each pass and follows the pose.
        for (world.Step(); animator.Time <= 0.9f; world.Step())
            Assert.InRange(Corners(figure).Max(corner => corner.Y), 0.3f, 0.62f);
    }

    [Theory, MemberData(nameof(Types))]
    public void At_the_top_of_a_jump_the_knees_are_tucked_up_and_the_arms_held_in(CharacterType type)
    {
        using var world = new World(new WorldHost { DataFolder = Path.GetTempPath(), ReportError = e => throw e });
        var figure = Scenes.Add(Candidates.Figure(type, new Material()));
        var animator = figure.Get<Animator>()!;
        Vector3 At(string joint) => figure.Named(joint)!.ToWorld(Vector3.Zero);
        // Taken before the jump is replayed, as the arm's reach from its joint to the hand, to
        // scale the limit on how far a hand may be held out.
        var armLength = Vector3.Distance(At("RightArm"), At("RightHand"));

        animator.Replay(Candidates.Clips(type).jump, fade: 0f);
        // The empty loop only plays the clip on to 0.36 seconds, where the pose is judged.
        for (world.Step(); animator.Time < 0.36f; world.Step())
        {
        }

        var hips = At("Hips");
        foreach (var side in new[] { "Left", "Right" })
        {
            // Arms straight out to the side would hold the hands at the shoulders' height and an arm's length out.
            var (shoulder, hand, knee) = (At($"{side}Arm"), At($"{side}Hand"), At($"{side}Shin"));
            Assert.True(hand.Y < shoulder.Y - 0.05f, $"{type}'s {side} hand is up at its shoulder");
            Assert.True(MathF.Abs(hand.X - shoulder.X) < armLength * 0.7f, $"{type}'s {side} arm is held out");
            // Forward is +Z, and the margin grows with the figure: hips at a height of 0.5 ask for
            // knees at least 0.1 ahead of them.
            Assert.True(knee.Z > hips.Z + hips.Y * 0.2f, $"{type}'s {side} knee is not drawn up");
        }
    }

    [Fact]
    public void Reporters_and_protesters_fit_their_clips_and_their_budgets()
    {
        // Each figure carries its own triangle budget, so three reporters at 1800 and ten
        // protesters at 480 share one loop.
        var cast = Enumerable.Range(0, 3).Select(which => (Figure: Reporters.Figure(which), Budget: 1800))
            .Concat(Enumerable.Range(0, 10).Select(variant => (Figure: Protesters.Marching(variant), Budget: 480)));

        foreach (var (figure, budget) in cast)
        {
            AssertHasJoints(figure, figure.Get<Animator>()!.Clips);
            Assert.InRange(Triangles(figure), 1, budget);
        }
    }

    /// <summary>
    /// Joints are matched to scene objects by name. Whatever is left after Except is a joint that a
    /// clip would move but the figure lacks, and the failure lists it.
    /// </summary>
    private static void AssertHasJoints(SceneObject figure, IEnumerable<Clip> clips) =>
        Assert.Empty(clips.SelectMany(clip => clip.Joints).Except(figure.SelfAndDescendants().Select(o => o.Name)));

    private static int Triangles(SceneObject figure) =>
        figure.FindAll<MeshRenderer>().Sum(renderer => renderer.MeshAt(RunDistance).TriangleCount);

    /// <summary>
    /// Vertices are taken to world space through their renderer's owner, so the result includes the
    /// figure's current pose and place.
    /// </summary>
    private static IEnumerable<Vector3> Corners(SceneObject figure) =>
        from renderer in figure.FindAll<MeshRenderer>()
        from part in renderer.MeshAt(RunDistance).Parts.ToArray()
        from vertex in part.Vertices.ToArray()
        select renderer.Owner.ToWorld(vertex.Position);
}
