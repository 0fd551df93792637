namespace Velmora.Backend.Tests;

/// <summary>A signed-in game, made from the answer to a login or a link.</summary>
internal sealed record Player(TestBackend Backend, JsonNode Welcome)
{
    public int Id => Welcome.Int("user_id");

    public string Token => Welcome.Text("access_token");

    public JsonNode Detail => Call("user.getDetail").Ok();

    public Dictionary<string, string> Fields(string method, object? changes = null) =>
        new(Requests.For(method, changes)) { ["user_id"] = $"{Id}", ["access_token"] = Token };

    public Answer Call(string method, object? changes = null) => Backend.Send(Fields(method, changes));

    /// <summary>Links the identity with its service's proof: type 1 takes a name, type 3 a number.</summary>
    public Answer Link(int type, string id, int force = 0, int side = 0) =>
        LinkWith(type, type == 1 ? Proofs.Games(id) : Proofs.Social(long.Parse(id)), id, force, side);

    public Answer LinkWith(int type, string proof, string name, int force = 0, int side = 0) => Call(
        "user.linkAccount", new { type, account_id = proof, user_name = name, force_link = force, link_type = side });

    /// <summary>Uploads a run as the whole of the player's balance and as their best.</summary>
    public Player Ran(int votes, int character = 0, string country = "")
    {
        var count = Requests.Encipher(votes);
        Call("user.update", new
        {
            votes_encrypted = count,
            score_encrypted = count,
            character_vote_count_encrypted = count,
            character_id = character,
            country_code = country,
            session_data = $$"""{"playerSessionData":[{"characterId":{{character}},"voteCount":"{{count}}"}]}""",
        }).Ok();
        return this;
    }
}
