/*
 * Runs a set of goals as an event, with its own schedule, user segment, icon, banner and prefab.
 * The goals come through connectedGoalPoolSet, whose segments lead to pools and then to RDGoal
 * records. On top of the goals' own rewards, the event has a completion requirement and a
 * completion reward, each with scalars by user segment. The IRDGameEvent methods return this
 * record's own reference fields.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("GoalEvents_4_8", 30)]
public sealed partial class RDGoalEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDGoalPoolSet>]
    public string? connectedGoalPoolSet;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    public string? displayName;

    [TemplatePath]
    public string? prefab;

    /// <summary>
    /// Starts as an empty string where the other references here start as null, so test for both
    /// when checking whether it is set.
    /// </summary>
    [EntityReference<RDUserSegment>]
    public string? userSegment = "";

    [EntityReference<RDLocalNotification>]
    public string? startNotification;

    [EntityReference<RDLocalNotification>]
    public string? endNotification;

    public bool scaleByPreciseDuration;
    public bool stickySegmentBalancePerGoal;
    /// <summary>
    /// Each entry pairs an unlock cost with a user segment; the list itself starts as null.
    /// </summary>
    public List<SegmentedIAPUnlockCost>? segmentedIapUnlockCosts;
    public int completionRewardRequirement;

    [EntityReference<RDRewardGroup>]
    public string? completionRewardGroup;

    /// <summary>
    /// Stands beside the fixed completionRewardGroup, and both start as null.
    /// </summary>
    [EntityReference<RDDynamicRewardGroup>]
    public string? completionDynamicRewardGroup;

    /// <summary>
    /// Rewards and requirements have separate lists, so a segment can change one without the other.
    /// </summary>
    public List<CompletionRewardScalar>? completionRewardScalars;
    public List<CompletionRequirementScalar>? completionRequirementScalars;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedIAPUnlockCost
    {
        public RDIAPProduct.CurrencyCost iapUnlockCost;

        [EntityReference<RDUserSegment>]
        public string? userSegment;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class CompletionRewardScalar
    {
        /// <summary>
        /// Starts at 0, so an entry has to set it to keep any reward when multiplied.
        /// </summary>
        public float scalar;

        [EntityReference<RDUserSegment>]
        public string? userSegment;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class CompletionRequirementScalar
    {
        /// <summary>
        /// Starts at 0 as well, which would scale a requirement down to nothing if left unset.
        /// </summary>
        public float scalar;

        [EntityReference<RDUserSegment>]
        public string? userSegment;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedCompletionRewardScalar
    {
        public int scalar;

        [EntityReference<RDUserSegment>]
        public string? userSegment;
    }
}
