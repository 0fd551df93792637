/*
 * Builds the map page: a card with a row of city tiles above a bundle offer. HandleMapSelection
 * sits on the row and is given AddCity as a factory, along with the pictures, names and coin price
 * for the tiles. AddCity only lays out a blank tile and exposes its parts through MapData.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The hub's page of cities.</summary>
internal static class MapLayout
{
    /// <summary>
    /// Serves both as the amount given to the selection and as the price printed on the tiles, so
    /// the two can't drift apart.
    /// </summary>
    private const int NewYorkCoins = 60;
    private const float TileWidth = 408f;
    private const float TileHeight = 590f;

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(MapScreen)).Hidden();
        var card = root.AddCard("Card", "MAPS", 940f, 1300f).With(Entrance.Pop());
        var cities = card.AddRow("Cities", 840f, TileHeight).At(Anchor.Top, 0f, -135f - TileHeight / 2f);
        // Icons and countryName are matched by position, so a new city needs an entry at the same
        // index in both. Two tiles of 408 already take 816 of the row's 840.
        cities.With(new HandleMapSelection
        {
            iapStub = () => AddCity(cities),
            Icons = [CityArt.NewYork, CityArt.California],
            countryName = ["NYC", "CALIFORNIA"],
            amountForMapPurchase = NewYorkCoins,
        });

        var screen = new MapScreen
        {
            popups = BundleLayout.Add(card.AddGroup("Bundle", 840f, 500f).At(Anchor.Bottom, 0f, 305f), root, Tone.Navy),
        };
        card.AddCloseButton("closeButton").Clicked += screen.CloseButton;
        return root.Owner.With(screen);
    }

    /// <summary>A green tick and a word, where a button was.</summary>
    public static UiRect AddTick(Component parent, string name, string text)
    {
        var mark = parent.AddGroup(name, 360f, 110f);
        mark.AddIcon("Tick", Icons.Done, 76f).At(-140f, 0f);
        mark.AddLabel("Text", text, Lettering.Heading.Sized(48f), 270f).At(42f, 0f);
        return mark;
    }

    private static MapData AddCity(UiRect list)
    {
        // Named by the number of tiles already in the row: City0, then City1.
        var tile = list.AddGroup($"City{list.Owner.Children.Count}", TileWidth, TileHeight)
            .AddPlate("Tile", TileWidth, TileHeight);
        var picture = tile.AddImage("Picture", null, 375f, 315f).At(Anchor.Top, 0f, -176f);
        // The select button, the coin button and the tick all share this spot, so they are
        // alternatives and not a set.
        var foot = tile.AddGroup("Foot", TileWidth, 130f).At(Anchor.Bottom, 0f, 96f);
        return tile.Owner.Add(new MapData
        {
            iconReference = picture,
            lockObject = picture.AddIcon("lockObject", Icons.Lock, 150f).Owner,
            countryName = tile.AddLabel("countryName", "", Lettering.Heading, 370f).At(Anchor.Top, 0f, -382f),
            purchaseButton = foot.AddButton("purchaseButton", "SELECT", width: 340f, height: 130f),
            BuyByCoin = foot.AddPriceButton("BuyByCoin", $"<sprite=0> {NewYorkCoins}", Kit.CoinSheet, tone: Tone.Green),
            selectedButton = AddTick(foot, "selectedButton", "SELECTED").Owner,
        });
    }
}
