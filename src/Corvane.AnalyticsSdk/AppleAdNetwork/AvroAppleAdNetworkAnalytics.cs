/*
 * Turns each call into an event builder from the analytics service, fills it and sends it at once.
 * Values with no counterpart in the record's enums are left out rather than sent as bare numbers.
 */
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
        // By name only: parsing alone would take a number too.
        var named = Enum.GetNames<AppleSkAdNetworkConversionScoreUpdateReason>()
            .FirstOrDefault(name => string.Equals(name, conversionScoreReason, StringComparison.OrdinalIgnoreCase));
        // A null or unknown reason leaves the field unset, and the score is still sent.
        if (named is not null)
            builder.ConversionScoreUpdateReason(Enum.Parse<AppleSkAdNetworkConversionScoreUpdateReason>(named));
        builder.Send();
    }

    public void ShowConsentDialog(TrackingStatus status, string idfa)
    {
        // The cast goes by number, so both enums must agree in value, as with Authorized at 3; an
        // undefined number sends nothing.
        if ((AppleAdTrackingTransparencyStatus)status is var reported && Enum.IsDefined(reported))
            service.AppleAdTrackingTransparencyEventBuilder(reported, idfa).Send();
    }
}
