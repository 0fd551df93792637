namespace Velmora;

// Booking runs, purchases and rewards.
public sealed partial class UserDetail
{
    /// <summary>
    /// Adds a run, a purchase or a reward to the profile; what doesn't apply is left at zero. It uploads the profile
    /// of a signed-in player, but doesn't save it.
    /// </summary>
    public void StoreGameDetails(
        int coinCount = 0,
        int currencyCount = 0,
        int score = 0,
        int headstartCount = 0,
        int powerupCount = 0,
        int reviveCount = 0,
        int distanceTravelled = 0,
        int doubleActiveCoins = 0,
        int itemcollected = 0,
        int characterId = 0,
        int votesPersession = 0,
        bool isGameSessionData = false)
    {
        Add(ref userData.coinCount, coinCount);
        Add(ref userData.currencyCount, currencyCount);
        userData.highScore = Math.Max(userData.highScore, score);
        if (userData.highestVoteInGamesession < votesPersession)
        {
            userData.highestVoteInGamesession = votesPersession;
            userData.highScoreCharecterID = characterId;
        }

        Add(ref userData.headStartCount, headstartCount);
        Add(ref userData.reviveCount, reviveCount);
        Add(ref userData.totalDistanceTravelled, distanceTravelled);
        Add(ref userData.collectedItemCount, itemcollected);
        if (isGameSessionData)
            AddCharacterVotes(characterId, votesPersession);
        if (GameVariables.UserId != 0)
            UserLogin.instance?.UploadProfile(withCharacterVotes: isGameSessionData);
    }

    /// <summary>Whether the current run beats the best one. The first run has nothing to beat.</summary>
    public bool IsHighScore() => userData.highScore > 0 && userData.highScore < ScoreManager.GetInstance().totalScore;

    /// <summary>Adds a run's votes to its character's total, and gives all totals as they are uploaded.</summary>
    public string GetGameSessionData(int characterId, int votesPersession)
    {
        AddCharacterVotes(characterId, votesPersession);
        return GetGameSessionData();
    }

    /// <summary>The votes of each character as JSON, with the counts enciphered.</summary>
    public string GetGameSessionData()
    {
        var totals = userData.gameSessionData.playerSessionData.ConvertAll(entry => new PlayerSessionDataForEncryption
        {
            characterId = entry.characterId,
            voteCount = TestEncrpt.instance.Encpt($"{entry.voteCount}"),
        });
        return Json.Write(new GameSessionDataEncryption { playerSessionData = totals });
    }

    /// <summary>Stops at the largest number, where wrapping round would turn a fortune into a debt.</summary>
    private static void Add(ref int counter, int amount) => counter = int.CreateSaturating((long)counter + amount);

    private void AddCharacterVotes(int characterId, int votes)
    {
        if (userData.gameSessionData.playerSessionData.ElementAtOrDefault(characterId) is { } total)
            Add(ref total.voteCount, votes);
    }
}
