namespace Velmora;

/// <summary>
/// The coins that a new player is given on the home screen, once. A claim is kept in three places: in the profile,
/// beside the coins that it paid; in the preferences, which outlive a lost profile; and on the backend, with the
/// account's balances, which outlive the device. Only a claim ends the offer, so whatever ends a session before it,
/// the gift is still there at the next start.
/// </summary>
public static class WelcomeGift
{
    private static UserData Profile => UserDetail.GetInstance.userData;

    /// <summary>The preference: 1 once the gift has been claimed on this device, or by the account elsewhere.</summary>
    private static bool IsTakenHere
    {
        get => Preferences.GetInt(UserDetail.NewUser) == 1;
        set => Preferences.SetInt(UserDetail.NewUser, value ? 1 : 0);
    }

    public static bool IsOffered => !IsTakenHere && Profile.welcomeGiftCoins == 0;

    /// <summary>What every upload tells the backend, so that the account is not given the gift again.</summary>
    public static bool IsTaken => !IsOffered;

    /// <summary>Pays the gift into the profile and saves it, and the upload tells the backend.</summary>
    public static void Claim(int coins)
    {
        if (!IsOffered)
            return;

        (IsTakenHere, Profile.welcomeGiftCoins) = (true, coins);
        UserDetail.GetInstance.StoreGameDetails(currencyCount: coins);
        UserDetail.GetInstance.SaveData();
    }

    /// <summary>What the backend says of the signed-in account, which may have had the gift elsewhere.</summary>
    internal static void Hear(UpdatedPlayerDetail answer)
    {
        if (answer.welcome_gift_taken)
            IsTakenHere = true;
    }

    /// <summary>
    /// Coins that a profile belonging to no account yet can add to an account's, less the gift that it took here if
    /// the account has had its own.
    /// </summary>
    internal static int CoinsToAdd(int coins, UpdatedPlayerDetail account) =>
        account.welcome_gift_taken ? Math.Max(0, coins - Profile.welcomeGiftCoins) : coins;
}
