/*
 * Builds one row of the prize table from texts that arrive already formatted. The zero-based row
 * index, not the rank text, picks both the plate behind the rank and the plate behind the whole
 * row.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A member rank and its share of the club's prize.</summary>
public static class LeagueClubRewardView
{
    public static Node Build(int index, string rankText, string percentText)
    {
        var colors = RewardRowColorsScriptableObject.Default;
        return Kit.ListRow(
                Ui.Box(140, 40, Kit.Heading(rankText, 24))
                    .OnSurface(new Plate(colors.GetRankBackgroundColor(index)) { Radius = 12 }),
                Kit.Number(percentText, 26).Growing()
            )
            .Set<Surface>(surface => surface.Look = new Plate(colors.GetRewardBackgroundColor(index)) { Radius = 14 });
    }
}
