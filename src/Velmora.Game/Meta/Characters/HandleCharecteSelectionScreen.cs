/*
 * Keeps the visible card, the balance labels and the home screen in step with the catalogue.
 * Turning a page, selecting a character and unlocking one all end in RefreshList, which draws the
 * card at currentIndex again. Cards call back into CharecterSelecetd and CharacterUnlocked, which
 * change the catalogue first, so that the redraw reads the new state.
 */
namespace Velmora.UI;

/// <summary>Pages through the characters' cards, and keeps the one that is shown true to the catalogue.</summary>
public sealed class HandleCharecteSelectionScreen : SwapPages
{
    /// <summary>The card of each page.</summary>
    public required IReadOnlyList<PlayerSelectionStub> playerData;

    public required Label totalVote;
    public required Label totalCoin;
    public required SceneObject noVotePopup;
    public required SceneObject comingsoonpopup;

    private static CharecterSelectionHandler Catalogue => CharecterSelectionHandler.instance;

    public override void SetToSpecificPage(int index)
    {
        base.SetToSpecificPage(index);
        RefreshList();
    }

    public void RefreshList()
    {
        var charecter = Catalogue.GetCharacter();
        playerData[currentIndex].Init(charecter.selectedCharacter, charecter.selectedOutfitId, charecter);
        // The profile keeps votes in coinCount and coins in currencyCount, as the cards' purchase
        // checks show.
        totalVote.Text = $"{UserDetail.GetInstance.userData.coinCount}";
        totalCoin.Text = $"{UserDetail.GetInstance.userData.currencyCount}";
        HomeScreen.Instance.RefeshUI();
    }

    public void CharecterSelecetd(int index, int outfit)
    {
        Catalogue.SetSelectedCharacter(index, outfit);
        RefreshList();
    }

    public void CharacterUnlocked(int characterId)
    {
        Catalogue.UnlockedCharacter(characterId, notSendToServer: false);
        RefreshList();
    }

    public void EnableNoVotePopup() => noVotePopup.Active = true;

    public void EnableComingSoonpopup() => comingsoonpopup.Active = true;
}
