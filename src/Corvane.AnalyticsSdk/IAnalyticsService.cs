namespace Corvane.AnalyticsSdk;

/// <summary>The game's one way in: the service operations here, a builder factory for each record kind generated.</summary>
public partial interface IAnalyticsService
{
    /// <summary>Goes into the header of every later record, also after a restart. The empty GUID clears it.</summary>
    Guid OptimizationEvaluationUuid { set; }

    /// <summary>Goes into the header of every later record, also after a restart.</summary>
    string? ConfigFingerprint { set; }

    /// <summary>Calls the handler at once, and then whenever one of the given values (null for all) changes.</summary>
    void AddStatusHandler(AnalyticsStatusNotification handler, AnalyticsStatusType[]? notifications = null);

    void RemoveStatusHandler(AnalyticsStatusNotification handler, AnalyticsStatusType[]? notifications = null);

    void AddEventObserver(AnalyticsEventObserverHandler e);

    void RemoveEventObserver(AnalyticsEventObserverHandler e);

    void AddIdentifierProvider(DictionaryAccumulatorProvider<IdType, string?> provider);

    void AddIdentifierProvider(DictionaryAccumulatorFutureProvider<IdType, string?> provider);

    void AddIdentifierProvider(Func<KeyValuePair<IdType, string?>?> provider);

    void RemoveIdentifierProvider(DictionaryAccumulatorProvider<IdType, string?> provider);

    UUID UUIDFromGuid(Guid guid);

    UUID SessionUuid { get; }

    /// <summary>A link that was opened.</summary>
    DeepLinkEventBuilder DeepLinkEventBuilder(
        string linkId,
        UUID linkInvocationUUID,
        DeepLinkExecutionResult executionResult
    );

    /// <summary>The game has loaded, and its callbacks may be asked from now on.</summary>
    void AppInitialized();

    GeoDistanceEmbeddedPoint EmbedGeoDistancePoint(Coordinate coordinate);
}
