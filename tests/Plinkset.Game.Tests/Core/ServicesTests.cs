/*
 * Checks a range of services of a booted game: attribution and revenue events, the rating prompt,
 * support tickets, JSON helpers, component searches and picture caches. Each test runs in its own
 * instance of the class and so with its own game. Work that finishes later is awaited with
 * WaitUntil, which steps the game until the condition holds. Pictures come from a small local
 * server where a real one is needed, and from the status address where none should be found.
 */
using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json;
using Plinkset.Backend.Hosting;
using Plinkset.Game.Core.Attribution;
using Plinkset.Game.Core.Util;
using Plinkset.Game.Net;
using Plinkset.Game.Platform.Sound;
using SkiaSharp;

namespace Plinkset.Game.Tests.Core;

public sealed class ServicesTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The limits belong to the dearer band, and the index falls as the price rises: 4.99 gives 21,
    /// 5 and 19.99 give 20, and 20 gives 19.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 21)]
    [InlineData(5f, 20)]
    [InlineData(19.99f, 20)]
    [InlineData(20f, 19)]
    public void Revenue_is_reported_after_its_value_band(float price, int band)
    {
        var account = m_game.Root.BingoEnvironment.attribution!;

        m_game.Root.m_adjust!.SendAdjustRevenueEvent("order", price, "USD");

        // Each message ends in a token of six characters, which the range cuts out. The band's
        // event has to come first and the general revenue event second.
        Assert.Equal(
            [account.eventTokens[band], account.revenueToken],
            m_game.Log.Entries.TakeLast(2).Select(entry => entry.Message[^6..])
        );
    }

    [Fact]
    public void The_first_attribution_stands_with_non_ascii_letters_replaced_and_an_empty_one_changes_nothing()
    {
        var service = new ScriptedAttribution();
        var adjust = new PXAdjust(service, new AttributionSettings { appToken = "app" });
        adjust.Initialize(() => "user", m_game.Root.m_tovanDevice, "1", "zuli");
        Assert.Equal(
            new AttributionConfig(
                "app",
                AttributionEnvironment.Production,
                AttributionLogLevel.Suppress,
                AllowSuppressLogLevel: true,
                SendInBackground: false,
                EventBuffering: false,
                LaunchDeferredDeepLink: true
            ),
            service.Config
        );

        // The accented letter lies outside ASCII and is stored as a question mark.
        service.Deliver(new InstallAttribution { Network = "first", Campaign = "caf\u00e9" });
        var second = new InstallAttribution { Network = "second", Creative = "ad" };
        service.Deliver(second);
        // Two things are kept apart here. The field follows the latest delivery, even a null one,
        // while the dictionary below keeps the first value for each key: "second" does not replace
        // "first", but the creative is added because that key was still free.
        Assert.Same(second, adjust.m_attribution);
        service.Deliver(null);
        Assert.Null(adjust.m_attribution);

        Assert.Equal(
            new Dictionary<string, string>
            {
                ["network"] = "first",
                ["campaign"] = "caf?",
                ["creative"] = "ad",
            },
            adjust.GetAttributionDictionary()
        );
        Assert.Equal(["cv_android_id", "application_cd", "zuli"], service.SessionKeys);
    }

    /// <summary>
    /// Takes the place of the attribution service: Start records what it is given, and an
    /// attribution arrives only when a test calls Deliver.
    /// </summary>
    private sealed class ScriptedAttribution : IAttributionService
    {
        private Action<InstallAttribution>? m_onAttribution;

        public string Adid => "adid";

        public List<string> SessionKeys { get; } = [];

        public AttributionConfig? Config { get; private set; }

        public void Start(
            AttributionConfig config,
            IReadOnlyDictionary<string, string> sessionParameters,
            Action<InstallAttribution> onAttribution
        )
        {
            Config = config;
            SessionKeys.AddRange(sessionParameters.Keys);
            m_onAttribution = onAttribution;
        }

        /// <summary>
        /// Start must have run, or there is no callback to call. Null is let through on purpose,
        /// since a test delivers it.
        /// </summary>
        public void Deliver(InstallAttribution? attribution) => m_onAttribution!(attribution!);

        public void Track(AttributionEvent attributionEvent) { }

        public void CheckForNewAttStatus() { }

        public void ForgetDevice() { }
    }

    [Fact]
    public void A_rating_is_asked_for_only_after_a_win_and_not_again_until_the_reminder_is_due()
    {
        m_game.PutSetting("ratingPromptDaysUntilPrompt", 0);
        m_game.PutSetting("ratingPromptUsesUntilPrompt", 2);
        m_game.Give("xp", 10_000);
        // Edited settings reach the game only with its next start.
        m_game.Restart();
        var rating = m_game.Root.m_ratingPrompt;
        // The other conditions are met by now; the missing win alone holds the prompt back, as the
        // next check shows.
        Assert.False(rating.ShouldPromptForRating());

        rating.m_hasWonBingo = true;
        Assert.True(rating.ShouldPromptForRating());

        rating.UserWantRemind();
        // The reminder is due after seven days: six are not enough, and one more brings the prompt
        // back.
        m_game.World.Time.Advance(TimeSpan.FromDays(6));
        Assert.False(rating.ShouldPromptForRating());
        m_game.World.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(rating.ShouldPromptForRating());
    }

    [Theory]
    [InlineData(Fault.None, false)]
    [InlineData(Fault.ServerError, true)]
    public void A_support_ticket_reports_whether_it_failed(Fault fault, bool expected)
    {
        m_game.Backend.Faults.Set(fault, "/support");
        // Null means that no answer has come yet, so the wait ends on false as well as on true.
        bool? failed = null;

        m_game.Root.m_aid.SendFeedback(
            "Ann",
            "ann@example.com",
            "Hello",
            "other",
            "Hi",
            (result, _) => failed = result
        );
        m_game.WaitUntil(() => failed is not null);

        Assert.Equal(expected, failed);
    }

    [Fact]
    public void A_parse_off_the_main_thread_answers_on_it_and_bad_json_answers_null_after_a_warning()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        List<(int? Value, int Thread)> answers = [];
        // Records the value together with the thread that delivered it; a failed parse passes
        // null, which stays null.
        void Answer(Dictionary<string, object>? parsed) =>
            answers.Add((parsed?.AsInt("a"), Environment.CurrentManagedThreadId));

        JSONHelper.ParseThreaded<Dictionary<string, object>>("""{"a":7}""", Answer);
        JSONHelper.ParseThreaded<Dictionary<string, object>>("{oops", Answer);
        // Nothing may be delivered inside the call itself; the answers come while the game is
        // being stepped.
        Assert.Empty(answers);
        m_game.WaitUntil(() => answers.Count == 2);

        // The two parses may end in either order, so the answers are sorted before comparing.
        // False sorts before true, which puts the 7 ahead of the null.
        Assert.Equal([(7, mainThread), (null, mainThread)], answers.OrderBy(answer => answer.Value is null));
        Assert.Single(m_game.Log.Entries, entry => entry.Message.StartsWith("Invalid JSON:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_serialisable_dictionary_is_stored_as_keys_and_values_side_by_side_and_refuses_lists_that_differ()
    {
        var banks = new SoundBankDictionary();
        // Adding "b" before "a" shows that the order of insertion is kept and not sorted.
        banks.Add("b", new());
        banks.Add("a", new());

        var stored = JsonConvert.SerializeObject(banks);
        Assert.Equal(
            """{"keys":["b","a"],"values":[{"soundBankName":"","soundEvents":{"keys":[],"values":[]}},{"soundBankName":"","soundEvents":{"keys":[],"values":[]}}]}""",
            stored
        );
        Assert.Equal(["b", "a"], JsonConvert.DeserializeObject<SoundBankDictionary>(stored)!.Keys);

        // The type is left open because the serialiser may wrap the exception; ToString includes
        // inner ones, so the message is found either way.
        var uneven = Assert.ThrowsAny<Exception>(() =>
            JsonConvert.DeserializeObject<SerializableDictionary<string, int>>(
                """{"keys":["x","y","z"],"values":[1,2]}"""
            )
        );
        Assert.Contains("there are 3 keys and 2 values after deserialization.", uneven.ToString());
    }

    [Fact]
    public void A_search_upwards_starts_at_the_parent()
    {
        var top = m_game.Host.Scenes.Active.AddChild(new Node());
        var pool = top.Add(new PXImageCacher());
        var middle = top.AddChild(new Node());
        var own = middle.Add(new PXImageCacher());

        // The middle node has a cacher of its own, yet the upward search returns the one above it.
        // GetOrAddComponent looks at the node itself and finds its own instead of adding a second.
        Assert.Same(pool, middle.GetComponentInParents<PXImageCacher>());
        Assert.Same(own, middle.GetOrAddComponent<PXImageCacher>());
        // The cachers below the scene's node do not count, since the search only goes up.
        Assert.Null(m_game.Host.Scenes.Active.GetComponentInParents<PXImageCacher>());
        Assert.Equal(Vector2.Zero, middle.GetCenter());
    }

    [Fact]
    public void All_who_wait_for_a_picture_hear_that_it_was_none()
    {
        var cacher = m_game.Host.Scenes.Active.AddChild(new Node()).Add(new PXImageCacher());
        // The status address answers, but not with a picture, so the download ends in failure.
        // Both requests for the one address must hear of it.
        var url = m_game.Root.BingoEnvironment.networkStatusUrl;
        List<bool> results = [];

        cacher.DownloadImages([url, url], results.Add);
        Assert.Empty(results);
        m_game.WaitUntil(() => results.Count == 2);

        Assert.Equal([false, false], results);
        Assert.False(cacher.isDownloading(url));
    }

    [Fact]
    public void A_request_for_a_picture_under_way_waits_for_its_outcome()
    {
        var cacher = m_game.Host.Scenes.Active.AddChild(new Node()).Add(new PXImageCacher());
        var url = m_game.Root.BingoEnvironment.networkStatusUrl;
        m_game.Backend.Faults.Set(Fault.Hang, "/status");
        List<bool> results = [];

        cacher.DownloadImage(url, results.Add);
        // The first download must really be under way before the second request is made, or the
        // test would not cover joining it.
        m_game.WaitUntil(() => cacher.isDownloading(url));
        cacher.DownloadImage(url, results.Add);
        m_game.Wait(1);

        Assert.Empty(results);
        Assert.True(cacher.isDownloading(url));
    }

    [Fact]
    public void A_picture_is_fetched_once_and_a_cleared_cache_still_answers_who_waits()
    {
        // Port 0 lets the system choose a free port; the actual one can be read from LocalEndpoint
        // once the server has started.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Not awaited, because the loop runs until the server is disposed at the end of the test.
        _ = ServePicture(server);
        var url = $"http://{server.LocalEndpoint}/pet.png";
        var sent = 0;
        // The game sends requests of its own, so only those for this address are counted.
        m_game.Host.Web.Sending += call => sent += call.Url == url ? 1 : 0;
        var cacher = m_game.Host.Scenes.Active.AddChild(new Node()).Add(new PXImageCacher());
        List<bool> results = [];

        cacher.DownloadImages([url, url], results.Add);
        m_game.WaitUntil(() => results.Count == 2);
        // The picture is already cached, so this caller is answered without a second request and
        // the count stays at 1.
        cacher.DownloadImage(url, results.Add);
        m_game.WaitUntil(() => results.Count == 3);
        Assert.Equal([true, true, true], results);
        Assert.Equal(1, sent);
        Assert.NotNull(cacher.GetSprite(url));

        cacher.ClearCache();
        cacher.DownloadImage(url, results.Add);
        m_game.WaitUntil(() => cacher.isDownloading(url));
        // Clearing in the middle of a download forgets its state at once, but not the caller: the
        // fourth result still arrives as true and the sprite is stored then. The second request
        // was needed because the first clearing had emptied the cache.
        cacher.ClearCache();
        Assert.False(cacher.isDownloading(url));
        Assert.Null(cacher.GetSprite(url));
        m_game.WaitUntil(() => results.Count == 4);

        Assert.Equal([true, true, true, true], results);
        Assert.Equal(2, sent);
        Assert.NotNull(cacher.GetSprite(url));
    }

    [Fact]
    public void An_image_cacher_collected_undisposed_with_pictures_in_it_is_reported_as_a_leak()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = ServePicture(server);
        var url = $"http://{server.LocalEndpoint}/pet.png";
        var errors = new List<string>();
        m_game.Host.Logged += entry => errors.Add(entry.Message);
        m_game.ExpectError("Tovan images memory leak, dispose not called on image cacher");

        var loaded = 0;
        // Both cachers load a picture and only the first is disposed. With the empty one made in
        // Abandon, three are collected and exactly one may be reported.
        var cachers = Enumerable.Range(0, 2).Select(_ => new TovanImageCacher()).ToList();
        cachers.ForEach(cacher => cacher.DownloadImage(url, (_, _) => loaded++));
        m_game.WaitUntil(() => loaded == 2);
        cachers[0].Dispose();
        Abandon(cachers);
        // A collection only queues finalizers; the wait lets them run before the errors are
        // counted.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        m_game.Step();

        Assert.Single(errors, error => error.Contains("memory leak"));

        // An empty one holds nothing, and is not reported.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static void Abandon(List<TovanImageCacher> cachers)
        {
            // Without inlining, the reference to this cacher stays in a frame that is gone by the
            // time of the collection. Clearing the list lets go of the others.
            cachers.Add(new TovanImageCacher());
            cachers.Clear();
        }
    }

    /// <summary>
    /// Answers one connection after another with the same picture of 2 by 2 pixels, whatever is
    /// asked for. It ends when the server is disposed and the pending accept fails.
    /// </summary>
    private static async Task ServePicture(TcpListener server)
    {
        using var bitmap = new SKBitmap(2, 2);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        var head = System.Text.Encoding.ASCII.GetBytes(
            $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Type: image/png\r\nContent-Length: {png.Length}\r\n\r\n"
        );
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream(), leaveOpen: true);
            // Skips the request line and headers up to the blank line that ends them; a connection
            // closed early gives null and ends the loop too.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            await client.GetStream().WriteAsync(head.Concat(png).ToArray());
        }
    }
}
