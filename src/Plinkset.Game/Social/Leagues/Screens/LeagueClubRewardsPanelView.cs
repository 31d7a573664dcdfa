using System.Globalization;
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>Each member rank's share of what the club wins.</summary>
public sealed class LeagueClubRewardsPanelView : Behaviour
{
    public const string LEAGUE_HEADER_TEXT = "Prize Distribution";
    public const string LEAGUE_RANK_COLUMN_NAME = "Player Rank";
    public const string LEAGUE_REWARD_COLUMN_NAME = "Rewards";

    private Node m_rows = null!;

    public static Node Build(out LeagueClubRewardsPanelView panel)
    {
        var view = panel = new LeagueClubRewardsPanelView();
        return LeaguePrizeTable
            .Build(LEAGUE_HEADER_TEXT, LEAGUE_RANK_COLUMN_NAME, LEAGUE_REWARD_COLUMN_NAME, out view.m_rows)
            .With(view);
    }

    public void Refresh(League league)
    {
        m_rows.DestroyChildren();
        SetRewardRows(league.GetInternalScaleSet()?.GetOrderedEntries() ?? []);
    }

    public void SetRewardRows(IEnumerable<ScaleSetEntry> payoutTable)
    {
        foreach (var (index, entry) in payoutTable.Index())
            m_rows.AddChild(
                LeagueClubRewardView.Build(
                    index,
                    LeaderboardRewardView.RankText(entry.m_lowerBound, entry.m_upperBound),
                    PercentText(entry.Scalar)
                )
            );
    }

    /// <summary>Whole percent, rounded half to even: 0.375 reads 38%, 0.125 reads 12%.</summary>
    public static string PercentText(float scalar) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:0}%",
            Math.Round((decimal)scalar * 100, MidpointRounding.ToEven)
        );
}
