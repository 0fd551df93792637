namespace Velmora;

/// <summary>
/// Owns the player's profile for as long as the application lives: loads it when created, and saves it on pause, on
/// quit and on request. The rest of the game reads and writes <see cref="userData"/> directly.
/// </summary>
public sealed partial class UserDetail : Component
{
    public const string TOTAL_CURRENCY = "Total_Currency";
    public const string NewUser = "newUser";
    public const string FolderName = "User_data_7";
    public const string FileName = "userdata_1.dat";

    /// <summary>Null until a profile component exists.</summary>
    public static UserDetail? instance;

    private static string? _path;

    public UserData userData = new();

    // The identity that is being linked, kept while the player chooses whose data to keep.
    public int loginType;
    public string? accountId;
    public string? name;

    /// <summary>The first scene brings the profile, so only code that may run before it needs to ask.</summary>
    public static bool Exists => GetInstance is not null;

    public static UserDetail GetInstance => (instance ??= Scenes.Find<UserDetail>())!;

    /// <summary>
    /// Writes the profile, the preferences and, once it is loaded, the mission record to disk, all or nothing. False
    /// when that failed.
    /// </summary>
    public bool SaveData() => _path is not null && (MissionController.instance is { } missions
        ? SaveGameData.GetInstance.SaveTogether(userData, _path, missions.missionData, MissionController.path)
        : SaveGameData.GetInstance.SaveUserDetail(userData, _path));

    /// <summary>Makes the file's profile the current one, or a fresh profile when there is none to read.</summary>
    public UserData RetrieveUserDetail()
    {
        if (_path is null)
            return userData;

        var stored = SaveGameData.GetInstance.RetrieveuserDetail(_path);
        userData = stored ?? new UserData();
        if (stored is null)
            InitialiseUserDetail();
        else
            RepairLoadedProfile();
        return userData;
    }

    public int GetCurrency() => Preferences.GetInt(TOTAL_CURRENCY);

    public void ReportedStates(bool succeeded) => Log.PrintLog(succeeded);

    protected override void OnCreate()
    {
        // A second owner would save its own stale copy over the first one's.
        if ((instance ??= this) != this)
        {
            Enabled = false;
            return;
        }

        Scenes.KeepAcrossLoads(Owner);
        _path = DataFile.PathOf(FolderName, FileName);
        RetrieveUserDetail();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnApplicationQuit() => SaveData();

    /// <summary>A readable file may still hold values that the game can't work with.</summary>
    private void RepairLoadedProfile()
    {
        userData.coinCount = Math.Max(0, userData.coinCount);
        userData.currencyCount = Math.Max(0, userData.currencyCount);
        userData.gameSessionData = Session_data.ForAllCharacters(userData.gameSessionData);
        if (userData.outfitDetail.Count != OutfitCount)
            userData.outfitDetail = StartingOutfits();
        RebuildPowerupsKeepingLevels();
    }
}
