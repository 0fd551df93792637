namespace Velmora;

/// <summary>The run's points and its gold coins, which stay apart from the saved balance until it is booked.</summary>
public sealed class ScoreManager : Component
{
    private const int PerPowerupScore = 5;
    private const int PerMeterScore = 2;
    private const int PerCoinScore = 5;
    private const int ScoreBoosterFactor = 5;

    private static ScoreManager _instance = null!;

    private int _currentScore;
    private int _distanceScore;
    private int _currentScoreMultiplier = 1;
    private int _scoreBoosterMultiplier = 1;
    private int _coinValue = 1;
    private int _coinMultiplier = 1;

    public int totalScore => _currentScore + _distanceScore;

    /// <summary>Gold coins collected in this run.</summary>
    public int currencyCount { get; private set; }

    /// <summary>Whole seconds run.</summary>
    public int time { get; private set; }

    private static UserData Profile => UserDetail.GetInstance.userData;

    private int Multiplier => _currentScoreMultiplier * _scoreBoosterMultiplier;

    public static ScoreManager GetInstance() => _instance;

    public void CoinCollected(int coinValue, Vector3 worldPos) =>
        _currentScore += PerCoinScore * _coinValue * _coinMultiplier * Multiplier;

    public void PowerUpCollected() => _currentScore += PerPowerupScore * Multiplier;

    public void IncreaseScoreForOneSecond() => time++;

    /// <summary>Scores the whole distance afresh, so a booster counts for all of it while it lasts.</summary>
    public void CalculateDistanceScore(int distance) => _distanceScore = distance * PerMeterScore * Multiplier;

    public void ResetScore()
    {
        _currentScore = _distanceScore = currencyCount = time = 0;
        _scoreBoosterMultiplier = _coinValue = 1;
    }

    public void UpdateCurrency(int n)
    {
        currencyCount += n;
        UIHandler.Instance.SetGoldCoinValue(currencyCount);
    }

    /// <summary>The coins that the player can spend right now: the run's and the saved ones.</summary>
    public int GetCurrency() => currencyCount + Profile.currencyCount;

    public int CurrentCurrencyCount() => currencyCount;

    /// <summary>Takes the price of a revive, from the run's coins first, if the player has that many.</summary>
    public bool IsCoinReviveIsAllowed(int price)
    {
        if (GetCurrency() < price)
            return false;

        var fromRun = Math.Min(price, currencyCount);
        currencyCount -= fromRun;
        Profile.currencyCount -= price - fromRun;
        return true;
    }

    public void SaveCurrency() => ResetScore();

    public void SetCurrencyAfterRevive(int score) => _currentScore = score;

    /// <summary>Takes the multiplier of the mission set that the player is in, which the menus show.</summary>
    public void UpdateScoreMultiplier() => _currentScoreMultiplier = MissionController.ScoreMultiplier;

    protected override void OnCreate()
    {
        _instance = this;
        CoinController.CoinEvent += CoinCollected;
        GameController.OnPrepareRun += SetCoinValueBasedOnDoubleCoinIAP;
        PlayerController.on2xCoinBoostStart += IncreaseCoinValue;
        PlayerController.on2xCoinBoostEnd += DecreaseCoinValue;
        PlayerController.onScoreBoosterStart += IncreaseScoreBoosterMultiplier;
        PlayerController.onScoreBoosterEnd += DecreaseScoreBoosterMultiplier;
    }

    private void SetCoinValueBasedOnDoubleCoinIAP()
    {
        UpdateScoreMultiplier();
        _coinMultiplier = Profile.isDoubleCoinPurChased ? 2 : 1;
    }

    private void IncreaseCoinValue() => _coinValue = 2;

    private void DecreaseCoinValue() => _coinValue = 1;

    private void IncreaseScoreBoosterMultiplier() => _scoreBoosterMultiplier = ScoreBoosterFactor;

    private void DecreaseScoreBoosterMultiplier() => _scoreBoosterMultiplier = 1;
}
