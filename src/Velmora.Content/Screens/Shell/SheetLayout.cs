/*
 * Turns a Sheet description into a hidden dialog and returns it as a SheetView with its buttons
 * and optional text field. Build makes one SheetLayout per sheet and adds the parts from top to
 * bottom. Stack places each part under the last and advances _height, so the order of calls is the
 * order on the card. The card gets its final height at the end, when _height is known. FlatLook
 * and RiseIn then handle the colours of the buttons and the entry of the card.
 */
namespace Velmora.Content;

/// <summary>
/// Lays out the sheet of an outside service: pale, flat and as tall as what it holds, so that nobody takes it for one
/// of the game's own cards.
/// </summary>
internal sealed class SheetLayout
{
    /// <summary>
    /// Inner is the width left for content: 940 - 2 * 50 = 840.
    /// </summary>
    private const float Width = 940f, Margin = 50f, Inner = Width - Margin * 2f, Gap = 30f;
    private const float TallestList = 900f, RowGap = 14f, ButtonHeight = 124f;

    private static readonly Color Paper = Color.Hex(0xF1F4FB);
    private static readonly Color Rule = Color.Hex(0xD5DCEE);
    private static readonly Color Pale = Color.Hex(0xDDE7FB);

    /// <summary>
    /// Holds the choice rows as well as the bottom buttons, by name. Names must differ within a
    /// sheet, since a repeated one replaces the earlier entry while both buttons stay on the card.
    /// </summary>
    private readonly Dictionary<string, Button> _buttons = [];
    private readonly Image _card;
    /// <summary>
    /// Distance from the card's top edge to the top of the next part. It starts at the margin and
    /// grows by a part's height plus Gap.
    /// </summary>
    private float _height = Margin;

    private SheetLayout(Image card) => _card = card;

    public static SheetView Build(Sheet sheet)
    {
        var root = Kit.Root(sheet.Name).Hidden();
        root.AddDimmer(0.8f);
        // The height of 0 is provisional, as the content hasn't been measured yet.
        var card = Slab(root, "Sheet", Width, 0f, Paper, radius: 44f).With(new RiseIn());
        var layout = new SheetLayout(card);

        layout.AddHeader(sheet);
        layout.AddParagraph("sheetText", sheet.Text, Lettering.Body.Sized(44f));
        layout.AddList(sheet.Rows);
        var field = sheet.Field is { } wanted ? layout.AddField(wanted) : null;
        layout.AddParagraph("sheetNote", sheet.Note, Lettering.Note.Sized(34f));
        layout.AddButtons(sheet.Buttons);
        // The last part left a Gap under it, which is swapped for the bottom margin. With just the
        // header and rule, _height is 50 + 134 + 34 = 218 and the card becomes 238 high.
        card.Sized(Width, layout._height - Gap + Margin);
        return new SheetView(root.Owner, layout._buttons, field);
    }

    /// <summary>
    /// None, like any value without a picture here, gives null, and the callers then add no icon.
    /// </summary>
    private static Sprite? Picture(SheetIcon icon) => icon switch
    {
        SheetIcon.Info => Icons.Info,
        SheetIcon.Warning => Icons.Warning,
        SheetIcon.Done => Icons.Done,
        SheetIcon.Games => Icons.Gamepad,
        SheetIcon.Social => Icons.Social,
        SheetIcon.Person => Icons.Person,
        SheetIcon.Store => Icons.Shop,
        SheetIcon.Coins => Icons.Coins,
        SheetIcon.Votes => Icons.Vote,
        SheetIcon.Trophy => Icons.Trophy,
        SheetIcon.Medal => Icons.Medal,
        SheetIcon.Lock => Icons.Lock,
        SheetIcon.Share => Icons.Friends,
        _ => null,
    };

    private static Image Slab(Component parent, string name, float width, float height, Color color, float radius)
    {
        var slab = parent.AddImage(name, Skins.Rounded, width, height).Tinted(color);
        // The border is scaled by the ratio of the wanted radius to the skin's own, so one sprite
        // serves corners of different sizes.
        slab.BorderScale = radius / Skins.Radius;
        return slab;
    }

