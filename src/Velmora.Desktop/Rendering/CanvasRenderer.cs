/*
 * Paints the flat canvases with direct OpenGL calls beside raylib's own drawing. Prepare gathers
 * them into vertices and batches, then uploads the vertices and the changed glyph rows. Draw
 * renders the camera views off screen, then paints the batches in order, each with its own clip,
 * shader and texture. It relies on the viewport, batches and buffers that the latest Prepare left,
 * so Prepare has to come first.
 */
namespace Velmora.Desktop;

/// <summary>Draws the canvases over whatever the window holds already.</summary>
internal sealed unsafe class CanvasRenderer(SceneRenderer scene) : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private const int MostPixelsToDouble = 1_000_000;
    private const Rl.PixelFormat Grey = Rl.PixelFormat.UncompressedGrayscale;

    private readonly CanvasPicture _picture = new();
    private readonly CanvasShaders _shaders = new();
    private readonly GpuTextures _textures = new(premultiplies: true);
    private readonly List<OffscreenTarget?> _views = [];
    private readonly uint _glyphs = LoadGlyphTexture();
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private uint _vertexBuffer;
    /// <summary>
    /// Counted in vertices, not bytes. It is zero until the first Grow, which also makes the first
    /// buffer.
    /// </summary>
    private int _capacity;
    private Viewport _viewport;

    /// <summary>The prepared picture covers the whole screen, so the 3D scene need not be drawn.</summary>
    public bool HidesScene => _picture.HidesScene;

    /// <summary>Takes the canvases as they are now, for the next <see cref="Draw"/>.</summary>
    public void Prepare(Viewport viewport)
    {
        _viewport = viewport;
        // Gathering goes first, since both uploads read what it leaves in the picture. Its
        // argument is the number of pixels to a canvas unit.
        _picture.Gather((float)viewport.Width / Screen.Width);
        UploadGlyphs();
        UploadVertices();
    }

    public void Draw()
    {
        DrawViews();
        Begin();
        // Counts the batches with a view in the same order as DrawViews, so that the nth of them
        // finds the nth target.
        var view = 0;
        foreach (var batch in _picture.Batches)
        {
            var clip = ToPixels(batch.Clip);
            Rlgl.Scissor(clip.X, FromBottom(clip), clip.Width, clip.Height);
            _shaders.Enable(batch.Paint);
            Rlgl.EnableTexture(batch switch
            {
                { View: not null } => _views[view++]!.Picture.Id,
                { Texture: { } texture } => _textures[texture].Id,
                _ => _glyphs,
            });
            Rlgl.DrawVertexArray(batch.First, batch.Count);
        }

        End();
    }

    public void Dispose()
    {
        _shaders.Dispose();
        _textures.Dispose();
        _views.ForEach(view => view?.Dispose());
        Rlgl.UnloadTexture(_glyphs);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexArray(_vertexArray);
    }

    private static uint LoadGlyphTexture()
    {
        var id = Rlgl.LoadTexture(null, GlyphAtlas.Side, GlyphAtlas.Side, Grey, 1);
        var texture = new Rl.Texture2D { Id = id, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, Rl.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, Rl.TextureWrap.Clamp);
        return id;
    }

    private static int FromBottom(Viewport pixels) => Raylib.GetRenderHeight() - pixels.Y - pixels.Height;

    private static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Rl.BlendMode.Alpha);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Draws each camera's view off screen, doubled in size where affordable, for smooth edges.</summary>
    private void DrawViews()
    {
        var index = 0;
        foreach (var batch in _picture.Batches)
        {
            if (batch.View is not var (camera, size))
                continue;

            // At two pixels to a unit, a 300 by 200 view is 600 by 400, or 240,000 pixels, and so
            // is drawn at 1200 by 800. Doubling costs four times the pixels, hence the limit. The
            // lower bound of one keeps a tiny view from asking for an empty target.
            var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * _viewport.Width / Screen.Width));
            if (pixels.X * pixels.Y <= MostPixelsToDouble)
                pixels *= 2f;
            if (index == _views.Count)
                _views.Add(null);
            var target = _views[index];
            // A list element can't be passed by ref, so a local goes in and the result is stored
            // back for Draw and for later frames.
            _views[index++] = OffscreenTarget.Fit(ref target, (int)pixels.X, (int)pixels.Y);
            scene.Draw(camera, target);
        }
    }

    private void Begin()
    {
        // Flushes what raylib has queued, which would otherwise be drawn under the state set
        // below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(Rl.BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.Viewport(_viewport.X, FromBottom(_viewport), _viewport.Width, _viewport.Height);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_vertexArray);
    }

    private Viewport ToPixels(Rect area)
    {
        // Canvas y runs upwards and Viewport y downwards. With a scale of 2 and a viewport 200
        // high at 0, y from 10 to 30 becomes 20 to 60, so the top is 140 and the height 40.
        // Rounding the edges rather than the size lets neighbouring areas share an edge without a
        // gap.
        var scale = new Vector2(_viewport.Width, _viewport.Height) / Screen.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        var top = _viewport.Y + _viewport.Height - (int)max.Y;
        return new Viewport(_viewport.X + (int)min.X, top, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void UploadGlyphs()
    {
        if (_picture.Glyphs.TakeChangedRows() is not (var first, > 0 and var count))
            return;

        fixed (byte* rows = &_picture.Glyphs.Pixels[first * GlyphAtlas.Side])
            Rlgl.UpdateTexture(_glyphs, 0, first, GlyphAtlas.Side, count, Grey, rows);
    }

    private void UploadVertices()
    {
        var vertices = _picture.Vertices;
        if (vertices.IsEmpty)
            return;

        // Doubling spares a new buffer each time the picture grows a little: 1,000 vertices make
        // room for 2,000.
        if (vertices.Length > _capacity)
            Grow(vertices.Length * 2);
        fixed (CanvasVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, data, vertices.Length * sizeof(CanvasVertex), 0);
    }

    private void Grow(int capacity)
    {
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        // The vertex array records the buffer bound when each attribute is set, so a new buffer
        // needs all the attributes set again while this array is enabled.
        Rlgl.EnableVertexArray(_vertexArray);
        _capacity = capacity;
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(CanvasVertex), true);

        // The fields of a vertex, in order: position, uv, colour, detail.
        ReadOnlySpan<int> types = [GlFloat, GlFloat, GlUnsignedByte, GlFloat];
        for (int field = 0, offset = 0; field < types.Length; field++)
        {
            var isColor = types[field] == GlUnsignedByte;
            // The offsets come to 0, 8, 16 and 20, which must match the layout of CanvasVertex,
            // and the field numbers must match the locations in the vertex shader. Colour bytes
            // are normalised, so 255 arrives as 1.0.
            Rlgl.SetVertexAttribute((uint)field, isColor ? 4 : 2, types[field], isColor, sizeof(CanvasVertex), offset);
            Rlgl.EnableVertexAttribute((uint)field);
            offset += isColor ? sizeof(uint) : sizeof(Vector2);
        }

        Rlgl.DisableVertexArray();
    }
}
