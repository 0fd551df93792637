namespace Velmora;

// Keeping the profile and the backend's copy of it in step.
public sealed partial class UserLogin
{
    private const string UploadOwedKey = "isUploadOwed";

    private const string CatalogueOwedKey = "isCatalogueUploadOwed";

    private int _uploadsSent;
    private int _cataloguesSent;

    /// <summary>The latest upload was never acknowledged, so the next launch makes up for it.</summary>
    private static bool IsUploadOwed
    {
        get => Preferences.GetInt(UploadOwedKey) != 0;
        set => Preferences.SetInt(UploadOwedKey, value ? 1 : 0);
    }

    /// <summary>Notes a change of balance that goes to the backend later, as the next launch's upload if need be.</summary>
    internal static void OweUpload() => IsUploadOwed = true;

    /// <summary>The character catalogue has changed since the backend last confirmed it.</summary>
    private static bool IsCatalogueOwed
    {
        get => Preferences.GetInt(CatalogueOwedKey) != 0;
        set => Preferences.SetInt(CatalogueOwedKey, value ? 1 : 0);
    }

    /// <summary>Uploads the profile, calls back whatever came of it, and then uploads the characters.</summary>
    public void UploadPlayerProgress(Action? done)
    {
        var account = GameVariables.UserId;
        UploadProfile(withCharacterVotes: true, _ =>
        {
            done?.Invoke();
            if (account == GameVariables.UserId)
                CharecterSelectionHandler.instance?.UploadOutfit();
        });
    }

    /// <summary><see cref="UpadatePlayerDetail"/> with the values that the profile holds.</summary>
    public void UploadProfile(bool withCharacterVotes, Action<UpdatedPlayerDetail?>? isDone = null) =>
        UpadatePlayerDetail(
            Profile.highScore, Profile.coinCount, Profile.currencyCount, "", Profile.nycMapState, "", "",
            Profile.highScoreCharecterID, Profile.highestVoteInGamesession,
            withCharacterVotes ? UserDetail.GetInstance.GetGameSessionData() : "", isDone);

    /// <summary>Uploads the counters, enciphered. After a failure <paramref name="isDone"/> gets null.</summary>
    public void UpadatePlayerDetail(
        int score, int vote, int coin, string countryCode, int nycMApState, string lattitude, string longitude,
        int characterIdOfGamsession, int highestVotePerSession, string gameSesionVote,
        Action<UpdatedPlayerDetail?>? isDone)
    {
        if (IsSignedIn && LoginData.IsDownloadOwed)
        {
            // The download ends with an upload of its own, of the account's progress and this together.
            GetServerDataUX(() =>
            {
                onCoinValueChange?.Invoke();
                isDone?.Invoke(null);
            });
            return;
        }

        var (upload, account) = (++_uploadsSent, GameVariables.UserId);
        IsUploadOwed = true;
        Api.UpdateUserDetailUX(
            Enciphered(score), Enciphered(vote), Enciphered(coin), countryCode, nycMApState, lattitude, longitude,
            characterIdOfGamsession, Enciphered(highestVotePerSession), gameSesionVote,
            _ => isDone?.Invoke(null),
            answer =>
            {
                IsUploadOwed &= upload != _uploadsSent;
                if (account == GameVariables.UserId)
                    UploadPendingPurchases();
                isDone?.Invoke(answer);
            },
            CreditedReceipts(), headStarts: Profile.headStartCount, hasWelcomeGift: WelcomeGift.IsTaken);

        static string Enciphered(int number) => TestEncrpt.instance.Encpt($"{number}");

        // With the balances that hold their packs, so that the two can only reach the backend together.
        static string CreditedReceipts() =>
            Profile.creditedReceipts.Count == 0 ? "" : Json.Write(Profile.creditedReceipts);
    }

    /// <summary>
    /// Downloads the account's progress and calls back whatever came of it. Nothing won on this device is lost by it:
    /// see <see cref="Combine"/>.
    /// </summary>
    public void GetServerDataUX(Action isDone) => GetUserDetailUX(isDone);

    /// <summary>Brings a download and the profile together, and uploads the result. Another's is ignored.</summary>
    public void TakeServerData(UpdatedPlayerDetail? answer)
    {
        if (!IsSignedIn || answer?.user_id != GameVariables.UserId)
            return;

        if (LoginData.IsDownloadOwed)
            FetchUpgrades();

        // It is left over from a sign-out or a return that was cut short, and the profile holds it all.
        var left = LeftProgress.Take(answer.google_id);
        if (Profile.googleId == answer.google_id)
            left = null;

        // A pack that the backend's balances hold is never credited again, whatever became of the profile.
        Profile.creditedReceipts = [.. Profile.creditedReceipts.Union(answer.credited_receipts ?? [])];
        var progress = Combine(answer, left);
        WelcomeGift.Hear(answer);
        progress.Apply(answer);
        UploadPlayerProgress(null);

        // What was left here may hold more than the backend has kept, which may have started afresh since.
        if (left is not null)
            UploadWholeProfile();
    }

    /// <summary>Uploads the character catalogue. One that fails goes again after the next profile upload.</summary>
    public void UpdateOutFit(string data)
    {
        if (!IsSignedIn)
            return;

        var (upload, account) = (++_cataloguesSent, GameVariables.UserId);
        IsCatalogueOwed = true;
        Api.UpdateOutFit(
            data,
            _ =>
            {
                IsUploadOwed = true;
                onLoadingProgress?.Invoke(1f);
            },
            answer =>
            {
                if (account != GameVariables.UserId)
                    return;

                IsCatalogueOwed &= upload != _cataloguesSent;
                UserDetail.GetInstance.SetOutFitData(answer);
            });
    }

    /// <summary>
    /// The game keeps the books, so a profile that is the account's own is never behind the backend's copy. Any other
    /// began at nothing, and what it has won since comes on top.
    /// </summary>
    private static Progress Combine(UpdatedPlayerDetail answer, Progress? left)
    {
        var (local, server) = (Progress.Of(Profile), Progress.Of(answer));

        // The backend hears of a head start that was used only with the next report, so its count may be behind.
        if (Profile.userId == answer.user_id)
            return (left is null ? local : local.Plus(left)).WithRecordsOf(server with { headStarts = 0 });
        local = local with { coins = WelcomeGift.CoinsToAdd(local.coins, answer) };
        return (left is null ? server : Progress.Reunited(server, left)).Plus(local);
    }

    private void GetUserDetailUX(Action isDone) => Api.GetUserDetailsUX(_ => isDone(), answer =>
    {
        TakeServerData(answer);
        isDone();
    });

    /// <summary>The profile's download leaves out the power-up levels, which were paid for too.</summary>
    private static void FetchUpgrades() => Api.PowerUps(_ => { }, answer =>
    {
        Progress.RaisePowerUps(answer.user_powerup_list?.Select(powerup => powerup?.powerup_level ?? 0) ?? []);
        UserDetail.GetInstance.SaveData();
    });
}
