/*
 * Opens the store's question from two places, the votes store at headquarters and the coin shop at
 * home, and compares its title and icon with the pack clicked.
 */
namespace Velmora.Game.Tests;

/// <summary>The store's question names what the player chose, and shows what it holds.</summary>
public sealed class PurchaseSheetTests
{
    [Fact]
    public void A_pack_of_votes_is_asked_about_as_votes_and_a_pack_of_coins_as_coins()
    {
        using var game = TestGame.AtHeadquarters().Click("MainMenuScreen/storeButton").Settle();
        Assert.Equal("Suitcase of Votes", game.Text("3/itemName"));
        game.Click("3/purchaseButton").Play(0.5f);
        Assert.Equal(("Suitcase of Votes", SheetIcon.Votes), Asked(game));

        game.CancelSheet().Settle().Press(Key.Escape).ClickWhenReady("MainMenuScreen/homeButton").Settle();
        game.Click("coinButton").Play(1.5f).Click("Pack1/purchaseButton").Play(0.5f);
        Assert.Equal(("Suitcase of Coins", SheetIcon.Coins), Asked(game));
    }

    /// <summary>
    /// Requires exactly one row in the open question, and that its title is also the one drawn on
    /// screen, so data and display cannot differ unnoticed.
    /// </summary>
    private static (string, SheetIcon) Asked(TestGame game)
    {
        var row = SystemSheets.Current!.Rows.Single();
        Assert.Equal(row.Title, game.Text("PurchaseSheet/product/Title"));
        return (row.Title, row.Icon);
    }
}
