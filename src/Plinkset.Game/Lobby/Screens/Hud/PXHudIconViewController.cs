namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>A bar of icons, one for each live event that is ready, kept up to date on a timer.</summary>
public abstract class PXHudIconViewController : Behaviour
{
    // One for every bar, so that an icon's picture is fetched once whichever bar shows it.
    private static TovanImageCacher m_hudIconImageCacher => Host.Current.Shared<HudIconPictures>().Cacher;
    private float m_refreshInterval = 1;
    private float m_timeToNextRefresh = 1;

    public Dictionary<GameEvent, PXHudIconView> m_hudIconViews { get; } = [];

    protected static Plinkset Game => Plinkset.Get();
    protected HudIconLocation m_location { get; private set; }
    protected int m_maxIcons { get; private set; }
    protected List<GameEvent> m_allActiveEvents { get; private set; } = [];
    protected List<GameEvent> m_sortedEvents { get; set; } = [];

    /// <summary>Whether an event has an icon for a place, and a screen for that icon to open.</summary>
    /// <remarks>An icon that needs the server stays away while the backend cannot be reached.</remarks>
    public static bool HasIconAt(GameEvent gameEvent, HudIconLocation location) =>
        gameEvent.GetHudIcon() is { } icon
        && icon.ShouldShow((int)location)
        && (!icon.m_isOnlineOnly || Game.m_networkStatus.IsBackendReachable())
        && Game.m_eventsNavigationController.CanOpen(gameEvent);

    public virtual void Initialize(HudIconLocation location, int maxIcons, float refreshInterval)
    {
        (m_location, m_maxIcons) = (location, maxIcons);
        m_refreshInterval = refreshInterval;
        Refresh();
    }

    public void Refresh()
    {
        m_timeToNextRefresh = m_refreshInterval;
        RefreshEvents();
        RefreshViews();
    }

    public void OnClick(GameEvent gameEvent) =>
        Game.m_eventsNavigationController.OpenEvent(gameEvent, GetCurrentSceneName());

    public void ToggleHudIconLocks(bool shouldLock)
    {
        foreach (var view in m_hudIconViews.Values)
            view.SetInteractable(shouldLock);
    }

    /// <summary>The first view made for an event stays the one that the bar keeps.</summary>
    public PXHudIconView CreateHudIconView(GameEvent gameEvent)
    {
        var view = PXHudIconView.Create(gameEvent, m_hudIconImageCacher, this);
        m_hudIconViews.TryAdd(gameEvent, view);
        return view;
    }

    protected virtual void RefreshEvents()
    {
        m_allActiveEvents = [.. Game.m_eventsControllers.SelectMany(EventsOf)];
        m_sortedEvents = [.. m_allActiveEvents.Order(Comparer<GameEvent>.Create(CompareEventsByPriority))];
    }

    /// <summary>The bars' order: lower display priority first, then the one that ends sooner.</summary>
    public static int CompareEventsByPriority(GameEvent? e1, GameEvent? e2) =>
        (e1?.GetHudIcon(), e2?.GetHudIcon()) is ({ } icon1, { } icon2)
            ? icon1.m_displayPriority != icon2.m_displayPriority
                ? icon1.m_displayPriority.CompareTo(icon2.m_displayPriority)
                : e1!.End().CompareTo(e2!.End())
            : 1;

    protected abstract void RefreshViews();

    protected virtual string GetCurrentSceneName() => Game.lobbyController.GetLastLobbyScene();

    protected override void OnUpdate()
    {
        if ((m_timeToNextRefresh -= Clock.Delta) <= 0)
            Refresh();
    }

    private IEnumerable<GameEvent> EventsOf(IEventDepotController depot)
    {
        var events = depot
            .GetActiveGameEvents()
            .Where(gameEvent => HasIconAt(gameEvent, m_location) && gameEvent.IsReady());
        return depot.ShouldConsolidateBannersAndIcons() ? events.OrderBy(gameEvent => gameEvent.End()).Take(1) : events;
    }

    private sealed class HudIconPictures : IDisposable
    {
        public TovanImageCacher Cacher { get; } = new();

        public void Dispose() => Cacher.Dispose();
    }
}
