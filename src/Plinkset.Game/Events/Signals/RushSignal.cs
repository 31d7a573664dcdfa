/*
 * Keeps hard currency spent and earned apart, with the spending first.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record RushSignal(int m_hardCurrencySpent, int m_hardCurrencyEarned) : GameEventSignal;
