/*
 * Gives confirmation windows their shared layout and closing logic: a derived class builds its
 * content with Question, and Setup stores the action that Confirm runs. The stay button only hides
 * the window, so that action is not run.
 */
namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>Asks before the player gives up power-ups. Staying is the main action.</summary>
public abstract class PowerupQuestionView : WindowController
{
    private Action? m_onConfirmed;

    public void Setup(Action onConfirmed)
    {
        m_onConfirmed = onConfirmed;
        Setup();
    }

    protected Node Question(string title, string message, string confirm, string stay)
    {
        UseFrame(WindowView.Style.Modal, title);
        return Ui.Column(
            Space.Large,
            Kit.Hero("Sprites/Powerups/instant_bingo", 110),
            Kit.Body(message, 24),
            Ui.Row(
                Space.Large,
                Kit.Button(confirm, ButtonColor.Red, Confirm),
                Kit.Button(stay, ButtonColor.Green, Hide)
            )
        );
    }

    /// <summary>
    /// Ignores presses while the window is already closing, so a double press runs the action once.
    /// </summary>
    private void Confirm()
    {
        if (isHiding)
            return;
        Hide();
        m_onConfirmed?.Invoke();
    }
}
