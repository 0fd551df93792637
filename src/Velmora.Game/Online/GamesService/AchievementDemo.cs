namespace Velmora;

/// <summary>For trying the games service out: reports an achievement and prints the answer.</summary>
public sealed class AchievementDemo : Component
{
    public required Label achievementStatus;

    public void AddAchievement(string achievementId) =>
        AchievementManager.Instance.ReportAchievement(achievementId, AchievementStates);

    public void AddAchievementTest() => AddAchievement(AchievementIds.Upgrade_a_Powerup);

    public void ShowAchievement() => AchievementManager.Instance.ShowAchievement();

    private void AchievementStates(string id, bool success) =>
        achievementStatus.Text = $"Achievement id:{id} Status:{success}";
}
