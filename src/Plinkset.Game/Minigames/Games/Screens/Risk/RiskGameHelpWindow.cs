/*
 * Fills a help window with one row for each entry in Pictures, an icon beside a label that starts
 * empty. Build makes the rows and collects their labels in m_helpTextLines; Setup then matches
 * those labels with the caller's text keys by position, so it has nothing to fill until Build has
 * run.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>How the risk game is played.</summary>
public sealed partial class RiskGameHelpWindow : WindowController
{
    public const string Prefab = "Prefabs/RiskGame/RiskGameHelpWindow";

    private readonly List<PXText> m_helpTextLines = [];

    public void Setup(IReadOnlyList<string>? helpText)
    {
        base.Setup();
        if (helpText is null)
            return;
        // Stops at the shorter list: two keys leave the third row with its icon and no words, and
        // a fourth key is dropped.
        for (var i = 0; i < m_helpTextLines.Count && i < helpText.Count; i++)
            m_helpTextLines[i].SetText(LM.Text(helpText[i]), false);
    }

    // One picture for each line of the help: the guess, the doubling, the cash-out.
    private static readonly string[] Pictures = ["icon/heart-suit", "icon/chart-increasing", "icon/coin"];

    [Template(Prefab)]
    private static Node Build(RiskGameHelpWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#How to play");
        var lines = Ui.Column(Space.Medium);
        foreach (var picture in Pictures)
        {
            var line = Kit.Body("", 21).LeftAligned().AtMostWide(460);
            view.m_helpTextLines.Add(line.Get<PXText>()!);
            lines.AddChild(Kit.ListRow(Kit.Icon(picture, 60), line).Wide(580));
        }
        return Ui.Column(Space.Large, lines, Kit.Button("PX#Got it!", ButtonColor.Green, view.Hide));
    }
}
