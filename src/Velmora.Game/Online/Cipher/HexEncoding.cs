namespace Velmora;

/// <summary>Converts between bytes and hex digits. Reading skips whatever is not a digit.</summary>
public static class HexEncoding
{
    public static bool IsHexDigit(char c) => char.IsAsciiHexDigit(c);

    public static bool InHexFormat(string hexString) => hexString.All(IsHexDigit);

    public static int GetByteCount(string hexString) => hexString.Count(IsHexDigit) / 2;

    /// <summary>Counts as discarded every other character, and a last digit that has no partner.</summary>
    public static byte[] GetBytes(string hexString, out int discarded)
    {
        var digits = hexString.Where(IsHexDigit).Take(2 * GetByteCount(hexString)).ToArray();
        discarded = hexString.Length - digits.Length;
        return Convert.FromHexString(digits);
    }

    public static int[] GetInts(string hexString, out int discarded) =>
        Array.ConvertAll(GetBytes(hexString, out discarded), value => (int)value);

    public static byte HexToByte(string hex) => hex.Length is 1 or 2
        ? Convert.ToByte(hex, 16)
        : throw new ArgumentException("hex must be 1 or 2 characters in length");

    public static string ToString(byte[] bytes) => Convert.ToHexString(bytes);
}
