namespace Velmora;

/// <summary>The headquarters' store: packs for money, and outfits and power-up upgrades for votes.</summary>
public sealed partial class StoreScreen : ScreenBase
{
    /// <summary>How often the shops that sell packs look at the connection.</summary>
    internal const float ConnectionCheckSeconds = 1f;

    /// <summary>A list that is in view by more than this share needs no scroll bar.</summary>
    private const float NearlyAllInView = 0.9f;

    /// <summary>Seconds until a tab that was just shown has been laid out.</summary>
    private const float timetoLoad = 0.05f;

    /// <summary>The tab of the next showing only.</summary>
    public static StoreEnumType screentoActivate;

    public required Label coinCount;
    public required Label headStartCount;
    public required Button backButton;
    public required Button settingButton;
    public required Button storeButton;
    public required Button outfitButton;
    public required Button powerupButton;

    /// <summary>What marks each tab as the open one, by <see cref="StoreEnumType"/>.</summary>
    public required SceneObject[] tabMarks;

    public required SceneObject storePanel;
    public required SceneObject outfitPanel;
    public required SceneObject powerupPanel;
    public required ScrollBar outfitScoller;
    public required ScrollView powerUpScoller;
    public required ScrollBar verticalScollbar;
    public required SceneObject noInternetPopUp;

    /// <summary>Null until the first check after the screen is shown.</summary>
    private bool? previousInternetState;

    /// <summary>A pack of votes has been paid for and credited.</summary>
    public static event Action? onStorePurchse;

    public enum StoreEnumType
    {
        StoreScreen,
        OutFitScreen,
        PowerupScreen,
    }

    private static ScreenFactory Screens => ScreenFactory.Instance;

    /// <summary>For a button that leads to the store tab.</summary>
    public static void Open()
    {
        PlayUiSound();
        Screens.Activate<StoreScreen>();
    }

    /// <summary>For a button that leads to the power-up tab.</summary>
    public static void OpenUpgrades()
    {
        screentoActivate = StoreEnumType.PowerupScreen;
        Screens.Activate<StoreScreen>();
    }

    public static void PlayUiSound() => AudioManager.Instance.PlayButtonSound();

    public override void Activate()
    {
        base.Activate();
        Initialise();
    }

    public void Initialise()
    {
        if (screentoActivate == StoreEnumType.PowerupScreen)
            OnPowerUpButtonClick();
        else
            OnStoreButtonClick();
        SetScrenData();
    }

    public void OnStoreButtonClick()
    {
        ShowTab(StoreEnumType.StoreScreen);
        if (!InternetConnection.IsAvailable)
        {
            ActivateNoInternetPanel();
            return;
        }

        previousInternetState = true;
        noInternetPopUp.Active = false;
        OpenCatalogue();
    }

    public void OnOutfitButtonclick()
    {
        PlayUiSound();
        ShowTab(StoreEnumType.OutFitScreen);
        outfitScoller.Value = 1f;
    }

    public void OnPowerUpButtonClick()
    {
        PlayUiSound();
        ShowTab(StoreEnumType.PowerupScreen);
        screentoActivate = StoreEnumType.StoreScreen;
        powerUpScoller.Bar = verticalScollbar;
        verticalScollbar.Owner.Active = true;
        verticalScollbar.Value = 1f;
        CallAfter(timetoLoad, SetScollbar);

        // The player has found the upgrades, so their icon can stop beckoning.
        UIHandler.Instance.boostIconAnimObject?.Active = false;
        UIHandler.Instance.boostIcon?.Active = true;
    }

    public void SettingsOnClick() => SettingScreen.Open();

    public void SetScrenData()
    {
        var profile = UserDetail.GetInstance.userData;
        coinCount.Text = $"{profile.coinCount}";
        headStartCount.Text = $"{profile.headStartCount}";
    }

    /// <summary>Outfits and upgrades can still be bought.</summary>
    public void ActivateNoInternetPanel()
    {
        previousInternetState = false;
        noInternetPopUp.Active = true;
        ShowShelf(closedPanel);
    }

    /// <summary>The purchase controller has credited the pack already.</summary>
    public void OnPurchasesucess(int coinCount, int headStartCount, string productReceipt)
    {
        onStorePurchse?.Invoke();
        ReloadStoreData();
    }

    public void SetScollbar()
    {
        if (verticalScollbar.Size <= NearlyAllInView)
            return;

        powerUpScoller.Bar = null;
        verticalScollbar.Owner.Active = false;
    }

    /// <summary>The backdrop stays for a screen under this one that needs it.</summary>
    public void CheckBGEnable()
    {
        if (!UIHandler.Instance.CheckDarkBGActive())
            Screens.Deactivate<SafeAreaBG>();
    }

    protected override void OnCreate()
    {
        scoller.Source = this;
        backButton.Clicked += PlayUiSound;
        backButton.Clicked += () => Screens.Deactivate<StoreScreen>();
        settingButton.Clicked += SettingsOnClick;
        storeButton.Clicked += PlayUiSound;
        storeButton.Clicked += OnStoreButtonClick;
        outfitButton.Clicked += OnOutfitButtonclick;
        powerupButton.Clicked += OnPowerUpButtonClick;
        StoreItem.onNonConsumablePurchase += ReloadStoreData;
        StoreItem.noInternetConnection += ActivateNoInternetPanel;
        VoteBalance.Follow(SetScrenData);
    }

    protected override void OnEnable()
    {
        PurchaseController.onSuccessfullCoinPurchase += OnPurchasesucess;
        Screens.Activate<SafeAreaBG>();
        previousInternetState = null;
        Run(WatchConnection());
    }

    protected override void OnDisable()
    {
        PurchaseController.onSuccessfullCoinPurchase -= OnPurchasesucess;
        StopRoutines();
        if (!Owner.Active)
            CheckBGEnable();
    }

    private void ShowTab(StoreEnumType tab)
    {
        storePanel.Active = tab == StoreEnumType.StoreScreen;
        outfitPanel.Active = tab == StoreEnumType.OutFitScreen;
        powerupPanel.Active = tab == StoreEnumType.PowerupScreen;
        for (var i = 0; i < tabMarks.Length; i++)
            tabMarks[i].Active = i == (int)tab;
    }

    private IEnumerator<Wait> WatchConnection()
    {
        while (true)
        {
            var isOnline = InternetConnection.IsAvailable;
            if (isOnline && previousInternetState != true)
                OnStoreButtonClick();
            else if (!isOnline && previousInternetState != false)
                ActivateNoInternetPanel();
            yield return Wait.RealSeconds(ConnectionCheckSeconds);
        }
    }
}
