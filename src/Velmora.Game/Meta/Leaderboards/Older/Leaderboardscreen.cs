namespace Velmora.OlderUI;

/// <summary>The page of the older friends' board and the achievements, over the result screen.</summary>
public sealed class Leaderboardscreen : ScreenBase
{
    public required Button closeButton;

    protected override void OnCreate() => closeButton.Clicked += () =>
    {
        AudioManager.Instance.PlayButtonSound();
        ScreenFactory.Instance.Deactivate<Leaderboardscreen>();
    };
}
