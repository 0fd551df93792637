namespace Velmora;

/// <summary>
/// The player's profile. Its fields, by these names and in this order, are the profile file, which is why some stay
/// that the game no longer uses. "Coin" means votes here, and "currency" means coins.
/// </summary>
public sealed class UserData
{
    public string? userName;

    /// <summary>The player's id on the social network, as the backend knows it. Not a secret.</summary>
    public string? facebookAccessToken;

    public string? googleId;
    public string? gameCenterId;
    public string? deviceId;
    public string? androidPushToken;
    public string? iosPushtoken;
    public string? country;

    /// <summary>Lives in memory only: the file always gets the empty text.</summary>
    public string? accessToken;

    public int loginType;

    /// <summary>The votes balance.</summary>
    public int coinCount;

    /// <summary>The coins balance.</summary>
    public int currencyCount;

    /// <summary>0 while the second city is locked.</summary>
    public int nycMapState;

    public int highScore;
    public int highestDistanceTravelled;
    public int totalDistanceTravelled;

    /// <summary>The backend's view of the characters and their outfits, once it has sent one.</summary>
    public List<User_character_detail>? characterList;

    public int reviveCount;
    public int headStartCount;

    /// <summary>Items of the day, as the backend counts them.</summary>
    public int collectedItemCount;

    public int powerUpsCount;
    public int userId;
    public List<Powerup> powerUps = [];
    public Session_data gameSessionData = Session_data.ForAllCharacters();

    /// <summary>The character with which <see cref="highestVoteInGamesession"/> was reached.</summary>
    public int highScoreCharecterID;

    /// <summary>The most votes of one run.</summary>
    public int highestVoteInGamesession;

    /// <summary>The multiplier of the current mission set.</summary>
    public int scoremutliplier;

    public bool isStoredInDataBase;
    public Dictionary<int, int> powerupLevel = [];

    /// <summary>How many upgrades were bought.</summary>
    public int powerupProgressCount;

    public int characterCustomizationCount;
    public int SheildCount;
    public int magnetCount;
    public int scoreBoosterCount;
    public int superJumpCount;
    public int jumpCount;
    public int rollCount;
    public int headStartUsed;

    /// <summary>Seconds until the daily reward can be collected.</summary>
    public int dailyRewardTime;

    public int dailyRewardDaycount;
    public int collectingRemaining;

    /// <summary>The day of the reward cycle.</summary>
    public int dayValue;

    /// <summary>Items of the day that the backend has not heard of yet.</summary>
    public int pendingItemCount;

    public int _totalPowerUpCount = 7;
    public bool isDoubleCoinPurChased;
    public bool isRemoveAdPurchased;

    /// <summary>The three outfits of the older outfit screen.</summary>
    public List<UserOutfitDetail> outfitDetail = [];

    public int maxGameSessionTime;
    public int totalGameSessionTime;
    public int maxReviveUsedInSingleGame;

    /// <summary>How many runs were played.</summary>
    public int totalGameplay;

    // From here on: progress that achievements and the backend have yet to be told of.
    public bool coinMaxAchievementReached;
    public bool powerupMaxAchievementReached;
    public bool distanceMaxAchievementReached;
    public bool isUpgradeonePowerup;
    public int upgradeOnePowerup;
    public int missionAchievementProgressCount;
    public int maxOutAnyPowerup;
    public int maxOutAllPowerupCount;
    public int casualOutfitPurchasePendingToUpdate;
    public List<int> powerUpsUpgraded = [];
    public int _coinsCollectedPendingToUpdate;
    private int _powerupCollectedPendingToUpdate;
    private int _distanceCoveredPendingToUpdate;

    /// <summary>The packs that the balances include and that the store may still hold as pending.</summary>
    public List<string> creditedReceipts = [];

    /// <summary>What the welcome gift paid into this profile; 0 until it has been claimed here.</summary>
    public int welcomeGiftCoins;

    /// <summary>Stands still once its achievement is reached, like the next two.</summary>
    public int coinsCollectedPendingToUpdate
    {
        get => _coinsCollectedPendingToUpdate;
        set => SetUnless(coinMaxAchievementReached, ref _coinsCollectedPendingToUpdate, value);
    }

    public int powerupCollectedPendingToUpdate
    {
        get => _powerupCollectedPendingToUpdate;
        set => SetUnless(powerupMaxAchievementReached, ref _powerupCollectedPendingToUpdate, value);
    }

    public int distanceCoveredPendingToUpdate
    {
        get => _distanceCoveredPendingToUpdate;
        set => SetUnless(distanceMaxAchievementReached, ref _distanceCoveredPendingToUpdate, value);
    }

    /// <summary>A shallow copy that is fit for the file.</summary>
    internal UserData WithoutAccessToken()
    {
        var copy = (UserData)MemberwiseClone();
        copy.accessToken = "";
        return copy;
    }

    private static void SetUnless(bool isFrozen, ref int counter, int value)
    {
        if (!isFrozen)
            counter = value;
    }
}
