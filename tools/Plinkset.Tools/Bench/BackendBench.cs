using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Plinkset.Backend.RefData;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Storage;

namespace Plinkset.Tools.Bench;

/// <summary>
/// The backend alone on loopback, with its own players, under 64 clients that each wait for their answer: sign-ins,
/// inventory posts, profile reads, scoreboard posts and inbox reads in turn, then honest players at a game's pace
/// with and without one player who floods the boards and the batches, then posts that go on while the backend is
/// killed. Every limit is on, so the score posts come from a crowd of players, each within its write limit. Beside it, the
/// floor: bare durable SQLite transactions through the same driver on the same disk. The backend starts on a fresh
/// database, or on the data folder given, which it changes as it runs.
/// </summary>
internal static class BackendBench
{
    private const int Clients = 64;

    // What a shared backend must answer at 64 clients on a fresh database, whatever the disk's floor.
    private const double PostsPerSecond = 9_000;
    private static readonly TimeSpan Phase = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan FloorTime = TimeSpan.FromSeconds(5);

    // Players behind each client of the score phase, so that none passes its write limit in the phase.
    private const int ScorersPerClient = 64;

    // Honest players at a game's pace: a request each quarter of a second, a score post each four.
    private const int HonestPlayers = 16;
    private static readonly TimeSpan HonestPace = TimeSpan.FromMilliseconds(250);
    private const int ScoreEvery = 16;

    /// <param name="fillMegabytes">
    /// Without a data folder, the size of the played database that the second run is on, after the fresh one; 0 runs
    /// only the fresh one.
    /// </param>
    public static void Measure(Targets targets, string? dataFolder = null, int fillMegabytes = 1024)
    {
        var folder = Directory.CreateTempSubdirectory("plinkset-bench-").FullName;
        try
        {
            Console.WriteLine(
                $"backend: {Clients} clients, load before {Load()} on {Environment.ProcessorCount} cores"
            );
            var floor = Floor(Path.Combine(folder, "floor"));
            Console.WriteLine($"  floor: {floor:0} durable transactions a second");
            if (dataFolder is not null)
            {
                // A kept folder is filled once, so that later runs measure the played database without the wait.
                if (DatabaseSize(dataFolder) < (long)fillMegabytes << 20)
                    Fill(dataFolder, fillMegabytes);
                Console.WriteLine($"  on {dataFolder}: {DatabaseSize(dataFolder) >> 20} MB");
                Measure(targets, dataFolder, floor, $" ({DatabaseSize(dataFolder) >> 20} MB)");
                return;
            }
            Measure(targets, Path.Combine(folder, "fresh"), floor, "");
            if (fillMegabytes <= 0)
                return;
            var played = Path.Combine(folder, "played");
            Fill(played, fillMegabytes);
            Measure(targets, played, floor, $" ({DatabaseSize(played) >> 20} MB)");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Fill(string folder, int megabytes)
    {
        var clock = Stopwatch.StartNew();
        var filled = BackendFill.Fill(folder, (long)megabytes << 20, Clients, TodaysBoard());
        Console.WriteLine(
            $"  filled by {filled} players in {clock.Elapsed.TotalSeconds:0} s: {DatabaseSize(folder) >> 20} MB, load {Load()}"
        );
    }

    private static void Measure(Targets targets, string folder, double floor, string on)
    {
        var (posts, _, errors, lost) = Run(folder, targets, floor, on);
        Console.WriteLine($"  load after {Load()}");
        targets.AtLeast($"backend{on}: inventory posts a second", posts, PostsPerSecond, "", floor);
        targets.AtMost($"backend{on}: errors", errors, 0, "");
        targets.AtMost($"backend{on}: acknowledged writes lost to SIGKILL", lost, 0, "");
    }

    /// <summary>Today's slot of the tug of war, whose user boards take anyone's scores.</summary>
    internal static (long Start, long End) TodaysBoard()
    {
        var content = new RewardContent(new DepotCatalog(Path.Combine(AppContext.BaseDirectory, "content")));
        var schedule = RewardContent.Text(content.Find("TeamLeaderboardEvents_4_11", "tvt_tug"), "eventSchedule");
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        return
            content.CurrentIteration(schedule, now) is { } start && content.SlotStartingAt(schedule, start) is { } slot
            ? slot
            : throw new InvalidOperationException("The content runs no tug of war today.");
    }

    internal static long DatabaseSize(string folder) =>
        new FileInfo(Path.Combine(folder, Database.FileName)) is { Exists: true } file ? file.Length : 0;

    private static string Load() =>
        File.ReadAllText("/proc/loadavg").Split(' ')[..3] is var load ? string.Join(' ', load) : "";

    private static double Floor(string folder)
    {
        Directory.CreateDirectory(folder);
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "floor.db")};Pooling=False");
        connection.Open();
        Execute(connection, Database.Settings + "CREATE TABLE rows (id INTEGER PRIMARY KEY, value TEXT NOT NULL);");
        using var insert = connection.CreateCommand();
        insert.CommandText = "INSERT OR REPLACE INTO rows VALUES ($id, $value)";
        var id = insert.Parameters.Add("$id", SqliteType.Integer);
        insert.Parameters.AddWithValue("$value", new string('x', 200));
        var clock = Stopwatch.StartNew();
        var count = 0;
        while (clock.Elapsed < FloorTime)
        {
            Execute(connection, "BEGIN IMMEDIATE");
            id.Value = count++ % 1000;
            insert.ExecuteNonQuery();
            Execute(connection, "COMMIT");
        }
        return count / clock.Elapsed.TotalSeconds;
    }

