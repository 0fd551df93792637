using System.Collections.Concurrent;

namespace Velmora.Content;

/// <summary>
/// The widgets that every screen is built of. Each <c>Add…</c> puts a named widget in the middle of its parent, over
/// what is there already, and returns it to be placed: <c>card.AddButton("playButton", "PLAY").At(0, -200)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>For labels in which "&lt;sprite=0&gt;" is a vote.</summary>
    public static IReadOnlyList<Sprite> VoteSheet { get; } = [Icons.Vote];

    /// <summary>For labels in which "&lt;sprite=0&gt;" is a coin.</summary>
    public static IReadOnlyList<Sprite> CoinSheet { get; } = [Icons.Coin];

    /// <summary>The top of a new, detached tree. It fills whatever it is put in.</summary>
    public static UiRect Root(string name) => new SceneObject(name).Add(UiRect.Stretch());

    /// <summary>Every picture of the kit, the first screen's first.</summary>
    public static IEnumerable<Texture> Textures() => Shared<Sprite>(typeof(Logo), typeof(Skins))
        .Concat(Shared<Tone>(typeof(Tone)).SelectMany(tone => new[] { tone.Oblong, tone.Round })
            .Append(Tone.Highlight).SelectMany(pair => new[] { pair.Item1, pair.Item2 }))
        .Concat(Shared<Sprite>(typeof(Icons)))
        .Select(sprite => sprite.Texture);

    /// <summary>Paints every picture in the background, so that no screen waits for its own.</summary>
    public static Task PaintAhead() => Task.Run(() => Parallel.ForEach(
        Partitioner.Create(Textures(), EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3) },
        texture => _ = texture.Pixels));

    private static IEnumerable<T> Shared<T>(params Type[] holders) => holders
        .SelectMany(holder => holder.GetProperties())
        .Where(property => property.GetMethod!.IsStatic)
        .Select(property => property.GetValue(null))
        .OfType<T>();

    extension(Component parent)
    {
        /// <summary>An empty rectangle that fills its parent.</summary>
        public UiRect AddGroup(string name) => parent.AddNode(name).Add(UiRect.Stretch());

        /// <summary>An empty rectangle.</summary>
        public UiRect AddGroup(string name, float width, float height) =>
            parent.AddNode(name).Add(new UiRect(width, height));

        /// <summary>Lines its children up from left to right, closing the gaps of those that are off.</summary>
        public UiRect AddRow(string name, float width, float height, float spacing = 24f) =>
            parent.AddGroup(name, width, height).With(new LineLayout(Axis.Horizontal, spacing));

        /// <summary>Lines its children up from top to bottom, closing the gaps of those that are off.</summary>
        public UiRect AddColumn(string name, float width, float height, float spacing = 24f) =>
            parent.AddGroup(name, width, height).With(new LineLayout(Axis.Vertical, spacing));

        /// <summary>A picture that lets the pointer through.</summary>
        public Image AddImage(string name, Sprite? sprite, float width, float height) =>
            parent.AddGroup(name, width, height).Owner.Add(new Image(sprite) { BlocksPointer = false });

        public Image AddIcon(string name, Sprite? icon, float size = 120f)
        {
            var image = parent.AddImage(name, icon, size, size);
            image.KeepsAspect = true;
            return image;
        }

        /// <summary>Text that shrinks to stay in its rectangle, by default one line high.</summary>
        public Label AddLabel(string name, string text, Lettering style, float width = 700f, float? height = null) =>
            parent.AddGroup(name, width, height ?? style.Size * 1.6f).Owner.Add(style.ToLabel(text));

        /// <summary>Whatever is added to a button goes on its face, and sinks with it.</summary>
        private SceneObject AddNode(string name) =>
            (parent.Owner.Get<ButtonLook>()?.Face.Owner ?? parent.Owner).AddChild(new SceneObject(name));

        private Image AddSlab(string name, Sprite skin, Color color, float width, float height, float radius)
        {
            var slab = parent.AddImage(name, skin, width, height).Tinted(color);
            slab.BorderScale = radius / Skins.Radius;
            return slab;
        }
    }
}
