/*
 * Puts a handler in front of a real one and spoils a random share of the requests that go through
 * it. Handlers made by one instance share its seeded random sequence and its FailureRate, which is
 * read anew for each request, so a changed rate also reaches handlers already in use.
 */
using System.Net;

namespace Velmora.Playtest;

/// <summary>Spoils some of the game's requests, before or after the server has acted on them.</summary>
internal sealed class FaultyNetwork(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>The share of requests that fail, from 0 to 1.</summary>
    public double FailureRate { get; set; }

    public HttpMessageHandler Around(HttpMessageHandler real) => new Handler(this) { InnerHandler = real };

    private int? DrawFault()
    {
        // Requests can overlap and Random isn't thread-safe, hence the lock. NextDouble stays
        // below 1, so a rate of 0 spoils nothing and a rate of 1 spoils everything.
        lock (_random)
            return _random.NextDouble() < FailureRate ? _random.Next(5) : null;
    }

    private sealed class Handler(FaultyNetwork network) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            switch (network.DrawFault())
            {
                case null:
                    return await base.SendAsync(request, cancellationToken);
                case 0:
                    throw new HttpRequestException("No route.");
                // The real handler answers first, so the server may have acted on a request that
                // the game sees time out.
                case 1:
                    (await base.SendAsync(request, cancellationToken)).Dispose();
                    throw new TimeoutException();
                case 2:
                    return new HttpResponseMessage(HttpStatusCode.BadGateway);
                case 3:
                    return new HttpResponseMessage { Content = new StringContent("<html>Sign in to this network") };
                default:
                    // The HTTP status is 200 by default; only the body carries the 204.
                    return new HttpResponseMessage { Content = new StringContent("""{"responseCode":204}""") };
            }
        }
    }
}
