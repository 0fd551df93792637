using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Velmora.Engine;

/// <summary>One request and, once it is done, its answer. The time-out runs on the world's real-time clock.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A token source without a timer holds nothing to release.")]
public sealed class WebCall
{
    private const int FirstErrorStatus = 400;
    private const int MaxAnswerBytes = 8 << 20;

    private readonly CancellationTokenSource _abort = new();
    private readonly Task<Outcome> _exchange;
    private readonly TimeSpan _timeout;
    private readonly long _lastFrame;

    internal WebCall(HttpMessageHandler? network, HttpMethod method, string url, HttpContent? body, int timeoutSeconds)
    {
        _timeout = TimeSpan.FromSeconds(timeoutSeconds);
        _lastFrame = Clock.Frame + timeoutSeconds * Clock.FramesPerSecond;
        _exchange = network is null ? Task.FromResult(Outcome.Failed) : Exchange(network, method, url, body);
    }

    public bool IsDone { get; private set; }

    /// <summary>No answer came: no connection, a bad address or certificate, or the time ran out.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>A network error of a server whose certificate the host's handler doesn't trust.</summary>
    public bool IsUntrusted { get; private set; }

    public bool IsHttpError => Status >= FirstErrorStatus;

    /// <summary>Done, with neither kind of error.</summary>
    public bool Succeeded => IsDone && !IsNetworkError && !IsHttpError;

    /// <summary>The HTTP status, or 0 when there is none.</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body read as UTF-8, without the byte-order mark that some servers put first.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Stops the game until the request is done.</summary>
    public WebCall Block()
    {
        WaitForNetwork();
        if (!TryLand())
            Abort();
        return this;
    }

    /// <summary>Gives up now, which counts as a network error.</summary>
    public void Abort()
    {
        if (IsDone)
            return;

        Land(Outcome.Failed);
        _abort.Cancel();
    }

    internal void WaitForNetwork()
    {
        if (!IsDone && !_exchange.Wait(_timeout))
            Abort();
    }

    internal bool TryLand()
    {
        if (!IsDone && _exchange is { IsCompleted: true, Result.IsSilence: false })
            Land(_exchange.Result);
        else if (Clock.Frame >= _lastFrame)
            Abort();
        return IsDone;
    }

    private void Land(Outcome outcome)
    {
        IsDone = true;
        IsNetworkError = outcome.Body is null;
        IsUntrusted = outcome.IsUntrusted;
        Web.HasMetUntrustedServer |= IsUntrusted;
        Status = outcome.Status;
        Bytes = outcome.Body ?? [];
    }

    private async Task<Outcome> Exchange(HttpMessageHandler network, HttpMethod method, string url, HttpContent? body)
    {
        try
        {
            using var client = new HttpClient(network, disposeHandler: false);
            client.MaxResponseContentBufferSize = MaxAnswerBytes;
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var answer = await client.SendAsync(request, _abort.Token).ConfigureAwait(false);
            return new((int)answer.StatusCode, await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
        }
        catch (TimeoutException)
        {
            return Outcome.Silence;
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.SecureConnectionError)
        {
            return Outcome.Untrusted;
        }
        catch (Exception)
        {
            // Sockets, TLS, addresses and the host's handler fail in many ways, and the caller treats all alike.
            return Outcome.Failed;
        }
    }

    private readonly record struct Outcome(int Status, byte[]? Body, bool IsSilence = false, bool IsUntrusted = false)
    {
        public static Outcome Failed => default;

        public static Outcome Untrusted => new(0, null, IsUntrusted: true);

        /// <summary>The server will never answer, so the request lasts until its time-out.</summary>
        public static Outcome Silence => new(0, null, IsSilence: true);
    }
}
