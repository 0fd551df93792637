using System.Net;

namespace Velmora.Game.Tests;

/// <summary>Sits between the game and its backend: notes every operation, and can answer in its place.</summary>
internal sealed class Wire
{
    private readonly Dictionary<string, Func<HttpResponseMessage>> _standIns = [];

    private readonly HashSet<string> _lostAnswers = [];

    public List<Sent> Log { get; } = [];

    public IEnumerable<string> Operations => Log.Select(sent => sent["methodName"]);

    public Sent Last(string operation) => Log.Last(sent => sent["methodName"] == operation);

    /// <summary>"*" stands for every request.</summary>
    public void Answer(string operation, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        _standIns[operation] = () => new HttpResponseMessage(status) { Content = new StringContent(body) };

    public void Silence(string operation) => _standIns[operation] = () => throw new TimeoutException();

    public void Cut(string operation) => _standIns[operation] = () => throw new HttpRequestException();

    /// <summary>Lets the requests through to the backend, and loses their answers on the way back.</summary>
    public void LoseAnswers(string operation) => _lostAnswers.Add(operation);

    public void Mend()
    {
        _standIns.Clear();
        _lostAnswers.Clear();
    }

    public HttpMessageHandler Over(HttpMessageHandler real) => new Tap(this, real);

    /// <summary>One request, with its fields in the order in which they were sent.</summary>
    public sealed record Sent(HttpMethod Method, List<(string Name, string Value)> Fields)
    {
        public string this[string name] => Fields.Find(field => field.Name == name).Value ?? "";
    }

    private sealed class Tap(Wire wire, HttpMessageHandler real) : DelegatingHandler(real)
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token)
        {
            var form = request.Content is null
                ? request.RequestUri!.Query.TrimStart('?')
                : await request.Content.ReadAsStringAsync(token).ConfigureAwait(false);
            var pairs = form == "" ? [] : form.Split('&').Select(pair => pair.Split('='));
            var sent = new Sent(request.Method, [.. pairs.Select(pair => (pair[0], WebUtility.UrlDecode(pair[1])))]);
            if (sent.Fields.Count > 0)
            {
                // Requests of one frame travel side by side.
                lock (wire.Log)
                    wire.Log.Add(sent);
            }

            var standIn = wire._standIns.GetValueOrDefault(sent["methodName"]) ?? wire._standIns.GetValueOrDefault("*");
            if (standIn is not null)
                return standIn();

            var answer = await base.SendAsync(request, token).ConfigureAwait(false);
            return wire._lostAnswers.Contains(sent["methodName"]) ? throw new HttpRequestException() : answer;
        }
    }
}
