/*
 * Takes batches of metrics that clients post and folds them into one table keyed by name. Record
 * checks the API key, then passes each gauge and counter to Write, and ValueOf reads a single
 * total back. Both kinds share the same names, so a name sent as a gauge of 10 and a counter of 2
 * in one post ends at 12, because gauges are written first.
 */
using System.Text.Json.Serialization;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Metrics;

/// <summary>Sums the clients' counters and keeps their latest gauges.</summary>
public sealed class MetricsService(BackendContext context) : IService
{
    private const int MaxNames = 1000;
    private const int MaxNameLength = 128;

    private readonly Database m_database = context.Database;

    /// <summary>
    /// An empty configured key counts as none, and the secret kept in the database is used instead.
    /// </summary>
    public string ApiKey { get; } =
        context.Options.MetricsApiKey is { Length: > 0 } key ? key : context.Database.KeptSecret("metrics_key");

    public string Tables => "CREATE TABLE IF NOT EXISTS metrics (name TEXT PRIMARY KEY, value INTEGER NOT NULL);";

    // Every copy of the game carries the key, so the key alone would not stop one address from flooding the writer.
    public void Map(Routes routes) => routes.PostUnderAddressLimit("/metrics", Record, maxBody: 256 << 10);

    public long ValueOf(string metric) => m_database.Scalar<long>("SELECT value FROM metrics WHERE name = ?1", metric);

    private Reply Record(Call call)
    {
        if (!Secrets.AreEqual(call.Header("x-api-key") ?? "", ApiKey))
            throw ApiException.Unauthorized("The API key is wrong.");

        var payload = call.Read<Payload>();
        // A null entry in either list reaches Write with a null name, which is refused there as a
        // bad request.
        foreach (var gauge in payload.Gauges)
            Write(gauge?.Metric, gauge?.Value, isDelta: false);
        foreach (var counter in payload.Counters)
            Write(counter?.Metric, counter?.Delta, isDelta: true);

        // Counted after the writes, since only then is it known which names were new: with 1000
        // names stored, a post that updates known ones passes, and one that adds a name makes 1001
        // and is refused.
        return m_database.Scalar<long>("SELECT count(*) FROM metrics") <= MaxNames
            ? Reply.Ok
            : throw ApiException.TooLarge($"At most {MaxNames} metrics are kept.");
    }

    private void Write(string? name, int? value, bool isDelta)
    {
        if (name is not { Length: > 0 and <= MaxNameLength })
            throw ApiException.BadRequest($"A metric needs a name of at most {MaxNameLength} characters.");
        // In the update, the bare value is the stored one. With 5 stored and 3 sent, a counter
        // gives 8 and a gauge 3; a name not seen before starts at the sent value either way.
        m_database.Execute(
            "INSERT INTO metrics VALUES (?1, ?2) ON CONFLICT DO UPDATE SET value = ?2 + iif(?3, value, 0)",
            name,
            value,
            isDelta
        );
    }

    private sealed record Payload(
        [property: JsonPropertyName("gauge_list")] Gauge?[] Gauges,
        [property: JsonPropertyName("counter_list")] Counter?[] Counters
    );

    private sealed record Gauge(string Metric, [property: JsonPropertyName("gauge_value")] int Value);

    private sealed record Counter(string Metric, int Delta);
}
