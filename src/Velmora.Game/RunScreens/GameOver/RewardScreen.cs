namespace Velmora.UI;

/// <summary>Shows the doubled votes over the home screen. They are in the profile already.</summary>
public sealed class RewardScreen : ScreenBase
{
    public const int VoteFactor = 2;

    public required Label votesAmount;

    public int voteAmount { get; private set; }

    public override void Activate()
    {
        base.Activate();
        voteAmount = GameController.Instance.currentCoins * VoteFactor;
        votesAmount.Text = $"{voteAmount}";
    }

    public void ClaimButton()
    {
        AudioManager.Instance.PlayButtonSound();
        UserDetail.GetInstance.SaveData();
        ScreenFactory.Instance.GetScreen<HomeScreen>()?.RefeshUI();
        Owner.Active = false;
    }
}
