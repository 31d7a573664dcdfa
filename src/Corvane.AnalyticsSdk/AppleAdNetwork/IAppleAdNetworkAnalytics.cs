/*
 * Receives attribution calls for reporting, either as analytics records or as log lines.
 */
namespace Corvane.AnalyticsSdk.AppleAdNetwork;

public interface IAppleAdNetworkAnalytics
{
    void RegisterAttribution();

    void UpdateConversionScore(int conversionScore, string? conversionScoreReason);

    void ShowConsentDialog(TrackingStatus status, string idfa);
}
