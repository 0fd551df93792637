/*
 * Writes the menu's music as three eight-bar sections, which Band plays in order onto one tape.
 * Amble lays the same rhythm section under each and returns the band, so that melody and colour
 * can be chained on top. At 108 beats a minute a bar lasts 2.22 seconds, and the 24 bars about 53.
 */
using static Velmora.Content.Sound.Instruments;

namespace Velmora.Content.Sound;

/// <summary>A stroll past the bandstand: easy enough to leave playing while the player shops.</summary>
internal static class MenuTune
{
    /// <summary>
    /// The last bar is split between two chords, so C7 takes over at its half.
    /// </summary>
    private const string StrollChords = "C | E7 | F | C | Dm | D7 | G7 | C C7";

    private const string Stroll = """
        E5  - - . G5 - - E5 C5 - - - .  . G4  .
        G#4 - - B4 E5 - - . D5 - - - B4 - .   .
        A4  - - C5 F5 - - . A5 - - - G5 - F5  -
        E5  - - . G5 - - -  -  - - - .  . .   .
        F5  - - . A5 - - F5 D5 - - - .  . A4  .
        F#5 - - . A5 - - F#5 D5 - - - E5 - F#5 -
        G5  - - . F5 - - .  D5 - - . B4 - -   .
        C5  - - - -  - . .  .  . C5 . D5 . E5 .
        """;

    /// <summary>
    /// One line is one bar of eight quavers, and must match the middle section's chords by
    /// position: Ab5 falls on Fm, and C#5 comes halfway through the seventh bar, with A7.
    /// </summary>
    private const string Promise = """
        F5 - -  -  A5  - C6 -
        C6 - -  -  Ab5 - F5 -
        G5 - -  E5 G5  - C6 -
        A5 - -  -  G5  - E5 -
        F5 - -  E5 D5  - F5 -
        B4 - D5 -  G5  - F5 -
        E5 - G5 -  C#5 - E5 -
        D5 - F5 -  B4  - D5 -
        """;

    public static AudioClip Clip { get; } = Band.Tune("Menu stroll", 108f, swing: 0.28f, decibels: -17f,
    [
        new(StrollChords, band => Amble(band)
            .Melody(Marimba, Stroll, 0.6f, pan: -0.1f)
            .Melody(Fife, Stroll, 0.13f, pan: 0.25f)),
        new("F | Fm | C | A7 | Dm | G7 | Em A7 | Dm G7", band => Amble(band)
            .Crash(0.1f)
            .Melody(Brass, Promise, 0.42f, pan: 0.1f, octave: -1)
            .Melody(Bell, Promise, 0.17f, pan: -0.4f)
            .Chords(Organ, "x-------x-------", 0.05f, pan: -0.3f)),
        new(StrollChords, band => Amble(band)
            .Melody(Fife, Stroll, 0.27f)
            .Chords(Marimba, "..1.5..8..5.3...", 0.24f, pan: -0.5f)
            .Drum(Drums.Clap(), ".x.x", 0.25f, pan: 0.2f)),
    ]);

    /// <summary>
    /// Patterns of two bars alternate until the section is full. The wood block's lone '.' is a
    /// whole bar's rest; left empty, that bar would be dropped and the block would play in every
    /// bar.
    /// </summary>
    private static Band Amble(Band band) => band
        .Bass(Tuba, "1--.....5--.....|1--....11--.3-..", 0.5f)
        .Chords(Ukulele, "....x-.x..x.x-..", 0.2f, pan: 0.45f)
        .Drum(Drums.Kick(), "X.......X.....o.", 0.42f)
        .Drum(Drums.Snare(), "....x..o....x...|....x..o....x.oo", 0.36f, pan: 0.1f)
        .Drum(Drums.Shaker(), "x.xox.xox.xox.xo", 0.22f, pan: -0.45f)
        .Drum(Drums.WoodBlock(930f), ".|..........x..x..", 0.17f, pan: 0.5f);
}
