using Fields = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Velmora;

/// <summary>
/// Turns fields into a request and the answer into one callback: at once without a connection, otherwise in a later
/// frame. Only a rejected token calls neither, and signs the player in again. Nothing here is logged, since every
/// address holds the token.
/// </summary>
public static partial class RESTApiService
{
    private const int SuccessCode = 1;

    /// <summary>
    /// Sends an operation whose answer is a record. A success without one gives null. A refusal that comes with a
    /// record hands it to <paramref name="OnRefusal"/> before the failure is called.
    /// </summary>
    public static void Request<T>(
        Fields param, Action<T>? OnSuccess, Action<BadRequestType>? OnFailure, bool isPost, Action<T>? OnRefusal = null)
        where T : class
    {
        var token = param.GetValueOrDefault(RestApiConstants.ACCESS_TOKEN);
        Send(param, isPost, request => _GetResponse(request.Text, token, OnSuccess, OnFailure, OnRefusal), OnFailure);
    }

    /// <summary>
    /// Sends an operation and hands on the whole body, of a refusal too: see <see cref="IsAcknowledged"/>.
    /// </summary>
    public static void Request(Fields param, Action<string> OnCallback, Action<BadRequestType>? OnFailure)
    {
        var token = param.GetValueOrDefault(RestApiConstants.ACCESS_TOKEN);
        Send(param, isPost: false, request => HandOnBody(request.Text, token, OnCallback, OnFailure), OnFailure);
    }

    /// <summary>Whether the body that a raw operation handed on says that the backend did as it was asked.</summary>
    public static bool IsAcknowledged(string body) => CodeOf(body) == SuccessCode;

    private static string _GetBaseURL() => RestApiConstants.BASE_URL + RestApiConstants.VELMORA_END_URL;

    private static string _ConstructParams(Fields param) => Web.EncodeForm(param);

    private static void _InvokeFailure(Action<BadRequestType>? OnFailure, BadRequestType reason) =>
        OnFailure?.Invoke(reason);

    private static int? CodeOf(string body) => Json.TryRead<Envelope>(body)?.responseCode;

    private static void Send(Fields param, bool isPost, Action<WebCall> response, Action<BadRequestType>? OnFailure)
    {
        if (!InternetConnection.IsAvailable)
            _InvokeFailure(OnFailure, BadRequestType.NoInternet);
        else if (isPost)
            RESTApiConnector.Get.RequestPost(_GetBaseURL(), param, response, OnFailure);
        else
            RESTApiConnector.Get.Request(_GetBaseURL() + _ConstructParams(param), response, OnFailure);
    }

    private static void _GetResponse<T>(
        string body, string? token, Action<T>? OnSuccess, Action<BadRequestType>? OnFailure, Action<T>? OnRefusal)
        where T : class
    {
        var answer = Json.TryRead<ResponseData<T>>(body);
        try
        {
            if (answer is null)
                _InvokeFailure(OnFailure, BadRequestType.Unreadable);
            else if (answer.responseCode == SuccessCode)
                OnSuccess?.Invoke(answer.responseMsg!);
            else if (answer.responseCode == (int)BadRequestType.InvalidAuthToken)
                HandleRejection(token, OnFailure, IsForgotten(body));
            else if (answer.responseMsg is null)
                _InvokeFailure(OnFailure, BadRequestType.SomethingWentWrong);
            else
            {
                OnRefusal?.Invoke(answer.responseMsg);
                _InvokeFailure(OnFailure, (BadRequestType)answer.responseCode);
            }
        }
        catch (Exception error)
        {
            // Tripping over a missing record is the server's fault. Anything else is ours, and must not be hidden.
            if (answer?.responseMsg is not null)
                World.Report(error);
            _InvokeFailure(OnFailure, BadRequestType.Unreadable);
        }
    }

    private static void HandOnBody(
        string body, string? token, Action<string> OnCallback, Action<BadRequestType>? OnFailure)
    {
        if (CodeOf(body) is not { } code)
        {
            _InvokeFailure(OnFailure, BadRequestType.Unreadable);
            return;
        }

        if (code == (int)BadRequestType.InvalidAuthToken)
            HandleRejection(token, OnFailure, IsForgotten(body));
        else
            OnCallback(body);

        if (InternetConnection.IsAvailable && Preferences.GetInt(ForceUpdateChecker.CheckedKey) == 0)
            ForceUpdateChecker.GetInstance?.CheckBuildVersionOnlineForForceUpdate();
    }

    private sealed record Envelope(int? responseCode);
}
