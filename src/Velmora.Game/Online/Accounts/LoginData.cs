namespace Velmora;

/// <summary>
/// The backend's user id and access token: in <see cref="GameVariables"/> for the requests, and stored for the next
/// start, the id in the preferences and the token in protected storage.
/// </summary>
public static class LoginData
{
    public const string UserIdKey = "userId";
    public const string TokenKey = "accessToken";

    /// <summary>A preference key: 0 while the player has yet to choose whose progress to keep, 1 afterwards.</summary>
    public const string ChoiceMadeKey = "IsGoogleLoginSuccessful";

    private const string LastTypeKey = "lastLogin";

    /// <summary>How to sign in again. The social network never counts, because its login doesn't last.</summary>
    public static int LastType
    {
        get => Preferences.GetInt(LastTypeKey);
        set => Preferences.SetInt(LastTypeKey, value == RestApiConstants.FACEBOOK_LOGIN ? LastType : value);
    }

    /// <summary>
    /// The profile doesn't hold the signed-in account's progress yet: its file was lost, or the download failed. It
    /// must not be uploaded in that state.
    /// </summary>
    public static bool IsDownloadOwed =>
        Preferences.GetInt(UserIdKey) is not 0 and var account && account != UserDetail.GetInstance.userData.userId;

    private static IProtectedStorage Secrets => World.Service<IProtectedStorage>();

    /// <summary>Reads back what was stored. An id whose token was lost is no login.</summary>
    public static void Load()
    {
        var userId = Preferences.GetInt(UserIdKey);
        GameVariables.accessToken = userId == 0 ? "" : Secrets.Read(TokenKey);
        GameVariables.UserId = GameVariables.accessToken == "" ? 0 : userId;
    }

    /// <summary>Saves the profile too, since the two must agree on whose progress it holds.</summary>
    public static void Set(int userId, string accessToken)
    {
        (GameVariables.UserId, GameVariables.accessToken) = (userId, accessToken);
        Secrets.Write(TokenKey, accessToken);
        Preferences.SetInt(UserIdKey, userId);
        UserDetail.GetInstance.SaveData();
    }

    public static void Clear() => Set(0, "");
}
