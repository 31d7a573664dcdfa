/*
 * Describes the rules and tuning of one game mode, which a stage selects through RDStage.modeKey.
 * The ruleSet names the kind of game, and the other fields supply its call timing, bingo and daub
 * rates, rewards, bets, pets, minigames and ads. Larger pieces, such as bingo patterns, risk games
 * and assembly recipes, stay in their own records and are named by string reference.
 * RDModeModifier carries modifiers and overrides for many of these values, so a changed base value
 * here also changes the result wherever a modifier scales it.
 */
using Plinkset.Game.Round.Powerups;

namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("M27_Modes", 35)]
public sealed partial class RDMode : BaseEntityDocument
{
    /// <summary>
    /// Supplies the default of m_numberOfCalls. Being a const, it is copied into assemblies that
    /// use it, so they must be rebuilt when it changes.
    /// </summary>
    public const int DEFAULT_NUMBER_OF_CALLS = 33;

    public string? slotsRule;
    public float callInterval = 5;
    /// <summary>
    /// Shorter than callInterval by default: 2 against 5, or two and a half calls in the time of
    /// one.
    /// </summary>
    public float autodaubCallInterval = 2;
    public int numberOfRows;
    public int numberOfColumns;
    public float roundStartCountdown = 5;
    public int roundOverCountdown;
    public bool hideWinnersPanel;
    public bool skipPostcardScreen;

    [PicturePath]
    public string? stageIconBadge;

    /// <summary>
    /// MultiBingo is the zero value, so it applies when the data names no rule set.
    /// </summary>
    public GameMode ruleSet;
    public List<string>? rulesText;

    [PicturePath]
    public List<string>? rulesIcons;

    [TemplatePath]
    public string? rulesPrefabPath;

    /// <summary>
    /// A fraction, not a percentage: 0.6 is 60 percent. RDModeModifier has both a modifier and an
    /// override for it.
    /// </summary>
    public float rtpAverage = 0.6f;
    public float rtpVolatility = 0.3f;
    public float rtpExtraModifier;
    /// <summary>
    /// The four rates fall steeply, each about an eighth or a ninth of the one before; 0.13807 /
    /// 0.0169 is about 8.2, for instance. Tune them together to keep that order.
    /// </summary>
    public float singleBingoRate_noPowerups = 0.13807f;
    public float doubleBingoRate_noPowerups = 0.0169f;
    public float tripleBingoRate_noPowerups = 0.00205f;
    public float megaBingoRate_noPowerups = 0.00022f;
    /// <summary>
    /// These extras start at 0, which changes nothing when added, whereas the rate modifiers in
    /// RDModeModifier start at 1, which changes nothing when multiplied.
    /// </summary>
    public float singleBingoExtraModifier;
    public float doubleBingoExtraModifier;
    public float tripleBingoExtraModifier;
    public float megaBingoExtraModifier;
    public bool enableExtraCallsRNGv2;
    public float cellDaubRate = 0.3866667f;
    public float eventTileDaubRate = 0.3333333f;
    public double RNGDaubShiftWeight;
    public double RNGBingoShiftWeight;
    public int m_powerupCallInterval = 7;
    public int m_numberOfCalls = DEFAULT_NUMBER_OF_CALLS;
    public string? botType = "default";
    public int availableExtraCalls;
    /// <summary>
    /// Below 1, so it reduces what it multiplies: 100 cherries become 70.
    /// </summary>
    public float extraCallCherryMultiplier = 0.7f;
    public bool extraCallsByIAP;

    /// <summary>
    /// Starts as the text "invalid" and not as null, so a null check alone does not show whether a
    /// pattern set was chosen.
    /// </summary>
    [EntityReference<RDBingoPattern>]
    public string? bingoPatternSet = "invalid";

    /// <summary>
    /// The multipliers rise unevenly, 1, 3, 10 and 15, so the third bingo adds the most.
    /// RDModeModifier holds a matching modifier for each.
    /// </summary>
    public float m_singleBingoMultiplier = 1;
    public float m_doubleBingoMultiplier = 3;
    public float m_tripleBingoMultiplier = 10;
    public float m_quadrupleBingoMultiplier = 15;

    [EntityReference<RDPowerupCardSlotMachineGroup>]
    public string? powerupCardSlotMachineGroup_5_5;

    public bool freePremiumSpin;
    public int m_numberOfBingos = 33;
    public PowerupLogicConfig.RNGPowerups useRNGPowerups;

    [EntityReference<RDRewardGroup>]
    public string? singleBingoRewardGroup;

    [EntityReference<RDRewardGroup>]
    public string? doubleBingoRewardGroup;

    [EntityReference<RDRewardGroup>]
    public string? tripleBingoRewardGroup;

    [EntityReference<RDRewardGroup>]
    public string? quadrupleBingoRewardGroup;

