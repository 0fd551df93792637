namespace Velmora.Content;

/// <summary>How one tile is built up.</summary>
/// <param name="Draw">Adds all that stands still. It runs twice: for close by, and with less detail for afar.</param>
/// <param name="MovingParts">Makes what spins, flows or steams, for each copy of the tile.</param>
internal sealed record StreetPlan(Action<Site> Draw, Template? MovingParts = null)
{
    /// <summary>The camera also looks across it, not only along the road.</summary>
    public bool IsStage { get; init; }
}

/// <summary>The meshes of a plan, which all copies of its tile share. They are made when first drawn.</summary>
internal sealed class StreetModel
{
    /// <summary>The tile is drawn in this many lengths, each in as much detail as its own distance calls for.</summary>
    private const int Sections = 3;

    private const float SectionLength = 8f;
    private const float DetailDistance = 30f;

    /// <summary>Where the fog all but hides the shadows anyway, they fade out, and need not be drawn beyond.</summary>
    private const float ShadowsFadeOutAt = 56f;

    /// <summary>
    /// Banners and bunting over the road fade out early: from a bus roof the camera passes close under them, and they
    /// would fill the top of the picture.
    /// </summary>
    private static readonly NearFade HangingsFade = new(4.5f, 8f);

    /// <summary>The corners of all that the run's camera can look along, in flight and round bends too.</summary>
    private static readonly Vector3[] SightLines =
        [new(-0.45f, -0.9f, 1f), new(0.45f, -0.9f, 1f), new(-0.45f, 0.4f, 1f), new(0.45f, 0.4f, 1f)];

    private readonly string _name;
    private readonly Mesh[] _near;
    private readonly Mesh[] _far;
    private readonly Mesh[] _nearShadows;
    private readonly Mesh[] _farShadows;
    private readonly Mesh _hangings;

    public StreetModel(City city, StreetPlan plan)
    {
        var near = new Lazy<(Mesh Shapes, Mesh Shadows, Mesh Hangings)>(() =>
        {
            var site = Draw(city, plan, isNear: true);
            return (site.Shapes.Build(), site.Shadows.Build(), site.Hangings.SeenOnlyAlong(SightLines).Build());
        });
        var far = new Lazy<(Mesh Shapes, Mesh Shadows)>(() =>
        {
            var site = Draw(city, plan, isNear: false);
            return (site.Shapes.Build(), site.Shadows.Build());
        });
        _name = city.Name;
        _near = InSections(new Mesh(() => near.Value.Shapes));
        _far = InSections(new Mesh(() => far.Value.Shapes));
        _nearShadows = InSections(new Mesh(() => near.Value.Shadows));
        _farShadows = InSections(new Mesh(() => far.Value.Shadows));
        _hangings = new Mesh(() => near.Value.Hangings);
    }

    public SceneObject NewObject(Material paint)
    {
        var street = new SceneObject(_name);
        for (var i = 0; i < Sections; i++)
            street.Add(new MeshRenderer(_near[i], paint) { FarMesh = _far[i], FarDistance = DetailDistance });
        street.Add(new MeshRenderer(_hangings, paint) { NearFade = HangingsFade });
        var shade = new Material { Blending = Blending.Transparent, IsLit = false, FadesOutAt = ShadowsFadeOutAt };
        for (var i = 0; i < Sections; i++)
        {
            street.Add(
                new MeshRenderer(_nearShadows[i], shade) { FarMesh = _farShadows[i], FarDistance = DetailDistance });
        }

        return street;
    }

    /// <summary>Whether anything has drawn the tile yet. A game without a window never does.</summary>
    public bool IsDrawn => _near.Any(mesh => mesh.IsMade);

    /// <summary>
    /// Has the meshes made ahead of their first showing, in the one queue of meshes made ahead, so that the picture
    /// doesn't halt while they are made and the making leaves the other processors to the picture.
    /// </summary>
    public void MakeAhead()
    {
        foreach (var mesh in (Mesh[])[.. _near, .. _far, .. _nearShadows, .. _farShadows, _hangings])
            mesh.MakeAhead();
    }

    /// <summary>Puts this plan's meshes on a street that <see cref="NewObject"/> made for another plan.</summary>
    public void Dress(SceneObject street)
    {
        var renderers = street.FindAll<MeshRenderer>().ToArray();
        for (var i = 0; i < Sections; i++)
        {
            (renderers[i].Mesh, renderers[i].FarMesh) = (_near[i], _far[i]);
            (renderers[Sections + 1 + i].Mesh, renderers[Sections + 1 + i].FarMesh) = (_nearShadows[i], _farShadows[i]);
        }

        renderers[Sections].Mesh = _hangings;
    }

    private static Site Draw(City city, StreetPlan plan, bool isNear)
    {
        var site = new Site(city, isNear);
        plan.Draw(site);
        if (!plan.IsStage)
            site.Shapes.SeenOnlyAlong(SightLines);
        return site;
    }

    private static Mesh[] InSections(Mesh whole) =>
    [
        .. Enumerable.Range(0, Sections).Select(section =>
            new Mesh(() => new Mesh([.. whole.Parts.ToArray().Where(part => SectionOf(part) == section)]))),
    ];

    private static int SectionOf(MeshPart part) =>
        Math.Clamp((int)(part.Bounds.Center.Z / SectionLength), 0, Sections - 1);
}
