namespace Velmora.UI;

/// <summary>The hub that the player sees between runs. Its pages lie over it and leave its bar in reach.</summary>
public sealed partial class HomeScreen : ScreenBase
{
    public required Label totalVote;
    public required Label totalCoin;
    public required Button playButton;

    // The gift for a new player, which stands in the play button's place until it is taken.
    public required SceneObject rewardObject;
    public required Button buttonClaimReward;
    public int coinCount = 3;

    // Hidden until the first run's tutorial is done.
    public required SceneObject tutorialDisableObj;
    public required SceneObject tutorialDisableObj1;

    /// <summary>Points at the character button until the character screen has been explained.</summary>
    public required SceneObject homeTutorial;

    public required SceneObject characterUnlockedNotificationObj;

    public static HomeScreen Instance { get; private set; } = null!;

    private static bool IsInSwipeTutorial => GameController.Instance.tutorialEnabled;

    private static bool HasHadCharacterTutorial => Preferences.GetInt(CharacterSelectionScreen.characterTutorial) != 0;

    private static bool HasSeenSecondCharacter =>
        Preferences.GetInt(PlayerSelectionStub.characterUnlockNotificationStates) != 0;

    // The badge waits for the character lesson, and the character button goes where the badge points.
    private static bool IsSecondCharacterAnnounced =>
        !IsInSwipeTutorial && HasHadCharacterTutorial && !HasSeenSecondCharacter;

    public override void Activate()
    {
        base.Activate();
        RefeshUI();
        ShowRewardOrPlay();
        ResetToHomeScreen();
    }

    /// <summary>Comes back from a page, which closes itself.</summary>
    public void ResetToHomeScreen()
    {
        ScreenFactory.Instance.SetCurrentScreen<HomeScreen>();
        PlayPlayerAnimation();
        HandleHighLightedObj(HomeScreenType.home);
        ActivateCharacterSelectionTutorial();
        HandlecharacterUnlockNotification();
    }

    // A run's coins are booked or lost before the hub is back, so the saved balance is all there is.
    public void RefeshUI()
    {
        var profile = UserDetail.GetInstance.userData;
        totalVote.Text = $"{profile.coinCount}";
        totalCoin.Text = $"{profile.currencyCount}";
    }

    public void TapToPlay()
    {
        AnalyticManager.RegisterUiEvent(AnalyticParameterName.UI_Play_Button_ButtonClicked);
        UIHandler.Instance.TapToPlay();
        CaptureGIF.Instance.StartGIFRecording();
    }

    public void OnClaimReward()
    {
        AudioManager.Instance.playSounds(AudioManager.Instance.coinPurchaseSuccess);
        WelcomeGift.Claim(coinCount);
        ShowRewardOrPlay();
        RefeshUI();
        ActivateCharacterSelectionTutorial();
    }

    public void PlayPlayerAnimation() => Handle3DCharacterInHomeScreen.instance
        ?.RefreshListForGameOver(CharecterSelectionHandler.instance.GetCurrentCharacterId());

    // Waits, as the lesson does, until the player has the coins that its purchase costs.
    public void ActivateCharacterSelectionTutorial() =>
        homeTutorial.Active = !IsInSwipeTutorial && CharacterSelectionScreen.IsLessonDue;

    public void HandlecharacterUnlockNotification() => characterUnlockedNotificationObj.Active =
        IsSecondCharacterAnnounced;

    /// <summary>Skips the gift and the pointer.</summary>
    public void SetPlayerPrefForFbReview()
    {
        Preferences.SetInt(UserDetail.NewUser, 1);
        Preferences.SetInt(CharacterSelectionScreen.characterTutorial, 1);
    }

    public void OnLoadingComplete()
    {
        Owner.Get<TweenPositions>()?.PlayAnimation();
        Owner.Get<TweenScalers>()?.PlayAnimation();
    }

    public override void OnBackKeyPressed()
    {
        if (HasHadCharacterTutorial && IsActive)
            PopupFactory.Instance.Activate<QuitScreen>();
    }

    protected override void OnCreate()
    {
        Instance = this;
        playButton.Clicked += TapToPlay;
        buttonClaimReward.Clicked += OnClaimReward;
        BindPageButtons();
    }

    protected override void OnEnable()
    {
        tutorialDisableObj.Active = tutorialDisableObj1.Active = !IsInSwipeTutorial;
        ShopCoinHandler.iaPPurchaseSuccess += RefeshUI;
        UserLogin.onCoinValueChange += RefeshUI;
        UserLogin.onCoinValueChange += ShowRewardOrPlay;
        UserLogin.onCoinValueChange += ActivateCharacterSelectionTutorial;
        UserLogin.onLoadingComplete += OnLoadingComplete;
        GelGlobalLeaderBoardRank();
    }

    protected override void OnDisable()
    {
        ShopCoinHandler.iaPPurchaseSuccess -= RefeshUI;
        UserLogin.onCoinValueChange -= RefeshUI;
        UserLogin.onCoinValueChange -= ShowRewardOrPlay;
        UserLogin.onCoinValueChange -= ActivateCharacterSelectionTutorial;
        UserLogin.onLoadingComplete -= OnLoadingComplete;
    }

    private void ShowRewardOrPlay()
    {
        playButton.Owner.Active = !WelcomeGift.IsOffered;
        rewardObject.Active = !playButton.Owner.Active;
    }
}
