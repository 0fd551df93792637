namespace Velmora;

/// <summary>Keeps asking whether the backend's host answers.</summary>
public sealed class ServerPing : Component
{
    private const int TimeoutSeconds = 2;
    private const float SlowSeconds = 0.5f;

    /// <summary>Whether the last probe was answered.</summary>
    public bool isInternetActive;

    /// <summary>Game seconds from a quick probe to the next. A slow one is repeated at once.</summary>
    public float initialTestingTime = 1f;

    public static ServerPing? Instance { get; private set; }

    public string ip => $"https://{GameSettings.Current.BackendHost}";

    protected override void OnCreate() => Enabled = (Instance ??= this) == this;

    protected override void OnStart() => Run(DoPing());

    private IEnumerator<Wait> DoPing()
    {
        while (true)
        {
            var start = Clock.RealTime;
            var probe = Web.Get(ip, TimeoutSeconds);
            yield return Wait.Until(() => probe.IsDone);
            isInternetActive = probe.Succeeded;
            yield return Clock.RealTime - start < SlowSeconds ? Wait.Seconds(initialTestingTime) : Wait.Frame;
        }
    }
}
