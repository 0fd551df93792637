/*
 * Builds the prompts of the first run: four lesson cards and two banners, all hidden, and handed
 * to a TutorialController. The controller sits on the root, which is not hidden. Each lesson holds
 * a hand that Stroking moves at every update.
 */
namespace Velmora.Content;

/// <summary>The first run's prompts. A lesson shows its swipe and its key, below the runner and its obstacle.</summary>
internal static class TutorialLayout
{
    public static SceneObject Build()
    {
        var root = Kit.Root("Tutorial");
        // The array carries no other mark of direction, so the order up, down, left, right has to
        // stay.
        return root.Owner.With(new TutorialController
        {
            directionArrows =
            [
                AddLesson(root, "JUMP!", Key.Up, Icons.Up, Vector2.UnitY),
                AddLesson(root, "SLIDE!", Key.Down, Icons.Down, -Vector2.UnitY),
                AddLesson(root, "GO LEFT!", Key.Left, Icons.Left, -Vector2.UnitX),
                AddLesson(root, "GO RIGHT!", Key.Right, Icons.Right, Vector2.UnitX),
            ],
            tutorialStart = AddBanner(root, "tutorialStart", "LEARN THE ROPES!", 900f),
            letsGo = AddBanner(root, "letsGo", "LET'S GO!", 640f),
        });
    }

    private static SceneObject AddBanner(UiRect root, string name, string text, float width)
    {
        var banner = root.AddGroup(name, 0f, 0f).At(0f, 530f).With(Entrance.Pop(0f)).Hidden();
        banner.AddRibbon("Title", text, width);
        return banner.Owner;
    }

    private static SceneObject AddLesson(UiRect root, string title, Key key, Sprite arrow, Vector2 direction)
    {
        const float Stroke = 64f;
        var card = root.AddCard($"Swipe{key}", title, 780f, 400f).At(0f, -660f).With(Entrance.Pop()).Hidden();

        // A swipe may begin on the prompt.
        card.With(new UiGroup { BlocksPointer = false });
        var caption = Lettering.Heading.Sized(36f).Colored(Palette.Slate);
        card.AddKeyCap("Key", key, 160f).At(-220f, 4f);
        card.AddLabel("Press", "PRESS", caption, 280f).At(-220f, -126f);
        card.AddLabel("Or", "or", Lettering.Body, 100f).At(-50f, 0f);
        card.AddIcon("Arrow", arrow, 160f).Tinted(Palette.Gold).At(110f, 4f);
        // The stroke is centred on x = 266, so the group stands half a stroke back and the hand
        // travels the whole. For GO LEFT! the group is at 266 + 32 = 298 and the hand moves 64
        // left, to 234. The hand needs this group around it because Stroking overwrites its local
        // position.
        card.AddGroup("Stroke", 0f, 0f).At(266f - direction.X * Stroke / 2f, -direction.Y * Stroke / 2f)
            .AddIcon("Hand", Icons.Hand, 124f).With(new Stroking(direction * Stroke));
        card.AddLabel("Swipe", "SWIPE", caption, 280f).At(180f, -126f);
        return card.Owner;
    }

    /// <summary>Draws its object along a stroke again and again, always the same way.</summary>
    private sealed class Stroking(Vector2 stroke) : Component
    {
        private const float Seconds = 0.8f;

        /// <summary>
        /// The remainder keeps only the fraction of the current stroke: at 2 seconds, 2 / 0.8 = 2.5
        /// leaves 0.5, halfway. When it wraps to 0 the hand jumps back to the start.
        /// </summary>
        protected override void OnUpdate() =>
            Owner.LocalPosition = new Vector3(stroke * Ease.InOutCubic.At(Clock.RealTime / Seconds % 1f), 0f);
    }
}
