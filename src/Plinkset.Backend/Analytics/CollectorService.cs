using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Analytics;

/// <summary>Keeps the newest analytics batches as they were posted.</summary>
public sealed class CollectorService(BackendContext context) : IService
{
    private const string BatchType = "x-corvane-avro/994";

    // Counted on top of each batch, so that a flood of tiny ones stays within the bound too.
    private const int RowOverhead = 64;

    // "position" is where a batch starts in the stream of all batches, which makes trimming one indexed delete.
    public string Tables =>
        """
            CREATE TABLE IF NOT EXISTS analytics_batches (
                position INTEGER PRIMARY KEY,
                received_at INTEGER NOT NULL,
                body BLOB NOT NULL);
            """;

    // The game posts without a token, so what one address may send is bounded instead.
    public void Map(Routes routes) => routes.PostUnderAddressLimit("/v1/messages", Collect);

    /// <summary>The kept batches, oldest first.</summary>
    public List<byte[]> Batches() =>
        context.Database.Query(
            "SELECT body FROM analytics_batches ORDER BY position",
            row => row.GetFieldValue<byte[]>(0)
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
        if (size > bound)
            throw ApiException.TooLarge("The batch is larger than the collector's store.");

        var database = context.Database;
        var start = database.Scalar<long>(
            "SELECT position + length(body) + ?1 FROM analytics_batches ORDER BY position DESC LIMIT 1",
            RowOverhead
        );
        database.Execute("INSERT INTO analytics_batches VALUES (?1, ?2, ?3)", start, context.UnixTime, call.Body);
        database.Execute("DELETE FROM analytics_batches WHERE position < ?1", start + size - bound);
        return Reply.Ok;
    }
}
