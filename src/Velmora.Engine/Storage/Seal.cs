using System.Security.Cryptography;

namespace Velmora.Engine;

/// <summary>
/// A checksum after the end of a file's content, for formats whose readers stop at their own end mark. Without one, a
/// flipped bit inside a number would load as another number.
/// </summary>
public static class Seal
{
    private const int SumLength = 8;

    private static ReadOnlySpan<byte> Mark => "SEAL"u8;

    public static byte[] Add(byte[] content) => [.. content, .. Mark, .. SumOf(content)];

    /// <summary>The content without its seal. Content that has none is taken as it is.</summary>
    /// <exception cref="InvalidDataException">The content has changed since it was sealed.</exception>
    public static byte[] Open(byte[] file) =>
        TryOpen(file, out var content) ? content : throw new InvalidDataException("The file is damaged.");

    /// <summary>False when the content has changed since it was sealed; it is given all the same.</summary>
    public static bool TryOpen(byte[] file, out byte[] content)
    {
        var length = file.Length - Mark.Length - SumLength;
        if (length < 0 || !file.AsSpan(length).StartsWith(Mark))
        {
            content = file;
            return true;
        }

        content = file[..length];
        return file.AsSpan().EndsWith(SumOf(content));
    }

    private static byte[] SumOf(byte[] content) => SHA256.HashData(content)[..SumLength];
}
