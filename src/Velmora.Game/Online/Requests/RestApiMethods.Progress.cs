/*
 * Reports play, missions, purchases and rewards to the backend, and fetches the matching lists.
 * Each request is a signed operation sent in one of three ways. Upload, for counters that
 * overwrite the account's, fails with SomethingWentWrong and sends nothing while a profile
 * download is owed and there is a connection. Get parses the answer into a record and turns a
 * refusal into an error. Raw hands the whole body to success, refusals included, except for a
 * rejected token or an unreadable answer.
 */
using static Velmora.Operation;
using static Velmora.RestApiConstants;
using Failure = System.Action<Velmora.BadRequestType>;

namespace Velmora;

// Counters, power-ups, missions, the shop and the daily reward. In all of these "coins" are votes.
public sealed partial class RestApiMethods
{
    /// <param name="itemsFoundAgo">
    /// For each item, how many seconds ago it was found, joined by commas; without it the items count for the day on
    /// which the backend hears of them.
    /// </param>
    public void UpdateGamedetail(
        int Score, int coins, int headStartCount, int reviveCount, int itemCollected, int totalGameSessionTime,
        int maxGameSessionTime, string itemsFoundAgo, Failure error, Action<GameUpdate> success) =>
        Counters(
                GAME_UPDATE, Score, coins, headStartCount, itemCollected, totalGameSessionTime, maxGameSessionTime,
                itemsFoundAgo)
            .Upload(error, success);

    /// <summary>
    /// Gives no ages, so the request has no items_found_ago field.
    /// </summary>
    public void UpdateGamedetail(
        int Score, int coins, int headStartCount, int reviveCount, int itemCollected, int totalGameSessionTime,
        int maxGameSessionTime, Failure error, Action<GameUpdate> success) =>
        UpdateGamedetail(
            Score, coins, headStartCount, reviveCount, itemCollected, totalGameSessionTime, maxGameSessionTime, "",
            error, success);

    /// <summary>
    /// The answer is read as the user's details rather than as a GameUpdate. The counters are all
    /// int, so two passed in the wrong order still compile and upload wrong totals.
    /// </summary>
    public void UploadGameDetail(
        int Score, int coins, int headStartCount, int reviveCount, int itemCollected, int totalGameSessionTime,
        int maxGameSessionTime, Failure error, Action<UserdetailResponse> success) =>
        Counters(GAMES_UPDATE, Score, coins, headStartCount, itemCollected, totalGameSessionTime, maxGameSessionTime)
            .Upload(error, success);

    /// <summary>
    /// The counters and the three mission lists go in one request, so the check in Upload holds
    /// back the missions along with the balances.
    /// </summary>
    public void UploadUserData(
        int Score, int coins, int headStartCount, int reviveCount, int itemCollected, int totalGameSessionTime,
        int maxGameSessionTime, string activeMissions, string completedMissions, string claimedMissions,
        Failure error, Action<UserdetailResponse> success) =>
        Signed(USERDATA_UPDATE,
            (USER_HIGH_SCORE, Score), (COINS, coins), (HEAD_START_COUNT, headStartCount), (REVIVE_COUNT, reviveCount),
            (ITEM_COLLECTED, itemCollected), (TOTAL_GAME_SESSION, totalGameSessionTime),
            (MAX_GAME_SESSION, maxGameSessionTime), (ACTIVE_MISSION_ID, activeMissions),
            (COMPLETE_MISSION_ID, completedMissions), (CLAIMED_MISSION_ID, claimedMissions)).Upload(error, success);

    /// <summary>
    /// The answer has the record type of GetMasterPowerups, not that of PowerUps.
    /// </summary>
    public void UpgradePowerups(string jsonData, Failure error, Action<MasterPowerupResponse> success) =>
        Signed(POWERUP_UPDATE, (POERUP_UPDATE, jsonData), (UPDATE_VALUE, 1)).Get(error, success);

    public void PowerUps(Failure error, Action<PowerUpResponse> success) =>
        Signed(USER_POWERUP).Get(error, success);

    public void GetMasterPowerups(Failure error, Action<MasterPowerupResponse> success) =>
        Signed(MASTER_POWERUPS).Get(error, success);

