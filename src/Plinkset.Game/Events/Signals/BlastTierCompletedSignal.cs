/*
 * Carries how many blast tiers were completed.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record BlastTierCompletedSignal(int m_tiersCompleted) : GameEventSignal;
