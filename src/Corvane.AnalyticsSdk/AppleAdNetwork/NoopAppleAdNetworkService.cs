/*
 * Answers without asking the system: registration does nothing, the status is Unsupported, and
 * both futures come from the executor already completed, so callers need no special case.
 */
namespace Corvane.AnalyticsSdk.AppleAdNetwork;

/// <summary>For the platforms that have no ad-network attribution.</summary>
public sealed class NoopAppleAdNetworkService(IExecutor executor) : IAppleAdNetworkService
{
    public TrackingStatus TrackingStatus => TrackingStatus.Unsupported;

    public void RegisterAppForAdNetworkAttribution() { }

    public IFuture<TrackingStatus> ShowTrackingConsentDialog() => executor.CompletedFuture(TrackingStatus);

    public IFuture<bool> IsTrackingAuthorized() => executor.CompletedFuture(false);
}
