/*
 * Carries the number of flowers claimed.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record GardeningFlowerSignal(int m_flowersClaimed) : GameEventSignal;
