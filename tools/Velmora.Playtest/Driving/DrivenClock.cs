namespace Velmora.Playtest;

/// <summary>A wall clock that begins on the same noon every time and moves only when it is moved.</summary>
public sealed class DrivenClock : TimeProvider
{
    private long _ticks = new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _ticks, span.Ticks);
}
