/*
 * Joins a bingo room's record, mode and art into one object and answers the questions that a round
 * asks of it: grid size, card limits, auto-daub, call speed and replay. The constructor stores the
 * parts, asks the depot for the bingo patterns, refreshes the modifiers and builds the reward
 * tiles last. Most answers are worked out afresh on each call from the mode, the record and the
 * rule set, so they follow later changes to those values. The auto-daub answers also go back to
 * the depot, which holds the level gate.
 */
using System.Diagnostics.CodeAnalysis;
using static Plinkset.Game.RefData.Records.Rooms.RDMode;

namespace Plinkset.Game.Round.Rooms;

/// <summary>A bingo room: its record, mode and art joined, with the live modifiers applied on top.</summary>
public sealed partial class Stage : LobbyData
{
    /// <summary>Calls that come sooner than this many seconds apart count as fast.</summary>
    public const float FAST_CALL_THRESHOLD = 2;

    public const int DEFAULT_NUMBER_OF_CALLS = 33;

    private readonly Stages m_depotController;
    private readonly GachaBoxes m_gachaBoxes;
    private readonly RiskGames m_riskGames;
    private bool m_didUseAutoDaubLastGame;

    internal Stage(
        Mode mode,
        RDStage stageData,
        RDStageArt stageArt,
        SpecialStageConfig? specialConfig,
        RDStageArtPursuit? stageArtPursuit,
        AssemblyData? assemblyData,
        RDStageArtCharacter? stageArtCharacter,
        GachaBoxes gachaBoxes,
        RiskGames riskGames,
        EventSchedule? schedule,
        Stages depotController
    )
        : base(stageData)
    {
        // Plain assignments come first because the later steps work on this half-built object:
        // RefreshActiveModifiers runs on it, and each RewardTile receives it.
        m_stageData = stageData;
        m_stageArt = stageArt;
        m_stageArtPursuit = stageArtPursuit;
        m_defaultAssemblyData = assemblyData;
        m_stageArtCharacter = stageArtCharacter;
        m_mode = mode;
        m_specialStageConfig = specialConfig;
        m_gachaBoxes = gachaBoxes;
        m_riskGames = riskGames;
        m_schedule = schedule;
        // The modifiers' assembly data is built by the depot, so it is known before they are read.
        m_depotController = depotController;
        // The depot returns a new list, empty for an unknown pattern set, so changing it leaves
        // the shared record alone.
        bingoPatterns = depotController.GetBingoPatterns(mode.BingoPatternSet);
        RefreshActiveModifiers();
        m_earlyReleaseIAP =
            stageData.earlyReleaseIAPCost == RDIAPProduct.CurrencyCost.invalid
                ? null
                : Game.m_IAPProducts.Get(stageData.earlyReleaseIAPCost);
        m_rewardTiles = [.. mode.rewardTiles.Select(tile => new RewardTile(tile, this))];
    }

    public RDStage m_stageData { get; }
    public Mode m_mode { get; }
    public SpecialStageConfig? m_specialStageConfig { get; set; }
    public EventSchedule? m_schedule { get; }
    public List<string> bingoPatterns { get; set; }
    public List<RewardTile> m_rewardTiles { get; set; }

    private static Plinkset Game => Plinkset.Get();

    [MemberNotNullWhen(true, nameof(m_specialStageConfig))]
    public bool IsSpecialStage() => m_specialStageConfig is not null;

    /// <summary>
    /// Ninety-ball cards are fixed at 9 columns by 3 rows, whatever the mode says.
    /// </summary>
    public int GetNumberOfColumns() => ruleSet == GameMode.NinetyBall ? 9 : m_mode.NumberOfColumns;

    public int GetNumberOfRows() => ruleSet == GameMode.NinetyBall ? 3 : m_mode.NumberOfRows;

    public int GetMaxCards()
    {
        // The debug override wins over both the mode's own limit and the record's.
        if (Game.BingoEnvironment is { DebugOverrideNumberOfCalls: true } environment)
            return environment.MaxCards;
        return m_mode.HasMaxCardsOverride() ? m_mode.maxCardsOverride : m_stageData.m_maxNumberOfCards;
    }

    /// <summary>
    /// Capped by the maximum so that the range never inverts: a record minimum of 4 with a mode
    /// override of 2 gives 2.
    /// </summary>
    public int GetMinCards() => Math.Min(GetMaxCards(), m_stageData.m_minNumberOfCards);

    public bool HasAutoDaub() => ruleSet != GameMode.Scratcher;

    /// <summary>
    /// The threshold itself counts: at a threshold of 4, four cards force auto-daub and three do
    /// not.
    /// </summary>
    public bool IsMandatoryAutoDaub(int numCards) => numCards >= autoDaubThreshold;

    public bool OptionalAutoDaubEnabled() => m_depotController.OptionalAutodaubUnlocked() && enableOptionalAutoDaub;

    /// <summary>
    /// The toggle is offered only while the player has a choice, so it goes once the card count
    /// makes auto-daub mandatory.
    /// </summary>
    public bool EnableAutoDaubToggle(int numCards) => OptionalAutoDaubEnabled() && !IsMandatoryAutoDaub(numCards);

    public bool DidUseAutoDaubLastGame() => m_didUseAutoDaubLastGame;

    public void SetDidUseAutoDaubLastGame(bool didUse) => m_didUseAutoDaubLastGame = didUse;

    /// <summary>
    /// The interval compared is the auto-daub one if auto-daub is forced or switched on, otherwise
    /// the normal one. The test is strict, so an interval of exactly 2 seconds is not fast, and
    /// scratchers are never fast.
    /// </summary>
    public bool IsFastCall(int numCards, bool optionalAutoDaubToggled) =>
        HasAutoDaub()
        && (IsMandatoryAutoDaub(numCards) || optionalAutoDaubToggled ? autodaubCallInterval : callInterval)
            < FAST_CALL_THRESHOLD;

    public bool IsAutoReplayAvailable() => m_mode.autoReplay && GetSegmentedAutoReply();

    /// <summary>
    /// A segment that is not found leaves replay open; only one that evaluates to false closes it.
    /// </summary>
    public static bool GetSegmentedAutoReply() =>
        Game.m_userSegments.Get(Game.m_gameSettings.GetString("autoReplaySegment", ""))?.Evaluates(Game.m_userProfiler)
        ?? true;

    /// <summary>Whether rounds here may be planned by their payout in place of their bingo rates.</summary>
    public bool IsRTPCompatible() =>
        ruleSet != GameMode.SpecialObject
        && !Game.m_features.GetValue("rtp_off_on_ruleset_" + ruleSet)
        && !Game.m_features.GetValue("rtp_off_on_mode_" + modeKey);
}
