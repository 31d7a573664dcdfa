/*
 * The top bar of the season's screens, with a back button, title, countdown and store icon. Build
 * makes the bar and ties the view to it; Setup must follow to give it the title and the end time.
 */
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>The season's name and the time until its pets and progress start afresh.</summary>
public sealed class SeasonalStageEventsHudView : Behaviour
{
    public const string EVENT_TIMER_COMPLETE_STRING = "Event Ended";
    public const string EVENT_TIMER_PREFIX_STRING = "New Pets & Progress Refresh:";

    private PXText m_eventTitleText = null!;
    private PrefixedHudTimer m_eventTimer = null!;

    public static Node Build(Action onBack)
    {
        // The view is created first because Into writes the title and timer widgets into its
        // fields while the tree is built.
        var view = new SeasonalStageEventsHudView();
        return Kit.FittingTopBar(
                Kit.BackButton(onBack),
                Kit.Title().Into(out view.m_eventTitleText),
                Ui.Spacer(),
                PrefixedHudTimer.Build().Into(out view.m_eventTimer),
                StoreIconView.Build()
            )
            .DroppingIn(90)
            .With(view);
    }

    /// <param name="eventTitle">Shown as it is.</param>
    public void Setup(string eventTitle, int eventEndTime)
    {
        m_eventTitleText.SetText(eventTitle, false);
        // The prefix stands before the countdown, and the other text is for when the time is up.
        m_eventTimer.Initialize(eventEndTime, true, EVENT_TIMER_PREFIX_STRING, EVENT_TIMER_COMPLETE_STRING);
    }
}
