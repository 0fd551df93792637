using System.Security.Cryptography;
using System.Text;

namespace Velmora.Backend;

/// <summary>
/// How the games service and the social network vouch for a player: the id, a dot, and a keyed hash of the id in
/// lower-case hex. The key is a setting that they share with the backend, like the cipher's, so nobody without it can
/// claim another player's id. Each service has its own wording, so that one service's proof is no proof for the other.
/// </summary>
internal sealed class IdentityProof(string key)
{
    private const char Separator = '.';

    /// <summary>The id that the proof vouches for, or null when it does not check.</summary>
    public string? IdOf(LoginType type, string proof)
    {
        var dot = proof.LastIndexOf(Separator);
        if (dot <= 0)
            return null;

        var (id, signature) = (proof[..dot], proof[(dot + 1)..]);
        var expected = Encoding.ASCII.GetBytes(Signature(type, id));
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signature), expected) ? id : null;
    }

    private string Signature(LoginType type, string id)
    {
        var wording = type == LoginType.Google ? "games" : "social";
        var message = Encoding.UTF8.GetBytes($"{wording}\n{id}");
        return Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), message));
    }
}
