using static Velmora.Content.Sound.Foley;
using static Velmora.Content.Sound.Instruments;

namespace Velmora.Content.Sound;

/// <summary>Votes, coins and power-ups.</summary>
internal static class PickupSounds
{
    // A vote is heard as a ballot and a chime at once. The chime's pitch climbs, so the ballots have none to clash.
    public static AudioClip Ballot { get; } = Tape.Effect("Ballot", 0.2f, -17.5f, tape => tape
        .Add(Whoosh(0.05f, 2200f, 4800f))
        .Add(Crunch(900f, 0.008f), gain: 0.7f));

    public static AudioClip DoubleBallot { get; } = Tape.Effect("Double ballot", 0.3f, -16f, tape => tape
        .Add(Whoosh(0.04f, 2200f, 4800f))
        .Add(Whoosh(0.05f, 3400f, 6500f), 0.05f)
        .Add(Drums.OpenHat(), 0.05f, 0.4f));

    /// <summary>Low and round, because a long row of votes plays it at up to three times its pitch.</summary>
    public static AudioClip VoteChime { get; } = Tape.Effect("Vote chime", 0.35f, -20f, tape => tape
        .Phrase(Marimba, "G5", 0.1f)
        .Add(Pop(698.5f), gain: 0.6f));

    public static AudioClip GoldCoin { get; } = Tape.Effect("Gold coin", 0.9f, -18f, tape => tape
        .Add(Clang(2640f, 0.02f), gain: 0.6f)
        .Phrase(Bell, "E6 G6 C7", 0.15f));

    /// <summary>Shimmers under whichever sound tells the power-ups apart.</summary>
    public static AudioClip PowerUp { get; } = Tape.Effect("Power-up", 0.9f, -19f, tape => tape
        .Add(Pop(466f))
        .Add(Whoosh(0.45f, 1500f, 7000f), gain: 0.4f)
        .Phrase(Bell, "C6 E6 G6 C7 E7", 0.25f, gain: 0.4f));

    public static AudioClip Magnet { get; } = Tape.Effect("Magnet", 0.9f, -17f, tape => tape
        .Add(Clang(932f, 0.05f), gain: 0.6f)
        .Phrase(Hum, "C3 G3 C4 -", 0.65f));

    public static AudioClip DoubleVotes { get; } = Tape.Effect("Double votes", 0.9f, -16f, tape => tape
        .Phrase(Brass, "G4 C5 . G5 C6 - -", 0.55f)
        .Phrase(Marimba, "E4 G4 . E5 G5 - -", 0.55f, gain: 0.7f));

    public static AudioClip LiftOff { get; } = Tape.Effect("Lift-off", 1.2f, -16f, tape => tape
        .Add(Thud(70f), gain: 0.7f)
        .Add(Whoosh(1f, 250f, 900f, 3600f))
        .Add(Whistle(0.8f, 350f, 700f, 1860f), 0.08f, 0.3f));

    public static AudioClip FlightLoop { get; } = Tape.Loop("Flight loop", 3f, -24f, tape =>
    {
        for (var second = 0; second < 3; second++)
            tape.Add(Roar(2f, seed: 10 * second), second);
    });

    public static AudioClip MagnetLoop { get; } = Tape.Loop("Magnet loop", 2f, -27f, tape =>
    {
        var pulse = Hum(116.54f, 0.7f);
        for (var beat = 0; beat < 4; beat++)
            tape.Add(pulse, beat * 0.5f, beat % 2 == 0 ? 1f : 0.75f);
    });

    /// <summary>Wind chimes on the notes that suit every chord of the run's tune.</summary>
    public static AudioClip MultiplierLoop { get; } = Tape.Loop("Multiplier loop", 2.4f, -28f, tape => tape
        .Phrase(Bell, "C7 G6 . D7 A6 . E7 G6 C7 . A6 D7 . G6 E7 .", 2.4f));
}
