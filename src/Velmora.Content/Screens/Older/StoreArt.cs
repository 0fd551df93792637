/*
 * Draws the store's product pictures and the outfit badges in code, once each, when the class is
 * first used; after that the same sprites are shared. Products is read by position, so its order
 * must stay in step with the catalogue. Packs go through OfVotes, which adds a small fan from
 * DrawFan, except the purse, whose ballots are drawn as its contents. DrawRosette is shared by
 * Rosette and Honours.
 */
using static Velmora.Content.Inking;
using static Velmora.Content.Palette;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>Pictures of what the headquarters' store sells.</summary>
internal static class StoreArt
{
    private const int Pixels = 256;

    /// <summary>In the catalogue's order: five ever fuller packs, double votes and no advertisements.</summary>
    public static Sprite[] Products { get; } =
    [
        Icon("purse of votes", p => Icons.DrawPurse(p, ballot => Icons.DrawBallot(ballot, Color.White)), Pixels),
        OfVotes("suitcase of votes", Icons.DrawSuitcase),
        OfVotes("limo of votes", Icons.DrawLimo),
        OfVotes("yacht of votes", Icons.DrawYacht),
        OfVotes("vault of votes", Icons.DrawVault),
        Icon("double votes", pixels: Pixels, draw: p =>
        {
            // The two gold ballots come first, so that the red disc and its white text are painted
            // over them.
            DrawFan(p, 2, Gold, y: 46, size: 0.72f);
            p.Part(Circle(72, 74, 20), Red, outline: 3.5f, depth: 3);
            p.Fill(Text(Typefaces.ExtraBold, "x2", 59, 63, 26, 20), Color.White);
        }),
        Icons.NoAds,
    ];

    public static Sprite Rosette { get; } = Icon("rosette", DrawRosette, Pixels);

    public static Sprite Flower { get; } = Icon("flower", pixels: Pixels, draw: p =>
    {
        p.Part(Line(5, 50, 60, 50, 90), Green, outline: 3.5f, depth: 2);
        p.Part(Ellipse(68, 78, 15, 7).Turn(-28, 68, 78).Mirror(50), Green, outline: 3.5f, depth: 3);
        // One circle is repeated five times around 50, 41. The petals come within 5 of that point,
        // and the gold disc of radius 10 painted next covers the place where they meet.
        p.Part(Circle(50, 22, 14).Around(5, 50, 41), Color.Hex(0xFF8FBE), outline: 3.5f);
        p.Part(Circle(50, 41, 10), Gold, outline: 3, depth: 3);
    });

    public static Sprite Honours { get; } = Icon("honours", pixels: Pixels, draw: p =>
    {
        // Starting from the plain rosette keeps the two badges alike: a change to DrawRosette
        // shows in both, and the star is then laid over its middle.
        DrawRosette(p);
        p.Part(Star(50, 42, 36, 0.5f).Grow(1.5f), Gold, outline: 3.5f, depth: 3);
        p.Sparkle(86, 14, 9);
    });

    private static void DrawRosette(Painter p)
    {
        // One ribbon tail is drawn and mirrored about x = 50 to give the other. The tails go first
        // so that the rosette covers their upper ends.
        p.Part(Polygon(35, 55, 50, 60, 42, 92, 34, 83, 23, 87).Mirror(50), Blue, outline: 3.5f, depth: 3);
        p.Part(Star(50, 40, 33, 0.84f, points: 14).Grow(1), Cream, outline: 3.5f, depth: 3);
        p.Part(Circle(50, 40, 19), Red, outline: 3, depth: 3);
        p.Part(Circle(50, 40, 8), Gold, outline: 2.5f, depth: 2);
    }

    /// <summary>A pack as the coin shop draws it, with a hand of ballots tucked in at its corner.</summary>
    private static Sprite OfVotes(string name, Action<Painter> pack) => Icon(name, pixels: Pixels, draw: p =>
    {
        // Each using block undoes its transform when it ends, so the fan is not shrunk by the
        // pack's 0.8.
        using (p.At(6, 6, 0.8f))
            pack(p);
        using (p.At(26, 0))
            DrawFan(p, 2, Color.White, y: 70, size: 0.42f);
    });

    /// <summary>Ballots held like a hand of cards, around a height.</summary>
    private static void DrawFan(Painter p, int count, Color paper, float y, float size)
    {
        // Lean is the card's distance from the middle of the hand, divided by the root of the
        // count so that bigger hands spread more slowly. With two cards it is -0.35 and 0.35,
        // which puts them at x 40.8 and 59.2, turned by about -0.05 and 0.33 radians. A single
        // card has a lean of 0.
        for (var i = 0; i < count; i++)
        {
            var lean = (i - (count - 1) / 2f) / MathF.Sqrt(count);
            // The matrices apply from left to right: the ballot's middle moves to the origin, is
            // scaled and turned there, and is then carried to its place. In another order it would
            // swing around the corner of the drawing.
            var place = Matrix3x2.CreateTranslation(-50, -50) * Matrix3x2.CreateScale(size)
                * Matrix3x2.CreateRotation(0.14f + lean * 0.55f)
                * Matrix3x2.CreateTranslation(50 + lean * 26, y + lean * lean * 10);
            using (p.Transformed(place))
                Icons.DrawBallot(p, paper);
        }
    }
}
