/*
 * Signs players in, links accounts and exchanges progress with the backend for the older screens.
 * A social sign-in passes through CheckSocial, which links when somebody is signed in and
 * otherwise logs in; LoginUser and LinkUserAccount then read the older record with GetUserDetail
 * and finish in EndOlderSignIn. The shared profile, the current user id and LoginData decide what
 * a downloaded record may change. Most of the upload and download methods take a callback, so
 * callers can chain them.
 */
using static Velmora.RestApiConstants;

namespace Velmora;

// The operations of the older screens, which read the profile through the older answer record.
public sealed partial class UserLogin
{
    private const int MissionInProgress = 1;
    private const int MissionComplete = 2;

    /// <summary>A social-network sign-in by the older operations has ended.</summary>
    public static event Action<bool>? onFacebookLogin;

    /// <summary>The levels by power-up id, which counts from 1.</summary>
    public static string GetJsonString(IEnumerable<Powerup> powerUps) =>
        Json.Write(powerUps.Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item.level));

    /// <summary>
    /// Progress keyed by mission id, so two missions with the same id would make ToDictionary
    /// throw.
    /// </summary>
    public static string GetActiveMissionDetail(IEnumerable<MissionList> missions) =>
        Json.Write(missions.ToDictionary(mission => mission.missionId, mission => mission.completedCount));

    public static string GetMissionCompletestring(IEnumerable<int> ids) => string.Join(',', ids);

    /// <summary>Calls back once two uploads are through.</summary>
    public static void CanInvoke(Action isDone, int count)
    {
        if (count == 2)
            isDone();
    }

    /// <summary>
    /// The link runs only for a signed-in player whose profile has no games-service id yet;
    /// SignInToGamesService handles the other cases itself.
    /// </summary>
    public void CheckGoogleLogin(string googleId, string name) =>
        SignInToGamesService(googleId, name, () => LinkUserAccount(GOOGLE_LOGIN, googleId, name));

    public void CheckFBLogin(bool success, string token, string name) => CheckSocial(success, token, name, LoginUser);

    /// <summary>
    /// Differs from CheckFBLogin only for a signed-out player, who goes through UserLoginAPI
    /// instead of LoginUser.
    /// </summary>
    public void CheckFBLOginStates(bool success, string token, string name) =>
        CheckSocial(success, token, name, UserLoginAPI);

    public void CheckGuestLogin() => DoGuestLogin();

    public void NewgoogleLoginUX(int type, string token, string name) => NewgoogleLogin(type, token, name);

    public void LoginUser(int type, string token, string name) => SendLogin(type, token, name, answer =>
    {
        LoginData.LastType = type;
        Enter(answer.user_id, answer.access_token, answer.new_user || IsProfileOf(type, token, answer.user_id));
        // A new account skips reading the older record; a known one ends its sign-in only after
        // that read, even if the read fails.
        if (answer.new_user)
            EndOlderSignIn(type);
        else
            GetUserDetail(() => EndOlderSignIn(type));
    });

    /// <summary>
    /// A failed link still ends the attempt, so the overlay and the splash are not left waiting.
    /// </summary>
    public void LinkUserAccount(int type, string token, string name) =>
        SendLink(
            type, token, name, () => EndOlderSignIn(type, success: false),
            () => GetUserDetail(() => EndOlderSignIn(type)));

    /// <summary>Links without a download, and calls back only if the link was made.</summary>
    public void LinkSocialAccount(string token, string name, Action linked) =>
        SendLink(FACEBOOK_LOGIN, token, name, () => { }, linked);

    /// <summary>Takes the older record, but for what the profile knows better. Calls back in any case.</summary>
    public void GetServerData(Action? isDone) => GetUserDetail(isDone);

    public void GetPowerUpDetail(Action isDone) => Api.PowerUps(_ => isDone(), answer =>
    {
        UserDetail.GetInstance.SetPowerupDetail(answer);
        isDone();
    });

    /// <summary>
    /// The mission answer itself is not used: success only leads on to the power-ups, and failure
    /// skips them.
    /// </summary>
    public void GetMissionDetail(Action isDone) => Api.GetMissionList(_ => isDone(), _ => GetPowerUpDetail(isDone));

    public void UploadPowerUpDetails(Action isDone) =>
        Api.UpgradePowerups(GetJsonString(Profile.powerUps), _ => isDone(), _ => isDone());

    public void UploadOutFitDetail()
    {
        foreach (var outfit in Profile.outfitDetail.Where(outfit => outfit is { isBaught: true, isUploaded: false }))
            UploadOutfit(outfit);
    }

    /// <summary>Reports each active mission, and calls back once all have been answered.</summary>
    public void UpdateActiveMission(Action isDone)
    {
        var activeMissions = MissionController.GetInstance.missionData.activeMission;
        // Counted before anything is sent, so an answer that arrives during the loop can't bring
        // the count to zero early.
        var unanswered = activeMissions.Count;
        if (unanswered == 0)
            isDone();
        foreach (var mission in activeMissions)
        {
            var status = mission.isComplete ? MissionComplete : MissionInProgress;
            Api.UpdateActiveMission(mission.missionId, mission.completedCount, status, _ => Count(), _ => Count());
        }

        // Failures count as answers too, so one failed report doesn't hold up the callback.
        void Count()
        {
            if (--unanswered == 0)
                isDone();
        }
    }

    /// <summary>Calls back unless the backend says that it is closed.</summary>
    public void CheckUserStatus(Action isDone) => Api.GetUserStatus(_ => isDone(), answer =>
    {
        if (answer.status)
            isDone();
    });

    private static void EndOlderSignIn(int type, bool success = true)
    {
        if (type == FACEBOOK_LOGIN)
            onFacebookLogin?.Invoke(success);
        EndWithNewProfile();
    }

    private void CheckSocial(bool success, string token, string name, Action<int, string, string> signIn)
    {
        if (!success)
            onFacebookLogin?.Invoke(false);
        else if (IsSignedIn)
            LinkUserAccount(FACEBOOK_LOGIN, token, name);
        else
            signIn(FACEBOOK_LOGIN, token, name);
    }

    private void GetUserDetail(Action? isDone) => Api.GetUserDetails(_ => isDone?.Invoke(), answer =>
    {
        // While the full download is owed, this older answer is dropped and GetUserDetailUX merges
        // the progress instead. The return leaves the callback to that path, so it runs once.
        if (LoginData.IsDownloadOwed)
        {
            GetUserDetailUX(() => isDone?.Invoke());
            return;
        }

        // A null answer or one for another account changes nothing, but the callback still runs.
        if (answer?.user_id == GameVariables.UserId)
        {
            // Balances can fall by spending, so the profile's value replaces the backend's: with
            // 40 here and 100 there, 40 stays. Taking the higher would give spent coins back.
            answer.total_coins = Profile.coinCount;
            answer.headstart_count = Profile.headStartCount;
            // Records only rise, so the higher side wins: 500 from the backend and 800 here give
            // 800.
            answer.high_score = Math.Max(answer.high_score, Profile.highScore);
            answer.score_multiplier = Math.Max(answer.score_multiplier, Profile.scoremutliplier);
            answer.total_game_session = Math.Max(answer.total_game_session, Profile.totalGameSessionTime);
            answer.max_game_session = Math.Max(answer.max_game_session, Profile.maxGameSessionTime);
            // A purchase known to either side stays owned.
            answer.is_permanent_double_coin |= Profile.isDoubleCoinPurChased;
            answer.is_remove_ads |= Profile.isRemoveAdPurchased;
            UserDetail.GetInstance.SetUserDetail(answer);
        }

        isDone?.Invoke();
    });
}
