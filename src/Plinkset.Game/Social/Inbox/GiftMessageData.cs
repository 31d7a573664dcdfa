/*
 * Carries only the reference by which the receiver looks up the gift.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class GiftMessageData : InboxMessageData
{
    public string? giftReference;
}
