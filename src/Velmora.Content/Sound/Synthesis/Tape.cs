namespace Velmora.Content.Sound;

/// <summary>
/// What a clip is recorded on: raw sounds are laid on it, then it gets its room and its loudness. On a loop, whatever
/// runs over the end comes in again at the start, echoes included, so the seam is a place like any other.
/// </summary>
internal sealed class Tape
{
    private const float RumbleHertz = 28f;
    private const float FadeOutSeconds = 0.08f;

    /// <summary>The ear judges loudness over about a fifth of a second.</summary>
    private const int LoudnessFrames = Synth.Rate / 5;

    // Peaks above the knee are rounded off towards the ceiling, but never from higher than the hottest.
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;
    private const float Hottest = 1.1f;

    private readonly float[] _samples;
    private readonly int _channels;
    private readonly int _frames;
    private readonly bool _loops;

    private Tape(float[] samples, int channels, bool loops) =>
        (_samples, _channels, _frames, _loops) = (samples, channels, samples.Length / channels, loops);

    /// <param name="decibels">The level of the clip's loudest moment (RMS, against full scale).</param>
    public static AudioClip Effect(string name, float seconds, float decibels, Action<Tape> record) =>
        new(name, seconds, samples => new Tape(samples, 1, loops: false).Make(record, room: 0.2f, decibels));

    public static AudioClip Loop(string name, float seconds, float decibels, Action<Tape> record) =>
        new(name, seconds, samples => new Tape(samples, 1, loops: true).Make(record, room: 0.15f, decibels));

    public static AudioClip Music(string name, float seconds, float decibels, Action<Tape> record) =>
        new(name, seconds, samples => new Tape(samples, 2, loops: true).Make(record, room: 0.3f, decibels), true);

    /// <summary>Lays a sound on the tape, <paramref name="at"/> seconds from the start.</summary>
    /// <param name="pan">From -1 (left) to 1 (right); only music has sides.</param>
    public Tape Add(float[] sound, float at = 0f, float gain = 1f, float pan = 0f)
    {
        var start = (int)(at * Synth.Rate);
        for (var channel = 0; channel < _channels; channel++)
        {
            var share = gain * MathF.Sqrt(channel == 0 ? 1f - pan : 1f + pan);
            var count = _loops ? sound.Length : Math.Min(sound.Length, _frames - start);
            for (int i = 0, frame = start % _frames; i < count; i++, frame = frame + 1 < _frames ? frame + 1 : 0)
                _samples[frame * _channels + channel] += sound[i] * share;
        }

        return this;
    }

    /// <summary>Plays a few notes, written as for <see cref="Notation.Melody"/>, within so many seconds.</summary>
    public Tape Phrase(Instrument instrument, string notes, float seconds, float at = 0f, float gain = 1f)
    {
        foreach (var note in Notation.Melody(notes))
            Add(instrument(note.Hertz, note.Length * seconds), at + note.Start * seconds, gain);
        return this;
    }

    private void Make(Action<Tape> record, float room, float decibels)
    {
        record(this);
        for (var channel = 0; channel < _channels; channel++)
            AddRoom(channel, room);
        SetLoudness(decibels);
        if (!_loops)
            FadeOut();
    }

    private void AddRoom(int channel, float amount)
    {
        var (room, rumble) = (new Room(stretch: 31 * channel), new Filter());

        // A loop's start must hear the echoes of its end, so the room listens to the end first.
        for (var frame = _loops ? -Room.TailFrames : 0; frame < _frames; frame++)
        {
            var index = (frame < 0 ? (frame % _frames + _frames) % _frames : frame) * _channels + channel;
            var heard = rumble.High(_samples[index] + room.Reflect(_samples[index]) * amount, RumbleHertz);
            if (frame >= 0)
                _samples[index] = heard;
        }
    }

    private void SetLoudness(float decibels)
    {
        var window = LoudnessFrames * _channels;
        double energy = 0, mostEnergy = 0, peak = 0;
        for (var i = 0; i < _samples.Length; i++)
        {
            var leaving = i >= window ? _samples[i - window] : 0f;
            energy += _samples[i] * _samples[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(_samples[i]));
        }

        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(mostEnergy / window), Hottest / peak);
        foreach (ref var sample in _samples.AsSpan())
            sample = RoundOff(sample * gain);
    }

    private static float RoundOff(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var over = Math.Abs(sample) - Knee;
        return over <= 0f ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(over / Headroom), sample);
    }

    private void FadeOut()
    {
        var count = (int)(FadeOutSeconds * Synth.Rate) * _channels;
        for (var i = 0; i < count; i++)
            _samples[^(i + 1)] *= i / (float)count;
    }
}
