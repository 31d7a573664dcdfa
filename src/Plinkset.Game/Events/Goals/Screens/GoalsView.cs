/*
 * Shows one goal event at a time and keeps the screen in step with it. Setup adds tabs when there
 * are several events and shows the first choice; ShowEvent fills the title, timer and boost and
 * leaves the cards and bonus to ShowGoals. OnUpdate compares a small snapshot of the event with
 * the one last drawn and redraws when they differ. A claim goes through Celebrate, which redraws
 * the goals and opens the reward window.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Events.Goals.Screens;

/// <summary>One goal event's goals side by side, over the prize for finishing them all.</summary>
public sealed partial class GoalsView : Behaviour
{
    private const float CheckInterval = 0.5f;

    private GoalEvent? m_event;
    /// <summary>
    /// What the screen was last drawn from: active state, end time and number of goals. Progress is
    /// not part of it, so progress alone causes no redraw.
    /// </summary>
    private (bool IsActive, int End, int Goals) m_shown;
    private float m_timeToCheck = CheckInterval;

    /// <summary>The event on screen, or none.</summary>
    public GoalEvent? Event => m_event;

    /// <summary>
    /// Without an event this is (false, 0, 0), equal to what ShowEvent stored for it, so an empty
    /// screen is not redrawn at every check.
    /// </summary>
    private (bool IsActive, int End, int Goals) Current =>
        m_event is null ? default : (m_event.IsActive(), m_event.End(), m_event.GetTotalGoals());

    public void Setup(List<GoalEvent> events, GoalEvent? first)
    {
        // With more than one event, first must be one of them, because its position selects the
        // opening tab.
        if (events.Count > 1)
            m_tabs
                .AddChild(Kit.Tabs(index => ShowEvent(events[index]), [.. events.Select(goals => goals.GetTitle())]))
                .Get<TabStrip>()!
                .Index = events.IndexOf(first!);
        m_tabs.Active = events.Count > 1;
        ShowEvent(first);
        var game = Plinkset.Get();
        game.m_TSOs.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.GoalEvent, null);
        game.m_ltos.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.GoalEvent, null);
    }

    // The goals may be dealt anew, or the connection may go, while the screen is open.
    protected override void OnUpdate()
    {
        // The comparison runs about twice a second instead of on every frame.
        if ((m_timeToCheck -= Clock.Delta) > 0)
            return;
        m_timeToCheck = CheckInterval;
        if (Current != m_shown)
            ShowEvent(m_event);
    }

    private void ShowEvent(GoalEvent? goalEvent)
    {
        m_event = goalEvent;
        // Must follow the assignment of m_event, which Current reads. The choice between board and
        // notice below uses this same snapshot.
        m_shown = Current;
        m_title.SetText(goalEvent?.GetTitle() ?? "PX#Goals");
        m_helpButton.Active = goalEvent?.GetHelp() is not null;
        m_board.Active = m_shown is { IsActive: true, Goals: > 0 };
        m_emptyNotice.Active = !m_board.Active;
        m_emptyNotice
            .Find<PXText>()!
            .SetText(
                Plinkset.Get().IsOnlineAndTimeValid()
                    ? "PX#No goals right now. Come back soon!"
                    : OfflineWarningHelper.StandardMessage
            );
        // The timer, boost, cards and bonus keep their old content here, but they are hidden along
        // with the board.
        if (goalEvent is null || !m_board.Active)
            return;

        m_timer.Initialize(goalEvent.End(), true, LM.Text("PX#Ends in"), LM.Text("PX#Event Ended"));
        var boost = goalEvent.GetBoosterScale(RDBoosterEvent.BoostType.EventReward);
        // A scale of 1 changes nothing, so the chip is hidden. A scale of 2 reads as "2x", since
        // the format drops a zero decimal.
        m_boost.Active = boost > 1;
        m_boost.Find<PXText>()!.SetText(LM.Text("PX#{0}x rewards!").Replace("{0}", $"{boost:0.#}"), false);
        ShowGoals(goalEvent, pops: true);
    }

    private void ShowGoals(GoalEvent goalEvent, bool pops)
    {
        // Cards do not update themselves, so a claim or a new deal replaces them all.
        m_cards.DestroyChildren();
        foreach (var (index, goal) in goalEvent.OfferedGoals.Index())
        {
            var card = GoalStatusView.Build(
                goal,
                index,
                () => Celebrate(goalEvent.RedeemGoal(goal, out var rewards), rewards),
                m_onPlay
            );
            m_cards.AddChild(pops ? card.PoppingIn(0.1f * index) : card);
        }

        m_bonus.Active = goalEvent.HasCompletionReward;
        var required = goalEvent.GetCompletionRequirement();
        // Capped so the bar stops at full: 7 completed goals of 5 required show as 5 of 5.
        m_bonusMeter.Show(Math.Min(goalEvent.GetCompletedGoals(), required), required);
        m_bonusButton.Active = goalEvent.CanRedeemCompletionReward();
        m_bonusTick.Active = goalEvent.IsCompletionRewardRedeemed;
        m_bonusRewards.DestroyChildren();
        if (!goalEvent.IsCompletionRewardRedeemed)
            m_bonusRewards.AddChild(GoalStatusView.Prizes(goalEvent.GetCompletionReward()));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the redeem call fills rewards before it is
    /// passed on.
    /// </summary>
    private void CollectBonus() => Celebrate(m_event!.RedeemCompletionReward(out var rewards), rewards);

    private void Celebrate(bool wasPaid, List<FinalizedReward> rewards)
    {
        if (!wasPaid)
            return;
        ShowGoals(m_event!, pops: false);
        RewardScreenView
            .InstantiateWindowView(rewards, onHideComplete: AlertWindowController.ShowEventTicketAlerts)
            .Show();
    }

    /// <summary>
    /// Relies on ShowEvent hiding the help button when there is no event or no help.
    /// </summary>
    private void ShowHelp() => HelpWindowController.Create(m_event!.GetHelp()!).Show();
}
