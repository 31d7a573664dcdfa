using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Plinkset.Backend.RefData;
using Plinkset.Backend.Rewards;

namespace Plinkset.Backend.Tests;

/// <summary>A real backend on a folder and a clock of its own. An exception inside a route fails the test.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly ConcurrentQueue<Exception> m_errors = [];

    public TestBackend(Func<BackendOptions, BackendOptions>? configure = null)
    {
        var folder = Directory.CreateTempSubdirectory("plinkset-backend-").FullName;
        var options = new BackendOptions(folder) { Time = Time, OnError = m_errors.Enqueue };
        Options = configure?.Invoke(options) ?? options;
        Server = BackendServer.Start(Options);
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public BackendOptions Options { get; private set; }

    public BackendServer Server { get; private set; }

    /// <summary>A caller that has not signed in.</summary>
    public TestClient Anonymous => new(this);

    // As a game does, it holds a few connections rather than one for each request of a burst.
    internal HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 64 });

    /// <summary>Signs in as a new guest, or from a new device as the guest with that credential.</summary>
    public async Task<TestClient> SignIn(string credential = "")
    {
        var answer = await Anonymous.Post("/api/login/guest", new { credential });
        return TestClient.SignedIn(this, answer);
    }

    /// <summary>A new guest with experience past any level that the content asks for, such as a club's creator's.</summary>
    public async Task<TestClient> SignInSeasoned()
    {
        var player = await SignIn();
        Server.Database.Execute(
            "INSERT INTO inventory_items VALUES (?1, 'xp', 0, ?2)",
            player.UserId,
            """{"reference":"xp","intTraits":{"quantity":100000000}}"""
        );
        return player;
    }

    /// <summary>
    /// The answer of <paramref name="request"/> while the database's writer is kept busy; it fails when the request
    /// waits for the writer.
    /// </summary>
    public async Task<T> WhileWriterBusy<T>(Func<Task<T>> request)
    {
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var database = Server.Database;
        var busy = Task.Run(() =>
            database.InTransaction(() =>
            {
                started.Set();
                return release.Wait(TimeSpan.FromSeconds(60));
            })
        );
        started.Wait();
        try
        {
            return await request().WaitAsync(TimeSpan.FromSeconds(10));
        }
        finally
        {
            release.Set();
            await busy;
        }
    }

    /// <summary>The running time slot of a record's schedule in the content that the backend serves.</summary>
    public (long Start, long End) Slot(string depot, string reference, string scheduleField = "schedule")
    {
        var content = new RewardContent(new DepotCatalog(Options.ContentFolder));
        var schedule = RewardContent.Text(content.Find(depot, reference), scheduleField);
        var now = Time.GetUtcNow().ToUnixTimeSeconds();
        var start = content.CurrentIteration(schedule, now) ?? throw new InvalidOperationException("None runs now.");
        return content.SlotStartingAt(schedule, start)!.Value;
    }

    /// <summary>Moves the clock on to <paramref name="unixTime"/>.</summary>
    public void AdvanceTo(long unixTime) =>
        Time.Advance(DateTimeOffset.FromUnixTimeSeconds(unixTime) - Time.GetUtcNow());

    public void Restart() => Restart(options => options);

    /// <summary>A new server on the same database, with changed options.</summary>
    public void Restart(Func<BackendOptions, BackendOptions> change)
    {
        Server.Stop();
        Options = change(Options);
        Server = BackendServer.Start(Options);
    }

    public void Dispose()
    {
        Http.Dispose();
        Server.Stop();
        Directory.Delete(Options.DataFolder, recursive: true);
        Assert.Empty(m_errors);
    }
}