    /// <summary>
    /// AddList sums these heights and AddRow builds to them, so both must use this method. A row
    /// with detail and progress is 104 + 36 + 30 = 170 high.
    /// </summary>
    private static float HeightOf(SheetRow row) =>
        104f + (row.Detail == "" ? 0f : 36f) + (row.Progress is null ? 0f : 30f);

    /// <summary>Puts a part under those that are there.</summary>
    private T Stack<T>(T part) where T : Component
    {
        // The size is read now, so a part must have its final height before it is stacked. The
        // first part, 104 high, gets its centre at -(50 + 52) = -102, and the next one starts at
        // 184.
        var rect = part.Rect;
        part.At(Anchor.Top, 0f, -_height - rect.Size.Y / 2f);
        _height += rect.Size.Y + Gap;
        return part;
    }

    private void AddHeader(Sheet sheet)
    {
        var header = Stack(_card.AddGroup("Header", Inner, 104f));
        // The icon is 104 wide and starts at the left edge, so an indent of 128 leaves 24 units
        // before the title.
        var indent = sheet.Icon == SheetIcon.None ? 0f : 128f;
        if (Picture(sheet.Icon) is { } icon)
            header.AddIcon("Icon", icon, 104f).At(Anchor.Left, 52f, 0f);
        header.AddLabel("sheetTitle", sheet.Title, Lettering.Heading, Inner - indent)
            .Aligned(Anchor.Left).At(Anchor.Left, indent, 0f);
        Stack(_card.AddImage("Rule", null, Inner, 4f).Tinted(Rule));
    }

    private void AddParagraph(string name, string text, Lettering style)
    {
        const float Tallest = 420f;
        // Leaving before Stack means that an empty text takes up no gap either.
        if (text == "")
            return;

        // The label is first made at the greatest height so that its wrapped text can be measured,
        // then shrunk to the text before it is stacked.
        var label = _card.AddLabel(name, text, style, Inner, Tallest);
        label.Alignment = Anchor.Left;
        Stack(label.Sized(Inner, label.TextSize.Y + 4f));
    }

    private void AddList(IReadOnlyList<SheetRow> rows)
    {
        if (rows.Count == 0)
            return;

        // Gaps lie between rows, hence one fewer than the rows. Seven plain rows need 7 * 104 + 6
        // * 14 = 812 and fit; eight need 930, over the limit of 900, and go into a scrolling
        // column with rows 36 narrower.
        var height = rows.Sum(HeightOf) + RowGap * (rows.Count - 1);
        var (list, width) = height > TallestList
            ? (Stack(_card.AddScrollColumn("sheetList", Inner, TallestList, RowGap)).Content, Inner - 36f)
            : (Stack(_card.AddColumn("sheetList", Inner, height, RowGap)), Inner);
        foreach (var row in rows)
            AddRow(list, row, width);
    }

