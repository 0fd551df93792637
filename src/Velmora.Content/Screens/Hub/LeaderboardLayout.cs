/*
 * Builds the leaderboard page: a card with three tabs, and one inset that holds the global,
 * friends and most-votes boards on top of each other. Build passes the inset to AddGlobal,
 * AddFriends and AddMostVotes, each of which lays out its own group, fills a board component and
 * ends in Wire, which connects the retry button and attaches the board. The header, list, own row,
 * spinner and notice come from shared helpers, placed by common height constants. Some visibility
 * follows ShownWhile conditions, which read the state of other widgets.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The leaderboard page: three tabs over one hollow, which each board fills in its own way.</summary>
internal static class LeaderboardLayout
{
    private const float BoardWidth = 920f;
    private const float BoardHeight = 1010f;
    private const float HeaderHeight = 56f;
    private const float FooterHeight = 120f;
    /// <summary>
    /// What is left between header and footer: 1010 - 56 - 120 = 834.
    /// </summary>
    private const float ListHeight = BoardHeight - HeaderHeight - FooterHeight;

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(LeaderboardScreen)).Hidden();
        var tint = root.AddDimmer();
        var card = root.AddCard("Card", "LEADERBOARD", 980f, 1310f).With(Entrance.Pop());
        var tabs = card.AddRow("Tabs", BoardWidth, 112f, spacing: 10f).At(Anchor.Top, 0f, -176f);
        // The tab marked as selected has to match the board that starts visible: AddGlobal leaves
        // its group shown, while the other two hide theirs.
        var (global, friends, mostVotes) = (
            tabs.AddTab("globalButton", "GLOBAL", 300f, isSelected: true),
            tabs.AddTab("friendButton", "FRIENDS", 300f),
            tabs.AddTab("localButton", "MOST VOTES", 300f));
        // The offset is that of the centre, so half the height is taken off to put the top edge
        // 250 below the card's top; the centre lands at -755.
        var hollow = card.AddInset("Hollow", BoardWidth, BoardHeight).At(Anchor.Top, 0f, -250f - BoardHeight / 2f);
        var close = card.AddCloseButton("closeButton").At(Anchor.TopRight, -26f, -14f);
        // Built before the boards, because the friends board and the screen share this one popup.
        var comingSoon = AddComingSoon(root);

        var screen = new LeaderboardScreen
        {
            globalButton = global.Button,
            friendButton = friends.Button,
            localButton = mostVotes.Button,
            globalLeaderboardSelectedObg = global.On,
            friendLeaderboardSelectedObg = friends.On,
            mostVotesLeaderboardSelectedObg = mostVotes.On,
            globaLeaderBoadObj = AddGlobal(hollow),
            fbleaderBoardObj = AddFriends(hollow, comingSoon),
            mostVotesLeaderBoardObj = AddMostVotes(hollow),
            homeSceenBlackTint = tint.Owner,
            comingSooPopup = comingSoon,
            popups = [comingSoon],
            leaderBoarStub = LeaderboardRows.Player,
            parentRectGlobal = hollow.AddColumn("GamesServiceRows", BoardWidth, BoardHeight, 0f).Hidden().Owner,
        };
        close.Clicked += screen.CloseButton;
        return root.Owner.With(screen);
    }

    private static HandleGlobalLeaderBoard AddGlobal(Image hollow)
    {
        var body = hollow.AddGroup("GlobalBoard");
        var list = AddList(body, "PLAYER", out var header);
        var (status, retry) = AddNotice(body, "loginStates");
        var board = new HandleGlobalLeaderBoard
        {
            scroll = list,
            HeaderObject = header,
            playerInNormalListObj = AddFootnote(body, Icons.Globe, "The most votes won in a single run").Owner,
            playerNotInNormalListObj = AddOwnRow(body, out var ownRow),
            myDataGlobal = ownRow,
            loadingObject = AddSpinner(body, out var ring).With(new GlobalLeaderboardLoading { loadingIcon = ring }),
            loginStates = status,
            Retry = retry,
        };
        return Wire(body, board);
    }

    private static HandleFbLeaderBoard AddFriends(Image hollow, SceneObject comingSoon)
    {
        var body = hollow.AddGroup("FriendsBoard").Hidden();
        // Holds the list and the player's own row, so that hiding this one object clears both,
        // while the notice, the login prompt and the log-out button stay independent of it.
        var frame = body.AddGroup("bottomMasking");
        var (status, retry) = AddNotice(body, "noPlayerPlayedOBj");
        var logout = body.AddButton("logoutButton", "LOG OUT", Tone.Navy, 250f, 90f);

        var prompt = body.AddGroup("loginPanle");
        prompt.AddRays(560f, Palette.Cream).At(0f, 250f);
        prompt.AddIcon("Icon", Icons.Friends, 270f).At(0f, 250f);
        prompt.AddLabel("Heading", "Race your friends!", Lettering.Heading.Sized(62f), 800f).At(0f, 30f);
        // Sits exactly where the notice's status label does, at (0, -100) and 640 by 140, so it
        // steps aside as soon as the status has text.
        prompt.AddLabel("Pitch", "Log in to see which of you wins the most votes.", Lettering.Body, 640f, 140f)
            .At(0f, -100f).ShownWhile(() => status.Text == "");
        var login = prompt.AddButton("loginButton", "LOG IN", icon: Icons.Social).At(0f, -290f);

        // The footer strip belongs to the log-out button here. The in-list object is therefore an
        // empty group where the other boards have a footnote, and the own row is lifted by the
        // footer's 120, which puts its centre 184 above the bottom instead of 64.
        var board = new HandleFbLeaderBoard
        {
            scroll = AddList(frame, "FRIEND", out _),
            playerInNormalListObj = frame.AddGroup("playerInNormalListObj").Owner,
            playerNotInNormalListObj = AddOwnRow(frame, out var ownRow, lift: FooterHeight),
            myData = ownRow,
            loadingObject = AddSpinner(body, out var ring).With(new FabookLeaderBoardLoading { loadingIcon = ring }),
            bottomMasking = frame.Owner,
            loginPanle = prompt.Owner,
            logoutPanel = logout.At(Anchor.Bottom, 0f, FooterHeight / 2f).Owner,
            noPlayerPlayedOBj = status,
            popupComingSoon = comingSoon,
            Retry = retry,
        };
        login.Clicked += board.DoFacebookLogin;
        logout.Clicked += board.FaceBookLogout;
        return Wire(body, board);
    }

    private static HandleMostVotesTotalLeaderboard AddMostVotes(Image hollow)
    {
        var body = hollow.AddGroup("MostVotesBoard").Hidden();
        var (status, retry) = AddNotice(body, "loginStates");
        // A plain column and not a recycling list, so the header's condition can tell whether
        // there are rows by counting the column's children.
        var rows = body.AddColumn("Rows", BoardWidth, ListHeight, spacing: 0f);
        AddHeader(body, "CANDIDATE").ShownWhile(() => rows.Owner.Children.Count > 0);
        var board = new HandleMostVotesTotalLeaderboard
        {
            leaderBoarStub = LeaderboardRows.Character,
            parentRectGlobal = rows.At(Anchor.Top, -12f, -HeaderHeight - ListHeight / 2f - 12f).Owner,
            playerInNormalListObj = AddFootnote(body, Icons.Vote, "All players' votes, by candidate").Owner,
            loadingObject = AddSpinner(body, out var ring).With(new GlobalLeaderboardLoading { loadingIcon = ring }),
            loginStates = status,
            Retry = retry,
        };
        return Wire(body, board);
    }

    /// <summary>
    /// The board must already have its Retry button, so this comes after the board's initialiser.
    /// It returns the attached board itself, which the screen keeps.
    /// </summary>
    private static T Wire<T>(UiRect body, T board) where T : BoardView
    {
        board.Retry.Clicked += board.TryAgain;
        return body.Owner.Add(board);
    }

    private static UiRect AddHeader(UiRect body, string who)
    {
        var header = body.AddGroup("Header", LeaderboardRows.Width, HeaderHeight).At(Anchor.Top, -12f, -36f);
        var style = Lettering.Heading.Sized(30f).Colored(Palette.Slate);
        header.AddLabel("Rank", "RANK", style, 110f).At(Anchor.Left, 56f, 0f);
        header.AddLabel("Who", who, style, 300f).Aligned(Anchor.Left).At(Anchor.Left, 216f, 0f);
        header.AddLabel("Votes", "VOTES", style, 200f).Aligned(Anchor.Right).At(Anchor.Right, -20f, 0f);
        return header;
    }

    private static ListView AddList(UiRect body, string who, out SceneObject header)
    {
        var list = body.AddRecyclingList("scroll", LeaderboardRows.Player, LeaderboardRows.Width, ListHeight - 26f);
        // The bar appears only when there is something to scroll.
        list.Bar!.ShownWhile(() => list.MaxOffset > 0f);
        var headerSpot = body.AddGroup("HeaderObject");
        // The header sits inside a group of its own, so the board can switch that group through
        // HeaderObject without fighting this condition. While the list has no source, null is
        // compared with 0, which gives false and keeps the header hidden.
        AddHeader(headerSpot, who).ShownWhile(() => list.Source?.Count > 0);
        header = headerSpot.Owner;
        // The list is 808 high with its centre 468 below the top, so it runs from 64, where the
        // header ends, to 872, short of the footer at 890.
        return list.At(Anchor.Top, 4f, -HeaderHeight - ListHeight / 2f + 5f);
    }

    private static UiRect AddFootnote(UiRect body, Sprite icon, string text)
    {
        var note = body.AddRow("Footnote", BoardWidth, 80f, spacing: 12f).At(Anchor.Bottom, 0f, FooterHeight / 2f - 6f);
        note.AddIcon("Icon", icon, 64f);
        // The measured width is scaled by the font size, with 0.3 of the size to spare, so the
        // label is hardly wider than its text. A text that measures 10 at size 30 would get 309.
        note.AddLabel("Text", text, Lettering.Note, (Lettering.Note.Font.Measure(text) + 0.3f) * Lettering.Note.Size);
        return note;
    }

    /// <summary>
    /// The lift raises the row above its usual place in the footer, for a board that keeps
    /// something else there. The caller gets two handles: the hidden plate, to show or hide the
    /// whole, and the row inside it, to fill.
    /// </summary>
    private static SceneObject AddOwnRow(UiRect body, out LeaderBoardStub row, float lift = 0f)
    {
        var plate = body.AddPlate("OwnRow", LeaderboardRows.Width + 16f, 116f, LeaderboardRows.OwnColor);
        row = plate.Owner.AddChild(LeaderboardRows.Player()).Get<LeaderBoardStub>()!;
        // Cleared so that the plate's own colour shows through. Player makes a new row and stub on
        // each call, so this doesn't touch the rows in the lists.
        row.normalColor = Color.Clear;
        return plate.At(Anchor.Bottom, -12f, FooterHeight / 2f + 4f + lift).Hidden().Owner;
    }

    /// <summary>
    /// The ring is handed back apart from the dial, because the caller attaches its own kind of
    /// loading component to the dial and that component needs the ring.
    /// </summary>
    private static SceneObject AddSpinner(UiRect body, out LoadingIcon icon)
    {
        var dial = body.AddTimerRing("loadingIcon", out var ring, 220f).At(0f, 150f).Called("loadingObject").Hidden();
        dial.AddIcon("Ballot", Icons.Vote, 110f);
        icon = new LoadingIcon(ring);
        return dial.Owner;
    }

    /// <summary>
    /// The two signs share one spot and need no switching by the board. The no-connection sign
    /// follows the retry button, and the friends sign shows while the status text equals
    /// BoardView.noPlayerAvailable, so a board has to set exactly that text to bring it up.
    /// </summary>
    private static (Label Status, Button Retry) AddNotice(UiRect body, string name)
    {
        var status = body.AddLabel(name, "", Lettering.Body, 640f, 140f).At(0f, -100f);
        var retry = body.AddButton("Retry", "RETRY", icon: Icons.Replay).At(0f, -290f).Hidden();
        AddSign(Icons.NoConnection).ShownWhile(() => retry.Owner.Active);
        AddSign(Icons.Friends).ShownWhile(() => status.Text == BoardView.noPlayerAvailable);
        return (status, retry);

        Image AddSign(Sprite icon)
        {
            var sign = body.AddIcon("Sign", Skins.Disc, 300f).Tinted(Palette.Cream).At(0f, 150f);
            sign.AddIcon("Icon", icon, 210f);
            return sign;
        }
    }

    private static SceneObject AddComingSoon(UiRect root)
    {
        var popup = root.AddGroup("popupComingSoon").Hidden();
        popup.AddDimmer();
        // The message is the friends board's own loginFail text, so the popup and the board keep
        // one wording.
        var dialog = popup.AddDialog(
            "Card", "FRIENDS", HandleFbLeaderBoard.loginFail, ("okayButton", "OK"), icon: Icons.Friends);
        return popup.Owner.With(new ClosePopup { onPopupClose = dialog.With(Entrance.Pop()).Confirm });
    }
}
