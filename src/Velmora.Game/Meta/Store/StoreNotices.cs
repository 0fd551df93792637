namespace Velmora;

/// <summary>Thanks the player for joining through the social network, and goes by itself.</summary>
public sealed class FacebookRewardScreen : ScreenBase
{
    private const float SecondsShown = 5f;

    public void DeactivateScreen() => ScreenFactory.Instance.Deactivate<FacebookRewardScreen>();

    protected override void OnEnable() => RunAfter(Wait.RealSeconds(SecondsShown), DeactivateScreen);
}

/// <summary>Says that the player's votes are not enough.</summary>
public sealed class NoCoinPopup : PopupBase
{
    public required Button closeButton;

    public void OnCloseBtnClicked()
    {
        AudioManager.Instance.PlayButtonSound();
        Deactivate();
    }

    protected override void OnCreate() => closeButton.Clicked += OnCloseBtnClicked;
}
