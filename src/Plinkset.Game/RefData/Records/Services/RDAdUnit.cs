/*
 * Holds the ad unit identifiers for a user segment, with separate rewarded and interstitial ones
 * for iOS and for Android.
 */
namespace Plinkset.Game.RefData.Records.Services;

[RefDataRecord(IntegersOnly = true)]
[Depot("AdUnits_6_1", 10)]
public sealed partial class RDAdUnit : BaseEntityDocument
{
    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? iOSRewardedAdUnitID;
    public string? iOSInterstitialAdUnitID;
    public string? androidRewardedAdUnitID;
    public string? androidInterstitialAdUnitID;
}
