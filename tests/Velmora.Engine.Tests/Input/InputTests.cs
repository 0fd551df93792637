/*
 * Checks that input posted between two frames is spread over the following ones, so that a quick
 * click or a double key press is not lost.
 */
namespace Velmora.Engine.Tests;

public class InputTests
{
    [Fact]
    public void Clicks_and_keys_that_come_within_one_frame_are_all_seen()
    {
        using var world = new TestWorld();
        Input.PostPointer(Vector2.One, isDown: true);
        Input.PostPointer(Vector2.One, isDown: false);
        Input.PostKey(Key.Left);
        Input.PostKey(Key.Left);

        var frames = new List<(TouchPhase?, bool)>();
        for (var i = 0; i < 3; i++)
        {
            world.Step();
            frames.Add((Input.Touch?.Phase, Input.WentDown(Key.Left)));
        }

        // Press and release fall in separate frames, as do the two key presses, and the third
        // frame finds nothing left.
        Assert.Equal([(TouchPhase.Began, true), (TouchPhase.Ended, true), (null, false)], frames);
    }
}
