/*
 * Builds the display over a run: counters, pause button, power-up bars, head start offer, score to
 * beat, high score popup and developer texts. Build makes a hidden root, calls one helper for each
 * part and attaches a GamePlayScreen with the few widgets that it holds itself. RunFamily.Handler
 * finds many of the others by object name, so those strings are keys, odd spellings included, and
 * must change in both places together.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The in-run display. It keeps to the sky and the lower corner, and leaves the road ahead clear.</summary>
internal static class HudLayout
{
    /// <summary>
    /// The order gives each label its line on the screen. RunFamily.Handler asks for each of these
    /// names, and its Part throws if one is missing.
    /// </summary>
    private static readonly string[] DebugTexts =
    [
        "distanceTravelledText", "playerSpeedText", "powerUpTimer", "powerUpSpawnTime", "magenetPoerupCount",
        "voteMultiplayerCount", "jetPowerUpCounter",
    ];

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(GamePlayScreen)).Hidden();
        // The counters, the pause button and the score to beat are all put in this group, so a
        // single slide brings them in together.
        var top = root.AddGroup("Top").With(Entrance.Slide(0f, 300f));
        AddCounters(top);
        AddBar(root, 1, y: 110f);
        AddBar(root, 2, y: 250f);
        AddHeadstart(root);
        AddDebugTexts(root);
        return root.Owner.With(new GamePlayScreen
        {
            pausebutton = top.AddRoundButton("pausebutton", Icons.Pause, size: 136f)
                .At(Anchor.TopRight, -100f, -98f).With(new Shortcut(Key.Escape)),
            hightScoreToBeat = AddScoreToBeat(top),
            highScorePopup = AddNewBest(root),
        });
    }

    private static void AddCounters(UiRect top)
    {
        // AddLabel returns the label, so the sprites, the alignment and the last position apply to
        // it and not to the pill.
        top.AddPill("Votes", 400f, 124f).At(Anchor.TopLeft, 232f, -96f)
            .AddLabel("votesInGamePlay", Amounts.WithIcon(0), Lettering.Title.Sized(80f), 356f, 112f)
            .WithSprites(Kit.VoteSheet).Aligned(Anchor.Left).At(Anchor.Left, 20f, 3f);

        var coins = top.AddPill("Coins", 250f, 84f).At(Anchor.TopLeft, 157f, -214f);
        coins.AddIcon("Icon", Icons.Coin, 72f).At(Anchor.Left, 50f, 0f);
        coins.AddLabel("coinsText", "0", Lettering.Outlined.Colored(Palette.Gold), 130f, 76f)
            .Aligned(Anchor.Left).At(Anchor.Left, 100f, 2f);
    }

    private static ScoreToBeat AddScoreToBeat(UiRect top)
    {
        var holder = top.AddGroup("ScoreToBeat");
        // Only the panel is hidden. ScoreToBeat sits on the holder around it, which stays active
        // while there is no score to show.
        var panel = holder.AddPill("scorePanel", 330f, 124f).At(Anchor.TopRight, -356f, -96f)
            .With(Entrance.Pop()).Hidden();
        panel.AddLabel("Caption", "TO BEAT", Lettering.Heading.Sized(32f).Colored(Palette.Gold), 190f).At(48f, 30f);
        var face = panel.AddIcon("Frame", Skins.Disc, 100f).Tinted(Palette.Cream).At(Anchor.Left, 64f, 0f);
        return holder.Owner.Add(new ScoreToBeat
        {
            scorePanel = panel.Owner,
            friendsHighScore = panel.AddLabel("friendsHighScore", "0", Lettering.Outlined, 190f, 70f).At(48f, -18f),
            userprofilePic = face.AddIcon("userprofilePic", Icons.Trophy, 74f),
            defaultProfiletexture = Icons.Trophy,
        });
    }

    private static void AddBar(UiRect root, int number, float y)
    {
        // The number becomes part of three names. For 1 they are powerUpPanel1, fillSlider1 and
        // icon1, just as RunFamily.Handler looks them up.
        var panel = root.AddGroup($"powerUpPanel{number}", 420f, 124f).At(Anchor.BottomLeft, 242f, y)
            .With(Entrance.Slide(-460f, 0f)).Hidden();
        panel.AddProgressBar($"fillSlider{number}", 320f, 52f).At(50f, 0f);
        // Each icon is added to the one before it, so Face lies in Rim and the power-up's icon in
        // Face, and placing Rim places all three. The innermost starts without a sprite, as the
        // power-up is not known yet.
        panel.AddIcon("Rim", Skins.Disc, 128f).Tinted(Palette.Navy).At(Anchor.Left, 62f, 0f)
            .AddIcon("Face", Skins.Disc, 114f).Tinted(Palette.Cream)
            .AddIcon($"icon{number}", null, 112f);
    }

    private static void AddHeadstart(UiRect root)
    {
        var holder = root.AddGroup("Headstart");
        var offer = holder.AddGroup("Offer", 280f, 300f).At(Anchor.BottomRight, -180f, 296f)
            .With(Entrance.Slide(360f, 0f)).Hidden();
        offer.AddRays(440f, Color.White.WithAlpha(0.55f), degreesPerSecond: 40f);
        var button = offer.AddRoundButton("headstartButton", RewardArt.HeadStart, Tone.Gold, 240f)
            .With(new Shortcut(Key.Enter));
        button.Icon.Sized(190f, 190f);
        offer.AddLabel("Caption", "HEAD START", Lettering.Outlined.Sized(44f), 320f).At(0f, -146f);
        offer.AddKeyCap("Key", Key.Enter, 92f).At(0f, -224f);
        // The component sits on the holder, which stays active while the offer is hidden. The
        // badge's label is renamed to headstrtText, because RunFamily.Handler searches for that
        // name.
        holder.With(new HeadstartButton
        {
            offer = offer.Owner,
            button = button,
            countText = offer.AddBadge("Count", "0").At(92f, 96f).Owner.Find<Label>()!.Called("headstrtText"),
        });
    }

    private static SceneObject AddNewBest(UiRect root)
    {
        // The group has no size and serves as a point: the ribbon is centred on it and the crown
        // stands 140 above.
        var popup = root.AddGroup("highScorePopup", 0f, 0f).At(Anchor.Top, 0f, -440f).With(Entrance.Pop(0f)).Hidden();
        popup.AddPrize(Icons.Crown, 170f).At(0f, 140f);
        popup.AddRibbon("Title", "NEW HIGH SCORE!", 860f);
        return popup.Owner;
    }

    private static void AddDebugTexts(UiRect root)
    {
        var texts = root.AddGroup("DebugTexts");
        // The labels are made whatever the setting, and only their group is switched off. Skipping
        // them for players would make the lookups in RunFamily.Handler throw.
        texts.Owner.Active = GameSettings.Current.Developer;
        foreach (var (line, name) in DebugTexts.Index())
        {
            texts.AddLabel(name, "", Lettering.Outlined.Sized(32f), 500f)
                .Aligned(Anchor.Left).At(Anchor.TopLeft, 36f, -300f - line * 44f);
        }
    }
}
