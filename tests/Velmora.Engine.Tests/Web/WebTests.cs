/*
 * Runs Web requests in a TestWorld whose network is the nested Server, so a test scripts the
 * reply, failure or silence through a Reply delegate. Online builds that world before a request
 * starts. Tests then let the exchange finish with Web.WaitForAnswers and step the world, because a
 * result shows on the request in a frame and not when the answer arrives.
 */
using System.Net;

namespace Velmora.Engine.Tests;

public class WebTests
{
    private const string Address = "https://server.test/rest.php?";

    [Theory]
    [InlineData(200, false), InlineData(399, false), InlineData(400, true), InlineData(500, true)]
    public void An_answer_shows_only_when_the_next_frame_starts(int status, bool isHttpError)
    {
        // The body starts with a byte order mark, which StringContent encodes with the rest; the
        // expected text shows that it is dropped on reading.
        using var world = Online((_, _) => Task.Run(() => Answer(status, "\uFEFFhé")));

        var request = Web.Get(Address, timeoutSeconds: 12);
        Web.WaitForAnswers();
        Assert.False(request.IsDone);
        world.Step();

        Assert.True(request.IsDone);
        Assert.Equal((status, "hé"), (request.Status, request.Text));
        Assert.Equal((isHttpError, false), (request.IsHttpError, request.IsNetworkError));
    }

    [Fact]
    public void A_form_is_posted_encoded_and_in_order()
    {
        using var world = Online(async (request, abort) =>
        {
            var body = await request.Content!.ReadAsStringAsync(abort);
            return Answer(200, $"{request.Method} {request.Content.Headers.ContentType} {body}");
        });

        var request = Web.Post(Address, [new("z", "a&b=c +#é"), new("a", "")], timeoutSeconds: 12).Block();

        // A space becomes +, a literal + becomes %2B and é its two UTF-8 bytes; z stays ahead of
        // a, and the empty value keeps its equals sign.
        Assert.Equal("POST application/x-www-form-urlencoded z=a%26b%3Dc+%2B%23%C3%A9&a=", request.Text);
    }

    [Theory]
    [InlineData(Address, false, 0), InlineData(Address, true, 1), InlineData("https://no host/", true, 0)]
    public void No_network_a_broken_line_and_a_bad_address_are_network_errors(string url, bool isReachable, int sent)
    {
        var count = 0;
        // The count rises inside the handler, so 0 shows that the request failed before it got
        // there, and 1 that a broken line is not tried again.
        using var world = Online((_, _) => throw new HttpRequestException($"Attempt {++count} failed."), isReachable);

        var request = Web.Get(url, timeoutSeconds: 12);
        Web.WaitForAnswers();
        world.Step();

        Assert.Equal((true, 0, "", sent), (request.IsNetworkError, request.Status, request.Text, count));
    }

    [Fact]
    public void The_time_out_runs_while_the_game_is_paused_and_ends_the_exchange()
    {
        var late = new TaskCompletionSource<HttpResponseMessage>();
        var abort = CancellationToken.None;
        // Nothing completes late, so the exchange can end only through the token, which is
        // captured here for the last assertion.
        using var world = Online((_, token) => late.Task.WaitAsync(abort = token));
        Clock.Scale = 0;

        var request = Web.Get(Address, timeoutSeconds: 2);
        // Two seconds at 60 frames a second are 120 steps: 119 leave the request open and one more
        // ends it, although Clock.Scale is 0.
        world.Step(119);
        Assert.False(request.IsDone);
        world.Step();

        Assert.True(request.IsNetworkError);
        Assert.True(abort.IsCancellationRequested);
    }

    [Fact]
    public void A_silent_server_holds_the_request_until_its_time_out_but_not_the_worlds_owner()
    {
        using var world = Online((_, _) => throw new TimeoutException());

        var request = Web.Get(Address, timeoutSeconds: 12);
        while (!request.IsDone)
        {
            Web.WaitForAnswers();
            world.Step();
        }

        // The handler's TimeoutException counts as silence: the request fails after its own 12
        // seconds, not at the throw.
        Assert.Equal((true, 12f), (request.IsNetworkError, Clock.RealTime));
    }

    private static HttpResponseMessage Answer(int status, string body) =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    private static TestWorld Online(Reply reply, bool isReachable = true) =>
        new(host => host with { Network = new Server(reply), IsNetworkReachable = () => isReachable });

    private delegate Task<HttpResponseMessage> Reply(HttpRequestMessage request, CancellationToken abort);

    private sealed class Server(Reply reply) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken abort) =>
            reply(request, abort);
    }
}
