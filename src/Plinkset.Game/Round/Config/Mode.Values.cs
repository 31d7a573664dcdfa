/*
 * Exposes the mode record's plain values to the rest of the game. Each property reads m_modeData
 * at the moment of the call, so nothing here is cached. Null strings come back as empty ones and
 * null lists as empty lists, except the rules texts and icons, which stay null. A ModeModifier's
 * factors and overrides are not applied here; a caller that wants them has to combine the two.
 */
using Plinkset.Game.Round.Powerups;

namespace Plinkset.Game.Round.Config;

public sealed partial class Mode
{
    public RDMode.GameMode RuleSet => m_modeData.ruleSet;
    public int NumberOfRows => m_modeData.numberOfRows;
    public int NumberOfColumns => m_modeData.numberOfColumns;
    public string BingoPatternSet => m_modeData.bingoPatternSet ?? "";
    public string m_assemblyDataReference => m_modeData.assemblyData ?? "";
    public int m_itemsPerPursuitBingo => m_modeData.itemsPerPursuitBingo;
    public string BotType => m_modeData.botType ?? "";

    public float CallInterval => m_modeData.callInterval;
    public float AutodaubCallInterval => m_modeData.autodaubCallInterval;
    public float RoundStartCountdown => m_modeData.roundStartCountdown;
    public int RoundOverCountdown => m_modeData.roundOverCountdown;
    public int NumberOfCalls => m_modeData.m_numberOfCalls;
    public int NumberOfBingos => m_modeData.m_numberOfBingos;
    /// <summary>
    /// A ModeModifier keeps its own availableExtraCallsOverride, which this does not look at.
    /// </summary>
    public int availableExtraCalls => m_modeData.availableExtraCalls;
    public bool UseExtraCallsRNG => m_modeData.enableExtraCallsRNGv2;
    public int PowerupCallInterval => m_modeData.m_powerupCallInterval;
    /// <summary>
    /// An RNGPowerups value, not a flag, although the record's field is named useRNGPowerups.
    /// </summary>
    public PowerupLogicConfig.RNGPowerups RNGPowerupConfig => m_modeData.useRNGPowerups;
    public bool m_freePremiumSpin => m_modeData.freePremiumSpin;

    /// <summary>
    /// The record's own average; rtpAverageModifier and GetRTPAverageOverride sit on ModeModifier,
    /// and neither is included.
    /// </summary>
    public float RTPAverage => m_modeData.rtpAverage;
    public float RTPVolatility => m_modeData.rtpVolatility;
    public float RTPExtraModifier => m_modeData.rtpExtraModifier;
    /// <summary>
    /// The rates run single, double, triple and mega, while the payout multipliers and reward
    /// groups end in quadruple, so the names do not line up one to one.
    /// </summary>
    public float SingleBingoRate => m_modeData.singleBingoRate_noPowerups;
    public float DoubleBingoRate => m_modeData.doubleBingoRate_noPowerups;
    public float TripleBingoRate => m_modeData.tripleBingoRate_noPowerups;
    public float MegaBingoRate => m_modeData.megaBingoRate_noPowerups;
    public float SingleBingoExtraModifier => m_modeData.singleBingoExtraModifier;
    public float DoubleBingoExtraModifier => m_modeData.doubleBingoExtraModifier;
    public float TripleBingoExtraModifier => m_modeData.tripleBingoExtraModifier;
    public float MegaBingoExtraModifier => m_modeData.megaBingoExtraModifier;
    public float CellDaubRate => m_modeData.cellDaubRate;
    public float EventTileDaubRate => m_modeData.eventTileDaubRate;
    public float m_puzzleDaubRate => m_modeData.puzzleDaubRate;
    public double RNGDaubShiftWeight => m_modeData.RNGDaubShiftWeight;
    public double RNGBingoShiftWeight => m_modeData.RNGBingoShiftWeight;

