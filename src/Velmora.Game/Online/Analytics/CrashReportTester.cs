namespace Velmora;

/// <summary>Put this in a scene to see whether crash reports arrive. It throws about once a second.</summary>
public sealed class CrashReportTester : Component
{
    private const int QuietUpdates = 60;

    private int updatesBeforeException;

    public void CrashApplication() => Environment.FailFast("crash clicked");

    protected override void OnUpdate()
    {
        if (updatesBeforeException-- > 0)
            return;

        updatesBeforeException = QuietUpdates;
        throw new InvalidOperationException("test exception please ignore");
    }
}
