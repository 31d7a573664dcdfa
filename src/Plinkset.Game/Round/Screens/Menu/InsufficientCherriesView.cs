/*
 * Shows a small window saying that the player is short of cherries; its one button just hides it.
 * Open creates the window, sets it up and shows it, in that order, and hands it back to the
 * caller.
 */
namespace Plinkset.Game.Round.Screens.Menu;

public sealed partial class InsufficientCherriesView : WindowController
{
    public const string WindowPath = "Prefabs/GameView/NotEnoughCherriesView";

    public static InsufficientCherriesView Open()
    {
        var window = InstantiateWindowController<InsufficientCherriesView>(WindowPath)!;
        window.Setup();
        window.Show();
        return window;
    }

    [Template(WindowPath)]
    private static Node Build(InsufficientCherriesView view)
    {
        view.UseFrame(WindowView.Style.Small, "PX#Oh no!");
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/cherries", 110),
            Kit.Body("PX#You don't have enough cherries.", 24),
            Kit.Button("PX#Continue", ButtonColor.Green, view.OnContinueClicked)
        );
    }

    private void OnContinueClicked() => Hide();
}
