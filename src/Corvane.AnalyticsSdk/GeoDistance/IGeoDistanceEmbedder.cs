namespace Corvane.AnalyticsSdk.GeoDistance;

public interface IGeoDistanceEmbedder
{
    /// <summary>Only embeddings with the same digest can be compared.</summary>
    string EmbedderDigest { get; }

    List<double> Embed(Coordinate p);
}
