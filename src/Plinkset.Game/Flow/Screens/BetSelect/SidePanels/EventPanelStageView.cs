/*
 * Shows an event's title, icon and progress with a timer or a message beneath. Initialize fills
 * the panel and keeps the event; OnUpdate then waits for the timer to end and swaps in the event's
 * message. Once that is written the event is dropped, which ends the watch.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect.SidePanels;

/// <summary>A small panel of an event's progress and time left.</summary>
public sealed class EventPanelStageView : Behaviour
{
    private PXText m_eventName = null!;
    private PXDynamicImage m_eventIcon = null!;
    private Meter m_progress = null!;
    private HudTimer m_eventTimer = null!;
    private GameEvent? m_gameEvent;

    public static Node Build()
    {
        var view = new EventPanelStageView();
        return Kit.Card(
                Kit.Tag().Into(out view.m_eventName),
                Kit.Icon(size: 56).Into(out view.m_eventIcon),
                Kit.ProgressBar(150, height: 18).Into(out view.m_progress),
                HudTimer.Build().Into(out view.m_eventTimer)
            )
            .With(view);
    }

    public void Initialize(GameEvent? gameEvent)
    {
        // Without an event the panel stays as it was.
        if (gameEvent is null)
            return;
        m_eventName.SetText(gameEvent.GetTitle(), true);
        m_eventIcon.SetBaseSprite(gameEvent.GetEventPanelIcon());
        m_progress.Fraction = gameEvent.GetEventPanelProgress();
        var message = gameEvent.GetEventPanelMessage();
        // A message that is already there takes the timer's place.
        m_eventTimer.Initialize(gameEvent.GetEventPanelEndTimer(), showsTimer: message.Length == 0, message);
        m_gameEvent = gameEvent;
    }

    // An event may have something to say only once its time is up.
    protected override void OnUpdate()
    {
        // An empty message does not end the watch: it is asked for again on the next update.
        if (!m_eventTimer.IsTimerDone() || m_gameEvent?.GetEventPanelMessage() is not { Length: > 0 } message)
            return;
        m_eventTimer.SetDisplayText(message, false);
        m_gameEvent = null;
    }
}
