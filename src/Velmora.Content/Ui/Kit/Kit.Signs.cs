namespace Velmora.Content;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>
        /// Stands in the packs' place, hidden until they can't be sold, and says why and what is still on sale. It
        /// fills its parent.
        /// </summary>
        public SceneObject AddClosedSign(string name, string stillOnSale)
        {
            var sign = parent.AddGroup(name).Hidden();
            sign.AddIcon("Icon", Icons.Shop, 300f).At(0f, 260f);
            sign.AddLabel("Heading", "BACK SOON", Lettering.Heading.Sized(72f)).At(0f, 30f);
            sign.AddLabel(
                "Note", $"The packs can't be reached right now. {stillOnSale}", Lettering.Body, 780f, 200f)
                .At(0f, -130f);
            return sign.Owner;
        }

        /// <summary>
        /// Says that there is no connection, at the top of its parent, hidden until then: what a closed sign stands
        /// for when the connection is what is missing.
        /// </summary>
        public SceneObject AddOfflineBanner(string name, float width)
        {
            var banner = parent.AddPlate(name, width, 196f, Palette.Cream).At(Anchor.Top, 0f, -140f)
                .With(Entrance.Pop()).Hidden();
            banner.AddIcon("Icon", Icons.NoConnection, 140f).At(Anchor.Left, 112f, 4f);
            banner.AddLabel("Text", GameVariables.NET_NOT_AVAILABLE, Lettering.Body, width - 250f, 140f)
                .Aligned(Anchor.Left).At(Anchor.Left, 212f, 4f);
            return banner.Owner;
        }
    }
}
