namespace Plinkset.Game.Round.Screens.Menu;

/// <summary>The menu's question before a round is left.</summary>
public sealed class QuitStateController(InGameMenuView MenuView, Node ButtonState, Node QuitState)
{
    public void NoWayClicked() => (ButtonState.Active, QuitState.Active) = (true, false);

    public void ExitClicked()
    {
        MenuView.Hide();
        MenuView.OnExitButtonClick();
    }
}
