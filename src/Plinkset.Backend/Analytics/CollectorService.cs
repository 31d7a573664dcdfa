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

    // The key of the whole store's size: no address is written so.
    private const string AllAddresses = "*";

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

    // Batches kept before they were counted by address belong to nobody's share. What each address holds, and all of
    // them under a key that no address has, is kept beside the batches, so that a post need not add them up.
    public void Start()
    {
        var database = context.Database;
        if (!database.Scalar<bool>("SELECT 1 FROM pragma_table_info('analytics_batches') WHERE name = 'address'"))
            database.Execute("ALTER TABLE analytics_batches ADD COLUMN address TEXT NOT NULL DEFAULT ''");
        database.Execute(
            $"""
            CREATE INDEX IF NOT EXISTS analytics_batches_by_address ON analytics_batches (address, position);
            CREATE TABLE IF NOT EXISTS analytics_sizes (address TEXT PRIMARY KEY, bytes INTEGER NOT NULL);
            INSERT INTO analytics_sizes SELECT * FROM (
                    SELECT address, sum(length(body) + {RowOverhead}) FROM analytics_batches GROUP BY address
                    UNION ALL
                    SELECT '{AllAddresses}', coalesce(sum(length(body) + {RowOverhead}), 0) FROM analytics_batches)
                WHERE NOT EXISTS (SELECT 1 FROM sqlite_schema WHERE name = 'analytics_batch_added');
            CREATE TRIGGER IF NOT EXISTS analytics_batch_added AFTER INSERT ON analytics_batches BEGIN
                INSERT INTO analytics_sizes VALUES
                    (NEW.address, length(NEW.body) + {RowOverhead}), ('{AllAddresses}', length(NEW.body) + {RowOverhead})
                ON CONFLICT DO UPDATE SET bytes = bytes + excluded.bytes;
            END;
            CREATE TRIGGER IF NOT EXISTS analytics_batch_removed AFTER DELETE ON analytics_batches BEGIN
                UPDATE analytics_sizes SET bytes = bytes - length(OLD.body) - {RowOverhead}
                WHERE address IN (OLD.address, '{AllAddresses}');
                DELETE FROM analytics_sizes WHERE address = OLD.address AND bytes <= 0;
            END;
            """
        );
    }

    /// <summary>The kept batches, oldest first.</summary>
    public List<byte[]> Batches() =>
        context.Database.Query(
            "SELECT body FROM analytics_batches ORDER BY position",
            row => row.GetFieldValue<byte[]>(0)
        );

    /// <summary>
    /// Drops the oldest batches, of the address or of all, until they hold at most <paramref name="room"/>. The oldest
    /// are summed only as far as they must go, so a store full of tiny batches costs a post no more than an empty one.
    /// </summary>
    private void TrimTo(long room, string? address)
    {
        var database = context.Database;
        var held = database.Scalar<long>(
            "SELECT bytes FROM analytics_sizes WHERE address = ?1",
            address ?? AllAddresses
        );
        if (held <= room)
            return;
        var where = address is null ? "" : "WHERE address = ?3";
        database.Execute(
            $"""
            DELETE FROM analytics_batches WHERE {(address is null ? "" : "address = ?3 AND")} position <= (
                SELECT position FROM (
                    SELECT position, sum(length(body) + ?1) OVER (ORDER BY position) AS older
                    FROM analytics_batches {where})
                WHERE older >= ?2 LIMIT 1)
            """,
            address is null ? [RowOverhead, held - room] : [RowOverhead, held - room, address]
        );
    }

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
