/*
 * Describes a battle through its level settings, bundles, base rewards and schedule, while costs
 * and reward scaling live in RDBattleBalanceData records. One balance record is the default, and a
 * segmented list pairs user segments with others.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("Battles_9_13", 10)]
public sealed partial class RDBattle : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    public int TotalLevelCount = 100;
    public int RealLevelCount = 2000;
    public int MaxLevelScaling = 10;
    public string? genericBundleReference;
    public List<string>? plazomundBundles = [];

    [EntityReference<RDBattleBalanceData>]
    public string? defaultBalanceData;

    /// <summary>
    /// Null until filled, unlike the bundle and reward lists, which start empty.
    /// </summary>
    public List<SegmentedBalanceData>? segmentedBalanceData;
    public bool UseParticles = true;

    [EntityReference<RDToasterNotification>]
    public string? upgradeMonumentToaster;

    [EntityReference<RDRewardGroup>]
    public List<string>? baseRewards = [];

    public float monumentPointsLandScalar = 0.0012f;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedBalanceData
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        [EntityReference<RDBattleBalanceData>]
        public string? balanceData;
    }
}
