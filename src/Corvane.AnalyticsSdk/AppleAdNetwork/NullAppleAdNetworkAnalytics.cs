/*
 * Takes the place of the record-sending analytics when CommonSettings.InEngine is false, and
 * writes each call to the log at info level.
 */
namespace Corvane.AnalyticsSdk.AppleAdNetwork;

/// <summary>Only logs, for a host without the analytics pipeline.</summary>
public sealed class NullAppleAdNetworkAnalytics : IAppleAdNetworkAnalytics
{
    private static readonly Logger s_logger = LoggerManager.GetLogger<NullAppleAdNetworkAnalytics>();

    public void RegisterAttribution() => s_logger.Info("RegisterAttribution");

    /// <summary>
    /// Only the score is written; the reason does not appear in the line.
    /// </summary>
    public void UpdateConversionScore(int conversionScore, string? conversionScoreReason) =>
        s_logger.Info($"Conversion Score: {conversionScore}");

    public void ShowConsentDialog(TrackingStatus status, string idfa) =>
        s_logger.Info($"TrackingStatus: {status}, idfa: {idfa}");
}
