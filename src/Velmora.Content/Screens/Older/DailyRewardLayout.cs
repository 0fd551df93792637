/*
 * Builds two separate object trees: the daily reward page, and the panel on which a reward is
 * collected. Page lays out a carousel of day cards above a detail panel, with one strip at the
 * bottom for arrows, claim button and status. ClaimPanel shows the prize and two balances, and
 * aims a reward flight from the prize at each balance. Both return a hidden root whose screen
 * component holds the references; texts and pictures that depend on the day are left blank for
 * those components to fill.
 */
namespace Velmora.Content;

/// <summary>The daily reward's page, and the panel on which a day is claimed.</summary>
internal static class DailyRewardLayout
{
    private const float HeaderY = 868f;
    private const float CardsY = 270f;
    /// <summary>
    /// The arrows, the claim button and the three status plates share this line. Plates of height
    /// 128 span -854 to -726, clear of the detail panel, whose lower edge is at -640.
    /// </summary>
    private const float StatusY = -790f;

    public static SceneObject Page()
    {
        var root = Kit.Root(nameof(DailyRewardScreen)).Hidden();
        root.AddRibbon("Title", "DAILY REWARD", y: 680f);
        root.AddLabel("NextDay", "NEXT DAY IN", Lettering.Outlined.Sized(44f), 340f).At(20f, HeaderY + 2f);

        var row = root.AddGroup("scollerInstance", 1080f, 560f).At(0f, CardsY);
        // All day cards are created under this hidden group, so none can be seen while it stays
        // there. The screen also gets activeScroller, its sibling in the same row.
        var parked = row.AddGroup("releaseScroller").Hidden();
        // Everything about the chosen day hangs under this one hidden object, so the panel,
        // arrows, claim button and statuses appear and vanish with it.
        var details = root.AddGroup("detailPanel").Hidden();
        var panel = details.AddPanel("Item", 960f, 580f).At(0f, -350f);
        var well = panel.AddInset("Well", 290f, 290f).At(-285f, 100f);
        var bar = panel.AddProgressBar("itemProgress", 540f, 76f).At(160f, 0f);
        panel.AddLabel("Caption", "ITEM OF THE DAY", Lettering.Heading.Sized(40f).Colored(Palette.Red), 540f)
            .At(160f, 205f);

        // Takes the same place as unlockedMark, so only one of the two can be read at a time.
        var pending = panel.AddGroup("pendingMark", 860f, 170f).At(0f, -160f);
        var unlocked = panel.AddGroup("unlockedMark", 860f, 170f).At(0f, -160f);
        unlocked.AddIcon("Icon", Icons.Gift, 130f).At(-310f, 4f);
        unlocked.AddLabel("Text", "REWARD UNLOCKED!", Lettering.Heading.Sized(58f), 600f).At(75f, 0f);
        // A group without size serves as a point: the claim button is centred on it, exactly where
        // the status plates stand.
        var claim = details.AddGroup("CompletPanel", 0f, 0f).At(0f, StatusY);

        // The initialisers run from top to bottom and many of them add widgets, so moving a line
        // also changes the order of siblings. Cards are counted from dailyItemName and numbered
        // from 1, but the sprites are counted from DailyItemModels.All and indexed from 0; look at
        // both when the number of days changes.
        var screen = new DailyRewardScreen
        {
            backButton = root.AddRoundButton("backButton", Icons.Left, Tone.Red, 128f).At(-446f, HeaderY)
                .With(new Shortcut(Key.Escape)),
            timeLeft = root.AddPill("timeLeft", Icons.Clock, null, 280f).At(360f, HeaderY).Amount,
            scollerInstance = row.Owner.Add(new Carousel { Spacing = 370f, SideScale = 0.7f }),
            activeScroller = row.AddGroup("activeScroller").Hidden().Owner,
            releaseScroller = parked.Owner,
            listEnhanceItems = [.. DailyRewardScreen.dailyItemName.Select((_, day) => AddCard(parked, day + 1))],
            previousButton = details.AddRoundButton("previousButton", Icons.Previous, size: 128f).At(-416f, StatusY),
            nextButton = details.AddRoundButton("nextButton", Icons.Next, size: 128f).At(416f, StatusY),
            detailPanel = details.Owner,
            DailyrewardItem = well.AddIcon("DailyrewardItem", null, 260f),
            DailyrewardItemsprite = [.. DailyItemModels.All.Select((_, day) => new Sprite(PickupIcons.ItemOfDay(day)))],
            itemName = panel.AddLabel("itemName", "", Lettering.Heading.Sized(66f), 540f).At(160f, 118f),
            itemProgress = bar,
            itemCollected = bar.AddLabel("itemCollected", "", Lettering.Outlined.Sized(48f), 400f).At(0f, 2f),
            pendingMark = pending.Owner,
            unlockedMark = unlocked.Owner,
            rewardDescription = pending.AddLabel("rewardDescription", "", Lettering.Heading.Sized(44f), 850f, 150f),
            CompletPanel = claim.Owner,
            claimRewardScreenButton = claim.AddButton("claimRewardScreenButton", "CLAIM", icon: Icons.Gift),
            pendingStatus = AddStatus(details, "pendingStatus", Icons.Lock, "LOCKED"),
            collectedButton = AddStatus(details, "collectedButton", Icons.Done, "COLLECTED"),
            missedStatus = AddStatus(details, "missedStatus", Icons.Clock, "MISSED"),
        };
        // Set after construction, because the initialiser stores the labels as the Add calls
        // return them.
        screen.rewardDescription.Wraps = screen.rewardDescription.AllCaps = screen.itemName.AllCaps = true;
        return root.Owner.With(screen);
    }

