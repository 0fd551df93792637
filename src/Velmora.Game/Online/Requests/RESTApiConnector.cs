/*
 * Starts a web call, waits for it over later frames in a coroutine, then reports to one of two
 * callbacks: response when the call succeeded with an HTTP status, OnFailure otherwise.
 * RESTApiService checks the connection before it calls in and reads the body afterwards, so the
 * backend's own result code plays no part here.
 */
namespace Velmora;

/// <summary>Waits for the backend's answers, on an object that outlasts scenes and screens.</summary>
public sealed class RESTApiConnector : Component
{
    private const int TimeoutSeconds = 12;

    /// <summary>
    /// Found or created on first use and then kept, so later requests share one component.
    /// </summary>
    public static RESTApiConnector Get => field ??= Scenes.Find<RESTApiConnector>() ?? Create();

    public void Request(string requestUrl, Action<WebCall> response, Action<BadRequestType>? OnFailure) =>
        Run(_WaitForRequest(Web.Get(requestUrl, TimeoutSeconds), response, OnFailure));

    public void RequestPost(
        string requestUrl,
        IEnumerable<KeyValuePair<string, string>> bodyData,
        Action<WebCall> response,
        Action<BadRequestType>? OnFailure) =>
        Run(_WaitForRequest(Web.Post(requestUrl, bodyData, TimeoutSeconds), response, OnFailure));

    protected override void OnCreate() => Scenes.KeepAcrossLoads(Owner);

    private static RESTApiConnector Create()
    {
        var connector = new RESTApiConnector();
        Scenes.Add(new SceneObject("RESTAPI_Connector").With(connector));
        return connector;
    }

    private static IEnumerator<Wait> _WaitForRequest(
        WebCall apiRequest, Action<WebCall> response, Action<BadRequestType>? OnFailure)
    {
        yield return Wait.Until(() => apiRequest.IsDone);
        // Success is tested before the status, so a failed call gives SomethingWentWrong even when
        // its status is 0.
        if (!apiRequest.Succeeded)
            OnFailure?.Invoke(BadRequestType.SomethingWentWrong);
        else if (apiRequest.Status == 0)
            OnFailure?.Invoke(BadRequestType.None);
        else
            response(apiRequest);
    }
}
