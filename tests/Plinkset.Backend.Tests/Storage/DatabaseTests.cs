/*
 * Drives a whole backend on a temporary data folder and damages, copies or locks its SQLite files
 * to see what a restart makes of them. Most tests here follow one path: sign a player in, store a
 * balance, stop the server, alter the files, restart, then read the player and balance back. Files
 * are altered only while the server is stopped, since a running one holds them open and may still
 * write to them. The helpers build the state a killed process leaves by copying files under an
 * open connection and moving them into place once it has closed. Later tests cover the shared
 * writer: which requests wait for it, and how one failure stays apart from other work.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Tests.Storage;

public sealed class DatabaseTests : IDisposable
{
    private const string Inventory = "/inventory2/api/inventory";

    /// <summary>
    /// Collects the lines the backend logs, so a test can tell a silent recovery from a reported
    /// one. The queue may be filled from the server's threads while the test reads it.
    /// </summary>
    private readonly ConcurrentQueue<string> m_log = [];
    private readonly TestBackend m_backend;

    public DatabaseTests() => m_backend = new TestBackend(options => options with { Log = m_log.Enqueue });

    private string LivePath => Path.Combine(m_backend.Options.DataFolder, Database.FileName);

    public void Dispose() => m_backend.Dispose();

    /// <summary>
    /// The length is how many leading bytes survive: -1 deletes the file, 0 empties it, 50 ends
    /// within SQLite's 100-byte header, and 8192 keeps the header but loses later pages.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(8192)]
    public async Task A_lost_or_damaged_database_comes_back_from_its_copy_with_the_same_player_and_balances(int length)
    {
        var player = await m_backend.SignIn();
        await Post(player, ("cash", 1234));
        m_backend.Server.Stop();
        if (length < 0)
            File.Delete(LivePath);
        else
            File.WriteAllBytes(LivePath, File.ReadAllBytes(LivePath)[..length]);

        m_backend.Restart();

        // Exactly one line may be logged, so a second recovery or any other report fails the test
        // as well.
        var line = Assert.Single(m_log);
        Assert.Contains($"{LivePath} was replaced by its copy", line);
        Assert.Equal(player.UserId, (await m_backend.SignIn(player.Credential)).UserId);
        Assert.Equal(
            1234,
            Assert.Single(m_backend.Server.Service<InventoryService>().ItemsOf(player.UserId)).Quantity()
        );
        // What remains of a damaged file is kept under a new name. A deleted one leaves nothing to
        // keep, so -1 is left out.
        if (length >= 0)
            Assert.Single(Directory.GetFiles(m_backend.Options.DataFolder, "backend.damaged-*.db"));
    }

    // An earlier build kept a rollback journal; this one keeps a write-ahead log. Neither may meet the copy.
    [Theory]
    [InlineData("-journal")]
    [InlineData("-wal")]
    public async Task A_log_left_behind_by_a_lost_database_is_set_aside_rather_than_played_into_its_copy(string log)
    {
        var player = await m_backend.SignIn();
        m_backend.Server.Stop();
        // Made before the balance is stored, so this log belongs to an older state than the copy
        // that will be restored.
        var stale = StaleLogOf(LivePath, log);
        m_backend.Restart();
        await Post(player, ("cash", 1234));
        m_backend.Server.Stop();
        File.Delete(LivePath);
        // Takes the name SQLite looks for beside the database. Played into the restored copy, it
        // would bring in pages of another state.
        File.Copy(stale, LivePath + log, overwrite: true);

        m_backend.Restart();

        Assert.Equal(
            1234,
            Assert.Single(m_backend.Server.Service<InventoryService>().ItemsOf(player.UserId)).Quantity()
        );
        Assert.Single(Directory.GetFiles(m_backend.Options.DataFolder, $"backend.damaged-*.db{log}"));
    }

    [Fact]
    public async Task A_database_of_the_journal_kept_by_earlier_builds_opens_whole_and_keeps_a_log_from_then_on()
    {
        var player = await m_backend.SignIn();
        await Post(player, ("cash", 1234));
        m_backend.Server.Stop();
        // What an earlier build leaves when it is killed in the middle of a commit.
        using (var earlier = new SqliteConnection($"Data Source={LivePath};Pooling=False"))
        {
            earlier.Open();
            // With a cache of one page SQLite has to write changed pages to the database file
            // before the commit. The file is then half changed, and only the journal holds the old
            // pages.
            Run(earlier, "PRAGMA journal_mode = TRUNCATE; PRAGMA cache_size = 1; BEGIN; DELETE FROM users;");
            Run(earlier, "UPDATE inventory_items SET item = 'x'");
            // Both files are copied while the transaction is open, because closing the connection
            // rolls it back and clears the journal.
            File.Copy(LivePath, LivePath + ".killed");
            File.Copy(LivePath + "-journal", LivePath + ".killed-journal");
        }
        File.Move(LivePath + ".killed", LivePath, overwrite: true);
        File.Move(LivePath + ".killed-journal", LivePath + "-journal", overwrite: true);

        m_backend.Restart();

        // Nothing logged means the copy was not used: the users and the balance came back by
        // rolling the journal back into the database.
        Assert.Empty(m_log);
        Assert.Equal(player.UserId, (await m_backend.SignIn(player.Credential)).UserId);
        Assert.Equal(
            1234,
            Assert.Single(m_backend.Server.Service<InventoryService>().ItemsOf(player.UserId)).Quantity()
        );
        Assert.Equal("wal", m_backend.Server.Database.Scalar<string>("PRAGMA journal_mode"));
    }

    [Fact]
    public async Task A_write_commits_while_a_read_is_under_way_and_the_log_is_empty_once_writes_rest()
    {
        var player = await m_backend.SignIn();
        using var reader = new SqliteConnection($"Data Source={LivePath};Mode=ReadOnly;Pooling=False");
        reader.Open();
        // BEGIN alone takes no snapshot in SQLite; the SELECT does, and holds it until the
        // ROLLBACK below.
        Run(reader, "BEGIN; SELECT count(*) FROM users;");

        var write = Post(player, ("cash", 1234));

        // WhenAny returns whichever task ends first, so getting the write back shows it did not
        // wait for the open read.
        Assert.Same(write, await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(5))));
        await write;
        // A log cannot be emptied while a reader still depends on it, so the reader has to let go
        // before the wait starts.
        Run(reader, "ROLLBACK");
        var log = new FileInfo(LivePath + "-wal");
        // Allows 100 tries of 50 ms, about five seconds. FileInfo remembers the length it read,
        // hence the Refresh on each round.
        for (var tries = 0; tries < 100 && log.Length > 0; tries++)
        {
            await Task.Delay(50);
            log.Refresh();
        }
        Assert.Equal(0, log.Length);
    }

    // A cut log is set aside when the database took in all its pages, and else loses them, so the copy comes back.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public async Task A_log_that_lost_committed_pages_brings_back_the_copy_and_a_whole_one_is_played_in(
        bool isCut,
        bool isTakenIn
    )
    {
        var player = await m_backend.SignIn();
        await Post(player, ("cash", 1234));
        m_backend.Server.Stop();
        KillWithPagesInTheLog(LivePath, isTakenIn);
        if (isCut)
        {
            // Half of the log is dropped, and with it some of the commits that
            // KillWithPagesInTheLog made.
            var log = File.ReadAllBytes(LivePath + "-wal");
            File.WriteAllBytes(LivePath + "-wal", log[..(log.Length / 2)]);
        }

        m_backend.Restart();

        // Only a cut log whose pages the database lacks costs data. Whole log: no report, probe
        // kept. Cut but taken in: log set aside, probe kept. Cut and not taken in: copy restored,
        // probe gone. The balance was stored before the stop, so it must survive in all three.
        var isLost = isCut && !isTakenIn;
        Assert.Equal(isLost ? 1 : 0, m_log.Count(line => line.Contains($"{LivePath} was replaced by its copy")));
        Assert.Equal(isCut && isTakenIn ? 1 : 0, m_log.Count(line => line.Contains("so the log was set aside")));
        Assert.Equal(
            isLost ? 0 : 1,
            m_backend.Server.Database.Scalar<long>("SELECT count(*) FROM secrets WHERE name = 'probe'")
        );
        Assert.Equal(
            1234,
            Assert.Single(m_backend.Server.Service<InventoryService>().ItemsOf(player.UserId)).Quantity()
        );
    }

    // What a backend killed between commits leaves: pages in the log that the database has yet to take in.
    private static void KillWithPagesInTheLog(string database, bool isTakenIn)
    {
        string[] files = [database, database + "-wal", database + "-shm"];
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            // Otherwise SQLite could move pages into the database by itself, and the log would no
            // longer hold the only new ones.
            Run(connection, "PRAGMA wal_autocheckpoint = 0");
            // Each run commits on its own and writes 6000 hex digits, so the log grows by many
            // pages while the table keeps one probe row.
            for (var i = 0; i < 20; i++)
                Run(connection, "INSERT OR REPLACE INTO secrets VALUES ('probe', hex(randomblob(3000)))");
            // A passive checkpoint copies the pages into the database but leaves the log file at
            // its length, so there is still something to cut.
            if (isTakenIn)
                Run(connection, "PRAGMA wal_checkpoint(PASSIVE)");
            // Must happen before the connection closes, as the last one to close takes the log
            // into the database and deletes it.
            foreach (var file in files)
                File.Copy(file, file + ".killed");
        }
        foreach (var file in files)
            File.Move(file + ".killed", file, overwrite: true);
    }

    // A log of another moment of the database: its users gone, its secrets changed.
    private static string StaleLogOf(string database, string log)
    {
        // Works on a second file, so the live database stays as the stop left it.
        var scratch = Path.Combine(Path.GetDirectoryName(database)!, "scratch.db");
        File.Copy(database, scratch);
        using var connection = new SqliteConnection($"Data Source={scratch};Pooling=False");
        connection.Open();
        // Either way the log must outlive the statements: the journal by a transaction left open
        // with a tiny cache, the write-ahead log by turning automatic checkpoints off.
        Run(
            connection,
            log == "-journal"
                ? "PRAGMA journal_mode = TRUNCATE; PRAGMA cache_size = 1; BEGIN;"
                : "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;"
        );
        Run(connection, "DELETE FROM users; UPDATE secrets SET value = 'x';");
        var stale = scratch + ".stale" + log;
        // The connection is disposed only on return, so the log still exists here.
        File.Copy(scratch + log, stale);
        return stale;
    }

    // The lock file, which the backend takes and lets go of, holds nothing.
    private static List<string> Contents(string folder) =>
        [
            .. Directory
                .GetFiles(folder)
                .Where(file => Path.GetFileName(file) != FolderLock.FileName)
                .Order(StringComparer.Ordinal)
                .Select(file => $"{Path.GetFileName(file)} {Convert.ToBase64String(File.ReadAllBytes(file))}"),
        ];

    /// <summary>
    /// Runs all statements of the text in order and ignores any rows. A BEGIN stays in force on the
    /// connection for the next call.
    /// </summary>
    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_damaged_database_without_a_sound_copy_is_refused_and_left_as_it_is(bool hasLog)
    {
        await m_backend.SignIn();
        m_backend.Server.Stop();
        // A log beside it is what SQLite would play into the database and copy in when it closes.
        if (hasLog)
            KillWithPagesInTheLog(LivePath, isTakenIn: false);
        var bytes = File.ReadAllBytes(LivePath);
        // With a log, half of the file is kept; without one, the first 8192 bytes. In both cases
        // the copy is cut to 4096, so neither file can serve.
        var torn = bytes[..(hasLog ? bytes.Length / 2 : 8192)];
        File.WriteAllBytes(LivePath, torn);
        var copy = Path.Combine(m_backend.Options.DataFolder, Database.CopyName);
        File.WriteAllBytes(copy, File.ReadAllBytes(copy)[..4096]);
        // Taken after the damage and before the restart, so that any file added, removed, renamed
        // or changed by the refused start shows up as a difference.
        var before = Contents(m_backend.Options.DataFolder);

        var refusal = Assert.Throws<InvalidDataException>(m_backend.Restart);

        Assert.Contains($"{LivePath} is damaged", refusal.Message);
        // The copy is named too, as whoever mends the folder must know that it will not do either.
        Assert.Contains($"its copy {copy} is damaged too", refusal.Message);
        // The message must not advise moving files or starting over.
        Assert.DoesNotContain("move", refusal.Message);
        Assert.DoesNotContain("afresh", refusal.Message);
        Assert.Equal(torn, File.ReadAllBytes(LivePath));
        Assert.Equal(before, Contents(m_backend.Options.DataFolder));
    }

    [Fact]
    public async Task A_start_after_a_clean_stop_leaves_the_copy_of_a_large_database_for_later_and_a_kill_does_not()
    {
        var player = await m_backend.SignIn();
        // Writes 64 rows of 1 MiB of random bytes, about 64 MiB, which makes the database large
        // enough for its copy to be put off.
        m_backend.Server.Database.Execute(
            """
            CREATE TABLE filler (bytes BLOB);
            WITH RECURSIVE counted (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM counted WHERE n < 64)
            INSERT INTO filler SELECT randomblob(1 << 20) FROM counted;
            """
        );
        var copy = Path.Combine(m_backend.Options.DataFolder, Database.CopyName);
        m_backend.Restart();
        // Read after the restart, so the checks below concern only what happens once the server is
        // up.
        var copied = File.GetLastWriteTimeUtc(copy);

        // Writes right after the start ask for a copy, which waits its rest, since the copy holds everything.
        await Post(player, ("cash", 5));
        await Task.Delay(1500);
        Assert.Equal(copied, File.GetLastWriteTimeUtc(copy));
        // A copy under way would show as this file even before the old copy is replaced.
        Assert.False(File.Exists(copy + ".new"));

        // Without the mark of a clean stop, as after a kill, the copy is made again at the start.
        m_backend.Server.Stop();
        // Removing the mark while the server is stopped makes the next start look like one after a
        // kill.
        File.Delete(copy + ".current");
        // Read again after the stop, so only a copy made by the coming start counts as newer.
        copied = File.GetLastWriteTimeUtc(copy);
        m_backend.Restart();
        await WaitUntil(() => File.GetLastWriteTimeUtc(copy) > copied);
    }

    /// <summary>
    /// Checks at once and then every 50 ms. Past 60 seconds the range assertion throws, so a
    /// condition that never holds fails the test instead of hanging it.
    /// </summary>
    private static async Task WaitUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(60));
            await Task.Delay(50);
        }
    }

    [Fact]
    public async Task A_second_backend_on_the_same_folder_refuses_and_the_first_goes_on()
    {
        var player = await m_backend.SignIn();

        // The same options mean the same data folder, which the running backend already holds.
        var refusal = Assert.Throws<FolderInUseException>(() => BackendServer.Start(m_backend.Options));

        Assert.Contains(m_backend.Options.DataFolder, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(200, (await player.Get("/v1/honeypot")).Status);
    }

    [Fact]
    public async Task Writes_that_commit_together_stay_apart_when_one_of_them_fails()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => m_backend.SignIn()));
        // Tokens are fetched beforehand, so the posts below start close together and can share a
        // commit.
        var tokens = await Task.WhenAll(players.Select(async player => (await player.Get(Inventory)).Text("token")));

        // Even players send one item; odd ones add a second, with which their whole request has to
        // fail.
        var answers = await Task.WhenAll(
            players.Select(
                (player, index) =>
                    player.Post(
                        Inventory,
                        new
                        {
                            token = tokens[index],
                            items = index % 2 == 0
                                ? new object[] { Item("cash", index) }
                                : [Item("cash", index), Item("", 1)],
                        }
                    )
            )
        );

        var inventory = m_backend.Server.Service<InventoryService>();
        for (var index = 0; index < players.Length; index++)
        {
            // Player 2 gets 200 and keeps one item. Player 3 gets 400 and keeps none, not even the
            // valid cash sent first. Player 0 sends a quantity of 0 and must still own one item.
            Assert.Equal(index % 2 == 0 ? 200 : 400, answers[index].Status);
            Assert.Equal(index % 2 == 0 ? 1 : 0, inventory.ItemsOf(players[index].UserId).Count);
        }
    }

    [Fact]
    public async Task Work_that_ends_the_shared_transaction_fails_and_the_writer_goes_on()
    {
        var player = await m_backend.SignIn();
        var database = m_backend.Server.Database;

        // The raw ROLLBACK closes the transaction under the writer, so the call has to throw
        // although the statement itself is valid SQL. The kind of exception is left open.
        Assert.ThrowsAny<Exception>(() => database.InTransaction(() => database.Execute("ROLLBACK")));

        // A later write must succeed and be readable, which shows the writer began a new
        // transaction after the failure.
        Assert.Equal(200, (await player.Post("/pii-broker2/api/email", new { email = "ada@example.org" })).Status);
        Assert.Equal("ada@example.org", database.Scalar<string>("SELECT address FROM emails"));
    }

    [Fact]
    public async Task Reads_are_answered_while_the_writer_is_busy_and_a_write_waits_for_it()
    {
        var player = await m_backend.SignIn();
        var database = m_backend.Server.Database;
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // Occupies the writer from inside a transaction until released. The 30-second limit keeps
        // a failing test from blocking it forever.
        var busy = Task.Run(() =>
            database.InTransaction(() =>
            {
                started.Set();
                return release.Wait(TimeSpan.FromSeconds(30));
            })
        );
        // Without this wait the requests could reach the backend before the writer is taken.
        started.Wait();

        var read = await player.Post("/profile/api/users/others", new { user_ids = new[] { player.UserId } });
        // Left unawaited on purpose: it cannot finish before the release, and awaiting it here
        // would stall until the 30 seconds ran out.
        var write = player.Post("/pii-broker2/api/email", new { email = "ada@example.org" });

        Assert.Equal(200, read.Status);
        await Task.Delay(100);
        Assert.False(write.IsCompleted);
        release.Set();
        // True means the release ended the wait; false would mean it timed out and the writer was
        // free too early.
        Assert.True(await busy);
        Assert.Equal(200, (await write).Status);
    }

    private static object Item(string reference, int quantity) => new { reference, intTraits = new { quantity } };

    /// <summary>
    /// Reads a token first, since the post has to carry one, and checks the statusCode in the body,
    /// so a balance that was not stored fails here rather than in a later assertion.
    /// </summary>
    private static async Task Post(TestClient player, (string Reference, int Quantity) item)
    {
        var token = (await player.Get(Inventory)).Text("token");
        var answer = await player.Post(Inventory, new { token, items = new[] { Item(item.Reference, item.Quantity) } });
        Assert.Equal(0, (int)answer.Json["statusCode"]!);
    }
}
