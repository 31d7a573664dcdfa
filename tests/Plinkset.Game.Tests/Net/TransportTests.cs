/*
 * Exercises the web layer from URL building up to answers reaching their callers. Two theories
 * call pure functions; the other tests run a GameDriver, queue requests and then step or tick the
 * game so that answers are delivered before the assertions. What happened is gathered in lists or
 * counters filled by callbacks and by the Sending event, so order and number are checked as well
 * as content. Where timing or content must be controlled, a ScriptedService or the loopback
 * PictureServer takes the place of the game's own backend.
 */
using Plinkset.Engine.Web;
using Plinkset.Game.Net;
using Plinkset.Game.Net.Transport;

namespace Plinkset.Game.Tests.Net;

public sealed class TransportTests
{
    /// <summary>
    /// An absolute route replaces the host altogether, a host without a scheme gets http, and
    /// surplus slashes and dot segments are resolved: "v1/../users" under "/base/" ends as
    /// "/base/users". The parameter with a null value is left out, and the other is joined with
    /// "&amp;" where the route already has a query.
    /// </summary>
    [Theory]
    [InlineData("example.org", "/a", "http://example.org/a?q=x+y%5B1%5D")]
    [InlineData("https://example.org/base", "a", "https://example.org/base/a?q=x+y%5B1%5D")]
    [InlineData("https://example.org/base/", "//a/", "https://example.org/base/a?q=x+y%5B1%5D")]
    [InlineData("https://example.org/base/", "v1/../users", "https://example.org/base/users?q=x+y%5B1%5D")]
    [InlineData("example.org", "https://other.org/a?b=1", "https://other.org/a?b=1&q=x+y%5B1%5D")]
    public void A_route_and_its_query_are_appended_to_the_host(string host, string route, string url) =>
        Assert.Equal(url, Urls.WithQuery(Urls.Compose(host, route), [new("q", "x y[1]"), new("absent", null)]));

    /// <summary>
    /// The scheme, the whole host and the port all count. Plain http passes for loopback on the
    /// configured port but not for a named host, while a service URL on another https host is
    /// accepted. The last two rows begin with the right text, so a prefix comparison would accept
    /// them; in the final one everything before "@" is user info and the host is evil.org.
    /// </summary>
    [Theory]
    [InlineData("https://game.example", "https://game.example/users", true)]
    [InlineData("https://game.example", "https://auth.example/api", true)]
    [InlineData("127.0.0.1:5170", "http://127.0.0.1:5170/users", true)]
    [InlineData("127.0.0.1:5170", "http://127.0.0.1:5171/users", false)]
    [InlineData("http://game.example", "http://game.example/users", false)]
    [InlineData("https://game.example", "https://game.example.evil.org/users", false)]
    [InlineData("https://game.example", "https://game.example@evil.org/users", false)]
    public void The_token_goes_only_to_backend_hosts_that_nobody_can_overhear(string host, string url, bool allowed) =>
        Assert.Equal(
            allowed,
            new TovanWebConfig(host, "") { ServiceUrls = ["refdata", "https://auth.example"] }.MayCarrySecrets(url)
        );

    [Fact]
    public void A_request_to_another_host_goes_without_the_token()
    {
        using var game = GameDriver.Boot();
        List<WebCall> calls = [];
        game.Host.Web.Sending += calls.Add;

        // The relative route resolves to the backend and the absolute one to another port on
        // loopback. No step is needed, because Sending has been raised by the time WebSend
        // returns.
        game.Root.WebSend(new WebRequest("/status", null));
        game.Root.WebSend(new WebRequest("http://127.0.0.1:9/status", null));

        Assert.Equal([true, false], calls.Select(call => call.Headers.ContainsKey("Authorization")));
    }

    [Fact]
    public void A_batch_hands_each_request_its_own_answer_and_a_refusal_its_message()
    {
        using var game = GameDriver.Boot();
        var batches = game.Root.atomicRouteController;
        List<string?> answers = [];

        foreach (var address in new[] { "ada@example.org", "nonsense" })
        {
            batches.QueueAtomicRequest(
                "/pii-broker2/api/email",
                TovanRequestType.POST,
                new() { ["email"] = address },
                (answer, _) => answers.Add($"{answer.Success} {answer.ResponseText}")
            );
            // The batch's own callback runs after the answers of its requests, so "done" follows
            // each of them in the list. Stepping inside the loop delivers one batch before the
            // next is queued.
            batches.DispatchRequest(() => answers.Add("done"));
            game.Step();
        }
        game.Root.WebSend(new WebRequest("/nowhere", (answer, _) => answers.Add(answer.GetError())));
        game.Step();

        Assert.Equal(["True {}", "done", "False null", "done", "There is no such route."], answers);
    }

