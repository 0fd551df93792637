namespace Velmora;

/// <summary>The store's power-up tab, with a card for each power-up that can be upgraded.</summary>
public sealed class BoostUpgradeScreen : Component
{
    public required BoostPanel[] bostItem;

    public static event Action? onBoostUpgrade;

    public static void OnDownArrowClicked() => onBoostUpgrade?.Invoke();

    public void SetpowerUpDetail()
    {
        foreach (var powerup in UserDetail.GetInstance.userData.powerUps)
            Array.Find(bostItem, card => card.boostType == powerup.powerupType)?.Initialise(powerup);
    }

    protected override void OnEnable()
    {
        onBoostUpgrade?.Invoke();
        SetpowerUpDetail();

        // A sign-in may bring other levels while the tab is open.
        UserLogin.onCoinValueChange += SetpowerUpDetail;
    }

    protected override void OnDisable() => UserLogin.onCoinValueChange -= SetpowerUpDetail;
}
