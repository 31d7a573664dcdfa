namespace Corvane.AnalyticsSdk;

public static class AnalyticsServiceExtensions
{
    /// <summary>In the byte order of the records, not in the platform's own.</summary>
    public static UUID ToUUID(this Guid guid) => UUID.Create(guid);
}
