/*
 * Balances a time pressure event: tiers with a requirement, a reward and a time limit, scalars for
 * the whole event and per user segment, and separate scalar lists for looping.
 */
namespace Plinkset.Game.RefData.Records.Climbs;

[RefDataRecord(IntegersOnly = true)]
[Depot("TimePressureEventData_5_8", 10)]
public sealed partial class RDTimePressureEventData : BaseEntityDocument
{
    public int rewardCutoffMinutes = 60;
    public List<TimePressureTierData>? tiers = [];
    public List<TimePressureSegmentedScalar>? tierSegmentedScalars = [];
    public float requirementScalar = 1;
    public float rewardsScalar = 1;
    public float timeToCompleteScalar = 1;
    public List<float>? loopingRequirementScalars = [];
    public List<float>? loopingRewardScalars = [];
    /// <summary>
    /// Starts at 0, unlike the three event-wide scalars above, which start at the neutral 1.
    /// </summary>
    public float keepProgressCostScalar;
    public string? lobbyBannerDescription;
    public EventCurrency eventCurrency;

    [EntityReference<RDToasterNotification>]
    public string? toasterOnSuccess;

    /// <summary>
    /// A plain string without the reference attribute that toasterOnSuccess has.
    /// </summary>
    public string? toasterOnFailure;
    public int m_maxLoopCount = 100;
    public RDEventLevelData? eventLevelData = new();

    public enum EventCurrency
    {
        /// <summary>
        /// As the zero value, this is what eventCurrency holds until it is set.
        /// </summary>
        HardCurrency = 0,
        SoftCurrency = 1,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class TimePressureTierData
    {
        public int requirement;

        [EntityReference<RDRewardGroup>]
        public string? rewardGroup;

        public int minutesToComplete;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class TimePressureSegmentedScalar
    {
        [EntityReference<RDUserSegment>]
        public string? userSegmentReference;

        /// <summary>
        /// Both scalars start at 0, so an entry should set each of them: a requirement of 50 times
        /// an unset scalar is 0.
        /// </summary>
        public float requirementsScalar;
        public float rewardsScalar;
    }
}
