namespace Velmora;

/// <summary>The votes balance, as the headquarters' screens spend it and follow it.</summary>
internal static class VoteBalance
{
    private static UserData Profile => UserDetail.GetInstance.userData;

    /// <summary>Calls <paramref name="refresh"/> whenever something has changed the balance.</summary>
    public static void Follow(Action refresh)
    {
        UserLogin.onCoinValueChange += refresh;
        MissionPanel.onCoinValueChanged += refresh;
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

    /// <summary>Sends the balance to the backend, with the counters that go with it.</summary>
    public static void Upload() => RestApiMethods.getInstance.UpdateGamedetail(
        Profile.highScore, Profile.coinCount, Profile.headStartCount, Profile.reviveCount, Profile.pendingItemCount,
        Profile.totalGameSessionTime, Profile.maxGameSessionTime, failure => Log.PrintLog(failure),
        _ => Profile.pendingItemCount = 0);
}
