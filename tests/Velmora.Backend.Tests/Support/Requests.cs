/*
 * Builds the form fields that the tests send. Sound holds the fields particular to each operation,
 * For adds the application key and method name and lays a test's changes over them, and Encipher
 * makes the encrypted counts. Player.Fields then adds the user id and token. Sound also decides
 * which operations BadRequestTests covers, so each entry has to be accepted as it stands.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Backend.Tests;

/// <summary>A sound request for every operation, which tests then vary.</summary>
internal static class Requests
{
    private const string Counters =
        "user_high_score=0&coins=0&headstart_count=0&items_collected=0&max_game_session=0&total_game_session=0";

    private const string MissionLists = "active_mission_id=&completed_mission_id=&claimed_mission_id=";

    /// <summary>
    /// Must stay above Sound: static fields are set in the order of the text, and Sound would
    /// otherwise be built with a null here.
    /// </summary>
    private static readonly string Zero = Encipher(0);

    /// <summary>
    /// Values are written unescaped and must not contain "&amp;", at which For splits them. The id
    /// in dailyReward.claim is the day number of the clock's starting date, so it fits only until a
    /// test moves the clock to another day.
    /// </summary>
    public static readonly Dictionary<string, string> Sound = new()
    {
        ["config.get"] = "",
        ["status.check"] = "",
        ["user.login"] = "type=4&user_name=&device_id=device",
        ["user.linkAccount"] = $"type=3&account_id={Proofs.Social(77)}&user_name=&force_link=0&link_type=0",
        ["user.getDetail"] = "",
        ["user.update"] = $"country_code=&nyc_map=0&character_id=0&character_vote_count_encrypted={Zero}"
            + $"&coins_encrypted={Zero}&votes_encrypted={Zero}&session_data=&score_encrypted={Zero}",
        ["user.characterUpdate"] = """data={"character":[]}""",
        ["game.update"] = Counters,
        ["games.update"] = Counters,
        ["userData.update"] = $"{Counters}&revive_count=0&{MissionLists}",
        ["powerup.update"] = """power_up_data={"2":3}&update_value=1""",
        ["user.powerups"] = "",
        ["master.powerups"] = "",
        ["user.missionUpdate"] = "mission_id=1&mission_status=1",
        ["user.missionsUpdate"] = MissionLists,
        ["mission.claim"] = "mission_id=1",
        ["user.missionList"] = "",
        ["user.outfitPurchase"] = "outfit_id=2",
        ["master.iapList"] = "",
        ["iap.purchase"] = "master_iap_id=6&amount=4.99&iap_data=",
        ["dailyReward.getDetail"] = "",
        ["dailyReward.claim"] = $"user_daily_reward_id={DateOnly.FromDateTime(new HandClock().Now.Date).DayNumber}",
        ["leaderboard.global"] = "limit=101",
        ["leaderboard.local"] = "limit=101",
        ["leaderboard.friends"] = "fb_friends_id=&limit=101",
        ["friends.nextScore"] = "user_current_score=0&fb_friends_id=&limit=101",
        ["character.leaderboard"] = "",
        ["debug.addResource"] = "debug_coins=500",
    };

    /// <summary>The operation's sound fields, with the properties of <paramref name="changes"/> laid over.</summary>
    public static Dictionary<string, string> For(string method, object? changes = null)
    {
        // An operation without fields leaves "&&" in the middle, whose empty part is dropped.
        // Splitting at the first "=" only keeps the "=" padding of enciphered values.
        var fields = $"applicationKey={TestBackend.ApplicationKey}&{Sound[method]}&methodName={method}"
            .Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // Property names are used as field names, so they must be spelled as the server expects. A
        // name not in the sound request is added, and a null value becomes an empty field.
        foreach (var change in changes?.GetType().GetProperties() ?? [])
            fields[change.Name] = $"{change.GetValue(changes)}";
        return fields;
    }

    /// <summary>
    /// Encrypts the decimal digits with AES-CBC and applies Base64 twice. For 287, three digits are
    /// padded to one block of 16 bytes, which gives 24 characters and then 32. The fixed key and IV
    /// make equal counts give equal texts.
    /// </summary>
    public static string Encipher(int count)
    {
        using var aes = Aes.Create();
        aes.Key = HexDigits(TestBackend.SecretKey)[..32];
        var block = aes.EncryptCbc(Encoding.ASCII.GetBytes($"{count}"), HexDigits(TestBackend.SecretIv)[..16]);
        return Convert.ToBase64String(Encoding.ASCII.GetBytes(Convert.ToBase64String(block)));

        // The key is the text of the hash, not its bytes: 32 of the 64 hex digits, taken as ASCII,
        // make a 256-bit key, and 16 make the IV.
        static byte[] HexDigits(string text) =>
            Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text))));
    }
}