    [Fact]
    public void The_server_clock_allows_for_the_round_trip_but_not_for_a_pause_and_ignores_an_unreadable_answer()
    {
        using var game = new GameDriver();
        game.OpenHost();
        var service = new ScriptedService();
        // The controller sends through the scripted service, which answers when the test says so.
        // That lets the test decide how long each round trip lasts.
        var time = new TovanTimeController(service.Send);
        Assert.Equal(TestWorld.DefaultStart.ToUnixTimeSeconds(), time.CurrentUnixTime());

        time.PingServerForTime("users/server_time");
        game.Step(2);
        service.Answer("""{"time":1700000000}""");
        time.PingServerForTime("users/server_time");
        service.Answer("{}");
        game.Step(10);

        // The first answer came two seconds after its question, so half of that is added:
        // 1,700,000,000 + 1 = 1,700,000,001. The "{}" answer changes nothing, and ten more seconds
        // of play give 1,700,000,011.
        Assert.Equal(1_700_000_011, time.CurrentUnixTime());

        // A nine-day pause falls between a question and its answer, which the server gave as it was asked.
        const int Pause = 9 * 24 * 3600;
        time.PingServerForTime("users/server_time");
        game.Host.Tick(Pause);
        service.Answer("""{"time":1700000012}""");
        // Half of this round trip would put the clock 388,800 seconds ahead of the server's
        // figure. The clock keeps its own count instead, which has already run on by the whole
        // pause.
        Assert.Equal(1_700_000_011 + Pause, time.CurrentUnixTime());

        // Unsynchronised, the clock takes such a time as it came rather than half a pause ahead of it.
        var fresh = new TovanTimeController(service.Send);
        fresh.Configure((float)Clock.RealTime - Pause, (float)Clock.RealTime, 1_700_000_000);
        Assert.Equal(1_700_000_000, fresh.CurrentUnixTime());
    }

    [Fact]
    public void Pictures_come_from_the_web_only_and_callers_share_one_download()
    {
        using var game = new GameDriver();
        game.OpenHost();
        using var cacher = new TovanImageCacher();
        var (downloads, answers) = (0, new List<bool>());
        game.Host.Web.Sending += _ => downloads++;

        foreach (
            var url in new[] { "file:///etc/passwd", game.Backend.Address + "/a.png", game.Backend.Address + "/a.png" }
        )
            cacher.DownloadImage(url, (success, _) => answers.Add(success));
        game.Step();

        // The file address is refused without a request, and the two equal web addresses share
        // one, hence a single download for three calls. The address yields no picture, yet all
        // three callers are still told.
        Assert.Equal(1, downloads);
        Assert.Equal([false, false, false], answers);
    }

    [Fact]
    public void A_picture_of_eight_by_eight_is_fetched_three_times_and_then_fails_every_waiting_caller()
    {
        using var game = new GameDriver();
        game.OpenHost();
        using var server = new PictureServer(size: 8);
        using var cacher = new TovanImageCacher();
        List<bool> answers = [];

        cacher.DownloadImage(server.Url, (success, _) => answers.Add(success));
        cacher.DownloadImage(server.Url, (success, _) => answers.Add(success));
        game.Log.Expect("Invalid texture detected");
        game.Log.Expect("Redownloading invalid texture");
        game.Log.Expect("Too many corrupt download attempts");
        // The pictures come over a real socket, so the test waits on a condition with a time limit
        // rather than for a fixed number of steps.
        game.WaitUntil(() => answers.Count == 2, timeout: 5);

        Assert.Equal(3, server.Requests);
        Assert.Equal([false, false], answers);

        // The count of attempts went with the failure: a later caller starts from the first again.
        server.Size = 16;
        cacher.DownloadImage(server.Url, (success, _) => answers.Add(success));
        game.WaitUntil(() => answers.Count == 3, timeout: 5);
        // Three earlier requests plus one: at sixteen pixels the picture is accepted on the first
        // attempt.
        Assert.Equal(4, server.Requests);
        Assert.True(answers[2]);
    }

