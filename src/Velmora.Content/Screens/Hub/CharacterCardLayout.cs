/*
 * Builds a candidate's page, which starts hidden, and the PlayerSelectionStub that runs it. Add
 * lays out the card, the outfit tiles and the action area, collects their parts in the stub, and
 * only then adds the unlock button, which writes itself into the stub. Clicks are wired next, and
 * the stub joins the page last, with its fields filled. The select, purchase and unlock buttons
 * and the selected mark share one place in the action area.
 */
using Velmora.UI;
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Content;

/// <summary>One candidate's card: a name, a promise, three outfits, and the one thing to do next.</summary>
internal static class CharacterCardLayout
{
    /// <summary>
    /// Three tiles and the two gaps between them take 3 × 272 + 2 × 26 = 868, which fits the card's
    /// 980.
    /// </summary>
    public const float TileWidth = 272f, TileHeight = 230f, TileSpacing = 26f;

    // From the middle of the screen.
    public const float OutfitsY = -545f, ActionY = -772f;

    private const float CardY = -560f, ActionWidth = 660f, ActionHeight = 150f;

    /// <summary>By character type. Each backdrop is far from the colours that its candidate wears first.</summary>
    private static readonly (string Name, string Promise, uint Backdrop)[] Billing =
    [
        ("THE ORVANE", "“The greatest campaign on earth!”", 0x3F86E8),
        ("THE DELMAR", "“A steady hand on the ship of state.”", 0x12B5B8),
        ("THE WARRIOR", "“I will fight for every vote.”", 0x8A55E0),
        ("THE PROFESSOR", "“I have done the sums. Twice.”", 0x35B56A),
        ("THE SLEEPER", "“Wake me when we have won.”", 0xD9569E),
        ("THE INTERFERER", "“You never saw me. Vote for me.”", 0x4C63D8),
        ("THE CREATOR", "“Let us paint the town!”", 0x1FA8E0),
    ];

    public static PlayerSelectionStub Add(Component parent, Character offer, Image poster)
    {
        var type = offer.characterType;
        // Billing is indexed by the type's number, so a new character type needs an entry at its
        // own place, or this throws. The number of page dots comes from the same array.
        var (name, promise, backdrop) = Billing[(int)type];
        var page = parent.AddGroup($"{type}Card").Hidden().With(new PosterTint(poster, Color.Hex(backdrop)));
        var card = page.AddCard("Card", name, 980f, 660f).At(0f, CardY);
        card.AddLabel("Promise", promise, Lettering.Body.Sized(42f), 880f, 60f).At(Anchor.Top, 0f, -142f);
        page.AddPageDots("Dots", Billing.Length).At(0f, -928f).Show((int)type);

        // ToList matters, because the tiles are read several times below and a lazy query would
        // add them to the page again each time. Their order is that of the offer's outfits, so
        // borders and locks share its indexes.
        var tiles = offer.outfits.Select((outfit, i) => AddOutfit(page, type, i, outfit.coinsRequired)).ToList();
        var action = page.AddGroup("Action", ActionWidth, ActionHeight).At(0f, ActionY);
        // The button is first made with the dearest price, as the longest caption it has to hold;
        // prices of 50 and 200 give the text for 200. Max throws if the offer has no outfits.
        var widest = $"{PlayerSelectionStub.buyFor}{offer.outfits.Max(outfit => outfit.coinsRequired)}";
        var purchase = action.AddButton("Button-Purchase-outfit", widest, Tone.Green, ActionWidth, ActionHeight);
        // Moves the caption left to make room for the coin, and keeps its height, which the coin
        // then takes as well.
        purchase.Caption.At(-50f, purchase.Caption.Owner.LocalPosition.Y);
        purchase.AddIcon("Coin", Icons.Coin, 88f).At(215f, purchase.Caption.Owner.LocalPosition.Y);
        var padlock = AddPadlock(page);
        var stub = new PlayerSelectionStub
        {
            type = (int)type,
            selectButton = action.AddButton("selectButton", "SELECT", Tone.Green, ActionWidth, ActionHeight),
            selctedObject = AddSelectedMark(action),
            purchaseButton = purchase,
            purchaseOutfitAmout = purchase.Caption.Called("purchaseOutfitAmout"),
            outfitBorder = [.. tiles.Select(tile => tile.Border)],
            outfitLocks = [.. tiles.Select(tile => tile.Lock)],
            lockObject = padlock,
            unlockInfoObj = AddUnlockInfo(page),
        };

        var unlock = AddUnlockButton(action, offer, stub);
        // The unlock button is null for a candidate with no such way to unlock, and the
        // null-conditional skips it.
        foreach (var button in tiles.Select(tile => tile.Button).Append(purchase).Append(unlock))
            button?.Clicked += stub.OnButtonClicked;
        return page.Owner.Add(stub);
    }

