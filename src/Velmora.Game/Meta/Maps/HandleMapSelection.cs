/*
 * Keeps one row per city, tells each row whether its city is open and current, and handles the
 * choice or purchase that the row reports back. Enabling the component fills the list and follows
 * bundle sales, which can open NYC from elsewhere; disabling it stops following. A city's index
 * serves as row position, icon and name index, and theme number, so these must stay in the same
 * order.
 */
namespace Velmora.UI;

/// <summary>The list of cities: chooses the one to run in, and sells NYC.</summary>
public sealed class HandleMapSelection : Component
{
    public const string NYCUnloacked = "NYCUnloackedState";

    private const string AnalyticsName = "NYC_Bundle";

    /// <summary>Adds a row to the list.</summary>
    public required Func<MapData> iapStub;

    // By city.
    public required IReadOnlyList<Sprite> Icons;
    public required IReadOnlyList<string> countryName;

    /// <summary>In coins.</summary>
    public int amountForMapPurchase = 600;

    private readonly List<MapData> scollData = [];

    /// <summary>Each is also the city's theme number.</summary>
    public enum DifferentCity
    {
        NYC,
        California,
    }

    private static UserData Profile => UserDetail.GetInstance.userData;

    /// <summary>Whether NYC is open. Once it has been, it stays so on this device.</summary>
    public static bool IsCharacterUnlocked()
    {
        // Asking also records: either sign of ownership is copied into the device's own mark,
        // which still answers yes if the profile later loses the map.
        if (Profile.nycMapState == 1 || Preferences.GetInt(HandleMapBundle.MapBundlePurchased) == 1)
            Preferences.SetInt(NYCUnloacked, 1);
        return Preferences.GetInt(NYCUnloacked) == 1;
    }

    public void SpawnStubs()
    {
        // Rows are kept between showings, so only missing ones are added: with two cities, the
        // first showing creates two and later ones none.
        while (scollData.Count < countryName.Count)
            scollData.Add(iapStub());
        RefreshList(GameController.GetTheamNumber());
        for (var city = 0; city < scollData.Count; city++)
            PopIn.Play(scollData[city].Owner, city);
    }

    /// <summary>Chooses a city, if it is open.</summary>
    public void Buy(int index)
    {
        if (!IsOpen(index))
            return;

        GameController.Instance.RoadTheamChanged(index);
        Preferences.Save();
        RefreshList(index);
    }

    public void BuyNYC(int index)
    {
        AnalyticManager.RegisterBundlePurchaseAttempt(AnalyticsName);
        // With the default price, 599 coins lead to the coin packs and 600 go on to payment.
        if (Profile.currencyCount < amountForMapPurchase)
        {
            ShopScreen.OpenCoinPacks();
        }
        else if (!IsOpen(index) && UserDetail.GetInstance.Pay(votes: 0, amountForMapPurchase, SetOwned))
        {
            AnalyticManager.RegisterBundlePurchaseSuccess(AnalyticsName);
            HomeScreen.Instance.RefeshUI();
            Refresh();
        }

        // Handed to Pay as the way to set or withdraw ownership; profile and device mark are
        // written together so they agree.
        static void SetOwned(bool isOwned) => Preferences.SetInt(NYCUnloacked, Profile.nycMapState = isOwned ? 1 : 0);
    }

    public void RefreshList(int selectedCountryId)
    {
        for (var city = 0; city < scollData.Count; city++)
        {
            // Must come before SetButtonState, which reads the lock set here.
            scollData[city].InitialiseData(city, Icons[city], countryName[city], IsOpen(city), Buy, BuyNYC);
            scollData[city].SetButtonState(city != selectedCountryId);
        }
    }

    protected override void OnEnable()
    {
        SpawnStubs();
        HandleMapBundle.Bought += Refresh;
    }

    protected override void OnDisable() => HandleMapBundle.Bought -= Refresh;

    private static bool IsOpen(int city) => city != (int)DifferentCity.NYC || IsCharacterUnlocked();

    private void Refresh() => RefreshList(GameController.GetTheamNumber());
}
