/*
 * Builds the cards for packs, outfits and power-ups, along with the component that runs each one.
 * NewProduct makes one blank pack card per call, so it can serve as a list's template, while
 * AddOutfits and AddBoosts add a fixed set straight to a list and return the panels in display
 * order. The small helpers below hold the shared positions, so that names, prices and stamps sit
 * alike on every kind of card. Alternative states such as price, WEAR and WORN are all created up
 * front in the same corner, and the panel's component has to show the right one.
 */
using static Velmora.PowerupsController;

namespace Velmora.Content;

/// <summary>The store's three kinds of card. Each has a picture on the left and a button on the right.</summary>
internal static class StoreCards
{
    private const float Width = 968f;
    private const float TextLeft = 276f;
    private const float TextWidth = 660f;
    private const float ButtonWidth = 300f;
    private const float ButtonHeight = 108f;
    private const float BottomRow = 82f;

    /// <summary>
    /// Static fields are set from top to bottom, and Boosts uses this colour, so it has to stay
    /// above that table.
    /// </summary>
    private static readonly Color PaleBlue = Color.Hex(0xBFE4FF);

    /// <summary>
    /// The order here is the order of the cards in the list. The number of entries also sets how
    /// many icons BoostIcons holds.
    /// </summary>
    private static readonly (PowerupType Type, Color Ground)[] Boosts =
    [
        (PowerupType.Shield, PaleBlue), (PowerupType.FlyingSandal, Color.Hex(0xD9D2FF)),
        (PowerupType.CoinMagnet, Color.Hex(0xC6F0D2)), (PowerupType.DoubleCoins, Color.Hex(0xFFD3CC)),
        (PowerupType.Headstart, Color.Hex(0xFFE6A3)),
    ];

    /// <summary>
    /// Enum.GetValues sorts by numeric value, so these icons follow the enum's order and not that
    /// of Boosts. It takes as many as Boosts has entries, which is why this field must come after
    /// that one. Every boost panel shares this one array.
    /// </summary>
    private static readonly Sprite[] BoostIcons =
        [.. Enum.GetValues<PowerupType>().Take(Boosts.Length).Select(type => new Sprite(PickupIcons.Powerup(type)))];

    /// <summary>
    /// The card is blank: picture, name, description, price and amounts have no content until
    /// StoreItem fills them. Both iapType groups are present on each card, since the same card may
    /// be used for either kind of product.
    /// </summary>
    public static SceneObject NewProduct()
    {
        var root = Kit.Root(nameof(StoreItem));
        var card = AddCard(root, "Card", 336f);
        var picture = AddPicture(card, null, PaleBlue);
        var contents = card.AddGroup("iapType1");
        var lasting = card.AddGroup("iapType2");
        lasting.AddBadge("Badge", "FOR GOOD").At(Anchor.TopRight, -138f, -54f).Scaled(0.9f);
        // The price is the button's own caption, renamed to itemCost further down, so writing to
        // that field changes the face of the button.
        var buy = AddAction(card, "purchaseButton", "", Tone.Green);
        var noAds = card.AddGroup("adsObject");
        // The icon's middle is 88 right of TextLeft and it is 84 wide, so it starts at 46, just
        // past the 44 wide plus sign. The words follow at 140.
        noAds.AddIcon("Icon", Icons.NoAds, 84f).At(Anchor.BottomLeft, TextLeft + 88f, BottomRow);
        AddText(noAds, "Text", "No ads", Lettering.Heading.Sized(42f), 190f)
            .At(Anchor.BottomLeft, TextLeft + 140f, BottomRow);
        return root.Owner.With(new StoreItem
        {
            itemicon = picture,
            storeIcons = StoreArt.Products,
            itemName = AddName(card, "itemName", ""),
            itemDescription = AddDescription(card, "itemDescription", "", 56f),
            purchaseButton = buy,
            itemCost = buy.Caption.Called("itemCost"),
            iapType1 = contents.Owner,
            coindCount = AddAmount(contents, "coindCount", Icons.Vote, 146f),
            headStrtCount = AddAmount(contents, "headStrtCount", RewardArt.HeadStart, 70f),
            iapType2 = lasting.Owner,
            plusText = AddText(card, "plusText", "+", Lettering.Heading, 44f)
                .At(Anchor.BottomLeft, TextLeft, BottomRow).Owner,
            adsObject = noAds.Owner,
        });
    }

