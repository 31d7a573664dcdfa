namespace Plinkset.Game.Social.Inbox;

public sealed class MultipleRewardMessage : CasualInboxMessage<MultipleRewardMessageData>
{
    public override int tabToShow => (int)InboxTab.Messages;

    public override RewardGroup? GetRewards()
    {
        if (data?.items is not { } items)
            return null;
        var catalogue = CasualGame.Get().m_items;
        return RewardGroup.Of(
            items
                .Where(entry => entry.Value >= 1 && catalogue.Knows(entry.Key))
                .Select(entry => new Reward(entry.Key, entry.Value))
        );
    }

    public override string GetRewardLogSource() => data?.source ?? "";
}
