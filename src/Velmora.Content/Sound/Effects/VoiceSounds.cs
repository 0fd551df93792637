/*
 * Gives three reporters their wordless cries by passing syllables, a duration and a tune to each
 * one's Throat. The shouts are separate clips, one for each reporter, while the catch overlaps all
 * three voices on one tape. Foley's Shutter adds the camera clicks between and over them.
 */
namespace Velmora.Content.Sound;

/// <summary>What the three reporters have to say, none of it in words.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// The throats must stay above the clips: static initialisers run in textual order, and the
    /// clips use these fields while being built.
    /// </summary>
    private static readonly Throat Photographer = new(Hertz: 185f, Smallness: 1.06f, Rasp: 0.2f);
    private static readonly Throat Roper = new(Hertz: 118f, Smallness: 0.92f, Rasp: 0.55f);
    private static readonly Throat Interviewer = new(Hertz: 310f, Smallness: 1.25f);

    /// <summary>
    /// In the order photographer, roper, interviewer. In the first, the second cry runs from 0.32
    /// to 0.72 seconds, which leaves the shutter clear at 0.78.
    /// </summary>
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
}
