namespace Velmora.Content;

/// <summary>What several of a run's cards show alike.</summary>
internal static class RunWidgets
{
    extension(Component parent)
    {
        /// <summary>A hollow with a caption over an amount. The rules write the amount after its icon.</summary>
        public Label AddTally(
            string name, string caption, IReadOnlyList<Sprite> sheet, float width, float x, float y, float size = 76f)
        {
            var inset = parent.AddInset($"{name}Tally", width, size * 1.35f + 76f).At(Anchor.Top, x, y);
            inset.AddLabel("Caption", caption, Lettering.Heading.Sized(34f).Colored(Palette.Slate), width - 40f)
                .At(Anchor.Top, 0f, -40f);
            return inset.AddLabel(name, Amounts.WithIcon(0), Lettering.Heading.Sized(size), width - 40f, size * 1.3f)
                .WithSprites(sheet).At(0f, -22f);
        }

        /// <summary>A prize that swells on a sunburst.</summary>
        public UiRect AddPrize(Sprite icon, float size = 280f)
        {
            var spot = parent.AddGroup("Prize", size, size);
            spot.AddRays(size * 1.9f);
            spot.AddIcon("Icon", icon, size).With(new Pulse(0.05f));
            return spot;
        }
    }
}
