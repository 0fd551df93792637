/*
 * Builds the layer for the count before a run: a dimming blocker and a panel with four badges, all
 * hidden at first. RunFamily.Handler finds blocker and panel by name and passes the panel's
 * children on as countDownImages.
 */
namespace Velmora.Content;

/// <summary>The 3-2-1, above the road, so that the player can already read what lies ahead.</summary>
internal static class CountDownLayout
{
    public static SceneObject Build()
    {
        var root = Kit.Root("CountDown");
        root.AddDimmer(0.18f).Called("headstartBlocker").Hidden();
        var panel = root.AddGroup("countDownPanel", 0f, 0f).At(0f, 560f).Hidden();
        (string Text, Color Color)[] counts =
            [("GO!", Palette.Green), ("1", Palette.Green), ("2", Palette.Amber), ("3", Palette.Red)];
        // The badges become children in this order, so GO! is child 0 and 3 is child 3. Each
        // child's index equals its number, and reordering the array would break that.
        foreach (var (text, color) in counts)
        {
            var badge = panel.AddGroup($"Count{text}", 0f, 0f).With(Entrance.Pop(0.2f)).Hidden();
            badge.AddRays(520f, Color.White.WithAlpha(0.7f), degreesPerSecond: 40f);
            badge.AddIcon("Outline", Skins.Disc, 340f).Tinted(Palette.Navy);
            badge.AddIcon("Rim", Skins.Disc, 320f).Tinted(Palette.Cream);
            badge.AddIcon("Face", Skins.Disc, 280f).Tinted(color).BottomColor = Palette.Shade(color);
            badge.AddLabel("Number", text, Lettering.Title.Sized(220f), 230f, 290f).At(0f, 8f);
        }

        return root.Owner;
    }
}
