using Velmora.Desktop;
using Velmora.Services;

namespace Velmora.Game.Tests;

/// <summary>The proofs of identity that the game's services give with the default key.</summary>
internal static class Proofs
{
    private static readonly string Key = new Settings().IdentityKey;

    public static string Games(string id) => IdentityProof.OfGamesService(Key).For(id);

    /// <summary>A social network's access token for the person with this id.</summary>
    public static string Social(long id) => IdentityProof.OfSocialNetwork(Key).For($"{id}");
}
