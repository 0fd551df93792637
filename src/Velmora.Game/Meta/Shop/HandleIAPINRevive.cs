/*
 * Polls the connection and shows the vote packs as open or closed for sale. OnEnable draws the
 * panel once; after that WatchConnection compares the connection with internetFoundInfo every 0.1
 * seconds and redraws through Show, the one place that sets that field. A purchase raises the
 * loading overlay, and the store's answer or a ten-second timer lowers it, whichever comes first.
 */
namespace Velmora;

/// <summary>An older panel for the revive offer, which sells the packs as votes and head starts.</summary>
public sealed class HandleIAPINRevive : Component
{
    private const float WatchSeconds = 0.1f;
    private const float LongestOverlaySeconds = 10f;

    // By product.
    public required IReadOnlyList<Label> coinValue;
    public required IReadOnlyList<Label> headValue;
    public required IReadOnlyList<Label> iapValue;
    public required IReadOnlyList<Button> buttons;

    public required SceneObject offlineText;
    public required SceneObject blackPanelS;

    private bool internetFoundInfo;

    private static PurchaseController Store => PurchaseController.instance;

    /// <summary>The store credits the pack itself, once, whatever becomes of this panel.</summary>
    public void PurchaseItem(int index)
    {
        AudioManager.Instance.PlayButtonSound();
        if (!InternetConnection.IsAvailable)
        {
            NoInternetPopup();
            return;
        }

        ScreenFactory.Instance.Activate<LoadingScreenUX>();
        RunAfter(Wait.Seconds(LongestOverlaySeconds), HideOverlay);
        Store.PurchaseVotePack(index, (_, _) => HideOverlay());
    }

    public void NoInternetPopup()
    {
        HideOverlay();
        Show(isOnline: false);
    }

    /// <summary>
    /// With a connection but a store that isn't initialised, this shows the offline state and
    /// leaves internetFoundInfo false, so WatchConnection calls it again every 0.1 seconds until
    /// the store is ready.
    /// </summary>
    public void InternetAvailablePopup() => Show(Store.isInitialised);

    protected override void OnEnable()
    {
        Show(InternetConnection.IsAvailable && Store.isInitialised);
        Run(WatchConnection());
    }

    private static void HideOverlay() => ScreenFactory.Instance.Deactivate<LoadingScreenUX>();

    private IEnumerator<Wait> WatchConnection()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchSeconds);
            if (internetFoundInfo && !InternetConnection.IsAvailable)
                NoInternetPopup();
            else if (!internetFoundInfo && InternetConnection.IsAvailable)
                InternetAvailablePopup();
        }
    }

    /// <summary>
    /// Amounts and prices are read again on each call, since the store may have become ready in
    /// between. The loop counts by coinValue, so the other three lists need at least as many
    /// entries.
    /// </summary>
    private void Show(bool isOnline)
    {
        internetFoundInfo = isOnline;
        offlineText.Active = blackPanelS.Active = !isOnline;
        for (var i = 0; i < coinValue.Count; i++)
        {
            (coinValue[i].Text, headValue[i].Text) = ($"{Store.GetCoinValue(i)}", $"{Store.GetHeadValue(i)}");
            (iapValue[i].Text, buttons[i].Interactable) = (Store.GetDefaultPrice(i), isOnline);
        }
    }
}
