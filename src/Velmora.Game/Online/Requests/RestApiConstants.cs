/*
 * Holds the names and numbers that requests to the backend are built from, and takes the host and
 * application key from the current game settings. Operation puts the application key first, then
 * the fields, and the method name last; RESTApiService appends them to the address or posts them.
 * The strings are the wire format, so changing a value changes what the server receives.
 */
namespace Velmora;

/// <summary>The vocabulary of the backend's protocol.</summary>
public static class RestApiConstants
{
    public const string VELMORA_END_URL = "rest.php?";

    // Login types.
    public const int GOOGLE_LOGIN = 1;
    public const int FACEBOOK_LOGIN = 3;
    /// <summary>
    /// RetryLogin sends this type with the device's id whenever it doesn't choose GOOGLE_LOGIN.
    /// </summary>
    public const int GUEST_LOGIN = 4;

    public const int NO_INTERNET_CONNECTION = 0;
    public const int INTERNET_CONNECTED = 1;
    public const int NONE = 2;
    public const int TOTAL_OUTFIT_COUNT = 3;

    // Fields.
    public const string APPLICATION_KEY = "applicationKey";
    public const string USER_ID = "user_id";
    /// <summary>
    /// RESTApiService reads this field back from the request, so that when the backend rejects a
    /// token it can tell whether that token is still the current one. Open operations don't carry
    /// it, and a rejection of theirs is a plain failure.
    /// </summary>
    public const string ACCESS_TOKEN = "access_token";
    public const string LOGIN_TYPE = "type";
    public const string USER_NAME = "user_name";
    public const string GOOGLE_ID = "google_id";
    public const string GAME_CENTER_ID = "game_center_id";
    public const string FACEBOOK_ACCESS_TOKEN = "facebook_access_token";
    public const string DEVICE_TOKEN = "device_id";
    public const string ANDROID_PUSH_TOKEN = "android_push_token";
    public const string IOS_PUSH_TOKEN = "ios_push_token";
    /// <summary>
    /// Operation adds this itself after the other fields. Passing it as a field too would throw,
    /// because the dictionary takes each name once.
    /// </summary>
    public const string METHOD_NAME = "methodName";
    public const string ITEM_COLLECTED = "items_collected";
    public const string ITEMS_FOUND_AGO = "items_found_ago";
    public const string TOTAL_GAME_SESSION = "total_game_session";
    public const string MAX_GAME_SESSION = "max_game_session";
    public const string MISSION_ID = "mission_id";
    public const string USER_HIGH_SCORE = "user_high_score";
    public const string COINS = "coins";
    public const string HEAD_START_COUNT = "headstart_count";
    public const string REVIVE_COUNT = "revive_count";
    /// <summary>
    /// A field name, one letter away from the operation POWERUP_UPDATE. Both are strings, so a
    /// mix-up compiles and shows only at run time.
    /// </summary>
    public const string POERUP_UPDATE = "power_up_data";
    public const string PROGRESS_COUNT = "progress_count";
    public const string MISSION_STATUS = "mission_status";
    public const string USER_DAILY_REWARD_ID = "user_daily_reward_id";
    public const string ACCOUND_ID = "account_id";
    public const string FORCE_LINK = "force_link";
    public const string LINK_TYPE = "link_type";
    public const string UPDATE_VALUE = "update_value";
    public const string LIMIT = "limit";
    public const string FB_FRIENDS_ID = "fb_friends_id";
    public const string OUTFIT_ID = "outfit_id";
    public const string IAP_DATA = "iap_data";
    public const string AMOUNT = "amount";
    public const string MASTER_IAP_ID = "master_iap_id";
    public const string ACTIVE_MISSION_ID = "active_mission_id";
    public const string COMPLETE_MISSION_ID = "completed_mission_id";
    public const string CLAIMED_MISSION_ID = "claimed_mission_id";
    public const string USER_CURRENT_SCORE = "user_current_score";
    public const string DEBUG_COINS = "debug_coins";

