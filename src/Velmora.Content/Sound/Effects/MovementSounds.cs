/*
 * Builds the runner's sounds by layering Foley's props with drums and tuned instruments. Each clip
 * is made once, in a static initialiser, from a length, a level and layers that have their own
 * start and gain. Only the footsteps are a loop; the others are single effects. Sounds that must
 * outlast the blow, such as falling debris, start later in the same clip.
 */
using static Velmora.Content.Sound.Foley;
using static Velmora.Content.Sound.Instruments;

namespace Velmora.Content.Sound;

/// <summary>Running, jumping, sliding and swerving, and what the runner hits on the way.</summary>
internal static class MovementSounds
{
    /// <summary>Three steps a second, no two quite alike.</summary>
    public static AudioClip Footsteps { get; } = Tape.Loop("Footsteps", 2f, -20f, tape =>
    {
        foreach (var (step, hertz) in new[] { 250f, 205f, 262f, 198f, 240f, 214f }.Index())
        {
            // Six steps a third of a second apart start at 0.02, 0.35 and so on to 1.69. A seventh
            // would fall at 2.02, just where the two-second loop begins again, so the pace holds
            // across the seam. The step's index seeds the grit, which varies its noise.
            var at = 0.02f + step / 3f;
            tape.Add(Drums.WoodBlock(hertz), at).Add(Crunch(hertz * 6f, 0.016f, seed: step), at + 0.012f, 0.7f);
        }
    });

    public static AudioClip Jump { get; } = Tape.Effect("Jump", 0.5f, -18f, tape => tape
        .Add(Boing(0.36f, 260f, 740f))
        .Add(Whoosh(0.28f, 700f, 2600f), gain: 0.3f));

    public static AudioClip Slide { get; } = Tape.Effect("Slide", 0.6f, -19f, tape => tape
        .Add(Whoosh(0.5f, 2600f, 1100f, 450f))
        .Add(Crunch(900f, 0.1f), 0.03f, 0.6f));

    public static AudioClip SlideSqueak { get; } = Tape.Effect("Slide squeak", 0.45f, -25f, tape => tape
        .Add(Squeak(0.26f, 1250f, 1400f, 1050f, 820f), 0.04f));

    public static AudioClip LaneSwitch { get; } = Tape.Effect("Lane switch", 0.3f, -20f, tape => tape
        .Add(Whoosh(0.17f, 650f, 2300f, 1500f)));

    public static AudioClip KerbBump { get; } = Tape.Effect("Kerb bump", 0.5f, -16f, tape => tape
        .Add(Thud(110f), gain: 0.7f)
        .Add(Boing(0.35f, 520f, 240f), 0.02f));

    public static AudioClip BusBump { get; } = Tape.Effect("Bus bump", 0.7f, -15f, tape => tape
        .Add(Thud(85f), gain: 0.7f)
        .Add(Crunch(2200f, 0.015f), gain: 0.6f)
        .Add(Clang(285f, 0.13f)));

    /// <summary>
    /// The knock lands at 0.09 seconds, before the 0.13-second squeak has ended, so the two run
    /// together.
    /// </summary>
    public static AudioClip NearMiss { get; } = Tape.Effect("Near miss", 0.5f, -16f, tape => tape
        .Add(Squeak(0.13f, 900f, 1500f), gain: 0.6f)
        .Add(Drums.WoodBlock(420f), 0.09f)
        .Add(Thud(135f), 0.09f, 0.7f));

    /// <summary>
    /// Clatter shortens each gap to 0.82 of the last, so the five pieces land at about 0.20, 0.31,
    /// 0.40, 0.47 and 0.54 seconds. Each rings for 0.2 seconds, which ends the last within the
    /// clip.
    /// </summary>
    public static AudioClip RoadBlock { get; } = Tape.Effect("Road block", 1f, -12f, tape => tape
        .Add(Thud(68f), gain: 0.7f)
        .Add(Clang(410f, 0.15f))
        .Add(Drums.Crash(), gain: 0.3f)
        .Clatter(hertz => Clang(hertz, 0.04f), [720f, 940f, 810f, 1130f, 990f], 0.2f, 0.45f));

    public static AudioClip Barricade { get; } = Tape.Effect("Barricade", 0.9f, -12f, tape => tape
        .Add(Thud(92f), gain: 0.8f)
        .Add(Crunch(1500f, 0.08f), gain: 1.3f)
        .Clatter(Drums.WoodBlock, [380f, 560f, 450f, 690f, 520f, 760f, 610f], 0.05f, 0.9f));

    /// <summary>A knock on the head, and the stars that circle it.</summary>
    public static AudioClip Stumble { get; } = Tape.Effect("Stumble", 1f, -19f, tape => tape
        .Add(Drums.WoodBlock(620f))
        .Add(Drums.Tom(170f), gain: 0.6f)
        .Phrase(Bell, "G6 E6 A6 E6 G6 E6", 0.5f, at: 0.1f, gain: 0.16f));

    /// <summary>
    /// The whistle falls for 0.4 seconds and the drum catches it at 0.38. The trombone waits until
    /// 0.55 and ends at 2.0, inside the clip.
    /// </summary>
    public static AudioClip GameOver { get; } = Tape.Effect("Game over", 2.2f, -18f, tape => tape
        .Add(Whistle(0.4f, 1500f, 1000f, 420f), gain: 0.4f)
        .Add(Drums.Tom(82f), 0.38f, 0.8f)
        .Phrase(MutedTrombone, "G4 Eb4 D4 C4 - - -", 1.45f, at: 0.55f));
}
