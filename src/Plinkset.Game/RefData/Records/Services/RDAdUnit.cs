namespace Plinkset.Game.RefData.Records.Services;

[RefDataRecord]
public sealed partial class RDAdUnit : BaseEntityDocument
{
    [EntityReference<RDUserSegment>]
    public string? userSegment;

    public string? iOSRewardedAdUnitID;
    public string? iOSInterstitialAdUnitID;
    public string? androidRewardedAdUnitID;
    public string? androidInterstitialAdUnitID;
}
