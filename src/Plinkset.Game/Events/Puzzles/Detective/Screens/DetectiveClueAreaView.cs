/*
 * Shows the clue button and the count below it through a round. Build makes the view and its
 * nodes; Setup must then supply the game view, since UpdateVisuals and OnClick read it. Round and
 * cooldown callbacks switch the button and refresh the count, while a click is handed to the game
 * view.
 */
using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The clue button, with the clues left when they are not free.</summary>
public sealed class DetectiveClueAreaView : PXAnimatedViewItem
{
    public const string COUNT_INDICATOR_FORMAT = "{0} left";
    public const float OFF_SCREEN_VERTICAL_POSITION = -200.0f;

    /// <summary>
    /// Null at first: Build sets the text and the button, and Setup the game view.
    /// </summary>
    private RevealText m_countText = null!;
    private PXUIButton m_button = null!;
    private DetectiveGameView m_gameView = null!;

    public float m_countTextRevealDuration { get; set; } = 0.4f;

    public bool IsButtonInteractable => m_button.Interactable;

    public static Node Build(out DetectiveClueAreaView area)
    {
        var view = new DetectiveClueAreaView { StartPosition = new(0, OFF_SCREEN_VERTICAL_POSITION) };
        area = view;
        var count = Kit.Caption();
        view.m_countText = count.Add(new RevealText());
        return Ui.Column(
                Space.Tiny,
                Kit.Button("PX#Clue", ButtonColor.Green, view.OnClick, "Sprites/Detective/Clue", 60)
                    .Named("UseClue")
                    .Into(out view.m_button),
                count
            )
            .With(view);
    }

    public void Setup(DetectiveGameView gameView) => m_gameView = gameView;

    public void OnRoundCountdownStart()
    {
        UpdateVisuals(false);
        m_countText.SetupReveal();
    }

    public void UpdateVisuals(bool isButtonInteractable)
    {
        // Free clues need no count, so the caller's flag alone decides the button.
        if (m_gameView.AreCluesFree())
        {
            m_countText.Node.Active = false;
            m_button.SetState(isButtonInteractable, PXButtonColors.Green);
            return;
        }
        var clues = m_gameView.GetNumClues();
        m_countText.Node.Active = true;
        // With 0 clues the button stays off, even when a cooldown ends or a round starts.
        m_button.SetState(isButtonInteractable && clues >= 1, PXButtonColors.Green);
        m_countText.SetText(string.Format(CultureInfo.InvariantCulture, COUNT_INDICATOR_FORMAT, clues));
    }

    public void OnRoundStart() => UpdateVisuals(true);

    public void OnRoundComplete() => m_button.SetState(false, PXButtonColors.Green);

    public void OnClick()
    {
        // Drops a click that arrives while the button is off.
        if (!m_button.Interactable)
            return;
        // Switched off before the game view acts, so a second click is dropped until a callback
        // such as OnClueUse turns the button on again.
        UpdateVisuals(false);
        m_gameView.OnClueClick();
    }

    public void OnClueUse() => UpdateVisuals(true);

    public void OnInputCooldownStart() => UpdateVisuals(false);

    public void OnInputCooldownComplete() => UpdateVisuals(true);

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Reveals the count from 0 to 1. The closing call sets exactly 1, whatever value the
        // animation last gave.
        if (!m_gameView.AreCluesFree())
            TovanAnim
                .Get()
                .AnimateFloat(
                    0,
                    1,
                    m_countTextRevealDuration,
                    m_countText.UpdateReveal,
                    () => m_countText.UpdateReveal(1)
                );
    }
}
