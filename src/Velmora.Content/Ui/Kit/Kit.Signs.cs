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
    }
}
