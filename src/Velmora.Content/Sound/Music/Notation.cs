namespace Velmora.Content.Sound;

/// <summary>A note, timed in bars. Its key counts semitones, with middle C at 60.</summary>
internal readonly record struct Note(float Start, float Length, int Key, float Force = 1f)
{
    /// <summary>Like any marching band, ours reads C and sounds B flat.</summary>
    private const int Transposition = -2;

    public float Hertz => 440f * MathF.Pow(2f, (Key + Transposition - 69) / 12f);
}

/// <summary>
/// How music is written down. Bars are parted by '|' or a line's end, and the steps of a bar share it evenly, so eight
/// steps are quavers and twelve are triplets. In every kind of line '-' holds the step before and '.' is a rest.
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";
    private const int Octave = 12;
    private const float GhostForce = 0.35f;

    /// <summary>Reads steps such as "C5 - Eb5 . | F#4 - - -".</summary>
    public static IEnumerable<Note> Melody(string line) => Steps(Bars(line).Select(Words)).Select(step =>
        new Note(step.Start, step.Length, Semitone(step.Text) + Octave * (step.Text[^1] - '0' + 1)));

    /// <summary>Reads strokes such as "X..x|X.ox" (hard, ordinary and ghosted), repeated to fill the bars.</summary>
    public static IEnumerable<Note> Rhythm(string pattern, int bars) => Repeat(pattern, bars).Select(step =>
        new Note(step.Start, step.Length, 0, step.Text switch { "X" => 1f, "x" => 0.7f, _ => GhostForce }));

    /// <summary>
    /// Plays a pattern such as "1-.5x.8." over chords such as "C | Am G7": 1, 3, 5 and 8 are the chord's root, third,
    /// fifth and octave, and x is all of it. Roots lie in the octave from the key <paramref name="lowest"/> up, and so
    /// do all the notes of a whole chord, which makes one chord lead smoothly to the next.
    /// </summary>
    public static IEnumerable<Note> Accompaniment(string pattern, string chords, int lowest)
    {
        var changes = Steps(Bars(chords).Select(Words));
        int Fold(int semitone) => lowest + (semitone - lowest % Octave + Octave) % Octave;

        foreach (var step in Repeat(pattern, Bars(chords).Length))
        {
            var chord = changes.Last(change => change.Start <= step.Start).Text;
            var (root, third) = (Fold(Semitone(chord)), chord.Contains('m') ? 3 : 4);
            int[] keys = step.Text switch
            {
                "1" => [root],
                "3" => [root + third],
                "5" => [root + 7],
                "8" => [root + Octave],
                "x" => [Fold(root + (chord.EndsWith('7') ? 10 : 0)), Fold(root + third), Fold(root + 7)],
                _ => throw new FormatException($"'{step.Text}' is no part of a chord."),
            };
            foreach (var key in keys)
                yield return new Note(step.Start, step.Length, key);
        }
    }

    public static string[] Bars(string line) =>
        line.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static string[] Words(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int Semitone(string name) =>
        Letters.IndexOf(name[0]) + name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };

    private static List<Step> Repeat(string pattern, int bars)
    {
        var written = Array.ConvertAll(Bars(pattern), bar => bar.Select(char.ToString).ToArray());
        return Steps(Enumerable.Range(0, bars).Select(bar => written[bar % written.Length]));
    }

    private static List<Step> Steps(IEnumerable<string[]> bars)
    {
        var steps = new List<Step>();
        foreach (var (bar, texts) in bars.Index())
        {
            foreach (var (index, text) in texts.Index())
            {
                if (text == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + 1f / texts.Length };
                else if (text != ".")
                    steps.Add(new Step(bar + index / (float)texts.Length, 1f / texts.Length, text));
            }
        }

        return steps;
    }

    private readonly record struct Step(float Start, float Length, string Text);
}
