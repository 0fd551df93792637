/*
 * Builds the main menu as a hidden root and gathers its widgets into one MainMenuScreen. The top
 * group holds balances, settings and the daily reward, the bottom group holds the tiles, and each
 * slides in from its own edge. Home and play buttons, the tutorial notice and the debug plate hang
 * directly from the root. Small helpers make the parts that recur or need extra pieces, and return
 * just the object or label that the screen has to control.
 */
namespace Velmora.Content;

/// <summary>The headquarters' menu. Its middle stays clear for the runner, who waits in the street behind it.</summary>
internal static class MainMenuLayout
{
    private const float HeaderY = 868f;
    /// <summary>
    /// Four tiles with gaps of 36 take 4 × 216 + 3 × 36 = 972 of the row's 1040.
    /// </summary>
    private const float TileSize = 216f;

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(MainMenuScreen)).Hidden();
        // A child of the root and not of topPanel, so it neither slides in with that group nor
        // disappears with it.
        var home = root.AddRoundButton("homeButton", Icons.Home, Tone.Red, 128f).At(-446f, HeaderY);

        // The offset is where the slide begins: this group starts 400 above its place, the bottom
        // one 320 below.
        var top = root.AddGroup("topPanel").With(Entrance.Slide(0f, 400f));
        var votes = top.AddPill("coinCount", Icons.Vote, "storePlusButton").At(-130f, HeaderY);
        var multiplier = top.AddPill("scoreMultiplier", Icons.Star, null, 230f).At(236f, HeaderY);

        var bottom = root.AddGroup("bottomPanel").With(Entrance.Slide(0f, -320f));
        // Centred 92 above the screen's bottom edge with a height of 400, it reaches up to 292 and
        // runs 108 below the edge.
        bottom.AddPanel("Shelf", 1240f, 400f).At(Anchor.Bottom, 0f, 92f);
        var tiles = bottom.AddRow("Tiles", 1040f, TileSize, spacing: 36f).At(Anchor.Bottom, 0f, 136f);
        // Kept in locals, like the boost tile, because the row is filled in the order of these
        // calls and the notice badge needs its tile.
        var missions = tiles.AddTileButton("missionButton", Icons.Missions, "MISSIONS", size: TileSize);
        var boosts = AddBoostTile(tiles);

        // A point without size. The gift button is centred on it, so offsets within the button and
        // within this group agree; that lets the offline icon take the timer's place.
        var daily = top.AddGroup("dailyrewardpanel", 0f, 0f).At(0f, 672f);
        var gift = daily.AddButton("dailyRewardBtn", "", Tone.Gold, 800f, 212f);
        gift.AddIcon("Gift", Icons.Gift, 164f).At(-288f, 0f);
        gift.AddLabel("Title", "DAILY REWARD", Lettering.Outlined.Sized(52f), 520f).At(86f, 40f);
        var timer = gift.AddGroup("timerpanel", 0f, 0f).At(214f, -42f);

        var play = root.AddGroup("tapToPlayButton", 0f, 0f).At(Anchor.Bottom, 0f, 430f).With(Entrance.Pop(0f));
        var debug = root.AddShade("debugpanel", 300f, 72f).At(370f, 530f).Hidden();
        // Plus is there for the votes because that pill was given a button name; the multiplier
        // got null and is read only for its Amount.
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
            dailyRewardItemCount = AddCounter(gift, "dailyRewardItemCount", Icons.Star, -52f, -42f, 200f),
            timerpanel = timer.Owner,
            dailyRewardTimeCount = AddCounter(timer, "dailyRewardTimeCount", Icons.Clock, 0f, 0f, 240f),
            NoInternetButton = daily.AddIcon("NoInternetButton", Icons.NoConnection, 84f).At(214f, -28f).Hidden().Owner,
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
        var magnet = new Sprite(PickupIcons.Powerup(PowerupsController.PowerupType.CoinMagnet));
        var tile = tiles.AddTileButton("boostButton", magnet, "UPGRADES", size: TileSize);
        var still = tile.Icon.Called("boostIcon");
        // Takes its height and its icon size from the still icon, so that swapping one for the
        // other causes no jump.
        var moving = tile.AddGroup("boostIconAnimObject", 0f, 0f).At(0f, still.Owner.LocalPosition.Y).Hidden();
        moving.AddRays(280f, Palette.Gold);
        moving.AddIcon("Magnet", magnet, still.Rect.Size.X);
        // The pulse starts disabled as well as the group hidden, so both have to be switched on
        // before the icon beckons.
        moving.With(new Pulse(0.1f) { Enabled = false });
        return tile;
    }

    /// <summary>
    /// Returns only the label, so callers change the number and not the slot. The text gets the
    /// width less 70 for the icon: 130 of 200, or 170 of 240.
    /// </summary>
    private static Label AddCounter(Component parent, string name, Sprite icon, float x, float y, float width)
    {
        var slot = parent.AddInset($"{name}Slot", width, 60f).Tinted(Palette.Cream).At(x, y);
        slot.AddIcon("Icon", icon, 72f).At(Anchor.Left, 20f, 2f);
        return slot.AddLabel(name, "", Lettering.Heading.Sized(42f), width - 70f).At(22f, 0f);
    }

    private static SceneObject AddNotice(Button tile, string name) =>
        tile.AddBadge(name, "!").At(Anchor.TopRight, -14f, -10f).With(new Pulse(0.1f)).Hidden().Owner;

    /// <summary>
    /// Spans 75 to 265 above the bottom edge, and so lies over the tiles. Unlike the badges, it is
    /// not hidden when built.
    /// </summary>
    private static SceneObject AddTutorialNotice(UiRect root)
    {
        var plate = root.AddPlate("tutorialNotice", 940f, 190f, Palette.Cream).At(Anchor.Bottom, 0f, 170f);
        plate.AddIcon("Icon", Icons.Lock, 130f).At(Anchor.Left, 104f, 4f);
        const string Text = "Missions, upgrades and the store open after your first run.";
        plate.AddLabel("Text", Text, Lettering.Body, 700f, 140f).Aligned(Anchor.Left).At(Anchor.Left, 196f, 4f);
        return plate.Owner;
    }
}
