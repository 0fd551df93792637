namespace Velmora.UI;

/// <summary>Tells a new player, at the first fall, that this revive is a gift.</summary>
public sealed class ReviveScreenRewrd : ScreenBase
{
    public required Button continueButton;

    public void OnContinueBtnClicked()
    {
        AudioManager.Instance.PlayButtonSound();
        ScreenFactory.Instance.Activate<ReviveScreen>();
        ScreenFactory.Instance.Deactivate<ReviveScreenRewrd>();
    }

    protected override void OnCreate() => continueButton.Clicked += OnContinueBtnClicked;
}
