/*
 * Pairs a kind of gift with the number sent.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record SendGiftSignal(RDGift.GiftType m_giftType, int m_giftsSent) : GameEventSignal;
