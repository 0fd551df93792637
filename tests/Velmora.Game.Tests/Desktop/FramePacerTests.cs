/*
 * Feeds FramePacer the times between pictures and checks how many game frames it asks for and what
 * Blend it leaves for drawing between them. Gaps makes those times for a given rate with
 * repeatable timer noise. Tests call Advance once per picture, in order, because the pacer carries
 * time over and learns from what it has seen.
 */
using Velmora.Desktop;

namespace Velmora.Game.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 60.0), InlineData(60, 59.94), InlineData(59, 59.94), InlineData(0, 60.05)]
    public void A_60_Hz_display_gets_one_frame_in_every_picture(int reportedRate, double trueRate)
    {
        var pacer = new FramePacer { RefreshRate = reportedRate };

        // Noise of up to 4 ms on a gap of 16.7 ms, or a true rate slightly off 60, must not cause
        // a doubled or dropped frame, even over five minutes.
        Assert.All(Gaps(trueRate, seconds: 300, jitter: 0.004), gap => Assert.Equal(1, pacer.Advance(gap)));
        Assert.Equal(1f, pacer.Blend);
    }

    [Theory]
    [InlineData(50), InlineData(75), InlineData(144), InlineData(240)]
    public void Any_other_display_shows_the_game_moving_evenly(int rate)
    {
        var pacer = new FramePacer { RefreshRate = rate };
        var (frames, seconds) = (0, 0.0);

        foreach (var gap in Gaps(rate, seconds: 10, jitter: 0.001))
        {
            (frames, seconds) = (frames + pacer.Advance(gap), seconds + gap);
            // Frames run plus Blend must equal the time passed in frames. At 144 Hz, leaving out
            // the noise, three pictures make 3 × 60 / 144 = 1.25.
            Assert.Equal(seconds * Clock.FramesPerSecond, frames + pacer.Blend, tolerance: 1e-3);
        }
    }

    [Theory]
    [InlineData(60, 20), InlineData(60, 45), InlineData(60, 52), InlineData(60, 58)]
    [InlineData(0, 40), InlineData(0, 55)]
    public void A_renderer_slower_than_the_display_moves_the_picture_on_by_the_time_between_pictures(
        int reportedRate, int rate)
    {
        var pacer = new FramePacer { RefreshRate = reportedRate };
        var (frames, shown, picture) = (0, 0.0, 0);

        foreach (var gap in Gaps(rate, seconds: 20, jitter: 0.002))
        {
            frames += pacer.Advance(gap);
            // The tuple is evaluated from left to right, so before takes the old position ahead of
            // the assignment.
            var (before, now) = (shown, shown = frames + pacer.Blend);

            // Once the pacer has seen that the pictures come slowly, whole frames no longer judder.
            if (++picture > rate)
                Assert.Equal(gap * Clock.FramesPerSecond, now - before, tolerance: 1e-3);
        }
    }

    [Theory]
    [InlineData(20), InlineData(45), InlineData(58)]
    public void A_slow_machine_keeps_the_games_speed(int picturesPerSecond)
    {
        var pacer = new FramePacer { RefreshRate = 60 };

        // 100 seconds at 60 frames a second are 6000 frames; half a percent either way is allowed.
        Assert.InRange(Gaps(picturesPerSecond, seconds: 100, jitter: 0.002).Sum(pacer.Advance), 5970, 6030);
    }

    [Fact]
    public void With_no_display_to_wait_for_resting_sets_the_pace_and_a_stall_is_not_made_up()
    {
        var pacer = new FramePacer();

        // Ten seconds would be 600 frames, but one call returns no more than the cap. The single
        // frame from the next call shows that the rest was dropped and not owed.
        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.Advance(10));
        Assert.Equal(1.0 / 60, pacer.Interval, tolerance: 1e-6);
        Assert.Equal(1, pacer.Advance(pacer.Interval));
    }

    /// <summary>The times between the pictures of a steady display, as an unsteady timer reads them.</summary>
    private static IEnumerable<double> Gaps(double rate, int seconds, double jitter)
    {
        // The fixed seed gives the same noise in every run.
        var random = new Random(1);
        var lateBefore = 0.0;
        for (var picture = 0; picture < rate * seconds; picture++)
        {
            var late = random.NextDouble() * jitter;
            // Each picture's lateness is taken back from the next gap, so errors do not add up:
            // the sum stays within one jitter of the true time.
            yield return 1 / rate + late - lateBefore;
            lateBefore = late;
        }
    }
}
