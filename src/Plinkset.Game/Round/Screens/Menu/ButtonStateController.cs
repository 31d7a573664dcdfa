using Plinkset.Game.Round.Screens.Rules;

namespace Plinkset.Game.Round.Screens.Menu;

/// <summary>The menu's three buttons.</summary>
public sealed class ButtonStateController(InGameMenuView menuView, Node buttonState, Node quitState)
{
    public void ResumeClicked() => menuView.Hide();

    public void ExitClicked() => (buttonState.Active, quitState.Active) = (false, true);

    public void HelpClicked()
    {
        menuView.Hide();
        GameRulesView.Create()?.Show();
    }
}
