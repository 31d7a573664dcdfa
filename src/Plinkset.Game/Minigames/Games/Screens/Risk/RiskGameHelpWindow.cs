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
        for (var i = 0; i < m_helpTextLines.Count && i < helpText.Count; i++)
            m_helpTextLines[i].SetText(Plinkset.Get().m_localization.TranslateString(helpText[i], helpText[i]), false);
    }

    [Template(Prefab)]
    private static Node Build(RiskGameHelpWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#How to play");
        var lines = Ui.Column(Space.Medium);
        for (var i = 0; i < 3; i++)
        {
            var line = Kit.Body("", 22).AtMostWide(560);
            view.m_helpTextLines.Add(line.Get<PXText>()!);
            lines.AddChild(line);
        }
        return Ui.Column(Space.Large, lines, Kit.Button("PX#Got it!", ButtonColor.Green, view.Hide));
    }
}
