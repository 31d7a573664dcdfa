/*
 * Reports a gamified sale with its level before and after, in that order.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record GamifiedSaleSignal(bool m_performedSpin, int m_previousLevel, int m_currentLevel)
    : GameEventSignal;
