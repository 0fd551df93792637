namespace Velmora;

/// <summary>What a player has won, in a form in which two copies of it can be brought together.</summary>
internal sealed record Progress
{
    public int votes;
    public int coins;
    public int headStarts;
    public int highScore;
    public int nycMap;
    public int bestRunVotes;
    public int bestRunCharacter;
    public int[] characterVotes = [];
    public int[] powerUpLevels = [];

    /// <summary>The character catalogue as it is stored, or empty.</summary>
    public string characters = "";

    public long VotesEverWon => characterVotes.Sum(count => (long)count);

    public static Progress Of(UserData profile) => new()
    {
        votes = profile.coinCount,
        coins = profile.currencyCount,
        headStarts = profile.headStartCount,
        highScore = profile.highScore,
        nycMap = profile.nycMapState,
        bestRunVotes = profile.highestVoteInGamesession,
        bestRunCharacter = profile.highScoreCharecterID,
        characterVotes = VotesOf(profile.gameSessionData),
        powerUpLevels = [.. profile.powerUps.Select(powerup => powerup.level)],
    };

    public static Progress Of(UpdatedPlayerDetail answer) => new()
    {
        votes = Math.Max(0, answer.votes),
        coins = Math.Max(0, answer.coins),
        headStarts = Math.Max(0, answer.headstart_count),
        highScore = answer.score,
        nycMap = answer.nyc_map,
        characterVotes = VotesOf(answer.session_data),
    };

    public static Progress Of(AccountTotals totals) => new()
    {
        votes = Math.Max(0, totals.votes),
        coins = Math.Max(0, totals.coins),
        highScore = totals.score,
        characterVotes = VotesOf(totals.session_data),
    };

    /// <summary>
    /// An account's progress, from the backend's copy and the one that its player left on this device: whichever has
    /// seen more play, with the records of both.
    /// </summary>
    public static Progress Reunited(Progress server, Progress left) =>
        server.VotesEverWon > left.VotesEverWon ? server.WithRecordsOf(left) : left.WithRecordsOf(server);

    /// <summary>Raises the profile's power-ups, in the order of its list, to at least these levels.</summary>
    public static void RaisePowerUps(IEnumerable<int> levels)
    {
        foreach (var (powerup, level) in UserDetail.GetInstance.userData.powerUps.Zip(levels))
        {
            if (level > powerup.level)
                powerup.SetLevel(level);
        }
    }

    /// <summary>For two copies of the same progress: these balances, and the better of all that only grows.</summary>
    public Progress WithRecordsOf(Progress other) => this with
    {
        headStarts = Math.Max(headStarts, other.headStarts),
        highScore = Math.Max(highScore, other.highScore),
        nycMap = Math.Max(nycMap, other.nycMap),
        bestRunVotes = Math.Max(bestRunVotes, other.bestRunVotes),
        bestRunCharacter = other.bestRunVotes > bestRunVotes ? other.bestRunCharacter : bestRunCharacter,
        characterVotes = Pair(characterVotes, other.characterVotes, Math.Max),
        powerUpLevels = Pair(powerUpLevels, other.powerUpLevels, Math.Max),
        characters = characters == "" ? other.characters : characters,
    };

    /// <summary>For progress that was made apart: the amounts add up.</summary>
    public Progress Plus(Progress other) => WithRecordsOf(other) with
    {
        votes = Sum(votes, other.votes),
        coins = Sum(coins, other.coins),
        headStarts = Sum(headStarts, other.headStarts),
        characterVotes = Pair(characterVotes, other.characterVotes, Sum),
    };

    /// <summary>Makes this the profile of the account that the answer describes, in one save.</summary>
    public void Apply(UpdatedPlayerDetail answer)
    {
        var profile = UserDetail.GetInstance.userData;
        profile.headStartCount = headStarts;
        (profile.highestVoteInGamesession, profile.highScoreCharecterID) = (bestRunVotes, bestRunCharacter);
        RaisePowerUps(powerUpLevels);
        if (Json.TryRead<CharecterSelectionHandler.Characters>(characters) is { } catalogue)
            CharecterSelectionHandler.instance?.TakeBack(catalogue);

        (answer.votes, answer.coins, answer.score, answer.nyc_map) = (votes, coins, highScore, nycMap);
        answer.session_data = Session_data.ForAllCharacters();
        foreach (var (total, count) in answer.session_data.playerSessionData.Zip(characterVotes))
            total.voteCount = count;
        UserDetail.GetInstance.SetUserDetailUX(answer);
    }

    private static int[] VotesOf(Session_data? totals) =>
        [.. Session_data.ForAllCharacters(totals).playerSessionData.Select(total => total.voteCount)];

    private static int Sum(int a, int b) => int.CreateSaturating((long)a + b);

    private static int[] Pair(int[] a, int[] b, Func<int, int, int> combine) =>
    [
        .. Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Select(i => combine(a.ElementAtOrDefault(i), b.ElementAtOrDefault(i))),
    ];
}
