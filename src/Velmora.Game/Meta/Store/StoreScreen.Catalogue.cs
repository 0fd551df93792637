/*
 * Fetches the backend's products, keeps them in data and feeds them to the list view through
 * IListSource. OpenCatalogue decides what happens: with products at hand it waits for the app
 * store's prices, without a user id it shows the closed panel, and otherwise it fetches, after
 * which OnCatalogue leads back to it. ShowShelf puts up the panel that fits the current step.
 */
namespace Velmora;

// The store tab: the backend's list of products, at the app store's prices.
public sealed partial class StoreScreen : IListSource
{
    private const float CellHeight = 350f;
    private const float StorePollSeconds = 0.1f;

    // The last product that a cell started to buy.
    public static int purchaseItemId;
    public static double purchaseItemCost;

    public required ListView scoller;

    // The tab shows one of these three.
    public required SceneObject storeScollView;
    public required SceneObject loadingPanel;
    public required SceneObject closedPanel;

    private List<MasterIapList> data = [];
    private bool _isFetching;
    private Routine? _waitForPrices;

    int IListSource.Count => data.Count;

    /// <summary>In the usual catalogue the two lasting products come last, and are shown first.</summary>
    public void SetIapDetail(MasterIapResponse answer)
    {
        var products = answer.master_iap_list ?? [];
        // Seven products in the order 1 to 7 become 7, 6, 1, 2, 3, 4, 5. Another count keeps the
        // backend's order.
        data = products.Count == 7 ? [products[6], products[5], .. products[..5]] : [.. products];
        scoller.Reload();
    }

    public void ReloadStoreData() => scoller.Reload(keepOffset: true);

    float IListSource.CellSize(int index) => CellHeight;

    void IListSource.Bind(SceneObject cell, int index)
    {
        cell.Name = $"{index}";
        cell.Get<StoreItem>()!.SetDetail(data[index]);
    }

    private void OpenCatalogue()
    {
        if (data.Count > 0)
            Restart(ref _waitForPrices, ShowOncePriced());
        else if (GameVariables.UserId == 0)
            ShowShelf(closedPanel);
        else
            FetchCatalogue();
    }

    private void FetchCatalogue()
    {
        ShowShelf(loadingPanel);
        if (_isFetching)
            return;

        _isFetching = true;
        // A failure is passed on as an empty answer, so OnCatalogue clears _isFetching either way.
        RestApiMethods.getInstance.GetMasterIapList(_ => OnCatalogue(new MasterIapResponse()), OnCatalogue);
    }

    private void OnCatalogue(MasterIapResponse answer)
    {
        _isFetching = false;
        SetIapDetail(answer);
        // An empty list must not reach OpenCatalogue, which would fetch again at once. If the
        // screen isn't running, the products wait in data for the next opening.
        if (data.Count == 0)
            ShowShelf(closedPanel);
        else if (IsRunning)
            OpenCatalogue();
    }

    private IEnumerator<Wait> ShowOncePriced()
    {
        // Ends when the store is ready or the connection is lost, so the choice of panel below has
        // to look at the connection again.
        while (!PurchaseController.instance.isInitialised && previousInternetState == true)
        {
            ShowShelf(loadingPanel);
            yield return Wait.RealSeconds(StorePollSeconds);
        }

        ShowShelf(previousInternetState == true ? storeScollView : closedPanel);
        // Binds the cells again, as SetIapDetail may have loaded them before the store had its
        // prices.
        scoller.Reload();
    }

    private void ShowShelf(SceneObject shown)
    {
        storeScollView.Active = shown == storeScollView;
        loadingPanel.Active = shown == loadingPanel;
        closedPanel.Active = shown == closedPanel;
    }
}
