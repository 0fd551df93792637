namespace Velmora;

/// <summary>Asks the status server about maintenance, and moves on unless it clearly says that there is some.</summary>
public sealed class HandleServerMaintainance : Component
{
    private const string StatusPath = "/TOLMAR-KEEP/DEV/maintanance.php";
    private const int TimeoutSeconds = 12;

    public void LoadScene() => Scenes.Load(SceneIndex.Splash);

    protected override void OnStart() => Run(GetRequest($"https://{GameSettings.Current.StatusHost}{StatusPath}"));

    private IEnumerator<Wait> GetRequest(string url)
    {
        var request = Web.Get(url, TimeoutSeconds);
        yield return Wait.Until(() => request.IsDone);

        var detail = Json.TryRead<ServerMaintainanceData>(request.Text)?.responseMsg?.maintainance_detail;
        if (detail is null || detail.is_maintainance_in_progress == 0)
        {
            LoadScene();
            yield break;
        }

        var end = Clock.Now.AddSeconds(detail.maintainance_remaining_time);
        EngineLog.Error($"The server is under maintenance until {end:yyyy-MM-dd hh:mm:ss tt}");
    }
}

/// <summary>The status server's answer.</summary>
public sealed class ServerMaintainanceData
{
    public ServerMaintainanceDetail? responseMsg;
}

/// <summary>The payload of the status server's answer.</summary>
public sealed class ServerMaintainanceDetail
{
    public Maintainance_detail? maintainance_detail;
}

/// <summary>Whether the server is under maintenance, and for how many more seconds.</summary>
public sealed class Maintainance_detail
{
    public int maintainance_remaining_time;
    public int is_maintainance_in_progress;
}
