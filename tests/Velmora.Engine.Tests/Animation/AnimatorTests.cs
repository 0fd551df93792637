/*
 * Checks an animator by playing one clip at double speed with a second queued behind it, and
 * following the height of the joint that only the first clip moves.
 */
namespace Velmora.Engine.Tests;

public class AnimatorTests
{
    private static readonly Clip Raise = new Clip("Raise", 1f).Move("arm", (0f, 0, 0, 0), (1f, 0, 2, 0));
    private static readonly Clip Nod = new Clip("Nod", 1f, loops: true).Move("head", (0f, 0, 0, 0), (0.5f, 1, 0, 0));

    [Fact]
    public void Clips_move_joints_from_their_rest_pose_at_their_speed_and_hand_over_without_a_jump()
    {
        using var world = new TestWorld();
        var animator = world.Add(new Animator());
        var arm = animator.Owner.AddChild(new SceneObject("arm").At(0, 1));
        animator.SetSpeed(Raise, 2f);
        animator.Play(Raise);
        animator.Queue(Nod);

        // A quarter second at double speed is half of Raise: 1 of its 2 units, on top of the rest
        // height of 1.
        world.Play(0.25f);
        Assert.Equal(2f, arm.LocalPosition.Y, 0.01f);

        var heights = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            world.Step();
            heights.Add(arm.LocalPosition.Y);
        }

        // The peak is rest 1 plus 2. Nod leaves the arm alone, so it ends at rest, and a sudden
        // drop from 3 to 1 would break the 0.5 limit below.
        Assert.Equal((3f, 1f), (MathF.Round(heights.Max(), 1), heights[^1]));
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.5f, 0.5f));
        Assert.True(animator.Plays(Nod));
    }
}
