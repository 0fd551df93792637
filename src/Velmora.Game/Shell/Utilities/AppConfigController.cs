namespace Velmora;

/// <summary>The kinds of device that an edition of the application is made for.</summary>
public enum Platform
{
    IPhone,
    IPad,
    Android,
    Universal,
    Kindle,
}

/// <summary>One edition of the application.</summary>
public sealed record AppConfig(string bundleID, string version, Platform platform);

/// <summary>The table of the application's editions, and which of them this is.</summary>
public sealed class AppConfigController : Component
{
    public required string currentBundleID;
    public required AppConfig[] appConfigs;

    public static AppConfigController Instance { get; private set; } = null!;

    public AppConfig? GetCurrentAppConfig() => Array.Find(appConfigs, config => config.bundleID == currentBundleID);

    protected override void OnCreate()
    {
        Instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }
}