    // Fields that only the live screens' operations send.
    public const string UX_SCORE = "score_encrypted";
    /// <summary>
    /// The same wire name as FB_FRIENDS_ID, so one operation can hold only one of the two.
    /// </summary>
    public const string UX_FRIENDID = "fb_friends_id";
    public const string UX_OUTFIT_DATA = "data";
    public const string UX_COUNTRY_CODE = "country_code";
    public const string UX_NYC_MAP = "nyc_map";
    public const string UX_LATTITUDE = "latitude";
    public const string UX_LONGITUDE = "longitude";
    public const string UX_CHARACTER_ID = "character_id";
    public const string UX_CHARACTER_VOTE_COUNT = "character_vote_count_encrypted";
    public const string UX_COIN_ENCRYPT = "coins_encrypted";
    public const string UX_VOTE_ENCRYPT = "votes_encrypted";
    public const string UX_SESSION_DATA = "session_data";
    public const string UX_CREDITED_RECEIPTS = "credited_receipts";
    /// <summary>
    /// Sent as 1 or left out, never as 0.
    /// </summary>
    public const string UX_WELCOME_GIFT = "welcome_gift_taken";

    // Operations.
    public const string GET_CONFIG = "config.get";
    public const string USER_LOGIN = "user.login";
    public const string DAILY_REWARD = "dailyReward.getDetail";
    public const string USER_GET_DETAIL = "user.getDetail";
    public const string USER_MISSION_LIST = "user.missionList";
    /// <summary>
    /// Carries the same counters as GAMES_UPDATE, but the answers are read into different records,
    /// and only this one can add items_found_ago.
    /// </summary>
    public const string GAME_UPDATE = "game.update";
    public const string GAMES_UPDATE = "games.update";
    public const string MISSION_UPDATE = "user.missionUpdate";
    public const string USER_POWERUP = "user.powerups";
    public const string MASTER_POWERUPS = "master.powerups";
    public const string POWERUP_UPDATE = "powerup.update";
    public const string DAILY_REWARD_CLAIM = "dailyReward.claim";
    public const string MASTER_IAP_LIST = "master.iapList";
    public const string USER_LINK_ACCOUNT = "user.linkAccount";
    public const string LEADERBOARD_GLOBAL = "leaderboard.global";
    public const string FRIENDS_NEXT_SCORE = "friends.nextScore";
    public const string STATUS_CHECK = "status.check";
    public const string USER_OUTFIT_PURCHASE = "user.outfitPurchase";
    public const string DEBUG_ADD_RESOURCE = "debug.addResource";
    public const string IAP_PURCHASE = "iap.purchase";
    public const string MISSION_CLAIM = "mission.claim";
    public const string USER_MISSIONS_UPDATE = "user.missionsUpdate";
    public const string USERDATA_UPDATE = "userData.update";
    public const string UX_UPDATEDATA = "user.update";
    public const string UX_LEADERBOARD_FRIEND = "leaderboard.friends";
    public const string UX_CHARACTER_UPDATE = "user.characterUpdate";
    public const string UX_LEADERBOARD_LOCAL = "leaderboard.local";
    public const string UX_LEADERBOARD_GLOBAL = "leaderboard.global";
    public const string UX_LEADERBOARD_MOST_VOTES_TOTAL = "character.leaderboard";

    /// <summary>
    /// Read from the settings at each use, so a request follows the host that is current when it is
    /// sent. The closing slash is needed because VELMORA_END_URL is joined straight on, and the
    /// question mark at the end of that lets the encoded fields follow directly.
    /// </summary>
    public static string BASE_URL => $"https://{GameSettings.Current.BackendHost}/VELMORA/API/V2/PHP/";

    /// <summary>
    /// Read whenever an Operation is constructed, so open operations carry it as well as signed
    /// ones.
    /// </summary>
    public static string APPICATION_KEY_VALUE => GameSettings.Current.ApplicationKey;
}
