namespace Velmora.Content.Sound;

/// <summary>A stretch of a tune: its chords, which also give its length, and what the band plays over them.</summary>
internal sealed record Section(string Chords, Action<Band> Play)
{
    public int Bars { get; } = Notation.Bars(Chords).Length;
}

/// <summary>Plays a tune onto a tape, section by section and a part at a time. See <see cref="Notation"/>.</summary>
internal sealed class Band
{
    private const int LowestBassKey = 36;
    private const int LowestChordKey = 59;

    /// <summary>Players let go of a note a little early, so that the next one speaks.</summary>
    private const float Held = 0.88f;

    private readonly Tape _tape;
    private readonly float _barSeconds;
    private readonly float _swing;

    // Most notes of a tune come again and again, and making one costs far more than laying it on the tape.
    private readonly Dictionary<(Instrument, int Key, float Length), float[]> _notes = [];
    private readonly Random _touch = new(1);
    private Section _section = null!;
    private int _firstBar;

    private Band(Tape tape, float barSeconds, float swing) => (_tape, _barSeconds, _swing) = (tape, barSeconds, swing);

    /// <param name="swing">How late every second semiquaver comes, as a share of its length.</param>
    public static AudioClip Tune(string name, float beatsPerMinute, float swing, float decibels, Section[] sections)
    {
        var barSeconds = 4 * 60f / beatsPerMinute;
        return Tape.Music(name, sections.Sum(section => section.Bars) * barSeconds, decibels, tape =>
        {
            var band = new Band(tape, barSeconds, swing);
            foreach (var section in sections)
            {
                band._section = section;
                section.Play(band);
                band._firstBar += section.Bars;
            }
        });
    }

    public Band Melody(Instrument instrument, string line, float gain, float pan = 0f, int octave = 0) =>
        Play(instrument, Notation.Melody(line), gain, pan, octave);

    public Band Bass(Instrument instrument, string pattern, float gain) =>
        Play(instrument, Notation.Accompaniment(pattern, _section.Chords, LowestBassKey), gain, 0f, 0);

    public Band Chords(Instrument instrument, string pattern, float gain, float pan = 0f, int octave = 0) =>
        Play(instrument, Notation.Accompaniment(pattern, _section.Chords, LowestChordKey), gain, pan, octave);

    public Band Drum(float[] stroke, string pattern, float gain, float pan = 0f)
    {
        foreach (var note in Notation.Rhythm(pattern, _section.Bars))
            Lay(stroke, note, gain, pan);
        return this;
    }

    /// <summary>Opens the section with a cymbal.</summary>
    public Band Crash(float gain)
    {
        Lay(Drums.Crash(), new Note(0f, 1f, 0), gain, pan: -0.3f);
        return this;
    }

    private Band Play(Instrument instrument, IEnumerable<Note> notes, float gain, float pan, int octave)
    {
        foreach (var written in notes)
        {
            var note = written with { Key = written.Key + 12 * octave };
            if (!_notes.TryGetValue((instrument, note.Key, note.Length), out var sound))
            {
                sound = instrument(note.Hertz, note.Length * _barSeconds * Held);
                _notes.Add((instrument, note.Key, note.Length), sound);
            }

            Lay(sound, note, gain, pan);
        }

        return this;
    }

    private void Lay(float[] sound, Note note, float gain, float pan)
    {
        const int Semiquavers = 16;
        var isOffBeat = Math.Abs(note.Start * Semiquavers % 2f - 1f) < 0.01f;
        var bar = _firstBar + note.Start + (isOffBeat ? _swing / Semiquavers : 0f);
        var touch = 1f - 0.12f * _touch.NextSingle();
        _tape.Add(sound, bar * _barSeconds, gain * note.Force * touch, pan);
    }
}
