namespace Velmora.Desktop;

/// <summary>One compiled variant of <see cref="SceneShaderSource"/>, and the feeding of its uniforms.</summary>
internal sealed unsafe class SceneShader : IDisposable
{
    private readonly Rl.Shader _shader;
    private readonly int _toClip, _toSun, _sun, _skyFill, _groundFill, _rimLight, _horizon, _zenith;
    private readonly int _model, _tint, _surface, _haze, _nearness, _extras;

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

    public void SetSky(Color horizon)
    {
        Set(_horizon, horizon.Rgb);
        Set(_zenith, Atmosphere.SkyColor.Rgb);
    }

    public void SetSurface(in Matrix4x4 model, Material material, Haze haze, Vector2 curvature, float opacity)
    {
        var offset = material.TextureOffset;
        Set(_model, model);
        Set(_tint, new Vector4(material.Tint.Rgb, material.Tint.A * opacity));
        Set(_surface, new Vector4(material.IsLit ? 1f : 0f, material.Rim, offset.X, offset.Y));
        Set(_haze, new Vector4(haze.FogScale, haze.FogBias, haze.FadeScale, haze.FadeBias));
        Set(_nearness, new Vector2(haze.NearScale, haze.NearBias));
        Set(_extras, new Vector3(material.Bends ? curvature : default, material.Blending == Blending.Additive ? 0 : 1));
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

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
