/*
 * Shows the player's current calendars and lets them collect the reward that is due. Open creates
 * the window, Setup fetches the calendars and builds the tabs, and Display redraws everything for
 * one calendar. Tab choices, OnUpdate and OnCollect all come back through Display, which keeps
 * m_calendar and the visible controls in step.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Calendars.Screens;

/// <summary>The running calendars, one a tab, and the button that collects today's reward.</summary>
public sealed partial class RewardCalendarWindowView : WindowController
{
    public const string Prefab = "Prefabs/Calendar/RewardCalendarWindowView";

    private Node m_tabs = null!;
    private Node m_sheet = null!;
    private Node m_collectButton = null!;
    private Node m_wait = null!;
    private Node m_allCollected = null!;
    private HudTimer m_nextRewardTimer = null!;
    /// <summary>
    /// The calendar on display, or null when none is on offer.
    /// </summary>
    private RewardCalendar? m_calendar;

    public static void Open(RDRewardCalendarData.CalendarType tab)
    {
        var window = InstantiateWindowController<RewardCalendarWindowView>(Prefab)!;
        window.Setup(tab);
        window.Show();
    }

    /// <summary>Without a calendar of that type, opens on any other.</summary>
    public void Setup(RDRewardCalendarData.CalendarType tab)
    {
        Setup();
        var calendars = Plinkset.Get().m_rewardCalendars.GetCurrentRewardCalendars();
        // FindIndex gives -1 when the type is absent, which becomes 0, the first calendar.
        var index = Math.Max(0, calendars.FindIndex(calendar => calendar.calendarType == tab));
        m_tabs.Active = calendars.Count > 1;
        if (m_tabs.Active)
            m_tabs.AddChild(
                Kit.Tabs(chosen => Display(calendars[chosen]), [.. calendars.Select(calendar => calendar.name)])
                    .Set<TabStrip>(strip => strip.Index = index)
            );
        // With an empty list this passes null, which Display draws as the empty state.
        Display(calendars.ElementAtOrDefault(index));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The button's state doubles as the last known answer, so the sheet is rebuilt only when
        // availability flips, as when the wait runs out or the connection drops, and not on each
        // update.
        if (m_calendar is not null && m_calendar.RewardAvailable() != m_collectButton.Active)
            Display(m_calendar);
    }

    [Template(Prefab)]
    private static Node Build(RewardCalendarWindowView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Calendar");
        view.SetOnlineOnly(true);
        return Ui.Column(
            Space.Medium,
            Ui.Layers().Into(out view.m_tabs),
            Ui.Layers().Into(out view.m_sheet),
            Ui.Layers(
                    Kit.Button("PX#Collect", ButtonColor.Green, view.OnCollect)
                        .Wide(240)
                        .Pulsing()
                        .Named("CollectDay")
                        .Into(out view.m_collectButton),
                    Ui.Row(
                            Space.Large,
                            Kit.Heading("PX#Next gift in"),
                            HudTimer.Build().Into(out view.m_nextRewardTimer)
                        )
                        .Into(out view.m_wait),
                    Kit.Heading("PX#No gifts are left. Check back soon!").Into(out view.m_allCollected)
                )
                .High(56)
        );
    }

    /// <summary>
    /// One of the button, the wait row and the closing text is active at a time, since a complete
    /// calendar never has a reward available. A null calendar counts as all collected.
    /// </summary>
    private void Display(RewardCalendar? calendar)
    {
        m_calendar = calendar;
        m_collectButton.Active = calendar?.RewardAvailable() == true;
        m_allCollected.Active = calendar is null or { IsComplete: true };
        m_wait.Active = !m_collectButton.Active && !m_allCollected.Active;
        // Cleared first, or each redraw would add another sheet to the old one.
        m_sheet.DestroyChildren();
        m_sheet.AddChild(calendar is null ? Kit.Hero("icon/spiral-calendar") : RewardCalendarSheet.Build(calendar));
        if (calendar is null)
            return;
        SetTitle(calendar.name, true);
        m_nextRewardTimer.Initialize(calendar.nextCollectTime);
    }

    private void OnCollect()
    {
        // CollectReward tests availability again, so a press that comes too late pays nothing and
        // opens no screen.
        if (m_calendar is null || !m_calendar.CollectReward(out var rewards))
            return;
        // The reward is already granted here, so the sheet is redrawn with the day ticked before
        // the reward screen opens.
        Display(m_calendar);
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, null).Show();
    }
}
