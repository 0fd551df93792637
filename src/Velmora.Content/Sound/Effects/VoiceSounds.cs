using static Velmora.Content.Sound.Foley;

namespace Velmora.Content.Sound;

/// <summary>What the candidate and the three reporters have to say, none of it in words.</summary>
internal static class VoiceSounds
{
    private static readonly Throat Candidate = new(Hertz: 235f, Smallness: 1.16f);
    private static readonly Throat Photographer = new(Hertz: 185f, Smallness: 1.06f, Rasp: 0.2f);
    private static readonly Throat Roper = new(Hertz: 118f, Smallness: 0.92f, Rasp: 0.55f);
    private static readonly Throat Interviewer = new(Hertz: 310f, Smallness: 1.25f);

    public static IReadOnlyList<AudioClip> Jumps { get; } =
    [
        Cry("Jump hup", "haaa.", 0.17f, 1f, 1.2f, 1.4f),
        Cry("Jump ho", "hoooo", 0.2f, 1.1f, 1.45f, 1.3f),
        Cry("Jump whee", "wuiiii", 0.3f, 1.05f, 1.5f, 1.8f),
        Cry("Jump ya", "yeaaa", 0.21f, 1.15f, 1.5f, 1.2f),
    ];

    public static AudioClip Hurt { get; } = Tape.Effect("Hurt", 0.55f, -15f, tape => tape
        .Add((Candidate with { Rasp = 0.4f }).Say("aaaouw", 0.36f, 1.5f, 1.65f, 1.15f, 0.8f)));

    /// <summary>The starter's whistle, and the candidate's whoop.</summary>
    public static AudioClip OffWeGo { get; } = Tape.Effect("Off we go", 1.3f, -15f, tape => tape
        .Add(PeaWhistle(0.09f), gain: 0.4f)
        .Add(PeaWhistle(0.22f), 0.13f, 0.4f)
        .Add(Candidate.Say("wuooo", 0.22f, 1f, 1.3f, 1.25f), 0.36f)
        .Add(Candidate.Say("huuuuoo", 0.48f, 1.6f, 2f, 1.85f, 1.4f), 0.58f));

    public static IReadOnlyList<AudioClip> Shouts { get; } =
    [
        Tape.Effect("Photographer's shout", 1.1f, -15f, tape => tape
            .Add(Photographer.Say("heeei", 0.26f, 1.2f, 1.45f, 1.2f))
            .Add(Photographer.Say("heeeeii", 0.4f, 1.35f, 1.7f, 1.5f, 1.05f), 0.32f)
            .Shutter(0.78f, 0.7f)),
        Tape.Effect("Roper's shout", 1.1f, -15f, tape => tape
            .Add(Roper.Say("ooooii", 0.32f, 1.2f, 1.55f, 1.3f))
            .Add(Roper.Say("ma.aa.eeee", 0.52f, 1.3f, 1.2f, 1.6f, 1.4f, 0.95f), 0.38f)),
        Tape.Effect("Interviewer's shout", 1.1f, -15f, tape => tape
            .Add(Interviewer.Say("yuuuu", 0.24f, 1.3f, 1.5f, 1.48f))
            .Add(Interviewer.Say("huuu.maweee", 0.64f, 1.25f, 1.22f, 1.05f, 1.1f, 1.6f), 0.26f)),
    ];

    /// <summary>A cry of triumph, then all three ask at once while the camera fires.</summary>
    public static AudioClip Catch { get; } = Tape.Effect("Catch", 1.8f, -15f, tape => tape
        .Add(Photographer.Say("aaa.haaaaa", 0.55f, 1.1f, 1.1f, 1.8f, 1.6f, 1.2f))
        .Add(Roper.Say("hoo.hoo.hooo", 0.7f, 1.5f, 1.3f, 1f), 0.6f, 0.7f)
        .Add(Interviewer.Say("mameyamawii", 0.8f, 1.1f, 1.3f, 1f, 1.15f, 1.55f), 0.72f, 0.55f)
        .Shutter(0.55f, 0.7f).Shutter(0.85f, 0.55f).Shutter(1.08f, 0.6f).Shutter(1.42f, 0.5f));

    private static AudioClip Cry(string name, string sounds, float seconds, params float[] tune) =>
        Tape.Effect(name, seconds + 0.15f, -19f, tape => tape.Add(Candidate.Say(sounds, seconds, tune)));
}
