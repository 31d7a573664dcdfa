/*
 * Carries the value of a house sale.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record HouseSaleSignal(int m_saleValue) : GameEventSignal;
