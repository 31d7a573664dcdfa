/*
 * Tells a reward cell which look to take.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.Rework;

public enum PuzzleReworkRewardCellState
{
    Unclaimed,
    Current,
    Claimed,
}
