/*
 * Copies the balances and records that the game uploads into the caller's Progress, and answers
 * from that same Progress. Update takes the enciphered profile fields; UpdateGame, UploadGame and
 * UploadUserData share TakeCounters for the plain ones, then answer briefly or with Detail.
 * Balances are overwritten, since spending lowers them, whereas records keep the larger value, so
 * a late report can't undo them.
 */
namespace Velmora.Backend;

/// <summary>
/// Uploads and downloads of the balances and records. Only "user.update" knows of coins: wherever another operation
/// says "coins", it means votes.
/// </summary>
internal static class ProfileOperations
{
    private const string CreditedReceipts = "credited_receipts";
    private const string WelcomeGift = "welcome_gift_taken";
    /// <summary>
    /// Bounds both one upload and the stored list, so a full upload of new receipts replaces the
    /// whole list.
    /// </summary>
    private const int ReceiptsKept = 50;
    private const int ReceiptLength = 512;

    /// <summary>The game reads this answer into either of two records, so it holds the fields of both.</summary>
    public static object Detail(SignedCall call)
    {
        // The remaining time is rounded up, so half a second before midnight it says 1, and it
        // never reaches 0. The power-up count adds up levels above the first: one power-up two
        // levels up and another one level up give 3.
        var (account, progress, rewards) = (call.Caller, call.Progress, call.Progress.Rewards);
        return new
        {
            user_id = account.Id,
            access_token = call.Token,
            user_name = account.Name,
            type = account.Type,
            type_description = $"{account.Type}",
            facebook_id = account.FacebookId ?? 0,
            google_id = account.GoogleId ?? "",
            game_center_id = "",
            device_id = account.DeviceId ?? "",
            android_push_token = "",
            ios_push_token = "",

            coins = progress.Coins,
            score = progress.HighScore,
            votes = progress.Votes,
            user_language = 1,
            user_language_description = "English",
            latitude = "",
            longitude = "",
            country_code = progress.Country,
            nyc_map = progress.NycMap,
            user_character_detail = CharacterOperations.Rows(progress),
            session_data = new
            {
                playerSessionData = progress.Characters.Select(
                    (character, id) => new { characterId = id, voteCount = character.Votes }),
            },

            total_coins = progress.Votes,
            high_score = progress.HighScore,
            highest_distance_travelled = 0,
            revive_count = progress.Revives,
            powerups_count = PowerUp.All.Sum(powerUp => progress.LevelOf(powerUp) - PowerUp.FirstLevel),
            is_permanent_double_coin = progress.HasDoubleVotes,
            is_remove_ads = progress.HasNoAds,
            user_daily_reward_id = call.Today,
            daily_item_collected_count = rewards.ItemsOn(call.Today),
            reward_day_count = rewards.PlaceInWeek(call.Today) + 1,
            reward_collect_remaining_time = (int)Math.Ceiling((TimeSpan.FromDays(1) - call.Now.TimeOfDay).TotalSeconds),
            day_value = rewards.PlaceInWeek(call.Today),
            user_outfit_detail = ShopOperations.OutfitRows(progress),
            score_multiplier = MissionOperations.CurrentSet(progress),
            total_game_session = progress.TotalRunSeconds,
            max_game_session = progress.LongestRunSeconds,
            headstart_count = progress.HeadStarts,
            credited_receipts = progress.CreditedReceipts,
            welcome_gift_taken = progress.HasWelcomeGift,
            is_claimed = rewards.Claimed.Contains(call.Today),
            user_mission_list = MissionOperations.Rows(progress),
        };
    }

    public static object Update(SignedCall call)
    {
        var (fields, progress) = (call.Fields, call.Progress);
        var cipher = new ValueCipher(call.Options.SecretKey, call.Options.SecretIv);

        // Votes and coins can fall by spending, so the upload replaces them; a larger stored score
        // or map value stays.
        progress.Votes = Enciphered("votes_encrypted");
        progress.Coins = Enciphered("coins_encrypted");
        progress.HighScore = Math.Max(progress.HighScore, Enciphered("score_encrypted"));
        progress.NycMap = Math.Max(progress.NycMap, fields.Number("nyc_map"));

        // A balance like the others, which a game of an older build leaves to "game.update".
        if (fields.Has("headstart_count"))
            progress.HeadStarts = fields.Number("headstart_count");

        // The country is all that the local board needs, so the latitude and longitude are never kept.
        if (fields.TextOrEmpty("country_code") is not "" and var country)
            progress.Country = country.ToUpperInvariant();

        var character = fields.Number("character_id", max: Candidate.LastId);
        var bestRun = Enciphered("character_vote_count_encrypted");
        // Votes and character change together, and a tie keeps the earlier character: with 300
        // stored, 300 changes nothing and 301 replaces both.
        if (bestRun > progress.BestRunVotes)
            (progress.BestRunVotes, progress.BestRunCharacter) = (bestRun, character);

        if (fields.LongTextOrEmpty("session_data") != "")
            TakeCharacterVotes(call, cipher);
        if (fields.Has(CreditedReceipts))
            TakeReceipts(call);

        // Once given, always: an upload from before the claim can't take it back.
        if (fields.Has(WelcomeGift))
            progress.HasWelcomeGift |= fields.Flag(WelcomeGift);
        return Detail(call);

        int Enciphered(string field) => cipher.Decipher(field, fields.Text(field));
    }

