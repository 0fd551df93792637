namespace Velmora.Desktop;

// Small pictures of the main camera's view, for recordings.
public sealed partial class SceneRenderer
{
    private OffscreenTarget? _snapshot;

    /// <summary>Where the edge smoother still holds the main camera's latest picture, if it does.</summary>
    private Viewport? _keptArea;

    /// <summary>
    /// Reads the main camera's view, without the canvases, as <see cref="Texture.Pixels"/> lays pixels out.
    /// Call it just after a picture has been shown.
    /// </summary>
    /// <returns>False when there is no main camera.</returns>
    public bool Snapshot(int width, int height, Span<uint> pixels)
    {
        if (Camera.Main is not { } camera)
            return false;

        var target = OffscreenTarget.Fit(ref _snapshot, width, height);
        if (_keptArea is { } area)
        {
            // In software, shrinking that picture costs a fraction of drawing the scene again.
            target.CopyFrom(_smoother.Picture, area);
        }
        else
        {
            var counts = (Triangles, DrawCalls);
            target.Begin();
            Render(camera, (float)width / height, blend: 1f);
            OffscreenTarget.End();
            (Triangles, DrawCalls) = counts;
        }

        target.Read(pixels);
        return true;
    }
}
