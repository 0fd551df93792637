namespace Velmora.Content;

/// <summary>The headquarters' menu. Its middle stays clear for the runner, who waits in the street behind it.</summary>
internal static class MainMenuLayout
{
    private const float HeaderY = 868f;
    private const float TileSize = 216f;

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(MainMenuScreen)).Hidden();
        root.AddRibbon("Title", "CAMPAIGN HQ", y: 680f).Owner.Parent!.With(Entrance.Pop());
        var home = root.AddRoundButton("homeButton", Icons.Home, Tone.Red, 128f).At(-446f, HeaderY);

        var top = root.AddGroup("topPanel").With(Entrance.Slide(0f, 240f));
        var votes = top.AddPill("coinCount", Icons.Vote, "storePlusButton").At(-130f, HeaderY);
        var multiplier = top.AddPill("scoreMultiplier", Icons.Star, null, 230f).At(236f, HeaderY);

        var bottom = root.AddGroup("bottomPanel").With(Entrance.Slide(0f, -320f));
        bottom.AddShade("Shelf", 1160f, 330f).At(Anchor.Bottom, 0f, 115f);
        var tiles = bottom.AddRow("Tiles", 1040f, TileSize, spacing: 36f).At(Anchor.Bottom, 0f, 136f);
        var missions = tiles.AddTileButton("missionButton", Icons.Missions, "MISSIONS", size: TileSize);
        var boosts = AddBoostTile(tiles);

        var daily = top.AddGroup("dailyrewardpanel", TileSize, TileSize).At(-396f, 420f);
        var gift = daily.AddTileButton("dailyRewardBtn", Icons.Gift, "DAILY", Tone.Gold, TileSize);
        var items = daily.AddPill("dailyRewardItemCount", Icons.Calendar, null, 210f).At(6f, -166f);
        var timer = daily.AddGroup("timerpanel", 0f, 0f).At(6f, -268f);

        var play = root.AddGroup("tapToPlayButton", 0f, 0f).At(Anchor.Bottom, 0f, 420f).With(Entrance.Pop(0f));
        var debug = root.AddShade("debugpanel", 300f, 72f).At(370f, 520f).Hidden();
        return root.Owner.With(new MainMenuScreen
        {
            isHomescreenType = true,
            homeButton = home,
            topPanel = top.Owner,
            coinCount = votes.Amount,
            storePlusButton = votes.Plus!,
            scoreMultiplier = multiplier.Amount,
            settingButton = top.AddRoundButton("settingButton", Icons.Gear, size: 128f).At(446f, HeaderY),
            bottomPanel = bottom.Owner,
            missionButton = missions,
            missionNotificationPanel = AddNotice(missions, "missionNotificationPanel"),
            boostButton = boosts,
            storeButton = tiles.AddTileButton("storeButton", Icons.Shop, "STORE", size: TileSize),
            leaderboardButton = tiles.AddTileButton("leaderboardButton", Icons.Trophy, "RANKS", size: TileSize),
            dailyrewardpanel = daily.Owner,
            dailyRewardBtn = gift,
            dailyRewardNotificationPanel = AddNotice(gift, "dailyRewardNotificationPanel"),
            dailyRewardItemCount = items.Amount,
            timerpanel = timer.Owner,
            dailyRewardTimeCount = timer.AddPill("dailyRewardTimeCount", Icons.Clock, null, 210f).Amount,
            NoInternetButton = daily.AddIcon("NoInternetButton", Icons.NoConnection, 112f)
                .At(Anchor.TopRight, -6f, -10f).Hidden().Owner,
            tapToPlayButton = play.Owner,
            TaptoPlayButton = play.AddButton("TaptoPlayButton", "PLAY", width: 600f, height: 184f, icon: Icons.Play)
                .With(new Shortcut(Key.Enter)),
            tutorialNotice = AddTutorialNotice(root),
            debugpanel = debug.Owner,
            userid = debug.AddLabel("userid", "", Lettering.Outlined.Sized(40f), 270f),
        });
    }

    /// <summary>It has a second icon, which beckons after a new player's first run.</summary>
    private static Button AddBoostTile(UiRect tiles)
    {
        var tile = tiles.AddTileButton("boostButton", Icons.Bolt, "UPGRADES", size: TileSize);
        var still = tile.Icon.Called("boostIcon");
        var moving = tile.AddGroup("boostIconAnimObject", 0f, 0f).At(0f, still.Owner.LocalPosition.Y).Hidden();
        moving.AddRays(280f, Palette.Gold);
        moving.AddIcon("Bolt", Icons.Bolt, still.Rect.Size.X);
        moving.With(new Pulse(0.1f) { Enabled = false });
        return tile;
    }

    private static SceneObject AddNotice(Button tile, string name) =>
        tile.AddBadge(name, "!").At(Anchor.TopRight, -14f, -10f).With(new Pulse(0.1f)).Hidden().Owner;

    private static SceneObject AddTutorialNotice(UiRect root)
    {
        var plate = root.AddPlate("tutorialNotice", 940f, 190f, Palette.Cream).At(Anchor.Bottom, 0f, 170f);
        plate.AddIcon("Icon", Icons.Lock, 130f).At(Anchor.Left, 104f, 4f);
        plate.AddLabel("Text", "Missions, upgrades and the store open after your first run.", Lettering.Body, 700f, 140f)
            .Aligned(Anchor.Left).At(Anchor.Left, 196f, 4f);
        return plate.Owner;
    }
}
