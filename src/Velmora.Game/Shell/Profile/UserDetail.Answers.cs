/*
 * Copies the backend's answers over the fields of userData. Single values are overwritten without
 * a comparison, so a lower score or balance replaces a higher local one, while outfit purchases
 * are merged into the local list. SetUserDetailUX ends with a save; SetUserDetail, SetOutFitData
 * and UpdateUser change memory only and leave the write to a later SaveData, such as the one on
 * pause or quit.
 */
namespace Velmora;

// Taking over what the backend answers. A list that an answer leaves out never wipes the local one.
public sealed partial class UserDetail
{
    /// <summary>Takes the backend's profile and saves it.</summary>
    public void SetUserDetailUX(UpdatedPlayerDetail answer)
    {
        userData.highScore = answer.score;
        // The names cross here: 500 votes and 20 coins must end as coinCount 500 and currencyCount
        // 20.
        userData.coinCount = answer.votes;
        userData.currencyCount = answer.coins;
        userData.accessToken = answer.access_token;
        userData.userId = answer.user_id;
        userData.userName = answer.user_name;
        userData.googleId = answer.google_id;
        userData.facebookAccessToken = $"{answer.facebook_id}";
        userData.loginType = answer.type;
        userData.nycMapState = answer.nyc_map;
        TakeBoughtOutfits(answer.user_outfit_detail);
        // A null session, a null list and an empty list all fail this pattern, so the local vote
        // totals stay.
        if (answer.session_data is { playerSessionData.Count: > 0 })
            userData.gameSessionData = Session_data.ForAllCharacters(answer.session_data);
        if (answer.user_character_detail is { Count: > 0 } characters)
        {
            userData.characterList = characters;
            CharecterSelectionHandler.instance?.UpdateBasedOnServer(characters);
        }

        // Comes last so that the file gets the whole answer. The result is not passed on, but a
        // failed write sets HasLastSaveFailed, which SaveFailureNotice watches.
        SaveData();
    }

    /// <summary>Takes a profile that a screen has fetched, and keeps what the backend has not heard of yet.</summary>
    public void InitialiseUserDetailUx(UpdatedPlayerDetail answer) => UserLogin.instance.TakeServerData(answer);

    public void SetOutFitData(UotfitUpdateResponse answer)
    {
        if (answer.user_character_detail is { Count: > 0 } characters)
            userData.characterList = characters;
    }

    /// <summary>Takes the profile of the older operations, which know nothing of the coins balance.</summary>
    public void SetUserDetail(UserdetailResponse answer)
    {
        userData.userId = answer.user_id;
        userData.accessToken = answer.access_token;
        userData.googleId = answer.google_id;
        userData.androidPushToken = answer.android_push_token;
        // The votes balance, despite the name in the answer; currencyCount keeps its local value.
        userData.coinCount = answer.total_coins;
        userData.collectedItemCount = answer.daily_item_collected_count;
        userData.deviceId = answer.device_id;
        userData.facebookAccessToken = answer.facebook_id;
        userData.gameCenterId = answer.game_center_id;
        userData.highestDistanceTravelled = answer.highest_distance_travelled;
        userData.highScore = answer.high_score;
        userData.iosPushtoken = answer.ios_push_token;
        userData.loginType = answer.type;
        userData.powerUpsCount = answer.powerups_count;
        userData.reviveCount = answer.revive_count;
        userData.userName = answer.user_name;
        userData.isStoredInDataBase = true;
        userData.dailyRewardTime = answer.reward_collect_remaining_time;
        userData.dayValue = answer.day_value;
        userData.dailyRewardDaycount = answer.reward_day_count;
        userData.totalGameSessionTime = answer.total_game_session;
        userData.maxGameSessionTime = answer.max_game_session;
        userData.headStartCount = answer.headstart_count;
        userData.isDoubleCoinPurChased = answer.is_permanent_double_coin;
        userData.isRemoveAdPurchased = answer.is_remove_ads;
        userData.scoremutliplier = answer.score_multiplier;
        SetOutFitDetail(answer.user_outfit_detail);
    }

    public void InitialiseUserDetail(UserdetailResponse answer) => SetUserDetail(answer);

    /// <summary>The backend has heard of these outfits, which stay bought whatever becomes of the profile.</summary>
    private void TakeBoughtOutfits(List<UserOutfitDetail>? bought)
    {
        // Rebuilds this list alone, since InitialiseOutfitDetail would also empty characterList
        // and delete the outfit preference.
        if (userData.outfitDetail.Count != OutfitCount)
            userData.outfitDetail = StartingOutfits();
        // A null list gives an empty set, and a null entry a null id that matches no outfit:
        // entries 2 and null mark outfit 2 only.
        var ids = bought?.Select(outfit => outfit?.outfit_id).ToHashSet() ?? [];
        foreach (var outfit in userData.outfitDetail.Where(outfit => ids.Contains(outfit.outfit_id)))
            (outfit.isBaught, outfit.isUploaded) = (true, true);
    }

    /// <summary>Marks as bought the older screen's outfits that the backend lists.</summary>
    public void SetOutFitDetail(List<UserOutfitDetail>? bought)
    {
        // Unlike TakeBoughtOutfits, this reset also clears characterList and the character
        // selection.
        if (userData.outfitDetail.Count != OutfitCount)
            InitialiseOutfitDetail();
        // The |= keeps a local purchase that the backend doesn't list; isUploaded is left as it
        // was.
        foreach (var outfit in userData.outfitDetail)
            outfit.isBaught |= bought?.Exists(entry => entry.outfit_id == outfit.outfit_id) ?? false;
    }

    public void UpdateUser(GameUpdate answer)
    {
        // As in SetUserDetail, the answer's coins go to the votes balance.
        userData.highScore = answer.high_score;
        userData.coinCount = answer.coins;
        userData.headStartCount = answer.headstart_count;
        userData.reviveCount = answer.revive_count;
        userData.collectedItemCount = answer.daily_item_collected_count;
    }
}
