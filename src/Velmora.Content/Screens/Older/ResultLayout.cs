/*
 * Builds the object trees for the results screen and for the awards page, and hands their controls
 * to the components that run them. Build and Awards are the entry points, and both return a hidden
 * root, so the caller gets a screen that must still be shown. They share AddList for the scrolling
 * boards, AddLogin for the log-in notice, and Row for the body of a board line, which ResultRow
 * and AwardsRow wrap in different components. Labels that depend on data start empty and are
 * passed to those components by reference. Clicks are wired here only where the handler is named
 * in this class; the other buttons are just handed over.
 */
using Velmora.OlderUI;
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The headquarters' results, and the page of friends and achievements that opens from them.</summary>
internal static class ResultLayout
{
    private const float HeaderY = 868f;
    private const float BoardWidth = 920f;
    private const float BoardHeight = 1060f;
    private const float RowWidth = 844f;
    private const float TileSize = 216f;

    /// <summary>A list that is in view by more than this share needs no scroll bar.</summary>
    private const float NearlyAllInView = 0.9f;

    /// <summary>
    /// The parts are created first and the component last, because the component's fields point at
    /// finished parts and the tab conditions need both panels to exist.
    /// </summary>
    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(ResultScreen)).Hidden();
        var back = root.AddRoundButton("mainMenu", Icons.Left, Tone.Red, 128f).At(-446f, HeaderY);
        var votes = root.AddPill("score", Icons.Vote).At(-130f, HeaderY);
        var multiplier = root.AddPill("multiplier", Icons.Star, "boostButton2", 330f).At(316f, HeaderY);

        var card = root.AddCard("Card", "RESULTS", 980f, 1360f).At(0f, 10f).With(Entrance.Pop());
        // Two tabs of 454 and one gap of 12 make 920, exactly BoardWidth, so the tabs line up with
        // the hollow below. Change the board's width and the tabs need new widths too.
        var tabs = card.AddRow("Tabs", BoardWidth, 112f, spacing: 12f).At(Anchor.Top, 0f, -176f);
        var globalTab = tabs.AddTab("globalleaderboardButton", "GLOBAL", 454f);
        var friendsTab = tabs.AddTab("fbLeaderboardButton", "FRIENDS", 454f);
        // The offset is to the middle of the hollow, so half its height is added to the gap: -250
        // - 530 = -780 puts its top edge 250 below the card's top. Its bottom edge then lies at
        // 1310 of the card's 1360.
        var hollow = card.AddInset("Hollow", BoardWidth, BoardHeight).At(Anchor.Top, 0f, -250f - BoardHeight / 2f);
        var (global, friends) = (hollow.AddGroup("globalLeaderboardPanel"), hollow.AddGroup("friendsPanel"));
        // Each tab's lit look is tied to its panel being active. Switching boards therefore takes
        // no more than toggling the two panels, and a tab cannot disagree with the board in view.
        globalTab.On.Get<UiRect>()!.ShownWhile(() => global.Owner.Active);
        friendsTab.On.Get<UiRect>()!.ShownWhile(() => friends.Owner.Active);
        var (globalList, friendsList) = (AddList(global, ResultRow), AddList(friends, ResultRow));

        // Four tiles of 216 with three gaps of 36 take 972 of the 1040, so a fifth tile would not
        // fit at this size.
        var tiles = root.AddRow("Tiles", 1040f, TileSize, spacing: 36f).At(Anchor.Bottom, 0f, 136f);
        var magnet = new Sprite(PickupIcons.Powerup(PowerupsController.PowerupType.CoinMagnet));
        // This initialiser also builds the tiles and the notices as it goes, so the order of its
        // entries is the order in which those children are added. Moving awardsButton below
        // storeButton, for example, changes the row of tiles. The out variables declared inside it
        // carry the notices' buttons to the wiring that follows.
        var screen = new ResultScreen
        {
            mainMenu = back.With(new Shortcut(Key.Escape)),
            score = votes.Amount,
            multiplier = multiplier.Amount,
            boostButton2 = multiplier.Plus!,
            awardsButton = tiles.AddTileButton("awardsButton", Icons.Medal, "AWARDS", size: TileSize),
            boostButton = tiles.AddTileButton("boostButton", magnet, "UPGRADES", size: TileSize),
            storeButton = tiles.AddTileButton("storeButton", Icons.Shop, "STORE", size: TileSize),
            shareButton = tiles.AddTileButton("shareButton", Icons.Social, "SHARE", size: TileSize),
            globalleaderboardButton = globalTab.Button,
            globalLeaderboardPanel = global.Owner,
            globalLeaderboard = globalList.Owner,
            globalLeaderboardScroller = globalList,
            NointernetGlobal = AddTrouble(global, "NointernetGlobal", out var retryGlobal),
            fbLeaderboardButton = friendsTab.Button,
            facebookLeaderboardPanel = friends.Owner,
            leaderBoardpanel = friendsList.Owner,
            fbLeaderboardScroller = friendsList,
            noInternetfacebbok = AddTrouble(friends, "noInternetfacebbok", out var retryFriends),
            loginPanle = AddLogin(friends, out var login),
            sharePanel = AddNotice(
                friends, "sharePanel", Icons.Friends, "None of your friends is running yet. Challenge them!",
                ("inviteButton", "SHARE", Icons.Share), out var invite),
            resultScreenAnimation = ResultFanfare.Add(root),
        };
        // Three of these handlers are methods of the new screen, so they can be attached only once
        // it exists. Sharing is static and needs no instance.
        retryGlobal.Clicked += screen.ShowGlobalLeaderBoard;
        retryFriends.Clicked += screen.SetFacebokDetail;
        login.Clicked += screen.OnFacebookLoginClick;
        invite.Clicked += ResultScreen.ShareOnCLick;
        return root.Owner.With(screen);
    }

    /// <summary>
    /// The friends' list on its own card, using the same row body and log-in notice as the results
    /// but with a trophy button in each row.
    /// </summary>
    public static SceneObject Awards()
    {
        var root = Kit.Root(nameof(Leaderboardscreen)).Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "AWARDS", 980f, 1440f).At(0f, -30f).With(Entrance.Pop());
        card.AddButton("achievementsButton", "ACHIEVEMENTS", Tone.Gold, 760f, 140f, Icons.Trophy)
            .At(Anchor.Top, 0f, -200f).Clicked += LeaderBoardPanel.ShowAchievements;
        // The hollow is 1100 high and its middle is 595 above the card's bottom, so it runs from
        // 45 to 1145. That leaves 295 at the top of the 1440 card, and the achievements button
        // reaches down to 270 of it.
        var hollow = card.AddInset("Hollow", BoardWidth, BoardHeight + 40f).At(Anchor.Bottom, 0f, 595f);
        hollow.With(new HandelFacebookLeaderBoard
        {
            scroller = AddList(hollow, AwardsRow),
            status = hollow.AddLabel("status", "", Lettering.Body, 640f, 140f),
            loginPanle = AddLogin(hollow, out var login),
        });
        // The lambda reads FacebookLogin.instance at the moment of the click, so the page can be
        // built before that instance is set.
        login.Clicked += () => FacebookLogin.instance.LogInOnceLinked();
        var close = card.AddCloseButton("closeButton").At(Anchor.TopRight, -26f, -14f).With(new Shortcut(Key.Escape));
        return root.Owner.With(new Leaderboardscreen { closeButton = close });
    }

    /// <summary>
    /// The row argument is a function that makes one blank row, not a finished row, so the list can
    /// create as many as it needs. Both boards get the same list height, BoardHeight - 40, although
    /// the awards hollow is 40 taller.
    /// </summary>
    private static ListView AddList(Component side, Template row)
    {
        var list = side.AddRecyclingList("List", row, RowWidth, BoardHeight - 40f).At(16f, 0f);
        // The condition is tested against the bar's current size, so it follows a list that is
        // refilled. A bar of size 0.5 is shown, one of 0.95 is not, and exactly 0.9 still shows
        // it.
        list.Bar!.ShownWhile(() => list.Bar!.Size <= NearlyAllInView);
        return list;
    }

    private static SceneObject AddTrouble(Component side, string name, out Button retry) => AddNotice(
        side, name, Icons.NoConnection, BoardView.playerInOffline, ("Retry", "RETRY", Icons.Replay), out retry);

    private static SceneObject AddLogin(Component side, out Button login) => AddNotice(
        side, "loginPanle", Icons.Friends, "Log in to see which of your friends wins the most votes.",
        ("loginButton", "LOG IN", Icons.Social), out login);

    /// <summary>
    /// The shared body of the offline, log-in and invite notices. It comes back hidden, and its
    /// button is given out unwired, so each caller has to attach the click itself.
    /// </summary>
    private static SceneObject AddNotice(
        Component side, string name, Sprite icon, string text, (string Name, string Caption, Sprite Icon) action,
        out Button button)
    {
        var notice = side.AddGroup(name).Hidden();
        // The second AddIcon is called on the halo, which makes the picture its child: it sits in
        // the middle of the disc and moves with it.
        notice.AddIcon("Halo", Skins.Disc, 300f).Tinted(Palette.Cream).At(0f, 210f).AddIcon("Icon", icon, 210f);
        notice.AddLabel("Text", text, Lettering.Body, 660f, 140f).At(0f, -50f);
        button = notice.AddButton(action.Name, action.Caption, icon: action.Icon).At(0f, -250f);
        return notice.Owner;
    }

    private static SceneObject ResultRow()
    {
        var (row, highlight, rank, name, score) = Row();
        return row.Owner.With(
            new ResultScreenLBpanel { highlightBG = highlight, userRank = rank, userName = name, score = score });
    }

    /// <summary>
    /// The trophy is passed twice, as an object that can be switched on or off and as a button that
    /// can be clicked. Both refer to the same thing.
    /// </summary>
    private static SceneObject AwardsRow()
    {
        var (row, highlight, rank, name, score) = Row();
        var trophy = row.AddRoundButton("achievementButton", Icons.Trophy, size: 120f).At(Anchor.Right, -90f, 2f);
        return row.Owner.With(new LeaderBoardPanel
        {
            highlightBG = highlight,
            userRank = rank,
            userName = name,
            score = score,
            rankGameObj = trophy.Owner,
            achievementButton = trophy,
        });
    }

    /// <summary>
    /// Builds the part that both kinds of row share and returns the pieces a component has to fill.
    /// The highlight is a second plate of the same size, added before the texts, and it is left
    /// visible here, so the row's component must decide whether it shows.
    /// </summary>
    private static (UiRect Row, SceneObject Highlight, Label Rank, Label Name, Label Score) Row()
    {
        // TextWidth comes to 844 - 216 - 36 = 592, which stops the name 36 short of the row's
        // right edge.
        const float PlateHeight = 156f, TextX = 216f, TextWidth = RowWidth - TextX - 36f;
        var row = new SceneObject("Row").Add(new UiRect());
        row.AddPlate("Plate", RowWidth, PlateHeight);
        var highlight = row.AddPlate("highlightBG", RowWidth, PlateHeight, LeaderboardRows.OwnColor);
        var rank = row.AddShade("RankSlot", 164f, 96f).Tinted(Palette.Navy).At(Anchor.Left, 110f, 4f)
            .AddLabel("userRank", "", Lettering.Heading.Colored(Palette.Gold), 136f);
        var name = row.AddLabel("userName", "", Lettering.Heading.Sized(46f).Floored(), TextWidth);
        var score = row.AddLabel("score", "", Lettering.Heading.Sized(44f).Colored(Palette.Blue), 400f);
        row.AddIcon("Vote", Icons.Vote, 54f).At(Anchor.Left, TextX + 24f, -26f);
        // The score starts 60 right of the name to make room for the vote icon, which spans 213 to
        // 267 while the score begins at 276. Its box ends at 676, just left of the trophy that
        // AwardsRow adds from 694.
        return (
            row, highlight.Owner, rank, name.Aligned(Anchor.Left).At(Anchor.Left, TextX, 33f),
            score.Aligned(Anchor.Left).At(Anchor.Left, TextX + 60f, -26f));
    }
}
