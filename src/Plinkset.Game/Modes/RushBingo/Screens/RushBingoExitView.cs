/*
 * Shows what one more ball could win and lets the player stay or leave. Open passes the amount and
 * the leave action to Setup before the window is shown; OnExit runs that action, and OnContinue
 * drops it.
 */
namespace Plinkset.Game.Modes.RushBingo.Screens;

/// <summary>Asks before leaving a game whose extra ball could still win.</summary>
public sealed partial class RushBingoExitView : WindowController
{
    public const string prefabPath = "Prefabs/RushBingo/RushBingoExitView";

    private PXText m_potentialWinText = null!;
    private Action? m_onExit;

    public static RushBingoExitView Open(int potentialWin, Action onExit)
    {
        var window = InstantiateWindowController<RushBingoExitView>(prefabPath)!;
        window.Setup(potentialWin, onExit);
        window.Show();
        return window;
    }

    /// <summary>
    /// Keeps the action for OnExit and writes the amount over the template's "0", with digits
    /// grouped as the culture does: 12500 becomes 12,500 in English.
    /// </summary>
    public void Setup(int potentialWin, Action onExit)
    {
        Setup();
        m_onExit = onExit;
        m_potentialWinText.SetText($"{potentialWin:N0}", false);
    }

    private void OnContinue()
    {
        // Dropped before closing, so that a press on Leave while the window closes finds nothing
        // to run.
        m_onExit = null;
        CloseDialog();
    }

    private void OnExit()
    {
        // Forgotten before it runs, so that a second press while it runs cannot leave twice.
        var exit = m_onExit;
        m_onExit = null;
        exit?.Invoke();
        CloseDialog();
    }

    [Template(prefabPath)]
    private static Node Build(RushBingoExitView view)
    {
        view.UseFrame(WindowView.Style.Normal, "Leave Rush Bingo?");
        return Ui.Column(
            Space.Large,
            Kit.Body("Your winnings are paid when you leave. One more ball could still win:", 22).Wide(460),
            Kit.Amount("Sprites/Icons/icontokens", "0", 40).Into(out view.m_potentialWinText),
            Ui.Row(
                Space.Large,
                Kit.Button("Leave", ButtonColor.Blue, view.OnExit),
                Kit.Button("Keep playing", ButtonColor.Green, view.OnContinue)
            )
        );
    }
}
