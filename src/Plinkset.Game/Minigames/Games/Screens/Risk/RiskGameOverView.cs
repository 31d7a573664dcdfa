/*
 * Ends a game on screen in a chain of animations. Setup collapses the panel and turns the thanks
 * line off; PlayGameOverAnimation sets the text and grows the panel, and the end of that clip
 * brings in the thanks line with a bounce. When the bounce ends, the board's
 * OnPlayGameOverAnimationComplete shows the rewards or leaves the game, so a break anywhere in
 * this chain would leave the player on the panel.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>The panel that says how the game ended.</summary>
public sealed class RiskGameOverView : CasualViewItem
{
    private ClipPlayer m_gameOverCardAnimator = null!;
    private PXText m_gameOverText = null!;
    private Node m_thanksViewItem = null!;
    private RiskGameView m_parentView = null!;

    public static Node Build()
    {
        var view = new RiskGameOverView();
        var panel = Kit.Panel(
                Kit.Banner("", 60).Named("GameOverText").Into(out view.m_gameOverText),
                Kit.Body("PX#Thanks for playing!", 24).Into(out view.m_thanksViewItem)
            )
            .Padded(Space.Huge, Space.Large);
        // Both clips drive the same panel, and the second starts from the scale of 0 that the
        // first leaves, so the panel does not jump when it appears.
        view.m_gameOverCardAnimator = new ClipPlayer(
            new Clip("hidden", 0).Scale(panel, (0, 0)),
            new Clip("showGameOver", 0.6f)
                .Scale(panel, (0, 0), (0.6f, 1, Ease.Back))
                .Rotate(panel, (0, -12), (0.6f, 0, Ease.Back))
        );
        return Ui.Page(panel).With(view.m_gameOverCardAnimator).With(view);
    }

    /// <summary>Belongs to the board it was initialised under.</summary>
    public void Setup()
    {
        m_parentView = (RiskGameView)m_parent!;
        m_thanksViewItem.Active = false;
        m_gameOverCardAnimator.Play("hidden");
    }

    public void PlayGameOverAnimation(string gameOverText)
    {
        m_gameOverText.SetText(gameOverText);
        m_gameOverCardAnimator.Play("showGameOver", ShowCongratulations);
    }

    private void ShowCongratulations()
    {
        m_thanksViewItem.Active = true;
        TovanAnim
            .Get()
            .BounceScale(
                m_thanksViewItem,
                Vector2.One,
                new(1.1f),
                0.15f,
                0.25f,
                m_parentView.OnPlayGameOverAnimationComplete
            );
    }
}
