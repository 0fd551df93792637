namespace Velmora.Content;

// Widgets that show an amount or point the way.
public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>A bar that shows its <see cref="Slider.Value"/> and can't be dragged.</summary>
        public Slider AddProgressBar(string name, float width = 640f, float height = 56f, Color? color = null)
        {
            var track = parent.AddTrack(name, width, height);
            return track.Owner.Add(new Slider { Fill = track.AddTrackFill(height, color), Interactable = false });
        }

        /// <summary>A bar for rules that set an image's <see cref="Image.Fill"/>. Place its returned track.</summary>
        public Image AddFillBar(
            string name, out Image fill, float width = 640f, float height = 56f, Color? color = null)
        {
            var track = parent.AddTrack($"{name}Track", width, height);
            var thickness = height - TrackRim(height) * 2f;
            fill = track.AddSlab(name, Skins.Bar, color ?? Palette.Gold, 0f, 0f, thickness / 2f);
            fill.Stretched(TrackRim(height));
            return track;
        }

        /// <summary>A dial whose ring shows the time left as its <see cref="Image.Fill"/>.</summary>
        public Image AddTimerRing(string name, out Image ring, float size = 280f, Color? color = null)
        {
            var dial = parent.AddIcon($"{name}Dial", Skins.Dial, size);
            ring = dial.AddIcon(name, Skins.Ring, size).Tinted(color ?? Palette.Gold);
            ring.FillMode = FillMode.Radial;
            return dial;
        }

        /// <summary>A balance, with a green plus at its end if that is given a name.</summary>
        public Pill AddPill(string amountName, Sprite icon, string? plusName = null, float width = 380f)
        {
            const float Height = 88f, Radius = 43f, IconRoom = 96f;
            var pill = parent.AddSlab($"{amountName}Pill", Skins.Rounded, Palette.Navy, width, Height, Radius);
            pill.AddSlab("Groove", Skins.Rounded, Color.Hex(0x2D4080), 0f, 0f, Radius - 6f).Stretched(6f);
            pill.AddIcon("Icon", icon, 116f).At(Anchor.Left, 38f, 2f);
            var amount = pill.AddLabel(amountName, "0", Lettering.Outlined.Sized(50f));
            return pill.Owner.Add(new Pill
            {
                Amount = amount.Stretched(new Edges(IconRoom, 4f, plusName is null ? 28f : 88f, 0f)),
                Plus = plusName is null
                    ? null
                    : pill.AddRoundButton(plusName, Icons.Plus, Tone.Green, 104f).At(Anchor.Right, -36f, -2f),
            });
        }

        /// <summary>A small red tag with a count or a word, which is its <c>Text</c> child.</summary>
        public Image AddBadge(string name, string text, Color? color = null)
        {
            const float Height = 64f;
            var style = Lettering.Heading.Sized(34f).Colored(color == Palette.Gold ? Palette.Navy : Color.White);
            var width = MathF.Max(Height, style.Font.Measure(text) * style.Size + 42f);
            var badge = parent.AddSlab(name, Skins.Rounded, Palette.Navy, width, Height, Height / 2f - 1f);
            badge.AddSlab("Face", Skins.Bar, color ?? Palette.Red, 0f, 0f, Height / 2f - 6f).Stretched(5f);
            badge.AddLabel("Text", text, style, width - 20f).At(0f, 2f);
            return badge;
        }

        /// <summary>A ring of stars that turns by itself.</summary>
        public Image AddSpinner(string name, float size = 200f) =>
            parent.AddIcon(name, Skins.Spinner, size).With(new Spin(260f));

        /// <summary>A hand that taps the spot where it is placed, from below unless it is tilted.</summary>
        public UiRect AddHand(string name, float size = 190f)
        {
            var spot = parent.AddGroup(name, 0f, 0f).Tilted(20f);
            spot.AddIcon("Glove", Icons.Hand, size).With(new Bob(new Vector2(0f, -36f))).Rect.Pivot = Icons.FingerTip;
            return spot;
        }

        /// <summary>A key of the keyboard: an arrow for the arrow keys, the name for any other.</summary>
        public Image AddKeyCap(string name, Key key, float size = 130f)
        {
            var degrees = key switch { Key.Up => 0f, Key.Left => 90f, Key.Down => 180f, Key.Right => 270f, _ => -1f };
            var cap = parent.AddImage(name, Tone.Cream.Oblong.Raised, degrees < 0f ? size * 1.9f : size, size);
            cap.BorderScale = size / Tone.Height * 0.8f;
            Component sign = degrees < 0f
                ? cap.AddLabel("Sign", $"{key}".ToUpperInvariant(), Lettering.Heading.Sized(size * 0.32f), size * 1.5f)
                : cap.AddIcon("Sign", Skins.KeyArrow, size * 0.56f).Tilted(degrees);
            sign.At(0f, size * 0.06f);
            return cap;
        }

        public PageDots AddPageDots(string name, int count)
        {
            var row = parent.AddRow(name, count * 56f, 40f, spacing: 16f);
            var lights = Enumerable.Range(0, count).Select(page =>
            {
                var dot = row.AddIcon($"Dot{page}", Skins.Disc, 40f).Tinted(Palette.Navy);
                dot.AddIcon("Unlit", Skins.Disc, 28f).Tinted(Palette.Slate);
                return dot.AddIcon("Light", Skins.Disc, 30f).Tinted(Palette.Gold).Owner;
            });
            var dots = row.Owner.Add(new PageDots { Lights = [.. lights] });
            dots.Show(0);
            return dots;
        }

        private Image AddTrack(string name, float width, float height)
        {
            var track = parent.AddSlab(name, Skins.Rounded, Palette.Navy, width, height, height / 2f - 1f);
            var rim = TrackRim(height);
            track.AddSlab("Groove", Skins.Rounded, Color.Hex(0x34467F), 0f, 0f, height / 2f - rim - 1f).Stretched(rim);
            return track;
        }

        /// <summary>The fill is never shorter than it is thick, so that its ends stay round.</summary>
        private UiRect AddTrackFill(float height, Color? color)
        {
            var rim = TrackRim(height);
            var thickness = height - rim * 2f;
            var fill = parent.AddSlab("Fill", Skins.Bar, color ?? Palette.Gold, 0f, 0f, thickness / 2f - 1f);
            return fill.Stretched(new Edges(height / 2f, rim)).Sized(thickness, 0f).Rect;
        }
    }

    private static float TrackRim(float height) => MathF.Min(7f, height * 0.14f);
}
