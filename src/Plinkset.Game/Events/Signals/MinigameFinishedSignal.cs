/*
 * Names the minigame that ended and the cherries it earned.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record MinigameFinishedSignal(string m_minigameCompleted, int m_cherriesEarned) : GameEventSignal;
