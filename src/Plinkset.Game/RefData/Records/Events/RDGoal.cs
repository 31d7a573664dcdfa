/*
 * Describes one goal: the action to perform, the progress it requires, its texts and icon, and its
 * rewards. RDGoalPool lists goals by reference, and RDGoalEvent reaches them through an
 * RDGoalPoolSet and its pools. Scaling is kept beside the base numbers, by scale set and by user
 * segment, for the reader of the record to apply.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("Goals_4_11", 250)]
public sealed partial class RDGoal : BaseEntityDocument
{
    public int RequiredProgress;
    /// <summary>
    /// A plain int, so it can hold a number from MissionAction or from PXMissionActionEnum; cast it
    /// to the enum that defines the number.
    /// </summary>
    public int Action;
    /// <summary>
    /// Names a depot as plain text, so the compiler does not tie the reference lists below to a
    /// record type.
    /// </summary>
    public string? DepotReference;
    public List<string>? ReferencesForMission = [];
    public List<string>? ActionFilter = [];
    public List<GoalScalarSet>? segmentedScales;
    public string? displayName;
    public string? descriptionFormatString;

    [PicturePath]
    public string? iconImageSourcePath;

    [EntityReference<RDScaleSet>]
    public string? requirementScaleSetReference;

    /// <summary>
    /// The fixed reward and the dynamic one are separate references, and the class does not stop
    /// both from being set.
    /// </summary>
    [EntityReference<RDRewardGroup>]
    public string? reward;

    [EntityReference<RDDynamicRewardGroup>]
    public string? dynamicRewards;

    [EntityReference<RDScaleSet>]
    public string? rewardScaleSet;

    public bool allOrNothingProgress;
    public string? tag = "";

    [EntityReference<RDUserSegment>]
    public List<string>? userSegments = [];

    public int bingoRoundLimit;

    /// <summary>
    /// The numbers leave gaps, some of which PXMissionActionEnum uses, such as 20 and 27 to 29.
    /// Check both enums before adding a member, so that one number keeps one meaning.
    /// </summary>
    public enum MissionAction
    {
        AnyBingo = 0,
        SingleBingo = 1,
        DoubleBingo = 2,
        TripleBingo = 3,
        MegaBingo = 4,
        PlayStage = 5,
        SpendSoftCurrencyOnStage = 7,
        SpendHardCurrencyOnStage = 8,
        AnyJackpot = 9,
        EarnSoftCurrencyOnStage = 14,
        EarnHardCurrencyOnStage = 15,
        EarnHardCurrencyFromSingleBingo = 16,
        EarnHardCurrencyFromDoubleBingo = 17,
        EarnHardCurrencyFromTripleBingo = 18,
        EarnHardCurrencyFromMegaBingo = 19,
        EarnCollectionPointsOnStage = 24,
        PerformDaub = 25,
        UsePowerup = 26,
        EarnClubGatheringEventPoints = 30,
        EarnHardCurrencyFromMinigame = 40,
        EarnSpecialStageStars = 41,
        CollectCalendarRewards = 50,
        CollectRecipe2 = 51,
        CollectRecipe4 = 52,
        CompleteCollectionEventTier = 53,
        CompleteTimePressureEventTiers = 54,
        OpenLockboxes = 55,
        SendReunionGift = 56,
        CollectPuzzlePieces = 57,
        ClaimFlower = 58,
        CompleteBlastTier = 59,
        SellHouse = 60,
        EarnVIPPoints = 61,
        SpendHardCurrencyOnBingoRush = 62,
        EarnHardCurrencyOnBingoRush = 63,
        LevelUp = 2003,
        RedeemCollectionPoints = 2004,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class GoalScalarSet
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        /// <summary>
        /// Both scalars start at 0, so an entry that changes just one of them still has to set the
        /// other, for example to 1.
        /// </summary>
        public float requirementsScalar;
        public float rewardsScalar;
    }
}
