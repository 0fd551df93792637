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

    /// <summary>What the player has won since the last good save is in memory only.</summary>
    public static bool HasLastSaveFailed { get; private set; }

    /// <summary>Why the latest failed save failed, and where.</summary>
    public static SaveFailure LastFailure { get; private set; }

    /// <summary>The player has heard of the failed saves since the last good one.</summary>
    public static bool IsFailureTold { get; set; }

    /// <summary>The component keeps no state, so where the scenes have none yet, a loose one serves as well.</summary>
    public static SaveGameData GetInstance => _instance ??= Scenes.Find<SaveGameData>() ?? new SaveGameData();

    public bool SaveUserDetail(UserData data, string path) => Save((data.WithoutAccessToken(), path, ProfileSavedKey));

    public UserData? RetrieveuserDetail(string path) => DataFile.Read(path, Unpack<UserData>);

    public bool SaveMissionDetail(MastermissionList data, string path) => Save((data, path, MissionsSavedKey));

    /// <param name="isUsable">A record that fails this test counts as unreadable.</param>
    public MastermissionList? RetrieveMissionDetail(string path, Predicate<MastermissionList>? isUsable = null) =>
        DataFile.Read(path, content => Unpack<MastermissionList>(content) is var record
            && isUsable?.Invoke(record) != false ? record : throw new InvalidDataException("The record is damaged."));

    /// <summary>No crash can part a reward in the one file from its claim in the other.</summary>
    public bool SaveTogether(UserData profile, string profilePath, MastermissionList missions, string missionPath) =>
        Save((profile.WithoutAccessToken(), profilePath, ProfileSavedKey), (missions, missionPath, MissionsSavedKey));

    private static byte[] Pack(object record) => Seal.Add(Nrbf.Write(record));

    private static T Unpack<T>(byte[] file) where T : class => Nrbf.Read<T>(Seal.Open(file));

    /// <summary>The preferences go with every save: they hold much of what the balances pay for.</summary>
    private static bool Save(params (object Record, string Path, string SavedKey)[] files)
    {
        var newKeys = files.Select(file => file.SavedKey).Where(key => !Preferences.Has(key)).ToList();
        foreach (var file in files)
            Preferences.SetInt(file.SavedKey, 1);
        HasLastSaveFailed =
            !Preferences.SaveWith([.. files.Select(file => new FileContent(file.Path, Pack(file.Record)))]);
        if (HasLastSaveFailed)
        {
            LastFailure = DataFile.LastSaveFailure;
            newKeys.ForEach(Preferences.Delete);
        }
        else
        {
            IsFailureTold = false;
        }

        return !HasLastSaveFailed;
    }
}
