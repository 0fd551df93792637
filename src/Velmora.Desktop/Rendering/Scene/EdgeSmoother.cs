namespace Velmora.Desktop;

/// <summary>
/// Smooths jagged edges where multisampling costs too much: the scene is drawn off screen, and on its way into the
/// window every pixel that lies on an edge is blurred along that edge.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    /// <summary>In a window of more pixels the steps are small, and smoothing them would cost too much.</summary>
    private const int MostPixels = 1_000_000;

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 position;

        void main() { gl_Position = vec4(position, 1.0); }
        """;

    private const string FragmentSource = """
        #version 330
        uniform sampler2D scene;
        out vec4 pixel;

        const float FaintestEdge = 0.1;
        const float BlurPixels = 0.7;

        vec4 at(vec2 offset) { return textureLod(scene, (gl_FragCoord.xy + offset) / textureSize(scene, 0), 0.0); }

        // Alpha counts too, so that even a black figure has an outline against nothing.
        float contrast(vec2 offset) { return dot(at(offset) - at(-offset), vec4(0.3, 0.55, 0.15, 0.5)); }

        void main()
        {
            float rising = contrast(vec2(0.5, 0.5));
            float falling = contrast(vec2(0.5, -0.5));
            vec2 along = vec2(falling - rising, falling + rising);
            along *= BlurPixels / max(length(along), FaintestEdge);
            pixel = (at(along) + at(-along)) * 0.5;
        }
        """;

    private readonly Rl.Shader _shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
    private readonly GpuGeometry _cover = new([Corner(-1f, -1f), Corner(3f, -1f), Corner(-1f, 3f)], [0, 1, 2]);
    private OffscreenTarget? _target;

    public static bool IsWorthwhile => !Raylib.IsWindowState(Rl.ConfigFlags.Msaa4xHint)
        && Raylib.GetRenderWidth() * Raylib.GetRenderHeight() <= MostPixels;

    /// <summary>What was last drawn, before its smoothing.</summary>
    public Rl.Texture2D Picture => _target!.Picture;

    /// <summary>Sends drawing to a clear picture as large as the window, so viewport and scissor still hold.</summary>
    public void Begin()
    {
        OffscreenTarget.Fit(ref _target, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Begin();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Lays the viewport's part of that picture into the window.</summary>
    /// <param name="isOpaque">Nothing shows through it, which saves the blending.</param>
    public void End(bool isOpaque)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.SetBlendMode(Rl.BlendMode.AlphaPremultiply);
        if (isOpaque)
            Rlgl.DisableColorBlend();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.EnableTexture(Picture.Id);
        _cover.Draw(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Rl.BlendMode.Alpha);
    }

    public void Dispose()
    {
        _target?.Dispose();
        _cover.Dispose();
        Raylib.UnloadShader(_shader);
    }

    private static Vertex Corner(float x, float y) => new() { Position = new Vector3(x, y, 0f) };
}
