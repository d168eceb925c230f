/*
 * Runs GetLocationData against real and faked web replies and checks its log line, the region it
 * ends with and whether the finish event fires. The Lookup helper sets the address and web client
 * on the world before any test calls ToGetLocationData. Tests with the https server then await
 * Pending and step two frames, so that the game loop can take up the result. Tests with FakeWeb
 * control reachability and the moment of the answer themselves and count the requests made.
 */
using FiveDays.Game.Publisher;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Host;

namespace FiveDays.Game.Tests.Publisher;

/// <summary>The region lookup against a local https server: a good reply sets the region, everything else ends quietly with its line and the finish event.</summary>
public sealed class LocationLookupTests : IDisposable
{
    private const string Good = "{\"code\":0,\"data\":{\"country\":\"CN\",\"province\":\"Zhejiang\",\"city\":\"Hangzhou\",\"server_time\":1700000000}}";
    /// <summary>
    /// These texts are matched against the end of a log line with an ordinal comparison, so their
    /// leading and trailing spaces count.
    /// </summary>
    private const string Failed = " 网络错误！！请检查网络 ";
    private const string Fake = " 局域网，或者虚假连接网络";
    private const string NoRegion = "location: the reply holds no region";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own server
    /// and disposes it. Some replies differ from a good one in a single respect: "/500" carries the
    /// good body so that only the status is wrong, and "/shouting" has code 0 but a province
    /// containing "ERROR" in capitals. The 300,000-character body is sent both with and without its
    /// length, so a size limit must hold in either case.
    /// </summary>
    private readonly LocalHttpsServer server = new(new()
    {
        ["/good"] = new(200, Good),
        ["/error"] = new(200, "{\"code\":1,\"msg\":\"Error: no address\"}"),
        ["/shouting"] = new(200, "{\"code\":0,\"data\":{\"province\":\"ERRORLAND\"}}"),
        ["/500"] = new(500, Good),
        ["/nodata"] = new(200, "{\"code\":0}"),
        ["/textdata"] = new(200, "{\"code\":0,\"data\":\"Zhejiang\"}"),
        ["/numberprovince"] = new(200, "{\"code\":0,\"data\":{\"province\":5}}"),
        ["/malformed"] = new(200, "{\"code\":0,\"data\":{\"province\":"),
        ["/deep"] = new(200, new string('[', 500) + new string(']', 500)),
        ["/huge"] = new(200, "{\"pad\":\"" + new string('x', 300_000) + "\"}"),
        ["/hugeunsized"] = new(200, "{\"pad\":\"" + new string('x', 300_000) + "\"}", SendLength: false),
    });

    public void Dispose() => server.Dispose();

    private static GameRun Menu()
    {
        var run = GameRun.Start("Menu");
        run.Frames(2);
        return run;
    }

    /// <summary>
    /// Call this before ToGetLocationData, which depends on the address and client set here. The
    /// handler adds one entry per finish event, so a list holding a single 1 means that the event
    /// fired once.
    /// </summary>
    private static (GetLocationData Lookup, List<int> Finished) Lookup(GameRun run, string url, IWebClient web)
    {
        run.World.Settings.Set(HostSettings.LocationUrl, url);
        run.World.Web = web;
        var lookup = run.Component<GetLocationData>(GetLocationData.ObjectName);
        var finished = new List<int>();
        lookup.OnGetLocationDataOKEvent = () => finished.Add(1);
        return (lookup, finished);
    }

