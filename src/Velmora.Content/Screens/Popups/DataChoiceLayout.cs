/*
 * Builds the hidden pop-up that compares the save on this device with the one on the account.
 * Build lays out the question, the warning and the LATER button, and calls AddSide once for each
 * save, so the two halves can differ only in name, place, icon and title. The texts and amounts
 * are left blank and handed to DataSyncPopup, which also receives the three buttons.
 */
namespace Velmora.Content;

/// <summary>
/// Asks which of two saved games to keep, with what each holds. Neither side is made to look like the default.
/// </summary>
internal static class DataChoiceLayout
{
    private const float SideWidth = 410f;
    private const float AmountSize = 50f;

    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(DataSyncPopup)).Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "RECOUNT!", 960, 1240).BelowPageTitles();
        var question = card.AddLabel("question", "", Lettering.Body, 860, 140).At(Anchor.Top, 0, -200);
        var warning = card.AddLabel("warning", "", Lettering.Note.Colored(Palette.Red), 860).At(Anchor.Bottom, 0, 95);

        // Sides 410 wide at -220 and 220 leave 30 between them and 55 to each edge of the 960
        // card.
        var (localDataBtn, localSide) = AddSide(card, "localDataBtn", -220, Icons.Gamepad, "THIS DEVICE");
        var (serverDataBtn, serverSide) = AddSide(card, "serverDataBtn", 220, Icons.Globe, "ACCOUNT");
        var popup = new DataSyncPopup
        {
            localDataBtn = localDataBtn,
            serverDataBtn = serverDataBtn,
            question = question,
            warning = warning,
            localSide = localSide,
            serverSide = serverSide,
            laterBtn = card.AddButton("laterBtn", "LATER", Tone.Navy, 330, 120).At(Anchor.Bottom, 0, -15),
        };
        // The animation is given the card alone, so the dimmer behind it is not among the things
        // it moves.
        return root.Owner.With(popup, new PopupAnimation { tweens = [card.Owner], showDuration = 0.4f });
    }

    /// <summary>
    /// The button's name is the prefix for the side's labels, as in localDataBtnVotes, which keeps
    /// the names of the two sides apart. The button is returned beside the amounts because the
    /// popup stores them in separate fields.
    /// </summary>
    private static (Button, DataChoiceSide) AddSide(Card card, string name, float x, Sprite icon, string title)
    {
        var side = card.AddInset(name + "Side", SideWidth, 760).At(x, -60);
        side.AddIcon("icon", icon, 130).At(Anchor.Top, 0, -95);
        side.AddLabel("title", title, Lettering.Heading, 370).At(Anchor.Top, 0, -215);
        var amounts = new DataChoiceSide
        {
            note = side.AddLabel(name + "Note", "", Lettering.Note, 370, 100).At(Anchor.Top, 0, -300),
            votes = AddAmount(side, name + "Votes", Kit.VoteSheet, -405),
            coins = AddAmount(side, name + "Coins", Kit.CoinSheet, -475),
            best = side.AddLabel(name + "Best", "", Lettering.Heading.Sized(AmountSize * 0.8f).Colored(Palette.Slate),
                370).At(Anchor.Top, 0, -540),
        };
        return (side.AddButton(name, "KEEP", Tone.Navy, 330, 130).At(Anchor.Bottom, 0, 90), amounts);
    }

    /// <summary>
    /// The sheet supplies the symbol shown with the figure, votes or coins, so one helper serves
    /// both rows.
    /// </summary>
    private static Label AddAmount(Component side, string name, IReadOnlyList<Sprite> sheet, float y) =>
        side.AddLabel(name, "", Lettering.Heading.Sized(AmountSize), 370).WithSprites(sheet).At(Anchor.Top, 0, y);
}
