/*
 * Forwards values from two sources, the room's own record and the mode that it is played in, so
 * that the rest of the class and its callers need not know which of them holds a value. Each
 * property reads its source anew, so nothing here has to be refreshed when a source changes.
 * Missing strings and lists in the room's record become empty ones, while values from the mode are
 * passed on as they are.
 */
using Plinkset.Game.Round.Powerups;
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Round.Rooms;

// What the room passes on from its record and its mode; no modifier touches these.
public sealed partial class Stage
{
    /// <summary>
    /// Part of the puzzle item names and the key of the play counter. If a room's reference
    /// changed, the progress stored under the old one would no longer be found.
    /// </summary>
    public string reference => m_stageData.reference ?? "";
    /// <summary>
    /// Event tiles and tile distributors are filtered by this key, so it decides which of them a
    /// room can carry.
    /// </summary>
    public string modeKey => m_stageData.modeKey ?? "";
    public RDStage.LobbyKey lobbyKey => m_stageData.lobbyKey;
    public RDStage.UnlockType unlockType => m_stageData.unlockType;
    /// <summary>
    /// ShouldShowPostcards compares this with the user's level, but only when the unlock type is
    /// Level.
    /// </summary>
    public int m_unlockValue => m_stageData.m_unlockValue;
    public int m_sortOrder => m_stageData.m_sortOrder;
    public string achievementID => m_stageData.achievementID ?? "";
    public int EarlyReleaseStartMinutes => m_stageData.earlyReleaseStartMinutes;
    public int EarlyReleaseEndMinutes => m_stageData.earlyReleaseEndMinutes;

    public int baseBetPerCardMin => m_stageData.betPerCardMin;
    /// <summary>
    /// The lowest bet per card at which the fourth bingo counts; the prize lists stop at three
    /// below it.
    /// </summary>
    public int quadrupleBingoUnlockCost => m_stageData.quadrupleBingoUnlockCost;
    /// <summary>
    /// Multiplied by the bet per card and rounded up, so any positive product yields at least one
    /// coin; the cherry multiplier below works the same way.
    /// </summary>
    public float coinTileMultiplierPerCardCost => m_stageData.coinTileMultiplierPerCardCost;
    public float cherryTileMultiplierPerCardCost => m_stageData.cherryTileMultiplierPerCardCost;
    /// <summary>
    /// The number of coin tiles at tier 0, before the fraction is cut; the increment is added once
    /// for each tier above it.
    /// </summary>
    public float coinTilesPerBetMin => m_stageData.coinTilesPerBetMin;
    public float coinTilesPerBetIncrement => m_stageData.coinTilesPerBetIncrement;
    /// <summary>
    /// Below 1 it also sets the number of coin tiles to 0, so it acts as a switch as well as a
    /// quantity.
    /// </summary>
    public int coinsPerTile => m_stageData.coinsPerTile;
    public IReadOnlyList<string> m_dailyBonusReward => m_stageData.m_dailyBonusReward ?? [];

    /// <summary>
    /// The order matters: the position in the list is matched with the number of postcards
    /// completed in the level. The length sets how many postcards make up a level, so changing it
    /// shifts the current index of players already under way.
    /// </summary>
    public IReadOnlyList<RDStage.PuzzleRewardData> puzzleRewards => m_stageData.puzzleRewards ?? [];
    public string levelDifficultyScaleSet => m_stageData.levelDifficultyScaleSet ?? "";
    public string levelPayoutScaleSet => m_stageData.levelPayoutScaleSet ?? "";
    /// <summary>
    /// Where this set yields a scalar for the level, it replaces the number of pieces of every
    /// postcard.
    /// </summary>
    public string puzzlePieceOverrideSet => m_stageData.puzzlePieceOverrideSet ?? "";

