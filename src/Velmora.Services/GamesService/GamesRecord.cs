namespace Velmora.Services;

/// <summary>A player of the games service, with all that they have achieved.</summary>
internal sealed class LocalPlayer : LocalIdentity
{
    /// <summary>By achievement id.</summary>
    public Dictionary<string, int> Steps = [];

    /// <summary>By leaderboard id.</summary>
    public Dictionary<string, long> BestScores = [];

    public int StepsOf(Achievement achievement) =>
        Math.Clamp(Steps.GetValueOrDefault(achievement.Id), 0, achievement.Steps);
}

/// <summary>The games service's file.</summary>
internal sealed class GamesRecord : IServiceRecord
{
    /// <summary>Empty until somebody signs in, and again after a sign-out.</summary>
    public string SignedInId = "";

    public List<LocalPlayer> Players = [];

    public bool IsSound =>
        LocalIdentity.AreSound(Players) && Players.TrueForAll(one => one is { Steps: not null, BestScores: not null });
}
