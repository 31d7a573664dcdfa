/*
 * Handles the menu's buttons: resuming hides the menu, help hides it before opening the rules, and
 * exit only swaps the button column for the quit question.
 */
using Plinkset.Game.Round.Screens.Rules;

namespace Plinkset.Game.Round.Screens.Menu;

/// <summary>The menu's three buttons.</summary>
public sealed class ButtonStateController(InGameMenuView MenuView, Node ButtonState, Node QuitState)
{
    private GameRulesView? rulesView;

    public void ResumeClicked() => MenuView.Hide();

    public void ExitClicked() => (ButtonState.Active, QuitState.Active) = (false, true);

    public void HelpClicked()
    {
        MenuView.Hide();
        rulesView = GameRulesView.Create();
        rulesView?.Show();
    }
}
