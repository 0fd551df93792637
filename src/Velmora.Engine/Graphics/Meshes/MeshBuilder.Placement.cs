namespace Velmora.Engine;

// Where shapes go: using (builder.At(0, 1, 0).Turned(0, 90, 0)) { ... }
public sealed partial class MeshBuilder
{
    private Matrix4x4 _place = Matrix4x4.Identity;

    /// <summary>Moves the shapes that are added until the result is disposed.</summary>
    public Placement At(float x, float y, float z) => new Placement(this).At(x, y, z);

    public Placement At(Vector3 offset) => At(offset.X, offset.Y, offset.Z);

    public Placement Turned(float x, float y, float z) => new Placement(this).Turned(x, y, z);

    public Placement Scaled(float x, float y, float z) => new Placement(this).Scaled(x, y, z);

    public Placement Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Adds the same shapes twice: as they are given, and mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action addShapes)
    {
        addShapes();
        using (Scaled(-1f, 1f, 1f))
            addShapes();
        return this;
    }

    /// <summary>Adds the same shapes several times, turned evenly round the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> addShapes)
    {
        for (var i = 0; i < count; i++)
        {
            using (Turned(0f, 360f * i / count, 0f))
                addShapes(i);
        }

        return this;
    }

    private MeshBuilder PutInPlace(int first) => _place.IsIdentity ? this : Transform(first, _place);

    private MeshBuilder Transform(int first, Matrix4x4 matrix)
    {
        // Normals follow the inverse transpose, which keeps them at right angles to a squashed surface.
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new InvalidOperationException("A shape can't be scaled to nothing.");

        var forNormals = Matrix4x4.Transpose(inverse);
        if (matrix.GetDeterminant() < 0f)
        {
            for (var i = first; i < _facets.Count; i++)
                _facets[i].Corners.AsSpan(1).Reverse();
        }

        return Change(first, corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = corner.Normal == Vector3.Zero
                ? Vector3.Zero
                : Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        });
    }

    /// <summary>A place for shapes, inside the one before. Each step works along the axes that the last left.</summary>
    public readonly struct Placement : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly Matrix4x4 _outer;

        internal Placement(MeshBuilder builder) => (_builder, _outer) = (builder, builder._place);

        public Placement At(float x, float y, float z) => Then(Matrix4x4.CreateTranslation(x, y, z));

        /// <summary>In degrees, as <see cref="Rotations.Euler(float, float, float)"/> takes them.</summary>
        public Placement Turned(float x, float y, float z) =>
            Then(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

        /// <summary>A negative factor mirrors.</summary>
        public Placement Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

        public Placement Scaled(float factor) => Scaled(factor, factor, factor);

        public void Dispose() => _builder._place = _outer;

        private Placement Then(Matrix4x4 step)
        {
            _builder._place = step * _builder._place;
            return this;
        }
    }
}
