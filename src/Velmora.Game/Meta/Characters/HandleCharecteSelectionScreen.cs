namespace Velmora.UI;

/// <summary>Pages through the characters' cards, and keeps the one that is shown true to the catalogue.</summary>
public sealed class HandleCharecteSelectionScreen : Component
{
    public required IReadOnlyList<SceneObject> pages;
    public required Button nextButton;
    public required Button previousButton;

    /// <summary>The card of each page.</summary>
    public required IReadOnlyList<PlayerSelectionStub> playerData;

    public required Label totalVote;
    public required Label totalCoin;
    public required SceneObject noVotePopup;
    public required SceneObject comingsoonpopup;

    public int currentIndex { get; private set; }

    private static CharecterSelectionHandler Catalogue => CharecterSelectionHandler.instance;

    public void SetToSpecificPage(int index)
    {
        currentIndex = Math.Clamp(index, 0, pages.Count - 1);
        for (var i = 0; i < pages.Count; i++)
            pages[i].Active = i == currentIndex;
        previousButton.Interactable = currentIndex > 0;
        nextButton.Interactable = currentIndex < pages.Count - 1;
        RefreshList();
    }

    public void RefreshList()
    {
        var charecter = Catalogue.GetCharacter();
        playerData[currentIndex].Init(charecter.selectedCharacter, charecter.selectedOutfitId, charecter);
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

    protected override void OnCreate()
    {
        nextButton.Clicked += () => SetToSpecificPage(currentIndex + 1);
        previousButton.Clicked += () => SetToSpecificPage(currentIndex - 1);
    }

    protected override void OnEnable() => SetToSpecificPage(0);
}