    public string m_betPerCardCurrency => m_modeData.betPerCardCurrency ?? "";
    public int m_betPerCardIncrements => m_modeData.betPerCardIncrements;
    /// <summary>
    /// Hands out the record's own list behind a read-only type, not a copy, so a change to the
    /// record shows through it.
    /// </summary>
    public IReadOnlyList<RDMode.SegmentedScale> segmentedBetTiers => m_modeData.segmentedBetTiers ?? [];
    public IReadOnlyList<RDMode.SegmentedBetPerCardIncrementValue> segmentedBetPerCardIncrementValues =>
        m_modeData.segmentedBetPerCardIncrementValues ?? [];
    public int m_betThresholdForCollectionPoints => m_modeData.betThresholdForCollectionPoints;
    public bool freePlay => m_modeData.freePlay;
    /// <summary>
    /// Returned whatever the player's level; HasMaxCardsOverride tells whether that level has been
    /// reached.
    /// </summary>
    public int maxCardsOverride => m_modeData.maxCardOverride;
    public int autoDaubThreshold => m_modeData.autoDaubThreshold;
    public bool enableOptionalAutoDaub => m_modeData.enableOptionalAutoDaub;
    public float optionalAutoDaubCostMultiplier => m_modeData.optionalAutoDaubCostMultiplier;
    public bool enableDaubHints => m_modeData.enableDaubHints;
    public float daubHintCostMultiplier => m_modeData.m_daubHintCostMultiplier;
    public bool autoReplay => m_modeData.useAutoReplay;

    public string m_betPayoutCurrency => m_modeData.betPayoutCurrency ?? "";
    public float SingleBingoMultiplier => m_modeData.m_singleBingoMultiplier;
    public float DoubleBingoMultiplier => m_modeData.m_doubleBingoMultiplier;
    public float TripleBingoMultiplier => m_modeData.m_tripleBingoMultiplier;
    public float QuadrupleBingoMultiplier => m_modeData.m_quadrupleBingoMultiplier;
    public float rewardBingoCoinMultiplier => m_modeData.rewardBingoCoinMultiplier;
    public float LeaguePointsScalar => m_modeData.leaguePointsScalar;
    public IReadOnlyList<RDMode.BingoMedalsReward> bingoMedalRewards => m_modeData.bingoMedalRewards ?? [];
    public IReadOnlyList<RDMode.RDRewardTile> rewardTiles => m_modeData.rewardTiles ?? [];

    /// <summary>
    /// A rate above 0 does not by itself mean that the room has pet tiles: HasPetTiles goes by the
    /// pet tile tiers alone.
    /// </summary>
    public float petTileDaubRate => m_modeData.petTileDaubRate;
    public int PetTilesBetTierUnlock => m_modeData.m_petTilesBetTierUnlock;
    public int minCardsForMorePets => m_modeData.minCardsForMorePets;
    public int petsEarnedPerTileForMinCards => m_modeData.petsEarnedPerTileForMinCards;
    /// <summary>
    /// The cost before any keepPetCostModifier from a ModeModifier.
    /// </summary>
    public int keepPetCost => m_modeData.keepPetCost;

    public bool AllowRiskGame => m_modeData.m_allowRiskGame;
    /// <summary>
    /// Empty when the record names none; the reference is not checked here against the risk-game
    /// records.
    /// </summary>
    public string RiskGameReference => m_modeData.m_riskGameReference ?? "";
    /// <summary>
    /// HasMinigame goes by the list of minigames, not by these probabilities.
    /// </summary>
    public float minMinigameTriggerProbability => m_modeData.minMinigameTriggerProbability;
    public float maxMinigameTriggerProbability => m_modeData.maxMinigameTriggerProbability;
    public int MinigameBetTierMaxTrigger => m_modeData.minigameBetTierMaxTrigger;
    public int m_numberOfRoundsBetweenInterstitials => m_modeData.numberOfRoundsBetweenInterstitials;
    public int m_numberOfRoundsBetweenPostRoundAds => m_modeData.numberOfRoundsBetweenPostRoundAds;
    /// <summary>
    /// GetPostRoundAdCherryPayout multiplies the round's cherries by this; at 0 or below it pays a
    /// flat 1 instead.
    /// </summary>
    public float m_postRoundAdPayoutMultiplier => m_modeData.postRoundAdPayoutMultiplier;

    public bool HideWinnersPanel => m_modeData.hideWinnersPanel;
    public bool SkipPostcardScreen => m_modeData.skipPostcardScreen;
    public string badgePath => m_modeData.stageIconBadge ?? "";
    public string RulesPrefabPath => m_modeData.rulesPrefabPath ?? "";

    // Copies, so that a caller cannot change the record.
    public List<string>? RulesText => m_modeData.rulesText is { } lines ? [.. lines] : null;
    /// <summary>
    /// Null, not an empty list, when the record has no icons, so callers must test for it.
    /// </summary>
    public List<string>? RulesIcons => m_modeData.rulesIcons is { } icons ? [.. icons] : null;
    /// <summary>
    /// GetUnlockAnnouncement passes this on as it is, so a record without a reference leads to a
    /// lookup of the empty string.
    /// </summary>
    public string UnlockAnnouncementRef => m_modeData.m_unlockAnnouncementRef ?? "";
}
