/*
 * Contract by which a store hands over closed batches and a seed, and reads both back.
 */
namespace Corvane.AnalyticsSdk.Store;

public interface IAnalyticsStorePersister
{
    string? GeoDistanceEmbedderSeed { get; set; }
    IReadOnlyCollection<AvroMessageBox> MessageBoxes { get; }

    void PutMessageBox(AvroMessageBox box);

    void DeleteMessageBox(AvroMessageBox box);
}
