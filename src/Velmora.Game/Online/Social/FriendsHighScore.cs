namespace Velmora;

/// <summary>The place of the friends' scores in a run. So far the only score to beat is the player's own.</summary>
public sealed class FriendsHighScore : Component
{
    public int GetFriendHighScore() => ScoreManager.GetInstance().totalScore;

    public void OnfacebookConnect(bool value) => ScreenFactory.Instance.Deactivate<LoadingScreenUX>();
}
