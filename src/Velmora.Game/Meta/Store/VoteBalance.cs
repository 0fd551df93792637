using static Velmora.PowerupsController;

namespace Velmora;

/// <summary>The votes balance, as the headquarters' screens spend it and follow it.</summary>
internal static class VoteBalance
{
    /// <summary>A request that is refused for its token never calls back.</summary>
    private const float LongestWaitSeconds = 30f;

    private static float _itemsAwayUntil;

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
            InformationPopup.Show(GameVariables.NO_ENOUGH_COIN);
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
        // The backend adds the items up, so two reports that overlap must not both carry them.
        var items = Clock.RealTime < _itemsAwayUntil ? 0 : Profile.pendingItemCount;
        if (items > 0)
            _itemsAwayUntil = Clock.RealTime + LongestWaitSeconds;

        RestApiMethods.getInstance.UpdateGamedetail(
            Profile.highScore, Profile.coinCount, Profile.headStartCount, Profile.reviveCount, items,
            Profile.totalGameSessionTime, Profile.maxGameSessionTime,
            failure =>
            {
                Log.PrintLog(failure);
                Finish();
            },
            answer =>
            {
                if (items > 0)
                {
                    Profile.pendingItemCount = Math.Max(0, Profile.pendingItemCount - items);
                    Profile.collectedItemCount = answer.daily_item_collected_count;
                    UserDetail.GetInstance.SaveData();
                }

                Finish();
            });

        void Finish()
        {
            if (items > 0)
                _itemsAwayUntil = 0f;
            done?.Invoke();
        }
    }
}
