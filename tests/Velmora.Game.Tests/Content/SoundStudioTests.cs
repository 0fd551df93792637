/*
 * Measures the studio's clips as samples, to catch faults that would otherwise need listening. One
 * test checks each clip's peak, offset and ends, another that AudioManager's clips are distinct
 * and listed in AllClips, and the last compares pickups and footsteps with the run music. That
 * comparison adds each clip's gain, through Db, to the levels that Windows yields, so the limits
 * hold for what is played and not for the raw clips.
 */
using Xunit.Abstractions;
using Velmora.Content;

namespace Velmora.Game.Tests;

public sealed class SoundStudioTests(ITestOutputHelper output)
{
    /// <summary>How far a pickup's loudest moment stands above the music's usual level, at the least.</summary>
    private const double PickupOverMusicDb = 3.0;

    /// <summary>The footsteps are felt under the music rather than heard over it, but not lost in it.</summary>
    private const double FootstepsUnderMusicDb = 4.0;

    /// <summary>The ear judges loudness over about a fifth of a second.</summary>
    private const int WindowFrames = AudioClip.SampleRate / 5;
    /// <summary>
    /// Clips are passed by name and found again with Single, so two clips of one name would fail
    /// the test.
    /// </summary>
    public static TheoryData<string> ClipNames => [.. SoundStudio.AllClips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void A_clip_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var clip = SoundStudio.AllClips.Single(clip => clip.Name == name);
        // Samples are interleaved, so each Channels-th one belongs to the left channel; dividing
        // by 32768 brings 16-bit values to between -1 and 1.
        var left = clip.Load().ToArray().Where((_, i) => i % clip.Channels == 0).Select(s => s / 32768f).ToArray();

        Assert.InRange(left.Max(Math.Abs), 0.08f, 0.91f);
        // An average away from 0 is a constant offset, which uses up headroom and can click at the
        // start and end.
        Assert.InRange(left.Average(), -0.001f, 0.001f);
        if (SoundStudio.Loops.Contains(clip))
        {
            // The step across the seam is no bigger than the steps that lead up to it.
            var steepest = Enumerable.Range(1, 200).Max(i => Math.Abs(left[^i] - left[^(i + 1)]));
            // With a steepest recent step of 0.01, the jump from the last sample to the first may
            // be 0.0151. The small constant keeps a loop with a flat ending from needing an exact
            // match.
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0f, steepest * 1.5f + 0.0001f);
        }
        else
        {
            // A clip that plays once starts from silence and returns to it, so its ends must be
            // close to 0 to avoid a click.
            Assert.Equal(0f, left[0], 0.001f);
            Assert.Equal(0f, left[^1], 0.001f);
        }
    }

    [Fact]
    public void Every_part_has_a_clip_of_its_own_that_is_made_ahead_of_time()
    {
        var manager = SoundStudio.AudioManager().Get<AudioManager>();
        // Reflection takes in all public fields, so a newly added clip is covered too. Arrays are
        // flattened, while volumes and null fields add nothing.
        var cast = typeof(AudioManager).GetFields().Select(field => field.GetValue(manager))
            .SelectMany(value => value as AudioClip[] ?? (value is AudioClip clip ? [clip] : [])).ToList();

        Assert.Distinct(cast);
        Assert.Empty(cast.Except(SoundStudio.AllClips));
    }

    [Fact]
    public void Every_pickup_is_heard_over_the_run_music_at_the_game_s_own_gains()
    {
        var audio = SoundStudio.AudioManager().Get<AudioManager>()!;
        var windows = Windows(audio.bgGameplayMusic).Order().ToList();
        // The median window stands for the usual level, so a few loud or quiet moments do not move
        // it. The gain in decibels is simply added.
        var music = windows[windows.Count / 2] + Db(AudioManager.gamePlayMusicVolume);
        (string What, AudioClip Clip, float Gain)[] pickups =
        [
            ("vote ballot", audio.singleCoin, AudioManager.otherGameplaySound),
            ("vote chime", SoundStudio.VoteChime, 1f),
            ("double ballot", audio.doubleCoin, AudioManager.otherGameplaySound),
            ("gold coin", audio.coinCollectedSound, AudioManager.inGamevolume),
            ("power-up shimmer", SoundStudio.PowerUpPickup, 1f),
            ("magnet", audio.coinMagnet, AudioManager.inGamevolume),
            ("double votes", audio.doubleCoinItem, AudioManager.inGamevolume),
            ("lift-off", audio.flyingSandlePickUp, AudioManager.inGamevolume),
        ];
        // A clip shorter than one window yields no levels, and Max would then throw.
        var loudest = pickups.ToDictionary(pickup => pickup.What, pickup => Windows(pickup.Clip).Max() + Db(pickup.Gain));
        var steps = Windows(audio.footStep).Order().ToList()[^1] + Db(AudioManager.walkSoundVolume);
        output.WriteLine($"run music median {music:F1} dBFS; footsteps {steps:F1}");
        foreach (var (what, level) in loudest)
            output.WriteLine($"{what} {level:F1} dBFS");

        Assert.All(loudest, pickup => Assert.True(
            pickup.Value >= music + PickupOverMusicDb, $"{pickup.Key} at {pickup.Value:F1} against {music:F1}"));
        // Even the loudest footstep must stay at or below the music's median, but by no more than
        // 4 dB.
        Assert.InRange(steps, music - FootstepsUnderMusicDb, music);
    }

    /// <summary>
    /// Turns an amplitude factor into decibels: 1 gives 0, and 0.5 gives about -6.
    /// </summary>
    private static double Db(float gain) => 20.0 * Math.Log10(gain);

    /// <summary>The level of each fifth of a second of the clip's left channel, in decibels against full scale.</summary>
    private static IEnumerable<double> Windows(AudioClip clip)
    {
        var left = clip.Load().ToArray().Where((_, i) => i % clip.Channels == 0).Select(s => s / 32768.0).ToArray();
        // Windows overlap by half, so a short peak that straddles one window's edge falls well
        // inside the next. A tail that fills no window is not measured.
        for (var start = 0; start + WindowFrames <= left.Length; start += WindowFrames / 2)
        {
            var power = left.AsSpan(start, WindowFrames).ToArray().Average(s => s * s);
            // Silent windows are skipped, since the logarithm of 0 is minus infinity. A mean
            // square of 0.25 gives about -6 dB, on the same scale as Db.
            if (power > 0)
                yield return 10.0 * Math.Log10(power);
        }
    }
}
