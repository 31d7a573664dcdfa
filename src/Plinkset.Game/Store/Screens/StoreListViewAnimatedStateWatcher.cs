/*
 * Switches a part of a store cell with its partner by scaling its height. OnStateChanged compares
 * the old and new states with both lists: a change between the two sides is animated, others show
 * or hide the part at once. Each side has its own watcher, and they meet only through their
 * timing.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>
/// A state watcher that hands over to its partner in place: the leaving part folds flat, and the partner's part
/// unfolds a moment later.
/// </summary>
public sealed class StoreListViewAnimatedStateWatcher(
    StoreItemGridView.State[] showForState,
    params StoreItemGridView.State[] partnerState
) : StoreListViewStateWatcher(showForState)
{
    public const float AnimationDuration = 0.4f;

    private Vector2 inScale = Vector2.One;
    private bool animatingIn;
    private TovanAnimBase? m_running;

    /// <summary>
    /// Full width with no height, so the part folds vertically.
    /// </summary>
    private Vector2 outScale => new(inScale.X, 0);

    public override void OnStateChanged(StoreItemGridView.State state, StoreItemGridView.State oldState)
    {
        var shown = showForState.Contains(state);
        var wasShown = showForState.Contains(oldState);
        var partnerNow = partnerState.Contains(state);
        var partnerBefore = partnerState.Contains(oldState);
        if (shown)
        {
            Node.Active = true;
            // The delay leaves the first half to the partner's fold: that runs from 0 to 0.2, and
            // this part unfolds from 0.2 to 0.4.
            if (partnerBefore)
                AnimateIn(AnimationDuration / 2, AnimationDuration / 2);
        }
        else if (partnerNow && wasShown)
            AnimateOut(AnimationDuration / 2, 0);
        else
            Node.Active = false;
    }

    public void AnimateIn(float duration, float delay)
    {
        m_running?.Cancel();
        animatingIn = true;
        // Set at once, so the part stays flat during the delay instead of showing at full size.
        Node.Scale = outScale;
        m_running = TovanAnim
            .Get()
            .Scale(Node, outScale, inScale, duration, () => animatingIn = false, delay, TovanAnimEaseType.EaseOutQuad);
    }

    public void AnimateOut(float duration, float delay)
    {
        m_running?.Cancel();
        Node.Scale = inScale;
        m_running = TovanAnim
            .Get()
            .Scale(
                Node,
                inScale,
                outScale,
                duration,
                () =>
                {
                    if (animatingIn)
                        return;
                    // Restored before hiding, because a later change from a state outside the
                    // partner's list only activates the node and would otherwise show it flat.
                    Node.Scale = inScale;
                    Node.Active = false;
                },
                delay,
                TovanAnimEaseType.EaseInQuad
            );
    }

    /// <summary>
    /// Takes the node's scale at creation as the full size that both animations use.
    /// </summary>
    protected override void OnCreate() => inScale = Node.Scale;

    protected override void OnDestroy() => m_running?.Cancel();
}
