/*
 * Gives the new level first and the old one second, the reverse of GamifiedSaleSignal.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record LevelUpSignal(int m_currentLevel, int m_previousLevel) : GameEventSignal;
