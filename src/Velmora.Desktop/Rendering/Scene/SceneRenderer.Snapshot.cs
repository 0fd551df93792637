namespace Velmora.Desktop;

// Small pictures of the main camera's view, for recordings.
public sealed partial class SceneRenderer
{
    private OffscreenTarget? _snapshot;

    /// <summary>
    /// Draws the main camera's view off screen and reads it back, as <see cref="Texture.Pixels"/> lays pixels out.
    /// </summary>
    /// <returns>False when there is no main camera.</returns>
    public bool Snapshot(int width, int height, Span<uint> pixels)
    {
        if (Camera.Main is not { } camera)
            return false;

        var counts = (Triangles, DrawCalls);
        OffscreenTarget.Fit(ref _snapshot, width, height).Begin();
        Render(camera, (float)width / height, blend: 1f);
        _snapshot.Read(pixels);
        OffscreenTarget.End();
        (Triangles, DrawCalls) = counts;
        return true;
    }
}
