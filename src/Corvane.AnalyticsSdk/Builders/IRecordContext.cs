using Avro.Specific;

namespace Corvane.AnalyticsSdk.Builders;

/// <summary>What builders need to complete and send their records.</summary>
public interface IRecordContext
{
    AnalyticsCallbacks Callbacks { get; }
    Identifier? UserId { get; }
    Identifier? AdvertisingId { get; }

    List<Identifier>? Identifiers();

    /// <summary>Sets every field of the header but the custom data.</summary>
    void FillHeader(IAnalyticsEvent record, UUID eventUUID, UUID sessionUUID);

    /// <summary>Never throws: a record that cannot be made or encoded is logged and lost.</summary>
    UUID SendEvent<T>(CreateEvent<T> create)
        where T : ISpecificRecord;
}
