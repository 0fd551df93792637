/*
 * Plays the game through TestGame up to a given screen and then measures what stands there. Text
 * is judged by its fitted font size as a share of the size it was given, through LabelOf and
 * AssertReadable. Layout is judged by screen rectangles from RectOf: an intersection of no area
 * means that two things are clear of each other, and an intersection equal to the thing itself
 * means that it lies wholly inside. Things that move are measured again after each frame.
 */
using Velmora.UI;

namespace Velmora.Game.Tests;

/// <summary>
/// Long names and nine-digit balances fit where they stand at a size that still reads, and notes, popups and toasts
/// leave titles, names and counters in view.
/// </summary>
public sealed class ScreenFitTests
{
    private const int Fortune = 999_999_999;

    /// <summary>Of the size that the text was given.</summary>
    private const float ReadableShare = 0.65f;

    /// <summary>
    /// 24 of a wide letter, so that the name overflows its label and has to be cut.
    /// </summary>
    private static readonly string WideName = new('W', 24);

    [Theory]
    [InlineData("MainMenuScreen/storeButton", "StoreScreen/coinCount", "StoreScreen/headStartCount")]
    [InlineData("MainMenuScreen/missionButton", "MissionScreen/CoinCount", "MissionScreen/headStartCount")]
    public void Nine_digits_of_votes_and_of_head_starts_come_out_at_one_readable_size(
        string button, string votes, string headStarts)
    {
        using var game = TestGame.AtHeadquarters(votes: Fortune);
        // Set before the click, so that the screen opens with the figure already in place.
        UserDetail.GetInstance.userData.headStartCount = Fortune;
        game.Click(button).Settle();

        var (ofVotes, ofHeadStarts) = (LabelOf(game, votes), LabelOf(game, headStarts));
        Assert.Equal(($"{Fortune}", $"{Fortune}"), (ofVotes.Text, ofHeadStarts.Text));
        // The two labels are fitted separately, so their sizes may differ by up to one unit.
        Assert.Equal(ofVotes.FittedFontSize, ofHeadStarts.FittedFontSize, tolerance: 1f);
        Assert.InRange(ofHeadStarts.FittedFontSize, ReadableShare * ofHeadStarts.FontSize, ofHeadStarts.FontSize);
    }

    [Fact]
    public void A_name_of_24_wide_letters_keeps_a_readable_size_in_settings_and_in_a_leaderboard_row()
    {
        using var game = TestGame.Online().Click("settingsButton").Settle();
        // The first click signs the player out and the second signs in again, now under the wide
        // name.
        game.Click("googleLogout").WaitForOverlay().Click("googleLogout").SignInAs(WideName).WaitForOverlay();
        AssertReadable(LabelOf(game, "playerName"));

        // The rival has to exist before the leaderboard opens, or no row would bear the name.
        game.Press(Key.Escape).Settle().AddRival(WideName, 50).Click("leaderBoardButton").Settle();
        // Rows that are not running are passed over, and First throws if none of the others bears
        // the name.
        var rows = game.Find<LeaderboardScreen>().Owner.FindAll<LeaderBoardStub>().Where(row => row.IsRunning);
        AssertReadable(rows.First(row => row.name.Text == WideName).name);
    }

    [Fact]
    public void The_mission_toast_comes_in_inside_the_screen_and_clear_of_the_counters()
    {
        using var game = TestGame.InMissionSet(1);
        UserDetail.GetInstance.userData.highScore = Fortune;
        game.StartEmptyRun().PickUpVotes(100);
        game.WaitUntil(game.IsShown<MissionCompleteScreen>, seconds: 1f);
        var screen = RectOf(game, "MissionCompleteScreen");
        // Measured once, before the loop: only the toast is followed from frame to frame.
        Rect[] counters = [RectOf(game, "GamePlayScreen/Votes"), RectOf(game, "GamePlayScreen/Coins"),
            RectOf(game, "scorePanel"), RectOf(game, "pausebutton")];

        // 40 frames are about two thirds of a second, so the toast is checked on its way in and
        // not just at rest.
        for (var frame = 0; frame < 40; frame++)
        {
            var toast = RectOf(game.Step(), "missionCompletePanel");
            Assert.Equal(toast, toast.Intersection(screen));
            Assert.All(counters, counter => Assert.Equal(0f, Area(toast.Intersection(counter))));
        }
    }