    /// <summary>
    /// The rows fall into groups: text containing "error" in any case gives the Fake line, a bad
    /// status or an oversized body gives Failed, and a body that cannot be parsed or has no
    /// province as text gives NoRegion. All but the good reply leave the region at Unknown.
    /// </summary>
    [Theory]
    [InlineData("/good", "Zhejiang11111111111111111111", "Zhejiang")]
    [InlineData("/error", Fake, GetLocationData.Unknown)]
    [InlineData("/shouting", Fake, GetLocationData.Unknown)]
    [InlineData("/500", Failed, GetLocationData.Unknown)]
    [InlineData("/nodata", NoRegion, GetLocationData.Unknown)]
    [InlineData("/textdata", NoRegion, GetLocationData.Unknown)]
    [InlineData("/numberprovince", NoRegion, GetLocationData.Unknown)]
    [InlineData("/malformed", NoRegion, GetLocationData.Unknown)]
    [InlineData("/deep", NoRegion, GetLocationData.Unknown)]
    [InlineData("/huge", Failed, GetLocationData.Unknown)]
    [InlineData("/hugeunsized", Failed, GetLocationData.Unknown)]
    public async Task Each_reply_ends_the_lookup_with_its_line_and_the_finish_event(string path, string line, string region)
    {
        using var run = Menu();
        using var web = server.TrustingClient();
        var (lookup, finished) = Lookup(run, server.Url(path), web);
        // These replies all come at once: the game's ten seconds are for a slow network, and a loaded
        // test machine's first handshake can take longer (a timeout would read as the failed line).
        lookup.timeoutSeconds = 120f;

        lookup.ToGetLocationData();
        // Awaiting Pending waits for the real network in real time; the frames after it let the
        // game act on the result.
        await lookup.Pending!;
        run.Frames(2);

        Assert.Contains(run.Lines, l => l.EndsWith(line, StringComparison.Ordinal));
        Assert.Equal(region, lookup.TheCurrentCity);
        Assert.Equal(new[] { 1 }, finished);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public async Task A_server_that_never_answers_fails_at_the_timeout()
    {
        using var run = Menu();
        using var web = server.TrustingClient();
        var (lookup, finished) = Lookup(run, server.Url("/hang"), web);
        // A short limit keeps the test quick, as "/hang" sends nothing back for as long as the
        // server lives.
        lookup.timeoutSeconds = 0.3f;

        lookup.ToGetLocationData();
        await lookup.Pending!;
        run.Frames(2);

        Assert.Contains(run.Lines, l => l.EndsWith(Failed, StringComparison.Ordinal));
        Assert.Single(finished);
    }

    [Fact]
    public async Task A_certificate_nobody_trusts_is_a_failed_request()
    {
        using var run = Menu();
        // This client lacks the callback that accepts the server's certificate. The same "/good"
        // address succeeds with the trusting client, so the certificate is what makes the request
        // fail here.
        using var web = new HttpWebClient();
        var (lookup, finished) = Lookup(run, server.Url("/good"), web);

        lookup.ToGetLocationData();
        await lookup.Pending!;
        run.Frames(2);

        Assert.Contains(run.Lines, l => l.EndsWith(Failed, StringComparison.Ordinal));
        Assert.Equal(GetLocationData.Unknown, lookup.TheCurrentCity);
        Assert.Single(finished);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:9/plain")]
    [InlineData("file:///etc/hostname")]
    public void Without_an_https_address_no_request_is_made(string url)
    {
        using var run = Menu();
        var web = new FakeWeb();
        var (lookup, finished) = Lookup(run, url, web);

        lookup.ToGetLocationData();
        run.Frames(2);

        // Refusing an address differs from a failed request: nothing becomes pending, the client
        // is not asked, and the finish event does not fire.
        Assert.Null(lookup.Pending);
        Assert.Equal(0, web.Requests);
        Assert.Empty(finished);
    }

    [Fact]
    public void Offline_it_checks_once_a_second_while_the_game_goes_on_and_asks_once_the_network_is_back()
    {
        using var run = Menu();
        var web = new FakeWeb { IsReachable = false };
        var (lookup, finished) = Lookup(run, "https://example.com/where", web);

        lookup.ToGetLocationData();
        // Counting frames over the offline wait shows that the game keeps running between the
        // checks.
        var frames = run.World.Time.FrameCount;
        run.Seconds(3.5);

        Assert.True(run.World.Time.FrameCount - frames >= 200);
        // The first check comes at once and the others after one, two and three seconds, which
        // makes four lines within 3.5 seconds.
        Assert.Equal(4, run.Lines.Count(l => l.EndsWith("正在连接网络", StringComparison.Ordinal)));
        Assert.Equal(0, web.Requests);

        web.IsReachable = true;
        // The next check is at most a second away, so 1.1 seconds is enough for it to notice the
        // network and send one request.
        run.Until("the lookup's request", () => web.Requests == 1, 1.1, () => $"now {web.Requests}");
        web.Answer.SetResult(WebResult.Success(Good));
        run.Until("the city from the lookup", () => lookup.TheCurrentCity == "Zhejiang", 0.033, () => $"now {lookup.TheCurrentCity}");
        Assert.Single(finished);
    }

    [Fact]
    public void The_lookup_is_off_unless_its_address_is_set()
    {
        using var run = Menu();
        // No address is set in this run, so starting the menu must neither begin a request nor log
        // a line containing "location" in lower case.
        Assert.Null(run.Component<GetLocationData>(GetLocationData.ObjectName).Pending);
        Assert.DoesNotContain(run.Lines, l => l.Contains("location", StringComparison.Ordinal));
    }

    /// <summary>
    /// Hands out the same unfinished task for every request and ignores the timeout, so a lookup
    /// stays waiting until the test completes Answer. A TaskCompletionSource can be completed once,
    /// so an instance serves for one answer.
    /// </summary>
    private sealed class FakeWeb : IWebClient
    {
        public bool IsReachable { get; set; } = true;
        public int Requests { get; private set; }
        public TaskCompletionSource<WebResult> Answer { get; } = new();

        public Task<WebResult> GetAsync(string url, TimeSpan timeout)
        {
            Requests++;
            return Answer.Task;
        }
    }
}
