namespace Velmora;

/// <summary>
/// Writes and reads the profile file and the mission file. A save is on disk when the call returns true, and harms
/// nothing when it returns false. A read gives null for a missing file, and for an unreadable one, which it moves
/// aside.
/// </summary>
/// <remarks>
/// A preference notes that each file was written, but reading doesn't depend on it: a file appears whole or not at
/// all, and a lost preference store must not cost the player their progress.
/// </remarks>
public sealed class SaveGameData : Component
{
    public const string ProfileSavedKey = "userData";
    public const string MissionsSavedKey = "missionData";

    /// <summary>Set from the splash on: the request layer and the login flow may show screens.</summary>
    public static bool isGameplaySceneActive;

    private static SaveGameData? _instance;

    /// <summary>The component keeps no state, so where the scenes have none yet, a loose one serves as well.</summary>
    public static SaveGameData GetInstance => _instance ??= Scenes.Find<SaveGameData>() ?? new SaveGameData();

    public bool SaveUserDetail(UserData data, string path) => Save(data.WithoutAccessToken(), path, ProfileSavedKey);

    public UserData? RetrieveuserDetail(string path) => DataFile.Read(path, Nrbf.Read<UserData>);

    public bool SaveMissionDetail(MastermissionList data, string path) => Save(data, path, MissionsSavedKey);

    public MastermissionList? RetrieveMissionDetail(string path) => DataFile.Read(path, Nrbf.Read<MastermissionList>);

    /// <summary>Saves the preferences too: they hold much of what the balances pay for.</summary>
    private static bool Save(object record, string path, string savedKey)
    {
        if (!DataFile.TryReplace(path, Nrbf.Write(record)))
            return false;

        Preferences.SetInt(savedKey, 1);
        return Preferences.Save();
    }
}
