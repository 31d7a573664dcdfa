namespace Corvane.AnalyticsSdk.Store;

/// <summary>The records that wait for their batch, and the batches that wait for delivery.</summary>
public interface IAnalyticsStore
{
    /// <summary>Takes in the persisted batches that it does not hold.</summary>
    void Reload();

    /// <summary>The size of the waiting records, envelopes included.</summary>
    ulong MessageBytes { get; }
    int QueuedMessagesCount { get; }
    int QueuedMessageBoxCount { get; }
    string? GeoDistanceEmbedderSeed { get; set; }
    IEnumerable<AvroMessage> QueuedMessages { get; }
    IEnumerable<AvroMessageBox> QueuedMessageBoxes { get; }

    AvroMessage EnqueueMessage(string eventId, int schemaId, string subject, byte[] bytes);

    /// <summary>Closes the batch. Null when no record was waiting.</summary>
    AvroMessageBox? EnqueueMessageBox(bool maskIpAddress);

    void RemoveMessageBox(AvroMessageBox box);
}
