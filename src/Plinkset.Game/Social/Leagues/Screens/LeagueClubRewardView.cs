using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A member rank and its share of the club's prize.</summary>
public sealed class LeagueClubRewardView : RankedRewardView
{
    private PXText m_percentText = null!;

    public static Node Build(int index, string rankText, string percentText)
    {
        var view = new LeagueClubRewardView();
        var row = BuildRow(view);
        view.m_rewardContainer.AddChild(Kit.Number("", 26).Growing().Into(out view.m_percentText));
        view.m_percentText.SetText(percentText, true);
        view.Setup(index, rankText);
        return row;
    }
}
