using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// The web client. Requests travel on other threads, but what came of them shows only at the start of a frame, so a
/// routine simply waits: <c>yield return Wait.Until(() => request.IsDone)</c>.
/// </summary>
public static class Web
{
    private const string FormType = "application/x-www-form-urlencoded";

    private static readonly List<WebCall> InFlight = [];

    /// <summary>The device has a network. That says nothing of whether any server answers.</summary>
    public static bool IsReachable => World.Host.IsNetworkReachable();

    /// <summary>A request of this world has met a server whose certificate could not be trusted.</summary>
    public static bool HasMetUntrustedServer { get; internal set; }

    public static WebCall Get(string url, int timeoutSeconds) => Send(HttpMethod.Get, url, null, timeoutSeconds);

    public static WebCall Post(string url, IEnumerable<KeyValuePair<string, string>> form, int timeoutSeconds)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(EncodeForm(form)));
        body.Headers.ContentType = new MediaTypeHeaderValue(FormType);
        return Send(HttpMethod.Post, url, body, timeoutSeconds);
    }

    /// <summary>Percent-encoded fields, in their order, for a query or a form body.</summary>
    public static string EncodeForm(IEnumerable<KeyValuePair<string, string>> fields) =>
        string.Join('&', fields.Select(pair => $"{WebUtility.UrlEncode(pair.Key)}={WebUtility.UrlEncode(pair.Value)}"));

    /// <summary>
    /// Blocks until the network has finished with every request in flight; they land in the next frame. An owner that
    /// turns the world faster than real time calls this before each step, or its requests would all time out.
    /// </summary>
    public static void WaitForAnswers()
    {
        foreach (var call in InFlight)
            call.WaitForNetwork();
    }

    internal static void BeginFrame() => InFlight.RemoveAll(static call => call.TryLand());

    internal static void AbortAll() => InFlight.ForEach(call => call.Abort());

    private static WebCall Send(HttpMethod method, string url, HttpContent? body, int timeoutSeconds)
    {
        var call = new WebCall(IsReachable ? World.Host.Network : null, method, url, body, timeoutSeconds);
        InFlight.Add(call);
        return call;
    }
}
