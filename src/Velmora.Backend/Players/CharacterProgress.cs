namespace Velmora.Backend;

/// <summary>What a player has of one character. Prices are the game's own, echoed from its last upload.</summary>
internal sealed class CharacterProgress
{
    public bool IsUnlocked { get; set; }

    public int Price { get; set; }

    /// <summary>The votes collected in all runs with this character.</summary>
    public int Votes { get; set; }

    public required OutfitProgress[] Outfits { get; init; }

    public static CharacterProgress AtStart(Candidate candidate)
    {
        var isFree = candidate.Unlock == UnlockType.Free;
        var outfits = new OutfitProgress[Candidate.OutfitCount];
        outfits[0] = new OutfitProgress(isFree, Price: 0);
        return new CharacterProgress { IsUnlocked = isFree, Outfits = outfits };
    }
}

/// <summary>One of a character's outfits; its price is in coins.</summary>
internal readonly record struct OutfitProgress(bool IsUnlocked, int Price);
