using System.Security.Cryptography;
using System.Text;

namespace Velmora.Backend;

/// <summary>Reads the counters of a profile update, which travel as AES-256-CBC under two layers of Base64.</summary>
internal sealed class ValueCipher(string keyText, string ivText)
{
    private readonly byte[] _key = Derive(keyText, length: 32);
    private readonly byte[] _iv = Derive(ivText, length: 16);

    /// <summary>The count in <paramref name="cipherText"/>; a refusal blames <paramref name="field"/>.</summary>
    public int Decipher(string field, string cipherText)
    {
        try
        {
            var inner = Encoding.UTF8.GetString(Convert.FromBase64String(cipherText));
            using var aes = Aes.Create();
            aes.Key = _key;
            var plain = aes.DecryptCbc(Convert.FromBase64String(inner), _iv);
            return Fields.ParseNumber(field, Encoding.ASCII.GetString(plain));
        }
        catch (Exception bad) when (bad is FormatException or CryptographicException or Refusal)
        {
            // One answer for every fault: telling bad padding from a bad number would give the plain text away.
            throw Refusal.BadText(field);
        }
    }

    // The key is the hash's hex digits themselves, not the bytes that they spell.
    private static byte[] Derive(string text, int length) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..length]);
}
