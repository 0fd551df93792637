namespace Velmora.UI;

// Paying for a revive, and the way to the shop for a player who can't.
public sealed partial class ReviveScreen
{
    public required Button spendCoinsBtn2;
    public required Label coinAmount2Text;
    public required Label totalCoinCount;
    public required SceneObject notEnoughCoinObj;
    public required Button coinPopupBtn;
    public required Button shopBtn;
    public required SceneObject shopScreen;
    public required Button iapPopupBtn;

    /// <summary>What the supporters give at a player's first fall: the price of the free revive.</summary>
    private const int DonatedCoins = 1;

    /// <summary>Which paid revive of the run the next one is, from 1.</summary>
    private int _coinReviveCount;

    private int Price => GetTotalCoinsForRevive(_coinReviveCount);

    /// <summary>The offer's timer stands still while either panel is open.</summary>
    private bool isEnabledIAPPanel => notEnoughCoinObj.Active || shopScreen.Active;

    /// <summary>The price of the run's n-th paid revive: each costs twice the one before.</summary>
    public static int GetTotalCoinsForRevive(int n) =>
        (int)MathF.Round(MathF.Pow(2f, n - 1) * GlobalSettings.Current.baseReviveVoteCount);

    /// <summary>Whether the player's votes, saved and of this run, reach the price.</summary>
    public bool CanPlayerRevive() => (long)UserDetail.GetInstance.userData.coinCount + Game.currentCoins >= Price;

    public void CoinsRevive()
    {
        Audio.PlayButtonSound();
        var score = ScoreManager.GetInstance();
        if (!score.IsCoinReviveIsAllowed(Price))
        {
            notEnoughCoinObj.Active = true;
            return;
        }

        _coinReviveCount++;
        UIHandler.Instance.SetGoldCoinValue(score.currencyCount);
        StartReviving(ReviveType.Coins);
        ReportCoinRevive();
    }

    public void OnNotEnoughCoinpopupcalled()
    {
        Audio.PlayButtonSound();
        notEnoughCoinObj.Active = false;
    }

    public void OnShopButtonClicked()
    {
        Audio.PlayButtonSound();
        (notEnoughCoinObj.Active, shopScreen.Active) = (false, true);
    }

    public void OnIAPPopupClosed()
    {
        Audio.PlayButtonSound();
        OnIApPurchaseSuccess();
    }

    /// <summary>For the coin packs to call once one has been credited: goes back to the offer.</summary>
    public void OnIApPurchaseSuccess()
    {
        shopScreen.Active = false;
        ShowBalance();
    }

    private static void ReportCoinRevive() =>
        AnalyticManager.RegisterGamePlayEvent(AnalyticParameterName.GamePlay_Number_Of_Times_Coins_Spent_On_Revive, 1);

    /// <summary>
    /// The coins that the player holds, this run's included. At the first fall the supporters' coin is among them,
    /// which the free revive then spends, and the balance is what it was.
    /// </summary>
    private void ShowBalance(bool withGift = false) =>
        totalCoinCount.Text = $"{ScoreManager.GetInstance().GetCurrency() + (withGift ? DonatedCoins : 0)}";
}
