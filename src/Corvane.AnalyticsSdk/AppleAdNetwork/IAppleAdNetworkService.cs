/*
 * Offers attribution registration and tracking consent, with the consent answers given as futures.
 */
namespace Corvane.AnalyticsSdk.AppleAdNetwork;

public interface IAppleAdNetworkService
{
    void RegisterAppForAdNetworkAttribution();

    TrackingStatus TrackingStatus { get; }

    IFuture<TrackingStatus> ShowTrackingConsentDialog();

    IFuture<bool> IsTrackingAuthorized();
}
