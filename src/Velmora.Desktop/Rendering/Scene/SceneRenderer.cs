namespace Velmora.Desktop;

/// <summary>
/// Draws the 3D world. It finishes raylib's pending 2D work first, and leaves things as raylib's 2D drawing expects
/// them: the whole window as the viewport, no depth test and ordinary alpha blending.
/// </summary>
public sealed partial class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly GpuTextures _textures;
    private readonly GpuMeshes _meshes = new();
    private readonly ParticleBatch _particles = new();
    private readonly SceneShader[] _shaders = [new(Mapping.None), new(Mapping.Palette), new(Mapping.Picture)];
    private readonly DrawList _list;
    private readonly EdgeSmoother _smoother = new();
    private Camera? _preloadedFor;
    private float _blend = 1f;
    private GlState _state = GlState.Unknown;

    internal SceneRenderer(GpuTextures textures)
    {
        _textures = textures;
        _list = new DrawList(_meshes, _particles);
    }

    /// <summary>How many triangles the latest picture took, views on screens included.</summary>
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>Begins a picture with what the main camera sees, if there is one.</summary>
    /// <param name="blend">How far the picture lies from the frame before (0) to the latest frame (1).</param>
    /// <param name="isHidden">The screens cover the main view, so only their own views will be drawn.</param>
    public void Draw(Viewport viewport, float blend, bool isHidden = false)
    {
        (Triangles, DrawCalls, _blend, _keptArea) = (0, 0, blend, null);
        if (Camera.Main is not { } camera)
            return;

        if (_preloadedFor != camera)
            Preload();
        _preloadedFor = camera;
        if (!isHidden)
            Draw(camera, viewport);
    }

    /// <summary>Draws a camera's view over what is in that part of the window. Only the main one has a sky.</summary>
    public void Draw(Camera camera, Viewport area)
    {
        Rlgl.DrawRenderBatchActive();
        var smooths = EdgeSmoother.IsWorthwhile;
        if (smooths)
            _smoother.Begin();
        Rlgl.Viewport(area.X, Raylib.GetRenderHeight() - area.Y - area.Height, area.Width, area.Height);
        Render(camera, (float)area.Width / area.Height, _blend);
        if (smooths)
            _smoother.End(isOpaque: camera.IsMain);
        _keptArea = smooths && camera.IsMain ? area : null;
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Draws a camera's view on a clear background, as a picture for a screen to show.</summary>
    internal void Draw(Camera camera, OffscreenTarget target)
    {
        target.Begin();
        Raylib.ClearBackground(Rl.Color.Blank);
        Render(camera, (float)target.Picture.Width / target.Picture.Height, _blend);
        OffscreenTarget.End();
    }

    /// <summary>
    /// Uploads all that the world holds, pooled objects included, so that nothing hitches when it first comes into
    /// view. This happens by itself whenever there is a new main camera.
    /// </summary>
    public void Preload()
    {
        // Whatever is made on demand is made now, on every core.
        var renderers = Scenes.FindAll<MeshRenderer>().ToArray();
        var textures = renderers.Select(renderer => renderer.Material.MainTexture).Distinct();
        var meshes = renderers.SelectMany(renderer => new[] { renderer.Mesh, renderer.FarMesh }).Distinct();
        Parallel.Invoke(
        [
            .. textures.Select(texture => (Action)(() => _ = texture?.Pixels)),
            .. meshes.Select(mesh => (Action)(() => _ = mesh?.Bounds)),
        ]);

        foreach (var renderer in renderers)
        {
            foreach (var part in (MeshPart[])[.. renderer.Mesh.Parts, .. (renderer.FarMesh ?? Mesh.Empty).Parts])
                _ = _meshes[part];
            if (renderer.Material.MainTexture is { } texture)
                _ = _textures[texture];
        }

        foreach (var effect in Scenes.FindAll<ParticleEffect>())
            _ = _textures[_particles.MaterialFor(effect.Style).MainTexture!];
        _list.RehearsesNext = true;
        Scrap.Return();
    }

    public void Dispose()
    {
        _snapshot?.Dispose();
        _smoother.Dispose();
        _meshes.Dispose();
        _particles.Dispose();
        foreach (var shader in _shaders)
            shader.Dispose();
    }

    private static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>A view on a screen carries its sun along, so figures are lit alike wherever it looks.</summary>
    private static Lighting LightingFor(Camera camera) => camera.IsMain
        ? Atmosphere.Lighting
        : Lighting.Sunny with { ToSun = Vector3.Transform(Lighting.Sunny.ToSun, camera.Owner.Rotation) };

    private void Render(Camera camera, float aspect, float blend)
    {
        var view = camera.View(aspect, blend);
        _list.Gather(camera, view);
        foreach (var shader in _shaders)
        {
            shader.Use();
            shader.SetView(view, LightingFor(camera));
        }

        ClearDepth();
        Rlgl.SetBlendMode(Rl.BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        Pass? pass = null;
        _state = GlState.Unknown;
        for (var i = 0; i < _list.Count; i++)
        {
            ref readonly var item = ref _list[i];
            if (pass != item.Pass)
            {
                // The solids cover most pixels. A software renderer fills them on its other threads while the rest
                // of the picture is sent, rather than leave them all until it is shown.
                if (pass == Pass.Solid)
                    GlFlush.Now();
                BeginPass((pass = item.Pass).Value, camera);
            }
            Submit(item, view.Curvature);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Rlgl.SetBlendMode(Rl.BlendMode.Alpha);
    }

    private void BeginPass(Pass pass, Camera camera)
    {
        if (pass is Pass.Solid or Pass.Sky)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();

        if (pass is Pass.Sky or Pass.Transparent)
            Rlgl.DisableDepthMask();
        else
            Rlgl.EnableDepthMask();

        var showsColour = pass != Pass.FrontsOnly;
        Rlgl.ColorMask(showsColour, showsColour, showsColour, showsColour);

        foreach (var shader in _shaders)
        {
            shader.Use();
            shader.SetSky(pass == Pass.Sky ? camera.BackgroundColor : Atmosphere.FogColor);
        }

        _state.Shader = _shaders[^1];
    }

    private void Submit(in DrawItem item, Vector2 curvature)
    {
        var shader = _shaders[(int)item.Mapping];
        if (_state.Shader != shader)
            (_state.Shader = shader).Use();
        shader.SetSurface(item.Model, item.Material, item.Haze, curvature, item.Opacity);
        if (item.Mapping != Mapping.None && _textures[item.Material.MainTexture!].Id is var texture
            && texture != _state.Texture)
        {
            Rlgl.EnableTexture(_state.Texture = texture);
        }

        // The engine's triangles run clockwise, which OpenGL takes for their back; a mirror turns that round.
        var face = item.Model.GetDeterminant() < 0f ? CullBack : CullFront;
        if (face != _state.Face)
            Rlgl.SetCullFace(_state.Face = face);
        var culls = !item.Material.IsTwoSided;
        if (culls != _state.Culls)
        {
            _state.Culls = culls;
            if (culls)
                Rlgl.EnableBackfaceCulling();
            else
                Rlgl.DisableBackfaceCulling();
        }

        item.Geometry.Draw(item.FirstIndex, item.IndexCount);
        Triangles += item.IndexCount / 3;
        DrawCalls++;
    }

    /// <summary>
    /// What the calls of one picture last set. A software renderer pays for every change of state in each tile that
    /// the next triangles touch, so what is already set is not set again.
    /// </summary>
    private struct GlState
    {
        public SceneShader? Shader;
        public uint Texture;
        public int Face;
        public bool? Culls;

        /// <summary>Raylib's own drawing between pictures leaves all of it unknown.</summary>
        public static GlState Unknown => new() { Face = -1 };
    }
}
