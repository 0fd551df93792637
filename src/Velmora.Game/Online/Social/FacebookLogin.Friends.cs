namespace Velmora;

// The player's friends, and everybody's pictures.
public sealed partial class FacebookLogin
{
    private const string FriendsPath = "/me/friends";
    private const string FriendDetails = "?fields=id,first_name,picture.width(128).height(128)&limit=100";
    private const string PicturePath = "/picture?width=240&height=240&type=square&redirect=true";

    /// <summary>What <see cref="getfriends"/> has gathered.</summary>
    public static readonly List<Dictionary<string, object?>> Friends = [];

    /// <summary>Where <see cref="GetFriendList"/> writes.</summary>
    public Label? FriendsText;

    private readonly Dictionary<string, Sprite> userProfielPic = [];

    public static void CacheFriends(IEnumerable<Dictionary<string, object?>> newFriends) =>
        Friends.AddRange(newFriends);

    public string GetFriendIdString(IEnumerable<string> data) => string.Join(',', data);

    /// <summary>Gives the friends' ids, joined by commas, and their number; "" and -1 when there is no list.</summary>
    public void GetFbFriends(Action<string, int> isDone)
    {
        var ids = AskForFriends(FriendsPath)?.Select(friend => TextOf(friend, "id")).OfType<string>().ToList();
        isDone(GetFriendIdString(ids ?? []), ids?.Count ?? -1);
    }

    public void getfriends() => CacheFriends(AskForFriends(FriendsPath + FriendDetails) ?? []);

    public void GetFriendList() => FriendsText?.Text =
        string.Concat(AskForFriends(FriendsPath)?.Select(friend => TextOf(friend, "name")) ?? []);

    /// <summary>A picture that <see cref="getFBPicture"/> has fetched already, or null.</summary>
    public Sprite? GetProfilePic(string? facebookId) => userProfielPic.GetValueOrDefault(facebookId ?? "");

    /// <summary>A timed routine that gives somebody's picture a frame later; null when it can't be had.</summary>
    public IEnumerator<Wait> getFBPicture(string facebookId, Action<Sprite?>? isDone = null)
    {
        yield return Wait.Frame;
        if (GetProfilePic(facebookId) is null
            && Network.DownloadPicture($"/{Uri.EscapeDataString(facebookId)}{PicturePath}") is { } picture)
        {
            userProfielPic[facebookId] = new Sprite(picture);
        }

        isDone?.Invoke(GetProfilePic(facebookId));
    }

    private static IEnumerable<Dictionary<string, object?>>? AskForFriends(string path) =>
        VelmoraUtility.GetInstance.DoesExist<List<object?>>(Ask(path), "data")?.OfType<Dictionary<string, object?>>();
}
