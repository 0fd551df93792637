using Velmora.UI;

namespace Velmora.Content;

/// <summary>
/// The home screen: a band above and a bar below, and between them the street with the candidate in it.
/// </summary>
internal static class HomeLayout
{
    private const float BarHeight = 230f;
    private const float TabWidth = Screen.Width / 4f;
    private const float SideMargin = 130f;
    private const float UpperSide = -20f, LowerSide = -260f;

    private static readonly Sprite MiddleTab = Tab("middle tab", outerRadius: 24f);
    private static readonly Sprite EndTab = Tab("end tab", outerRadius: 70f);

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(HomeScreen)).Hidden();
        root.AddImage("Logo", Logo.Banner, 460f, 292f).At(Anchor.Top, 0f, -290f);
        var playSpot = root.AddGroup("Play", 0f, 0f).At(Anchor.Bottom, 0f, BarHeight + 190f);
        var play = playSpot.AddButton("playButton", "PLAY", width: 600f, height: 190f, icon: Icons.Play);
        var (gift, claim) = AddGift(playSpot);

        root.AddTileButton("hqButton", Icons.Headquarters, "HQ").At(Anchor.Left, SideMargin, LowerSide)
            .Clicked += MainMenuScreen.Open;
        var ranks = root.AddTileButton("leaderBoardButton", Icons.Trophy, "RANKS")
            .At(Anchor.Left, SideMargin, UpperSide);
        var rankSpot = ranks.AddGroup("RankSpot");
        var badge = rankSpot.AddBadge("rankObj", "-", Palette.Green).At(Anchor.TopRight, -10f, -10f).Hidden();
        var characters = root.AddTileButton("characterSelectionButton", Icons.Person, "PEOPLE", Tone.Gold)
            .At(Anchor.Right, -SideMargin, LowerSide);
        var (pointer, pointerButton) = AddPointer(root);

        var tint = root.AddDimmer(0.8f).Hidden();
        var balances = root.AddGroup("Balances");
        var votes = balances.AddPill("totalVote", Icons.Vote, "voteButton", 440f).At(Anchor.TopLeft, 280f, -80f);
        var coins = balances.AddPill("totalCoin", Icons.Coin, "coinButton", 440f).At(Anchor.TopRight, -270f, -80f);

        var barSpot = root.AddGroup("BarSpot");
        var bar = barSpot.AddImage("Bar", null, Screen.Width, BarHeight).Tinted(Palette.Navy).Solid()
            .At(Anchor.Bottom, 0f, BarHeight / 2f);
        bar.AddImage("Trim", null, Screen.Width, 10f).Tinted(Palette.Gold).At(Anchor.Top, 0f, 0f);
        var highlight = bar.AddGroup("Highlighter", TabWidth, BarHeight).At(-1.5f * TabWidth, 0f);
        Button home = AddTab(bar, 0, "homeButton", Icons.Home, "HOME"),
            shop = AddTab(bar, 1, "shopButton", Icons.Shop, "SHOP"),
            maps = AddTab(bar, 2, "mapsButton", Icons.Map, "MAPS"),
            settings = AddTab(bar, 3, "settingsButton", Icons.Gear, "SETTINGS");

        var screen = new HomeScreen
        {
            isHomescreenType = true,
            totalVote = votes.Amount,
            totalCoin = coins.Amount,
            voteButton = votes.Plus!,
            coinButton = coins.Plus!,
            playButton = play.With(new Pulse()).With(new Shortcut(Key.Enter)),
            rewardObject = gift,
            buttonClaimReward = claim.With(new Shortcut(Key.Enter)),
            homeButton = home,
            shopButton = shop,
            mapsButton = maps,
            settingsButton = settings,
            leaderBoardButton = ranks,
            rankObj = badge.Owner,
            rank = badge.Owner.Find<Label>()!.Called("rank"),
            characterSelectionButton = characters,
            characterUnlockedNotificationObj = characters.AddBadge("News", "!").At(Anchor.TopLeft, 10f, -10f).Owner,
            homeTutorial = pointer,
            tutorialScreenActivation = pointerButton,
            tutorialDisableObj = characters.Owner,
            tutorialDisableObj1 = rankSpot.Owner,
            bottomHudButtonHighlighter = highlight.Owner.Add(new BottomHudButtonHighlighter
            {
                HomeScreePh = home.Owner,
                ShopScreePh = shop.Owner,
                MapScreePh = maps.Owner,
                SettingScreePh = settings.Owner,
                BoxImage = highlight.AddImage("BoxImage", MiddleTab, TabWidth, BarHeight + 30f).At(0f, 15f).Owner,
                RoundImage = highlight.AddImage("RoundImage", EndTab, TabWidth, BarHeight + 30f).At(0f, 15f).Owner,
                blackTint = tint.Owner,
            }),
        };
        return root.Owner.With(
            screen,
            new TweenPositions
            {
                tweens =
                [
                    Entry(balances, from: new Vector3(0f, 200f, 0f), to: Vector3.Zero, Ease.OutBack),
                    Entry(barSpot, from: new Vector3(0f, -300f, 0f), to: Vector3.Zero, Ease.OutCubic),
                ],
            },
            new TweenScalers { tweens = [Entry(playSpot, from: new Vector3(0.5f), to: Vector3.One, Ease.OutBack)] });
    }

    public static SceneObject Quit()
    {
        var root = Kit.Root(nameof(QuitScreen)).Hidden();
        root.AddDimmer();
        var dialog = root.AddDialog(
            "Card", "LEAVING?", "The campaign will keep until you are back.",
            confirm: ("stayButton", "STAY"), cancel: ("leaveButton", "QUIT"), Icons.Headquarters).With(Entrance.Pop());
        dialog.Cancel!.Owner.Get<ButtonLook>()!.Tone = Tone.Red;
        return root.Owner.With(new QuitScreen { stayButton = dialog.Confirm, leaveButton = dialog.Cancel });
    }

    private static (SceneObject Panel, Button Claim) AddGift(UiRect parent)
    {
        var panel = parent.AddPanel("rewardObject", 940f, 270f);
        panel.AddRays(330f).At(Anchor.Left, 140f, 0f);
        panel.AddIcon("Gift", Icons.Gift, 170f).At(Anchor.Left, 140f, 0f);
        panel.AddLabel("Title", "WELCOME GIFT", Lettering.Heading.Sized(44f), 340f).At(-60f, 58f);
        panel.AddLabel("Amount", "<sprite=0> 3", Lettering.Figure.Sized(104f), 300f).WithSprites(Kit.CoinSheet)
            .At(-60f, -36f);
        return (panel.Owner, panel.AddButton("buttonClaimReward", "CLAIM", width: 300f).At(Anchor.Right, -190f, 0f));
    }

    private static (SceneObject Pointer, Button Bubble) AddPointer(UiRect root)
    {
        var pointer = root.AddGroup("homeTutorial").Hidden();
        var bubble = pointer.AddButton("tutorialScreenActivation", "DRESS UP!", Tone.Cream, 280f, 110f)
            .At(Anchor.Right, -160f, LowerSide + 180f).With(new Pulse());
        pointer.AddHand("Hand").At(Anchor.Right, -SideMargin - 50f, LowerSide - 70f);
        return (pointer.Owner, bubble);
    }

    private static Button AddTab(Image bar, int place, string name, Sprite icon, string caption)
    {
        var tab = bar.AddBareButton(name, TabWidth, BarHeight).At((place - 1.5f) * TabWidth, 0f);
        var face = tab.AddGroup("Face").With(new Squeeze(tab));
        face.AddIcon("Icon", icon, 126f).At(0f, 30f);
        face.AddLabel("Caption", caption, Lettering.Outlined.Sized(38f), TabWidth - 30f).At(0f, -68f);
        return tab;
    }

    /// <summary>A raised red tab that runs off the bottom of the screen.</summary>
    private static Sprite Tab(string name, float outerRadius) => new(Painter.Paint(name, 270, 260, p =>
    {
        var tab = Shape.Box(10f, 10f, 250f, 400f, outerRadius) + Shape.Box(100f, 10f, 160f, 400f, 24f);
        p.Fill(tab, Brush.Vertical(Palette.Red.Lighter(0.12f), Palette.Red.Darker(0.35f)), Palette.Gold, 8f);
    }));

    private static TweenBase.TweenData Entry(Component widget, Vector3 from, Vector3 to, Ease ease) =>
        new() { target = widget.Owner, from = from, to = to, time = 0.5f, easeType = ease };
}
