using static Velmora.CharecterSelectionHandler;

namespace Velmora.UI;

// Trying outfits on, and buying them.
public sealed partial class PlayerSelectionStub
{
    public const string buyFor = "BUY FOR ";

    public required IReadOnlyList<SceneObject> outfitBorder;

    /// <summary>Over each outfit's button until it is owned.</summary>
    public required IReadOnlyList<SceneObject> outfitLocks;

    public required Button purchaseButton;
    public required Label purchaseOutfitAmout;

    /// <summary>Says that the character has to be unlocked before its outfits are sold.</summary>
    public required SceneObject unlockInfoObj;

    /// <summary>The outfit that is being tried on.</summary>
    public int selectedOutfitId { get; private set; }

    private PlayerOutFit Previewed => Own.outfits[selectedOutfitId];

    private int coinRequiredForpurchase => Previewed.coinsRequired;

    public void HandleOutfit(int id)
    {
        selectedOutfitId = id;
        ShowOutFitInModel(id);
        SetBorderForOutFit(id);
        for (var i = 0; i < outfitLocks.Count; i++)
            outfitLocks[i].Active = !Own.outfits[i].unlockStates;

        var isOwned = Previewed.unlockStates;
        var isSelected = type == charecters.selectedCharacter && id == charecters.selectedOutfitId;
        selctedObject.Active = isSelected;
        selectButton.Owner.Active = Own.unlockedState && isOwned && !isSelected;
        purchaseButton.Owner.Active = Own.unlockedState && !isOwned;
        unlockInfoObj.Active = !Own.unlockedState && !isOwned;
        purchaseOutfitAmout.Text = $"{buyFor}{coinRequiredForpurchase}";
    }

    public void ShowOutFitInModel(int selectedOutfit) => Catalogue.SetOutFit(type, selectedOutfit);

    public void SetBorderForOutFit(int id)
    {
        for (var i = 0; i < outfitBorder.Count; i++)
            outfitBorder[i].Active = i == id;
    }

    /// <summary>Buys the outfit that is being tried on, and selects it.</summary>
    public void PurchaseOutfit()
    {
        if (!Own.unlockedState || Previewed.unlockStates)
            return;

        if (Profile.currencyCount < coinRequiredForpurchase)
        {
            ShopScreen.OpenCoinPacks();
        }
        else if (Catalogue.PayForOutfit(type, selectedOutfitId))
        {
            SelecetedCharecter();
            Celebrate();
        }
    }
}
