/*
 * Builds the mission page, with balances, set number, cards and a closing panel for when all
 * missions are done. The cards of the current set are created at once, while a hidden ListView
 * gets a template that makes more of the same kind. Both ways go through NewCard, which needs the
 * card's height on the page to aim its reward flights at the balances. AddCard then places the
 * card at that very height, so the two must be given the same value.
 */
namespace Velmora.Content;

/// <summary>The mission page: the balances, the set's number and its three cards.</summary>
internal static class MissionLayout
{
    private const float CardWidth = 960f;
    private const float CardHeight = 400f;
    /// <summary>
    /// The card's height plus a gap of 36. Rows 0, 1 and 2 are centred at 190, -246 and -682.
    /// </summary>
    private const float CardPitch = 436f;
    private const float TopCardY = 190f;
    private const float HeaderY = OlderHeader.Y;

    /// <summary>
    /// These points assume a vote pill with a plus button, as Build asks for by passing
    /// storePlusButton. Without the plus the pills would be placed elsewhere and the rewards would
    /// miss them.
    /// </summary>
    private static readonly Vector2 VoteBalance = OlderHeader.VoteBalance;
    private static readonly Vector2 HeadStartBalance = OlderHeader.HeadStartBalance;
    private static readonly Vector2 Prize = new(340f, 0f);

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(MissionScreen)).Hidden();
        root.AddRibbon("Title", "MISSIONS", y: 680f);
        var (votes, headStarts) = OlderHeader.AddBalances(root, "CoinCount", "storePlusButton");

        var set = root.AddShade("setPanel", 640f, 104f).At(0f, 500f);
        var star = set.AddIcon("Star", Icons.Star, 156f).At(Anchor.Right, -50f, 6f);
        star.AddLabel("Times", "x", Lettering.Outlined.Sized(44f), 40f).At(-92f, -8f);

        var cards = root.AddGroup("missionShowPanel");
        // Centred on the second card. Three cards and two gaps make 1272, so the height of 1330
        // leaves 29 above and below.
        var list = cards.AddGroup("Scroller", CardWidth + 40f, 1330f).At(0f, TopCardY - CardPitch).Hidden();
        return root.Owner.With(new MissionScreen
        {
            CoinCount = votes.Amount,
            storePlusButton = votes.Plus!,
            headStartCount = headStarts.Amount,
            backButton = root.AddRoundButton("backButton", Icons.Left, Tone.Red, 128f).At(-446f, HeaderY)
                .With(new Shortcut(Key.Escape)),
            settingButton = root.AddRoundButton("settingButton", Icons.Gear, size: 128f).At(446f, HeaderY),
            setPanel = set.Owner,
            missionSetText = set.AddLabel("missionSetText", "", Lettering.Outlined, 420f).At(-80f, 3f),
            scoreMultiplier = star.AddLabel("scoreMultiplier", "", Lettering.Outlined, 84f).At(0f, -6f),
            missionShowPanel = cards.Owner,
            activeMission = [.. Enumerable.Range(0, MissionTable.SetSize).Select(row => AddCard(cards, row))],
            Scroller = list.Owner.Add(new ListView
            {
                Content = list.AddGroup("Content"),
                CellTemplate = () => NewCard(TopCardY).Owner,
            }),
            missionCompletPanel = AddAllDone(root),
        });
    }

    private static MissionPanel AddCard(UiRect cards, int row)
    {
        var y = TopCardY - row * CardPitch;
        var card = NewCard(y).Called($"Card{row + 1}");
        // The position is set after the card has joined its parent, and equals the y that NewCard
        // used for the flights.
        cards.Owner.AddChild(card.Owner).LocalPosition = new Vector3(0f, y, 0f);
        return card;
    }

    /// <param name="y">Where the card will stand on the page, so that its rewards find the balances.</param>
    private static MissionPanel NewCard(float y)
    {
        var root = Kit.Root(nameof(MissionPanel));
        var card = root.AddPanel("Card", CardWidth, CardHeight);
        // Texts are placed from the card's left edge, bars from its centre, yet they line up: -480
        // + 52 and -128 - 300 both give -428.
        const float left = 52f, middle = -128f, width = 600f, barY = -106f;

        var well = card.AddInset("Reward", 212f, 310f).At(Prize.X, 4f);
        var frame = well.AddRays(330f, Palette.Gold).Called("claimFrame");
        var (votes, voteCount) = AddPrize(well, "Votes", Icons.Vote);
        var (headStarts, headStartCount) = AddPrize(well, "HeadStarts", RewardArt.HeadStart);
        var bar = card.AddProgressBar("missionSlider", width, 72f).At(middle, barY);
        // The progress bar, the claim button and the unlock button in this group share one place
        // and width, so they are meant to be shown in turn; only this group starts hidden.
        var hint = card.AddGroup("unlobkGameobj").Hidden();
        // Turns page positions into card positions, since the flights live inside the card. For
        // the second card y is -246, so a balance at 868 lies 868 + 246 = 1114 above the card's
        // centre.
        var origin = new Vector2(0f, y);

        // Index 0 stands for votes and 1 for head starts in both rewardPanel and rewardCount.
        var panel = root.Owner.Add(new MissionPanel
        {
            missionName = card.AddLabel("missionName", "", Lettering.Heading.Sized(40f).Colored(Palette.Red), width)
                .Aligned(Anchor.Left).At(Anchor.Left, left, 138f),
            description = card.AddLabel("description", "", Lettering.Heading.Sized(44f), width, 124f)
                .Aligned(Anchor.Left).At(Anchor.Left, left, 40f),
            missionSlider = bar,
            progressCount = bar.AddLabel("progressCount", "", Lettering.Outlined.Sized(44f), width - 60f).At(0f, 2f),
            claimPrize = card.AddButton("claimPrize", "CLAIM", Tone.Green, width, 112f).At(middle, barY),
            claimFrame = frame.Owner,
            claimedMark = well.AddIcon("claimedMark", Icons.Done, 104f).At(Anchor.TopRight, -18f, -18f).Owner,
            unlobkGameobj = hint.Owner,
            unlockBtn = hint.AddButton("unlockBtn", "UNLOCK", Tone.Gold, width, 112f, Icons.Lock).At(middle, barY),
            rewardPanel = [votes, headStarts],
            rewardCount = [voteCount, headStartCount],
            coinFlight = root.AddRewardFlight("coinAnimationPanel", Icons.Vote, Prize, VoteBalance - origin),
            headStartFlight =
                root.AddRewardFlight("headStartAnimationPanel", RewardArt.HeadStart, Prize, HeadStartBalance - origin),
        });
        panel.description.Wraps = true;
        // Comes last because it needs the finished panel as its parentObject.
        root.With(new ResetCoinPositon { parentObject = panel });
        return panel;
    }

    /// <summary>
    /// Neither prize is given a position, so both are centred in the well and overlap if shown
    /// together. The pair returned lets the panel switch the prize and set its count separately.
    /// </summary>
    private static (SceneObject Panel, Label Count) AddPrize(Image well, string name, Sprite icon)
    {
        var prize = well.AddGroup(name);
        prize.AddIcon("Icon", icon, 160f).At(0f, 40f);
        return (prize.Owner, prize.AddLabel("rewardCount", "", Lettering.Outlined.Sized(64f), 190f).At(0f, -84f));
    }

    /// <summary>
    /// Hangs from the root and not from missionShowPanel, so it can be shown while the cards are
    /// hidden.
    /// </summary>
    private static SceneObject AddAllDone(UiRect root)
    {
        var panel = root.AddPanel("missionCompletPanel", 900f, 900f).At(0f, -60f).With(Entrance.Pop()).Hidden();
        panel.AddPrize(Icons.Trophy, 340f).At(0f, 150f);
        panel.AddLabel("Heading", "EVERY PROMISE KEPT!", Lettering.Heading.Sized(64f), 800f).At(0f, -180f);
        panel.AddLabel("Note", "All the missions are complete.", Lettering.Body, 760f, 130f).At(0f, -290f);
        return panel.Owner;
    }
}
