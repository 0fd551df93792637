/*
 * Turns events and exceptions into small records and hands them to two JsonLinesFile logs, which
 * write them in the background. Each event also joins a short queue in memory, from which a crash
 * report takes its history at debug level. One lock guards that queue and the set of faults
 * already noted.
 */
namespace Velmora.Services;

/// <summary>Keeps analytics events and crash reports in the data folder. Nothing is ever sent anywhere.</summary>
public sealed class FileAnalytics(string dataFolder, TimeProvider wallClock) : IAnalytics, IDisposable
{
    public const string EventsFile = "logs/analytics.jsonl";
    public const string CrashesFile = "logs/crashes.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    private const int RememberedEvents = 8;
    private const int LongestText = 8000;

    private readonly JsonLinesFile _events = new(Path.Combine(dataFolder, EventsFile), MaxFileBytes);
    private readonly JsonLinesFile _crashes = new(Path.Combine(dataFolder, CrashesFile), MaxFileBytes);
    private readonly Queue<object> _latestEvents = new();
    /// <summary>
    /// An exception that was never thrown has a null stack, so all such faults of one type count as
    /// one.
    /// </summary>
    private readonly HashSet<(Type Kind, string? Stack)> _reported = [];
    private readonly Lock _gate = new();

    public bool IsDebugLevel { get; set; }

    public Task<string?> CheckDependencies() =>
        Task.FromResult(Directory.Exists(dataFolder) ? null : $"{dataFolder} is missing");

    public void LogEvent(string name, string parameter, int value) => Log(name, parameter, value);

    public void LogEvent(string name, string parameter, string value) => Log(name, parameter, value);

    /// <summary>Notes a fault once, so that one which comes back in every frame can't push the others out.</summary>
    public void ReportCrash(Exception error)
    {
        lock (_gate)
        {
            if (!_reported.Add((error.GetType(), error.StackTrace)))
                return;

            // The queue is copied under the lock because the file serialises this entry later, on
            // another thread, while new events go on changing the queue.
            _crashes.Add(new
            {
                time = wallClock.GetUtcNow(),
                type = error.GetType().FullName,
                message = Cut(error.Message),
                detail = Cut(error.ToString()),
                after = IsDebugLevel ? _latestEvents.ToArray() : [],
            });
        }
    }

    public void Dispose()
    {
        // Each call may wait two seconds for its last writes, so the two together can take four.
        _events.Dispose();
        _crashes.Dispose();
    }

    private static string Cut(string text) => text.Length > LongestText ? text[..LongestText] : text;

    private void Log(string name, string parameter, object value)
    {
        var entry = new { time = wallClock.GetUtcNow(), @event = name, parameter, value };
        _events.Add(entry);
        lock (_gate)
        {
            _latestEvents.Enqueue(entry);
            // The ninth event pushes out the first.
            if (_latestEvents.Count > RememberedEvents)
                _latestEvents.Dequeue();
        }
    }
}
