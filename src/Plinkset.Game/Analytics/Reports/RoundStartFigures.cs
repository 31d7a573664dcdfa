/*
 * Holds the set-up of a round as values fixed at creation: stage, cards, bets, power-ups and
 * options. PXRoundStartData reads each of them to build its event, so a property renamed or
 * removed here must be followed there.
 */
namespace Plinkset.Game.Analytics.Reports;

/// <summary>How a round was set up.</summary>
public sealed class RoundStartFigures
{
    public Guid roundID { get; init; }

    /// <summary>
    /// Reported twice by PXRoundStartData, as stage_type and as game_mode.
    /// </summary>
    public RDMode.GameMode ruleSet { get; init; }

    /// <summary>
    /// Also forms part of a key in the start event, so changing its text renames that key.
    /// </summary>
    public string stageRef { get; init; } = "";
    public string artRef { get; init; } = "";
    public string baitType { get; init; } = "";
    public string powerup1 { get; init; } = "";
    public string powerup2 { get; init; } = "";
    public string powerup3 { get; init; } = "";
    public string petTile { get; init; } = "";
    public string currencyType { get; init; } = "";
    public string gameStyle { get; init; } = "";

    public int totalcards { get; init; }
    public int currentBetPerCard { get; init; }
    public int currentBetInterval { get; init; }
    public int totalBalls { get; init; }
    public int totalPowerupCost { get; init; }
    public int completedPuzzles { get; init; }
    public int numStandardSpins { get; init; }
    public int numPremiumSpins { get; init; }
    public int numScaledSpins { get; init; }
    public int totalCost { get; init; }

    public float callInterval { get; init; }

    public bool enableAutoDaub { get; init; }
    public bool isResumedGame { get; init; }
    public bool isOnline { get; init; }
    public bool daubHints { get; init; }
    public bool autoReplay { get; init; }
}
