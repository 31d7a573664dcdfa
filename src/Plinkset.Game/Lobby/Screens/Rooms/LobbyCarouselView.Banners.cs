using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Lobby.Screens.Rooms;

public sealed partial class LobbyCarouselView
{
    /// <summary>A claimed first-time challenge may have opened an event.</summary>
    public void ReloadCarouselFTUE()
    {
        foreach (var banner in m_activeCarouselElements.OfType<CarouselBanner>().ToList())
        {
            m_activeCarouselElements.Remove(banner);
            banner.Node.Destroy();
        }
        AddBanners();
    }

    private void AddBanners()
    {
        var firstTime = m_game.m_customLobbyFTUE;
        var events = firstTime.IsInTutorial()
            ? firstTime
                .GetCollectionEvents()
                .FindAll(data => data is GameEvent gameEvent && m_game.m_eventsNavigationController.CanOpen(gameEvent))
            : m_game.m_lobbyBannerQueueController.ShowCarouselBanners(LobbyKey);
        var place = 0;
        foreach (var gameEvent in events)
        {
            if (CarouselBanner.Create(gameEvent, ScrollContentParent, place) is { } banner)
                InsertElement(place++, banner);
        }
    }
}
