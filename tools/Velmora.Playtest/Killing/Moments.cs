using Velmora.UI;
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Playtest;

/// <summary>
/// A moment around which the player's things are saved: how to get ready for it, and what the player does in it. Each
/// begins at the home screen and ends once the player has been shown the outcome.
/// </summary>
internal sealed record Moment(string Name, Action<GameDriver> Do)
{
    private const int Plenty = 1_000_000;

    /// <summary>Needs the built-in backend, as the daily reward's claim does.</summary>
    public bool IsOnline { get; init; }

    /// <summary>Lays down what comes before: by default, a player who is past the tutorials and the welcome.</summary>
    public Action Prepare { get; init; } = RunActions.SkipFirstSteps;

    /// <summary>Runs at the home screen, before the moment begins; the balances are plenty for anything.</summary>
    public Action<GameDriver> GetReady { get; init; } = _ => { };

    public static readonly IReadOnlyList<Moment> All =
    [
        new("welcome-gift", game => game.ClickWhenReady("buttonClaimReward").Play(1f))
        {
            Prepare = () =>
            {
                Preferences.SetInt(TutorialController.PlayedKey, 1);
                Preferences.SetInt(UI.CharacterSelectionScreen.characterTutorial, 1);
            },
        },
        new("coin-pack", game => game.ClickWhenReady("shopButton").Play(1f).Click("nextButton").Play(1f)
            .Click("Pack1/purchaseButton").ClickWhenReady("buyButton").Play(2f))
        {
            IsOnline = true,
        },
        new("character-votes", game => ToCard(game, CharacterType.delmar).Click("ButtonVote").Play(1f)),
        new("character-coins", game => ToCard(game, CharacterType.osric).Click("ButtonCoin").Play(1f)),
        new("outfit", game => game.ClickWhenReady("characterSelectionButton").Play(1f).Click("outfit3").Play(0.5f)
            .Click("Button-Purchase-outfit").Play(1f)),
        new("NYC", game => game.ClickWhenReady("mapsButton").Play(1f).Click("City0/BuyByCoin").Play(1f)),
        new("bundle", game => game.ClickWhenReady("mapsButton").Play(1f).Click("bundleCoins").Play(0.6f)
            .Click("confirmButton").Play(1f)),
        new("outfit-lesson", game => game.ClickWhenReady("characterSelectionButton").Play(1f)
            .Click("firstTutorilaButtonClicked").Play(0.5f).Click("Button-Purchase-outfit").Play(1f))
        {
            Prepare = () =>
            {
                RunActions.SkipFirstSteps();
                Preferences.Delete(CharacterSelectionScreen.characterTutorial);
            },
        },
        new("upgrade", game => game.ClickWhenReady("hqButton").Play(0.5f).ClickWhenReady("boostButton")
            .ClickWhenReady("Shield/upgradePowerup").Play(1f)),
        new("mission-claim", game => game.ClickWhenReady("hqButton").ClickWhenReady("missionButton").Play(0.5f)
            .ClickWhenReady("Card2/claimPrize").Play(1.5f))
        {
            GetReady = _ => MissionController.GetInstance.UpdateMissionStatus(2, 100),
        },
        new("mission-in-run", game => game.StartRun().WaitUntil(game.IsShown<MissionCompleteScreen>, seconds: 5f))
        {
            Prepare = () =>
            {
                RunActions.SkipFirstSteps();
                Preferences.SetInt(ReviveScreen.reviveTutorial, 1);
            },

            // Earlier runs have collected all the votes that the mission asks for: the run's first report completes it.
            GetReady = _ => MissionController.GetInstance.missionData.missionCompletedCount[2] = 100,
        },
        new("daily-reward", game => game.ClickWhenReady("hqButton").ClickWhenReady("dailyRewardBtn").Play(1f)
            .Click("claimRewardScreenButton").Play(1.5f).ClickWhenReady("claimReward").Play(2.5f))
        {
            IsOnline = true,
            GetReady = _ => UserDetail.GetInstance.userData.pendingItemCount = DailyRewardTimer.ItemsForReward,
        },
        new("game-over", game => game.StartRun()
            .WaitUntil(() =>
            {
                // A donation comes first, now and then; a revive is turned down.
                if (game.CanClick("continueButton"))
                    game.Click("continueButton");
                else if (game.IsShown<ReviveScreen>())
                    game.Press(Key.Escape);
                return game.IsShown<GameOverScreen>();
            }, seconds: 120f)
            .Play(1f).ClickWhenReady("GameOverScreen/closeButton").Play(1.5f))
        {
            Prepare = () =>
            {
                RunActions.SkipFirstSteps();
                Preferences.SetInt(ReviveScreen.reviveTutorial, 1);
            },
        },
    ];

    /// <summary>Opens the character page and turns to the card of one character.</summary>
    private static GameDriver ToCard(GameDriver game, CharacterType character)
    {
        game.ClickWhenReady("characterSelectionButton").Play(1f);
        var pages = game.Find<CharacterSelectionScreen>().spwapPage;
        while (pages.currentIndex != (int)character)
            game.Click(pages.currentIndex < (int)character ? "nextButton" : "previousButton").Play(0.7f);
        return game;
    }

    /// <summary>Gives the player plenty, and saves it, so that what follows is all the moment's own doing.</summary>
    public void Begin(GameDriver game)
    {
        var profile = UserDetail.GetInstance.userData;
        (profile.coinCount, profile.currencyCount) = (Plenty, Plenty);
        GetReady(game);
        UserDetail.GetInstance.SaveData();
    }
}
