/*
 * Describes one stage: its card limits, bets, tile payouts, unlock rule, art and lobby. The rules
 * of play come from the RDMode named in modeKey, and a special stage also names an
 * RDSpecialStageConfig. Difficulty, payout and puzzle tiles refer to scale sets instead of holding
 * one fixed number. Mode modifiers can be tied to a stage from either side: the stage lists those
 * for its initial release, and RDGameModifier lists the stages it goes with.
 */
using Plinkset.Game.Round.Model;

namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord(IntegersOnly = true)]
[Depot("Stages_4_11", 250)]
public sealed partial class RDStage : BaseEntityDocument
{
    public bool enableSlots;
    /// <summary>
    /// Keep this at or below m_maxNumberOfCards; the defaults give a range of 2 to 4.
    /// </summary>
    public int m_minNumberOfCards = 2;
    public int m_maxNumberOfCards = 4;

    [EntityReference<RDMode>]
    public string? modeKey;

    public bool turnOffExtraCalls;
    public int m_sortOrder;
    /// <summary>
    /// Its meaning depends on unlockType: a 5 is a player level under Level but a star count under
    /// PostcardStarCount. AlwaysUnlocked needs no value.
    /// </summary>
    public int m_unlockValue;
    public int quadrupleBingoUnlockCost = 16;
    public float coinTileMultiplierPerCardCost;
    public float cherryTileMultiplierPerCardCost;
    public List<PuzzleRewardData>? puzzleRewards;
    /// <summary>
    /// Works with the increment below: the defaults give bets per card of 4, 6, 8 and so on.
    /// </summary>
    public int betPerCardMin = 4;
    public int betPerCardIncrementValue = 2;

    [EntityReference<RDScaleSet>]
    public string? puzzleTilesScaleSet;

    /// <summary>
    /// Gacha and coin tiles share one scheme: tiles at the minimum bet, tiles added per bet
    /// increment, and the worth of a tile. With 1, 0.5 and 10, a bet two increments above the
    /// minimum would give 2 tiles worth 20.
    /// </summary>
    public float gachaTilesPerBetMin;
    public float gachaTilesPerBetIncrement;
    public int gachaTicketsPerTile;
    public float coinTilesPerBetMin;
    public float coinTilesPerBetIncrement;
    public int coinsPerTile;
    public List<string>? m_dailyBonusReward = [];

    [EntityReference<RDStageArt>]
    public string? m_stageArtReference;

    [EntityReference<RDStageArt>]
    public List<string>? m_rotatorArtPool;

    public List<string>? m_jackpotReferences = [];

    [EntityReference<RDScaleSet>]
    public string? levelDifficultyScaleSet;

    [EntityReference<RDScaleSet>]
    public string? levelPayoutScaleSet;

    [EntityReference<RDScaleSet>]
    public string? puzzlePieceOverrideSet;

    public string? achievementID;
    public string? stageLeaderboardGroup;
    public float leaderboardGroupRewardScale = 1;
    public UnlockType unlockType;
    public LobbyKey lobbyKey;

    [EntityReference<RDSpecialStageConfig>]
    public string? specialStageConfig;

    [EntityReference<RDEventSchedule>]
    public string? scheduleReference;

    /// <summary>
    /// Belongs with initialReleaseModifierDuration, which starts at 0, so set both together.
    /// </summary>
    [EntityReference<RDModeModifier>]
    public List<string>? initialReleaseModeModifiers = [];

    public int initialReleaseModifierDuration;
    public int numberOfPlaysPerIteration;

    /// <summary>
    /// Resets the play count that goes with numberOfPlaysPerIteration; the stage's own schedule is
    /// scheduleReference.
    /// </summary>
    [EntityReference<RDEventSchedule>]
    public string? numberOfPlaysResetSchedule;

    public int earlyReleaseStartMinutes;
    public int earlyReleaseEndMinutes;
    public RDIAPProduct.CurrencyCost earlyReleaseIAPCost;

    /// <summary>
    /// Needed because the constructor below removes the implicit one; without it, new RDStage()
    /// would not compile.
    /// </summary>
    public RDStage() { }

    /// <summary>
    /// Sets only the reference, so the other fields keep their defaults and modeKey is still null.
    /// </summary>
    public RDStage(string reference) => this.reference = reference;

    public enum LobbyKey
    {
        /// <summary>
        /// All is the zero value, so a stage that names no lobby gets All and not None, which is 3.
        /// </summary>
        All = 0,
        CommonLobby = 1,
        HighRollerLobby = 2,
        None = 3,
        Event = 4,
        Seasonal = 5,
        Scratchers = 6,
        NinetyBalls = 7,
        Vip = 8,
    }

    public enum UnlockType
    {
        /// <summary>
        /// Level is the default, and m_unlockValue then defaults to 0.
        /// </summary>
        Level = 0,
        PostcardStarCount = 1,
        AlwaysUnlocked = 2,
        VIPLevel = 3,
        ClubLevel = 4,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class PuzzleRewardData
    {
        [EntityReference<RDRewardGroup>]
        public string? rewardGroupName;

        public int numPieces;
        /// <summary>
        /// A separate flag, so numPieces needs no special number to mean "no limit".
        /// </summary>
        public bool unlimited;
    }

    [RefDataRecord(IntegersOnly = true)]
    public partial struct TopBingoReward
    {
        /// <summary>
        /// The enclosing type is a struct, so assigning it copies the whole value, and its default
        /// has null text and zero amounts.
        /// </summary>
        public string? label;
        public int coinBaseReward;
        public float coinCostPerCardMultiplierReward;
        public int cherryBaseReward;
        public float cherryCostPerCardMultiplierReward;
        /// <summary>
        /// Typed EPXRewardType, while RDMode.BingoMedalsReward uses EPXMedalType, so moving a value
        /// between them needs a cast.
        /// </summary>
        public EPXRewardType medalRewardType;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class StageLeaderboard
    {
        public string? leaderboardSchedule;
        public float leaderboardRewardScale = 1;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class LeaderboardType
    {
        public const string hourly = "hourly";
        public const string daily = "daily";
        public const string weekly = "weekly";
        public const string alltime = "alltime";
        /// <summary>
        /// Compare with the text and not the constant's name: this is the one constant here where
        /// the two differ.
        /// </summary>
        public const string collection = "collection_event";
    }
}
