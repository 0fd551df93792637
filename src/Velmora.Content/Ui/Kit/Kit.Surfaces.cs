namespace Velmora.Content;

// What the other widgets stand on.
public static partial class Kit
{
    private const float RibbonHeight = 190f;

    /// <summary>How far a card's ribbon rises above the card.</summary>
    private const float RibbonRise = 80f;

    /// <summary>The lowest that the ribbon of a page's card reaches: the settings', whose card stands lowest.</summary>
    private const float PageRibbonsBottom = 516f;

    private const float RibbonGap = 24f;

    extension(Card card)
    {
        /// <summary>
        /// Stands a popup's card low enough that its ribbon clears the ribbon of any page under it, so that neither
        /// title lies across the other.
        /// </summary>
        public Card BelowPageTitles() =>
            card.At(0f, PageRibbonsBottom - RibbonGap - RibbonRise - card.Rect.Size.Y / 2f);
    }

    extension(Component parent)
    {
        /// <summary>Darkens everything behind a popup, and keeps the pointer from it.</summary>
        public Image AddDimmer(float opacity = 0.72f) =>
            parent.AddImage("Dimmer", null, 0f, 0f).Stretched().Tinted(Palette.Night.WithAlpha(opacity)).Solid();

        /// <summary>A whole page's background: rays and stars on blue, under a string of bunting.</summary>
        /// <param name="buntingDrop">How far below the top the bunting hangs; null for none.</param>
        public Image AddPoster(Color? top = null, Color? bottom = null, float? buntingDrop = 0f)
        {
            var poster = parent.AddImage("Poster", null, 0f, 0f).Stretched().Solid().With(new Mask());
            (poster.Color, poster.BottomColor) = (top ?? Color.Hex(0x3F86E8), bottom ?? Palette.Navy);
            poster.AddRays(2500f, Color.White.WithAlpha(0.15f), degreesPerSecond: 2f).At(0f, 200f);
            (float X, float Y, float Size)[] stars =
            [
                (-440, 560, 70), (450, 470, 96), (-470, 90, 48), (480, -80, 56), (-420, -380, 104), (430, -560, 76),
                (-250, -800, 56), (190, -860, 44), (250, 680, 42), (-480, -860, 36), (470, -850, 110),
            ];
            foreach (var (x, y, size) in stars)
                poster.AddIcon("Star", Skins.Star, size).At(x, y).Tilted(x + y).Tinted(Color.White.WithAlpha(0.13f));
            if (buntingDrop is { } drop)
                poster.AddBunting().At(Anchor.Top, 0f, -77f - drop);
            return poster;
        }

        /// <summary>Pennants across the whole screen, 170 high.</summary>
        public UiRect AddBunting()
        {
            var (swag, bunting) = (Skins.Bunting.Size, parent.AddRow("Bunting", 1080f, 170f, spacing: 0f));
            bunting.AddImage("Left", Skins.Bunting, swag.X, swag.Y);
            bunting.AddImage("Right", Skins.Bunting, swag.X, swag.Y);
            return bunting;
        }

        /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
        public Image AddRays(float size, Color? color = null, float degreesPerSecond = 14f) =>
            parent.AddIcon("Rays", Skins.Sunburst, size).Tinted(color ?? Palette.Gold).With(new Spin(degreesPerSecond));

        /// <summary>A cream card without a title.</summary>
        public UiRect AddPanel(string name, float width, float height)
        {
            var panel = parent.AddGroup(name, width, height).With(new Image { Color = Color.Clear });
            panel.AddImage("Paper", Skins.Card, 0f, 0f).Stretched(-Skins.CardShadow);
            return panel;
        }

        /// <summary>A cream card whose ribbon covers its top 80 units and rises 80 above it.</summary>
        public Card AddCard(string name, string title, float width = 900f, float height = 900f)
        {
            var panel = parent.AddPanel(name, width, height);
            var heading = panel.AddRibbon("Title", title, MathF.Min(width - 150f, 780f));
            heading.Owner.Parent!.Get<UiRect>()!.At(Anchor.Top, 0f, -14f);
            return panel.Owner.Add(new Card { Title = heading });
        }

        /// <summary>A red ribbon, 190 high, whose middle is <paramref name="y"/> above its parent's.</summary>
        public Label AddRibbon(string name, string title, float width = 820f, float y = 0f) => parent
            .AddImage("Ribbon", Skins.Ribbon, width, RibbonHeight).At(0f, y)
            .AddLabel(name, title, Lettering.Title.Sized(70f), width - 246f, 110f).At(0f, 26f);

        /// <summary>A hollow in a card, for a group of figures or a list.</summary>
        public Image AddInset(string name, float width, float height) =>
            parent.AddSlab(name, Skins.Well, Palette.Sand, width, height, radius: 32f);

        /// <summary>An outlined slab: a list's row, or one item of a shop.</summary>
        public Image AddPlate(string name, float width, float height, Color? color = null) =>
            parent.AddSlab(name, Skins.Plate, color ?? Color.White, width, height, radius: 34f);

        /// <summary>A see-through dark slab, for white text over the street or the poster.</summary>
        public Image AddShade(string name, float width, float height) => parent.AddSlab(
            name, Skins.Rounded, Palette.Night.WithAlpha(0.6f), width, height, MathF.Min(height / 2f, Skins.Radius));

        /// <summary>
        /// A solid navy pill, for counters that stay up over the moving street and sky: through a see-through one the
        /// clouds pass as grey blotches.
        /// </summary>
        public Image AddPill(string name, float width, float height) => parent.AddSlab(
            name, Skins.Rounded, Palette.Navy, width, height, MathF.Min(height / 2f, Skins.Radius));

        /// <summary>A centred card with a message and one or two buttons, given as their names and captions.</summary>
        public Dialog AddDialog(
            string name, string title, string message, (string Name, string Caption) confirm,
            (string Name, string Caption)? cancel = null, Sprite? icon = null)
        {
            const float IconSize = 220f;
            var card = parent.AddCard(name, title, height: icon is null ? 600f : 650f + IconSize);
            if (icon is not null)
            {
                card.AddIcon("Halo", Skins.Disc, IconSize + 40f).Tinted(Palette.Sand).At(Anchor.Top, 0f, -236f)
                    .AddIcon("Icon", icon, IconSize - 30f);
            }

            var text = card.AddLabel("Message", message, Lettering.Body.Sized(50f), 760f, 260f);
            text.At(Anchor.Bottom, 0f, 362f);
            var buttons = card.AddRow("Buttons", 800f, 150f, spacing: 32f).At(Anchor.Bottom, 0f, 135f);
            return card.Owner.Add(new Dialog
            {
                Title = card.Title,
                Message = text,
                Cancel = cancel is { } no ? buttons.AddButton(no.Name, no.Caption, Tone.Navy, 370f) : null,
                Confirm = buttons.AddButton(confirm.Name, confirm.Caption, Tone.Green, cancel is null ? 460f : 370f),
            });
        }
    }
}
