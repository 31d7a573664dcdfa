/*
 * Fills the prize table of a club: one row for each entry of the league's internal scale set, with
 * a rank range and a percentage. Refresh(League) stores the league and runs the inherited refresh,
 * and SetRewardRows turns the entries into nodes through m_rewardPrefab. The headings are fixed
 * English constants and pass through no translation here.
 */
using System.Globalization;
using Plinkset.Game.Platform.Sound;
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>Each member rank's share of what the club wins.</summary>
public sealed class LeagueClubRewardsPanelView : RankedRewardsPanelView
{
    public const string LEAGUE_HEADER_TEXT = "Prize Distribution";
    public const string LEAGUE_RANK_COLUMN_NAME = "Player Rank";
    public const string LEAGUE_REWARD_COLUMN_NAME = "Rewards";

    private League? m_league;
    private readonly Func<int, string, string, Node> m_rewardPrefab = LeagueClubRewardView.Build;

    public static Node Build(out LeagueClubRewardsPanelView panel)
    {
        var view = panel = new LeagueClubRewardsPanelView();
        return BuildPanel(view);
    }

    public void Refresh(League league)
    {
        // Has to be set before the refresh, because SetRewardRows reads the league from this
        // field.
        m_league = league;
        Refresh();
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
        base.OnShowStart(onShowComplete);
    }

    public override void SetDisplayText()
    {
        SetText(m_headerText, LEAGUE_HEADER_TEXT);
        SetText(m_rankColumnText, LEAGUE_RANK_COLUMN_NAME);
        SetText(m_rewardColumnText, LEAGUE_REWARD_COLUMN_NAME);
    }

    public override void SetRewardRows()
    {
        // A missing league or scale set gives no rows. Index() counts from 0 in the order of
        // GetOrderedEntries, so the first entry gets the row colours of index 0, whatever its rank
        // bounds are.
        foreach (var (index, entry) in (m_league?.GetInternalScaleSet()?.GetOrderedEntries() ?? []).Index())
            m_rewardsContainer.AddChild(
                m_rewardPrefab(index, GetRankText(entry.m_lowerBound, entry.m_upperBound), PercentText(entry.Scalar))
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
