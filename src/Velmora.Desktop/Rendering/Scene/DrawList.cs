using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Works out what a camera sees, and the order in which to draw it.</summary>
internal sealed class DrawList(GpuMeshes meshes, ParticleBatch particles)
{
    private const int IndexBits = 24;

    /// <summary>
    /// On the software renderer a call costs about as much as twenty triangles more, so a part is drawn on over a gap
    /// of hidden ones no larger than that rather than in two calls.
    /// </summary>
    private const int IndicesWorthACall = 60;

    /// <summary>
    /// A mesh that is made when first needed is made on a worker thread while its object stands further than this
    /// beyond the camera's range, since making a street takes longer than a frame. No mesh reaches that far back
    /// from its object.
    /// </summary>
    private const float MakingAhead = 60f;

    /// <summary>The share of the camera's range at which the sky stands.</summary>
    private const float SkyDistance = 0.98f;

    private static readonly Mesh SkySheet = NewSkySheet();
    private static readonly Texture BlankPalette = PaletteTexture.Of("Blank");

    private readonly List<DrawItem> _items = [];
    private readonly List<long> _order = [];
    private readonly List<(int First, int Count)> _runs = [];
    private readonly Material _sky = new() { Bends = false };
    private CameraView _view;
    private Haze _fog;
    private float _fogEnd;
    private float _far;
    private NearFade _nearFade;

    public int Count => _items.Count;

    /// <summary>
    /// Adds every kind of draw to the next list, out of sight. Drivers compile a shader anew for each way in which it
    /// is used, and must not find one in the middle of a run.
    /// </summary>
    public bool RehearsesNext { get; set; }

    public ref readonly DrawItem this[int rank] =>
        ref CollectionsMarshal.AsSpan(_items)[(int)(_order[rank] & (1 << IndexBits) - 1)];

    public void Gather(Camera camera, in CameraView view)
    {
        _items.Clear();
        _order.Clear();
        particles.Clear();
        (_view, _far, _nearFade) = (view, camera.Far, camera.NearFade);
        _fog = camera.IsMain ? Haze.Between(Atmosphere.FogStart, Atmosphere.FogEnd) : Haze.None;
        _fogEnd = camera.IsMain ? Atmosphere.FogEnd : float.PositiveInfinity;

        foreach (var renderer in Renderer.Shown)
        {
            if (renderer is MeshRenderer shape && camera.CullingMask.Contains(shape.Owner.Layer))
                AddMesh(shape);
        }

        foreach (var effect in ParticleEffect.Playing)
        {
            if (effect.Count > 0 && camera.CullingMask.Contains(effect.Owner.Layer))
                AddParticles(effect);
        }

        if (camera.IsMain)
            AddSky();
        if (RehearsesNext)
            AddRehearsal();
        particles.Upload();
        _order.Sort();
    }

    /// <summary>A sheet one unit ahead, from -1 to 1 both ways, fine enough to carry the sky's gradient.</summary>
    private static Mesh NewSkySheet()
    {
        const int Columns = 4, Rows = 32;
        var size = new Vector2(2f / Columns, 2f / Rows);
        var sheet = new MeshBuilder();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var center = (new Vector2(i % Columns, i / Columns) + new Vector2(0.5f)) * size - Vector2.One;
            sheet.Panel(new Vector3(center, 1f), size, Color.White);
        }

