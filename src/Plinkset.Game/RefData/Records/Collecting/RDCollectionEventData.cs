/*
 * Holds the balance of a collection event: its tiers and rewards, scaling factors, leaderboards,
 * notifications and lobby banner. RDCollectionEvent points here through eventDataSet and takes its
 * look from a separate art set. The record has no logic, so the tiers hold their own amounts while
 * the scale fields stand beside them for the reader of the record to apply.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_CollectionEventDataSets", 50)]
public sealed partial class RDCollectionEventData : BaseEntityDocument
{
    public bool useScale;
    /// <summary>
    /// The event-wide scales start at 1, which leaves a value unchanged when it is multiplied.
    /// </summary>
    public float rewardScaleFactor = 1;
    public float rewardScale = 1;
    public float pointsScaleFactor = 1;
    public float pointScale = 1;
    public int tiersPerMountain;
    public List<CollectionEventTierData>? tiers = [];
    public int vipTierRequirement = 1;

    [EntityReference<RDScaleSet>]
    public string? vipRewardMultipliers;

    /// <summary>
    /// Starts as a new RDEventLevelData for each record, with that class's defaults, so useLevels
    /// begins as false.
    /// </summary>
    public RDEventLevelData? eventLevelData = new();
    public bool hasUserLeaderboard;

    [EntityReference<RDRewardScaleSet>]
    public string? m_basicLeaderboardRewards;

    public bool hasClubLeaderboard;

    [EntityReference<RDRewardScaleSet>]
    public string? m_clubLeaderboardRewards;

    [EntityReference<RDScaleSet>]
    public string? m_clubUserScaleSet;

    [EntityReference<RDRewardDistributor>]
    public string? rewardDistributor = "";

    public bool showDynamicPopup;

    [EntityReference<RDLocalNotification>]
    public string? startNotification;

    [EntityReference<RDLocalNotification>]
    public string? endNotification;

    public bool showLobbyBanner;

    [TemplatePath]
    public string? lobbyBannerPrefabPath;

    public string? lobbyBannerThemePath;
    public int lobbyBannerLocation;
    public int lobbyBannerImageType;
    public bool isLooping;
    public float loopingRewardScaleFactor = 1;
    public float loopingPointsScaleFactor = 1;
    /// <summary>
    /// Starts empty and is keyed by number, so a lookup has to cope with a day that has no entry.
    /// </summary>
    public Dictionary<int, float>? dayOfTheWeekRequirementScalars = [];
    public Dictionary<int, float>? dayOfTheWeekRewardScalars = [];
    public List<SegmentedScalars>? segmentedScalars = [];
    public RDIAPProduct.CurrencyCost iapUnlockCost;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class CollectionEventTierData
    {
        public int amountRequired;
        public int TierNumber;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        /// <summary>
        /// A tier has a fixed slot and a dynamic slot for both its normal and its VIP reward, and
        /// each of the four starts as null.
        /// </summary>
        [EntityReference<RDDynamicRewardGroup>]
        public string? drgReward;

        [EntityReference<RDRewardGroup>]
        public string? vipRewardGroup;

        [EntityReference<RDDynamicRewardGroup>]
        public string? drgVIPReward;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedScalars
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        /// <summary>
        /// Both scales start at 0, unlike the event-wide ones that start at 1, so an entry has to
        /// set each of them.
        /// </summary>
        public float rewardScale;
        public float requirementScale;
    }
}
