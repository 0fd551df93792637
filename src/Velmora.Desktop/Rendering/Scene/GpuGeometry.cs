/*
 * Keeps vertices and indices in two buffers under one vertex array, described once in the
 * constructor, so that a draw only has to bind that array. Rewrite replaces vertices from the
 * start of the buffer and leaves the indices as they were. Draw leaves the array bound, which is
 * why EdgeSmoother unbinds it afterwards.
 */
namespace Velmora.Desktop;

/// <summary>Vertices and their triangles on the graphics card.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuGeometry(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, bool changes = false)
    {
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), changes);
        // Offsets are in bytes within a Vertex: three floats end at 12, three more at 24 and two
        // at 32, where the four bytes begin.
        Describe(slot: 0, count: 3, GlFloat, offset: 0);
        Describe(slot: 1, count: 3, GlFloat, offset: 12);
        Describe(slot: 2, count: 2, GlFloat, offset: 24);
        Describe(slot: 3, count: 4, GlUnsignedByte, offset: 32);
        // Loaded while the array is still bound, because the array remembers its index buffer.
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(Vertex), 0);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Describe(uint slot, int count, int type, int offset)
    {
        // Only the bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(slot, count, type, type == GlUnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
