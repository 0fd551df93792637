/*
 * Sends faulty requests and checks that each gets its own response code and changes nothing. The
 * first test takes every operation in Requests.Sound and spoils one field at a time; the next
 * spoils single fields in ways that need knowledge of their meaning. The remaining tests go below
 * the fields, to the size and form of the HTTP body. In the field tests, 207 stands for a missing
 * field and 208 for an empty one, while 209 to 211 cover values that cannot be used.
 */
using System.Net;
using System.Text;

namespace Velmora.Backend.Tests;

public sealed class BadRequestTests : IDisposable
{
    /// <summary>
    /// These work without a signed-in player, so the checks of token and user id are skipped for
    /// them.
    /// </summary>
    private static readonly string[] Open = ["config.get", "status.check", "user.login"];

    /// <summary>
    /// Without the developer setting debug.addResource would answer 201 and fail the test of every
    /// operation.
    /// </summary>
    private readonly TestBackend _backend = new(options => options with { Developer = true });

    /// <summary>
    /// An operation added to Requests.Sound is tested here without further work.
    /// </summary>
    public static TheoryData<string> Operations => [.. Requests.Sound.Keys];

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The player is number 77 because the sound user.linkAccount request carries the proof for 77,
    /// and five items are collected so that the sound dailyReward.claim can succeed at the end.
    /// </summary>
    [Theory, MemberData(nameof(Operations))]
    public void Every_operation_checks_its_key_its_token_and_each_field(string method)
    {
        var (player, stranger) = (_backend.Facebook(77), _backend.Guest("stranger"));
        player.Call("game.update", new { coins = 40, items_collected = 5 }).Ok();
        var before = player.Detail.ToJsonString();
        var sound = Open.Contains(method) ? Requests.For(method) : player.Fields(method);

        Assert.Equal(211, With("applicationKey", "48214"));
        if (!Open.Contains(method))
        {
            Assert.Equal(204, With("access_token", "made-up"));
            // A genuine token must not open another player's account, nor may the player's own
            // token be used with another id.
            Assert.Equal(204, With("access_token", stranger.Token));
            Assert.Equal(204, With("user_id", $"{stranger.Id}"));
        }

        foreach (var (name, value) in sound)
        {
            // The application key looks like a number but is compared as a whole, so junk in it
            // would answer 211, outside the range expected of numbers.
            var isNumber = double.TryParse(value, out _) && name != "applicationKey";
            Assert.Equal((name, 207), (name, _backend.Send(sound.Where(pair => pair.Key != name).ToDictionary()).Code));
            // 20,000 digits are too long for text and too large for a number, so which of the
            // three codes comes depends on the field.
            Assert.InRange(With(name, new string('9', 20_000)), 209, 211);
            // Fields that are empty in the sound request may be empty, so 208 is expected only of
            // the others.
            if (value != "")
                Assert.Equal((name, 208), (name, With(name, "")));
            // Either code will do, since fields differ: progress_count, for one, answers 210 to
            // "x".
            foreach (var junk in isNumber ? ["x", "1e3", "NaN", "-99999999999", "1 OR 1=1"] : Array.Empty<string>())
                Assert.InRange(With(name, junk), 209, 210);
        }

        // The profile is compared before the sound request goes out, because that one may change
        // it. Its success then proves that each refusal came from the one spoiled field.
        Assert.Equal(before, player.Detail.ToJsonString());
        _backend.Send(sound).Ok();

        // Works on a copy, so that one spoiled field does not leak into the next check.
        int With(string name, string value) => _backend.Send(new(sound) { [name] = value }).Code;
    }

