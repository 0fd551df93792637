/*
 * Collects particle quads in one array and sends them to a single geometry, whose indices are
 * written once in the constructor. DrawList.Gather calls Clear, then Add for each effect it shows,
 * then Upload once. The index ranges from Add hold until the next Clear, after which the same
 * vertices are written over.
 */
namespace Velmora.Desktop;

/// <summary>The quads of all the particles that one camera sees, in one buffer.</summary>
internal sealed class ParticleBatch : IDisposable
{
    private const int MostParticles = 4096;
    private const int DotSize = 32;

    private static readonly ushort[] QuadIndices = [0, 1, 2, 0, 2, 3];
    private static readonly Texture SoftDot = new("Soft dot", DotSize, DotSize, PaintDot);

    private readonly Vertex[] _vertices = new Vertex[MostParticles * ParticleEffect.VerticesPerParticle];
    private readonly Dictionary<(Texture, bool), Material> _materials = [];
    private int _used;

    public ParticleBatch()
    {
        // Shifts the six indices by each quad's first vertex: at four vertices to a particle, the
        // second quad gets 4, 5, 6, 4, 6, 7.
        var indices = Enumerable.Range(0, MostParticles).SelectMany(
            _ => QuadIndices, (quad, corner) => (ushort)(quad * ParticleEffect.VerticesPerParticle + corner));
        Geometry = new GpuGeometry(_vertices, [.. indices], changes: true);
    }

    public GpuGeometry Geometry { get; }

    public void Clear() => _used = 0;

    /// <summary>Adds an effect's particles and returns which of the geometry's indices draw them.</summary>
    public (int First, int Count) Add(ParticleEffect effect, in CameraView view)
    {
        var first = _used;
        // The effect sees only the space still left, and its result counts vertices, not
        // particles.
        _used += effect.WriteQuads(view, _vertices.AsSpan(first));
        return (IndicesFor(first), IndicesFor(_used - first));
    }

    public void Upload()
    {
        if (_used > 0)
            Geometry.Rewrite(_vertices.AsSpan(0, _used));
    }

    public Material MaterialFor(ParticleStyle style)
    {
        var texture = style.Texture ?? SoftDot;
        return _materials.TryGetValue((texture, style.IsAdditive), out var known)
            ? known
            : _materials[(texture, style.IsAdditive)] = new Material
            {
                MainTexture = texture,
                Blending = style.IsAdditive ? Blending.Additive : Blending.Transparent,
            };
    }

    public void Dispose() => Geometry.Dispose();

    /// <summary>
    /// At four vertices to a particle, 8 vertices are two quads and give 12 indices.
    /// </summary>
    private static int IndicesFor(int vertices) => vertices / ParticleEffect.VerticesPerParticle * QuadIndices.Length;

    /// <summary>
    /// Measures from pixel centres, scaled to run from -1 to 1: the first lies near (-0.97, -0.97),
    /// at radius 1.37.
    /// </summary>
    private static uint[] PaintDot() =>
    [
        .. Enumerable.Range(0, DotSize * DotSize)
            .Select(i => (new Vector2(i % DotSize + 0.5f, i / DotSize + 0.5f) * 2f / DotSize - Vector2.One).Length())
            .Select(radius => Color.White.WithAlpha(Maths.SmoothStep(1f, 0.35f, radius)).ToRgba32()),
    ];
}
