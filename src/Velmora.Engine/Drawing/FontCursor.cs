using System.Buffers.Binary;

namespace Velmora.Engine;

/// <summary>Reads a font file's big-endian numbers one after another.</summary>
internal struct FontCursor(byte[] file, int position)
{
    public readonly int Position => position;

    public byte Byte() => file[position++];

    public int Unsigned() => (ushort)Signed();

    public int Signed() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public int Long() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    /// <summary>A number from -2 to 2 with fourteen bits after the point.</summary>
    public float Fraction() => Signed() / 16384f;

    public void Skip(int bytes) => position += bytes;

    private ReadOnlySpan<byte> Take(int bytes) => file.AsSpan((position += bytes) - bytes, bytes);
}
