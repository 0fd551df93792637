/*
 * Compiles one shader per paint from a shared vertex stage and a one-line fragment body, and
 * enables the one that a batch asks for. The vertex stage expects the attribute order that
 * CanvasRenderer sets up.
 */
namespace Velmora.Desktop;

/// <summary>One small shader for each <see cref="CanvasPaint"/>. All their colours are multiplied by alpha.</summary>
internal sealed class CanvasShaders : IDisposable
{
    /// <summary>
    /// Maps canvas units to clip space: x of 0 becomes -1, half of Screen.Width becomes 0, and the
    /// full width 1.
    /// </summary>
    private static readonly string Vertex = $$"""
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in vec2 cornerDetail;
        out vec2 uv;
        out vec4 color;
        out vec2 detail;
        void main()
        {
            uv = cornerUv;
            color = cornerColor;
            detail = cornerDetail;
            gl_Position = vec4(position / vec2({{Screen.Width}}, {{Screen.Height}}) * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // The bias picks the sharper of the two nearest reductions, without paying for a blend of both.
    private const string Tinted = "pixel = texture(picture, uv, -0.45) * color;";

    /// <summary>
    /// Text scales and shifts the sampled value: with a detail of (4, -1.5), a sample of 0.5 gives
    /// 0.5, and 0.625 or more gives full cover. Shine is strongest where detail.x is 0 and gone at
    /// 1 or -1.
    /// </summary>
    private readonly Dictionary<CanvasPaint, Rl.Shader> _shaders = new()
    {
        [CanvasPaint.Plain] = Load("pixel = color;"),
        [CanvasPaint.Sprite] = Load(Tinted),
        [CanvasPaint.Scene] = Load(Tinted),
        [CanvasPaint.Shine] = Load(
            Tinted + "pixel.rgb = mix(pixel.rgb, pixel.aaa, 0.7 * smoothstep(0.0, 1.0, 1.0 - abs(detail.x)));"),
        [CanvasPaint.Text] = Load("pixel = color * clamp(texture(picture, uv).r * detail.x + detail.y, 0.0, 1.0);"),
    };

    /// <summary>
    /// A paint without an entry above throws here, so a new one needs its shader added.
    /// </summary>
    public void Enable(CanvasPaint paint) => Rlgl.EnableShader(_shaders[paint].Id);

    public void Dispose()
    {
        foreach (var shader in _shaders.Values)
            Raylib.UnloadShader(shader);
    }

    private static Rl.Shader Load(string body) => Raylib.LoadShaderFromMemory(Vertex, $$"""
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 color;
        in vec2 detail;
        out vec4 pixel;
        void main() { {{body}} }
        """);
}