        return sheet.Build();
    }

    private void AddSky()
    {
        var opening = _view.HalfOpening;
        var model = Matrix4x4.CreateScale(new Vector3(opening, 1f) * _far * SkyDistance) * Axes();
        var part = SkySheet.Parts[0];
        Add(new DrawItem(Pass.Sky, meshes[part], 0, part.Indices.Length, _sky, Mapping.None, model, Haze.Total), 0f);
    }

    private void AddRehearsal()
    {
        RehearsesNext = false;
        var behindTheEye = Matrix4x4.CreateTranslation(_view.Forward * -_far);
        (Mapping, Material)[] kinds =
        [
            (Mapping.None, _sky),
            (Mapping.Palette, new Material { MainTexture = BlankPalette }),
            (Mapping.Picture, particles.MaterialFor(new ParticleStyle())),
        ];
        foreach (var pass in Enum.GetValues<Pass>())
        {
            foreach (var (mapping, material) in kinds)
                Add(new DrawItem(pass, meshes[SkySheet.Parts[0]], 0, 3, material, mapping, behindTheEye, _fog), 0f);
        }
    }

    private void AddMesh(MeshRenderer renderer)
    {
        var material = renderer.Material;
        var place = renderer.PlaceIn(_view);
        if (renderer.IsBillboard)
        {
            var scale = Matrix4x4.CreateScale(place.X.Length(), place.Y.Length(), place.Z.Length());
            place = (scale * Axes()) with { Translation = place.Translation };
        }

        var range = material.HasFog ? MathF.Min(_fogEnd, _far) : _far;
        if (!IsMade(renderer) && Vector3.Dot(place.Translation - _view.Eye, _view.Forward) > range + MakingAhead)
        {
            renderer.Mesh.MakeAhead();
            renderer.FarMesh?.MakeAhead();
            return;
        }

        var fadesEarly = material.Blending != Blending.Opaque && material.FadesOutAt < range;
        range = fadesEarly ? material.FadesOutAt : range;
        var whole = renderer.Mesh.Bounds.Transformed(place);
        if (!_view.Sees(whole, material.Bends, range) || renderer.Opacity <= 0f)
            return;

        var model = place with { Translation = place.Translation - _view.Eye };
        var haze = material.HasFog ? _fog : Haze.None;
        if (fadesEarly)
            haze = haze.EndingAt(range);
        var nearFade = _nearFade.IsOn ? renderer.NearFade ?? _nearFade : _nearFade;
        foreach (var part in renderer.MeshAt(_view.DepthOf(whole).Nearest).Parts)
        {
            if (_view.SeenRuns(part, place, material.Bends, range, IndicesWorthACall, _runs) is not { } box)
                continue;

            var (nearest, furthest) = _view.DepthOf(box);
            if (furthest < nearFade.Gone)
                continue;

            var mapping = !part.IsMapped || material.MainTexture is not { } texture ? Mapping.None
                : texture.IsSmooth ? Mapping.Picture
                : Mapping.Palette;
            var isNear = nearFade.IsOn && nearest < nearFade.Whole
                && _view.SeesNearerThan(part, place, nearFade.Whole);
            var pass = material.Blending != Blending.Opaque ? Pass.Transparent
                : isNear || renderer.Opacity < 1f ? Pass.Faded
                : mapping == Mapping.Picture ? Pass.Pictures
                : material.HasFog && furthest > _fogEnd - Haze.FadeLength ? Pass.Fading
                : Pass.Solid;
            var partHaze = pass == Pass.Solid ? haze.Unfading : isNear ? haze.Near(nearFade) : haze;
            var item = new DrawItem(
                pass, meshes[part], 0, part.Indices.Length, material, mapping, model, partHaze, renderer.Opacity);
            if (pass != Pass.Solid)
            {
                // Blended, the layers must come in the order in which they were built.
                Add(item, (nearest + furthest) * 0.5f);
                if (pass == Pass.Transparent && material.ShowsOnlyFront)
                    Add(item with { Pass = Pass.FrontsOnly }, (nearest + furthest) * 0.5f);
                continue;
            }

            foreach (var (first, count) in _runs)
            {
                Add(item with { FirstIndex = GpuMeshes.BySlab(part) + first, IndexCount = count },
                    (nearest + furthest) * 0.5f);
            }
        }
    }

    private static bool IsMade(MeshRenderer renderer) => renderer.Mesh.IsMade && renderer.FarMesh?.IsMade != false;

    private void AddParticles(ParticleEffect effect)
    {
        var depth = Vector3.Dot(effect.Owner.Position - _view.Origin, _view.Forward);
        if (depth > _fogEnd)
            return;

        var (first, count) = particles.Add(effect, _view);
        var material = particles.MaterialFor(effect.Style);
        var model = Matrix4x4.CreateTranslation(-_view.Eye);
        Add(new(Pass.Transparent, particles.Geometry, first, count, material, Mapping.Picture, model, _fog), depth);
    }

    private void Add(in DrawItem item, float depth)
    {
        // One number sorts by pass, then by depth, and still knows its item.
        const float StepsPerUnit = 256f;
        var steps = (long)(Math.Clamp(item.Pass >= Pass.Pictures ? -depth : depth, -_far, _far) * StepsPerUnit);
        _order.Add((long)item.Pass << (IndexBits + 32) | (steps + int.MaxValue) << IndexBits | (uint)_items.Count);
        _items.Add(item);
    }

    private Matrix4x4 Axes() => Matrix4x4.Create(
        new Vector4(_view.Right, 0f), new Vector4(_view.Up, 0f), new Vector4(_view.Forward, 0f), Vector4.UnitW);
}
