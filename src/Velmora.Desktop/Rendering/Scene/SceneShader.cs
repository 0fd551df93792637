/*
 * Builds one shader program for a mapping and feeds its uniforms at three rates: SetView for each
 * picture, SetSky for each pass and SetSurface for each draw. All three write to whichever program
 * is enabled at the time, so Use has to come first. SetSurface remembers what it last wrote,
 * because a program keeps its uniforms while others are in use, and skips the groups that have not
 * changed.
 */
namespace Velmora.Desktop;

/// <summary>One compiled variant of <see cref="SceneShaderSource"/>, and the feeding of its uniforms.</summary>
internal sealed unsafe class SceneShader : IDisposable
{
    private readonly Rl.Shader _shader;
    /// <summary>
    /// Looked up once, by the names in the GLSL. Renaming a uniform there but not in its string
    /// here yields -1, and OpenGL ignores writes to that location without an error.
    /// </summary>
    private readonly int _toClip, _toSun, _sun, _skyFill, _groundFill, _rimLight, _horizon, _zenith;
    private readonly int _model, _tint, _surface, _haze, _nearness, _extras;

    /// <summary>The values of the surface's uniforms, which the program keeps from one picture to the next.</summary>
    private Surface? _last;

    public SceneShader(Mapping mapping)
    {
        _shader = Raylib.LoadShaderFromMemory(SceneShaderSource.Vertex(mapping), SceneShaderSource.Fragment(mapping));
        int Find(string name) => Raylib.GetShaderLocation(_shader, name);

        (_toClip, _toSun, _sun, _rimLight) = (Find("toClip"), Find("toSun"), Find("sun"), Find("rimLight"));
        (_skyFill, _groundFill) = (Find("skyFill"), Find("groundFill"));
        (_horizon, _zenith, _model, _tint) = (Find("horizon"), Find("zenith"), Find("model"), Find("tint"));
        (_surface, _haze, _extras) = (Find("surface"), Find("haze"), Find("extras"));
        _nearness = Find("nearness");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void SetView(in CameraView view, in Lighting lighting)
    {
        Set(_toClip, view.ToClip);
        Set(_toSun, lighting.ToSun);
        Set(_sun, lighting.Sun.Rgb);
        Set(_skyFill, lighting.SkyFill.Rgb);
        Set(_groundFill, lighting.GroundFill.Rgb);
        Set(_rimLight, lighting.Rim.Rgb);
    }

    /// <summary>
    /// The vertex shader mixes these two by the height of the view direction, for the fog as well
    /// as the sky. Hence the renderer passes the background colour in the sky pass and the fog's
    /// colour in the others.
    /// </summary>
    public void SetSky(Color horizon)
    {
        Set(_horizon, horizon.Rgb);
        Set(_zenith, Atmosphere.SkyColor.Rgb);
    }

    /// <summary>Sets what differs from the surface before, which is mostly the model alone.</summary>
    public void SetSurface(in Matrix4x4 model, Material material, Haze haze, Vector2 curvature, float opacity)
    {
        var offset = material.TextureOffset;
        // Opacity scales only the alpha: a tint alpha of 0.5 at opacity 0.5 gives 0.25. The last
        // number is 0 for additive surfaces, which leaves what lies behind them at full strength,
        // and 1 for others.
        var surface = new Surface(
            model,
            new Vector4(material.Tint.Rgb, material.Tint.A * opacity),
            new Vector4(material.IsLit ? 1f : 0f, material.Rim, offset.X, offset.Y),
            new Vector4(haze.FogScale, haze.FogBias, haze.FadeScale, haze.FadeBias),
            new Vector2(haze.NearScale, haze.NearBias),
            new Vector3(material.Bends ? curvature : default, material.Blending == Blending.Additive ? 0 : 1));
        // Before the first call there is nothing to compare with, so known forces all six writes.
        var (known, last) = (_last.HasValue, _last.GetValueOrDefault());
        if (!known || surface.Model != last.Model)
            Set(_model, surface.Model);
        if (!known || surface.Tint != last.Tint)
            Set(_tint, surface.Tint);
        if (!known || surface.Look != last.Look)
            Set(_surface, surface.Look);
        if (!known || surface.Haze != last.Haze)
            Set(_haze, surface.Haze);
        if (!known || surface.Nearness != last.Nearness)
            Set(_nearness, surface.Nearness);
        if (!known || surface.Extras != last.Extras)
            Set(_extras, surface.Extras);
        _last = surface;
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private readonly record struct Surface(
        Matrix4x4 Model, Vector4 Tint, Vector4 Look, Vector4 Haze, Vector2 Nearness, Vector3 Extras);

    /// <summary>
    /// The parameter is a copy on the stack, so its address holds for the call without pinning.
    /// </summary>
    private static void Set(int location, Vector2 value) =>
        Rlgl.SetUniform(location, &value, (int)Rl.ShaderUniformDataType.Vec2, 1);

    private static void Set(int location, Vector3 value) =>
        Rlgl.SetUniform(location, &value, (int)Rl.ShaderUniformDataType.Vec3, 1);

    private static void Set(int location, Vector4 value) =>
        Rlgl.SetUniform(location, &value, (int)Rl.ShaderUniformDataType.Vec4, 1);

    // The engine multiplies row vectors, raylib column vectors.
    private static void Set(int location, in Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
}
