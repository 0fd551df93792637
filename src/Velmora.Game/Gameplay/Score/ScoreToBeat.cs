namespace Velmora;

/// <summary>The panel that counts down the votes still needed to beat the best run.</summary>
public sealed class ScoreToBeat : Component
{
    public required SceneObject scorePanel;
    public required Label friendsHighScore;
    public required Image userprofilePic;
    public required Sprite defaultProfiletexture;

    /// <summary>Raised at every change of the votes once they have passed the target.</summary>
    public static event Action? onBeatscore;

    public static ScoreToBeat? instance { get; private set; }

    public int scoreToBeat { get; private set; }

    /// <summary>
    /// Counts from the votes that the run has already: after the tutorial the run goes on with those it taught.
    /// </summary>
    public void SetOwnHighScore(int target, int votesSoFar)
    {
        scoreToBeat = target;
        Show(target - votesSoFar);
    }

    public void UpdateVote(int votes)
    {
        Show(scoreToBeat - votes);
        if (votes > scoreToBeat && scoreToBeat != 0)
            onBeatscore?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => userprofilePic.Sprite =
        FacebookLogin.instance?.GetProfilePic(UserDetail.GetInstance.userData.facebookAccessToken)
        ?? defaultProfiletexture;

    protected override void OnDisable() => userprofilePic.Sprite = defaultProfiletexture;

    private void Show(int remaining)
    {
        scorePanel.Active = remaining > 0;
        if (remaining > 0)
            friendsHighScore.Text = $"{remaining}";
    }
}
