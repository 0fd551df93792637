/*
 * Checks audio sources by the samples that reach the output, not only by their flags. Each test
 * puts sources into a world that uses the test's own mixer, then calls Listen, which mixes a
 * stretch of sound and moves the world on by the same time. The clips hold one steady value, so an
 * expected sample is just that level times the volume.
 */
namespace Velmora.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly TestWorld _world;

    public AudioTests() => _world = new TestWorld(host => host with { Mixer = _mixer });

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1f, 1f), InlineData(2f, 0.5f)]
    public void The_clock_and_the_speakers_agree_on_when_a_clip_ends(float pitch, float seconds)
    {
        // A one second clip at pitch 2 lasts 0.5 seconds. Listening stops 0.05 before the end and
        // then runs 0.05 past it; the level is 0.5 times volume 0.5, or 0.25. The clock scale of 0
        // shows that a stopped game clock does not hold the sound up.
        var source = _world.Add(new AudioSource { Clip = Level(0.5f), Pitch = pitch, Volume = 0.5f });
        Clock.Scale = 0f;
        source.Play();

        Assert.Equal(0.25f, Listen(seconds - 0.05f)[^1], 0.001f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, Listen(0.1f)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_pause_keeps_the_place()
    {
        var source = _world.Add(new AudioSource { Clip = Level(0.5f) });
        source.Play();
        Listen(0.5f);

        source.Pause();
        Assert.Equal(0f, Listen(2f)[^1]);
        Assert.False(source.IsPlaying);

        // Half a second was heard before the pause, so 0.45 more reaches 0.95 and still sounds,
        // while another 0.1 passes the end. Had the two paused seconds counted, nothing would be
        // left to hear.
        source.Resume();
        Assert.Equal(0.5f, Listen(0.45f)[^1], 0.001f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, Listen(0.1f)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_repeats_is_suspended_and_stops_without_a_click()
    {
        var source = _world.Add(new AudioSource { Clip = Level(0.8f), Loop = true });
        // The leading zero stands for the silence before Play, so the first start is measured for
        // a jump too.
        List<float> heard = [0f];
        void Expect(float level, Action change)
        {
            change();
            // One and a half seconds of a one second clip takes in the seam where the loop
            // repeats.
            heard.AddRange(Listen(1.5f));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        Expect(0.8f, source.Play);
        Expect(0f, () => _mixer.IsSuspended = true);
        Expect(0.8f, () => _mixer.IsSuspended = false);
        Expect(0.4f, () => source.Volume = 0.5f);
        Expect(0f, () => source.Owner.Active = false);

        // With at most 0.005 between neighbouring samples, a change from 0 to 0.8 has to be spread
        // over at least 160 of them.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0f, 0.005f);
    }

    [Fact]
    public void A_flood_of_one_shots_neither_clips_nor_allocates_nor_drives_out_the_music()
    {
        var (music, effects) = (_world.Add(new AudioSource { Loop = true }), _world.Add(new AudioSource()));
        var bang = Level(0.9f);
        music.Clip = Level(0.2f);
        music.Play();
        // One shot is played before the count starts, so what only a first use allocates is not
        // measured.
        effects.PlayOnce(bang);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            effects.PlayOnce(bang);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A plain sum of 101 shots at 0.9 would be far above 1. Once they have died away, the
        // music's 0.2 must be all that is left.
        Assert.InRange(Listen(1f).Max(), 0.9f, 1f);
        Assert.Equal(0.2f, Listen(2f)[^1], 0.001f);
    }

    /// <summary>A second of one steady value, which shows exactly what the mixer does to it.</summary>
    private static AudioClip Level(float value)
    {
        var clip = new AudioClip("Level", 1f, samples => Array.Fill(samples, value));
        clip.Load();
        return clip;
    }

    /// <summary>Lets time pass, and returns what the left speaker played.</summary>
    private float[] Listen(float seconds)
    {
        // Samples of the channels alternate, so the buffer holds Channels values per moment and
        // the left one is at each multiple of Channels.
        var output = new float[(int)(seconds * AudioClip.SampleRate) * Mixer.Channels];
        _mixer.Mix(output);
        _world.Play(seconds);
        return [.. output.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
