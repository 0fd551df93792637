using Velmora;

namespace com.Velmora.RESTApi;

/// <summary>The backend's copy of the profile.</summary>
public sealed class UpdatedPlayerDetail : ResponseMessage
{
    public int user_id;
    public string access_token = "";
    public string user_name = "";
    public int type;
    public string type_description = "";
    public long facebook_id;
    public string google_id = "";
    public string game_center_id = "";
    public string device_id = "";
    public string android_push_token = "";
    public string ios_push_token = "";
    public int coins;
    public int score;
    public int votes;
    public int user_language;
    public string user_language_description = "";
    public string latitude = "";
    public string longitude = "";
    public string country_code = "";
    public int nyc_map;
    public List<User_character_detail>? user_character_detail;
    public Session_data? session_data;
    public int headstart_count;

    /// <summary>The store receipts whose packs the backend's balances hold.</summary>
    public List<string>? credited_receipts;

    /// <summary>The outfits bought in the store's outfit tab.</summary>
    public List<UserOutfitDetail>? user_outfit_detail;

    /// <summary>The account's player has had the welcome gift, here or on another device.</summary>
    public bool welcome_gift_taken;
}

/// <summary>The profile as the older operations give it. Its "coins" are votes.</summary>
public sealed class UserdetailResponse : ResponseMessage
{
    public int user_id;
    public string access_token = "";
    public string user_name = "";
    public int type;
    public string facebook_id = "";
    public string google_id = "";
    public string game_center_id = "";
    public string device_id = "";
    public string android_push_token = "";
    public string ios_push_token = "";
    public int total_coins;
    public int high_score;
    public int highest_distance_travelled;
    public int revive_count;
    public int powerups_count;
    public bool is_permanent_double_coin;
    public bool is_remove_ads;
    public int user_daily_reward_id;
    public int daily_item_collected_count;
    public int reward_day_count;
    public int reward_collect_remaining_time;
    public int day_value;
    public List<UserOutfitDetail>? user_outfit_detail;
    public int score_multiplier;
    public int total_game_session;
    public int max_game_session;
    public int headstart_count;
    public bool is_claimed;
    public List<UserMissionList>? user_mission_list;
}

/// <summary>The counters after "game.update". Its "coins" are votes.</summary>
public sealed class GameUpdate : ResponseMessage
{
    public int high_score;
    public int coins;
    public int headstart_count;
    public int revive_count;
    public int game_progress;
    public int daily_item_collected_count;
    public int user_daily_reward_id;
    public bool is_claimed;
}
