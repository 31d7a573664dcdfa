/*
 * Holds the item, quantity and source that InboxRewardMessage turns into a reward.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class InboxRewardMessageData : InboxMessageData
{
    public int qty;
    public string? item;
    public string? src;
}
