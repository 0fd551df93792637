/*
 * Assembles the screens of a run and wires them to their controller. Build stacks the layouts in
 * drawing order. Handler runs later, on a canvas that already holds the screens, and fills a
 * UIHandler by searching for component types and for the object names that the layouts gave.
 * ScreenOf maps each state to its screen, and Part turns a failed lookup by name into an exception
 * at wiring time.
 */
using Velmora.UI;
using static Velmora.PowerupsController;

namespace Velmora.Content;

/// <summary>The screens of a run, from the bottom up.</summary>
internal static class RunFamily
{
    /// <summary>
    /// Later entries lie over earlier ones, so the pause card covers the display and the results
    /// cover the revive offer. The camera is needed by Results alone, for its view of the
    /// candidate.
    /// </summary>
    public static SceneObject Build(Camera characterCamera) => new SceneObject("RunScreens").With(
        BackdropLayouts.Haze(),
        HudLayout.Build(),
        TutorialLayout.Build(),
        CountDownLayout.Build(),
        PauseLayouts.Pause(),
        ReviveLayouts.Gift(),
        ReviveLayouts.Offer(),
        GameOverLayouts.Results(characterCamera),
        GameOverLayouts.Reward());

    /// <summary>The controller of a run's screens, wired to the finished canvas.</summary>
    public static UIHandler Handler(SceneObject canvas)
    {
        // Many searches below start from one of these two owners and not from the canvas, so a
        // name has to be unique only within its own screen.
        var hud = canvas.Find<GamePlayScreen>()!.Owner;
        var pause = canvas.Find<PauseScreen>()!.Owner;
        // All children of this panel become countDownImages, in their order, so anything else
        // added to the panel would be taken for a count.
        var countDown = canvas.Named("countDownPanel")!;
        // The screens array gets one entry for each state, in the ascending order of
        // Enum.GetValues. A state without a screen leaves a null in its place, so the later
        // entries do not shift. A state's number is its index only while the values run from 0
        // without gaps.
        return new UIHandler
        {
            canvas = canvas.Get<Canvas>()!,
            screens = [.. Enum.GetValues<UIHandler.ScreenState>().Select(state => ScreenOf(state, canvas)?.Owner)],
            pauseButton = hud.Part<Button>("pausebutton"),
            pausePanel = pause,
            pauseVote = pause.Part<Label>("pauseVote"),
            pauseCoins = pause.Part<Label>("pauseCoins"),
            countDownPanel = countDown,
            countDownImages = [.. countDown.Children],
            boostIcon = canvas.Named("boostIcon"),
            boostIconAnimObject = canvas.Named("boostIconAnimObject"),
            boostIconAnimator = canvas.Part<Pulse>("boostIconAnimObject"),
            headstartBlocker = canvas.Named("headstartBlocker")!,
            headstrtText = hud.Part<Label>("headstrtText"),
            votesInGamePlay = hud.Part<Label>("votesInGamePlay"),
            coinsText = hud.Part<Label>("coinsText"),
            powerUpPanel1 = hud.Named("powerUpPanel1")!,
            powerUpPanel2 = hud.Named("powerUpPanel2")!,
            icon1 = hud.Part<Image>("icon1"),
            icon2 = hud.Part<Image>("icon2"),
            fillSlider1 = hud.Part<Slider>("fillSlider1"),
            fillSlider2 = hud.Part<Slider>("fillSlider2"),
            rocket = IconOf(PowerupType.FlyingSandal),
            heart = IconOf(PowerupType.Shield),
            magnet = IconOf(PowerupType.CoinMagnet),
            x2xBooster = IconOf(PowerupType.DoubleCoins),
            headStart = IconOf(PowerupType.Headstart),
            scoreBooster = IconOf(PowerupType.ScoreBooster),
            superJump = IconOf(PowerupType.SuperJump),
            distanceTravelledText = hud.Part<Label>("distanceTravelledText"),
            playerSpeedText = hud.Part<Label>("playerSpeedText"),
            powerUpTimer = hud.Part<Label>("powerUpTimer"),
            powerUpSpawnTime = hud.Part<Label>("powerUpSpawnTime"),
            magenetPoerupCount = hud.Part<Label>("magenetPoerupCount"),
            voteMultiplayerCount = hud.Part<Label>("voteMultiplayerCount"),
            jetPowerUpCounter = hud.Part<Label>("jetPowerUpCounter"),
        };
    }

    /// <summary>
    /// Screens are found by type, so the canvas should hold one of each. The result is null both
    /// for a state that is not listed and for a screen that is not on the canvas. Pause yields the
    /// same screen that Handler sets as pausePanel, while leaderboard takes its type from OlderUI.
    /// </summary>
    private static PanelBase? ScreenOf(UIHandler.ScreenState state, SceneObject canvas) => state switch
    {
        UIHandler.ScreenState.MainMenu => canvas.Find<MainMenuScreen>(),
        UIHandler.ScreenState.Store => canvas.Find<StoreScreen>(),
        UIHandler.ScreenState.Settings => canvas.Find<SettingScreen>(),
        UIHandler.ScreenState.DataSyncPopup => canvas.Find<DataSyncPopup>(),
        UIHandler.ScreenState.GamePlay => canvas.Find<GamePlayScreen>(),
        UIHandler.ScreenState.Mission => canvas.Find<MissionScreen>(),
        UIHandler.ScreenState.DailyReward => canvas.Find<DailyRewardScreen>(),
        UIHandler.ScreenState.DailyRewardComplete => canvas.Find<DailyRewardCompletePnael>(),
        UIHandler.ScreenState.Revive => canvas.Find<ReviveScreen>(),
        UIHandler.ScreenState.Result => canvas.Find<ResultScreen>(),
        UIHandler.ScreenState.leaderboard => canvas.Find<OlderUI.Leaderboardscreen>(),
        UIHandler.ScreenState.Pause => canvas.Find<PauseScreen>(),
        UIHandler.ScreenState.AlertPopUp => canvas.Find<AlertpopupScreen>(),
        UIHandler.ScreenState.PopUp => canvas.Find<InformationPopup>(),
        UIHandler.ScreenState.Loading => canvas.Find<LoadingScreen>(),
        _ => null,
    };

    /// <summary>
    /// The icons are taken from PickupIcons by power-up type, so the bars need no pictures of their
    /// own.
    /// </summary>
    private static Sprite IconOf(PowerupType type) => new(PickupIcons.Powerup(type));

    /// <summary>
    /// Fails in two cases with the same message: when no object has the name, and when the object
    /// is there but lacks a T. A "has no icon1" can therefore also mean that icon1 is not an Image.
    /// </summary>
    private static T Part<T>(this SceneObject screen, string name) where T : Component =>
        screen.Named(name)?.Get<T>() ?? throw new InvalidOperationException($"{screen} has no {name}.");
}
