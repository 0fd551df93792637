/*
 * Each sign is a single silhouette, given to Symbol as a function that returns a Shape rather than
 * as painting calls. With one colour there is nothing to layer, so parts are joined with +, cut
 * away with - and told apart by gaps. The operators work from left to right, so a cut only touches
 * what stands before it. Arrow, Notes and Speaker hold the shapes that several signs share.
 */
using static Velmora.Content.Inking;
using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The game's square pictures. These are the white signs that stand on buttons.</summary>
public static partial class Icons
{
    public static Sprite Play { get; } = Symbol("play", () => Polygon(30, 20, 80, 48, 30, 76).Grow(8));

    public static Sprite Pause { get; } = Symbol("pause", () => Box(21, 15, 22, 66, 7).Mirror(50));

    /// <summary>
    /// The door runs on to y 100, past the house's foot at 84, so it is open below and its lower
    /// rounded corners don't show.
    /// </summary>
    public static Sprite Home { get; } = Symbol("home", () =>
        Polygon(50, 15, 86, 47, 75, 47, 75, 79, 25, 79, 25, 47, 14, 47).Grow(5) - Box(41, 56, 18, 44, 6));

    /// <summary>
    /// The arc runs clockwise from 95 to 355 degrees and leaves the upper right open. The head sits
    /// at the arc's top, y 52 - 28 = 24.
    /// </summary>
    public static Sprite Replay { get; } = Symbol("replay", () =>
        Arc(50, 52, 28, 95, 355, 14) + Polygon(47, 10, 68, 24, 47, 38).Grow(3));

    public static Sprite Share { get; } = Symbol("share", () =>
        Line(9, 70, 24, 27, 48, 70, 72) + Circle(70, 24, 14) + Circle(27, 48, 14) + Circle(70, 72, 14));

    public static Sprite Close { get; } = Symbol("close", () => Line(20, 27, 25, 73, 71).Mirror(50));

    public static Sprite Tick { get; } = Symbol("tick", () => Line(20, 20, 51, 41, 71, 80, 26));

    public static Sprite Plus { get; } = Symbol("plus", () => Box(39, 14, 22, 68, 7) + Box(16, 37, 68, 22, 7));

    public static Sprite Left { get; } = Symbol("left", () => Arrow(270));

    public static Sprite Right { get; } = Symbol("right", () => Arrow(90));

    public static Sprite Up { get; } = Symbol("up", () => Arrow(0));

    public static Sprite Down { get; } = Symbol("down", () => Arrow(180));

    public static Sprite Previous { get; } = Symbol("previous", () => Line(21, 62, 20, 33, 48, 62, 76));

    /// <summary>
    /// This is Previous mirrored about x 50 (62 becomes 38, 33 becomes 67), so change both
    /// together.
    /// </summary>
    public static Sprite Next { get; } = Symbol("next", () => Line(21, 38, 20, 67, 48, 38, 76));

    /// <summary>
    /// The hole is cut last, out of disc and teeth alike.
    /// </summary>
    public static Sprite Gear { get; } = Symbol("gear", () =>
        Circle(50, 48, 30) + Polygon(46, 12, 54, 12, 57, 26, 43, 26).Grow(3).Around(8, 50, 48) - Circle(50, 48, 14));

    public static Sprite Music { get; } = Symbol("music", Notes);

    public static Sprite MusicOff { get; } = Symbol("music off", () =>
        Notes() - Line(22, 14, 18, 86, 80) + Line(9, 14, 18, 86, 80));

    public static Sprite Sound { get; } = Symbol("sound", () =>
        Speaker() + Arc(48, 48, 18, 55, 125, 8) + Arc(48, 48, 36, 48, 132, 8));

    public static Sprite SoundOff { get; } = Symbol("sound off", () =>
        Speaker() + Line(8, 65, 38, 85, 58) + Line(8, 65, 58, 85, 38));

    /// <summary>
    /// The front sheet, grown by 6, is cut from the back one before it is added, which leaves a gap
    /// of 6 between them.
    /// </summary>
    public static Sprite Copy { get; } = Symbol("copy", () =>
        Box(36, 11, 48, 54, 9) - Box(16, 31, 48, 54, 9).Grow(6) + Box(16, 31, 48, 54, 9));

    public static Sprite Exit { get; } = Symbol("exit", () =>
        Stroke(12, "M 40 17 L 26 17 Q 17 17 17 26 L 17 70 Q 17 79 26 79 L 40 79") + Arrow(90).Scale(0.68f, 92, 48));

    /// <summary>
    /// Points up at 0 degrees and turns clockwise. It turns about (50, 48), the middle that Plus
    /// and Gear have too, so all four arrows sit at the same height.
    /// </summary>
    internal static Shape Arrow(float degrees) =>
        Polygon(50, 16, 78, 47, 59, 47, 59, 78, 41, 78, 41, 47, 22, 47).Grow(5).Turn(degrees, 50, 48);

    private static Shape Notes() =>
        Polygon(36, 22, 80, 13, 80, 27, 36, 36).Grow(3) + Line(10, 38, 26, 38, 71) + Line(10, 78, 18, 78, 63)
        + Ellipse(28, 73, 15, 12) + Ellipse(68, 65, 15, 12);

    private static Shape Speaker() => Polygon(14, 38, 27, 38, 46, 20, 46, 76, 27, 58, 14, 58).Grow(5);
}
