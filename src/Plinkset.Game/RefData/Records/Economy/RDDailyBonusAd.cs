/*
 * Describes a daily bonus ad by its base payout and by references to a user level scale set, an ad
 * configuration and a user segment.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
[Depot("DailyBonusAds_6_1", 10)]
public sealed partial class RDDailyBonusAd : BaseEntityDocument
{
    public int basePayout;

    [EntityReference<RDScaleSet>]
    public string? userLevelScaleSet;

    [EntityReference<RDAdConfig>]
    public string? adConfig;

    [EntityReference<RDUserSegment>]
    public string? userSegment;
}
