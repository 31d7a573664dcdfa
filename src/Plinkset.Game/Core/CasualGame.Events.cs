namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public List<IEventDepotController> m_eventsControllers { get; } = [];
    public List<IGameEventParentDepotController> m_gameEventParentControllers { get; } = [];

    public EventSchedules m_schedules { get; private set; } = null!;
    public Alerts m_alerts { get; private set; } = null!;
    public RewardDistributors m_rewardDistributors { get; private set; } = null!;
    public EventTickets m_eventTickets { get; private set; } = null!;
    public GachaEvents m_gachaEvents { get; private set; } = null!;
    public BoosterEvents m_boosterEvents { get; private set; } = null!;
    public GoalEvents m_goalEvents { get; private set; } = null!;
    public CollectionEvents m_collectionEvents { get; private set; } = null!;
    public GameEventSettings m_gameEventSettings { get; private set; } = null!;
    public AlertEvents m_alertEvents { get; private set; } = null!;
    public VIPTierBoostEvents m_vipTierBoostEvents { get; private set; } = null!;
    public LapsedSpenderGiftEvents m_lapsedSpenderGiftEvents { get; private set; } = null!;
    public StreamingVideos m_streamingVideos { get; private set; } = null!;
    public VideoEvents m_videoEvents { get; private set; } = null!;
    public EventSuppressors m_eventSuppressors { get; private set; } = null!;
    public StreakEvents m_streakEvents { get; private set; } = null!;
    public TimePressureEvents m_timePressureEvents { get; private set; } = null!;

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

    protected virtual GoalFilters CreateGoalFilters() => new();

    protected virtual EventTickets CreateEventTicketsController() => new(m_dataStoreController, m_inventory, GetTime);

    private void StartEventUpdates(Action<bool> onComplete)
    {
        m_eventsControllers.ForEach(events => events.StartEventUpdates());
        onComplete(true);
    }

    private void FileEventDepot(TovanController controller)
    {
        if (controller is IEventDepotController events)
            m_eventsControllers.Add(events);
        if (controller is IGameEventParentDepotController parents)
            m_gameEventParentControllers.Add(parents);
    }

    private void AddEventRows(CreationTable table)
    {
        table.Register(33, () => m_schedules = new(m_dataStoreController, GetTime));
        table.Register(34, () => m_alerts = new(m_dataStoreController, this));
        table.Register(35, () => m_rewardDistributors = new(m_dataStoreController));
        table.Register(39, () => m_eventTickets = CreateEventTicketsController());
        table.Register(41, () => m_gachaEvents = new(m_eventKit));
        table.Register(46, () => m_boosterEvents = new(m_eventKit));
        table.Register(52, () => m_goalEvents = new(m_eventKit, CreateGoalFilters()));
        table.Register(53, () => m_collectionEvents = new(m_eventKit, m_rewardDistributors));
        table.Register(61, () => m_gameEventSettings = new(m_dataStoreController));
        table.Register(81, () => m_alertEvents = new(m_eventKit));
        table.Register(91, () => m_vipTierBoostEvents = new(m_eventKit));
        table.Register(99, () => m_lapsedSpenderGiftEvents = new(m_eventKit));
        table.Register(100, () => m_timePressureEvents = new(m_eventKit, m_goalEvents));
        table.Register(103, () => m_streamingVideos = new(m_dataStoreController, m_inventory));
        table.Register(104, () => m_videoEvents = new(m_eventKit));
        table.Register(116, () => m_eventSuppressors = new(m_dataStoreController, m_userSegments, m_schedules));
        table.Register(123, () => m_streakEvents = new(m_eventKit));
    }
}