    /// <summary>Serves one square picture on loopback, of whatever size it is set to.</summary>
    private sealed class PictureServer : IDisposable
    {
        private readonly System.Net.HttpListener m_listener = new();
        /// <summary>
        /// Written by the serving task and read by the test, hence the interlocked increment and
        /// the volatile read.
        /// </summary>
        private int m_requests;

        /// <summary>
        /// The listener is started before the constructor returns, so Url can be requested at once.
        /// The serving loop runs unawaited and ends when Dispose closes the listener.
        /// </summary>
        public PictureServer(int size)
        {
            Size = size;
            var port = FreePort();
            Url = $"http://127.0.0.1:{port}/picture.png";
            m_listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            m_listener.Start();
            _ = Task.Run(ServeAsync);
        }

        public string Url { get; }
        /// <summary>
        /// Read afresh for each request, so a test can change the picture between downloads without
        /// changing its address.
        /// </summary>
        public int Size { get; set; }
        public int Requests => Volatile.Read(ref m_requests);

        public void Dispose() => m_listener.Close();

        private async Task ServeAsync()
        {
            while (m_listener.IsListening)
            {
                System.Net.HttpListenerContext context;
                // Closing the listener makes the pending wait throw. The filter takes that as the
                // normal end of the loop; an exception while the listener still runs is not caught
                // here.
                try
                {
                    context = await m_listener.GetContextAsync();
                }
                catch (Exception) when (!m_listener.IsListening)
                {
                    return;
                }
                // Counted before the answer is written, so a client that holds its picture is
                // already included in Requests.
                Interlocked.Increment(ref m_requests);
                using var bitmap = new SkiaSharp.SKBitmap(Size, Size);
                bitmap.Erase(SkiaSharp.SKColors.Gold);
                var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
                context.Response.ContentType = "image/png";
                await context.Response.OutputStream.WriteAsync(png);
                context.Response.Close();
            }
        }

        /// <summary>
        /// HttpListener needs a definite port in its prefix, so a socket bound to port 0 lets the
        /// system choose one. The probe must be stopped before the listener can bind to that port.
        /// </summary>
        private static int FreePort()
        {
            var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            probe.Start();
            var port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            return port;
        }
    }

    [Fact]
    public void An_exact_game_sends_a_request_only_once_the_backend_has_answered_those_before_it()
    {
        using var game = new GameDriver(new() { IsExact = true });
        game.OpenHost();
        var arrivals = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.Backend.RequestReceived += path =>
        {
            // Held up on its way in, the first would be overtaken by a second that left beside it.
            if (path == "/status")
                Thread.Sleep(300);
            arrivals.Enqueue(path);
        };
        List<int> answers = [];

        game.Host.Web.Send(WebCall.Get(game.Backend.Address + "/status"), answer => answers.Add(answer.Status));
        game.Host.Web.Send(WebCall.Get(game.Backend.Address + "/nowhere"), answer => answers.Add(answer.Status));
        // One step is enough for both answers, although the second request has to wait for the
        // first, which the handler delays by 300 milliseconds.
        game.Step();

        Assert.Equal(["/status", "/nowhere"], arrivals);
        Assert.Equal([200, 404], answers);
    }

    [Fact]
    public void Every_request_names_this_installation_and_its_player_once_the_guard_runs()
    {
        using var game = GameDriver.Boot();
        var guard = game.Root.deviceMutexController;
        // The token has to be known before the requests are built, because their constructor
        // already writes it into the URL or the body.
        guard.ParseHeaders(new Dictionary<string, string> { [DeviceMutexController.TokenKey] = "install-7" });

        var get = new TovanRequest("example.org", "/a?b=1", TovanRequestType.GET, null, null, null);
        var post = new TovanRequest("example.org", "/a", TovanRequestType.POST, null, null, null);

        var user = Uri.EscapeDataString(game.Root.GetUserID());
        Assert.Equal(
            $"http://example.org/a?b=1&px_header%5Binstall_token%5D=install-7&px_header%5Buser_id%5D={user}",
            get.m_Url
        );
        // A POST carries the same two values as nested JSON in its body, where the GET has
        // bracketed, percent-encoded query keys. Three dollar signs make three braces the
        // interpolation mark, so the closing "}}" stays literal.
        Assert.Equal(
            $$$"""{"px_header":{"install_token":"install-7","user_id":"{{{game.Root.GetUserID()}}}"}}""",
            System.Text.Encoding.UTF8.GetString(post.m_PostData!)
        );
        Assert.Equal("install-7", Prefs.GetString(DeviceMutexController.TokenKey, ""));
    }
}
