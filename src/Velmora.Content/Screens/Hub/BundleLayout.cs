/*
 * Lays out the bundle's three prizes, its two ways to pay and the popups that go with them, then
 * hands the parts to a HandleMapBundle on the same area. Add builds the popups first, because that
 * component needs both the popup objects and their confirm buttons. The prizes and payment go into
 * the area, but the popups are children of the screen.
 */
using Velmora.UI;
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Content;

/// <summary>The offer of NYC with two candidates, as the shop and the map screen both make it.</summary>
internal static class BundleLayout
{
    /// <summary>
    /// The popup's text, the button's caption and the handler all take the price from here, so what
    /// is shown and what the handler is given stay equal.
    /// </summary>
    private const int Votes = 9000;
    private const int Coins = 100;

    /// <summary>Fills an area with the offer. Returns its popups, which it lays over the whole screen.</summary>
    /// <param name="pay">Green where the bundle is the screen's one offer, plain beside another.</param>
    /// <param name="pitches">Words elsewhere on the screen that sell the bundle, and that take its place once owned.</param>
    public static SceneObject[] Add(
        UiRect area, UiRect screen, Tone pay, (SceneObject ForSale, SceneObject Owned)? pitches = null)
    {
        area.AddInset("Hollow", 840f, 490f);
        area.AddLabel("Title", "BIG CITY BUNDLE", Lettering.Heading).At(Anchor.Top, 0f, -58f);
        AddPrize(area, -250f, CityArt.NewYork, "NYC");
        AddPrize(area, 0f, new Sprite(Candidates.Portrait(CharacterType.Professor, 0)), "The Professor");
        AddPrize(area, 250f, new Sprite(Candidates.Portrait(CharacterType.osric, 0)), "The Sleeper");

        var payment = area.AddGroup("Pay", 840f, 130f).At(Anchor.Bottom, 0f, 92f);
        // This one only informs, so it has a single OKAY button, and its Confirm is not passed to
        // the handler below.
        var noVotes =
            AddPopup(screen, "noVotePopup", "NOT YET", "You don't have enough votes.", Icons.Vote, asks: false);
        var byVotes = AddPopup(screen, "voteCofirmPopup", "BUY IT?", $"The bundle costs {Votes} votes.", Icons.Vote);
        var byCoins = AddPopup(screen, "coinConfirmPopup", "BUY IT?", $"The bundle costs {Coins} coins.", Icons.Coin);
        // Without pitches, both advert fields are null. The two buttons sit 225 either side of the
        // middle, with the word between them.
        area.With(new HandleMapBundle
        {
            voteCountForBundle = Votes,
            coinCountForBundle = Coins,
            BundlePurcahseButtonVote = payment.AddPriceButton("bundleVotes", $"<sprite=0> {Votes}", Kit.VoteSheet, tone: pay)
                .At(-225f, 0f),
            BundlePurcahseButtonCoin = payment.AddPriceButton("bundleCoins", $"<sprite=0> {Coins}", Kit.CoinSheet, tone: pay)
                .At(225f, 0f),
            orObj = payment.AddLabel("orObj", "or", Lettering.Body, 90f).Owner,
            bundlePurchased = MapLayout.AddTick(payment, "bundlePurchased", "ALL YOURS").Owner,
            notEnoughVotePopup = noVotes.Popup,
            purchaseOptionObjVote = byVotes.Popup,
            purchaseOptionObjCoin = byCoins.Popup,
            advert = pitches?.ForSale,
            ownedAdvert = pitches?.Owned,
            BundlePurchaseButtonVoteConfirm = byVotes.Confirm,
            BundlePurchaseButtonCoinConfirm = byCoins.Confirm,
        });
        return [noVotes.Popup, byVotes.Popup, byCoins.Popup];
    }

    private static void AddPrize(UiRect area, float x, Sprite picture, string name)
    {
        // The height is fixed at 170 and the width follows the picture's shape: one of 300 by 400
        // is drawn 127.5 wide. Starting from 170f keeps the division from being done in whole
        // numbers.
        area.AddImage(name, picture, 170f * picture.Texture.Width / picture.Texture.Height, 170f).At(x, 66f);
        // At 240 wide and 250 apart, neighbouring names keep 10 units between them, provided that
        // they do not wrap or outgrow the box.
        area.AddLabel("Name", name, Lettering.Note with { Wraps = false }, 240f).At(x, -48f);
    }

    private static (SceneObject Popup, Button Confirm) AddPopup(
        UiRect screen, string name, string title, string message, Sprite icon, bool asks = true)
    {
        var popup = screen.AddGroup(name).Hidden();
        popup.AddDimmer();
        var dialog = popup.AddDialog(
            "Card", title, message, ("confirmButton", asks ? "BUY" : "OKAY"), asks
                ? ("cancelButton", "NOT NOW") : null, icon)
            .With(Entrance.Pop());
        // Closing a question stands for NOT NOW, not for BUY. Only a popup that doesn't ask has no
        // cancel button, and there closing stands for OKAY.
        popup.With(new ClosePopup { onPopupClose = dialog.Cancel ?? dialog.Confirm });
        return (popup.Owner, dialog.Confirm);
    }
}
