/*
 * Configures the daily spinner: the reel's reward group, its free and purchased spins, and scaling
 * by user level, VIP tier and segment.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord]
[Depot("DailySpinners_9_9", 10)]
public sealed partial class RDDailySpinner : BaseEntityDocument
{
    [EntityReference<RDRewardGroup>]
    public string? reelRewardGroup;

    public int freeSpinsPerDay = 1;
    public int purchaseLimit;
    public RDIAPProduct.CurrencyCost purchasedSpinCost;
    /// <summary>
    /// Starts at 1, which is neutral as a multiplier, whereas the scalar of a segmented entry
    /// starts at 0 and has to be set.
    /// </summary>
    public float purchasedSpinScalar = 1;

    [EntityReference<RDScaleSet>]
    public string? userLevelScaleSet;

    public List<DailySpinnerSegmentedScalar>? segmentedScalars;

    [EntityReference<RDScaleSet>]
    public string? vipTierScaleSet;

    [RefDataRecord]
    public sealed partial class DailySpinnerSegmentedScalar
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        public float scalar;
    }
}
