/*
 * Carries the number of lockboxes opened.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record OpenLockboxSignal(int m_boxesOpened) : GameEventSignal;