    /// <summary>
    /// Entries are told apart by medalRewardType, which RDModeModifier.BingoMedalRewardModifier
    /// carries too.
    /// </summary>
    public List<BingoMedalsReward>? bingoMedalRewards = [];
    public string? luckyNumberReference;
    public int autoDaubThreshold = 8;
    /// <summary>
    /// Half the cost by default, so 40 becomes 20. The option itself starts switched off in
    /// enableOptionalAutoDaub.
    /// </summary>
    public float optionalAutoDaubCostMultiplier = 0.5f;
    public bool enableOptionalAutoDaub;
    public float m_daubHintCostMultiplier = 1;
    public bool enableDaubHints;
    public List<MinigameWeight>? minigameList_v2;
    /// <summary>
    /// The lower and upper trigger probability and the bet tier that goes with the upper one. All
    /// three start at 0, so set them together.
    /// </summary>
    public float minMinigameTriggerProbability;
    public float maxMinigameTriggerProbability;
    public int minigameBetTierMaxTrigger;
    public float leaguePointsScalar = 1;
    public float petTileDaubRate;
    public int minCardsForMorePets;
    public int petsEarnedPerTileForMinCards;
    public int keepPetCost;
    /// <summary>
    /// GachaTierData.SortedByMaxBet puts these in order and accepts null; ForBet then takes the
    /// first tier that covers the bet. With maxBet 10 and 50, a bet of 11 gets the second tier and
    /// a bet of 60 gets null.
    /// </summary>
    public List<GachaTierData>? petTileTiers = [];

    [EntityReference<RDScaleSet>]
    public string? betPerCardMinScaleSet;

    [EntityReference<RDItem>]
    public string? betPerCardCurrency;

    [EntityReference<RDItem>]
    public string? betPayoutCurrency;

    public int betPerCardIncrements;
    public int betThresholdForCollectionPoints;

    [EntityReference<RDScaleSet>]
    public string? betTiersPerLevelScaleSet;

    public List<SegmentedScale>? segmentedBetTiers = [];

    [EntityReference<RDCardSelectConfig>]
    public string? cardSelectConfig;

    /// <summary>
    /// Separate from the reference below, so naming a risk game does not turn this on.
    /// </summary>
    public bool m_allowRiskGame;

    [EntityReference<RDRiskGame>]
    public string? m_riskGameReference;

    public int m_jackpotBetTierUnlock;

    [EntityReference<RDJackpotV3Set>]
    public string? jackpotSet;

    public int m_petTilesBetTierUnlock;

    [EntityReference<RDAnnouncement>]
    public string? m_unlockAnnouncementRef;

    public int itemsPerPursuitBingo;

    /// <summary>
    /// Interstitials and post-round ads each have their own config list and their own round count,
    /// so changing one leaves the other alone.
    /// </summary>
    [EntityReference<RDAdConfig>]
    public List<string>? interstitialConfigs;

    public int numberOfRoundsBetweenInterstitials;

    [EntityReference<RDAdConfig>]
    public List<string>? postRoundAdConfigs;

    public int numberOfRoundsBetweenPostRoundAds;
    public float postRoundAdPayoutMultiplier;

    [EntityReference<RDStreamingVideo>]
    public string? helpVideo;

    [EntityReference<RDAssemblyData>]
    public string? assemblyData;

    public bool useAutoReplay;
    public List<RDRewardTile>? rewardTiles;
    public float puzzleDaubRate = 0.5f;
    public float rewardBingoCoinMultiplier;
    public bool freePlay;
    public int maxCardOverride;
    public int maxCardOverrideLevel;

    [EntityReference<RDRoundCherryMultiplier>]
    public string? roundCherryMultiplier;

    /// <summary>
    /// Each entry pairs a user segment with a bet increment; a stage's own increment is
    /// RDStage.betPerCardIncrementValue, 2 by default.
    /// </summary>
    public List<SegmentedBetPerCardIncrementValue>? segmentedBetPerCardIncrementValues = [];
    public bool threeCardDisplay_HACK;

    public enum GameMode
    {
        MultiBingo = 0,
        SpecialObject = 1,
        Classic = 2,
        Pattern = 3,
        Scratcher = 4,
        Pursuit = 5,
        Assembly = 6,
        NinetyBall = 7,
        Character = 8,
    }

    [RefDataRecord]
    public sealed partial class BingoMedalsReward
    {
        /// <summary>
        /// Coins and cherries each have a fixed base and a part that scales with the cost per card.
        /// Adding the two, a base of 100 and a multiplier of 2 at a cost of 10 give 100 + 2 x 10 =
        /// 120.
        /// </summary>
        public int coinBaseReward;
        public float coinCostPerCardMultiplierReward;
        public int cherryBaseReward;
        public float cherryCostPerCardMultiplierReward;

        [EntityReference<RDRewardGroup>]
        public string? medalRewardGroup;

        public EPXMedalType medalRewardType;
        public float medalRewardMultiplier = 1;
    }

    [RefDataRecord]
    public sealed partial class MinigameWeight
    {
        [EntityReference<RDMinigame>]
        public string? minigame;

        /// <summary>
        /// A float, so fractions are allowed: weights 0.5 and 1.5 split a proportional pick into
        /// one in four and three in four.
        /// </summary>
        public float weight;
    }

    [RefDataRecord]
    public sealed partial class SegmentedScale
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        public int tiers;
    }

    [RefDataRecord]
    public sealed partial class RDRewardTile
    {
        [EntityReference<RDItem>]
        public string? item;

        /// <summary>
        /// Tiles times qtyPerTile gives the full amount, so 3 tiles of 2 hold 6 items; the defaults
        /// give one.
        /// </summary>
        public int tiles = 1;
        public int qtyPerTile = 1;
        public float daubRate = 0.5f;
    }

    [RefDataRecord]
    public sealed partial class SegmentedBetPerCardIncrementValue
    {
        [EntityReference<RDUserSegment>]
        public string? userSegment;

        public int betPerCardIncrementValue;
    }
}
