using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// All the canvases as triangles, from back to front, ready for a renderer. It is filled anew for each picture.
/// </summary>
public sealed class CanvasPicture
{
    private const float FaintestOpacity = 0.5f / byte.MaxValue;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private Placement _placement;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public GlyphAtlas Glyphs { get; } = new();

    /// <summary>Something opaque fills the screen, so the 3D scene behind it need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Pixels of the window for each unit of the screen.</summary>
    internal float PixelScale { get; private set; }

    private bool IsInView => _placement.ScreenRect.Intersection(_placement.Clip) is { Width: > 0f, Height: > 0f };

    /// <summary>
    /// Takes the canvases as they are now, for a window with this many pixels to a unit of the screen.
    /// </summary>
    public void Gather(float pixelScale)
    {
        PixelScale = pixelScale;
        Glyphs.MakeRoom();
        StartOver(hidesScene: false);
        var gatherer = new Gatherer(this);
        CanvasWalk.Run(ref gatherer);
    }

    internal static bool IsVisible(float opacity) => opacity >= FaintestOpacity;

    /// <summary>Forgets everything so far.</summary>
    internal void StartOver(bool hidesScene)
    {
        _vertices.Clear();
        _batches.Clear();
        HidesScene = hidesScene;
    }

    /// <summary>Sets how the next triangles are coloured.</summary>
    internal void Use(CanvasPaint paint, Texture? texture = null)
    {
        if (_batches is not [.., var last] || last.Paint != paint || last.Texture != texture
            || last.Clip != _placement.Clip)
        {
            _batches.Add(new CanvasBatch(paint, texture, _placement.Clip, _vertices.Count, 0));
        }
    }

    /// <summary>Colours the next triangles with a camera's picture of this size.</summary>
    internal void Use(Camera camera, Vector2 size) => _batches.Add(
        new CanvasBatch(CanvasPaint.Scene, null, _placement.Clip, _vertices.Count, 0) { View = (camera, size) });

    /// <summary>A corner at a point of the current object's own space.</summary>
    internal CanvasVertex Corner(Vector2 point, Vector2 uv, Color color, Vector2 detail = default)
    {
        var alpha = Maths.Clamp01(color.A * _placement.Opacity);
        var premultiplied = new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
        return new CanvasVertex(Vector2.Transform(point, _placement.ToScreen), uv, premultiplied.ToRgba32(), detail);
    }

    internal void AddTriangles(params ReadOnlySpan<CanvasVertex> corners)
    {
        _vertices.AddRange(corners);
        _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].First };
    }

    /// <summary>Four corners in order round the edge.</summary>
    internal void AddQuad(in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, in CanvasVertex d) =>
        AddTriangles(a, b, c, a, c, d);

    /// <summary>A rectangle of one colour that shows a part of the texture.</summary>
    internal void AddRect(Rect area, Rect uv, Color color, Vector2 detail = default) => AddQuad(
        Corner(area.Min, new Vector2(uv.X, uv.Max.Y), color, detail),
        Corner(new Vector2(area.Max.X, area.Y), uv.Max, color, detail),
        Corner(area.Max, new Vector2(uv.Max.X, uv.Y), color, detail),
        Corner(new Vector2(area.X, area.Max.Y), uv.Min, color, detail));

    private readonly struct Gatherer(CanvasPicture picture) : ICanvasVisitor
    {
        public bool Visit(SceneObject node, in Placement placement)
        {
            if (!IsVisible(placement.Opacity) || placement.Clip is not { Width: > 0f, Height: > 0f })
                return false;

            picture._placement = placement;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { IsRunning: true } graphic
                    && (picture.IsInView || graphic is Label { ShrinksToFit: false }))
                {
                    graphic.Paint(picture, placement);
                }
            }

            return true;
        }
    }
}
