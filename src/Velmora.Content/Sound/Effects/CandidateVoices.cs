using static Velmora.Content.Sound.Foley;

namespace Velmora.Content.Sound;

/// <summary>
/// The seven candidates' own cries, none of it in words. Each is known by its pitch, by the timbre of its throat and
/// by the pace and the tune of what it says, from the showman's booming laugh to the professor's quavering chatter.
/// </summary>
internal static class CandidateVoices
{
    private const float JumpDecibels = -19f, LineDecibels = -15f;

    /// <summary>When the starter's whistle has had its say.</summary>
    private const float WhistleSeconds = 0.36f;

    /// <summary>In the order of the character types.</summary>
    public static IReadOnlyList<AudioManager.CandidateVoice> All { get; } =
    [
        // The round showman: a rich baritone with a wide vibrato, and a laugh for a crowd.
        Voice("Orvane", new Throat(135f, 0.95f, 0.1f) { Waver = 0.035f, WaverHertz = 5.2f },
            [Cry("hoooo", 0.22f, 1f, 1.3f, 1.2f), Cry("ha.haaa", 0.26f, 1.2f, 1.1f, 1.45f),
                Cry("hu.waaa", 0.28f, 1f, 1.2f, 1.5f, 1.3f), Cry("ho.ho", 0.2f, 1.3f, 1.1f, 1.25f)],
            Cry("ooouuuh", 0.4f, 1.4f, 1.2f, 0.9f, 0.7f),
            Cry("ha.ha", 0.24f, 1.2f, 1.1f, 1.3f), Cry("haaa.haaaaa", 0.6f, 1.3f, 1.5f, 1.6f, 1.9f, 1.5f)),

        // The lanky captain: a low, gravelly voice that hails across the water, slow and drawn out.
        Voice("Delmar", new Throat(108f, 0.88f, 0.45f) { Waver = 0.01f, WaverHertz = 4f },
            [Cry("a.hoooi", 0.32f, 1f, 1.35f, 1.3f), Cry("heeeeooo", 0.34f, 1.2f, 1.4f, 1.1f),
                Cry("yaaaa", 0.26f, 1.1f, 1.4f, 1.3f), Cry("ooo.ha", 0.28f, 1f, 1.2f, 1.45f)],
            Cry("aaaaa.mm", 0.46f, 1.5f, 1.3f, 1f, 0.8f),
            Cry("a.hoy", 0.3f, 1f, 1.3f, 1.2f), Cry("a.hooooooi", 0.7f, 1.1f, 1.5f, 1.5f, 1.3f, 1.1f)),

        // The boxer: clipped, punchy breaths in the middle of the voice, as if throwing a jab.
        Voice("Warrior", new Throat(205f, 1.08f, 0.2f) { Waver = 0.006f },
            [Cry("hah", 0.12f, 1.3f, 1.2f), Cry("hu.hah", 0.18f, 1.1f, 1.4f), Cry("hi.yaa", 0.22f, 1.2f, 1.6f, 1.4f),
                Cry("huh", 0.12f, 1.2f, 1f)],
            Cry("uuh.uh", 0.28f, 1.3f, 1f, 1.1f, 0.8f),
            Cry("hu.huh", 0.24f, 1.2f, 1.2f, 1.3f), Cry("ha.ha.haaaa", 0.5f, 1.2f, 1.3f, 1.4f, 1.6f)),

        // The tiny professor: a high, quavering chatter that runs ahead of itself.
        Voice("Professor", new Throat(340f, 1.38f) { Waver = 0.03f, WaverHertz = 9.5f },
            [Cry("iiiii", 0.2f, 1f, 1.5f), Cry("wi.wi.wiii", 0.28f, 1.1f, 1.2f, 1.3f, 1.6f),
                Cry("yi.iii", 0.22f, 1f, 1.4f, 1.5f), Cry("mi.mi.mi", 0.22f, 1.2f, 1.3f, 1.4f)],
            Cry("oo.ee.oo", 0.36f, 1.4f, 1.6f, 1.1f, 0.9f),
            Cry("ma.ma.ma", 0.26f, 1f, 1.15f, 1.3f), Cry("ma.ma.maweeee", 0.6f, 1.1f, 1.2f, 1.3f, 1.5f, 1.8f)),

        // The sleeper: breathy, slow and sinking, every cry half a yawn.
        Voice("Sleeper", new Throat(158f, 1f) { Breathiness = 0.4f, Waver = 0.008f, WaverHertz = 3.5f },
            [Cry("hwuuuu", 0.3f, 1.2f, 1.3f, 1f), Cry("mmhaaa", 0.32f, 1f, 1.2f, 0.95f),
                Cry("haaoom", 0.36f, 1.25f, 1.1f, 0.85f), Cry("uuuumh", 0.3f, 1.1f, 1.2f, 0.9f)],
            Cry("mmhooo", 0.45f, 1.3f, 1.1f, 0.8f, 0.7f),
            Cry("mmm.haa", 0.34f, 1f, 1.1f, 1.25f), Cry("haaaaaoowm", 0.8f, 1.2f, 1.5f, 1.4f, 1.1f, 0.8f)),

        // The interferer: a thin, nasal voice that sniggers behind its collar.
        Voice("Interferer", new Throat(182f, 1.02f) { Reed = 0.75f, Waver = 0.004f },
            [Cry("hm.hm", 0.2f, 1.2f, 1.1f), Cry("he.he.he", 0.24f, 1.3f, 1.25f, 1.2f),
                Cry("mwa.ha", 0.26f, 1f, 1.3f, 1.2f), Cry("hmmm.m", 0.22f, 1.1f, 1.3f, 1f)],
            Cry("ooo.mmm", 0.4f, 1.3f, 1.1f, 0.85f),
            Cry("he.he", 0.22f, 1.2f, 1.1f), Cry("mwa.ha.ha.haaa", 0.66f, 1f, 1.25f, 1.2f, 1.15f, 1.1f)),

        // The painter: a bright, singing voice that swoops up and down a tune.
        Voice("Creator", new Throat(240f, 1.2f) { Waver = 0.022f, WaverHertz = 5.6f },
            [Cry("wii.ooo", 0.28f, 1.3f, 1.6f, 1.1f), Cry("ya.yaaa", 0.26f, 1f, 1.4f, 1.25f),
                Cry("o.yaaa", 0.26f, 1.25f, 1f, 1.4f), Cry("heee.ya", 0.24f, 1.4f, 1.6f, 1.2f)],
            Cry("ai.ai.ai", 0.4f, 1.6f, 1.4f, 1.2f, 1f),
            Cry("yaa.ee", 0.26f, 1f, 1.26f, 1.5f), Cry("wooo.ooo.yaaa", 0.66f, 1f, 1.5f, 1.26f, 1.68f, 2f)),
    ];

