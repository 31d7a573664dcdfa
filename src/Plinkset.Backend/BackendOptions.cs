namespace Plinkset.Backend;

/// <param name="DataFolder">Holds the database. It is created when missing.</param>
public sealed record BackendOptions(string DataFolder)
{
    /// <summary>Where to listen. Port 0 takes a free one.</summary>
    public string Url { get; init; } = "http://127.0.0.1:0";

    /// <summary>The built game content.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// Makes the ids of accounts, clubs and the rows that lists show. What hangs on an id, such as the group of an A/B
    /// test or an order, repeats only where the ids do, so a test world draws them from a seed.
    /// </summary>
    public Func<Guid> NewId { get; init; } = Guid.NewGuid;

    public TimeSpan AccessTokenLifetime { get; init; } = TimeSpan.FromDays(1);

    /// <summary>The key that metrics posts must carry. When unset, one is made at first start and kept.</summary>
    public string? MetricsApiKey { get; init; }

    /// <summary>The oldest analytics batches are dropped to stay within this size.</summary>
    public long MaxAnalyticsBytes { get; init; } = 16 << 20;

    /// <summary>
    /// Whether the backend's own players take part. Off, they do nothing and no list shows them, also those made before.
    /// </summary>
    public bool SimulatedPlayers { get; init; } = true;

    /// <summary>The gift that simulated players send until a real player has sent one here.</summary>
    public string SimulatedGift { get; init; } = "free_coins";

    /// <summary>How many accounts one address may open a minute, after a burst of twice as many.</summary>
    public int SignUpsPerMinute { get; init; } = 10;

    /// <summary>How many connections one address may hold open at once; those past it are closed at once.</summary>
    public int ConnectionsPerAddress { get; init; } = 256;

    /// <summary>Told in one line of what an operator should know, such as a database restored from its copy.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Told of each exception that a route did not expect; the caller only sees a 500.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;
}
