namespace Plinkset.Game.Events;

/// <summary>The events of one kind. Advances one of them each frame, in turn.</summary>
public abstract class EventDepotController<TRecord, TEvent>(EventKit kit)
    : StableDepotController<TRecord, TEvent>(kit.DataStore),
        IEventDepotController
    where TRecord : BaseEntityDocument
    where TEvent : GameEvent
{
    private readonly HashSet<string> m_eventItems = [];
    private bool m_isStarted;
    private int m_turn;

    public EventKit Kit { get; } = kit;

    public virtual List<TEvent> GetActiveEvents() => Models.FindAll(gameEvent => gameEvent.IsActive());

    public List<TEvent> GetReadyEvents() => Models.FindAll(gameEvent => gameEvent.IsReady());

    public TEvent? GetActiveEvent() => Models.Find(gameEvent => gameEvent.IsActive());

    public GameEvent? GetGameEvent(string? reference) => Get(reference);

    public List<GameEvent> GetAllGameEvents() => [.. Models];

    public List<GameEvent> GetActiveGameEvents() => [.. GetActiveEvents()];

    /// <remarks>A banner meant for every lobby matches each place, and asking for none matches every banner.</remarks>
    public List<GameEvent> GetActiveBannerEvents(LobbyBannerLocation bannerLocation) =>
        [
            .. GetActiveEvents()
                .Where(gameEvent =>
                    gameEvent.IsReady()
                    && gameEvent.ShouldShowLobbyBanner()
                    && (LobbyBannerLocation?)gameEvent.GetLobbyBanner()?.m_location is { } own
                    && (
                        own == bannerLocation
                        || own == LobbyBannerLocation.All
                        || bannerLocation == LobbyBannerLocation.None
                    )
                ),
        ];

    public virtual bool ShouldConsolidateBannersAndIcons() => false;

    /// <summary>A kind of event that ranks its players overrides this to pay their finished boards.</summary>
    public virtual void LeaderboardResultsReceived(List<LeaderboardResult> results) { }

    /// <summary>Pays each finished board of <paramref name="source"/> that one of these events ranks its players on.</summary>
    protected void ProcessLeaderboardResultsReceived(List<LeaderboardResult> results, string source)
    {
        if (!Kit.Game.m_leaderboardController.CanPostToLeaderboards())
            return;
        foreach (var result in results)
        {
            if (
                result.m_source == source
                && Get(result.m_parentReference) is { } gameEvent
                && gameEvent.HasUserLeaderboard()
            )
                gameEvent.GrantLeaderboardRewards(result.m_rank);
        }
    }

    public override void DownloadAssetBundles()
    {
        foreach (var gameEvent in Models)
        {
            if (gameEvent.GetSchedule()?.IsActive() == true)
                gameEvent.DownloadAssetBundles();
        }
    }

    /// <summary>Advances every event at once, so that the first lobby already shows them all.</summary>
    public void StartEventUpdates()
    {
        m_isStarted = true;
        RetryMissingModels();
        foreach (var gameEvent in Models)
            gameEvent.Resume();
    }

    public override void Update(float deltaTime)
    {
        if (m_isStarted && Models is { Count: > 0 } events)
        {
            m_turn = (m_turn + 1) % events.Count;
            events[m_turn].Advance();
        }
    }

    public override void PerformDepotLinkage() => RegisterEventItems();

    /// <summary>Marks an item as one that may be awarded only while an event of this depot runs.</summary>
    public void RegisterEventItem(string itemReference)
    {
        if (!m_eventItems.Add(itemReference))
            return;

        Kit.Game.m_itemRewardCache.RegisterItem(itemReference);
        Kit.Game.m_itemRewardCache.RegisterDepotController(this);
    }

    public bool CanAwardItem(string itemReference, CanAwardItemFilter filter) =>
        !m_eventItems.Contains(itemReference)
        || (GetActiveEvent() is not null && AllowItemDistribution(itemReference, filter));

    protected virtual void RegisterEventItems() { }

    protected virtual bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter) => true;
}
