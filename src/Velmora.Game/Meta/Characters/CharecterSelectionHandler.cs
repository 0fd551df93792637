/*
 * Holds the live catalogue in charactersObj and keeps it as JSON in the preferences. OnCreate
 * builds it from originalDataBackUp and then merges the stored progress in. SaveData writes the
 * text and raises updatedCharecter, while Dress puts the selected outfit's texture on the
 * materials for the run and the home screen. Other code comes in through instance, so OnCreate has
 * to run first.
 */
namespace Velmora;

/// <summary>The character catalogue: who is unlocked, who is selected, and what they wear.</summary>
public sealed partial class CharecterSelectionHandler : Component
{
    public const string Selected_Character = "SelectedCharacter";

    private static readonly string[] charecterName =
        ["THE ORVANE", " THE DELMAR", "THE WARRIOR", "ThE PROFESSOR", "THE SLEEPER", "THE INTERFERER "];

    /// <summary>A new player's catalogue, and the only source of prices.</summary>
    public required Characters originalDataBackUp;

    /// <summary>
    /// Indexed by character number, as the home screen's list below is. Dress looks the selected
    /// character up in both, so a missing entry throws.
    /// </summary>
    public required IReadOnlyList<CharacterSetForOutFit> characterOutFit;
    public required IReadOnlyList<Material> characterMaterialForHomeScreen;
    public int numberOfOutFits = 3;

    private Characters charactersObj = null!;

    public static event Action<Characters>? updatedCharecter;

    public static CharecterSelectionHandler instance { get; private set; } = null!;

    /// <summary>
    /// Returns the live object, so a caller's change to it alters the catalogue without saving it.
    /// If the key has gone from the preferences, the progress in memory is dropped too and the
    /// defaults are returned.
    /// </summary>
    public Characters GetCharacter()
    {
        if (!Preferences.Has(Selected_Character))
            SetDefaultValues();
        return charactersObj;
    }

    public int GetCurrentCharacterId() => charactersObj.selectedCharacter;

    /// <summary>Whom the crowds protest against: a rival of the first character, or else that character.</summary>
    public string GetCharacterName(int skinType) => GetCurrentCharacterId() == (int)CharacterType.brasco
        ? charecterName[Rng.Looks.Range(1, charecterName.Length - 1)]
        : charecterName[0];

    /// <param name="isfirst">Not the player's doing, so it is neither uploaded nor hurried to disk.</param>
    public void SaveData(Characters charactersObj, bool isfirst)
    {
        // The parameter hides the field of the same name. Pass the live catalogue, because
        // UploadOutfit sends the field.
        Preferences.SetString(Selected_Character, Json.Write(charactersObj));
        updatedCharecter?.Invoke(charactersObj);
        if (isfirst)
            return;

        Preferences.Save();
        UploadOutfit();
    }

    public void UploadOutfit() => UserLogin.instance?.UpdateOutFit(Json.Write(charactersObj));

    public void SetSelectedCharacter(int selctedCharacter, int selectedOutfit)
    {
        charactersObj.selectedCharacter = selctedCharacter;
        charactersObj.selectedOutfitId = selectedOutfit;
        // Selecting an outfit also unlocks it, but the character's own unlockedState is left
        // alone. The next load restores a selection only if both are unlocked.
        charactersObj.character[selctedCharacter].outfits[selectedOutfit].unlockStates = true;
        SaveData(charactersObj, isfirst: false);
        Dress();
    }

    public void UnlockedCharacter(int characterId, bool notSendToServer)
    {
        charactersObj.character[characterId].unlockedState = true;
        SaveData(charactersObj, notSendToServer);
    }

    /// <summary>Takes over what the server has unlocked. It never locks anything.</summary>
    public void UpdateBasedOnServer(List<User_character_detail> details)
    {
        // Pairs by position and stops at the shorter list: with seven characters here and five
        // from the server, the last two keep their state.
        foreach (var (own, server) in charactersObj.character.Zip(details))
            Unlock(own, server.is_character_unlocked, server.outfit_detail?.Select(o => o.is_outfit_unlocked));
        SaveData(charactersObj, isfirst: true);
    }

