/*
 * Lays out the active boost, an arrow and the next boost, and times how they come and go. Setup
 * must run first: it stores the parent view, which OnShow and OnHide ask again whether the event
 * is complete. While a next tier exists, both boosts and the arrow take part; once the streak is
 * complete, the container with the arrow and the next boost is switched off and the active boost
 * animates alone.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The active boost and, until the streak is complete, an arrow to the next one.</summary>
public sealed class StreakEventBoostViewController : Behaviour
{
    public const float EVENT_COMPLETE_HORIZONTAL_PADDING = 100;

    private StreakEventBoostViewItem m_activeBoostViewItem = null!;
    private StreakEventBoostViewItem m_nextBoostViewItem = null!;
    private Node m_nextBoostViewContainer = null!;
    private Node m_arrowViewItem = null!;
    private StreakEventView m_parentView = null!;

    public StreakEventBoostViewItem ActiveBoost => m_activeBoostViewItem;

    public StreakEventBoostViewItem NextBoost => m_nextBoostViewItem;

    public bool ShowsNextBoost => m_nextBoostViewContainer.Active;

    public static Node Build()
    {
        var controller = new StreakEventBoostViewController();
        var next = StreakEventBoostViewItem.Build().Into(out controller.m_nextBoostViewItem);
        return Ui.Row(
                Space.Large,
                StreakEventBoostViewItem.Build().Into(out controller.m_activeBoostViewItem),
                Ui.Row(Space.Large, Kit.Icon("icon/right-arrow", 64).Into(out controller.m_arrowViewItem), next)
                    .Into(out controller.m_nextBoostViewContainer)
            )
            .Named("Boosts")
            .With(controller);
    }

    /// <summary>A multiplier as the share it adds, whole and rounded half to even: 1.125 gives 12.</summary>
    public static int Percentage(float multiplier) => (int)MathF.Round(multiplier * 100 - 100, MidpointRounding.ToEven);

    public void Setup(StreakEventView parentView)
    {
        m_parentView = parentView;
        var complete = parentView.IsEventComplete();
        // A multiplier of 1.25 reaches the item as 25.
        m_activeBoostViewItem.Setup(true, complete, Percentage(parentView.GetCurrentTier().m_rewardsMultiplier));
        if (complete)
        {
            Node.Padded(EVENT_COMPLETE_HORIZONTAL_PADDING, 0);
            m_nextBoostViewContainer.Active = false;
            return;
        }
        // The early return above keeps a complete event away from here, and the null-forgiving
        // read relies on that: an event still in progress has to have a next tier.
        m_nextBoostViewItem.Setup(false, false, Percentage(parentView.GetNextTier()!.m_rewardsMultiplier));
    }

    public void OnShow()
    {
        var complete = m_parentView.IsEventComplete();
        // Set again from the event's present state, so the row is right even if completion changed
        // after Setup.
        m_nextBoostViewContainer.Active = !complete;
        const float duration = 0.4f;
        m_activeBoostViewItem.Node.PoppingIn(0);
        m_activeBoostViewItem.OnShow(duration);
        if (complete)
            return;
        // The entrances are staggered from left to right: 0 for the active boost, then 0.25 * 0.4
        // = 0.1 for the arrow and 0.35 * 0.4 = 0.14 for the next boost.
        m_arrowViewItem.PoppingIn(0.25f * duration);
        m_nextBoostViewItem.Node.PoppingIn(0.35f * duration);
        m_nextBoostViewItem.OnShow(duration);
    }

    private const float HideDuration = 0.2f;

    // The arrow and the next boost go first; the active boost waits for the arrow.
    public void OnHide()
    {
        // A hide may come before Setup, when there is no parent to ask about completion.
        if (m_parentView is null)
            return;
        var anim = TovanAnim.Get();
        // With the arrow's container already off, the active boost has nothing to wait for and
        // fades at once, in 0.2 s instead of 0.4 s.
        if (m_parentView.IsEventComplete())
        {
            anim.Fade(m_activeBoostViewItem.Node, 0, HideDuration, curveType: TovanAnimEaseType.Linear);
            return;
        }
        anim.Fade(m_arrowViewItem, 0, HideDuration, curveType: TovanAnimEaseType.Linear);
        anim.Fade(m_nextBoostViewItem.Node, 0, HideDuration, curveType: TovanAnimEaseType.Linear);
        anim.Fade(
            m_activeBoostViewItem.Node,
            0,
            HideDuration,
            startDelay: HideDuration,
            curveType: TovanAnimEaseType.Linear
        );
    }

    // The arrow stands out of the panels; it steps back while the help covers them.
    public void OnHelpPopupOpen() => m_arrowViewItem.Faded(0.3f);

    public void OnHelpPopupClosed() => m_arrowViewItem.Faded(1);
}
