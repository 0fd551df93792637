/*
 * Merges the game's uploaded character catalogue into the player's progress and answers with the
 * catalogue as it then stands. Update checks and applies the sent characters one by one, then Rows
 * joins the stored state with the fixed names and unlock types in Candidate. Characters and
 * outfits are identified by position throughout, so the progress lists must keep the order of
 * Candidate.All.
 */
namespace Velmora.Backend;

/// <summary>The mirror of the game's character catalogue. An upload can unlock, but never lock.</summary>
internal static class CharacterOperations
{
    public static object Update(SignedCall call)
    {
        const string Field = "data";
        foreach (var sent in call.Fields.Json<SentCatalogue>(Field).character)
        {
            // The type is used as an index below, so it must lie between 0 and LastId, now 6.
            // Fewer than three outfits are fine: those left out keep their state.
            if (sent is null || sent.characterType < 0 || sent.characterType > Candidate.LastId
                || sent.outfits.Length > Candidate.OutfitCount)
            {
                throw Refusal.BadText(Field);
            }

            var character = call.Progress.Characters[sent.characterType];
            // Unlocks are merged with "or", so a stale upload that says locked changes nothing,
            // whereas the price is simply the last one sent.
            character.IsUnlocked |= sent.unlockedState;
            character.Price = sent.coinRequired;
            foreach (var (id, outfit) in sent.outfits.Index())
            {
                if (outfit is null)
                    throw Refusal.BadText(Field);

                // The old state must be read before the next line replaces the whole entry.
                var isUnlocked = character.Outfits[id].IsUnlocked || outfit.unlockStates;
                character.Outfits[id] = new OutfitProgress(isUnlocked, outfit.coinsRequired);
            }
        }

        return new { user_character_detail = Rows(call.Progress) };
    }

    /// <summary>
    /// Gives every character, whether or not it was just uploaded.
    /// </summary>
    public static IEnumerable<object> Rows(Progress progress) => progress.Characters.Select((character, id) => new
    {
        character_id = id,
        character_name = Candidate.All[id].Name,
        character_id_detail = Candidate.All[id].Key,
        max_count = character.Price,
        unlock_type = Candidate.All[id].Unlock,
        unlock_type_description = $"{Candidate.All[id].Unlock}",
        is_character_unlocked = character.IsUnlocked,
        outfit_detail = character.Outfits.Select(OutfitRow),
    });

    private static object OutfitRow(OutfitProgress outfit, int id)
    {
        // Follows from position alone: the first outfit is free and the others cost coins,
        // whatever price is stored.
        var unlock = id == 0 ? UnlockType.Free : UnlockType.Coin;
        return new
        {
            outfit_id = id,
            outfit_description = $"Outfit {id + 1}",
            outfit_unlock_type = unlock,
            outfit_unlock_type_description = $"{unlock}",
            count = outfit.Price,
            is_outfit_unlocked = outfit.IsUnlocked,
        };
    }

    /// <summary>
    /// Elements are nullable so that a null entry in the upload reaches the checks in Update and is
    /// refused there.
    /// </summary>
    private sealed record SentCatalogue(SentCharacter?[] character);

    private sealed record SentCharacter(int characterType, bool unlockedState, int coinRequired, SentOutfit?[] outfits);

    private sealed record SentOutfit(bool unlockStates, int coinsRequired);
}
