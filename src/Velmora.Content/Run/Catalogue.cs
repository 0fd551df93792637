/*
 * Assembles the "Characters" object, whose handler holds the terms on which each candidate is
 * unlocked, the prices of their outfits and the materials that dress them. Build calls Offer for
 * the terms and Skin for the materials. The offers are listed by hand, while the outfit sets and
 * home screen materials run through the enum's own values, so a new CharacterType gets a skin by
 * itself but an offer only when one is written here.
 */
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Content;

/// <summary>The candidates on offer, and what they cost.</summary>
internal static class Catalogue
{
    /// <summary>In coins, for each character's three outfits.</summary>
    private static readonly int[] OutfitPrices = [0, 3, 25];

    public static SceneObject Build()
    {
        var types = Enum.GetValues<CharacterType>();
        return new SceneObject("Characters").With(new CharecterSelectionHandler
        {
            originalDataBackUp = new Characters
            {
                character =
                [
                    Offer(CharacterType.brasco, CharecterUnlockType.freeUnlock),
                    Offer(CharacterType.delmar, CharecterUnlockType.vote, 1000),
                    Offer(CharacterType.wrenMarlo, CharecterUnlockType.freeUnlock),
                    Offer(CharacterType.Professor, CharecterUnlockType.facebook),
                    Offer(CharacterType.osric, CharecterUnlockType.coin, 40),
                    Offer(CharacterType.valko, CharecterUnlockType.vote, 4000),
                    Offer(CharacterType.Dace_Holloway, CharecterUnlockType.vote, 8000),
                ],
            },
            characterOutFit = [.. types.Select(type => new CharacterSetForOutFit(Skin(type), Candidates.Outfits(type)))],
            characterMaterialForHomeScreen = [.. types.Select(Skin)],
        });
    }

    /// <summary>
    /// Wears the first outfit, so Candidates.Outfits must give at least one texture. Each call
    /// makes a new Material, so the outfit sets and the home screen don't share instances.
    /// </summary>
    private static Material Skin(CharacterType type) => new() { MainTexture = Candidates.Outfits(type)[0], Rim = 0.5f };

    /// <summary>
    /// Only freeUnlock starts unlocked. The price goes into coinRequired whatever the unlock type,
    /// as with delmar's 1000 for a vote unlock. With outfit prices 0, 3 and 25, outfit 0 starts
    /// open and outfits 1 and 2 start locked.
    /// </summary>
    private static Character Offer(CharacterType type, CharecterUnlockType unlock, int price = 0) => new()
    {
        characterType = type,
        characterUnlockType = unlock,
        unlockedState = unlock == CharecterUnlockType.freeUnlock,
        coinRequired = price,
        outfits =
        [
            .. OutfitPrices.Select((coins, outfit) =>
                new PlayerOutFit { outfitType = outfit, coinsRequired = coins, unlockStates = coins == 0 }),
        ],
    };
}
