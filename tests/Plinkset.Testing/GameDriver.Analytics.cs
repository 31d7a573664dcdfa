using Avro.Generic;
using Plinkset.Backend.Analytics;

namespace Plinkset.Testing;

public sealed partial class GameDriver
{
    /// <summary>The batches that have reached the collector, oldest first.</summary>
    public List<byte[]> AnalyticsBatches()
    {
        Settle();
        return Backend.Service<CollectorService>().Batches();
    }

    /// <summary>Waits for the open batch to close, then decodes every record that the collector has.</summary>
    public List<GenericRecord> AnalyticsRecords()
    {
        Wait(1);
        return [.. AnalyticsBatches().SelectMany(AnalyticsReader.Records)];
    }
}
