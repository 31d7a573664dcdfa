namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>A titled table of prize rows under its two column names.</summary>
public static class LeaguePrizeTable
{
    public static Node Build(string header, string rankColumn, string rewardColumn, out Node rows) =>
        Ui.Column(
                Space.Small,
                Kit.Heading(header, 24),
                Ui.Row(Space.Medium, Kit.Caption(rankColumn).Wide(140), Kit.Caption(rewardColumn).Growing()),
                Kit.Scroller(Ui.Column(Space.Small).FillWidth().Into(out rows)).Growing().FillWidth()
            )
            .Fill();
}
