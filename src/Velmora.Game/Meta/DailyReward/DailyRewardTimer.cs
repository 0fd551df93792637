namespace Velmora;

/// <summary>
/// Keeps the game's picture of the reward week up to date: counts down to the next day, and asks the backend again
/// after a sign-in, after a run that found items and when the day turns.
/// </summary>
public sealed class DailyRewardTimer : Component
{
    /// <summary>How many items of the day unlock its reward.</summary>
    public const int ItemsForReward = 5;

    private const float RetrySeconds = 15f;

    /// <summary>The most that can be left until the next day.</summary>
    private static readonly int SecondsPerDay = (int)TimeSpan.FromDays(1).TotalSeconds;

    public float interval = 1f;
    public int maxApiCallAttempt = 3;

    private int apiCallCounter;
    private bool isDailyRewardUpdated;
    private float nextTime;
    private int _account;

    /// <summary>By the wall clock, so that time spent minimised or asleep counts too.</summary>
    private DateTimeOffset _dayEnds;

    /// <summary>The week has been fetched, for the first time or again.</summary>
    public static event Action? onDailyRewardInitialised;

    public static event Action? onMaxApiCallReached;

    public static event Action? onTimeReachedToZero;

    public static event Action? onCollectedItemCountValueChange;

    public static DailyRewardTimer Instance { get; private set; } = null!;

    /// <summary>The signed-in player's seven days; null until they have been fetched.</summary>
    public static DailyRewardResponse? Week { get; private set; }

    public static bool isDailyRewardinitialised => Today is not null;

    public static int dailyRewardId => Today?.user_daily_reward_id ?? 0;

    public static int rewardType => Today?.reward_type ?? 0;

    public static int rewardCount => Today?.reward_count ?? 0;

    /// <summary>True while the day is unknown, so that nothing offers its reward.</summary>
    public static bool isClaimed => Today?.is_claimed ?? true;

    /// <summary>Today's reward can be claimed.</summary>
    public static bool isClaimPending { get; set; }

    /// <summary>Today's items, whether or not the backend has heard of them.</summary>
    public static int ItemsToday => Math.Min(ItemsForReward, Profile.collectedItemCount + Profile.pendingItemCount);

    private static DailyRewardList? Today => Week?.daily_reward_list?.Find(static day => day.today);

    private static UserData Profile => UserDetail.GetInstance.userData;

    private static DateTimeOffset Now => World.Host.WallClock.GetUtcNow();

    /// <summary>Reports the items found, fetches the time left and the week, and tells whether that worked.</summary>
    public void GetdailyReward(Action<bool> done)
    {
        var (api, account) = (RestApiMethods.getInstance, GameVariables.UserId);
        if (account == 0)
            done(false);
        else if (Profile.pendingItemCount > 0)
            VoteBalance.Upload(FetchTime);
        else
            FetchTime();

        void FetchTime() => api.GetUserDetails(_ => done(false), detail =>
        {
            var secondsLeft = detail.reward_collect_remaining_time;
            api.DailyReward(_ => done(false), week => done(account == GameVariables.UserId && Take(week, secondsLeft)));
        });
    }

    /// <summary>Has the week fetched again as soon as the backend can be reached.</summary>
    public void MarkOutOfDate() => (isDailyRewardUpdated, apiCallCounter, nextTime) = (false, 0, 0f);

    protected override void OnCreate()
    {
        Instance = this;
        GameController.OnGameStateChanged += (_, state) =>
        {
            if (state is GameController.GameState.GameOver or GameController.GameState.StartMenu
                && (Profile.pendingItemCount > 0 || !isDailyRewardUpdated))
            {
                MarkOutOfDate();
            }
        };
    }

    protected override void OnEnable() => apiCallCounter = 0;

    protected override void OnStart()
    {
        Profile.dailyRewardTime = Math.Clamp(Profile.dailyRewardTime, 0, SecondsPerDay);
        _dayEnds = Now.AddSeconds(Profile.dailyRewardTime);
        Run(Tick());
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(interval);
            FollowAccount();
            CountDown();
            if (!isDailyRewardUpdated && apiCallCounter < maxApiCallAttempt && Clock.RealTime >= nextTime
                && _account != 0 && !LoginData.IsDownloadOwed && InternetConnection.IsAvailable)
            {
                Attempt();
            }
        }
    }

    private void FollowAccount()
    {
        if (_account == GameVariables.UserId)
            return;

        (_account, Week, isClaimPending) = (GameVariables.UserId, null, false);
        MarkOutOfDate();
    }

    private void CountDown()
    {
        var wasRunning = Profile.dailyRewardTime > 0;
        var left = int.CreateSaturating(Math.Max(0d, Math.Ceiling((_dayEnds - Now).TotalSeconds)));

        // A clock that is set back would stretch the wait past the next day. The count goes on from where it stood,
        // and the backend, which knows when its day ends, is asked again.
        if (wasRunning && left > Profile.dailyRewardTime)
        {
            _dayEnds = Now.AddSeconds(Profile.dailyRewardTime);
            MarkOutOfDate();
            return;
        }

        Profile.dailyRewardTime = left;
        if (!wasRunning || Profile.dailyRewardTime > 0)
            return;

        MarkOutOfDate();
        onTimeReachedToZero?.Invoke();
    }

    private void Attempt()
    {
        // A time rather than a flag: a request that is refused for its token never calls back.
        nextTime = Clock.RealTime + RetrySeconds;
        GetdailyReward(worked =>
        {
            if (!worked && ++apiCallCounter == maxApiCallAttempt)
                onMaxApiCallReached?.Invoke();
        });
    }

    private bool Take(DailyRewardResponse week, int secondsLeft)
    {
        if (week.daily_reward_list?.Find(day => day.today) is not { } today)
            return false;

        (_account, Week, isClaimPending) = (GameVariables.UserId, week, today.can_claim);
        Profile.dailyRewardTime = Math.Clamp(secondsLeft, 1, SecondsPerDay);
        _dayEnds = Now.AddSeconds(Profile.dailyRewardTime);
        Profile.dayValue = today.day_value;
        Profile.collectedItemCount = today.daily_item_collected_count;

        // Items whose report failed stay pending, and another attempt follows.
        isDailyRewardUpdated = Profile.pendingItemCount == 0;
        if (!isDailyRewardUpdated)
            nextTime = Clock.RealTime + RetrySeconds;

        DailyClaims.PayUnanswered(week.daily_reward_list);
        onCollectedItemCountValueChange?.Invoke();
        onDailyRewardInitialised?.Invoke();
        return true;
    }
}
