namespace Corvane.AnalyticsSdk.Store;

/// <summary>For a pipeline whose batches need not outlast the process.</summary>
public sealed class NullAnalyticsStorePersister : IAnalyticsStorePersister
{
    public static NullAnalyticsStorePersister Instance => Host.Current.Shared<NullAnalyticsStorePersister>();

    public string? GeoDistanceEmbedderSeed { get; set; }
    public IReadOnlyCollection<AvroMessageBox> MessageBoxes => [];

    public void PutMessageBox(AvroMessageBox box) { }

    public void DeleteMessageBox(AvroMessageBox box) { }
}
