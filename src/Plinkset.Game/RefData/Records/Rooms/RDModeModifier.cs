/*
 * Adjusts an RDMode for chosen user segments while the mode record itself stays as it is. Fields
 * that scale a mode value mostly start at 1, which leaves a product unchanged. Fields that replace
 * a value start at -1, 0 or null instead, so check which kind a field is before using it.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord(IntegersOnly = true)]
[Depot("ModeModifiers_5_0", 67)]
public sealed partial class RDModeModifier : BaseEntityDocument
{
    [EntityReference<RDUserSegment>]
    public List<string>? userSegments = [];

    public float rtpAverageModifier = 1;
    public float rtpVolatilityModifier = 1;
    /// <summary>
    /// -1 is no valid fraction, so a deliberate 0 can still be told from an unset field.
    /// </summary>
    public float rtpAverageOverride = -1;

    [EntityReference<RDScaleSet>]
    public string? rtpOverrideScaleSet;

    /// <summary>
    /// Scales the matching multiplier in RDMode: a triple bingo at 10 with a modifier of 1.5 gives
    /// 15.
    /// </summary>
    public float m_singleBingoModifier = 1;
    public float m_doubleBingoModifier = 1;
    public float m_tripleBingoModifier = 1;
    public float m_quadrupleBingoModifier = 1;
    public float singleBingoRateModifier = 1;
    public float doubleBingoRateModifier = 1;
    public float tripleBingoRateModifier = 1;
    public float megaBingoRateModifier = 1;
    public float leaguePointsScalarModifier = 1;
    public string? luckyNumberReference;
    public float petTileDaubRateModifier = 1;
    public int minCardsForMorePets;
    public int petsEarnedPerTileForMinCards;
    public float keepPetCostModifier = 1;
    /// <summary>
    /// Has the same entry type as RDMode.petTileTiers, so the sorting and lookup in GachaTierData
    /// work on it too.
    /// </summary>
    public List<GachaTierData>? petTileTiers = [];
    public int betThresholdForCollectionPoints = -1;

    [EntityReference<RDPowerupCardSlotMachineGroup>]
    public string? powerupCardSlotMachineGroupOverride_5_5;

    public bool freePremiumSpin;
    public bool m_allowRiskGame;

    [EntityReference<RDRiskGame>]
    public string? m_riskGameReference;

    public int m_petTilesBetTierUnlock = -1;
    public float m_collectionPointsMultiplier = 1;
    public int maxBetIncrementsOverride;
    /// <summary>
    /// Starts at -1 although the multipliers near it start at 1, so test for that value before
    /// multiplying.
    /// </summary>
    public float m_hintCostMultiplier = -1;
    public List<BingoMedalRewardModifier>? medalRewardModifiers = [];
    public float medalRewardMultiplierOverride;
    public int availableExtraCallsOverride;

    [EntityReference<RDAssemblyData>]
    public string? m_assemblyDataOverride;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class BingoMedalRewardModifier
    {
        /// <summary>
        /// Matches this entry to an RDMode.BingoMedalsReward of the same medal. A coinBaseReward of
        /// 100 with a modifier of 1.2 gives 120.
        /// </summary>
        public EPXMedalType medalRewardType;
        public float coinBaseRewardModifier = 1;
        public float coinCostPerCardRewardModifier = 1;
        public float cherryBaseRewardModifier = 1;
        public float cherryCostPerCardRewardModifier = 1;

        [EntityReference<RDRewardGroup>]
        public string? medalsRewardModifier;
    }
}
