namespace Corvane.AnalyticsSdk.Store;

/// <summary>The record encoding has a version of its own in analytics records.</summary>
public static class CorvaneBuildInfo
{
    public const string Name = "Corvane.Avro.Core";
    public const string Version = "1.8.38";
    public const long BuildTime = 1694530231187;
}
