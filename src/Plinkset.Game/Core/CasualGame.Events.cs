/*
 * Gives access to the game's event depots, which live in one registry and are fetched from it on
 * each read. AddEventRows lets the registry enter its framework rows in the creation table.
 * FileEventDepot sorts a controller into two lists by the interfaces it implements, and steps of
 * the network load walk the first of them to start downloads and then updates.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public List<IEventDepotController> m_eventsControllers { get; } = [];
    public List<IGameEventParentDepotController> m_gameEventParentControllers { get; } = [];

    /// <summary>Every event's module; the properties below read their depots from it.</summary>
    public EventRegistry Events { get; } = new(EventModuleIndex.Create());

    /// <summary>
    /// Like the properties below, this keeps no copy, so the registry stays the one owner of the
    /// depots.
    /// </summary>
    public EventSchedules m_schedules => Events.Get<EventSchedules>();
    public Alerts m_alerts => Events.Get<Alerts>();
    public RewardDistributors m_rewardDistributors => Events.Get<RewardDistributors>();
    public EventTickets m_eventTickets => Events.Get<EventTickets>();
    public GachaEvents m_gachaEvents => Events.Get<GachaEvents>();
    public BoosterEvents m_boosterEvents => Events.Get<BoosterEvents>();
    public GoalEvents m_goalEvents => Events.Get<GoalEvents>();
    public CollectionEvents m_collectionEvents => Events.Get<CollectionEvents>();
    public GameEventSettings m_gameEventSettings => Events.Get<GameEventSettings>();
    public AlertEvents m_alertEvents => Events.Get<AlertEvents>();
    public VIPTierBoostEvents m_vipTierBoostEvents => Events.Get<VIPTierBoostEvents>();
    public LapsedSpenderGiftEvents m_lapsedSpenderGiftEvents => Events.Get<LapsedSpenderGiftEvents>();
    public StreamingVideos m_streamingVideos => Events.Get<StreamingVideos>();
    public VideoEvents m_videoEvents => Events.Get<VideoEvents>();
    public EventSuppressors m_eventSuppressors => Events.Get<EventSuppressors>();
    public StreakEvents m_streakEvents => Events.Get<StreakEvents>();
    public TimePressureEvents m_timePressureEvents => Events.Get<TimePressureEvents>();

    /// <summary>Available to every row after the event tickets'.</summary>
    public EventKit m_eventKit =>
        field ??= new(
            this,
            m_dataStoreController,
            m_userSegments,
            m_userProfiler,
            m_schedules,
            m_hudIconController,
            m_lobbyBanners,
            m_eventTickets
        );

    protected internal virtual GoalFilters CreateGoalFilters() => new();

    protected internal virtual EventTickets CreateEventTicketsController() =>
        new(m_dataStoreController, m_inventory, GetTime);

    /// <summary>
    /// Runs as a load step and reports success at once. ForEach throws if the list changes during
    /// the walk, so a depot must not cause another to be filed from here.
    /// </summary>
    private void StartEventUpdates(Action<bool> onComplete)
    {
        m_eventsControllers.ForEach(events => events.StartEventUpdates());
        onComplete(true);
    }

    private void FileEventDepot(TovanController controller)
    {
        // The two tests are independent: a controller may land in both lists, in one or in
        // neither. Duplicates are not filtered, so filing the same depot twice would also start
        // its updates twice.
        if (controller is IEventDepotController events)
            m_eventsControllers.Add(events);
        if (controller is IGameEventParentDepotController parents)
            m_gameEventParentControllers.Add(parents);
    }

    private void AddEventRows(CreationTable table) => Events.AddRows(ModuleTable.Framework, table, this);
}
