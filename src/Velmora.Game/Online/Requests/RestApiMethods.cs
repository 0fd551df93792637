using static Velmora.Operation;
using static Velmora.RestApiConstants;
using Failure = System.Action<Velmora.BadRequestType>;

namespace Velmora;

/// <summary>
/// The backend's operations: for each its name, its fields in the order sent, and the record of its answer. Those that
/// answer a text hand on refusals too, so their callers ask <see cref="RESTApiService.IsAcknowledged"/>.
/// </summary>
public sealed partial class RestApiMethods
{
    public static RestApiMethods getInstance { get; } = new();

    public void GetConfig(Failure error, Action<GetConfigResponse> success) =>
        Open(GET_CONFIG).Get(error, success);

    public void GetUserStatus(Failure error, Action<UserStatusResponse> success) =>
        Open(STATUS_CHECK).Get(error, success);

    public void UserLogin(
        int logintype, string userName, string googleid, string gameCenterId, string fbaccessToken, string deviceToken,
        string iosPushToken, string androidpushtoken, Failure? error, Action<LoginResponse>? success) =>
        Open(USER_LOGIN,
            (LOGIN_TYPE, logintype), (USER_NAME, userName), (GOOGLE_ID, WithProof(googleid)),
            (GAME_CENTER_ID, gameCenterId), (FACEBOOK_ACCESS_TOKEN, fbaccessToken), (DEVICE_TOKEN, deviceToken),
            (IOS_PUSH_TOKEN, iosPushToken), (ANDROID_PUSH_TOKEN, androidpushtoken)).Get(error, success);

    /// <summary>A refusal because the identity has an account of its own tells <paramref name="refused"/>.</summary>
    public void LinkAccount(
        int type, string linkId, string name, int forcelink, int linkType,
        Failure error, Action<LinkUserResponse> success, Action<LinkUserResponse>? refused = null) =>
        Signed(USER_LINK_ACCOUNT,
            (LOGIN_TYPE, type), (ACCOUND_ID, type == GOOGLE_LOGIN ? WithProof(linkId) : linkId), (USER_NAME, name),
            (FORCE_LINK, forcelink), (LINK_TYPE, linkType)).Get(error, success, refused);

    public void GetUserDetails(Failure error, Action<UserdetailResponse> success) =>
        Signed(USER_GET_DETAIL).Get(error, success);

    public void GetUserDetailsUX(Failure error, Action<UpdatedPlayerDetail> success) =>
        Signed(USER_GET_DETAIL).Get(error, success);

    /// <summary>The score, the two balances and the best run come enciphered.</summary>
    /// <param name="creditedReceipts">
    /// The JSON list of the store receipts whose packs the balances hold, or empty when there are none.
    /// </param>
    /// <param name="headStarts">The head starts owned, which go with the balances when they are given.</param>
    /// <param name="hasWelcomeGift">The welcome gift has been given, and is not to be given again.</param>
    public void UpdateUserDetailUX(
        string Score, string vote, string coins, string countryCode, int nycMapStates, string lattitude,
        string longitude, int characterId, string gameSeesionHighScore, string gameSessionVote,
        Failure error, Action<UpdatedPlayerDetail> success, string creditedReceipts = "", int? headStarts = null,
        bool hasWelcomeGift = false) =>
        Signed(UX_UPDATEDATA,
        [
            (UX_COUNTRY_CODE, countryCode), (UX_NYC_MAP, nycMapStates), (UX_LATTITUDE, lattitude),
            (UX_LONGITUDE, longitude), (UX_CHARACTER_ID, characterId), (UX_CHARACTER_VOTE_COUNT, gameSeesionHighScore),
            (UX_COIN_ENCRYPT, coins), (UX_VOTE_ENCRYPT, vote), (UX_SESSION_DATA, gameSessionVote),
            (UX_SCORE, Score),
            .. creditedReceipts == "" ? [] : new (string, object)[] { (UX_CREDITED_RECEIPTS, creditedReceipts) },
            .. headStarts is not { } count ? [] : new (string, object)[] { (HEAD_START_COUNT, count) },
            .. hasWelcomeGift ? new (string, object)[] { (UX_WELCOME_GIFT, 1) } : [],
        ]).Upload(error, success, isPost: true);

    public void UpdateOutFit(string data, Failure error, Action<UotfitUpdateResponse> success) =>
        Signed(UX_CHARACTER_UPDATE, (UX_OUTFIT_DATA, data)).Get(error, success);

    /// <summary>
    /// The backend takes a games-service id only with the service's proof that its player is signed in. Any other id
    /// goes as it is, and is refused.
    /// </summary>
    private static string WithProof(string googleId) =>
        World.Service<IGamesService>() is { Player.Id: var signedIn, PlayerProof: { } proof } && signedIn == googleId
            ? proof
            : googleId;
}
