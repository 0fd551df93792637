namespace Velmora;

/// <summary>Sets the analytics and crash-reporting service up. Its object must outlast the scene.</summary>
public sealed class InitCrashAnalytics : Component
{
    protected override void OnStart()
    {
        var analytics = World.Service<IAnalytics>();
        var check = analytics.CheckDependencies();
        RunAfter(Wait.Until(() => check.IsCompleted), () =>
        {
            if (check.Result is { } problem)
                EngineLog.Error($"Analytics are unavailable: {problem}");
            else
                analytics.IsDebugLevel = true;
        });
    }
}
