using System.Buffers.Binary;
using System.Text;

namespace Velmora;

/// <summary>
/// A small cipher from ASCII text to hex digits: XTEA cut down to eight cycles, with its words stored low byte first.
/// It obscures a text and is too weak to guard a secret.
/// </summary>
public static class TEA
{
    private const uint Delta = 0x9E3779B9;
    private const uint Cycles = 8;
    private const int WordBytes = sizeof(uint);
    private const int BlockBytes = 2 * WordBytes;
    private const int KeyDigits = 32;

    /// <summary>The empty text when anything fails, which the error log then tells of.</summary>
    public static string Encrypt(string Data, string Key) =>
        EmptyOnError(() => Transform(Encoding.ASCII.GetBytes(Data), Key, code, ConvertUIntToHexString));

    /// <summary>The empty text when anything fails, which the error log then tells of.</summary>
    public static string Decrypt(string Data, string Key) =>
        EmptyOnError(() => Transform(HexEncoding.GetBytes(Data, out _), Key, decode, ConvertUIntToString))
            .Replace("\0", "");

    /// <summary>The four words of a key that is written in hex digits.</summary>
    public static uint[] FormatKey(string Key)
    {
        if (Key.Length == 0)
            throw new ArgumentException("Key must be between 1 and 16 characters in length");

        var digits = Key.Replace("-", "").PadRight(KeyDigits)[..KeyDigits];
        return [.. digits.Chunk(2 * WordBytes).Select(group => ConvertHexStringToUInt(new string(group)))];
    }

    /// <summary>Enciphers one block of two words in place.</summary>
    public static void code(uint[] v, uint[] k)
    {
        for (uint cycle = 0, sum = 0; cycle < Cycles; cycle++)
        {
            v[0] += Mix(v[1]) ^ (sum + k[sum & 3]);
            sum += Delta;
            v[1] += Mix(v[0]) ^ (sum + k[(sum >> 11) & 3]);
        }
    }

    public static void decode(uint[] v, uint[] k)
    {
        for (uint cycle = 0, sum = unchecked(Delta * Cycles); cycle < Cycles; cycle++)
        {
            v[1] -= Mix(v[0]) ^ (sum + k[(sum >> 11) & 3]);
            sum -= Delta;
            v[0] -= Mix(v[1]) ^ (sum + k[sum & 3]);
        }
    }

    public static string ConvertByteToHex(byte value) => $"{value:x2}";

    public static string ConvertUIntToHexString(uint word) => Convert.ToHexStringLower(BytesOf(word));

    public static string ConvertUIntToString(uint word) => Encoding.Latin1.GetString(BytesOf(word));

    public static uint ConvertHexStringToUInt(string hex) =>
        BinaryPrimitives.ReadUInt32LittleEndian(HexEncoding.GetBytes(hex, out _));

    public static uint ConvertBytesToUInt(byte a, byte b, byte c, byte d) =>
        BinaryPrimitives.ReadUInt32LittleEndian([a, b, c, d]);

    public static uint ConvertStringToUInt_OLD(string text) =>
        (uint)(text[0] + (text[1] << 8) + (text[2] << 16) + (text[3] << 24));

    private static uint Mix(uint word) => ((word << 4) ^ (word >> 5)) + word;

    private static byte[] BytesOf(uint word) => [(byte)word, (byte)(word >> 8), (byte)(word >> 16), (byte)(word >> 24)];

    private static string Transform(byte[] data, string keyText, Action<uint[], uint[]> step, Func<uint, string> write)
    {
        var key = FormatKey(clsMd5.Encrypt(keyText));
        var result = new StringBuilder();
        foreach (var chunk in data.Chunk(BlockBytes))
        {
            var bytes = ArrayHelper.ReDimPreserve(chunk, BlockBytes).AsSpan();
            uint[] block =
            [
                BinaryPrimitives.ReadUInt32LittleEndian(bytes),
                BinaryPrimitives.ReadUInt32LittleEndian(bytes[WordBytes..]),
            ];
            step(block, key);
            result.Append(write(block[0])).Append(write(block[1]));
        }

        return result.ToString();
    }

    private static string EmptyOnError(Func<string> work)
    {
        try
        {
            return work();
        }
        catch (ArgumentException error)
        {
            EngineLog.Error(error.Message);
            return "";
        }
    }
}
