namespace Velmora;

/// <summary>Blocks the game behind a popup for as long as the backend knows of a newer build.</summary>
public sealed class ForceUpdateChecker : Component
{
    /// <summary>A preference key: 0 from each launch until the backend has told its version.</summary>
    public const string CheckedKey = "IsForceUpdateChecked";

    public const string fbReviewStatePref = "FbReviewState";

    private const string NewestVersionKey = "AndroidBuildVersion";

    public required SceneObject forceUpdatePopup;
    public required Button forceUpdateBtn;
    public string androidBuildVersion = typeof(ForceUpdateChecker).Assembly.GetName().Version!.ToString(3);

    public static ForceUpdateChecker? GetInstance { get; private set; }

    /// <summary>Compares number by number. A version that isn't made of numbers requires nothing.</summary>
    public static bool IsUpdateRequired(string serverVersion, string currentVersion) =>
        NumbersOf(serverVersion) is { } server && NumbersOf(currentVersion) is { } current
        && server.AsSpan().SequenceCompareTo(current) > 0;

    /// <summary>Without a usable answer the last one holds, so that a waiting splash always has its popup.</summary>
    public void CheckBuildVersionOnlineForForceUpdate() =>
        RestApiMethods.getInstance.GetConfig(_ => CheckBuildVersionOffline(), TakeConfig);

    public void CheckBuildVersionOffline()
    {
        if (Preferences.GetInt(SplashScreen.ForceUpdatePendingKey) != 0)
            CompareWith(Preferences.GetString(NewestVersionKey, androidBuildVersion));
    }

    public void UpdateGame() => _ = World.Service<IDesktop>().OpenAddress(GameSettings.Current.UpdateLink);

    protected override void OnCreate()
    {
        GetInstance ??= this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnStart()
    {
        Preferences.SetInt(CheckedKey, 0);
        forceUpdateBtn.Clicked += UpdateGame;
        CheckBuildVersionOnlineForForceUpdate();
    }

    // The screens behind the popup are still listening for keys.
    protected override void OnUpdate()
    {
        if (forceUpdatePopup.Active)
            Input.Consume(Key.Escape);
    }

    /// <summary>Without its trailing zeros, so that 1.1 and 1.1.0 are the same.</summary>
    private static int[]? NumbersOf(string version)
    {
        int[] numbers = [.. version.Split('.').Select(part => int.TryParse(part, out var number) ? number : -1)];
        return numbers.Min() < 0 ? null : [.. numbers.AsSpan().TrimEnd(0)];
    }

    private void TakeConfig(GetConfigResponse config)
    {
        if (config.is_fb_reviewed)
            Preferences.SetInt(fbReviewStatePref, 1);
        Preferences.SetInt(CheckedKey, 1);
        if (NumbersOf(config.android_build_version) is null)
            CheckBuildVersionOffline();
        else
            CompareWith(config.android_build_version);
    }

    private void CompareWith(string newestVersion)
    {
        var isRequired = IsUpdateRequired(newestVersion, androidBuildVersion);
        Preferences.SetInt(SplashScreen.ForceUpdatePendingKey, isRequired ? 1 : 0);
        forceUpdatePopup.Active = isRequired;
        if (isRequired)
        {
            Preferences.SetString(NewestVersionKey, newestVersion);
            Clock.Hold(this);
        }
        else
        {
            Clock.Release(this);
        }
    }
}