    /// <summary>
    /// The position in this array identifies the outfit for OutfitScreen, and the last argument is
    /// its price in votes, from 0 for the first to 4000.
    /// </summary>
    public static OutFitPanel[] AddOutfits(UiRect list) =>
    [
        AddOutfit(list, "Formal", "The party's rosette. No candidate leaves home without it.", StoreArt.Rosette, 0),
        AddOutfit(list, "Casual", "A flower for the buttonhole, and a day off the podium.", StoreArt.Flower, 1500),
        AddOutfit(list, "Decorated", "A gold star on the rosette, for services to yourself.", StoreArt.Honours, 4000),
    ];

    public static BoostPanel[] AddBoosts(UiRect list) =>
        [.. Boosts.Select(boost => AddBoost(list, boost.Type, boost.Ground))];

    private static OutFitPanel AddOutfit(UiRect list, string name, string note, Sprite picture, int price)
    {
        var card = AddCard(list, name, 436f);
        AddPicture(card, picture, PaleBlue);
        AddName(card, "Name", name);
        card.AddLabel("Note", note, Lettering.Body, TextWidth, 180f).Aligned(Anchor.TopLeft)
            .At(Anchor.TopLeft, TextLeft, -108f);
        // The WEAR button sits in a group of its own, so it can be hidden separately from the
        // price. The price button, WEAR and the WORN stamp share one spot in the corner.
        var choice = card.AddGroup("notSelectedOutFitPanel");
        var buy = AddPrice(card, "buyButton");
        return card.Owner.Add(new OutFitPanel
        {
            coinCount = price,
            buyButton = buy,
            outfitCostText = buy.Caption.Called("outfitCostText"),
            buyButtonBG = card.AddIcon("buyButtonBG", Icons.Lock, 96f)
                .At(Anchor.BottomRight, -ButtonWidth - 92f, BottomRow).Owner,
            notSelectedOutFitPanel = choice.Owner,
            selectButton = AddAction(choice, "selectButton", "WEAR", Tone.Gold),
            selectedOutfitPanel = AddStamp(card, "selectedOutfitPanel", "WORN", Icons.Done),
        });
    }

    /// <summary>
    /// Lays out one power-up: picture with level stars, current and next figure, and the upgrade
    /// button. The button and the figures are children of UpgradePanel, so hiding that one group
    /// clears the space for the MAX stamp.
    /// </summary>
    private static BoostPanel AddBoost(UiRect list, PowerupType type, Color ground)
    {
        var card = AddCard(list, $"{type}", 384f);
        // AddPicture returns the icon and not its frame, so this raises the picture by 22 inside
        // the frame and leaves room for the stars or the lock beneath it.
        var icon = AddPicture(card, null, ground).At(0f, 22f);
        var marks = card.AddRow("unlockOBj", 230f, 48f, spacing: -6f).At(Anchor.BottomLeft, 140f, 70f);
        var offer = card.AddGroup("UpgradePanel");
        var buy = AddPrice(offer, "upgradePowerup");

        // Now and next, as in "5 > 10 sec". The figure for now is hidden while the power-up is locked.
        var gain = offer.AddInset("Gain", 340f, 88f).At(Anchor.BottomLeft, TextLeft + 170f, BottomRow - 8f);
        var figure = Lettering.Heading.Sized(46f);
        gain.AddIcon("Arrow", Icons.Right, 44f).At(-42f, 0f);
        // A head start is measured in distance and the other power-ups in time, hence the
        // different unit.
        gain.AddLabel("Unit", type == PowerupType.Headstart ? "m" : "sec", Lettering.Note, 70f).At(126f, -3f);
        return card.Owner.Add(new BoostPanel
        {
            boostType = type,
            imageIcon = icon,
            powerupIcon = BoostIcons,
            powerName = AddName(card, "powerName", ""),
            powerupdescription = AddDescription(card, "powerupdescription", "", 96f),
            powerupUpgradeText = AddText(card, "powerupUpgradeText", "", Lettering.Heading.Sized(32f), TextWidth)
                .At(Anchor.BottomLeft, TextLeft, 160f),
            unlockOBj = marks.Owner,
            levelObject = [.. Enumerable.Range(0, Powerup.TopLevel).Select(_ => AddLevelMark(marks))],
            lockObj = card.AddIcon("lockObj", Icons.Lock, 88f).At(Anchor.BottomLeft, 140f, 66f).Owner,
            UpgradePanel = offer.Owner,
            upgradePowerup = buy,
            upgradeCoinCount = buy.Caption.Called("upgradeCoinCount"),
            duration = gain.AddLabel("duration", "", figure, 92f).At(-114f, 0f),
            nextDuration = gain.AddLabel("nextDuration", "", figure.Colored(Palette.Shade(Palette.Green)), 108f)
                .At(38f, 0f),
            maxedOut = AddStamp(card, "maxedOut", "MAX", Icons.Crown),
        });
    }

