/*
 * Sells one outfit for votes and lets its owner wear it. SetDetail must come first: it hands the
 * panel the profile's record, which a purchase then changes in place. BuyOutFit pays through a
 * callback that marks the record or restores it, then reports, uploads and redraws. SelectOutFit
 * stores the choice in the preferences and raises onOutFitSelect, by which OutfitScreen clears the
 * mark on the other panels.
 */
namespace Velmora;

/// <summary>One outfit in the store, to buy with votes and then to wear.</summary>
public sealed class OutFitPanel : Component
{
    /// <summary>The price, in votes.</summary>
    public required int coinCount;

    public required Label outfitCostText;
    public required Button buyButton;
    public required SceneObject buyButtonBG;
    public required Button selectButton;
    public required SceneObject selectedOutfitPanel;
    public required SceneObject notSelectedOutFitPanel;

    private UserOutfitDetail outfitInstance = new();

    public static event Action<int>? onOutFitSelect;

    /// <summary>After a purchase.</summary>
    public static event Action? onCoinCountChange;

    public int outfitId => outfitInstance.outfit_id;

    private static UserData Profile => UserDetail.GetInstance.userData;

    public void SetDetail(UserOutfitDetail instance)
    {
        outfitInstance = instance;
        outfitCostText.Text = Amounts.WithIcon(coinCount);
        ShowOwnership();
        // The choice is kept in the preferences and not in the record; with nothing stored, the
        // first outfit counts as worn.
        ShowSelected(Preferences.GetInt(PlayerController.OutfitKey, PlayerController.FirstOutfit) == outfitId);
    }

    public void SelectOutFit()
    {
        Preferences.SetInt(PlayerController.OutfitKey, outfitId);
        Preferences.Save();
        ShowSelected(true);
        GameController.Instance.playerController.SetPlayerOutfit(outfitId);
        onOutFitSelect?.Invoke(outfitId);
    }

    public void deSelectOurFit() => ShowSelected(false);

    public void BuyOutFit()
    {
        AudioManager.Instance.PlayButtonSound();
        var outfit = outfitInstance;
        var (wasUploaded, wasPending) = (outfit.isUploaded, Profile.casualOutfitPurchasePendingToUpdate);
        if (outfit.isBaught || !VoteBalance.Covers(coinCount))
            return;
        if (!UserDetail.GetInstance.Pay(coinCount, coins: 0, SetBought))
            return;

        if (outfitId == PlayerController.CasualOutfit)
            StoreAchievements.ReportPending();
        UploadOutFitDetail();
        AudioManager.Instance.playSounds(AudioManager.Instance.coinPurchaseSuccess);
        ShowOwnership();
        onCoinCountChange?.Invoke();

        // A purchase clears isUploaded, so that UploadOutFitDetail sends it; an undo brings back
        // the earlier value. For the casual outfit, which has an achievement, the pending counter
        // likewise becomes 1 or returns to wasPending.
        void SetBought(bool isBought)
        {
            (outfit.isBaught, outfit.isUploaded) = (isBought, !isBought && wasUploaded);
            if (outfitId == PlayerController.CasualOutfit)
                Profile.casualOutfitPurchasePendingToUpdate = isBought ? 1 : wasPending;
        }
    }

    /// <summary>A purchase that can't be sent now stays marked as not uploaded.</summary>
    public void UploadOutFitDetail()
    {
        if (!InternetConnection.IsAvailable || GameVariables.UserId == 0)
            return;

        // The callback keeps this record, so a late answer marks the outfit that was sent, even if
        // the panel shows another by then.
        if (outfitInstance is { isUploaded: false } outfit)
        {
            RestApiMethods.getInstance.OutfitPurChase(
                outfitId, failure => Log.PrintLog(failure),
                answer => outfit.isUploaded = RESTApiService.IsAcknowledged(answer));
        }

        VoteBalance.Upload();
    }

    protected override void OnCreate()
    {
        buyButton.Clicked += BuyOutFit;
        // Handlers run in the order they were added, so the sound comes before the change of
        // outfit. BuyOutFit plays its own.
        selectButton.Clicked += AudioManager.Instance.PlayButtonSound;
        selectButton.Clicked += SelectOutFit;
    }

    private void ShowOwnership()
    {
        buyButton.Owner.Active = buyButtonBG.Active = !outfitInstance.isBaught;
        selectButton.Owner.Active = selectButton.Interactable = outfitInstance.isBaught;
    }

    private void ShowSelected(bool isSelected)
    {
        selectedOutfitPanel.Active = isSelected;
        notSelectedOutFitPanel.Active = !isSelected;
    }
}
