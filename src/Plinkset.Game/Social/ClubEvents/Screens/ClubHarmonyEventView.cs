/*
 * Shows the club's progress and routes claims and reloads between its child views and the
 * controller. Setup writes what stays fixed for the event, while RefreshViews runs at the start of
 * each showing and redraws what the club's state changes. After the fade in, the bar fills, and
 * its end may open the help. A reload goes through the controller, which hides this view, shows
 * the loading view and reads the club again; the next showing then draws the new state.
 */
using System.Globalization;
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>How much of the club has finished, the club's prize, the player's own goal, and the club's members.</summary>
public sealed partial class ClubHarmonyEventView : CasualView
{
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// Valid only after Initialize has set the parent, so nothing that reads the event may run
    /// while the view is still being built.
    /// </summary>
    private ClubHarmonyEventViewController m_harmonyViewController =>
        (ClubHarmonyEventViewController)m_parentController!;

    internal ClubHarmonyEvent? m_activeEvent => m_harmonyViewController.m_activeEvent;

    private Group Fade => Node.GetOrAdd<Group>();

    public void Setup()
    {
        if (m_activeEvent is not { } harmony)
            return;
        m_header.SetText(harmony.m_eventName);
        m_timer.Initialize(harmony.End(), true, "PX#EVENT ENDED");
        m_eventPrizeView.Setup(this);
        m_pageView.CreatePage();
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        // Redrawn before the fade begins, so the old state is not seen fading in after a reload.
        RefreshViews();
        base.OnShowStart(onShowComplete);
    }

    protected override void OnShow(Action? onShowComplete)
    {
        // Made transparent before it is activated, so the view does not flash at full strength for
        // a moment.
        Fade.Alpha = 0;
        Node.Active = true;
        AnimateShow(shown => Fade.Alpha = shown, onShowComplete);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Waits until the view is fully shown, so the player sees the bar fill from its start.
        if (Exists)
            AnimateProgressFill();
    }

    protected override void OnHide(Action? onHideComplete)
    {
        // A view that is already gone cannot fade, but the hide must still finish so that the
        // callback waiting on it runs.
        if (Exists)
            AnimateHide(hidden => Fade.Alpha = 1 - hidden, onHideComplete);
        else
            OnHideFinished(onHideComplete);
    }

    public void RefreshViews()
    {
        if (m_activeEvent is not { } harmony)
            return;
        var complete = harmony.IsComplete();
        m_pageView.Node.Active = !complete;
        m_eventCompleteView.Node.Active = complete;
        m_eventPrizeView.Refresh();
        // Members beyond the places needed count for nothing more; "7 / 6" reads as a fault.
        var required = harmony.GetRequiredMembers();
        m_progressText.SetText(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} / {1}",
                Math.Min(harmony.GetNumberOfMembersCompleted(true), required),
                required
            ),
            false
        );
        m_placesText.SetText(PlacesText(required, harmony.GetClubMembers().Count), false);
        // Only the half that is visible gets refreshed; the other is switched off above.
        if (complete)
            m_eventCompleteView.Refresh();
        else
            m_pageView.Setup(harmony.GetClubMembers());
        m_personalEventView.Setup();
    }

    /// <summary>"Any 6 of the club's 6" reads as a slip when every member is needed.</summary>
    public static string PlacesText(int required, int members) =>
        required >= members
            ? string.Format(CultureInfo.InvariantCulture, "The prize is won when all {0} members finish.", members)
            : string.Format(
                CultureInfo.InvariantCulture,
                "The prize is won when any {0} of the club's {1} members finish.",
                required,
                members
            );

    public void AnimateProgressFill()
    {
        if (m_activeEvent is not { } harmony)
            return;
        var completion = harmony.GetCompletionPercent();
        // NaN has to be caught separately, because Math.Clamp lets it through; it counts as no
        // progress.
        var target = float.IsNaN(completion) ? 0 : Math.Clamp(completion, 0, 1);
        // An unfinished club's bar fills up from zero, for example to 0.5 at half completion,
        // while a finished one starts full.
        m_progress.Fraction = harmony.IsComplete() ? 1 : 0;
        TovanAnim
            .Get()
            .FillImage(m_progress.Fill, target, 1, AfterProgressShown, curveType: TovanAnimEaseType.EaseInExp);
    }

    private void AfterProgressShown()
    {
        if (m_activeEvent?.GetHelp() is not { } help || help.WasViewed())
            return;
        // Marked before the window opens, so the help comes up by itself only until it has been
        // viewed; the help button still opens it at any time.
        help.SetAsViewed();
        HelpWindowController.Create(help).Show();
    }

    public void ShowHelp()
    {
        if (m_activeEvent?.GetHelp() is { } help)
            HelpWindowController.Create(help).Show();
    }

    /// <summary>Pays the goal, then reads the club again, so that the player's own finish counts.</summary>
    public void RedeemCurrentGoal()
    {
        if (m_activeEvent is not { } harmony)
            return;
        harmony.RedeemCurrentGoal(out var rewards);
        // With nothing granted there is no window to wait for, so the club is read again at once.
        if (rewards is not { Count: > 0 })
        {
            RefreshEvent();
            return;
        }
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, RefreshEvent).Show();
    }

    public List<FinalizedReward>? ClaimEventRewards()
    {
        // Stays null when there is no event, which callers treat like an empty list.
        List<FinalizedReward>? granted = null;
        m_activeEvent?.ClaimRewards(out granted);
        return granted;
    }

    public void HandleOnBackButtonPress() => m_harmonyViewController.HandleOnBackButtonPress();

    public void RefreshEvent()
    {
        // This also runs as the reward window's callback, by which time the view may be gone.
        if (Exists)
            m_harmonyViewController.RefreshEvent();
    }
}