    public static SceneObject ClaimPanel()
    {
        // Both balances wide enough for nine digits.
        var (votes, headStarts) = (new Vector2(-170f, 690f), new Vector2(225f, 690f));
        // Used both as the picture's place on the card and as the flights' start on the root. The
        // two agree only because the card stands at the root's centre; if the card moves, the
        // flights need the same shift.
        var prize = new Vector2(0f, 110f);

        var root = Kit.Root(nameof(DailyRewardCompletePnael)).Hidden();
        root.AddPoster().Solid();
        var card = root.AddCard("Card", "YOUR REWARD", 860f, 940f).With(Entrance.Pop());
        // Finds the picture by the child name Icon, which must match the name AddPrize gives it.
        // The null-forgiving marks check nothing at run time. The object is renamed only
        // afterwards, once the lookup is done.
        var picture = card.AddPrize(Icons.Vote, 300f).At(prize.X, prize.Y).Owner.Named("Icon")!.Get<Image>()!;
        // Hangs from the root rather than the card. It spans -655 to -525, just below the card's
        // lower edge at -470.
        var offline = root.AddShade("nointernetPanel", 860f, 130f).At(0f, -590f).Hidden();
        offline.AddIcon("Icon", Icons.NoConnection, 96f).At(Anchor.Left, 84f, 0f);
        offline.AddLabel("Text", "Go online to claim your reward", Lettering.Outlined.Sized(42f), 680f).At(56f, 2f);

        // In rewarSprite the vote icon is at 0 and the head start at 1. The flights end at the
        // same vectors that place the pills, so moving a balance moves its target too.
        return root.Owner.With(new DailyRewardCompletePnael
        {
            reardImage = picture.Called("reardImage"),
            rewarSprite = [Icons.Vote, RewardArt.HeadStart],
            rewardCountText = card.AddLabel("rewardCountText", "", Lettering.Figure).At(0f, -140f),
            claimReward = card.AddButton("claimReward", "COLLECT").At(Anchor.Bottom, 0f, 140f)
                .With(new Shortcut(Key.Enter)),
            closeButton = card.AddCloseButton("closeButton").With(new Shortcut(Key.Escape)),
            nointernetPanel = offline.Owner,
            coinCount = root.AddPill("coinCount", Icons.Vote, null).At(votes.X, votes.Y).Amount,
            headStartCount = root.AddPill("headStartCount", RewardArt.HeadStart, null, 320f)
                .At(headStarts.X, headStarts.Y).Amount,
            coinFlight = root.AddRewardFlight("coinPanel", Icons.Vote, prize, votes),
            headStartFlight = root.AddRewardFlight("headStartpanel", RewardArt.HeadStart, prize, headStarts),
        });
    }

    /// <summary>
    /// The day, counted from 1, only names the object; the visible heading, count and picture start
    /// empty.
    /// </summary>
    private static DailyRewardpanel AddCard(UiRect parent, int day)
    {
        var card = parent.AddPanel($"Day{day}", 400f, 520f);

        // Dark, so that the white figures can still be read when they fade.
        card.AddImage("Face", Skins.Rounded, 344f, 452f).Tinted(Palette.Navy).At(0f, 6f);
        var title = card.AddLabel("dayCount", "", Lettering.Outlined.Sized(64f), 300f).At(0f, 172f);
        // Added before the picture so that it lies behind it. It is not handed to the fade panel,
        // which gets only the picture and the two labels.
        card.AddIcon("Glow", Skins.Glow, 330f).Tinted(Palette.Sky.WithAlpha(0.5f)).At(0f, 12f);
        var picture = card.AddIcon("reWardImage", null, 220f).At(0f, 12f);
        var count = card.AddLabel("rewardCount", "", Lettering.Outlined.Sized(92f), 320f).At(0f, -154f);
        // The carousel item, the fade panel and the card's own component all sit on one object.
        // The two marks share a corner of the picture, so showing both would stack them.
        return card.Owner.Add(new DailyRewardpanel
        {
            item = card.Owner.Add(new CarouselItem()),
            fadePanel = card.Owner.Add(
                new DailyRewardFadePanel { imageToFade = [picture], textToFade = [title, count] }),
            dayCount = title,
            rewardCount = count,
            reWardImage = picture,
            coinSprite = Icons.Vote,
            headStartSprite = RewardArt.HeadStart,
            claimedMark = card.AddIcon("claimedMark", Icons.Done, 130f).At(110f, -50f).Owner,
            claimableMark = card.AddIcon("claimableMark", Icons.Gift, 130f).At(110f, -50f).With(new Pulse()).Owner,
        });
    }

    /// <summary>
    /// With a width of 540 the plate ends at ±270, short of the arrows, whose inner edges are at
    /// ±352.
    /// </summary>
    private static SceneObject AddStatus(UiRect parent, string name, Sprite icon, string text)
    {
        var status = parent.AddShade(name, 540f, 128f).At(0f, StatusY);
        status.AddIcon("Icon", icon, 96f).At(Anchor.Left, 80f, 0f);
        status.AddLabel("Text", text, Lettering.Outlined, 370f).At(44f, 3f);
        return status.Owner;
    }
}
