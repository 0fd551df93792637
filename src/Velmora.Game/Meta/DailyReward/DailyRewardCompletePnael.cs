/*
 * Shows one day's reward, claims it and reports the outcome. SetDetail stores the day, and
 * ClaimReward sends its id to DailyClaims, which does the paying and answers through a callback. A
 * paid claim notifies the daily-reward screen, plays a flight to the balance and closes the panel
 * after CloseSeconds; a failed one closes it at once and explains why in a popup.
 */
namespace Velmora;

/// <summary>The panel on which a day's reward is claimed. It celebrates only once the backend has agreed.</summary>
public sealed class DailyRewardCompletePnael : ScreenBase
{
    private const float CloseSeconds = 2f;
    private const float ConnectionCheckSeconds = 1f;
    private const string FailureMessage = "Your reward could not be claimed right now. Please try again.";

    public required Image reardImage;

    /// <summary>First for votes, then for head starts.</summary>
    public required Sprite[] rewarSprite;

    public required Label rewardCountText;
    public required Button claimReward;
    public required Button closeButton;
    public required SceneObject nointernetPanel;
    public required RewardFlight coinFlight;
    public required RewardFlight headStartFlight;

    // The balances to which the reward flies.
    public required Label coinCount;
    public required Label headStartCount;

    /// <summary>
    /// Zero stands for no day to claim: ClaimReward then just closes the panel.
    /// </summary>
    private int claimRewardId;
    private int rewardType;
    private int rewardCount;

    /// <summary>With the reward's type and count, while the daily-reward screen is open.</summary>
    public static event Action<int, int>? onClaimDailyReward;

    /// <summary>A day has been paid, here or after a claim whose answer was lost.</summary>
    public static event Action? onCoinValueChange
    {
        add => DailyClaims.Paid += value;
        remove => DailyClaims.Paid -= value;
    }

    public void SetDetail(int rewardType, int rewardCount, int rewardId)
    {
        (this.rewardType, this.rewardCount, claimRewardId) = (rewardType, rewardCount, rewardId);
        reardImage.Sprite = rewarSprite[DailyClaims.PaysVotes(rewardType) ? 0 : 1];
        rewardCountText.Text = $"{rewardCount}";
        claimReward.Interactable = true;
    }

    public void ClaimReward()
    {
        // Stays off until SetDetail or OnEnable turns it on again, so repeated presses during one
        // wait send a single claim.
        claimReward.Interactable = false;
        AudioManager.Instance.PlayButtonSound();
        if (claimRewardId == 0)
        {
            Close();
            return;
        }

        // Copied because SetDetail may load another day before the answer comes. The event must
        // report the day that was claimed, and the id shows whether the panel still displays it.
        var (id, type, count) = (claimRewardId, rewardType, rewardCount);
        DailyClaims.Claim(id, isPaid =>
        {
            // Raised before the panel's own check below, so the week's centred card is redrawn
            // even if this panel has been closed.
            if (isPaid && UIHandler.Instance.CheckScreenActive(UIHandler.ScreenState.DailyReward))
                onClaimDailyReward?.Invoke(type, count);

            // The player may have closed the panel while the answer was on its way.
            if (!IsActive || id != claimRewardId)
                return;

            if (isPaid)
                Celebrate();
            else
                Apologise();
        });
    }

    public void DeactivateScreen()
    {
        if (UIHandler.Instance.CheckScreenActive(UIHandler.ScreenState.Result) || !InternetConnection.IsAvailable)
            Close();
    }

    public void ResetCoinPosition() => coinFlight.PutBack();

    public void ResetHeadStartData() => headStartFlight.PutBack();

    protected override void OnCreate()
    {
        claimReward.Clicked += ClaimReward;
        closeButton.Clicked += AudioManager.Instance.PlayButtonSound;
        closeButton.Clicked += Close;
        // The profile is paid before the flight starts, but the labels wait for the landing, so
        // the number changes as the reward arrives.
        coinFlight.Landed += ShowBalances;
        headStartFlight.Landed += ShowBalances;
    }

    protected override void OnEnable()
    {
        UIHandler.Instance.ChangetoCameraSpace();
        claimReward.Interactable = true;
        ResetCoinPosition();
        ResetHeadStartData();
        ShowBalances();
        Run(WatchConnection());
    }

    private void Close() => ScreenFactory.Instance.Deactivate(this);

    private void Celebrate()
    {
        var paysVotes = DailyClaims.PaysVotes(rewardType);
        if (paysVotes)
            AudioManager.Instance.PlayCoinSound(AudioManager.Instance.doubleCoin);
        (paysVotes ? coinFlight : headStartFlight).Play();
        RunAfter(Wait.RealSeconds(CloseSeconds), Close);
    }

    private void Apologise()
    {
        Close();
        // The connection is read when the failure arrives, so a refusal while online gets the
        // general message.
        InformationPopup.Show(InternetConnection.IsAvailable ? FailureMessage : GameVariables.NET_NOT_AVAILABLE);
    }

    private void ShowBalances()
    {
        var profile = UserDetail.GetInstance.userData;
        (coinCount.Text, headStartCount.Text) = ($"{profile.coinCount}", $"{profile.headStartCount}");
    }

    private IEnumerator<Wait> WatchConnection()
    {
        while (true)
        {
            // Checked ahead of the first wait, so the notice does not lag a second behind when the
            // panel opens.
            nointernetPanel.Active = !InternetConnection.IsAvailable;
            yield return Wait.RealSeconds(ConnectionCheckSeconds);
        }
    }
}
