namespace Velmora;

// The catalogue as it is stored: the fields are the JSON keys, in this order.
public sealed partial class CharecterSelectionHandler
{
    /// <summary>The index of a character, wherever characters are listed.</summary>
    public enum CharacterType
    {
        brasco,
        delmar,
        wrenMarlo,
        Professor,
        osric,
        valko,
        Dace_Holloway,
    }

    public enum CharecterUnlockType
    {
        freeUnlock = 1,
        coin = 2,
        vote = 3,
        facebook = 4,
    }

    public sealed class Characters
    {
        public int selectedCharacter;
        public int selectedOutfitId;
        public List<Character> character = [];
    }

    public sealed class Character
    {
        public CharacterType characterType;
        public bool unlockedState;

        /// <summary>What the character's card shows while another character is selected.</summary>
        public int defaultOutfitID;

        public CharecterUnlockType characterUnlockType;

        /// <summary>In votes or in coins, by character.</summary>
        public int coinRequired;

        public List<PlayerOutFit> outfits = [];
    }

    public sealed class PlayerOutFit
    {
        public int outfitType;
        public bool unlockStates;
        public int coinsRequired;
    }

    /// <summary>A character's material in the run and on its card, and the texture of each outfit.</summary>
    public sealed record CharacterSetForOutFit(Material characterMaterial, IReadOnlyList<Texture> characterTextures);
}
