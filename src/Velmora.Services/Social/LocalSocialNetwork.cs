namespace Velmora.Services;

/// <summary>A social network of those who have logged in on this computer, all of whom are friends.</summary>
/// <param name="identityKey">The key of the access tokens, which the backend shares.</param>
/// <param name="canShow">Whether the game can show every letter of a name.</param>
public sealed class LocalSocialNetwork(string identityKey, Func<string, bool> canShow) : ISocialNetwork
{
    private readonly ServiceFile<Members> _file = new("social.json");

    private readonly IdentityProof _proof = IdentityProof.OfSocialNetwork(identityKey);

    private readonly NameSheet _login = new(
        new Sheet("SocialSignInSheet", "Play with friends", SheetIcon.Social)
        {
            Text = "Pick a name or type a new one. The game will see your name, picture and friends.",
            Note = "This is no real social network: your friends are the others who sign in on this computer.",
        },
        canShow);

    /// <summary>
    /// A proof of who is logged in, which the backend checks, and from which it reads their id. A login saved under a
    /// name that the game can't show is none until the name is mended, since the backend would turn it away.
    /// </summary>
    public string? AccessToken => Me is { } me && canShow(me.Name) ? _proof.For(me.Id) : null;

    private List<LocalIdentity> People => _file.Record.People;

    private LocalIdentity? Me => People.Find(one => one.Id == _file.Record.LoggedInId);

    public void LogIn(IReadOnlyList<string> readPermissions, Action<string?> done)
    {
        // Whoever is playing comes first, since that is most likely who wants to log in.
        var names = People.Select(one => one.Name);
        if (World.Service<IGamesService>().Player is { } player)
            names = names.Prepend(player.Name).Distinct(StringComparer.OrdinalIgnoreCase);

        var mend = Me is { } me && !canShow(me.Name) ? me.Name : null;
        if (mend is not null)
            names = names.Prepend(mend).Distinct(StringComparer.OrdinalIgnoreCase);
        _login.Ask([.. names], answer =>
        {
            Remember(answer is null ? "" : LocalIdentity.FindOrAdd(People, answer).Id);
            done(null);
        }, mend);
    }

    public void LogOut() => Remember("");

    public string? Get(string path) => (Me, Steps(path)) switch
    {
        ({ } me, ["me"]) => Json.Write(Entry(me)),
        ({ } me, ["me", "friends"]) => Json.Write(new FriendList([.. People.Where(one => one != me).Select(Entry)])),
        _ => null,
    };

    public Texture? DownloadPicture(string path) => Steps(path) is [var id, "picture"] ? Portrait.Of(id) : null;

    private static string[] Steps(string path) => path.Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries);

    private static Person Entry(LocalIdentity one) => new(one.Id, one.Name, one.Name.Split(' ')[0]);

    private void Remember(string loggedInId)
    {
        _file.Record.LoggedInId = loggedInId;
        _file.Save();
    }

    private sealed record Person(string id, string name, string first_name);

    private sealed record FriendList(List<Person> data);

    private sealed class Members : IServiceRecord
    {
        public string LoggedInId = "";
        public List<LocalIdentity> People = [];

        public bool IsSound => LocalIdentity.AreSound(People);
    }
}
