/*
 * Builds the shop's object tree in code and hands the finished widgets to the components that run
 * it. Build makes a hidden root with one card, two tabs and two pages that lie in the same place,
 * then gives the pages and tabs to a SwapPages and the rest to a ShopScreen. Coin packs are not
 * laid out up front: the handlers receive AddPack as a factory, along with the icons and names.
 * AddMiniShop reuses that factory in a caller's card, while AddVotePacks builds its fixed rows at
 * once and wires each button to its index.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The shop, and its coin packs, which the revive offer sells too.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Leaves 50 on either side of the 940 wide card in Build.
    /// </summary>
    private const float Width = 840f;
    /// <summary>
    /// Five rows with gaps of 18 come to 5 × 176 + 4 × 18 = 952, which fits the 1000 high columns;
    /// a sixth would not.
    /// </summary>
    private const float RowHeight = 176f;

    /// <summary>
    /// Matched by position with PackNames, so the two arrays must keep the same length and order.
    /// AddVotePacks also takes its number of rows from PackNames.
    /// </summary>
    private static readonly Sprite[] PackIcons = [Icons.Purse, Icons.Suitcase, Icons.Limo, Icons.Yacht, Icons.Vault];
    private static readonly string[] PackNames = ["Purse", "Suitcase", "Limo", "Yacht", "Vault"];

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(ShopScreen)).Hidden();
        var card = root.AddCard("Card", "SHOP", 940f, 1300f).With(Entrance.Pop());
        var tabs = card.AddRow("Tabs", Width, 112f).At(Anchor.Top, 0f, -180f);
        var (bundleTab, coinTab) =
            (tabs.AddTab("previousButton", "BUNDLE", 400f), tabs.AddTab("nextButton", "COINS", 400f));

        var bundlePage = card.AddGroup("mapPage", Width, 1000f).At(0f, -110f);
        var poster = bundlePage.AddGroup("Poster", Width, 470f).At(Anchor.Top, 0f, -235f);
        poster.AddRays(520f).At(-190f, 0f);
        poster.AddImage("City", CityArt.NewYork, 400f, 336f).At(-200f, 0f).Tilted(4f);
        // Both pitches are built on the same spot of the poster, so their words would overlap if
        // both were shown. BundleLayout receives the pair to choose from.
        var advert = AddPitch(poster, "advert", "GO EAST!", "A new city to run in, and two new faces to run with.");
        var owned = AddPitch(poster, "ownedAdvert", "ALL YOURS!", "Run in NYC, as the Professor or the Sleeper.");
        var offer = BundleLayout.Add(
            bundlePage.AddGroup("Bundle", Width, 500f).At(Anchor.Bottom, 0f, 270f), root, Tone.Green, (advert, owned));
        var coinPage = card.AddColumn("shopPage", Width, 1000f, spacing: 18f).At(0f, -110f);
        // Each call of iapStub appends one more row to coinPage and returns its component, so the
        // handler decides how many packs there are, and the column places them.
        coinPage.With(new ShopCoinHandler
        {
            iapStub = () => AddPack(coinPage),
            iapIcon = PackIcons,
            producatHeading = PackNames,
            closedSign = AddClosedSign(card),
        });

        // The screen is created before the close button because the click handler needs the
        // instance; it joins the root only at the end, when its references are filled.
        var screen = new ShopScreen
        {
            popups = offer,
            swapPageReference = card.Owner.Add(new SwapPages
            {
                pages = [bundlePage.Owner, coinPage.Owner],
                previousButton = bundleTab.Button,
                previousButtonInactive = bundleTab.On,
                nextButton = coinTab.Button,
                nextButtonInActive = coinTab.On,
            }),
        };
        card.AddCloseButton("closeButton").Clicked += screen.CloseButton;
        return root.Owner.With(screen);
    }

    /// <summary>
    /// In the coin page's place while there is no connection: says so, as the headquarters' store does, above the sign
    /// that the packs are back soon.
    /// </summary>
    private static SceneObject AddClosedSign(Card card)
    {
        // The outer group starts hidden while the banner and the sign in it are switched on, so
        // showing this one object is enough to reveal both.
        var closed = card.AddGroup("closedSign", Width, 1000f).At(0f, -110f).Hidden();
        closed.AddOfflineBanner("noInternetPopUp", Width).Active = true;
        closed.AddGroup("Sign", Width, 1000f).At(0f, -180f).AddClosedSign("closedPanel", "The bundle is still on sale.")
            .Active = true;
        return closed.Owner;
    }

    /// <summary>The poster's words beside the city, of which the bundle shows those that are true.</summary>
    private static SceneObject AddPitch(UiRect poster, string name, string pitch, string promise)
    {
        var words = poster.AddGroup(name, Width, 470f);
        words.AddLabel("Pitch", pitch, Lettering.Figure.Sized(84f), 390f).At(230f, 100f);
        words.AddLabel("Promise", promise, Lettering.Body, 380f, 230f).At(230f, -70f);
        return words.Owner;
    }

    /// <summary>
    /// Fills a card owned by the caller with the same coin packs as the shop; only the handler and
    /// the column's position differ.
    /// </summary>
    public static void AddMiniShop(Card card)
    {
        var packs = card.AddColumn("Packs", Width, 1000f, spacing: 18f).At(0f, -40f);
        packs.With(new HAndleMiniShopButton
        {
            iapStub = () => AddPack(packs),
            iapIcon = PackIcons,
            producatHeading = PackNames,
        });
    }

    /// <summary>The same packs as the older revive offer sold them: votes and head starts.</summary>
    public static void AddVotePacks(Card card)
    {
        var packs = card.AddColumn("Packs", Width, 1000f, spacing: 18f).At(0f, -40f);
        // ToList matters here: rows is walked several times below, and a lazy query would add a
        // fresh set of plates on each walk.
        var rows = PackNames.Select(name => packs.AddPlate(name, Width, RowHeight)).ToList();
        var buttons = rows.ConvertAll(AddPriceButton);
        // All four lists come from rows in the same order, so one index means the same pack in
        // each of them and in PurchaseItem.
        var panel = packs.Owner.Add(new HandleIAPINRevive
        {
            coinValue = rows.ConvertAll(row => AddAmount(row, Icons.Vote, 40f)),
            headValue = rows.ConvertAll(row => AddAmount(row, RewardArt.HeadStart, -40f)),
            iapValue = buttons.ConvertAll(button => button.Caption),
            buttons = buttons,
            blackPanelS = card.AddPlate("blackPanelS", Width, 1000f).At(0f, -40f).Owner,
            offlineText = card.AddLabel("offlineText", "The shop can't be reached.", Lettering.Body, Width).Owner,
        });
        // The loop variables are new on each pass, so each handler keeps its own index: the button
        // on the Limo row calls PurchaseItem(2).
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => panel.PurchaseItem(index);

        static Label AddAmount(Image row, Sprite icon, float y)
        {
            row.AddIcon("Icon", icon, 72f).At(Anchor.Left, 76f, y);
            return row.AddLabel("amount", "", Lettering.Heading.Sized(60f), 380f).Aligned(Anchor.Left)
                .At(Anchor.Left, 130f, y);
        }
    }

    private static Button AddPriceButton(Image row) =>
        row.AddButton("purchaseButton", "$00.00", Tone.Gold, 260f, 124f).At(Anchor.Right, -156f, 0f);

    /// <summary>
    /// Makes one coin pack and returns its component with heading and amount still blank, for the
    /// caller to fill.
    /// </summary>
    private static IAPCoinStub AddPack(UiRect list)
    {
        // The name is worked out before the group is added, so an empty column yields Pack0, then
        // Pack1. The column places this slot, but the component sits on the plate inside it, so
        // its Owner is not the column's direct child.
        var slot = list.AddGroup($"Pack{list.Owner.Children.Count}", Width, RowHeight);
        var row = slot.AddPlate("Row", Width, RowHeight);
        var buy = AddPriceButton(row);
        return row.Owner.Add(new IAPCoinStub
        {
            iconReference = row.AddIcon("Icon", Icons.Coin, 132f).At(Anchor.Left, 96f, 0f),
            productHeading = row.AddLabel("productHeading", "", Lettering.Note, 340f).Aligned(Anchor.Left)
                .At(Anchor.Left, 186f, 44f),
            amount = AddAmount(),
            iapPrice = buy.Caption.Called("iapPrice"),
            purchaseButton = buy,
        });

        Label AddAmount()
        {
            row.AddIcon("Coin", Icons.Coin, 60f).At(Anchor.Left, 214f, -24f);
            return row.AddLabel("amount", "", Lettering.Heading.Sized(66f), 280f).Aligned(Anchor.Left)
                .At(Anchor.Left, 256f, -24f);
        }
    }
}
