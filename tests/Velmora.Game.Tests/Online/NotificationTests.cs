/*
 * Tests the desktop reminders without waiting for hours: TimerClock takes the place of the system
 * clock and only records the timers asked of it, and the test rings them by hand. The recorded due
 * times, periods and cancellations show what was scheduled, and the list of shown notifications
 * shows what a player would have seen. A second test compares two runs with the same seed, with
 * reminders off and on.
 */
using Velmora.Services;

namespace Velmora.Game.Tests;

public sealed class NotificationTests
{
    [Theory]
    [InlineData(null, 2), InlineData(NotificationHandler.ON, 2), InlineData(NotificationHandler.OFF, 0)]
    public void Reminders_are_due_only_while_the_game_is_minimised(int? preference, int reminders)
    {
        // The clock has to exist before the game, because the notification service is built on it
        // and handed to the game at launch. Its time is set from the game's own clock once the
        // game is up.
        var clock = new TimerClock();
        var shown = new List<LocalNotification>();
        using var notifications = new DesktopNotifications(clock, shown.Add);
        using var game = TestGame.AtHome(new() { Services = [notifications] });
        if (preference is { } state)
            Preferences.SetInt(NotificationHandler.notificationState, state);
        clock.Now = game.WallClock.GetUtcNow();

        game.Minimise();

        (double, double)[] hours = [(3, Timeout.InfiniteTimeSpan.TotalHours), (24, 24)];
        // The first reminder comes after 3 hours and, having an infinite period, only once; the
        // second comes after 24 hours and then daily. With reminders off the slice is empty, so no
        // timer may exist at all.
        Assert.Equal(hours[..reminders], clock.Timers.Select(timer => (timer.Due.TotalHours, timer.Period.TotalHours)));
        // Minimise covers coming back as well, so by now the timers must have been cancelled.
        Assert.All(clock.Timers, timer => Assert.True(timer.IsCancelled));
        clock.Timers.ForEach(timer => timer.Ring(null));
        Assert.Equal(reminders, shown.Count(reminder => reminder is { Title.Length: > 0, Body.Length: > 0 }));
    }

    [Fact]
    public void Reminders_leave_a_seeded_run_as_it_would_have_been()
    {
        static string RoadAfterMinimising(int reminders)
        {
            using var game = TestGame.InRun(new() { Seed = 7 });
            Preferences.SetInt(NotificationHandler.notificationState, reminders);
            game.Minimise().Play(1f);
            // The next random value is part of the result, so a reminder that draws from the
            // game's generator is noticed even if the runner hasn't moved differently yet.
            return $"{game.Runner.Owner.Position} {Rng.Value()}";
        }

        Assert.Equal(RoadAfterMinimising(NotificationHandler.OFF), RoadAfterMinimising(NotificationHandler.ON));
    }

    private sealed class TimerClock : TimeProvider
    {
        public List<Timer> Timers { get; } = [];

        public DateTimeOffset Now { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // Nothing is started; the callback runs only when a test calls Ring.
            Timers.Add(new Timer(callback, dueTime, period));
            return Timers[^1];
        }
    }

    private sealed record Timer(TimerCallback Ring, TimeSpan Due, TimeSpan Period) : ITimer
    {
        public bool IsCancelled { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period) => false;

        public void Dispose() => IsCancelled = true;

        public ValueTask DisposeAsync() => throw new NotSupportedException();
    }
}
