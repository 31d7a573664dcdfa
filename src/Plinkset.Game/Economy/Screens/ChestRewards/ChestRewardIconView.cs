/*
 * Shows a small glowing chest picture that can be set from an image path and shrunk away when its
 * turn comes. The picture sits in an inner container, so that the outer box keeps its place while
 * the inner one shrinks.
 */
namespace Plinkset.Game.Economy.Screens.ChestRewards;

/// <summary>A chest still waiting its turn, in the row under the one being opened.</summary>
public sealed class ChestRewardIconView : Behaviour
{
    private Node m_anchor = null!;
    private Image m_iconImage = null!;
    private Node m_iconContainer = null!;

    public static Node Build()
    {
        var view = new ChestRewardIconView();
        return Ui.Box(
                64,
                64,
                Ui.Box(64, 64, Kit.Glow(90), Kit.Icon((string?)null, 56).Into(out view.m_iconImage))
                    .Into(out view.m_iconContainer)
            )
            .Into(out view.m_anchor)
            .With(view);
    }

    public void Setup(string imagePath)
    {
        // An empty path or a failed load leaves the present picture unchanged.
        if (string.IsNullOrEmpty(imagePath) || Art.Load(imagePath) is not { } sprite)
            return;
        m_iconImage.Sprite = sprite;
    }

    /// <summary>
    /// Shrinks from the current scale to nothing in 0.3 seconds; the outer box is switched off
    /// afterwards, since doing it earlier would cut the animation short.
    /// </summary>
    public void AnimateHideIcon() =>
        TovanAnim
            .Get()
            .Scale(
                m_iconContainer,
                m_iconContainer.Scale,
                Vector2.Zero,
                0.3f,
                () => m_anchor.Active = false,
                curveType: TovanAnimEaseType.Linear
            );
}
