/*
 * Runs the SDK's remote log against a loopback server on a virtual clock. The constructor starts
 * the SDK with the log service on. Each test sets the server's answer, logs, moves time with Wait
 * or Skip, and compares the posted batches as "message*visits" text. Tests of a kill call Restart
 * and then StartRemoteLog again, so that the new host picks up what the old one left in CacheDir.
 */
using Newtonsoft.Json.Linq;

namespace Corvane.CommonSdk.Tests.Logging;

public sealed class ServiceLoggerWriterTests : SdkTest
{
    private static readonly Logger s_log = LoggerManager.GetLogger("Game");

    private readonly TestServer m_server = new();

    public ServiceLoggerWriterTests() => StartRemoteLog();

    private static string CacheDir => Path.Combine(new CommonSettings().ApplicationDataPath, "Logger");

    /// <summary>Each batch that the server got, as its messages and their counts.</summary>
    private string[] Batches =>
        [
            .. m_server.Calls.Select(call =>
                string.Join(
                    ' ',
                    JObject.Parse(call.Body)["logs"]!.Select(entry => $"{entry["message"]}*{entry["visits"]}")
                )
            ),
        ];

    public override void Dispose()
    {
        // The base call comes last because it asserts that no logged error is left and may throw;
        // the server is released by then.
        m_server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Repeats_are_folded_and_leave_at_the_latest_250_ms_after_the_first()
    {
        s_log.Info("below the level");
        Log.Warning("engine");
        // "engine" opens the batch at 0 ms and an "again" follows every 50 ms until 200. Nothing
        // may have left at any of these checks, yet at 250 ms the batch goes, so new entries do
        // not push the deadline back.
        for (var count = 0; count < 5; count++)
        {
            Assert.Empty(Batches);
            s_log.Warn("again");
            Wait(50);
        }
        Wait(20);

        Assert.Equal(["engine*1 again*5"], Batches);
        var call = m_server.Calls[0];
        var body = JObject.Parse(call.Body);
        Assert.Equal(
            ("POST /logs/submit", "1.0", "Warn"),
            (call.Target, (string?)body["context"]!["appVersion"], (string?)body["logs"]![1]!["level"])
        );
        var engine = body["logs"]![0]!;
        Assert.Equal(
            ("Engine", "Warn", 0, JTokenType.Null, JTokenType.Null, null, true),
            (
                (string?)engine["category"],
                (string?)engine["level"],
                (int)engine["line"]!,
                engine["method"]!.Type,
                engine["logContext"]!.Type,
                engine["exception"],
                ((string?)engine["stackTrace"])?.Contains(
                    nameof(Repeats_are_folded_and_leave_at_the_latest_250_ms_after_the_first)
                )
            )
        );
        // Only the engine's entry carries a stack trace; for the SDK's own logger the key is
        // absent.
        Assert.Null(body["logs"]![1]!["stackTrace"]);
    }

    /// <summary>
    /// The last expected batch is the one that "third" sets off, so expected[..^1] is what was
    /// posted before it: "first" twice after a 500, once after a 400.
    /// </summary>
    [Theory]
    [InlineData(500, "first*1", "first*1", "second*1 third*1")]
    [InlineData(400, "first*1", "second*1 third*1")]
    public void A_failed_batch_is_retried_a_refused_one_dropped_and_what_came_meanwhile_waits_for_the_next(
        int status,
        params string[] expected
    )
    {
        m_server.Answer(status);
        s_log.Warn("first");
        Skip(101);
        s_log.Warn("second");
        // The failing answer must be read before the server's answer changes below, since the
        // server sends whatever is set at that moment.
        Wait(10);

        m_server.Answer(204);
        Skip(30_001);
        Wait(200);
        Assert.Equal(expected[..^1], Batches);

        s_log.Warn("third");
        Wait(200);
        Assert.Equal(expected, Batches);
    }

    /// <summary>
    /// With a cache of 4, the six letters push out a and b. Both prunings fold into one report with
    /// 2 visits, and the next batch does not repeat it.
    /// </summary>
    [Fact]
    public void An_overflow_drops_the_oldest_and_is_reported_once()
    {
        foreach (var letter in "abcdef")
            s_log.Warn($"{letter}");
        Wait(200);
        s_log.Warn("next");
        Wait(200);

        Assert.Equal(["c*1 d*1 e*1 f*1 Cache maximum size exceeded, pruning oldest keys.*2", "next*1"], Batches);
    }

    [Fact]
    public void What_a_pause_stored_is_sent_after_a_kill_but_no_entry_whose_id_is_a_path()
    {
        m_server.Answer(500);
        s_log.Warn("under way");
        Host.SetPaused(true);
        Host.SetPaused(false);
        Wait(200);
        s_log.Warn("open");
        Host.SetPaused(true);
        // One stored folder has no ".inflight" file, and Single fails the test if that is not so.
        // The forged entry goes there, into the batch not yet posted.
        var open = Disk.ListFolders(CacheDir).Single(folder => !Disk.Exists(Path.Combine(folder, ".inflight")));
        Disk.WriteText(Path.Combine(open, "forged"), """{ "guid": "../../escaped", "message": "forged" }""");

        Restart();
        m_server.Answer(200);
        StartRemoteLog();
        Wait(200);
        // The first post got the 500 and the second came after the restart. "open" was loaded too,
        // but leaves only with the next entry.
        Assert.Equal(["under way*1", "under way*1"], Batches);
        s_log.Warn("later");
        Wait(200);

        Assert.Equal(["under way*1", "under way*1", "open*1 later*1"], Batches);
        Assert.Empty(Disk.List(Assert.Single(Disk.ListFolders(CacheDir))));
        ExpectError("Failed loading log entry from storage: ");
    }

    [Fact]
    public void A_batch_cut_off_in_flight_is_posted_again_even_when_nothing_of_it_was_stored()
    {
        m_server.Answer(500);
        s_log.Warn("never paused");
        Wait(200);

        Restart();
        m_server.Answer(200);
        StartRemoteLog();
        Wait(200);

        // Without a pause the entry never reached the disk, so the second post has an empty "logs"
        // array.
        Assert.Equal(["never paused*1", ""], Batches);
        Assert.Empty(Disk.List(Assert.Single(Disk.ListFolders(CacheDir))));
    }

    private void StartRemoteLog() =>
        Start(settings =>
            settings
                .LogServiceEnable(true)
                .LogServiceEndpoint(m_server.Address)
                .LogServiceMinLogLevel(LogLevel.Warn)
                .LogServiceEngineLogs(true)
                .LogServiceMaxCache(4)
        );
}
