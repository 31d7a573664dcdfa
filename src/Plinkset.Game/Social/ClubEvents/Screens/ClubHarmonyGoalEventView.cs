/*
 * Queues the player's goal panels and fades from one to the next. Setup takes the active event
 * from the parent view, which must hold it by then, and queues the panel that fits. OnUpdate,
 * while the node is active in the tree, queues the ended panel when it falls due and passes the
 * queue on to ShowNextViewItem one panel at a time. m_switching holds the queue back during a
 * fade-out, and m_eventEndedShown keeps the ended panel from being queued twice. A claim is paid
 * through the parent view.
 */
using System.Globalization;
using Plinkset.Game.Events.Goals.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>
/// The player's own part: the goal being worked on and its claim, or that every goal is done, or, once the goals'
/// time is up with one unfinished, that it is too late.
/// </summary>
public sealed class ClubHarmonyGoalEventView : Behaviour
{
    private HudTimer m_goalTimer = null!;
    private PXText m_goalCount = null!;
    private Node m_goalItemView = null!;
    private Node? m_goalStatusView;
    private Node m_allGoalsCompleteView = null!;
    private Node m_personalEventEndedView = null!;
    private ClubHarmonyEventView m_parentView = null!;
    private bool m_eventEndedShown;
    /// <summary>
    /// Read in Setup and kept, so after a claim the card is still drawn from the goal that was
    /// paid, not from the one that follows it.
    /// </summary>
    private Goal_V2? m_currentGoal;
    private readonly Queue<Node> m_nextViewItems = new();
    private Node? m_currentViewItem;
    private bool m_switching;

    private const float PanelFadeSeconds = 0.2f;

    private ClubHarmonyEvent? m_event;

    public static Node Build(ClubHarmonyEventView parentView, out ClubHarmonyGoalEventView goals)
    {
        var view = goals = new ClubHarmonyGoalEventView { m_parentView = parentView };
        return Kit.Frame(
                Kit.Heading("PX#Personal Goal", 22).Into(out view.m_goalCount),
                HudTimer.Build().Into(out view.m_goalTimer),
                // The goal's card, as the goals screen draws it, shrunk to the panel.
                Ui.Layers().Growing().FillWidth().Hidden().Named("GoalCard").Into(out view.m_goalItemView),
                Ui.Column(
                        Space.Small,
                        Kit.Icon("Sprites/ClubEvents/HarmonyDone", 80),
                        Kit.Heading("PX#All goals done!", 24),
                        Kit.Body("PX#Your part is played. Cheer your club on!", 18).AtMostWide(250)
                    )
                    .Hidden()
                    .Into(out view.m_allGoalsCompleteView),
                Ui.Column(
                        Space.Small,
                        Kit.Icon("icon/hourglass-done", 70),
                        Kit.Heading("PX#Time is up for your goals", 22).AtMostWide(250)
                    )
                    .Hidden()
                    .Into(out view.m_personalEventEndedView)
            )
            .Wide(300)
            .FillHeight()
            .With(view);
    }

    public void Setup()
    {
        if ((m_event = m_parentView.m_activeEvent) is not { } harmony)
            return;
        m_goalTimer.Initialize(harmony.GetGoalEventEnd(), true, "PX#EVENT ENDED");
        // Has to come before CheckEventEnded, which looks at this goal; with a null goal the ended
        // panel is not queued.
        m_currentGoal = harmony.GetCurrentGoal();
        // True means the ended panel is already in the queue, so neither the goal card nor the
        // all-done panel may follow it.
        if (CheckEventEnded())
            return;
        if (harmony.IsGoalEventComplete())
            m_nextViewItems.Enqueue(m_allGoalsCompleteView);
        else
        {
            RefreshGoal();
            m_nextViewItems.Enqueue(m_goalItemView);
        }
    }

    public void RefreshGoal()
    {
        if (m_event is not { } harmony || m_currentGoal is not { } goal)
            return;
        m_goalCount.SetText(
            string.Format(
                CultureInfo.InvariantCulture,
                LM.Text("PX#Personal Goal: {0}/{1}"),
                harmony.GetCurrentGoalNumber(),
                harmony.GetTotalGoals()
            ),
            false
        );
        ShowGoalStatus(goal);
    }

    private void ShowGoalStatus(Goal_V2 goal)
    {
        // The card is rebuilt rather than updated, so the old one must go first or two cards would
        // lie on top of each other.
        m_goalStatusView?.Destroy();
        m_goalStatusView = GoalStatusView
            .Build(goal, 0, OnClaimButtonClicked, m_parentView.HandleOnBackButtonPress)
            .ScaledToFit()
            .At(Anchor.Center);
        m_goalItemView.AddChild(m_goalStatusView);
    }

    /// <summary>Once, in place of an unfinished goal whose time ran out.</summary>
    /// <returns>Whether the ended panel was queued now.</returns>
    public bool CheckEventEnded()
    {
        if (m_eventEndedShown || m_event is not { } harmony)
            return false;
        // With an end of 1000, a time of 999 is still running and 1000 is over. A finished goal
        // that is not yet claimed also stops here, so its card and claim button stay reachable
        // after the time is up.
        if (
            harmony.GetGoalEventEnd() > Plinkset.Get().GetTime()
            || harmony.IsGoalEventComplete()
            || m_currentGoal is not { m_isComplete: false }
        )
            return false;
        m_eventEndedShown = true;
        m_nextViewItems.Enqueue(m_personalEventEndedView);
        return true;
    }

    protected override void OnUpdate()
    {
        if (!Node.IsActiveInTree)
            return;
        // Runs before the queue is read, so a panel queued here can start to show in the same
        // frame.
        CheckEventEnded();
        if (m_nextViewItems.Count > 0 && !m_switching)
            ShowNextViewItem();
    }

    /// <summary>The current panel fades out before the next fades in; the same panel again just stays.</summary>
    public void ShowNextViewItem()
    {
        // Dequeue throws on an empty queue, so a caller checks the count first, as OnUpdate does.
        var next = m_nextViewItems.Dequeue();
        if (m_currentViewItem is not { } current || current == next)
        {
            // Without a current panel there is nothing to fade out, so the first one fades in at
            // once.
            if (m_currentViewItem != next)
                FadeIn(next);
            return;
        }
        m_switching = true;
        TovanAnim
            .Get()
            .Fade(
                current,
                0,
                PanelFadeSeconds,
                () =>
                {
                    // Switched off after the fade, not before, or the panel would vanish at once
                    // instead of fading.
                    current.Active = false;
                    // Released once the old panel is gone, so the queue can move on while the new
                    // panel is still fading in.
                    m_switching = false;
                    FadeIn(next);
                }
            );
    }

    private void FadeIn(Node panel)
    {
        m_currentViewItem = panel;
        // Set to zero before the panel is switched on, so that it does not flash at full strength
        // before the fade begins.
        panel.GetOrAdd<Group>().Alpha = 0;
        panel.Active = true;
        TovanAnim.Get().Fade(panel, 1, PanelFadeSeconds);
    }

    /// <summary>Pays the goal and shows its card as redeemed while the rewards show.</summary>
    public void OnClaimButtonClicked()
    {
        // A press on a goal that cannot be redeemed, or with no goal at all, does nothing.
        if (m_currentGoal is not { CanRedeem: true } goal)
            return;
        m_parentView.RedeemCurrentGoal();
        ShowGoalStatus(goal);
    }
}