    /// <summary>
    /// The counters go in first, so the answer shows the balances just sent. Progress.Coins is
    /// neither read nor changed here. The game_progress field counts missions that reached their
    /// target, claimed or not.
    /// </summary>
    public static object UpdateGame(SignedCall call)
    {
        TakeCounters(call);
        var progress = call.Progress;
        return new
        {
            high_score = progress.HighScore,
            coins = progress.Votes,
            headstart_count = progress.HeadStarts,
            revive_count = progress.Revives,
            game_progress = Mission.All.Count(progress.HasCompleted),
            daily_item_collected_count = progress.Rewards.ItemsOn(call.Today),
            user_daily_reward_id = call.Today,
            is_claimed = progress.Rewards.Claimed.Contains(call.Today),
        };
    }

    public static object UploadGame(SignedCall call)
    {
        TakeCounters(call);
        return Detail(call);
    }

    /// <summary>
    /// Revives are replaced here but not by TakeCounters, so UpdateGame and UploadGame answer with
    /// the stored number.
    /// </summary>
    public static object UploadUserData(SignedCall call)
    {
        TakeCounters(call);
        call.Progress.Revives = call.Fields.Number("revive_count");
        MissionOperations.TakeLists(call);
        return Detail(call);
    }

    public static object GrantVotes(SignedCall call)
    {
        if (!call.Options.Developer)
            throw new Refusal(ResponseCode.MethodNotFound, "Debug grants are switched off");

        // Added as long, since the sum can exceed an int: 2,000,000,000 twice clamps to
        // 2,147,483,647 instead of wrapping. The grant may be negative, and 100 less 300 ends at
        // 0.
        var balance = (long)call.Progress.Votes + call.Fields.Number("debug_coins", min: int.MinValue);
        call.Progress.Votes = (int)Math.Clamp(balance, 0, int.MaxValue);
        return new { coins = call.Progress.Votes };
    }

    /// <summary>
    /// Votes and head starts are replaced, while the high score and the run times keep the larger
    /// value. Items are added to their days, so a repeated report adds them again, up to the cap in
    /// Collect.
    /// </summary>
    private static void TakeCounters(SignedCall call)
    {
        var (fields, progress) = (call.Fields, call.Progress);
        progress.HighScore = Math.Max(progress.HighScore, fields.Number("user_high_score"));
        progress.Votes = fields.Number("coins");
        progress.HeadStarts = fields.Number("headstart_count");
        progress.TotalRunSeconds = Math.Max(progress.TotalRunSeconds, fields.Number("total_game_session"));
        progress.LongestRunSeconds = Math.Max(progress.LongestRunSeconds, fields.Number("max_game_session"));

        // Unlike the others this is no total, but what was found since the last acknowledged report.
        foreach (var (day, items) in DaysOfItems(call, fields.Number("items_collected")))
            progress.Rewards.Collect(day, items);
    }

    /// <summary>
    /// Items count for the day on which they were found, which a report sent after midnight has to say: it may give,
    /// for each item, how many seconds ago that was. Elapsed time, so that the game's clock need not agree with ours.
    /// </summary>
    private static IEnumerable<(int Day, int Items)> DaysOfItems(Call call, int items)
    {
        const string Field = "items_found_ago";
        if (!call.Fields.Has(Field))
            return [(call.Today, items)];

        var ages = call.Fields.LongTextOrEmpty(Field).Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(age => Fields.ParseNumber(Field, age))
            .ToArray();
        // Three items with two ages are refused, while no items and an empty list pass and yield
        // no day. The check runs before the caller collects anything.
        if (ages.Length != items)
            throw Refusal.BadText(Field);
        // Days follow the same local clock as Today. At 00:10, ages of 60 and 900 seconds mean
        // 00:09 today and 23:55 the day before, so one item goes to each day.
        return ages
            .GroupBy(age => DateOnly.FromDateTime((call.Now - TimeSpan.FromSeconds(age)).DateTime).DayNumber)
            .Select(day => (day.Key, day.Count()));
    }

    /// <summary>The receipts that the game has credited: the latest few, beside the balances that hold them.</summary>
    private static void TakeReceipts(SignedCall call)
    {
        var kept = call.Progress.CreditedReceipts;
        var sent = call.Fields.Json<string?[]>(CreditedReceipts);
        if (sent.Length > ReceiptsKept || sent.Any(receipt => receipt is null or "" || receipt.Length > ReceiptLength))
            throw Refusal.BadText(CreditedReceipts);

        // Except reads the kept receipts into a set before it yields the first new one, which is
        // why the loop may add to that list. It also drops repeats within the upload, and a
        // receipt already kept holds its old place.
        foreach (var receipt in sent.Except(kept))
            kept.Add(receipt!);
        // New receipts go to the end, so the oldest are cut from the front: 50 kept and 3 new make
        // 53, and the first 3 go.
        kept.RemoveRange(0, Math.Max(0, kept.Count - ReceiptsKept));
    }

    private static void TakeCharacterVotes(SignedCall call, ValueCipher cipher)
    {
        const string Field = "session_data";
        foreach (var sent in call.Fields.Json<SentSession>(Field).playerSessionData)
        {
            // The id serves as an index into Characters below, so its range is checked first.
            if (sent is null || sent.characterId < 0 || sent.characterId > Candidate.LastId)
                throw Refusal.BadText(Field);

            var character = call.Progress.Characters[sent.characterId];
            // A stored 900 outlasts an upload of 700, and if an id is sent twice the larger count
            // wins.
            character.Votes = Math.Max(character.Votes, cipher.Decipher(Field, sent.voteCount));
        }
    }

    private sealed record SentSession(SentVotes?[] playerSessionData);

    /// <summary>
    /// The count arrives as enciphered text, whereas Detail sends it as a plain number under the
    /// same name.
    /// </summary>
    private sealed record SentVotes(int characterId, string voteCount);
}
