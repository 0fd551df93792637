/*
 * Mixes short interface cues from Foley's props, drums and pitched instruments. Each clip is a
 * static property, so it is put together once and then shared. A recipe gives a length in seconds
 * and a level in decibels, then layers sounds by start time and relative gain.
 */
using static Velmora.Content.Sound.Foley;
using static Velmora.Content.Sound.Instruments;

namespace Velmora.Content.Sound;

/// <summary>Buttons, count-downs and good news.</summary>
internal static class InterfaceSounds
{
    public static AudioClip Button { get; } = Tape.Effect("Button", 0.25f, -22f, tape => tape
        .Add(Pop(587f))
        .Add(Drums.WoodBlock(1175f), gain: 0.4f)
        .Add(Crunch(3200f, 0.003f), gain: 0.3f));

    public static AudioClip CountDown { get; } = Tape.Effect("Count-down", 0.6f, -15f, tape => tape
        .Add(Drums.WoodBlock(932f), gain: 0.6f)
        .Phrase(Marimba, "C5", 0.2f)
        .Phrase(Bell, "C6", 0.2f, gain: 0.35f));

    /// <summary>
    /// Twelve steps share 1.1 seconds, so the brass reaches its long C6, the seventh step, at 6/12
    /// of 1.1 = 0.55 seconds. The bells and the crash start there too, and must move if the
    /// phrase's length changes.
    /// </summary>
    public static AudioClip NewBest { get; } = Tape.Effect("New best", 1.8f, -13f, tape => tape
        .Phrase(Brass, "C5 E5 G5 A5 - G5 C6 - - - - -", 1.1f)
        .Phrase(Brass, "G4 C5 E5 F5 - E5 G5 - - - - -", 1.1f, gain: 0.6f)
        .Phrase(Brass, "C4 - - F4 - - E4 - - - - -", 1.1f, gain: 0.5f)
        .Phrase(Bell, "C6 E6 G6 C7 E7 G7", 0.45f, at: 0.55f, gain: 0.25f)
        .Add(Drums.Snare(), gain: 0.5f)
        .Add(Drums.Crash(), 0.55f, 0.45f));

    /// <summary>A till's drawer and bell, and the coins that pour out.</summary>
    public static AudioClip Purchase { get; } = Tape.Effect("Purchase", 1.4f, -15f, tape => tape
        .Add(Crunch(1800f, 0.025f))
        .Add(Drums.WoodBlock(340f), 0.06f, 0.8f)
        .Phrase(Bell, "C7", 1f, at: 0.13f, gain: 0.7f)
        .Phrase(Bell, "E6", 1f, at: 0.13f, gain: 0.6f)
        .Clatter(hertz => Clang(hertz, 0.04f), [2300f, 2900f, 2520f, 3200f, 2700f, 3050f, 2400f], 0.35f, 0.8f));
}
