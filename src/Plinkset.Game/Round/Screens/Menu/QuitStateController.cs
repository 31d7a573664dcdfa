namespace Plinkset.Game.Round.Screens.Menu;

/// <summary>The menu's question before a round is left.</summary>
public sealed class QuitStateController(InGameMenuView menuView, Node buttonState, Node quitState)
{
    public void NoWayClicked() => (buttonState.Active, quitState.Active) = (true, false);

    public void ExitClicked()
    {
        menuView.Hide();
        menuView.OnExitButtonClick();
    }
}