    private static Image AddCard(UiRect parent, string name, float height) => parent.AddPlate(name, Width, height);

    /// <summary>
    /// The frame is 52 shorter than its card, so cards of 336, 384 and 436 get frames of 284, 332
    /// and 384. It spans 24 to 256 across, which is why texts start at 276. Passing null leaves the
    /// icon blank for a component to set later.
    /// </summary>
    private static Image AddPicture(Image card, Sprite? picture, Color ground) => card
        .AddInset("Picture", 232f, card.Rect.Size.Y - 52f).Tinted(ground).At(Anchor.Left, 140f, 4f)
        .AddIcon("Icon", picture, 204f);

    /// <summary>
    /// The with expression copies the style, so turning off wrapping here does not affect other
    /// users of it.
    /// </summary>
    private static Label AddText(Component card, string name, string text, Lettering style, float width) =>
        card.AddLabel(name, text, style with { Wraps = false }, width).Aligned(Anchor.Left);

    private static Label AddName(Image card, string name, string text) =>
        AddText(card, name, text, Lettering.Heading, TextWidth).At(Anchor.TopLeft, TextLeft, -56f);

    private static Label AddDescription(Image card, string name, string text, float height) => card
        .AddLabel(name, text, Lettering.Note.Sized(34f), TextWidth, height).Aligned(Anchor.TopLeft)
        .At(Anchor.TopLeft, TextLeft, -88f);

    /// <summary>
    /// The icon is 68 wide and centred 34 in, so its left edge falls on TextLeft. The figure starts
    /// 16 after it.
    /// </summary>
    private static Label AddAmount(UiRect card, string name, Sprite icon, float y)
    {
        card.AddIcon("Icon", icon, 68f).At(Anchor.BottomLeft, TextLeft + 34f, y);
        return AddText(card, name, "", Lettering.Heading.Sized(50f), 240f).At(Anchor.BottomLeft, TextLeft + 84f, y);
    }

    /// <summary>
    /// The offset runs to the button's middle: -28 - 150 = -178, which keeps its right edge 28
    /// inside the card. AddStamp repeats this sum and has to be changed with it.
    /// </summary>
    private static Button AddAction(Component card, string name, string caption, Tone tone) => card
        .AddButton(name, caption, tone, ButtonWidth, ButtonHeight)
        .At(Anchor.BottomRight, -28f - ButtonWidth / 2f, BottomRow - 4f);

    /// <summary>
    /// The sprite sheet lets the caption show the vote symbol inside its text. The pack cards call
    /// AddAction directly and so go without it.
    /// </summary>
    private static Button AddPrice(Component card, string name)
    {
        var button = AddAction(card, name, "", Tone.Green);
        button.Caption.WithSprites(Kit.VoteSheet);
        return button;
    }

    /// <summary>What stands in the button's place once there is nothing left to do.</summary>
    private static SceneObject AddStamp(Image card, string name, string text, Sprite icon)
    {
        var stamp = card.AddInset(name, ButtonWidth, ButtonHeight - 12f)
            .At(Anchor.BottomRight, -28f - ButtonWidth / 2f, BottomRow - 4f).With(Entrance.Pop());
        stamp.AddIcon("Icon", icon, 76f).At(Anchor.Left, 58f, 0f);
        stamp.AddLabel("Text", text, Lettering.Heading.Sized(46f), 180f).At(42f, 0f);
        return stamp.Owner;
    }

    /// <summary>
    /// Returns the bright star and not the faint one it lies on, so hiding a level's mark leaves
    /// its empty place visible.
    /// </summary>
    private static SceneObject AddLevelMark(UiRect marks) => marks
        .AddIcon("Place", Skins.Star, 48f).Tinted(Palette.Navy.WithAlpha(0.22f))
        .AddIcon("Mark", Icons.Star, 52f).With(Entrance.Pop(0f)).Owner;
}
