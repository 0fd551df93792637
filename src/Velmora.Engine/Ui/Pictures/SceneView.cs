namespace Velmora.Engine;

/// <summary>
/// Shows what a camera sees, on a clear background. It is covered, masked, tinted and faded like any other graphic.
/// </summary>
public sealed class SceneView : Graphic
{
    public required Camera Camera { get; init; }

    internal override void Paint(CanvasPicture picture, in Placement placement)
    {
        if (!Camera.IsRunning || !CanvasPicture.IsVisible(Color.A * placement.Opacity))
            return;

        // A camera's picture has its first row at the bottom.
        picture.Use(Camera, placement.Area.Size);
        picture.AddRect(placement.Area, new Rect(0f, 1f, 1f, -1f), Color);
    }
}
