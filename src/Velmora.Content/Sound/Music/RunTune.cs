/*
 * Writes the looping music for gameplay as text patterns, which Band.Tune turns into the single
 * Clip. Four sections of 8, 8, 8 and 4 bars each pair a chord line with a lambda that adds parts
 * to a band. The first two share a rhythm section through Groove; the others write out their own.
 * A melody's rows stand for bars, so it must keep as many rows as its section has bars.
 */
using static Velmora.Content.Sound.Instruments;

namespace Velmora.Content.Sound;

/// <summary>The campaign trail: a marching band that has found a funk rhythm section.</summary>
internal static class RunTune
{
    /// <summary>
    /// One bar for each row of Hook and HookHarmony. The seventh splits into F and G, and Hook
    /// turns with it: A5 F5 A5, then G5 D5 B4 from the ninth step.
    /// </summary>
    private const string HookChords = "C | Am | F | G | C | Am | F G | C";

    private const string Hook = """
        E5 - . G5 - . E5 . C5 . D5 . E5 - .  .
        A5 - . G5 - . E5 . C5 - -  - .  . A4 .
        C5 - . F5 - . A5 . G5 . F5 . E5 . F5 .
        D5 - - -  - - .  . G4 . A4 . B4 . D5 .
        E5 - . G5 - . E5 . C5 . D5 . E5 - .  .
        A5 - . G5 - . E5 . C6 - -  - .  . A5 .
        A5 - . F5 - . A5 . G5 - .  D5 - . B4 .
        C5 - - -  . . G4 . C5 - .  . .  . .  .
        """;

    /// <summary>
    /// Matches Hook step for step in holds and rests, with each note lower: C5 E5 C5 under E5 G5
    /// E5. Change the rhythm of one alone and the brass parts clash.
    /// </summary>
    private const string HookHarmony = """
        C5 - . E5 - . C5 . G4 . B4 . C5 - .  .
        E5 - . E5 - . C5 . A4 - -  - .  . E4 .
        A4 - . C5 - . F5 . E5 . C5 . C5 . A4 .
        B4 - - -  - - .  . D4 . F4 . G4 . B4 .
        C5 - . E5 - . C5 . G4 . B4 . C5 - .  .
        E5 - . E5 - . C5 . E5 - -  - .  . E5 .
        F5 - . C5 - . F5 . D5 - .  B4 - . G4 .
        E4 - - -  . . E4 . G4 - .  . .  . .  .
        """;

    /// <summary>
    /// Eight steps to a bar, so each lasts as long as two in Hook.
    /// </summary>
    private const string Parade = """
        A5  - -  G5 A5 - C6 -
        B5  - -  A5 G5 - D5 -
        G5  - -  E5 G5 - B5 -
        C6  - B5 -  A5 - -  .
        F5  - -  E5 F5 - A5 -
        F#5 - A5 -  D6 - C6 -
        B5  - G5 A5 B5 - D6 -
        G5  - -  -  .  . .  .
        """;

    /// <summary>
    /// The lone dot rests for the whole second bar, which the FunkKeys, silent in the other three,
    /// and a busier snare fill in reply.
    /// </summary>
    private const string Heckle = """
        C5 . . C5 . . Bb4 . C5 . Eb5 E5 . . . .
        .
        F5 . . F5 . . Eb5 . F5 . Ab5 A5 . . . .
        G5 - . G5 - . G5  - .  . .   .  . . . .
        """;

    private const string Backbeat = "....X..o.o..X...|....X..o.o..X..o|....X..o.o..X...|....X..o.oX.XoxX";

    /// <summary>
    /// The closing G7 pulls towards the C that opens the first section, so the loop's seam sounds
    /// like a cadence.
    /// </summary>
    public static AudioClip Clip { get; } = Band.Tune("Campaign trail", 132f, swing: 0.12f, decibels: -20f,
    [
        new(HookChords, band => Groove(band)
            .Melody(Brass, Hook, 0.55f)
            .Melody(Brass, Hook, 0.2f, pan: -0.3f, octave: -1)),
        new(HookChords, band => Groove(band)
            .Melody(Brass, Hook, 0.5f)
            .Melody(Brass, HookHarmony, 0.3f, pan: -0.45f)
            .Melody(Bell, Hook, 0.1f, pan: 0.5f, octave: 1)
            .Drum(Drums.Clap(), ".X.X", 0.3f, pan: -0.2f)),
        new("F | G | Em | Am | Dm | D7 | G | G7", band => band
            .Crash(0.25f)
            .Melody(Fife, Parade, 0.33f)
            .Melody(Brass, Parade, 0.24f, pan: -0.3f, octave: -1)
            .Chords(Organ, "x", 0.06f, pan: -0.5f)
            .Chords(Marimba, "1.58.53.1.58.53.", 0.17f, pan: 0.55f)
            .Bass(SlapBass, "1-8.1-8.1-8.1-85", 0.36f)
            .Drum(Drums.Kick(), "XXXX", 0.55f)
            .Drum(Drums.Snare(), "o.ooX.o.o.ooX.oo|o.ooX.o.ooxoX.xx", 0.42f, pan: 0.1f)
            .Drum(Drums.OpenHat(), ".x.x.x.x", 0.17f, pan: -0.35f)),
        new("C7 | C7 | F7 | G7", band => band
            .Crash(0.25f)
            .Melody(Brass, Heckle, 0.5f, pan: 0.2f)
            .Melody(Brass, Heckle, 0.35f, pan: -0.2f, octave: -1)
            .Chords(FunkKeys, ".|x.xx.x.xx.x.x-..|.|.", 0.2f, pan: 0.45f)
            .Bass(SlapBass, "1-.1..8.1.35..8.|1-.1..8..5.81.5.|1-.1..8.1.35..8.|1-.1-.1-........", 0.4f)
            .Drum(Drums.Kick(), "X..X..X.X.......", 0.6f)
            .Drum(Drums.Snare(), "....X.......X.oo|XooXooXoXooXoxXx|....X.......X.oo|X..X..X.ooxxxXXX", 0.45f)
            .Drum(Drums.Tom(150f), ".|........x..x....|.|........x.x.....", 0.35f, pan: -0.4f)
            .Drum(Drums.Tom(104f), "..............x.|............x.x.", 0.4f, pan: 0.4f)
            .Drum(Drums.Cowbell(), "XxXx", 0.18f, pan: -0.4f)),
    ]);

    /// <summary>
    /// The closed hat leaves steps 15 and 16 of its sixteen empty, because the open hat sounds
    /// there, on the last of its eight. Both hook sections build on this, so an edit changes both.
    /// </summary>
    private static Band Groove(Band band) => band
        .Crash(0.25f)
        .Chords(FunkKeys, "..x..x.x..x..x..|..x..x.x..x.x-..", 0.17f, pan: 0.5f)
        .Bass(SlapBass, "1-.1..8.1-.1.58.|1-.1..8.1-.8.5.3", 0.4f)
        .Drum(Drums.Kick(), "X..x....X.x.....|X..x....X....x..", 0.6f)
        .Drum(Drums.Snare(), Backbeat, 0.48f, pan: 0.1f)
        .Drum(Drums.HiHat(), "XoxoXoxoXoxoXo..", 0.19f, pan: -0.35f)
        .Drum(Drums.OpenHat(), ".......x", 0.17f, pan: -0.35f);
}
