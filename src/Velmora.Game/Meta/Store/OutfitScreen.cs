namespace Velmora;

/// <summary>The store's outfit tab, with a panel for each outfit of the profile.</summary>
public sealed class OutfitScreen : Component
{
    public required OutFitPanel[] outfitPanels;

    public void SetScreenDetail()
    {
        foreach (var (panel, outfit) in outfitPanels.Zip(UserDetail.GetInstance.userData.outfitDetail))
            panel.SetDetail(outfit);
    }

    public void ResetOutfitPanel(int id)
    {
        foreach (var panel in outfitPanels.Where(panel => panel.outfitId != id))
            panel.deSelectOurFit();
    }

    protected override void OnCreate() => OutFitPanel.onOutFitSelect += ResetOutfitPanel;

    protected override void OnEnable()
    {
        SetScreenDetail();

        // A sign-in or a sign-out may replace the records while the tab is open.
        UserLogin.onCoinValueChange += SetScreenDetail;
    }

    protected override void OnDisable() => UserLogin.onCoinValueChange -= SetScreenDetail;
}
