namespace Velmora;

// What a run reports to the games service.
public sealed partial class GameController
{
    public int achievementHighScore1 = 10_000;
    public int achievementHighScore2 = 100_000;
    public int achievementHighScore3 = 1_000_000;

    /// <summary>The steps of a vote report that is under way.</summary>
    public int achievementProgress;

    /// <summary>While set, <see cref="CoinAchievementCallback"/> has no report to settle.</summary>
    public bool _isIncrementAchievementPending = true;

    private bool _achievementHighScore1Reported;
    private bool _achievementHighScore2Reported;
    private bool _achievementHighScore3Reported;

    /// <summary>Takes the votes that a report has delivered off those that are still to be reported.</summary>
    public void CoinAchievementCallback(string id, bool success)
    {
        if (!success || _isIncrementAchievementPending)
            return;

        _isIncrementAchievementPending = true;
        _coinCollectedCount -= achievementProgress * AchievementIds.UnitsPerStep;
        Profile.coinsCollectedPendingToUpdate = _coinCollectedCount;
    }

    /// <summary>Reports the whole hundreds of votes picked up. The rest waits for the next run.</summary>
    private void ReportVotes()
    {
        achievementProgress = _coinCollectedCount / AchievementIds.UnitsPerStep;
        if (achievementProgress == 0)
            return;

        // The callback settles the first report that arrives, and the other tiers' answers find nothing to settle.
        _isIncrementAchievementPending = false;
        AchievementManager.Instance.IncrementAchievement(
            AchievementIds.VoteTiers, achievementProgress, CoinAchievementCallback);
    }

    private static void ReportOnce(ref bool isReported, bool isReached, string achievementId)
    {
        if (isReported || !isReached)
            return;

        isReported = true;
        AchievementManager.Instance.ReportAchievement(achievementId);
    }

    /// <summary>Each run reports afresh, since somebody else may have signed in since the last.</summary>
    private void ResetAchievementReports()
    {
        _achievementHighScore1Reported = _achievementHighScore2Reported = _achievementHighScore3Reported = false;
        _isIncrementAchievementPending = true;
    }

    private void CheckScoreAchievements(int score)
    {
        ReportOnce(ref _achievementHighScore1Reported, score >= achievementHighScore1,
            AchievementIds.Achieve_a_high_score_of_10000);
        ReportOnce(ref _achievementHighScore2Reported, score >= achievementHighScore2,
            AchievementIds.Achieve_a_high_score_of_100000);
        ReportOnce(ref _achievementHighScore3Reported, score >= achievementHighScore3,
            AchievementIds.Achieve_a_high_score_of_1000000);
    }

    private void ReportPowerups() => AchievementManager.Instance.IncrementAchievement(
        AchievementIds.PowerupTiers, _totalPowerupCollected, OnPowerupsReported);

    private void OnPowerupsReported(string id, bool success)
    {
        if (success)
            Profile.powerupCollectedPendingToUpdate = _totalPowerupCollected = 0;
    }
}
