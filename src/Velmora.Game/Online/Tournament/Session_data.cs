namespace Velmora;

/// <summary>The votes won with each character, over all runs. Stored in the profile file.</summary>
public sealed class Session_data
{
    public const int CharacterCount = 7;

    public List<PlayerSessionData> playerSessionData = [];

    /// <summary>One entry for each character, in the order of their ids, with what votes the source knows of.</summary>
    public static Session_data ForAllCharacters(Session_data? source = null)
    {
        var data = new Session_data();
        for (var id = 0; id < CharacterCount; id++)
        {
            var known = source?.playerSessionData?.Find(entry => entry?.characterId == id);
            data.playerSessionData.Add(new PlayerSessionData { characterId = id, voteCount = known?.voteCount ?? 0 });
        }

        return data;
    }
}

/// <summary>The votes won with one character.</summary>
public sealed class PlayerSessionData
{
    public int characterId;
    public int voteCount;
}

/// <summary><see cref="Session_data"/> as it is uploaded.</summary>
public sealed class GameSessionDataEncryption
{
    public List<PlayerSessionDataForEncryption> playerSessionData = [];
}

/// <summary>The votes won with one character, enciphered.</summary>
public sealed class PlayerSessionDataForEncryption
{
    public int characterId;
    public string voteCount = "";
}
