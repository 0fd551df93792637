namespace Velmora.Content;

/// <summary>Asks which of two saved games to keep. Neither side is made to look like the default.</summary>
internal static class DataChoiceLayout
{
    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(DataSyncPopup)).Hidden();
        root.AddDimmer();
        var card = root.AddCard("Card", "RECOUNT!", 960, 1080).BelowPageTitles();
        card.AddLabel("question", "This account has a saved game too.\nWhich one do you want to keep?",
            Lettering.Body, 860, 140).At(Anchor.Top, 0, -200);
        card.AddLabel("warning", "The other one will be lost.", Lettering.Note.Colored(Palette.Red), 860)
            .At(Anchor.Bottom, 0, 95);

        var popup = new DataSyncPopup
        {
            localDataBtn = AddSide(card, "localDataBtn", -220, Icons.Gamepad, "THIS DEVICE", "What you've\nwon here"),
            serverDataBtn = AddSide(card, "serverDataBtn", 220, Icons.Globe, "ACCOUNT", "What the account\nhas saved"),
            laterBtn = card.AddButton("laterBtn", "LATER", Tone.Navy, 330, 120).At(Anchor.Bottom, 0, -15),
        };
        return root.Owner.With(popup, new PopupAnimation { tweens = [card.Owner], showDuration = 0.4f });
    }

    private static Button AddSide(Card card, string name, float x, Sprite icon, string title, string note)
    {
        var side = card.AddInset("Side", 410, 620).At(x, -70);
        side.AddIcon("icon", icon, 190).At(Anchor.Top, 0, -130);
        side.AddLabel("title", title, Lettering.Heading, 370).At(Anchor.Top, 0, -270);
        side.AddLabel("note", note, Lettering.Note, 370, 100).At(Anchor.Top, 0, -365);
        return side.AddButton(name, "KEEP", Tone.Navy, 330, 130).At(Anchor.Bottom, 0, 100);
    }
}