    /// <summary>Takes over the unlocks and the selection of a catalogue that was put by.</summary>
    public void TakeBack(Characters stored)
    {
        // Merges into the current catalogue, so whatever is unlocked in either one ends up
        // unlocked.
        StorePlayerProgressedData(stored);
        Dress();
        ShowAtHome();
    }

    /// <summary>Starts afresh with the first character, whom the runner takes from the announcement.</summary>
    public void Reset()
    {
        SetDefaultValues();
        Handle3DCharecterView.instance?.SetObjectFromSelectScreen();
        ShowAtHome();
    }

    public void SetDefaultValues()
    {
        // The trip through JSON makes a deep copy. Without it, unlocks would be written into
        // originalDataBackUp and would survive the next reset.
        charactersObj = Json.Read<Characters>(Json.Write(originalDataBackUp));
        SaveData(charactersObj, isfirst: true);
        Dress();
    }

    public void SetOutFit(int selectedCharecter, int outfitId) =>
        characterOutFit[selectedCharecter].characterMaterial.MainTexture = TextureOf(selectedCharecter, outfitId);

    public void SetHomeScreenData(int selectedCharecter, int outfitId) =>
        characterMaterialForHomeScreen[selectedCharecter].MainTexture = TextureOf(selectedCharecter, outfitId);

    /// <summary>
    /// Each slot gets an object of its own; a shared one would unlock every outfit at once.
    /// </summary>
    public List<PlayerOutFit> AddListOfOutFits() =>
        [.. Enumerable.Range(0, numberOfOutFits).Select(_ => new PlayerOutFit())];

    protected override void OnCreate()
    {
        instance = this;
        Scenes.KeepAcrossLoads(Owner);
        // Must be read before SetDefaultValues, which overwrites the same key. When nothing
        // readable was stored, the defaults stand.
        var stored = Json.TryRead<Characters>(Preferences.GetString(Selected_Character));
        SetDefaultValues();
        if (stored is not null)
            StorePlayerProgressedData(stored);
    }

    protected override void OnEnable()
    {
        updatedCharecter?.Invoke(charactersObj);
        Dress();
    }

    // Only progress is taken from the stored text, so prices and new characters always come from this build.
    private void StorePlayerProgressedData(Characters stored)
    {
        // Stored text can lack lists or hold null entries. These count as locked, which Unlock
        // ignores.
        foreach (var (own, old) in charactersObj.character.Zip(stored.character ?? []))
            Unlock(own, old?.unlockedState == true, old?.outfits?.Select(o => o?.unlockStates == true));

        // An index outside the list gives null, so with seven characters a stored 9 leaves the
        // selection as it was. The check comes after the merge because it relies on the unlocks
        // just taken over.
        var selected = charactersObj.character.ElementAtOrDefault(stored.selectedCharacter);
        var outfit = selected?.outfits.ElementAtOrDefault(stored.selectedOutfitId);
        if (selected is { unlockedState: true } && outfit is { unlockStates: true })
        {
            charactersObj.selectedCharacter = stored.selectedCharacter;
            charactersObj.selectedOutfitId = stored.selectedOutfitId;
        }

        SaveData(charactersObj, isfirst: true);
    }

    private static void Unlock(Character character, bool isUnlocked, IEnumerable<bool>? outfits)
    {
        // Or-ing only ever adds: true with a false from outside stays true.
        character.unlockedState |= isUnlocked;
        foreach (var (outfit, isOwned) in character.outfits.Zip(outfits ?? []))
            outfit.unlockStates |= isOwned;
    }

    private Texture TextureOf(int character, int outfit) => characterOutFit[character].characterTextures[outfit];

    private void ShowAtHome() =>
        Handle3DCharacterInHomeScreen.instance?.RefreshListForGameOver(charactersObj.selectedCharacter);

    private void Dress()
    {
        SetOutFit(charactersObj.selectedCharacter, charactersObj.selectedOutfitId);
        SetHomeScreenData(charactersObj.selectedCharacter, charactersObj.selectedOutfitId);
    }
}