    private void AddRow(UiRect list, SheetRow row, float width)
    {
        var (height, color) = (HeightOf(row), row.IsHighlighted ? Palette.Gold.Lighter(0.7f) : Color.White);
        // Both branches return the visible slab, so the code below can add the row's contents
        // without knowing whether it can be pressed.
        var slab = row.IsChoice
            ? AddFlatButton(list, row.Name, width, height, color)
            : Slab(list, row.Name, width, height, color, radius: 26f);

        // The insets clear the pictures: the icon ends 104 from the left edge and the arrow begins
        // 68 from the right.
        var (left, right) = (row.Icon == SheetIcon.None ? 30f : 126f, row.IsChoice ? 84f : 30f);
        if (Picture(row.Icon) is { } icon)
            slab.AddIcon("Icon", icon, 80f).At(Anchor.Left, 64f, 0f);
        if (row.IsChoice)
            slab.AddIcon("Arrow", Icons.Next, 48f).At(Anchor.Right, -44f, 0f);

        // A full-width choice row with an icon has 840 - 126 - 84 = 630 units of room. A value
        // takes 220 of them and leaves the title 410.
        var (room, valueWidth) = (width - left - right, row.Value == "" ? 0f : 220f);
        var heading = Lettering.Heading.Sized(40f);
        slab.AddLabel("Title", row.Title, heading, room - valueWidth)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, left, -50f);
        slab.AddLabel("Value", row.Value, heading.Colored(Palette.Blue), valueWidth)
            .Aligned(Anchor.Right).At(Anchor.TopRight, -right, -50f);
        // HeightOf allows for one line of detail, so the text must not wrap.
        slab.AddLabel("Detail", row.Detail, Lettering.Note.Sized(32f) with { Wraps = false }, room)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, left, -96f);
        if (row.Progress is not { } progress)
            return;

        var track = Slab(slab, "Track", room, 16f, Rule, radius: 8f).At(Anchor.BottomLeft, left + room / 2f, 30f);
        // Clamping keeps the bar inside its track: 0.25 of a 630 track is 157.5, and progress
        // above 1 fills it. The bar turns green once progress reaches 1.
        var done = room * Math.Clamp(progress, 0f, 1f);
        Slab(track, "Done", done, 16f, progress < 1f ? Palette.Blue : Palette.Green, 8f).At(Anchor.Left, done / 2f, 0f);
    }

    private TextField AddField(SheetField wanted)
    {
        // The length limit is set before the text that it applies to.
        var field = Stack(_card.AddTextField(wanted.Name, wanted.Hint, Inner));
        (field.MaxLength, field.Text) = (wanted.MaxLength, wanted.Text);
        return field;
    }

    private void AddButtons(IReadOnlyList<SheetButton> buttons)
    {
        const float Spacing = 20f;
        if (buttons.Count == 0)
            return;

        var row = Stack(_card.AddRow("Buttons", Inner, ButtonHeight, Spacing));
        // Adding one spacing before the division and taking it off each share makes the row fill
        // Inner exactly. Two buttons get 860 / 2 - 20 = 410 each, and 410 + 20 + 410 = 840.
        var width = (Inner + Spacing) / buttons.Count - Spacing;
        foreach (var button in buttons)
        {
            var (face, ink) = button.Role == SheetRole.Confirm ? (Palette.Blue, Color.White) : (Pale, Palette.Blue);
            var style = Lettering.Heading.Sized(buttons.Count > 2 ? 36f : 42f).Colored(ink);
            AddFlatButton(row, button.Name, width, ButtonHeight, face)
                .AddLabel("Caption", button.Caption, style, width - 30f);
        }
    }

    /// <summary>Returns the button's face.</summary>
    private Image AddFlatButton(Component parent, string name, float width, float height, Color color)
    {
        // The bare button takes the input and the slab inside it carries the colour. Callers get
        // the slab, while the button is reached through _buttons.
        var button = _buttons[name] = parent.AddBareButton(name, width, height);
        var face = Slab(button, "Face", width, height, color, radius: 26f);
        return face.With(new FlatLook(button, face, color));
    }

    /// <summary>Tints a flat button under the pointer, and greys it while it can't be pressed.</summary>
    private sealed class FlatLook(Button button, Image face, Color color) : Component
    {
        /// <summary>
        /// Disabled wins over pressed, and pressed over hovered. The blend starts from the stored
        /// base colour, not from the face's present one, so the tint doesn't build up from frame to
        /// frame.
        /// </summary>
        protected override void OnLateUpdate() => face.Color = !button.Interactable
            ? Palette.Silver
            : Color.Lerp(color, Palette.Sky, button.IsPressed ? 0.5f : button.IsHovered ? 0.22f : 0f);
    }

    /// <summary>Lifts the sheet the last little way into place.</summary>
    private sealed class RiseIn : Component
    {
        /// <summary>
        /// The offset shrinks with the square of the remaining time: -70 at the start, -17.5
        /// halfway and 0 at the end. It overwrites the local position, so this suits a part that
        /// rests at its parent's origin.
        /// </summary>
        protected override void OnEnable() => Tween
            .Run(Owner, 0.18f, done => Owner.LocalPosition = new Vector3(0f, -70f * (1f - done) * (1f - done), 0f))
            .InRealTime();
    }
}
