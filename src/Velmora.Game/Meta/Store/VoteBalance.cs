using static Velmora.PowerupsController;

namespace Velmora;

/// <summary>The votes balance, as the headquarters' screens spend it and follow it.</summary>
internal static class VoteBalance
{
    /// <summary>A request that is refused for its token never calls back.</summary>
    private const float LongestWaitSeconds = 30f;

    private static float _itemsAwayUntil;

    /// <summary>Items of a report whose answer was lost: the backend may have counted them already.</summary>
    private static ItemReport? _itemsInDoubt;

    private static UserData Profile => UserDetail.GetInstance.userData;

    /// <summary>Calls <paramref name="refresh"/> whenever something has changed the balance.</summary>
    public static void Follow(Action refresh)
    {
        UserLogin.onCoinValueChange += refresh;
        MissionPanel.onCoinValueChanged += refresh;
        DailyRewardCompletePnael.onCoinValueChange += refresh;
        BoostPanel.onPowerupUpgrade += refresh;
        OutFitPanel.onCoinCountChange += refresh;
        StoreScreen.onStorePurchse += refresh;
    }

    /// <summary>Whether the player has that many votes. If not, they are told.</summary>
    public static bool Covers(int price)
    {
        if (Profile.coinCount < price)
            InformationPopup.Show(GameVariables.NO_ENOUGH_VOTES);
        return Profile.coinCount >= price;
    }

    /// <summary>Adds votes or head starts, without saving. The first head start unlocks its power-up.</summary>
    public static void AddReward(bool isVotes, int count)
    {
        ref var balance = ref isVotes ? ref Profile.coinCount : ref Profile.headStartCount;
        balance = int.CreateSaturating((long)balance + count);
        if (!isVotes && Profile.powerUps.Find(it => it.powerupType == PowerupType.Headstart) is { level: 0 } locked)
            locked.SetLevel(Powerup.FirstLevel);
    }

    /// <summary>Sends the balance to the backend, with the counters that go with it.</summary>
    /// <param name="done">Runs after the answer or the failure.</param>
    public static void Upload(Action? done = null)
    {
        if (_itemsInDoubt is null)
            Send(done);
        else
            SettleDoubt(() => Send(done));
    }

    private static void Send(Action? done)
    {
        // The backend adds the items up, so two reports that overlap, or one that may have arrived, must not both
        // carry them.
        var items = Clock.RealTime < _itemsAwayUntil || _itemsInDoubt is not null ? 0 : Profile.pendingItemCount;
        if (items > 0)
            _itemsAwayUntil = Clock.RealTime + LongestWaitSeconds;

        var (account, acknowledged) = (GameVariables.UserId, Profile.collectedItemCount);
        RestApiMethods.getInstance.UpdateGamedetail(
            Profile.highScore, Profile.coinCount, Profile.headStartCount, Profile.reviveCount, items,
            Profile.totalGameSessionTime, Profile.maxGameSessionTime, ItemFinds.AgesOf(items),
            failure =>
            {
                Log.PrintLog(failure);
                if (items > 0 && MayHaveArrived(failure))
                    _itemsInDoubt = new(account, acknowledged, items);
                Finish();
            },
            answer =>
            {
                if (items > 0)
                    TakeItems(items, answer.daily_item_collected_count);
                Finish();
            });

        void Finish()
        {
            if (items > 0)
                _itemsAwayUntil = 0f;
            done?.Invoke();
        }
    }

    /// <summary>Asks the backend for the day's count, which tells whether the lost report was counted.</summary>
    private static void SettleDoubt(Action then) => RestApiMethods.getInstance.GetUserDetails(_ => then(), detail =>
    {
        var counted = detail.daily_item_collected_count;
        if (_itemsInDoubt is { } doubt && detail.user_id == doubt.Account
            && counted >= Math.Min(DailyRewardTimer.ItemsForReward, doubt.Acknowledged + doubt.Items))
        {
            TakeItems(doubt.Items, counted);
        }

        _itemsInDoubt = null;
        then();
    });

    private static void TakeItems(int items, int counted)
    {
        ItemFinds.Forget(items);
        Profile.pendingItemCount = Math.Max(0, Profile.pendingItemCount - items);
        Profile.collectedItemCount = counted;
        UserDetail.GetInstance.SaveData();
    }

    /// <summary>Whether the report may have been counted although its answer never came.</summary>
    private static bool MayHaveArrived(BadRequestType failure) =>
        failure is BadRequestType.None or BadRequestType.SomethingWentWrong or BadRequestType.Unreadable;

    /// <param name="Acknowledged">The day's count that the backend had confirmed when the items were sent.</param>
    private sealed record ItemReport(int Account, int Acknowledged, int Items);
}