    private static (double Posts, double P99, int Errors, int Lost) Run(
        string folder,
        Targets targets,
        double floor,
        string on
    )
    {
        var backend = new BackendProcess(folder);
        using var http = Client(backend.Address);
        var players = Enumerable.Range(0, Clients).Select(_ => new BenchPlayer(http)).ToArray();
        var errors = 0;
        try
        {
            errors += Count(
                Task.WhenAll(players.Select(async player => await player.SignIn() && await player.Fetch()))
            );
            var others = players.Select(player => player.UserId).Take(10).ToArray();

            // A day's board of the content, so that no hour turns over mid-run; the backend's own players fill it as
            // they play.
            var (start, end) = TodaysBoard();
            var named = new BenchPlayer.BoardName("tvt_tug", "Red Dragons", start, end, "leaderboard_event_user");
            var board = named.Wire;

            var scorers = players
                .Select(_ => Enumerable.Range(0, ScorersPerClient).Select(_ => new BenchPlayer(http)).ToArray())
                .ToArray();
            errors += Count(Task.WhenAll(scorers.SelectMany(crowd => crowd).Select(player => player.SignIn())));

            var signIns = Race(players, player => player.SignIn(), Phase);
            var posts = Race(players, player => player.Post(), Phase);
            var reads = Race(players, player => player.ReadProfiles(others), Phase);
            var turns = new int[Clients];
            var scores = Race(
                Enumerable.Range(0, Clients).ToArray(),
                client => scorers[client][turns[client]++ % ScorersPerClient].PostScore(board, 1),
                Phase
            );
            var inbox = Race(players, player => player.ReadInbox(), Phase);

            var honest = players.Take(HonestPlayers).ToArray();
            var quiet = Honest(honest, named, others, attacker: null);
            var attacked = Honest(honest, named, others, attacker: players[^1]);
            Console.WriteLine($"  honest players, quiet: {quiet}");
            Console.WriteLine($"  honest players, one flooding boards and batches: {attacked}");
            targets.AtMost(
                $"backend{on}: honest 99th percentile under a flood, against the quiet one",
                attacked.Percentile(0.99) / Math.Max(quiet.Percentile(0.99), 1),
                2,
                "x"
            );
            errors += quiet.Errors + attacked.Errors;
            Race[] all = [signIns, posts, reads, scores, inbox];
            foreach (
                var (what, race) in new[]
                {
                    ("sign-ins", signIns),
                    ("inventory posts", posts),
                    ("profile reads", reads),
                    ("scoreboard posts", scores),
                    ("inbox reads", inbox),
                }
            )
            {
                Console.WriteLine($"  {what}: {race}");
                targets.AtMost($"backend{on}: 99th percentile of {what}", race.Percentile(0.99), 50, " ms");
            }
            targets.AtLeast($"backend{on}: scoreboard posts a second", scores.PerSecond, PostsPerSecond, "", floor);
            errors += all.Sum(race => race.Errors);

            var lost = KillMidRun(folder, ref backend, players);
            return (posts.PerSecond, posts.Percentile(0.99), errors, lost);
        }
        finally
        {
            backend.Dispose();
        }
    }

