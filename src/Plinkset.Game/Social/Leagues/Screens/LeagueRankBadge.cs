/*
 * Builds a round badge showing a rank in the colours that the rank colour table gives for it.
 * Ranks from 1 up show their number, and zero or less shows a dash.
 */
using RankColor = Plinkset.Game.Social.Leagues.Screens.RankColorsScriptableObject.RankColor;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A rank on a round badge in the colours of its place; unranked shows a dash.</summary>
public static class LeagueRankBadge
{
    public static Node Build(int rank)
    {
        // The rank goes in unfiltered, so the table has to return colours for zero and negative
        // ranks too.
        RankColor colors = RankColorsScriptableObject.Default.GetColorForRank(rank);
        return Ui.Box(
                52,
                52,
                Kit.Number(rank > 0 ? rank.ToString() : "-", 22)
                    .Styled(style => style with { OutlineColor = colors.m_border })
            )
            .OnSurface(
                new Plate(colors.m_background.Lighter(), colors.m_background)
                {
                    Radius = Plate.Round,
                    EdgeWidth = 3,
                    Edge = colors.m_border,
                }
            );
    }
}
