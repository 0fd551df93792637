namespace Velmora;

/// <summary>
/// Reports achievements to the games service. Callbacks come before the call returns, so a counter of unreported steps
/// that its callback clears can never be sent twice.
/// </summary>
public sealed class AchievementManager : Component
{
    private bool _hasUnsavedReports;

    public static AchievementManager Instance { get; private set; } = null!;

    private static IGamesService Service => World.Service<IGamesService>();

    public void ReportAchievement(string achievementId, Action<string, bool>? callback = null) =>
        Answer(achievementId, Service.Unlock(achievementId), callback);

    /// <summary>Adds <paramref name="progress"/> steps to those that the achievement has already.</summary>
    public void IncrementAchievement(string achievementId, int progress, Action<string, bool>? callback = null) =>
        Answer(achievementId, Service.Increment(achievementId, progress), callback);

    /// <summary>Gives every tier the same steps, although the first callback clears the caller's counter.</summary>
    public void IncrementAchievement(IReadOnlyList<string> tiers, int progress, Action<string, bool>? callback = null)
    {
        for (var i = 0; i < tiers.Count; i++)
            IncrementAchievement(tiers[i], progress, callback);
    }

    public void ShowAchievement() => Service.ShowAchievements();

    protected override void OnCreate()
    {
        if ((Instance ??= this) == this)
            Scenes.KeepAcrossLoads(Owner);
        else
            Remove();
    }

    protected override void OnLateUpdate()
    {
        // Waiting for the disk in the middle of a run could cost a frame, and the player their jump.
        if (GameController.Instance?.currentGameState != GameController.GameState.Playing)
            SaveReports();
    }

    protected override void OnApplicationPause(bool paused) => SaveReports();

    protected override void OnApplicationQuit() => SaveReports();

    private void Answer(string achievementId, bool success, Action<string, bool>? callback)
    {
        _hasUnsavedReports |= success;
        callback?.Invoke(achievementId, success);
    }

    private void SaveReports()
    {
        if (!_hasUnsavedReports)
            return;

        // The profile goes first: with its counters still standing, the next launch would send the same steps again.
        _hasUnsavedReports = false;
        if (UserDetail.GetInstance.SaveData())
            Service.SaveAchievements();
    }
}
