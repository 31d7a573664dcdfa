using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Analytics;

/// <summary>Keeps the newest analytics batches as they were posted.</summary>
public sealed class CollectorService(BackendContext context) : IService
{
    private const string BatchType = "x-corvane-avro/994";

    // Counted on top of each batch, so that a flood of tiny ones stays within the bound too.
    private const int RowOverhead = 64;

    // What one address may hold of the store: a handful of addresses cannot push everybody else's batches out.
    private const int SharesOfStore = 8;

    // "position" is where a batch starts in the stream of all batches, which makes trimming one indexed delete.
    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS analytics_batches (
                position INTEGER PRIMARY KEY,
                received_at INTEGER NOT NULL,
                body BLOB NOT NULL,
                address TEXT NOT NULL DEFAULT '');
            """;

    // The game posts without a token, so what one address may send is bounded instead.
    public void Map(Routes routes) => routes.PostUnderAddressLimit("/v1/messages", Collect);

    // Batches kept before they were counted by address belong to nobody's share.
    public void Start()
    {
        var database = context.Database;
        if (!database.Scalar<bool>("SELECT 1 FROM pragma_table_info('analytics_batches') WHERE name = 'address'"))
            database.Execute("ALTER TABLE analytics_batches ADD COLUMN address TEXT NOT NULL DEFAULT ''");
        database.Execute(
            "CREATE INDEX IF NOT EXISTS analytics_batches_by_address ON analytics_batches (address, position)"
        );
    }

    /// <summary>The kept batches, oldest first.</summary>
    public List<byte[]> Batches() =>
        context.Database.Query(
            "SELECT body FROM analytics_batches ORDER BY position",
            row => row.GetFieldValue<byte[]>(0)
        );

    /// <summary>Drops the oldest batches, of the address or of all, until they hold at most <paramref name="room"/>.</summary>
    private void TrimTo(long room, string? address) =>
        context.Database.Execute(
            $"""
            DELETE FROM analytics_batches WHERE position IN (
                SELECT position FROM (
                    SELECT position, sum(length(body) + ?1) OVER (ORDER BY position DESC) AS newer
                    FROM analytics_batches {(address is null ? "" : "WHERE address = ?3")})
                WHERE newer > ?2)
            """,
            address is null ? [RowOverhead, room] : [RowOverhead, room, address]
        );

    private Reply Collect(Call call)
    {
        if (call.Header("Content-Type") != BatchType)
            throw new ApiException(StatusCodes.Status415UnsupportedMediaType, $"A batch has the type {BatchType}.");
        if (call.Body.Length == 0)
            throw ApiException.BadRequest("The batch is empty.");
        // The game closes a batch before it passes 900,000 bytes.
        if (call.Body.Length > Limits.MaxAddressBody)
            throw ApiException.TooLarge($"A batch may hold {Limits.MaxAddressBody} bytes.");

        var size = call.Body.Length + RowOverhead;
        var bound = context.Options.MaxAnalyticsBytes;
        var share = bound / SharesOfStore;
        if (size > share)
            throw ApiException.TooLarge("The batch is larger than one address's share of the collector's store.");

        var database = context.Database;
        var address = $"{call.Http.Connection.RemoteIpAddress}";
        var start = database.Scalar<long>(
            "SELECT position + length(body) + ?1 FROM analytics_batches ORDER BY position DESC LIMIT 1",
            RowOverhead
        );
        // The address makes room in its own share first, then the oldest of all make room in the store.
        TrimTo(share - size, address);
        TrimTo(bound - size, null);
        database.Execute(
            "INSERT INTO analytics_batches (position, received_at, body, address) VALUES (?1, ?2, ?3, ?4)",
            start,
            context.UnixTime,
            call.Body,
            address
        );
        return Reply.Ok;
    }
}
