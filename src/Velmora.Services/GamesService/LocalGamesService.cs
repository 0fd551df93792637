/*
 * Keeps players, best scores and achievement steps in one record file, and answers the game from
 * it. SignIn settles who is playing, by itself or through the name sheet, and Admit stores that
 * player's id. Scores, achievements and the identity proof then go through SignedIn, which looks
 * the id up afresh each time and gives null when nobody is playing. Leaderboards read all the
 * players and need no sign-in.
 */
namespace Velmora.Services;

/// <summary>A games service whose players, scores and achievements never leave the data folder.</summary>
/// <param name="desktopUser">The name of the first player, who is signed in without being asked.</param>
/// <param name="identityKey">The key of the proofs of identity, which the backend shares.</param>
/// <param name="canShow">Whether the game can show every letter of a name.</param>
public sealed class LocalGamesService(string desktopUser, string identityKey, Func<string, bool> canShow)
    : IGamesService
{
    private const string FallbackName = "Player";

    private readonly ServiceFile<GamesRecord> _file = new("games.json");

    private readonly NameSheet _signIn = new(
        new Sheet("GamesSignInSheet", "Who is playing?", SheetIcon.Games)
        {
            Text = "Pick a player or type a new name. Each player has their own progress.",
            Note = "Players exist on this computer only. There is no real account and no password.",
        },
        canShow);

    private readonly IdentityProof _proof = IdentityProof.OfGamesService(identityKey);

    /// <summary>
    /// Hides the player without touching the saved id, so the next SignIn brings them back unasked.
    /// SignOut clears the id instead.
    /// </summary>
    private bool _hasEnded;

    public GamesPlayer? Player => SignedIn is { } player ? Public(player) : null;

    public string? PlayerProof => SignedIn is { } player ? _proof.For(player.Id) : null;

    private List<LocalPlayer> Players => _file.Record.Players;

    private LocalPlayer? SignedIn
    {
        get
        {
            foreach (var player in Players)
            {
                if (player.Id == _file.Record.SignedInId && !_hasEnded)
                    return player;
            }

            return null;
        }
    }

    public void SignIn(bool mayAsk, Action<bool> done)
    {
        _hasEnded = false;
        // Happens only while the list is empty. After a sign-out the players remain, so a SignIn
        // that may not ask reports false.
        if (Players.Count == 0)
            Admit(LocalIdentity.Tidy(desktopUser) is { Length: > 0 } name && canShow(name) ? name : FallbackName);

        // An older version took names that the game can't show, and the backend turns them away: the player is told
        // why and mends it, even at launch. One who would rather not goes on as before.
        if (SignedIn is { } saved && !canShow(saved.Name))
        {
            // A cancel still reports true, because the saved player stays signed in. The return
            // below keeps done from being called a second time.
            _signIn.Ask(Players.ConvertAll(player => player.Name), answer =>
            {
                if (answer is not null)
                    Admit(answer);
                done(true);
            }, mend: saved.Name);
            return;
        }

        if (SignedIn is not null || !mayAsk)
        {
            done(SignedIn is not null);
            return;
        }

        _signIn.Ask(Players.ConvertAll(player => player.Name), answer =>
        {
            if (answer is not null)
                Admit(answer);
            done(answer is not null);
        });
    }

    public void SignOut()
    {
        _file.Record.SignedInId = "";
        _file.Save();
    }

    public void EndSession() => _hasEnded = true;

    /// <summary>
    /// Ranks start at 1 and are given before the page is cut: fromRank 3 with count 2 skips two
    /// players and returns ranks 3 and 4. Equal scores get successive ranks, in the order of the
    /// player list.
    /// </summary>
    public IReadOnlyList<RankedScore> LoadScores(string leaderboardId, int fromRank, int count) =>
    [
        .. Players
            .Where(player => player.BestScores.ContainsKey(leaderboardId))
            .OrderByDescending(player => player.BestScores[leaderboardId])
            .Select((player, place) => new RankedScore(place + 1, player.Id, player.BestScores[leaderboardId]))
            .Skip(fromRank - 1)
            .Take(count),
    ];

    /// <summary>
    /// Comes in the order of the player list, not of the ids, and leaves out unknown ids, so match
    /// the results by id.
    /// </summary>
    public IReadOnlyList<GamesPlayer> LoadPlayers(IEnumerable<string> ids) =>
        [.. Players.IntersectBy(ids, player => player.Id).Select(Public)];

    public bool ReportScore(string leaderboardId, long score)
    {
        if (SignedIn is not { BestScores: var best })
            return false;

        // A lower score never replaces the best, and a first score below zero is kept as 0.
        best[leaderboardId] = Math.Max(score, best.GetValueOrDefault(leaderboardId));
        return _file.Save();
    }

    /// <summary>
    /// Increment cuts the huge step count down to what is still missing.
    /// </summary>
    public bool Unlock(string achievementId) => Increment(achievementId, int.MaxValue);

    public bool Increment(string achievementId, int steps)
    {
        if (SignedIn is not { } player || Achievement.Find(achievementId) is not { } achievement || steps < 0)
            return false;

        var reached = player.StepsOf(achievement);
        // From 48 of 50, five more steps add only two. Taking the minimum before adding also keeps
        // int.MaxValue from overflowing. The change stays in memory until the file is saved.
        player.Steps[achievementId] = reached + Math.Min(steps, achievement.Steps - reached);
        return true;
    }

    public void SaveAchievements() => _file.Save();

    public void ShowAchievements()
    {
        if (SignedIn is { } player)
            SystemSheets.Show(AchievementSheet.Of(player));
    }

    private static GamesPlayer Public(LocalPlayer player) => new(player.Id, player.Name);

    private void Admit(string name) => Admit(new NameAnswer(name));

    private void Admit(NameAnswer answer)
    {
        // Finds a known player by name, renames one whose name is being mended, or adds a
        // newcomer.
        _file.Record.SignedInId = LocalIdentity.FindOrAdd(Players, answer).Id;
        _file.Save();
    }
}
