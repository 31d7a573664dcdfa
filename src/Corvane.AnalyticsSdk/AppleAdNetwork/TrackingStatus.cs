/*
 * Numbers the tracking states from -1, which makes NotDetermined 0, the default.
 */
namespace Corvane.AnalyticsSdk.AppleAdNetwork;

public enum TrackingStatus
{
    Unsupported = -1,
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
