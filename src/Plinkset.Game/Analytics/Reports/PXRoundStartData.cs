/*
 * Turns the set-up figures of a round into the event sent at its start. The base class receives
 * the round id, and AddData receives one key and value pair for each entry reported. The work is
 * done in the constructor, so an instance is complete once built.
 */
namespace Plinkset.Game.Analytics.Reports;

public sealed class PXRoundStartData : CVRoundStartData
{
    /// <summary>
    /// The rule set goes out under two keys, and the three power-ups shift down by one: powerup1 is
    /// reported as powerup_0. One key is built at run time: stage "harbor" gives
    /// "harbor_completed_puzzles".
    /// </summary>
    public PXRoundStartData(RoundStartFigures round)
        : base(round.roundID) =>
        AddData(
            ("number_of_cards", round.totalcards),
            ("bet_per_card", round.currentBetPerCard),
            ("bet_tier", round.currentBetInterval),
            ("total_called", round.totalBalls),
            ("call_interval", round.callInterval),
            ("autodaub", round.enableAutoDaub),
            (GameLogConstants.LegacyRoundIDKey, round.roundID),
            ("stage_ref", round.stageRef),
            ("stage_art", round.artRef),
            ("stage_type", round.ruleSet),
            ("bait_type", round.baitType),
            ("total_powerup_cost", round.totalPowerupCost),
            ("game_mode", round.ruleSet),
            ("resumed_game", round.isResumedGame),
            ("lucky_number", 0),
            (round.stageRef + "_completed_puzzles", round.completedPuzzles),
            ("standard_powerup_spins", round.numStandardSpins),
            ("premium_powerup_spins", round.numPremiumSpins),
            ("scaled_powerup_spins", round.numScaledSpins),
            ("powerup_0", round.powerup1),
            ("powerup_1", round.powerup2),
            ("powerup_2", round.powerup3),
            ("game_type", round.isOnline ? "Online" : "Offline"),
            ("pet_tile", round.petTile),
            ("hints_active", round.daubHints),
            ("currency_type", round.currencyType),
            ("total_cost", round.totalCost),
            ("autoreplay", round.autoReplay),
            ("gameStyle", round.gameStyle)
        );
}
