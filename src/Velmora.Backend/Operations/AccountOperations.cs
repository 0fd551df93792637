namespace Velmora.Backend;

/// <summary>Signing in, and attaching a further identity to the account that is signed in.</summary>
internal static class AccountOperations
{
    public static object Login(Call call)
    {
        var type = (LoginType)call.Fields.Number("type");
        var identity = Identity.Read(call, type, type switch
        {
            LoginType.Google => "google_id",
            LoginType.Facebook => "facebook_access_token",
            LoginType.Guest => "device_id",
            _ => throw Refusal.BadNumber("type"),
        });

        var known = call.Accounts.Find(identity);
        var account = known ?? call.Accounts.Create(call.Today);
        account.Attach(identity, call.Fields.Name("user_name"));
        call.Accounts.Save(account);
        return new
        {
            user_id = account.Id,
            user_name = account.Name,
            access_token = call.Accounts.IssueToken(account),
            new_user = known is null,
            new_fb_id = known is null && type == LoginType.Facebook,
        };
    }

    public static object Link(SignedCall call)
    {
        var type = (LoginType)call.Fields.Number("type");
        if (type is not (LoginType.Google or LoginType.Facebook))
            throw Refusal.BadNumber("type");

        var identity = Identity.Read(call, type, "account_id");
        var name = call.Fields.Name("user_name");
        var isForced = call.Fields.Flag("force_link");
        var takesServerData = call.Fields.Flag("link_type");

        var owner = call.Accounts.Find(identity);
        var isContested = owner is not null && owner.Id != call.Caller.Id;
        if (isContested && !isForced)
        {
            throw new Refusal(
                ResponseCode.AlreadyLinkedAccount, "The identity belongs to another account",
                new { owner_progress = Totals(owner!.Progress) });
        }

        // A second games-service player gets an account of their own: taking this one would lock the first out.
        var isNewPlayer = owner is null && type == LoginType.Google && call.Caller.GoogleId is not null;
        var account = isContested ? Settle(call, owner!, type, takesServerData)
            : isNewPlayer ? call.Accounts.Create(call.Today)
            : call.Caller;
        account.Attach(identity, name);
        call.Accounts.Save(account);
        return new
        {
            user_id = account.Id,
            access_token = account == call.Caller ? call.Token : call.Accounts.IssueToken(account),
            new_user = isNewPlayer,
            user_name = account.Name,
            facebook_id = $"{account.FacebookId}",
            new_fb_id = owner is null && type == LoginType.Facebook,
        };
    }

    /// <summary>What the player weighs against the progress on their device before choosing between the two.</summary>
    private static object Totals(Progress progress) => new
    {
        votes = progress.Votes,
        coins = progress.Coins,
        score = progress.HighScore,
        session_data = new
        {
            playerSessionData = progress.Characters.Select(
                (character, id) => new { characterId = id, voteCount = character.Votes }),
        },
    };

    /// <summary>
    /// Settles a contested identity and gives the account that the player goes on with. That is always the one
    /// which their games-service identity opens, since the next launch signs in with it; the choice only decides
    /// whose progress it holds.
    /// </summary>
    private static Account Settle(SignedCall call, Account owner, LoginType type, bool takesServerData)
    {
        var callerStays = type == LoginType.Facebook && call.Caller.GoogleId is not null;
        var (kept, left) = callerStays ? (call.Caller, owner) : (owner, call.Caller);
        kept.Progress = takesServerData ? owner.Progress : call.Progress;

        if (callerStays)
            left.FacebookId = null;

        // Without an identity it would only haunt the leaderboards; with one, it is still somebody's.
        if (left.Type == LoginType.Guest)
            call.Accounts.Delete(left);
        else
            call.Accounts.Save(left);
        return kept;
    }
}
