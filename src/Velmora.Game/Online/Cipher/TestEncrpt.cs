using System.Security.Cryptography;
using System.Text;

namespace Velmora;

/// <summary>
/// The cipher in which counters travel to the backend: AES-256 in CBC mode under a key and a vector made from two
/// settings, then Base64 twice. It keeps the numbers from being read and edited at a glance; what protects the
/// exchange is HTTPS.
/// </summary>
public sealed class TestEncrpt : Component
{
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    /// <summary>The component keeps no state, so where the scenes have none, a loose one serves as well.</summary>
    public static TestEncrpt instance => field ??= Scenes.Find<TestEncrpt>() ?? new TestEncrpt();

    public string secretkey => GameSettings.Current.SecretKey;

    public string secretiv => GameSettings.Current.SecretIv;

    private byte[] Key => Derive(secretkey, KeyBytes);

    private byte[] Iv => Derive(secretiv, IvBytes);

    public static string ComputeSha256Hash(string rawData) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawData)));

    public static string EncryptString(string plainText, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(plainText), iv));
    }

    public static string DecryptString(string cipherText, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), iv));
    }

    /// <summary>Characters outside ASCII are enciphered as question marks.</summary>
    public string Encpt(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(EncryptString(value, Key, Iv)));

    public string Decrpt(string data) =>
        DecryptString(Encoding.UTF8.GetString(Convert.FromBase64String(data)), Key, Iv);

    /// <summary>The backend takes the hash's hex digits themselves as bytes, not the bytes they stand for.</summary>
    private static byte[] Derive(string text, int length) => Encoding.ASCII.GetBytes(ComputeSha256Hash(text)[..length]);
}
