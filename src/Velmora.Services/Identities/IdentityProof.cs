using System.Security.Cryptography;
using System.Text;

namespace Velmora.Services;

/// <summary>
/// How a local service vouches for its player to the backend, as a real one would with a signed token: the id, a dot,
/// and a keyed hash of the id in lower-case hex. The key is a setting shared with the backend. Each service words
/// the hash its own way, so that a proof from one is no proof for the other. A proof is never logged or shown.
/// </summary>
public sealed class IdentityProof
{
    private readonly byte[] _key;
    private readonly string _wording;

    private IdentityProof(string key, string wording) => (_key, _wording) = (Encoding.UTF8.GetBytes(key), wording);

    public static IdentityProof OfGamesService(string key) => new(key, "games");

    public static IdentityProof OfSocialNetwork(string key) => new(key, "social");

    public string For(string id)
    {
        var hash = HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes($"{_wording}\n{id}"));
        return $"{id}.{Convert.ToHexStringLower(hash)}";
    }
}
