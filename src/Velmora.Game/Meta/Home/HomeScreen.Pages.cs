/*
 * Opens the hub's pages from its buttons and records which one is up. The handlers go through
 * Open, which drops a request for the page already showing, or through Show, which plays the
 * click, reports the event, moves the highlight and activates the screen. Open compares against
 * ActiveScreenType, so ResetToHomeScreen has to set that back to home when a page closes, or the
 * same page could not be opened again.
 */
namespace Velmora.UI;

// The buttons that open the hub's pages.
public sealed partial class HomeScreen
{
    /// <summary>The card that a player who has never paged that far is taken to.</summary>
    private const int SecondCharacter = (int)CharecterSelectionHandler.CharacterType.wrenMarlo;

    public required BottomHudButtonHighlighter bottomHudButtonHighlighter;
    public required Button homeButton;
    public required Button shopButton;
    public required Button mapsButton;
    public required Button settingsButton;
    public required Button leaderBoardButton;
    public required Button characterSelectionButton;
    public required Button tutorialScreenActivation;
    public required Button voteButton;
    public required Button coinButton;

    /// <summary>
    /// The highlighter uses the value as an index into its four places, so home to setting must
    /// stay 0 to 3 in this order. The value of leaderBoard, 4, falls outside and leaves the
    /// highlight and tint as they were.
    /// </summary>
    public enum HomeScreenType
    {
        home,
        shop,
        map,
        setting,
        leaderBoard,
    }

    public HomeScreenType ActiveScreenType { get; private set; }

    public void HandleHighLightedObj(HomeScreenType type)
    {
        ActiveScreenType = type;
        bottomHudButtonHighlighter.SetTargetHomeScreenType(type);
    }

    public void OpenHomescreen() => Open<HomeScreen>(HomeScreenType.home);

    public void OpenShopScreen() => Open<ShopScreen>(HomeScreenType.shop, AnalyticParameterName.UI_Shop_ButtonClicked);

    /// <summary>
    /// When the shop is already open, Open returns null and the turn to shopPage is skipped.
    /// </summary>
    public void OpenShopScreenTOIAP() =>
        Open<ShopScreen>(HomeScreenType.shop, AnalyticParameterName.UI_Shop_ButtonClicked)
            ?.OpenSpecificPage((int)ShopScreen.ShopScreenPage.shopPage);

    public void OpenMapsScreen() =>
        Open<MapScreen>(HomeScreenType.map, AnalyticParameterName.UI_MAP_Button_ButtonClicked);

    public void OpenSettingsScreen() => Open<SettingsScreen>(HomeScreenType.setting);

    public void OpenLeaderboardScreen() => Open<LeaderboardScreen>(HomeScreenType.leaderBoard);

    public void OpenCharacterSelectionScreen()
    {
        var screen = OpenCharacters();
        if (IsSecondCharacterAnnounced)
            screen.RedirectToSpecificScreen(SecondCharacter);
    }

    public void OpenCharacterTutorialScreen()
    {
        homeTutorial.Active = false;
        OpenCharacters();
    }

    /// <summary>
    /// Calls Show directly: the type is home, which is also the hub's own, so Open would refuse it
    /// while no page is up.
    /// </summary>
    private CharacterSelectionScreen OpenCharacters() =>
        Show<CharacterSelectionScreen>(HomeScreenType.home, AnalyticParameterName.UI_Character_switch_clicked);

    /// <summary>Shows a page, unless it is the one that is open.</summary>
    private T? Open<T>(HomeScreenType type, string? uiEvent = null) where T : ScreenBase =>
        ActiveScreenType == type ? null : Show<T>(type, uiEvent);

    private T Show<T>(HomeScreenType type, string? uiEvent) where T : ScreenBase
    {
        AudioManager.Instance.PlayButtonSound();
        if (uiEvent is not null)
            AnalyticManager.RegisterUiEvent(uiEvent);
        HandleHighLightedObj(type);
        return ScreenFactory.Instance.Activate<T>();
    }

    /// <summary>
    /// Adds handlers, so a second call would make each click run twice; OnCreate makes the one
    /// call.
    /// </summary>
    private void BindPageButtons()
    {
        homeButton.Clicked += OpenHomescreen;
        shopButton.Clicked += OpenShopScreen;
        voteButton.Clicked += OpenShopScreen;
        coinButton.Clicked += OpenShopScreenTOIAP;
        mapsButton.Clicked += OpenMapsScreen;
        settingsButton.Clicked += OpenSettingsScreen;
        leaderBoardButton.Clicked += OpenLeaderboardScreen;
        characterSelectionButton.Clicked += OpenCharacterSelectionScreen;
        tutorialScreenActivation.Clicked += OpenCharacterTutorialScreen;
    }
}