    /// <summary>
    /// Success means only that a readable answer came. A refusal with code 230 still reaches it,
    /// and IsAcknowledged is then false for the body; code 204 goes to HandleRejection instead.
    /// </summary>
    public void MissionUpdate(string missionId, int status, Failure error, Action<string> success) =>
        Signed(MISSION_UPDATE, (MISSION_ID, missionId), (MISSION_STATUS, status)).Raw(error, success);

    /// <summary>
    /// The same operation as MissionUpdate with the progress added. The id can be an int here and a
    /// string there because Operation turns each value into text, so 7 is sent alike from both.
    /// </summary>
    public void UpdateActiveMission(int id, int progressCount, int status, Failure error, Action<string> success) =>
        Signed(MISSION_UPDATE, (MISSION_ID, id), (PROGRESS_COUNT, progressCount), (MISSION_STATUS, status))
            .Raw(error, success);

    /// <summary>
    /// Unlike MissionUpdate this parses its answer, so a refusal calls error and not success.
    /// </summary>
    public void UpdateMissions(
        string activeMissions, string completedMissions, string claimedMissions,
        Failure error, Action<MissionListResponse> success) =>
        Signed(USER_MISSIONS_UPDATE,
            (ACTIVE_MISSION_ID, activeMissions), (COMPLETE_MISSION_ID, completedMissions),
            (CLAIMED_MISSION_ID, claimedMissions)).Get(error, success);

    public void MissionClaim(int missionId, Failure error, Action<string> success) =>
        Signed(MISSION_CLAIM, (MISSION_ID, missionId)).Raw(error, success);

    public void GetMissionList(Failure error, Action<MissionListResponse> success) =>
        Signed(USER_MISSION_LIST).Get(error, success);

    public void OutfitPurChase(int id, Failure error, Action<string> success) =>
        Signed(USER_OUTFIT_PURCHASE, (OUTFIT_ID, id)).Raw(error, success);

    public void GetMasterIapList(Failure error, Action<MasterIapResponse> success) =>
        Signed(MASTER_IAP_LIST).Get(error, success);

    /// <summary>
    /// The amount goes out with two decimals: 4.9 becomes 4.90 where the culture uses a point.
    /// Operation formats the value again, which leaves a finished string as it is.
    /// </summary>
    public void IapPurchase(int iapId, double amount, string purchaseData, Failure error, Action<string> success) =>
        Signed(IAP_PURCHASE, (MASTER_IAP_ID, iapId), (AMOUNT, $"{amount:0.00}"), (IAP_DATA, purchaseData))
            .Raw(error, success);

    public void DailyReward(Failure error, Action<DailyRewardResponse> success) =>
        Signed(DAILY_REWARD).Get(error, success);

    public void ClaimDailyReward(int rewardId, Failure error, Action<ClaimRewardResponse> success) =>
        Signed(DAILY_REWARD_CLAIM, (USER_DAILY_REWARD_ID, rewardId)).Get(error, success);

    /// <summary>The debug panel's grant, which only a developer's backend allows.</summary>
    public void AddResource(string coinText, Failure error, Action<string> success) =>
        Signed(DEBUG_ADD_RESOURCE, (DEBUG_COINS, coinText)).Raw(error, success);

    /// <summary>
    /// Builds the fields that game.update and games.update share. The longest session is written
    /// before the total, the reverse of the parameters, so keep each value beside its own name when
    /// editing. When there are no ages, their field is left out rather than sent empty.
    /// </summary>
    private static Operation Counters(
        string name, int score, int votes, int headStarts, int items, int totalSeconds, int longestSeconds,
        string itemsFoundAgo = "") =>
        Signed(name,
        [
            (USER_HIGH_SCORE, score), (COINS, votes), (HEAD_START_COUNT, headStarts), (ITEM_COLLECTED, items),
            (MAX_GAME_SESSION, longestSeconds), (TOTAL_GAME_SESSION, totalSeconds),
            .. itemsFoundAgo == "" ? [] : new (string, object)[] { (ITEMS_FOUND_AGO, itemsFoundAgo) },
        ]);
}
