/*
 * Shows four fixed steps of play and tells the opener when the window has gone. The callback given
 * to Open is kept until OnHideComplete, so it runs after hiding, not when the button is pressed.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>How Rush Bingo is played; the help button opens it.</summary>
public sealed partial class RushBingoHelpWindow : WindowController
{
    public const string TemplatePath = "Prefabs/RushBingo/RushBingoHelp";

    private Action? m_onHidden;

    public static void Open(Action? onHidden)
    {
        var window = InstantiateWindowController<RushBingoHelpWindow>(TemplatePath)!;
        // Stored before Show, so that it is in place however soon the window is closed.
        window.m_onHidden = onHidden;
        window.Setup();
        window.Show();
    }

    protected override void OnHideComplete()
    {
        base.OnHideComplete();
        // Taken out before it runs, so that it runs at most once for each opening, even if it
        // leads back here. A null callback is simply skipped.
        var hidden = m_onHidden;
        m_onHidden = null;
        hidden?.Invoke();
    }

    [Template(TemplatePath)]
    private static Node Build(RushBingoHelpWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "How to play");
        return Ui.Column(
            Space.Medium,
            Kit.Hero("Sprites/RushBingo/Help", 110),
            Step("1", "Bet cherries on four cards. Every ball that is called stands on one of them."),
            Step("2", "Thirty balls come fast, and every one is daubed for you."),
            Step("3", "Each pattern you complete pays its share of your bet per card."),
            Step("4", "Close to a pattern? Buy one more ball, or collect and play again."),
            Kit.Button("Got it!", ButtonColor.Green, view.CloseDialog)
        );
    }

    private static Node Step(string number, string text) =>
        Ui.Row(Space.Medium, Kit.Ball(number, ButtonColor.Red, 40), Kit.Body(text, 20).LeftAligned().Wide(460));
}
