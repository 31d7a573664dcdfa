/*
 * Builds the menu window and reports its life to the GameViewController: Show tells it before the
 * window opens, OnHideComplete only once hiding has finished. The content is two columns, the
 * buttons and the quit question, and two small controllers that share both nodes switch between
 * them. Setup with a game view has to come before Show, which uses it.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Round.Screens.Menu;

/// <summary>The round's menu. The balls keep coming behind it.</summary>
public sealed partial class InGameMenuView : WindowController
{
    public const string WindowPath = "Prefabs/GameView/NewUI/InGameMenu";

    private GameViewController m_gameViewController = null!;
    private PXUIButton m_exitButton = null!;

    /// <summary>
    /// Stores the controller before the inherited Setup runs, so that it is there for whatever that
    /// call sets off.
    /// </summary>
    public void Setup(GameViewController gameViewController)
    {
        m_gameViewController = gameViewController;
        Setup();
    }

    public override void Show(float delay)
    {
        m_gameViewController.OnMenuShown();
        base.Show(delay);
    }

    public void OnExitButtonClick() => m_gameViewController.OnMenuExitButtonClick();

    /// <summary>
    /// Affects the Exit button of the first column, not the Leave button in the quit question.
    /// </summary>
    public void SetExitButtonState(bool isInteractable) => m_exitButton.SetState(isInteractable, PXButtonColors.Red);

    protected override void OnHideComplete()
    {
        m_gameViewController.OnMenuHidden();
        base.OnHideComplete();
    }

    [Template(WindowPath)]
    private static Node Build(InGameMenuView view)
    {
        const float ButtonWidth = 260;
        view.UseFrame(WindowView.Style.Small, "PX#Menu");
        // Both columns are made empty first, because the controllers need the nodes and the
        // buttons placed in them need the controllers. The quit question starts hidden.
        var (buttonState, quitState) = (Ui.Column(Space.Medium), Ui.Column(Space.Medium).Hidden());
        var buttons = new ButtonStateController(view, buttonState, quitState);
        var quit = new QuitStateController(view, buttonState, quitState);
        return Ui.Layers(
            buttonState.Holding(
                Kit.Button("PX#Resume", ButtonColor.Green, buttons.ResumeClicked, height: 64).Wide(ButtonWidth),
                Kit.Button("PX#How to play", ButtonColor.Blue, buttons.HelpClicked).Wide(ButtonWidth),
                Kit.Button("PX#Exit", ButtonColor.Red, buttons.ExitClicked)
                    .Wide(ButtonWidth)
                    .Into(out view.m_exitButton)
            ),
            quitState.Holding(
                Kit.Icon("icon/door", 96).Swaying(),
                Kit.Heading("PX#Leave this round?", 30),
                Kit.Body("PX#If you leave before the last ball, you lose your bet and your winnings.").AtMostWide(380),
                Ui.Row(
                    Space.Large,
                    Kit.Button("PX#Leave", ButtonColor.Red, quit.ExitClicked),
                    Kit.Button("PX#No way!", ButtonColor.Green, quit.NoWayClicked)
                )
            )
        );
    }
}
