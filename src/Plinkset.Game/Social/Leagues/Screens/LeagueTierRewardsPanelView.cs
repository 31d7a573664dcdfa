using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>What the clubs of the tier win by their rank at the season's end.</summary>
public sealed class LeagueTierRewardsPanelView : Behaviour
{
    public const string LEAGUE_HEADER_TEXT = "Club Prize Payouts";
    public const string LEAGUE_RANK_COLUMN_NAME = "Club Rank";
    public const string LEAGUE_REWARD_COLUMN_NAME = "Rewards";

    private Node m_rows = null!;
    private RewardScaleSet? m_rewardScaleSet;

    public static Node Build(out LeagueTierRewardsPanelView panel)
    {
        var view = panel = new LeagueTierRewardsPanelView();
        return LeaguePrizeTable
            .Build(LEAGUE_HEADER_TEXT, LEAGUE_RANK_COLUMN_NAME, LEAGUE_REWARD_COLUMN_NAME, out view.m_rows)
            .With(view);
    }

    public void Refresh(RewardScaleSet? rewardScaleSet)
    {
        m_rewardScaleSet = rewardScaleSet;
        m_rows.DestroyChildren();
        SetRewardRows();
    }

    public void SetRewardRows()
    {
        foreach (var (index, entry) in (m_rewardScaleSet?.GetEntriesSortedLowToHigh() ?? []).Index())
            m_rows.AddChild(
                LeagueTierRewardView.Setup(
                    index,
                    LeaderboardRewardView.RankText(entry.m_lowerRank, entry.m_upperRank),
                    entry.m_rewardGroup
                )
            );
    }
}
