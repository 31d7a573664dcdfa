/*
 * Greets a returning player and restarts the interrupted round. Create builds the window and sets
 * it up, leaving the caller to show it. The Resume button loads the saved data into the current
 * game logic config and then starts the game.
 */
namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>Offers to finish a round that was interrupted.</summary>
public sealed partial class ResumeGameWindowView : WindowController
{
    public const string TemplatePath = "Prefabs/LobbyView/ResumeGameWindowView";

    /// <summary>
    /// Set by the first tap and not reset, so one window starts at most one resumed game.
    /// </summary>
    private bool m_buttonClicked;

    public static ResumeGameWindowView Create()
    {
        var window = InstantiateWindowController<ResumeGameWindowView>(TemplatePath)!;
        window.Setup();
        return window;
    }

    public void OnResumeGameButtonClicked()
    {
        if (m_buttonClicked)
            return;
        m_buttonClicked = true;
        var game = Plinkset.Get();
        // The saved data has to be in the config before the start call that follows.
        game.resumeGameController.LoadDataIntoCurrentGameLogicConfig(game);
        game.resumeGameController.StartResumedGame(game);
    }

    [Template(TemplatePath)]
    private static Node Build(ResumeGameWindowView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Welcome Back!");
        // The letter's index, 0 to 4, is cast straight to ButtonColor, so the ball colours follow
        // that enum's order. It also staggers the bobbing, from 1.4 for B to 2.2 for O.
        return Ui.Column(
            Space.Large,
            Ui.Row(
                    Space.Small,
                    [
                        .. "BINGO".Select(
                            (letter, index) =>
                                Kit.Ball($"{letter}", (ButtonColor)index, 84).Bobbing(8, 1.4f + 0.2f * index)
                        ),
                    ]
                )
                .Padded(0, Space.Small),
            Kit.Body("PX#Your last round was interrupted.\nYour cards are still waiting for you!", 24),
            Kit.Button("PX#Resume", ButtonColor.Green, view.OnResumeGameButtonClicked, height: 64)
        );
    }
}