    private static AudioManager.CandidateVoice Voice(
        string who, Throat throat, Line[] jumps, Line hurt, Line lead, Line whoop) => new(
        [.. jumps.Select((jump, i) => Tape.Effect($"{who}'s jump {i + 1}", jump.Seconds + 0.15f, JumpDecibels,
            tape => tape.Add(jump.Said(throat))))],
        Tape.Effect($"{who}'s hurt", hurt.Seconds + 0.19f, LineDecibels,
            tape => tape.Add(hurt.Said(throat with { Rasp = throat.Rasp + 0.3f }))),
        Tape.Effect($"{who}'s off we go", WhistleSeconds + lead.Seconds + whoop.Seconds + 0.15f, LineDecibels, tape => tape
            .Add(PeaWhistle(0.09f), gain: 0.4f)
            .Add(PeaWhistle(0.22f), 0.13f, 0.4f)
            .Add(lead.Said(throat), WhistleSeconds)
            .Add(whoop.Said(throat), WhistleSeconds + lead.Seconds)));

    private static Line Cry(string sounds, float seconds, params float[] tune) => new(sounds, seconds, tune);

    private sealed record Line(string Sounds, float Seconds, float[] Tune)
    {
        public float[] Said(Throat throat) => throat.Say(Sounds, Seconds, Tune);
    }
}
