/*
 * Puts event banners at the front of the carousel strip. AddBanners chooses their source during
 * setup, and ReloadCarouselFTUE replaces them later during the first-time flow. Both go through
 * InsertBanners, which counts places from zero and so pushes the rooms back.
 */
using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Lobby.Screens.Rooms;

public sealed partial class LobbyCarouselView
{
    /// <summary>A claimed first-time challenge may have opened an event: its banners take the places in front.</summary>
    public void ReloadCarouselFTUE()
    {
        // Capped at the element count so that the loop cannot index past the list.
        var count = Math.Min(
            m_game.m_lobbyBannerQueueController.GetVisibleBannerNumber(),
            m_activeCarouselElements.Count
        );
        // Runs backwards because RemoveAt shifts the later elements down; going forwards would
        // skip the neighbour of each removed banner.
        for (var index = count - 1; index >= 0; index--)
        {
            if (m_activeCarouselElements[index] is not CarouselBanner banner)
                continue;
            m_activeCarouselElements.RemoveAt(index);
            banner.Node.Destroy();
        }
        InsertBanners(m_game.m_customLobbyFTUE.GetCollectionEvents());
        CalculateViewRects();
    }

    private void AddBanners()
    {
        var firstTime = m_game.m_customLobbyFTUE;
        InsertBanners(
            firstTime.IsInTutorial()
                ? firstTime.GetCollectionEvents()
                : m_game.m_lobbyBannerQueueController.ShowCarouselBanners(LobbyKey)
        );
    }

    private void InsertBanners(List<LobbyData> events)
    {
        var place = 0;
        foreach (var banner in events)
        {
            // An event whose screen this game lacks gets no banner.
            if (banner is GameEvent gameEvent && !m_game.m_eventsNavigationController.CanOpen(gameEvent))
                continue;
            // The place advances only for a banner that was made: if the second of three fails,
            // the others take 0 and 1, without a gap.
            if (CarouselBanner.Create(banner, ScrollContentParent, place) is { } made)
                InsertElement(place++, made);
        }
    }
}
