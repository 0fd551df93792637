using System.Security.Cryptography;
using System.Text;

namespace Velmora.Backend.Tests;

/// <summary>The proofs of identity that the game's two services issue, made as they make them.</summary>
internal static class Proofs
{
    public static string Games(string id) => Of("games", id);

    public static string Social(long id) => Of("social", $"{id}");

    private static string Of(string wording, string id)
    {
        var key = Encoding.UTF8.GetBytes(TestBackend.IdentityKey);
        return $"{id}.{Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{wording}\n{id}")))}";
    }
}
