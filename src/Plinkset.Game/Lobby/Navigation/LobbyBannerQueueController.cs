/*
 * Gathers banners from the event controllers and the stages, sorts them, and splits them into a
 * carousel list, which is returned, and a drawer list, which is kept along with its location.
 * ShowCarouselBanners drives this and has to run before GetCurrentDrawerBanners for the same
 * lobby, or the drawer comes back empty. Generating a list also counts a showing for each banner
 * in it, so it is no mere query.
 */
namespace Plinkset.Game.Lobby.Navigation;

/// <summary>Decides which banners stand in the carousel, and which wait in the drawer.</summary>
public sealed class LobbyBannerQueueController(Plinkset game) : TovanController
{
    private const int DEFAULT_TOTAL_BANNERS = 3;
    private const string VISIBLE_BANNERS_REF = "visible_lobby_banners";

    private List<LobbyData> m_drawerBanners = [];
    private LobbyBannerLocation m_curLobby;

    public static LobbyBannerLocation GetLobbyBannerLocationForLobbyKey(RDStage.LobbyKey lobbyKey) =>
        lobbyKey switch
        {
            RDStage.LobbyKey.All => LobbyBannerLocation.All,
            RDStage.LobbyKey.CommonLobby => LobbyBannerLocation.Common,
            RDStage.LobbyKey.HighRollerLobby => LobbyBannerLocation.HighRollers,
            RDStage.LobbyKey.Scratchers => LobbyBannerLocation.Scratchers,
            RDStage.LobbyKey.NinetyBalls => LobbyBannerLocation.NinetyBall,
            _ => LobbyBannerLocation.None,
        };

    public int GetVisibleBannerNumber() => game.m_gameSettings.GetInt(VISIBLE_BANNERS_REF, DEFAULT_TOTAL_BANNERS);

    /// <summary>Counts as a showing of each. Once every banner has had its showings, all start afresh.</summary>
    public List<LobbyData> ShowCarouselBanners(RDStage.LobbyKey lobbyKey)
    {
        var location = GetLobbyBannerLocationForLobbyKey(lobbyKey);
        if (GenerateList(location, GetVisibleBannerNumber()) is { Count: > 0 } banners)
            return banners;
        // An empty carousel means that no banner qualified. The counts reset are those of the
        // banners gathered for None, not for this location, and the second list is returned even
        // if it is empty too.
        ResetShowCount([.. GetLobbyBannerEvents(LobbyBannerLocation.None)]);
        return GenerateList(location, GetVisibleBannerNumber());
    }

    public List<LobbyData> GetCurrentDrawerBanners(RDStage.LobbyKey lobbyKey)
    {
        var isOtherLobby = GetLobbyBannerLocationForLobbyKey(lobbyKey) != m_curLobby;
        // Asking for a lobby other than the last generated one empties the drawer, and going back
        // does not refill it without a new GenerateList. The caller receives the live list, not a
        // copy.
        m_drawerBanners.RemoveAll(banner => isOtherLobby || !banner.IsReady());
        return m_drawerBanners;
    }

    public static bool ShouldAppearInCarousel(LobbyData gameEvent)
    {
        // The entry must have a banner. With a maximum of 3, show counts 0 to 2 pass and 3 fails;
        // a maximum of 0 means no limit.
        var banner = gameEvent.GetLobbyBanner()!;
        return banner.GetShowCount(gameEvent.GetReference(), gameEvent.End()) < banner.m_maxShowCount
            || banner.m_maxShowCount == 0;
    }

    public List<LobbyData> GenerateList(LobbyBannerLocation bannerLocation, int visibleBanners)
    {
        // A stable sort: banners alike in both keep the order in which they were gathered.
        var sorted = GetLobbyBannerEvents(bannerLocation).Order(Comparer<LobbyData>.Create(CompareBanners)).ToList();
        var carousel = sorted.FindAll(ShouldAppearInCarousel).Take(visibleBanners).ToList();
        (m_drawerBanners, m_curLobby) = ([.. sorted.Except(carousel)], bannerLocation);

        // With 3 places and 5 banners of which 1 is below its limit, the carousel holds 1 and the
        // drawer 4, so min(4, 2) = 2 move over and 2 stay. An empty carousel is not topped up,
        // which is how ShowCarouselBanners learns that the counts need a reset.
        var spare = Math.Min(m_drawerBanners.Count, visibleBanners - carousel.Count);
        if (carousel.Count > 0 && spare > 0)
        {
            Log.Warning($">>> Adding from drawer: {spare}");
            carousel.AddRange(m_drawerBanners[..spare]);
            m_drawerBanners.RemoveRange(0, spare);
        }
        // Comes after the top-up, so banners taken from the drawer are counted as well, although
        // they have already reached their maximum.
        IncShowCount(carousel);
        return carousel;
    }

    /// <summary>By sort order, then the one that ends first; banners alike in both keep no fixed order.</summary>
    public static int CompareBanners(LobbyData a, LobbyData b)
    {
        var bySortOrder = a.GetLobbyBanner()!.m_sortOrder.CompareTo(b.GetLobbyBanner()!.m_sortOrder);
        return bySortOrder != 0 ? bySortOrder : a.End().CompareTo(b.End());
    }

    public static void IncShowCount(List<LobbyData> banners) =>
        banners.ForEach(banner => banner.GetLobbyBanner()!.IncrementShowCount(banner.GetReference()));

    public static void ResetShowCount(List<LobbyData> banners) =>
        banners.ForEach(banner => banner.GetLobbyBanner()!.ResetShowCount(banner.GetReference()));

    /// <summary>
    /// The banner and CanOpen checks apply to the event controllers' entries; those of the stages
    /// are appended as they come.
    /// </summary>
    public IEnumerable<LobbyData> GetLobbyBannerEvents(LobbyBannerLocation bannerLocation) =>
        game
            .m_eventsControllers.SelectMany(depot => depot.GetActiveBannerEvents(bannerLocation))
            .Where(gameEvent =>
                gameEvent.GetLobbyBanner() is not null && game.m_eventsNavigationController.CanOpen(gameEvent)
            )
            .Concat<LobbyData>(game.stages.GetBannerEvents((int)bannerLocation));
}
