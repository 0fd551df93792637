namespace Velmora;

/// <summary>The analytics and crash-reporting service. Events that it can't take are lost in silence.</summary>
public interface IAnalytics
{
    /// <summary>At the debug level, a crash report also says which events led up to it.</summary>
    bool IsDebugLevel { get; set; }

    /// <summary>Gives null when the service has all that it needs, and otherwise says what is amiss.</summary>
    Task<string?> CheckDependencies();

    void LogEvent(string name, string parameter, int value);

    void LogEvent(string name, string parameter, string value);
}
