/*
 * Builds the two screens for a fall: the gift of a coin, and the offer to revive. The offer's root
 * holds two panels, tutorialObject and nonTutorialObject, and above them three hidden covers for
 * the shortage of coins, the coin shop and the vote shop. Covers must be made after the panels,
 * since what is made later lies on top. ReviveScreen is attached last and receives the finished
 * parts.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The gift at a new player's first fall, and the revive offer with its two panels.</summary>
internal static class ReviveLayouts
{
    private const float ButtonWidth = 720f;

    public static SceneObject Gift()
    {
        var root = Kit.Root(nameof(ReviveScreenRewrd)).Hidden();
        root.AddDimmer();
        var card = AddPrizeCard(
            root, "Card", "A DONATION!", Icons.Coin,
            "Your supporters chipped in: one coin to get you back on your feet.");
        return root.Owner.With(
            new ReviveScreenRewrd { continueButton = AddMainButton(card, "continueButton", "CONTINUE") });
    }

    public static SceneObject Offer()
    {
        var root = Kit.Root(nameof(ReviveScreen)).Hidden();
        root.AddDimmer();
        // The balance belongs to neither panel, so it can be seen with both, and it is made before
        // the covers, so they dim it too.
        var balance = root.AddPill("totalCoinCount", Icons.Coin, width: 400f).At(10f, -650f)
            .With(Entrance.Slide(0f, -400f));

        // Neither this panel nor the other is hidden here. ReviveScreen gets the owners of both,
        // so it can show one without the other.
        var free = AddPrizeCard(
            root, "tutorialObject", "GET BACK UP!", Icons.Heart,
            "Spend your coin on a revive, and carry on where you fell.");
        var freeButton = AddMainButton(free, "tutorialReviveBtn", "REVIVE  <sprite=0> 1");
        // The caption names its coin by an index into a sprite sheet, so the label must be given
        // the coin sheet.
        freeButton.Caption.WithSprites(Kit.CoinSheet);
        free.AddHand("Hand").At(Anchor.Bottom, 290f, 120f);

        var offer = root.AddCard("nonTutorialObject", "KEEP RUNNING?", 860f, 1060f).With(Entrance.Pop());
        // Two results come back: the ring, which shows the progress, and the dial around it, which
        // later takes the label for the seconds.
        var dial = offer.AddTimerRing("reviveTimerProgress", out var ring, 300f).At(Anchor.Top, -205f, -280f);
        // The button's own caption is empty because the verb, the coin and the price are separate
        // children. The price can then be rewritten alone through coinAmount2Text.
        var pay = offer.AddButton("spendCoinsBtn2", "", Tone.Navy, ButtonWidth, 170f).At(Anchor.Bottom, 0f, 310f);
        pay.AddLabel("Verb", "REVIVE", Lettering.Title.Sized(70f), 320f).At(-120f, 2f);
        pay.AddIcon("Coin", Icons.Coin, 100f).At(110f, 0f);

        // The dialog sits directly in its cover. The initializer below takes Owner.Parent to get
        // that cover, so that showing notEnoughCoinObj brings dimmer and dialog together; a layer
        // put between them would break this. The coin shop works the same way.
        var shortfall = AddCover(root, "notEnoughCoinObj").AddDialog(
            "Card", "SHORT OF COINS", GameVariables.NO_ENOUGH_COIN.Trim(), ("shopBtn", "GET COINS"), icon: Icons.Coins);
        var shop = AddCover(root, "shopScreen").AddCard("Card", "COIN SHOP", 940f, 1200f);
        ShopLayout.AddMiniShop(shop);
        ShopLayout.AddVotePacks(AddCover(root, "olderShop").AddCard("Card", "VOTE SHOP", 940f, 1200f));
        // The initializers run from top to bottom and also create widgets, so their order is the
        // order in which those join their parents.
        return root.Owner.With(new ReviveScreen
        {
            totalCoinCount = balance.Amount,
            tutorialObject = free.Owner,
            tutorialReviveBtn = freeButton,
            nonTutorialObject = offer.Owner,
            reviveTimerProgress = ring,
            reviveTimerText = dial.AddLabel("reviveTimerText", "5", Lettering.Heading.Sized(140f), 170f).At(0f, 4f),
            lostVotesCount = offer.AddTally("lostVotesCount", "VOTES LOST", Kit.VoteSheet, 370f, 175f, -280f),
            watchAdBtn = offer.AddButton("watchAdBtn", "REVIVE FREE", Tone.Green, ButtonWidth, 170f, Icons.Video)
                .At(Anchor.Bottom, 0f, 505f),
            spendCoinsBtn2 = pay,
            coinAmount2Text = pay.AddLabel("coinAmount2Text", "5", Lettering.Figure.Sized(76f), 150f)
                .Aligned(Anchor.Left).At(172f, 2f),
            declineBtn = offer.AddButton("declineBtn", "NO THANKS", Tone.Cream, 420f, 116f)
                .At(Anchor.Bottom, 0f, 128f).With(new Shortcut(Key.Escape)),
            notEnoughCoinObj = shortfall.With(Entrance.Pop()).Owner.Parent!,
            shopBtn = shortfall.Confirm,
            coinPopupBtn = shortfall.AddCloseButton("coinPopupBtn").With(new Shortcut(Key.Escape)),
            shopScreen = shop.With(Entrance.Pop()).Owner.Parent!,
            iapPopupBtn = shop.AddCloseButton("iapPopupBtn").With(new Shortcut(Key.Escape)),
        });
    }

    /// <summary>
    /// Gift and the tutorial panel share this card, and both add a main button to it. The message
    /// ends 345 - 95 = 250 above the card's bottom and that button reaches up to 145 + 85 = 230, so
    /// a taller message or button soon closes the gap of 20.
    /// </summary>
    private static Card AddPrizeCard(UiRect root, string name, string title, Sprite prize, string text)
    {
        var card = root.AddCard(name, title, 860f, 1000f).With(Entrance.Pop());
        card.AddPrize(prize, 260f).At(Anchor.Top, 0f, -330f);
        card.AddLabel("Message", text, Lettering.Body, 740f, 190f).At(Anchor.Bottom, 0f, 345f);
        return card;
    }

    private static Button AddMainButton(Card card, string name, string caption) =>
        card.AddButton(name, caption, width: ButtonWidth, height: 170f)
            .At(Anchor.Bottom, 0f, 145f).With(new Shortcut(Key.Enter));

    /// <summary>A hidden layer that dims the offer.</summary>
    private static UiRect AddCover(UiRect root, string name)
    {
        // The dimmer goes in first, so that whatever the caller adds to the returned layer lies
        // over it. Hiding the layer hides its contents as well.
        var cover = root.AddGroup(name).Hidden();
        cover.AddDimmer(0.94f);
        return cover;
    }
}
