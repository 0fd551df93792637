namespace Velmora;

// What a run counts, and what of it goes into the profile. In these names a "coin" is a vote.
public sealed partial class GameController
{
    private const string TotalVotesKey = "TotalVotes";

    private int _coinValue = 1;
    private int _coinMultiplier = 1;
    private int _coinCollectedCount;

    /// <summary>1 while the double-votes power-up runs, else 0.</summary>
    public static int PowerupCoinsValue { get; set; }

    /// <summary>The votes of this run.</summary>
    public int currentCoins { get; set; }

    /// <summary>Votes lost on obstacles, which can be won back after the run.</summary>
    public int totalGamePlayReducedVotes { get; private set; }

    /// <summary>Pickups made during double votes.</summary>
    public int doubleXCoins { get; private set; }

    public int coinWithoutPowerUp { get; private set; }

    private static UserData Profile => UserDetail.GetInstance.userData;

    public void CoinEvent(int coinValue, Vector3 worldPos)
    {
        var worth = _coinValue * _coinMultiplier;
        currentCoins += worth;
        _coinCollectedCount++;
        SaveVotes(worth);
        ShowVotes();

        if (playerController.is2xCoinsActive)
            doubleXCoins++;
        else if (!playerController.IsUntouchable && !playerController.magnetActive)
            coinWithoutPowerUp++;
    }

    /// <summary>A penalty: takes as many of the run's votes as there are, up to <paramref name="amount"/>.</summary>
    public void ReduceVote(int amount)
    {
        var taken = Math.Clamp(currentCoins, 0, amount);
        totalGamePlayReducedVotes += taken;
        currentCoins = Math.Max(0, currentCoins - amount);
        ShowVotes();
    }

    /// <summary>Spends votes of the run; unlike a penalty they can't be won back.</summary>
    public void ReduceCoins(int count)
    {
        currentCoins -= count;
        SaveVotes(-count);
        ShowVotes();
    }

    public void ClaimedLostVote()
    {
        currentCoins += totalGamePlayReducedVotes;
        totalGamePlayReducedVotes = 0;
    }

    public int GetLostVoteCount() => totalGamePlayReducedVotes;

    /// <summary>The votes picked up in all runs.</summary>
    public int GetVoteCount() => Preferences.GetInt(TotalVotesKey);

    public void SaveVotes(int delta) => Preferences.SetInt(TotalVotesKey, GetVoteCount() + delta);

    public void IncreaseCoinValue() => _coinValue = 2;

    public void DecreaseCoinValue() => _coinValue = 1;

    public void PlayCoinCollectionFX() => playerController.PlayCoinCollectionFX();

    public void SetGameplayTimeData()
    {
        Profile.totalGameplay++;
        Profile.totalGameSessionTime += totalGameTime;
        Profile.maxGameSessionTime = Math.Max(Profile.maxGameSessionTime, totalGameTime);
        AnalyticManager.RegisterGamePlayEvent(AnalyticParameterName.GamePlay_Max_Game_Session, totalGameTime);
    }

    /// <summary>Saves the profile. The votes not yet reported to the games service stay, and go with the next run.</summary>
    public void SavePlayerData() => UserDetail.GetInstance.SaveData();

    public void RemoveListener()
    {
        CoinController.CoinEvent -= CoinEvent;
        CoinController.reduceVoteCount -= ReduceVote;
        PowerupsController.PowerupEvent -= PowerupEvent;
    }

    private void OpenAccounts()
    {
        currentCoins = totalGamePlayReducedVotes = doubleXCoins = coinWithoutPowerUp = 0;
        _coinValue = 1;
        _coinMultiplier = Profile.isDoubleCoinPurChased ? 2 : 1;
        _coinCollectedCount = Profile.coinsCollectedPendingToUpdate;
        _totalPowerupCollected = Profile.powerupCollectedPendingToUpdate;
    }

    private void ShowVotes()
    {
        ScoreToBeat.instance?.UpdateVote(currentCoins);
        UIHandler.Instance.SetCoinText($"{currentCoins}");
    }
}
