/*
 * Builds the kit's pressable widgets from groups, images and labels, and returns the component
 * that a screen wires up. Oblong, round and tile buttons share AddButtonBody, which attaches a
 * ButtonLook, while switches and tabs start from AddBareButton and take a Squeeze instead. Once
 * built, a ButtonLook repaints its button at every late update, so a sprite or highlight colour
 * set from elsewhere is overwritten; change its Tone instead. A Switch does nothing by itself: the
 * screen's rules must turn its On and Off objects active or inactive.
 */
namespace Velmora.Content;

// Everything that is pressed.
public static partial class Kit
{
    /// <summary>
    /// Both search the button's children at each call, Icon by the name "Icon" that the builders
    /// below give it, so renaming that child breaks the lookup. A round button is built without a
    /// label and has no Caption to ask for.
    /// </summary>
    extension(Button button)
    {
        /// <summary>The text on a button.</summary>
        public Label Caption => button.Owner.Find<Label>()!;

        /// <summary>The icon on a button.</summary>
        public Image Icon => button.Owner.Named("Icon")!.Get<Image>()!;
    }

    extension(Component parent)
    {
        /// <summary>A thick button, green unless told otherwise, with an optional icon before its caption.</summary>
        public Button AddButton(
            string name, string caption, Tone? tone = null, float width = 520f, float height = 150f,
            Sprite? icon = null)
        {
            tone ??= Tone.Green;
            var button = parent.AddButtonBody(name, tone, width, height, isRound: false);
            var style = tone.Caption.Sized(height * 0.41f);
            // Sizes follow the height. At 520 by 150 the icon is 87 wide and takes 97.44 with its
            // gap, the sides keep 54, and 368.56 is left for the caption.
            var iconSize = icon is null ? 0f : height * 0.58f;
            // With no caption the gap goes too, so the icon's offset becomes (87 - 87 - 0) / 2 = 0
            // and it stands in the middle.
            var iconRoom = caption.Length == 0 ? iconSize : iconSize * 1.12f;
            var room = width - height * 0.36f - iconRoom;
            // The font measures in ems, hence the product with the size; a quarter of an em is
            // added as slack.
            var textWidth = caption.Length == 0 ? 0f : (style.Font.Measure(caption) + 0.25f) * style.Size;
            // Icon and caption are centred as one group. At the default size a text 200 wide puts
            // the icon at (87 - 97.44 - 200) / 2 = -105.22 and the caption at 48.72, so the pair
            // spans -148.72 to 148.72. The minimum stops an overlong caption from pushing the icon
            // off the button.
            if (icon is not null)
                button.AddIcon("Icon", icon, iconSize).At((iconSize - iconRoom - MathF.Min(room, textWidth)) / 2f, 0f);
            button.AddLabel("Caption", caption, style, room).At(iconRoom / 2f, style.IsOutlined ? height * 0.014f : 0f);
            return button;
        }

        /// <summary>A button whose caption is a price. In it, "&lt;sprite=0&gt;" is the sheet's currency.</summary>
        public Button AddPriceButton(
            string name, string price, IReadOnlyList<Sprite> sheet, float width = 340f, float height = 130f,
            Tone? tone = null)
        {
            var button = parent.AddButton(name, price, tone ?? Tone.Navy, width, height);
            // Caption finds the label that AddButton has just made, so this has to come after it.
            button.Caption.WithSprites(sheet);
            return button;
        }

        public Button AddRoundButton(string name, Sprite icon, Tone? tone = null, float size = 150f)
        {
            var button = parent.AddButtonBody(name, tone ?? Tone.Navy, size, size, isRound: true);
            button.AddIcon("Icon", icon, size * 0.58f);
            return button;
        }

        /// <summary>A square button with a large icon over a small caption, for a menu.</summary>
        public Button AddTileButton(string name, Sprite icon, string caption, Tone? tone = null, float size = 200f)
        {
            var button = parent.AddButtonBody(name, tone ?? Tone.Navy, size, size, isRound: false);
            button.AddIcon("Icon", icon, size * 0.64f).At(0f, size * 0.2f);
            button.AddLabel("Caption", caption, Lettering.Outlined.Sized(size * 0.17f), size - 28f)
                .At(0f, size * -0.235f);
            return button;
        }

        /// <summary>A red cross on its parent's top right corner.</summary>
        public Button AddCloseButton(string name) =>
            parent.AddRoundButton(name, Icons.Close, Tone.Red, 124f).At(Anchor.TopRight, -14f, -14f);

        /// <summary>A button that is only an area: put pictures in it.</summary>
        public Button AddBareButton(string name, float width, float height) =>
            parent.AddGroup(name, width, height).Owner.Add(new Button());

