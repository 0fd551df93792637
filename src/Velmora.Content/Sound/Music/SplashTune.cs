/*
 * Writes the looping fanfare for the splash screen: two four-bar sections, Call and then Answer,
 * each laid over the shared March rhythm and made into the single Clip by Band.Tune.
 */
using static Velmora.Content.Sound.Instruments;

namespace Velmora.Content.Sound;

/// <summary>The candidates' fanfare. Few players hear more than its first bars, so those are the grandest.</summary>
internal static class SplashTune
{
    private const string Call = """
        G4  G4 G4 C5 -   -   E5 - - G5 -  -
        A5  -  -  F5 G5  A5  G5 - - E5 -  -
        Eb5 -  -  C5 Eb5 Ab5 F5 - - D5 F5 Bb5
        G5  -  -  -  -   -   -  - - .  .  .
        """;

    /// <summary>
    /// Twelve steps to a bar, as in Call, give three to a beat. The last row runs over G7, which
    /// leads back to Call's opening C when the clip loops.
    /// </summary>
    private const string Answer = """
        A5 - -  C6 - A5 F5 -  -  A5 - -
        G5 - -  B5 - G5 E5 -  -  A5 - -
        F5 - E5 D5 - E5 F5 -  G5 A5 - -
        B5 - -  G5 - -  D5 E5 F5 D5 - .
        """;

    public static AudioClip Clip { get; } = Band.Tune("Splash fanfare", 120f, swing: 0f, decibels: -16f,
    [
        new("C | F C | Ab Bb | C", band => March(band)
            .Crash(0.35f)
            .Melody(Brass, Call, 0.6f)
            .Melody(Brass, Call, 0.25f, pan: -0.4f, octave: -1)
            .Melody(Bell, Call, 0.13f, pan: 0.5f, octave: 1)
            .Chords(Brass, "x--...x--x--|x-----x-----|x-----x-----|x--xxxx--...", 0.16f, pan: 0.35f)),
        new("F | Em Am | Dm | G7", band => March(band)
            .Crash(0.2f)
            .Melody(Fife, Answer, 0.36f)
            .Melody(Bell, Answer, 0.12f, pan: 0.5f)
            .Chords(Brass, "...x-....x-.", 0.16f, pan: -0.35f)),
    ]);

    /// <summary>
    /// The snare also counts in twelves, to lock with the melodies' triplets; its fourth bar fills
    /// up towards the next section.
    /// </summary>
    private static Band March(Band band) => band
        .Bass(Tuba, "1-5.1-5.|1-1.1-1.", 0.5f)
        .Drum(Drums.Kick(), "X.X.", 0.55f)
        .Drum(Drums.Snare(), "XooX..XooX.x|X.xX.xXooX..|XooX..XooX.x|X.xX.xooxxXX", 0.36f, pan: 0.15f)
        .Drum(Drums.OpenHat(), ".x.x", 0.14f, pan: -0.3f);
}
