/*
 * Registers three named tests, each passing only a finished-game signal whose matching stage flag
 * is set; a signal of another type fails.
 */
namespace Plinkset.Game.Events.Goals;

public sealed class PXGoalFilters : GoalFilters
{
    public PXGoalFilters()
    {
        Register("high_roller_stage", signal => signal is GameFinishedSignal { m_isHighRollerStage: true });
        Register("highest_stage", signal => signal is GameFinishedSignal { m_isHighestStage: true });
        Register("special_stage", signal => signal is GameFinishedSignal { m_isSpecialStage: true });
    }
}