    /// <summary>
    /// Several prizes depend on this: Character drops pet, collection, league and booster entries,
    /// and SpecialObject drops pets and the notice of an unclaimed puzzle.
    /// </summary>
    public GameMode ruleSet => m_mode.RuleSet;
    public int m_itemsPerPursuitBingo => m_mode.m_itemsPerPursuitBingo;
    public string botType => m_mode.BotType;
    public string badgePath => m_mode.badgePath;
    public bool hideWinnersPanel => m_mode.HideWinnersPanel;
    public bool skipPostcardScreen => m_mode.SkipPostcardScreen;

    public float callInterval => m_mode.CallInterval;
    public float autodaubCallInterval => m_mode.AutodaubCallInterval;
    public float roundStartCountdown => m_mode.RoundStartCountdown;
    public int roundOverCountdown => m_mode.RoundOverCountdown;
    public int m_numberOfCalls => m_mode.NumberOfCalls;
    public int m_numberOfBingos => m_mode.NumberOfBingos;
    public int m_powerupCallInterval => m_mode.PowerupCallInterval;
    public PowerupLogicConfig.RNGPowerups m_RNGPowerupMode => m_mode.RNGPowerupConfig;
    /// <summary>
    /// Derived from the mode's setting, so the two cannot disagree: any value but Off counts as in
    /// use.
    /// </summary>
    public bool m_useRNGPowerups => m_RNGPowerupMode != PowerupLogicConfig.RNGPowerups.Off;

    public float singleBingoExtraModifier => m_mode.SingleBingoExtraModifier;
    public float doubleBingoExtraModifier => m_mode.DoubleBingoExtraModifier;
    public float tripleBingoExtraModifier => m_mode.TripleBingoExtraModifier;
    public float megaBingoExtraModifier => m_mode.MegaBingoExtraModifier;
    public bool useExtraCallsRNG => m_mode.UseExtraCallsRNG;
    public float cellDaubRate => m_mode.CellDaubRate;
    /// <summary>
    /// Enters the progress shown for event tiles whose daub rate follows the bet; tiles with a
    /// fixed number do not use it.
    /// </summary>
    public float eventTileDaubRate => m_mode.EventTileDaubRate;
    public float puzzleDaubRate => m_mode.m_puzzleDaubRate;
    public double RNGDaubShiftWeight => m_mode.RNGDaubShiftWeight;
    public double RNGBingoShiftWeight => m_mode.RNGBingoShiftWeight;

    public CardSelectConfig? m_cardSelectConfig => m_mode.m_cardSelectConfig;
    public string m_betPerCardCurrency => m_mode.m_betPerCardCurrency;
    public string m_betPayoutCurrency => m_mode.m_betPayoutCurrency;
    /// <summary>
    /// Unlike the lists from the room's record, this one has no empty list put in place of null.
    /// </summary>
    public IReadOnlyList<RDMode.BingoMedalsReward> bingoMedalRewards => m_mode.bingoMedalRewards;
    public int autoDaubThreshold => m_mode.autoDaubThreshold;
    public bool enableOptionalAutoDaub => m_mode.enableOptionalAutoDaub;
    public float optionalAutoDaubCostMultiplier => m_mode.optionalAutoDaubCostMultiplier;

    public float GetRTPExtraModifier() => m_mode.RTPExtraModifier;

    public bool HasExtraCallsByIAP() => m_mode.GetUserSegmentedExtraCallsByIAP();

    public bool IsDaubHintsEnabled() => m_mode.enableDaubHints;

    public bool IsFreePlay() => m_mode.freePlay;

    public bool HasPetTiles() => m_mode.HasPetTiles();

    public RoundCherryMultiplier? GetRoundCherryMultiplier() => m_mode.GetRoundCherryMultiplier();

    public JackpotV3Set? GetJackpotSet() => m_mode.GetJackpotSet();

    public Announcement? GetModeUnlockAnnouncement() => m_mode.GetUnlockAnnouncement();

    public StreamingVideo? GetModeHelpVideo() => m_mode.GetHelpVideo();
}
