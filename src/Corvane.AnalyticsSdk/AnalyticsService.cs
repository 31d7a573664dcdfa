/*
 * Offers the game one front to the pipeline and keeps no state of its own. Identity goes to the
 * identifiers, status handlers to the status, event observers to the observer and the session to
 * Avro. What is changed here therefore acts on the same objects that build and send the records.
 */
namespace Corvane.AnalyticsSdk;

/// <summary>Its builder factories and one-call methods are generated from the schemas.</summary>
public sealed partial class AnalyticsService(
    AvroAnalytics avro,
    AnalyticsIdentifiers ids,
    AnalyticsSettings settings,
    AnalyticsCallbacks callbacks,
    AnalyticsStatus status,
    AnalyticsEventObserver observer,
    ITimeFunctions timeFunctions,
    IGeoDistanceEmbedder geoDistanceEmbedder
) : IAnalyticsService
{
    public Guid OptimizationEvaluationUuid
    {
        // Guid.Empty stands for no value: it clears the id in memory and stores a null, so it
        // stays cleared after a restart.
        set => ids.OptimizationEvaluationUuid = value == Guid.Empty ? null : UUID.Create(value);
    }

    public string? ConfigFingerprint
    {
        set => ids.ConfigFingerprint = value;
    }

    public void AddStatusHandler(AnalyticsStatusNotification handler, AnalyticsStatusType[]? notifications = null)
    {
        status.AddHandler(handler, notifications);
        // Called at once with the present state, whatever kinds were asked for, so that a new
        // handler need not wait for the first change.
        handler(status);
    }

    public void RemoveStatusHandler(AnalyticsStatusNotification handler, AnalyticsStatusType[]? notifications = null) =>
        status.RemoveHandler(handler, notifications);

    public void AddEventObserver(AnalyticsEventObserverHandler e) => observer.Observers += e;

    public void RemoveEventObserver(AnalyticsEventObserverHandler e) => observer.Observers -= e;

    /// <summary>
    /// The provider is asked when the identifiers are next read, not during this call.
    /// </summary>
    public void AddIdentifierProvider(DictionaryAccumulatorProvider<IdType, string?> provider) =>
        ids.AddIdentifierProvider(provider);

    public void AddIdentifierProvider(DictionaryAccumulatorFutureProvider<IdType, string?> provider) =>
        ids.AddIdentifierProvider(provider);

    public void AddIdentifierProvider(Func<KeyValuePair<IdType, string?>?> provider) =>
        ids.AddIdentifierProvider(provider);

    public void RemoveIdentifierProvider(DictionaryAccumulatorProvider<IdType, string?> provider) =>
        ids.RemoveIdentifierProvider(provider);

    public UUID UUIDFromGuid(Guid guid) => UUID.Create(guid);

    public UUID SessionUuid => avro.SessionUuid;

    /// <summary>
    /// Shorter form that fills in Open as the interaction type and leaves the rest to the generated
    /// factory.
    /// </summary>
    public DeepLinkEventBuilder DeepLinkEventBuilder(
        string linkId,
        UUID linkInvocationUUID,
        DeepLinkExecutionResult executionResult
    ) => DeepLinkEventBuilder(linkId, linkInvocationUUID, executionResult, DeepLinkInteractionType.Open);

    public void AppInitialized()
    {
        // Goes first, so that a gathering started from AppInitialize already asks the game for its
        // ids.
        ids.AppInitialized();
        avro.AppInitialize();
    }

    /// <summary>
    /// Digest and embedding come from the same embedder, so that the point carries the digest of
    /// the one that made it.
    /// </summary>
    public GeoDistanceEmbeddedPoint EmbedGeoDistancePoint(Coordinate coordinate) =>
        GeoDistanceEmbeddedPointBuilder(geoDistanceEmbedder.EmbedderDigest, geoDistanceEmbedder.Embed(coordinate))
            .Build();
}