        /// <summary>A switch, 220 by 104, that starts on.</summary>
        public Switch AddSwitch(string name)
        {
            var button = parent.AddBareButton(name, 220f, 104f);
            // The Switch sits on the button's own object. Off is hidden here to agree with the
            // starting state, and a press flips neither look.
            return button.Owner.Add(new Switch
            {
                Button = button.With(new Squeeze(button)),
                On = button.AddSwitchLook("On", isOn: true).Owner,
                Off = button.AddSwitchLook("Off", isOn: false).Hidden().Owner,
            });
        }

        /// <summary>A switch with its icon and caption, <paramref name="y"/> from the top of a card.</summary>
        public Switch AddSwitchRow(string name, string caption, Sprite icon, float y, float width = 720f)
        {
            var row = parent.AddGroup($"{name}Row", width, 110f).At(Anchor.Top, 0f, y);
            row.AddIcon("Icon", icon, 88f).Tinted(Palette.Sky).At(Anchor.Left, 44f, 0f);
            row.AddLabel("Caption", caption, Lettering.Heading, width - 360f)
                .Aligned(Anchor.Left).At(Anchor.Left, 120f, 0f);
            // The result is the switch, not its row, so placing it again moves it within the row.
            // The offset of 110 is half its width, which sets it flush with the right edge.
            return row.AddSwitch($"{name}Switch").At(Anchor.Right, -110f, 0f);
        }

        /// <summary>One state of a switch, as a picture only.</summary>
        public Image AddSwitchLook(string name, bool isOn)
        {
            // Mirrors the picture: when on, the knob is at 60 and the word at -44; when off, they
            // trade sides.
            var side = isOn ? 1f : -1f;
            var track = parent.AddSlab(name, Skins.Rounded, Palette.Navy, 220f, 92f, radius: 45f);
            track.AddSlab("Groove", Skins.Well, isOn ? Palette.Green : Color.Hex(0x98A1BA), 208f, 80f, radius: 34f);
            track.AddLabel("State", isOn ? "ON" : "OFF", Lettering.Outlined.Sized(38f), 100f).At(-44f * side, 0f);
            track.AddIcon("Knob", Skins.Knob, 108f).At(60f * side, 2f);
            return track;
        }

        /// <summary>A tab, which is gold while its <see cref="Switch.On"/> is switched on.</summary>
        public Switch AddTab(string name, string caption, float width = 290f, bool isSelected = false)
        {
            const float Height = 112f;
            var button = parent.AddBareButton(name, width, Height);
            // The order of adding is the order of layers: On covers Off, and the caption lies over
            // both. Off starts active even in a selected tab, where On hides it.
            var off = button.AddImage("Off", Tone.Navy.Oblong.Sunk, width, Height);
            var on = button.AddImage("On", Tone.Gold.Oblong.Raised, width, Height);
            off.BorderScale = on.BorderScale = Height / Tone.Height;
            on.Owner.Active = isSelected;
            button.AddLabel("Caption", caption, Lettering.Outlined.Sized(40f), width - 44f).At(0f, 5f);
            button.With(new Squeeze(button));
            return button.Owner.Add(new Switch { Button = button, On = on.Owner, Off = off.Owner });
        }

        private Button AddButtonBody(string name, Tone tone, float width, float height, bool isRound)
        {
            // The cap keeps the borders of tall oblong buttons, such as tiles, from growing with
            // their height. A round button has to scale whole, so it has no cap.
            var scale = isRound ? height / Tone.Height : MathF.Min(height / Tone.Height, 1.15f);
            var button = parent.AddBareButton(name, width, height);
            var body = button.AddImage("Body", (isRound ? tone.Round : tone.Oblong).Raised, 0f, 0f).Stretched();
            var light = isRound ? Tone.Highlight.Round : Tone.Highlight.Oblong;
            var highlight = button.AddImage("Highlight", light, 0f, 0f);
            body.BorderScale = highlight.BorderScale = scale;
            // The lip, the borders and the travel share one scale, so the face stays clear of the
            // lip and sinks in proportion at any size.
            var face = button.AddGroup("Face").Stretched(new Edges(0f, (Tone.Lip + 6f) * scale, 0f, 0f));
            return button.With(new ButtonLook
            {
                Tone = tone,
                Button = button,
                Body = body,
                Highlight = highlight.Stretched().Tinted(Color.Clear),
                Face = face.Owner.Add(new UiGroup()),
                IsRound = isRound,
                Travel = Tone.Travel * scale,
            });
        }
    }
}
