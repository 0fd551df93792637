/*
 * Shows one entry of the older leaderboards, with the player's own row highlighted and named YOU.
 * The base class fills the labels, and LeaderBoardPanel adds what leads on to the achievements.
 * Both tell the own row by the state of highlightBG, which the base class sets.
 */
namespace Velmora;

/// <summary>A row of the older leaderboards.</summary>
public class ResultScreenLBpanel : Component
{
    public required Label userName;
    public required Label userRank;
    public required Label score;
    public required SceneObject highlightBG;

    public virtual void SetData(Leaderboard row)
    {
        highlightBG.Active = row.user_id == GameVariables.UserId;
        userName.Text = highlightBG.Active ? "YOU" : row.user_name;
        (userRank.Text, score.Text) = ($"#{row.normal_rank}", $"{row.highest_score}");
    }
}

/// <summary>A row that leads the player from their own place to their achievements.</summary>
public sealed class LeaderBoardPanel : ResultScreenLBpanel
{
    /// <summary>Shown on the player's own row.</summary>
    public required SceneObject rankGameObj;
    public required Button achievementButton;

    public static void ShowAchievements()
    {
        AudioManager.Instance.PlayButtonSound();
        // A player who is not signed in to the games service is sent to its sign-in instead,
        // behind the overlay.
        if (GooglePlayServices.instance.ISSignedIN())
        {
            AchievementManager.Instance.ShowAchievement();
            return;
        }

        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        GooglePlayServices.instance.AchievementSighIn();
    }

    public override void SetData(Leaderboard row)
    {
        // The base call has to come first, since the next line reads the highlight that it sets
        // for this row.
        base.SetData(row);
        rankGameObj.Active = highlightBG.Active;
    }

    protected override void OnCreate() => achievementButton.Clicked += ShowAchievements;
}