    /// <summary>
    /// Some of these fields, such as credited_receipts and items_found_ago, are not in the sound
    /// request and are added to it. The age 60 is a valid number, but is refused with 211 because
    /// the sound request reports no items for it to belong to.
    /// </summary>
    [Theory]
    [InlineData("config.get", "methodName", "leaderboard.fbfriends", 201)]
    [InlineData("user.login", "type", "2", 210)]
    [InlineData("user.login", "user_name", "two\nlines", 211)]
    [InlineData("user.linkAccount", "type", "4", 210)]
    [InlineData("user.linkAccount", "account_id", "no-id.x", 211)]
    [InlineData("user.linkAccount", "force_link", "2", 209)]
    [InlineData("user.update", "character_id", "7", 210)]
    [InlineData("user.update", "session_data", "null", 211)]
    [InlineData("user.update", "session_data", """{"playerSessionData":[null]}""", 211)]
    [InlineData("user.update", "session_data", """{"playerSessionData":[{"characterId":0,"voteCount":null}]}""", 211)]
    [InlineData("user.update", "session_data", """{"playerSessionData":[{"characterId":7,"voteCount":""}]}""", 211)]
    [InlineData("user.update", "credited_receipts", "[null]", 211)]
    [InlineData("user.update", "credited_receipts", "[\"\"]", 211)]
    [InlineData("user.characterUpdate", "data", "{", 211)]
    [InlineData("user.characterUpdate", "data", "{}", 211)]
    [InlineData("user.characterUpdate", "data", """{"character":[{"characterType":1}]}""", 211)]
    [InlineData("game.update", "items_collected", "-1", 210)]
    [InlineData("game.update", "items_found_ago", "-5", 210)]
    [InlineData("game.update", "items_found_ago", "60", 211)]
    [InlineData("powerup.update", "power_up_data", """{"8":1}""", 210)]
    [InlineData("powerup.update", "power_up_data", """{"1":6}""", 210)]
    [InlineData("powerup.update", "power_up_data", """{"x":1}""", 211)]
    [InlineData("user.missionUpdate", "mission_id", "34", 210)]
    [InlineData("user.missionUpdate", "progress_count", "x", 210)]
    [InlineData("user.missionsUpdate", "claimed_mission_id", "1,0", 210)]
    [InlineData("iap.purchase", "master_iap_id", "8", 210)]
    [InlineData("leaderboard.global", "limit", "0", 210)]
    [InlineData("leaderboard.friends", "fb_friends_id", "1) OR (1", 210)]
    public void A_field_with_a_wrong_meaning_gets_its_code(string method, string name, string value, int code)
    {
        var fields = _backend.Guest().Fields(method);
        fields[name] = value;

        Assert.Equal(code, _backend.Send(fields).Code);
    }

    /// <summary>
    /// The check for empty fields must come before the check of the token, or the answer would be
    /// 204.
    /// </summary>
    [Fact]
    public void A_signed_out_game_is_not_told_that_its_token_was_rejected() =>
        Assert.Equal(208, _backend.Call("user.missionUpdate", new { user_id = 0, access_token = "" }).Code);

    /// <summary>
    /// The limit of 256 KB lies between the first two sizes. A larger body gets the usual envelope
    /// with code 211 whatever its content type, and not a bare HTTP error.
    /// </summary>
    [Theory]
    [InlineData(200_000, "application/x-www-form-urlencoded", HttpStatusCode.OK, 1)]
    [InlineData(300_000, "application/x-www-form-urlencoded", HttpStatusCode.RequestEntityTooLarge, 211)]
    [InlineData(3_000_000, "application/x-www-form-urlencoded", HttpStatusCode.RequestEntityTooLarge, 211)]
    [InlineData(3_000_000, "text/plain", HttpStatusCode.RequestEntityTooLarge, 211)]
    [InlineData(30_000_000, "multipart/form-data", HttpStatusCode.RequestEntityTooLarge, 211)]
    public void A_body_too_large_to_read_gets_an_answer_that_says_so(
        int bytes, string type, HttpStatusCode status, int code)
    {
        var text = $"applicationKey={TestBackend.ApplicationKey}&methodName=config.get&x={new string('a', bytes)}";
        using var body = new StringContent(text, Encoding.UTF8, type);

        using var answer = _backend.Fetch(TestBackend.OperationsPath, body);
        var envelope = JsonNode.Parse(answer.Content.ReadAsStream())!;

        Assert.Equal((status, code), (answer.StatusCode, envelope.Int("responseCode")));
        Assert.Contains(code == 1 ? "as expected" : "larger than 256 KB", $"{envelope["responseInfo"]}");
        // A further request shows that the server still answers after it has turned a body away.
        _backend.Call("config.get").Ok();
    }

    /// <summary>
    /// The cases are a field sent twice, a name of 9000 letters, a multipart body without a
    /// boundary, and JSON, which is not read as fields, so that the key counts as missing. The last
    /// line checks that the database cannot be fetched over HTTP.
    /// </summary>
    [Fact]
    public void Malformed_requests_never_break_the_server()
    {
        const string Form = "application/x-www-form-urlencoded";
        const string Path = TestBackend.OperationsPath;

        Assert.Equal(211, _backend.Ask(Path + "applicationKey=48213&applicationKey=48213").Code);
        Assert.Equal(211, _backend.Ask(Path, new StringContent(new string('k', 9000), Encoding.UTF8, Form)).Code);
        Assert.Equal(211, _backend.Ask(Path, new StringContent("--", Encoding.UTF8, "multipart/form-data")).Code);
        Assert.Equal(207, _backend.Ask(Path, new StringContent("{}", Encoding.UTF8, "application/json")).Code);
        Assert.Equal(HttpStatusCode.NotFound, _backend.Fetch("/Backend/velmora.db").StatusCode);
    }
}
