/*
 * Grants the payload's item and quantity as one reward when the message is accepted.
 */
namespace Plinkset.Game.Social.Inbox;

/// <summary>One item that a feature pays through the player's own inbox.</summary>
public sealed class InboxRewardMessage : CasualInboxMessage<InboxRewardMessageData>
{
    public string item => data?.item ?? "";
    public string src => data?.src ?? "";
    public int qty => data?.qty ?? 0;

    public override int tabToShow => (int)InboxTab.Messages;

    /// <summary>
    /// An empty or unknown item, or a quantity below 1, gives null; accepting then marks the
    /// message read and grants nothing.
    /// </summary>
    public override RewardGroup? GetRewards() =>
        item.Length > 0 && qty >= 1 && CasualGame.Get().m_items.Knows(item)
            ? RewardGroup.Of(new Reward(item, qty))
            : null;

    public override string GetRewardLogSource() => src;
}
