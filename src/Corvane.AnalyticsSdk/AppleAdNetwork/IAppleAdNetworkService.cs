namespace Corvane.AnalyticsSdk.AppleAdNetwork;

public interface IAppleAdNetworkService
{
    TrackingStatus TrackingStatus { get; }

    void RegisterAppForAdNetworkAttribution();

    IFuture<TrackingStatus> ShowTrackingConsentDialog();

    IFuture<bool> IsTrackingAuthorized();
}
