namespace Corvane.AnalyticsSdk.AppleAdNetwork;

/// <summary>Mirrors each attribution call as an analytics record.</summary>
public sealed class AvroAppleAdNetworkAnalytics(IAnalyticsService service) : IAppleAdNetworkAnalytics
{
    public void RegisterAttribution() =>
        service.AppleSkAdNetworkEventBuilder(AppleSkAdNetworkCallMethod.RegisterAppForAdNetworkAttribution).Send();

    public void UpdateConversionScore(int conversionScore, string? conversionScoreReason)
    {
        var builder = service
            .AppleSkAdNetworkEventBuilder(AppleSkAdNetworkCallMethod.UpdateConversionScore)
            .ConversionScoreUpdateValue(conversionScore);
        if (
            Enum.TryParse(
                conversionScoreReason,
                ignoreCase: true,
                out AppleSkAdNetworkConversionScoreUpdateReason reason
            ) && Enum.IsDefined(reason)
        )
            builder.ConversionScoreUpdateReason(reason);
        builder.Send();
    }

    public void ShowConsentDialog(TrackingStatus status, string idfa)
    {
        if ((AppleAdTrackingTransparencyStatus)status is var reported && Enum.IsDefined(reported))
            service.AppleAdTrackingTransparencyEventBuilder(reported, idfa).Send();
    }
}
