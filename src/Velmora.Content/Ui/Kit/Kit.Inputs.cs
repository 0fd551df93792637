/*
 * Builds the widgets that are dragged or typed into, each as a group or slab whose parts are
 * handed to one engine component on the same object. The slider borrows its track and fill from
 * the gauges' private helpers, and both scrolling widgets use AddScrollBar. The list and the
 * column reserve room for that bar differently: the list grows wider than its rows, while the
 * column narrows its rows.
 */
namespace Velmora.Content;

// Widgets that are dragged or typed into.
public static partial class Kit
{
    extension(Component parent)
    {
        public Slider AddSlider(string name, float width = 560f)
        {
            const float KnobSize = 92f, Thickness = 44f;
            var area = parent.AddGroup(name, width, KnobSize);
            var fill = area.AddTrack("Track", width, Thickness).AddTrackFill(Thickness, Palette.Gold);
            // The knob's centre runs along this rail, inset by 22 at each end: from 22 to 538 on a
            // slider 560 wide. AddTrackFill insets the fill by the same half thickness, so change
            // both together or the fill and the knob drift apart.
            var rail = area.AddGroup("Rail").Stretched(new Edges(Thickness / 2f, 0f));
            return area.Owner.Add(new Slider { Fill = fill, Handle = rail.AddIcon("Knob", Skins.Knob, KnobSize).Rect });
        }

        public TextField AddTextField(string name, string hint, float width = 700f)
        {
            const float Height = 116f;
            var box = parent.AddSlab(name, Skins.Rounded, Palette.Navy, width, Height, radius: 32f);
            box.AddSlab("Paper", Skins.Well, Color.White, 0f, 0f, radius: 26f).Stretched(6f);
            var style = Lettering.Body with { Wraps = false };
            // Hint and text go through the same helper, so they share margins and alignment and
            // the typed text starts where the hint stood.
            return box.Owner.Add(new TextField
            {
                Placeholder = Line("Hint", hint, style.Colored(Palette.Slate.WithAlpha(0.7f))).Owner,
                Label = Line("Text", "", style),
            });

            Label Line(string lineName, string text, Lettering lettering) =>
                box.AddLabel(lineName, text, lettering).Stretched(new Edges(34f, 10f)).Aligned(Anchor.Left);
        }

        /// <summary>An upright bar, to be set as a scroll view's <see cref="ScrollView.Bar"/>.</summary>
        public ScrollBar AddScrollBar(string name, float height)
        {
            const float Width = 22f;
            var track = parent.AddSlab(name, Skins.Rounded, Palette.Navy.WithAlpha(0.16f), Width, height, Width / 2f);
            var handle = track.AddSlab("Handle", Skins.Rounded, Palette.Slate, 0f, 0f, Width / 2f).Stretched();
            return track.Owner.Add(new ScrollBar { Handle = handle.Rect });
        }

        /// <summary>A recycling list with a bar to the right of its rows, which makes it 32 wider than they.</summary>
        public ListView AddRecyclingList(string name, Template row, float rowWidth, float height)
        {
            const float BarRoom = 32f;
            var window = parent.AddGroup(name, rowWidth + BarRoom, height);
            return window.Owner.Add(new ListView
            {
                CellTemplate = () =>
                {
                    // Each new cell gets a right margin as wide as the bar's room, which brings it
                    // back to rowWidth. The template's root must have a UiRect, and margins it set
                    // itself are replaced.
                    var cell = row();
                    cell.Get<UiRect>()!.Margins = new Edges(0f, 0f, BarRoom, 0f);
                    return cell;
                },
                Content = window.AddGroup("Content", 0f, 0f),
                Bar = window.AddScrollBar("Bar", height).At(Anchor.Right, -12f, 0f),
            });
        }

        /// <summary>A scrolling column with a bar inside its right edge. Add rows to its content.</summary>
        public ScrollView AddScrollColumn(string name, float width, float height, float spacing = 16f)
        {
            const float BarRoom = 36f;
            var window = parent.AddGroup(name, width, height);
            // The bar's room comes out of the given width: a column 800 wide leaves 764 for its
            // rows. The bar, 22 wide and centred 12 from the edge, covers 1 to 23 of those 36.
            var padding = new Edges(0f, 0f, BarRoom, 0f);
            var layout = new LineLayout(Axis.Vertical, spacing) { Alignment = Anchor.Top, Padding = padding };
            return window.Owner.Add(new ScrollView
            {
                Content = window.AddGroup("Content", 0f, 0f).With(layout),
                Bar = window.AddScrollBar("Bar", height).At(Anchor.Right, -12f, 0f),
            });
        }
    }
}