    /// <summary>
    /// Outfits 0, 1 and 2 stand at -298, 0 and 298. The row is centred for three outfits only: a
    /// fourth would stand at 596.
    /// </summary>
    public static float OutfitX(int outfit) => (outfit - 1) * (TileWidth + TileSpacing);

    /// <summary>
    /// The returned Lock is the price tag itself, so whatever hides an outfit's lock hides its
    /// price too.
    /// </summary>
    private static (Button Button, SceneObject Border, SceneObject Lock) AddOutfit(
        UiRect page, CharacterType type, int outfit, int price)
    {
        // The index counts from 0 but the object's name from 1, so outfit 0 is called outfit1.
        var button = page.AddBareButton($"outfit{outfit + 1}", TileWidth, TileHeight).At(OutfitX(outfit), OutfitsY);
        button.With(new Squeeze(button)).AddInset("Hollow", TileWidth, TileHeight);
        // Stands out 4 units on each side of the tile, which leaves 18 of the 26 between two
        // neighbouring borders.
        var border = button.AddPlate("Border", TileWidth + 8f, TileHeight + 8f, Palette.Gold);

        // A bust ends in a straight cut, which the frame hides.
        button.AddGroup("Frame", TileWidth - 16f, TileHeight - 8f).At(0f, 2f).With(new Mask())
            .AddIcon("Portrait", new Sprite(Candidates.Portrait(type, outfit)), TileHeight - 6f).At(0f, -7f);

        var tag = button.AddPlate("Price", 140f, 64f, Color.White).At(Anchor.BottomRight, -62f, 12f);
        tag.AddLabel("Amount", Amounts.WithIcon(price), Lettering.Heading.Sized(38f), 120f, 52f)
            .WithSprites(Kit.CoinSheet).At(0f, 3f);
        return (button, border.Owner, tag.Owner);
    }

    /// <summary>
    /// Takes the same size as the buttons, whose place it fills. The tick, the gap and the caption
    /// need 104 + 16 + 340 = 460 of its 660.
    /// </summary>
    private static SceneObject AddSelectedMark(UiRect action)
    {
        var mark = action.AddRow("selctedObject", ActionWidth, ActionHeight, spacing: 16f).With(Entrance.Pop());
        mark.AddIcon("Tick", Icons.Done, 104f);
        mark.AddLabel("Caption", "SELECTED", Lettering.Heading.Sized(68f), 340f);
        return mark.Owner;
    }

    private static SceneObject AddPadlock(UiRect page) =>
        page.AddIcon("lockObject", Icons.Lock, 190f).At(330f, 10f).Tilted(-10f).With(Entrance.Pop(0f)).Owner;

    private static SceneObject AddUnlockInfo(UiRect page)
    {
        var note = page.AddPlate("unlockInfoObj", 820f, 76f, Palette.Gold).At(0f, -372f);
        note.AddLabel("Message", "Unlock this candidate first", Lettering.Heading.Sized(40f), 760f).At(0f, 3f);
        return note.Owner;
    }

    /// <summary>
    /// Makes at most one button, chosen by how the candidate is unlocked. Each case both stores the
    /// button in its own field of the stub and returns it for the click wiring, so the stub's
    /// fields for the other ways are left untouched.
    /// </summary>
    private static Button? AddUnlockButton(UiRect action, Character offer, PlayerSelectionStub stub)
    {
        Button Priced(string name, IReadOnlyList<Sprite> sheet) => action.AddPriceButton(
            name, $"UNLOCK  {Amounts.WithIcon(offer.coinRequired)}", sheet, ActionWidth, ActionHeight, Tone.Green);

        // The login button shows no price, and its longer caption gets 660 + 208 = 868, the width
        // of the row of outfits.
        return offer.characterUnlockType switch
        {
            CharecterUnlockType.vote => stub.charVoteBtn = Priced("ButtonVote", Kit.VoteSheet),
            CharecterUnlockType.coin => stub.charCoinBtn = Priced("ButtonCoin", Kit.CoinSheet),
            CharecterUnlockType.facebook => stub.facebookLoginBtn = action.AddButton(
                "ButtonFacebook", "LOG IN TO UNLOCK", Tone.Green, ActionWidth + 208f, ActionHeight, Icons.Social),
            _ => null,
        };
    }
}
