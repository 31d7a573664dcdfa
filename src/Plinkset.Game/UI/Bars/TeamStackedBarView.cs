namespace Plinkset.Game.UI.Bars;

/// <summary>One team's stretch of a stacked bar.</summary>
public sealed class TeamStackedBarView : Behaviour
{
    public Image bar => (Image)Node.Graphic!;

    public void Setup(StackedProgressBar.TeamData team) =>
        bar.Sprite = new Plate(team.secondaryColor, team.primaryColor);
}
