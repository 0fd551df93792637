/*
 * Builds three hidden groups for a new best, a stamp with a trophy, a burst and a shower of stars,
 * and gives them to a ResultScreenAnimation. The stars need no call of their own: showing a group
 * enables each Flight in it, which starts its run again.
 */
namespace Velmora.Content;

/// <summary>What the result screen shows for a new best. It lies on the canvas, where no 3D effect is seen.</summary>
internal static class ResultFanfare
{
    private const int StarCount = 24;

    /// <summary>
    /// Gold is listed twice, so 12 of the 24 stars are gold, 6 red and 6 sky.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Gold, Palette.Red, Palette.Sky, Palette.Gold];

    public static ResultScreenAnimation Add(UiRect root)
    {
        var fanfare = root.AddGroup("Fanfare");
        var stamp = fanfare.AddGroup("stamp").Hidden();
        stamp.AddDimmer(0.85f);
        var prize = stamp.AddGroup("Prize", 0f, 0f).With(Entrance.Pop(0f));
        prize.AddRays(1300f).At(0f, 100f);
        prize.AddIcon("Trophy", Icons.Trophy, 420f).At(0f, 200f);
        prize.AddRibbon("Caption", "NEW BEST!", y: -80f);

        var (burst, shower) = (fanfare.AddGroup("explosion").Hidden(), fanfare.AddGroup("fallingDown").Hidden());
        // The fixed seed gives the same scatter on each build.
        var scatter = new Random(StarCount);
        for (var i = 0; i < StarCount; i++)
        {
            // Spreads the burst evenly: star 6 of 24 is a quarter turn round and flies straight
            // up.
            var (sin, cos) = float.SinCos(float.Tau * i / StarCount);
            AddStar(burst, i, new Flight(Vector2.Zero, new Vector2(cos, sin) * scatter.Next(450, 900), seconds: 1f));
            var from = new Vector2(scatter.Next(-520, 520), scatter.Next(1020, 1700));
            AddStar(shower, i, new Flight(from, from - new Vector2(0f, 2600f), seconds: 3f));
        }

        return fanfare.Owner.Add(
            new ResultScreenAnimation { stamp = stamp.Owner, explosion = burst.Owner, fallingDown = shower.Owner });
    }

    private static void AddStar(UiRect parent, int index, Flight flight) => parent
        .AddIcon("Star", Skins.Star, 60f + index % 3 * 24f).Tinted(Colors[index % Colors.Length])
        .With(new Spin(index % 2 == 0 ? 200f : -200f)).With(flight);

    /// <summary>Takes a star along a line each time it is shown, and shrinks it away at the end.</summary>
    private sealed class Flight(Vector2 from, Vector2 to, float seconds) : Component
    {
        private const float ShrinkingShare = 0.3f;

        protected override void OnEnable()
        {
            // Puts the star back at its start at once, instead of leaving it where the last run
            // ended.
            Pose(0f);
            Tween.Run(Owner, seconds, Pose).InRealTime();
        }

        protected override void OnDisable() => Tween.Cancel(Owner);

        private void Pose(float progress)
        {
            Owner.LocalPosition = new Vector3(Vector2.Lerp(from, to, progress), 0f);
            // Full size until 0.7 of the way, half at 0.85 and nothing at 1.
            Owner.LocalScale = new Vector3(MathF.Min(1f, (1f - progress) / ShrinkingShare));
        }
    }
}
