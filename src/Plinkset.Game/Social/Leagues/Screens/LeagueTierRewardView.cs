/*
 * Shows the prizes for one range of ranks. Build makes the row and Setup stores the reward group
 * before the inherited Setup runs, since SetRewards takes no argument and reads the group from the
 * field.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>One rank range of the tier's prize table, with a picture and amount for each prize.</summary>
public sealed class LeagueTierRewardView : RankedRewardView
{
    private RewardGroup? m_rewardGroup;
    private readonly Func<Node> m_rewardItemViewPrefab = () => ItemVis.BuildInline(22);

    public static Node Build(int rewardIndex, string rankText, RewardGroup? rewardGroup)
    {
        var view = new LeagueTierRewardView();
        var row = BuildRow(view);
        view.Setup(rewardIndex, rankText, rewardGroup);
        return row;
    }

    public void Setup(int rewardIndex, string rankText, RewardGroup? rewardGroup)
    {
        m_rewardGroup = rewardGroup;
        Setup(rewardIndex, rankText);
    }

    public override void SetRewards()
    {
        // Old items are removed first, so a repeated call replaces the prizes instead of adding to
        // them. A null group leaves the container empty.
        m_rewardContainer.DestroyChildren();
        foreach (var reward in m_rewardGroup?.GetRewards() ?? [])
        {
            m_rewardContainer.AddChild(m_rewardItemViewPrefab().Into(out ItemVis item));
            // The amount shown is the reward's minimum quantity.
            item.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
        }
    }
}
