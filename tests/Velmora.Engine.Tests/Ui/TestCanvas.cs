/*
 * Gives the UI tests a world with one canvas and plays the user's pointer on it. Box builds an
 * object of a given size, OnScreen reads where it ended up, and Click and Drag post pointer input.
 * Steps between the posts let the UI see press, movement and release in separate frames.
 */
namespace Velmora.Engine.Tests;

/// <summary>A world with one canvas, and a hand to work it.</summary>
internal sealed class TestCanvas : IDisposable
{
    public TestCanvas()
    {
        World = new TestWorld();
        Root = World.Add(new Canvas()).Owner;
    }

    public static Vector2 Middle => Screen.Size / 2f;

    public TestWorld World { get; }

    public SceneObject Root { get; }

    public static SceneObject Box(float width, float height, params Component[] components) =>
        new SceneObject("box").With(new UiRect(width, height)).With(components);

    public static Rect OnScreen(SceneObject box) => box.Get<UiRect>()!.ScreenRect;

    /// <summary>
    /// With no frames to move in, the loop in Drag is skipped, and so is its division by frames.
    /// </summary>
    public void Click(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int framesHeldAtEnd = 0)
    {
        Input.PostPointer(from, isDown: true);
        World.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            // Ends exactly at the target, as the last frame gives a fraction of 1. From 0 to 100
            // in 10 frames, the pointer moves 10 a frame.
            Input.PostPointer(Vector2.Lerp(from, to, (float)frame / frames), isDown: true);
            World.Step();
        }

        // Nothing new is posted here, so the pointer stays pressed at its last position while time
        // passes.
        World.Step(framesHeldAtEnd);
        Input.PostPointer(to, isDown: false);
        World.Step();
    }

    public void Dispose() => World.Dispose();
}
