namespace Velmora.Backend;

/// <summary>One request and what its operation works with, inside one database transaction.</summary>
internal record Call(Fields Fields, Database Database, BackendOptions Options, DateTimeOffset Now)
{
    public Accounts Accounts => new(Database);

    /// <summary>The local date as a count of days.</summary>
    public int Today => DateOnly.FromDateTime(Now.DateTime).DayNumber;
}

/// <summary>A call whose token has been checked. What the operation changes in <see cref="Caller"/> is saved.</summary>
internal sealed record SignedCall : Call
{
    public SignedCall(Call call)
        : base(call)
    {
        // A signed-out game sends user 0 and no token. That must not be answered as a rejected token, upon which
        // the game would drop the player's profile and sign in afresh.
        Token = Fields.Text("access_token");

        // A token that this database never issued comes from one that is gone. The game then signs in again at once,
        // since there is nothing to ask the player.
        Caller = Accounts.Authenticate(Fields.Number("user_id", min: 1), Token)
            ?? throw new Refusal(
                ResponseCode.InvalidAuthToken, "The access token is not accepted",
                new { issued_here = Accounts.MayHaveIssued(Token) });
    }

    public string Token { get; }

    public Account Caller { get; }

    public Progress Progress => Caller.Progress;
}
