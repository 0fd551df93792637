/*
 * Builds the store screen and two small pop-ups, a thank-you for friends and a notice of too few
 * votes. The store has three tabs over three pages in the same place: packs, outfits and upgrades.
 * Pack cards are made on demand from the StoreCards.NewProduct template, while the outfit and
 * upgrade cards are built at once. Each page's state is left to StoreScreen and the page
 * components, which receive the parts by reference. All three roots are returned hidden.
 */
namespace Velmora.Content;

/// <summary>The headquarters' store: the balances, three tabs, and a list under each.</summary>
internal static class StoreLayout
{
    private const float HeaderY = OlderHeader.Y;
    private const float ListWidth = 1020f;
    private const float ListHeight = 1340f;
    private const float ListY = -258f;

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(StoreScreen)).Hidden();
        root.AddPoster(buntingDrop: null);
        root.AddRibbon("Title", "STORE", y: 680f);
        root.AddPanel("Page", 1056f, ListHeight + 120f).At(0f, ListY - 28f);

        var row = root.AddRow("Tabs", 1040f, 112f, spacing: 16f).At(0f, 486f);
        // StoreScreen gets these tabs both as separate buttons and as the tabMarks array, which
        // keeps the order packs, outfits, upgrades. Reordering them here also means changing the
        // indexes below.
        Switch[] tabs =
        [
            row.AddTab("storeButton", "PACKS", 304f), row.AddTab("outfitButton", "OUTFITS", 304f),
            row.AddTab("powerupButton", "UPGRADES", 304f),
        ];

        var (votes, headStarts) = OlderHeader.AddBalances(root, "coinCount");
        // This page stands where AddList puts the other two. The product list, spinner, closed
        // sign and offline banner are all its children, so hiding the page hides whichever of them
        // was showing.
        var shelves = root.AddGroup("storePanel", ListWidth, ListHeight).At(0f, ListY);
        // The list starts hidden inside its page, so the empty list does not show before the
        // component reveals it.
        var shelf = shelves.AddGroup("storeScollView").Hidden();
        var list = shelf.AddGroup("scoller").Stretched(new Edges(0f, 0f, 36f, 0f));
        var outfits = AddList(root, "outfitPanel");

        // All three outfits are in view, so their list needs no bar and stands in the middle.
        outfits.At(18f, ListY).Bar!.Hidden();
        outfits.With(new OutfitScreen { outfitPanels = StoreCards.AddOutfits(outfits.Content) });
        // The cards go into the list's Content, which is what scrolls, while the component that
        // runs them sits on the list itself.
        var boosts = AddList(root, "powerupPanel");
        boosts.With(new BoostUpgradeScreen { bostItem = StoreCards.AddBoosts(boosts.Content) });

        // The scroll bars are passed on separately from their lists. The outfits' bar is among
        // them although it is hidden, so it must go on existing even though nobody sees it.
        return root.Owner.With(new StoreScreen
        {
            backButton = root.AddRoundButton("backButton", Icons.Left, Tone.Red, 128f).At(-446f, HeaderY)
                .With(new Shortcut(Key.Escape)),
            coinCount = votes.Amount,
            headStartCount = headStarts.Amount,
            settingButton = root.AddRoundButton("settingButton", Icons.Gear, size: 128f).At(446f, HeaderY),
            storeButton = tabs[0].Button,
            outfitButton = tabs[1].Button,
            powerupButton = tabs[2].Button,
            tabMarks = [.. tabs.Select(tab => tab.On)],
            storePanel = shelves.Owner,
            storeScollView = shelf.Owner,
            scoller = list.Owner.Add(new ListView
            {
                Content = list.AddGroup("Content"),
                CellTemplate = StoreCards.NewProduct,
                Bar = shelf.AddScrollBar("storeScoller", ListHeight).At(Anchor.Right, -12f, 0f),
            }),
            loadingPanel = shelves.AddSpinner("loadingPanel").At(0f, 100f).Hidden().Owner,
            closedPanel = shelves.AddClosedSign("closedPanel", "Outfits and upgrades are still on sale."),
            outfitPanel = outfits.Owner,
            outfitScoller = outfits.Bar!,
            powerupPanel = boosts.Owner,
            powerUpScoller = boosts,
            verticalScollbar = boosts.Bar!,
            noInternetPopUp = AddOfflineBanner(shelves),
        });
    }

    /// <summary>
    /// The words and the picture are fixed when the card is built, so the component is given no
    /// references to them.
    /// </summary>
    public static SceneObject SocialReward()
    {
        var root = Kit.Root(nameof(FacebookRewardScreen)).Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "WELCOME!", 860f, 760f).With(Entrance.Pop());
        card.AddPrize(Icons.Friends).At(0f, 40f);
        card.AddLabel("Message", "Thank you for bringing your friends to the campaign.", Lettering.Body, 720f, 140f)
            .At(Anchor.Bottom, 0f, 130f);
        return root.Owner.With(new FacebookRewardScreen());
    }

    public static SceneObject NoVotes()
    {
        var root = Kit.Root(nameof(NoCoinPopup)).Hidden();
        root.AddDimmer();
        var dialog = root.AddDialog(
            "Card", "NOT YET!", GameVariables.NO_ENOUGH_VOTES, confirm: ("closeButton", "OK"), icon: Icons.Vote);
        // With returns the dialog itself, so the entrance is added to the dialog and its OK button
        // is then taken as the close button.
        return root.Owner.With(new NoCoinPopup { closeButton = dialog.With(Entrance.Pop()).Confirm });
    }

    /// <summary>
    /// Lists come back hidden and centred at x = 0. The outfits move theirs sideways afterwards and
    /// have to repeat ListY when they do.
    /// </summary>
    private static ScrollView AddList(UiRect root, string name) =>
        root.AddScrollColumn(name, ListWidth, ListHeight, spacing: 14f).At(0f, ListY).Hidden();

    /// <summary>
    /// Above the closed sign, on the page of the packs: they are what a connection is needed for, and the title stays
    /// in view.
    /// </summary>
    private static SceneObject AddOfflineBanner(UiRect shelves) => shelves.AddOfflineBanner("noInternetPopUp", 1000f);
}
