/*
 * Tests the services that deal with the network without using one: the location lookup, posts to
 * the game server and the connection flag. Posts go through a replaceable static handler, here a
 * fake server that records requests, and the address is set by Sign. The Post helper steps frames
 * until the callback arrives. The connection flag is tested with a supplied reading function, and
 * the choice between connection kinds with plain lists of interface types.
 */
using System.Net;
using Hexhall.Engine;
using Hexhall.Services;

namespace Hexhall.Tests.Services;

public class NetworkServicesTests : ServicesFixture
{
    /// <summary>Answers every request itself, noting what it was asked; nothing leaves the process.</summary>
    private sealed class FakeServer(HttpStatusCode status, string reply) : HttpMessageHandler
    {
        /// <summary>
        /// Read by the tests only after the callback has come, since the handler fills it while the
        /// request is running.
        /// </summary>
        public readonly List<(Uri Uri, byte[] Body, bool HasContentType)> Requests = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The body is read while the request is being handled, so that the tests can inspect
            // it after the request has ended.
            var body = await request.Content!.ReadAsByteArrayAsync(cancellationToken);
            Requests.Add((request.RequestUri!, body, request.Content.Headers.ContentType is not null));
            return new HttpResponseMessage(status) { Content = new StringContent(reply) };
        }
    }

    private sealed class Login
    {
        public string user = "";
        public int level;
    }

    /// <summary>
    /// Returns whether the callback ran and what it was given. The reply starts as "untouched", so
    /// null can only mean that the callback received null.
    /// </summary>
    private static (bool Called, string? Reply) Post(string action, object body)
    {
        var called = false;
        string? reply = "untouched";
        QORVWebRequest.Instance.PostRequest(action, body, r => { called = true; reply = r; });
        // The request runs on a worker thread: on a busy machine it may take a while to be scheduled, so the frames go
        // on until its answer comes, with a limit only against a hang.
        var limit = Environment.TickCount64 + 10_000;
        while (!called && Environment.TickCount64 < limit)
        {
            EngineHost.Step();
            // Gives the worker thread time to run; without the pause this loop would keep a core
            // busy.
            Thread.Sleep(1);
        }
        return (called, reply);
    }

    [Fact]
    public async Task The_location_lookup_asks_no_one_and_answers_unknown()
    {
        IPLocationManager.Instance.Init();
        Assert.False(IPLocationManager.Instance.IsCNUser);
        // The lookup finishes with a fixed answer, and both the flag and the asynchronous check
        // then count the player as not in China.
        Assert.Equal("UnKnow", await IPLocationManager.Instance.GetLocationByIP());
        Assert.False(await IPLocationManager.Instance.IsCNLocation());
    }

    [Fact]
    public void Without_a_server_address_a_post_fails_at_once_and_nothing_is_sent()
    {
        var server = new FakeServer(HttpStatusCode.OK, "ok");
        QORVWebRequest.Handler = server;
        // Sign was not called, so there is no address. The callback must still run, with null, or
        // a caller would wait forever.
        Assert.Equal((true, null), Post("login", new Login()));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_post_goes_to_the_base_address_and_its_action_as_written_and_logs_no_body_or_reply()
    {
        var server = new FakeServer(HttpStatusCode.OK, "{\"token\":\"reply-secret\"}");
        QORVWebRequest.Handler = server;
        // The address has no closing slash and the action starts with a question mark: they are
        // joined as they stand, with nothing put in between.
        QORVWebRequest.Sign("https://game.example/rindle");
        using var log = Log.Capture();

        var (called, reply) = Post("?action=login", new Login { user = "body-secret", level = 3 });

        Assert.True(called);
        Assert.Equal("{\"token\":\"reply-secret\"}", reply);
        var (uri, body, hasContentType) = Assert.Single(server.Requests);
        Assert.Equal("https://game.example/rindle?action=login", uri.ToString());
        Assert.Equal("{\"user\":\"body-secret\",\"level\":3}", System.Text.Encoding.UTF8.GetString(body));
        // The JSON body is sent without a content type header; adding one would change what the
        // server receives.
        Assert.False(hasContentType);
        // The word "secret" stands in both body and reply, so one search covers the two; the query
        // is looked for as well.
        Assert.DoesNotContain(log.Texts, t => t.Contains("secret", StringComparison.Ordinal) || t.Contains("action=login", StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_error_gives_the_callback_no_text()
    {
        QORVWebRequest.Handler = new FakeServer(HttpStatusCode.InternalServerError, "stack trace");
        QORVWebRequest.Sign("https://game.example/rindle/");
        // The server's error text must not reach the caller, who sees the same null as for a post
        // that was not sent.
        Assert.Equal((true, null), Post("event", new Login()));
    }

    [Fact]
    public void The_network_flag_follows_the_interfaces_on_its_interval()
    {
        var lister = CNetStatusLister.Instance;
        var state = CNetStatusLister.Reachability.NotReachable;
        var reads = 0;
        // The function reads the local variable at each call, so changing state below changes what
        // the next reading finds.
        lister.ReadReachability = () => { reads++; return state; };
        lister.Init(0.5f);
        EngineHost.RunFor(0.45f);
        // The first reading comes after a full interval, not at Init: none has happened at 0.45
        // seconds.
        Assert.Equal(0, reads);
        state = CNetStatusLister.Reachability.ViaLocalAreaNetwork;
        EngineHost.RunFor(0.1f);
        Assert.True(lister.IsNetConnection());
        state = CNetStatusLister.Reachability.NotReachable;
        EngineHost.RunFor(1.0f);
        Assert.False(lister.IsNetConnection());
        // Readings fall at 0.5, 1.0 and 1.5 seconds, and the clock stands at 1.55, which makes
        // three.
        Assert.Equal(3, reads);
    }

    /// <summary>
    /// A local connection wins over a carrier one: PPP together with Wi-Fi counts as local, mobile
    /// broadband alone as carrier, and an empty list as not reachable.
    /// </summary>
    [Theory]
    [InlineData(new System.Net.NetworkInformation.NetworkInterfaceType[0], CNetStatusLister.Reachability.NotReachable)]
    [InlineData(new[] { System.Net.NetworkInformation.NetworkInterfaceType.Wwanpp }, CNetStatusLister.Reachability.ViaCarrierDataNetwork)]
    [InlineData(new[] { System.Net.NetworkInformation.NetworkInterfaceType.Ppp, System.Net.NetworkInformation.NetworkInterfaceType.Wireless80211 }, CNetStatusLister.Reachability.ViaLocalAreaNetwork)]
    [InlineData(new[] { System.Net.NetworkInformation.NetworkInterfaceType.Ethernet }, CNetStatusLister.Reachability.ViaLocalAreaNetwork)]
    public void Interfaces_that_are_up_with_a_gateway_tell_how_the_machine_is_reached(
        System.Net.NetworkInformation.NetworkInterfaceType[] connected, CNetStatusLister.Reachability reached)
    {
        Assert.Equal(reached, CNetStatusLister.Classify(connected));
    }
}
