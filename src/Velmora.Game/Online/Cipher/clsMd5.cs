using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Velmora;

/// <summary>Spreads a key text over the 128 bits that <see cref="TEA"/> needs.</summary>
public static class clsMd5
{
    /// <summary>The text's MD5 as upper-case hex pairs with dashes between them.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The cipher's key schedule is defined by MD5.")]
    public static string Encrypt(string originalData) =>
        BitConverter.ToString(MD5.HashData(Encoding.UTF8.GetBytes(originalData)));
}
