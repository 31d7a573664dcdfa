namespace Corvane.AnalyticsSdk;

/// <summary>Read by name, to report which SDKs an app holds.</summary>
public static class CorvaneBuildInfo
{
    public const string Name = "Corvane.AnalyticsSdk";
    public const string Version = "4.18.0";
    public const long BuildTime = 1696528198534;
}