    /// <summary>Posts go on while the backend dies; what it acknowledged must be there when it comes back.</summary>
    private static int KillMidRun(string folder, ref BackendProcess backend, BenchPlayer[] players)
    {
        var dying = backend;
        using var stop = new CancellationTokenSource();
        var posting = players
            .Select(async player =>
            {
                while (!stop.IsCancellationRequested && await player.Post()) { }
            })
            .ToArray();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        dying.Kill();
        stop.Cancel();
        Task.WaitAll(posting);
        dying.Dispose();

        backend = new BackendProcess(folder);
        using var http = Client(backend.Address);
        var lost = 0;
        foreach (var player in players)
        {
            player.Http = http;
            var stored = player.Stored().GetAwaiter().GetResult();
            if (stored is null || stored < player.Acknowledged)
                lost++;
        }
        Console.WriteLine(
            $"  killed with {players.Sum(player => player.Acknowledged)} posts acknowledged; {lost} players found short"
        );
        return lost;
    }

    /// <summary>
    /// Honest players at a game's pace for a phase, with <paramref name="attacker"/>, when given, sending at full
    /// speed on two connections what a flood sent: score posts to boards of made-up keys, and batches of one route
    /// spelled fifty ways. Only the honest players' answers count.
    /// </summary>
    private static Race Honest(
        BenchPlayer[] honest,
        BenchPlayer.BoardName named,
        string[] others,
        BenchPlayer? attacker
    )
    {
        using var stop = new CancellationTokenSource();
        var board = named.Wire;
        var flooding = attacker is null
            ? []
            : Enumerable
                .Range(0, 2)
                .Select(lane =>
                    Task.Run(async () =>
                    {
                        // Bounded: it ends with the phase, and loops only on loopback.
                        while (!stop.IsCancellationRequested)
                            _ =
                                lane % 2 == 0
                                    ? await attacker.PostToMadeUpBoards(named)
                                    : await attacker.PostSpelledBatch(named);
                    })
                )
                .ToArray();
        var turn = new int[honest.Length];
        var race = Race(
            Enumerable.Range(0, honest.Length).ToArray(),
            index =>
                (turn[index]++ % 4) switch
                {
                    0 => honest[index].Post(),
                    1 => honest[index].ReadInbox(),
                    2 => honest[index].ReadProfiles(others),
                    _ => turn[index] % ScoreEvery == 0 ? honest[index].PostScore(board, 1) : honest[index].Post(),
                },
            Phase,
            HonestPace
        );
        stop.Cancel();
        Task.WaitAll(flooding);
        return race;
    }

    private static Race Race(BenchPlayer[] players, Func<BenchPlayer, Task<bool>> act, TimeSpan length) =>
        Race(Enumerable.Range(0, players.Length).ToArray(), index => act(players[index]), length);

    /// <param name="pace">When given, each client sends at most once in this time, as a game does.</param>
    private static Race Race(int[] clients, Func<int, Task<bool>> act, TimeSpan length, TimeSpan? pace = null)
    {
        var race = new Race();
        var clock = Stopwatch.StartNew();
        Task.WaitAll(
            clients.Select(async client =>
            {
                while (clock.Elapsed < length)
                {
                    var start = Stopwatch.GetTimestamp();
                    var succeeded = await act(client);
                    var took = Stopwatch.GetElapsedTime(start);
                    race.Add(took.TotalMilliseconds, succeeded);
                    if (pace is { } every && every > took)
                        await Task.Delay(every - took);
                }
            })
        );
        race.End(clock.Elapsed);
        return race;
    }

    private static int Count(Task<bool[]> outcomes) => outcomes.GetAwaiter().GetResult().Count(ok => !ok);

    internal static HttpClient Client(Uri address) =>
        new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Clients })
        {
            BaseAddress = address,
            Timeout = TimeSpan.FromSeconds(30),
        };

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