    [Fact]
    public void The_stores_offline_notice_leaves_its_title_in_view()
    {
        using var game = TestGame.AtHeadquarters(isOnline: false).Click("MainMenuScreen/storeButton").Play(2f);

        Assert.Equal(0f, Area(RectOf(game, "noInternetPopUp").Intersection(RectOf(game, "StoreScreen/Ribbon"))));
    }

    [Fact]
    public void The_shops_offline_notice_stands_in_its_card_clear_of_the_tabs_and_of_the_closed_sign()
    {
        using var game = TestGame.AtHome().Settle().Click("coinButton").Play(2f);
        var notice = RectOf(game, "ShopScreen/noInternetPopUp");

        Assert.Equal(notice, notice.Intersection(RectOf(game, "ShopScreen/Card")));
        Rect[] others = [RectOf(game, "ShopScreen/Tabs"), RectOf(game, "closedPanel/Icon"),
            RectOf(game, "closedPanel/Heading"), RectOf(game, "closedPanel/Note")];
        Assert.All(others, other => Assert.Equal(0f, Area(notice.Intersection(other))));
    }

    [Fact]
    public void The_data_choice_keeps_its_ribbon_clear_of_the_settings_ribbon_under_it()
    {
        using var game = TestGame.Online().Click("settingsButton").Settle();
        // Read before signing out, because the same name is needed to come back to the same
        // player.
        var name = game.Text("playerName");
        game.Click("googleLogout").WaitForOverlay();

        // What the guest wins makes the return a choice.
        UserDetail.GetInstance.StoreGameDetails(coinCount: 1);
        game.Click("googleLogout").SignInAs(name).WaitForOverlay();
        // The popup counts as shown before it has come to rest, so another second is played before
        // measuring.
        game.WaitUntil(game.IsShown<DataSyncPopup>).Play(1f);

        var (popup, page) = (RectOf(game, "DataSyncPopup/Ribbon"), RectOf(game, "SettingsScreen/Ribbon"));
        Assert.Equal(0f, Area(popup.Intersection(page)));
    }

    [Fact]
    public void The_coin_packs_bounce_in_well_inside_their_card()
    {
        const float Margin = 25f;
        using var game = TestGame.Online().Click("coinButton");
        // The worst excess so far. It starts at 0 and can only grow, so the test passes only if no
        // pack ever exceeds its limit. With a card 600 wide a pack may be 550, and one of 560
        // would leave 10 here.
        var widest = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            var card = RectOf(game, "ShopScreen/Card");
            foreach (var pack in game.Find<ShopScreen>().Owner.FindAll<IAPCoinStub>())
                widest = MathF.Max(widest, pack.Owner.Get<UiRect>()!.ScreenRect.Width - card.Width + 2f * Margin);
            game.Step();
        }

        Assert.InRange(widest, -1000f, 0f);
    }

    [Fact]
    public void The_outfit_lessons_of_a_first_visit_leave_the_candidates_name_in_view()
    {
        using var game = TestGame.AtHome(new() { Prepare = RunActions.SkipFirstSteps }).Settle();
        // SkipFirstSteps has run by now, so deleting this preference afterwards brings the outfit
        // lessons back. It must happen before the screen is opened.
        Preferences.Delete(CharacterSelectionScreen.characterTutorial);
        UserDetail.GetInstance.userData.currencyCount = 3;
        game.Click("characterSelectionButton").Settle();
        var name = RectOf(game, "CharacterSelectionScreen/Card/Ribbon");
        Assert.Equal(0f, Area(RectOf(game, "tutorialOne/Advice").Intersection(name)));

        // Pressing the button of the first lesson brings up the second, which is held against the
        // same ribbon.
        game.Click("firstTutorilaButtonClicked").Settle();
        Assert.Equal(0f, Area(RectOf(game, "tutorialTwo/Advice").Intersection(name)));
    }

    /// <summary>
    /// Zero when either side is zero, so rectangles that merely touch count as clear of each other.
    /// </summary>
    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static Rect RectOf(TestGame game, string path) => game.Find(path).Get<UiRect>()!.ScreenRect;

    private static void AssertReadable(Label name)
    {
        // The name must be too long to fit, or the size check below would say nothing about how
        // far a label shrinks.
        Assert.True(name.IsCut);
        Assert.InRange(name.FittedFontSize, ReadableShare * name.FontSize, name.FontSize);
        Assert.InRange(name.TextSize.X, 1f, name.Owner.Get<UiRect>()!.Size.X);
    }

    private static Label LabelOf(TestGame game, string path) => game.Find(path).Get<Label>()!;
}
