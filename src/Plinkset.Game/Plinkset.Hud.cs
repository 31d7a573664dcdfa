/*
 * Holds the models behind the lobby's icons, banners, navigation and prefab popups. AddHudRows
 * registers a factory for each, which sets the property when it runs.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public FeatureIcons m_featureEvents { get; set; } = null!;
    public EventNavigationController m_eventsNavigationController { get; set; } = null!;
    public LobbyBannerNavController m_lobbyBannerNavController { get; set; } = null!;
    public LobbyBannerQueueController m_lobbyBannerQueueController { get; set; } = null!;
    public PrefabPopups m_prefabPopups { get; set; } = null!;
    public HudItemController hudItemController { get; set; } = null!;

    private void AddHudRows(CreationTable table)
    {
        table.Register(28, () => hudItemController = new HudItemController());
        // DoorOf is set by the initializer, after the constructor has finished, so the constructor
        // cannot use it. The doors are created when this factory runs, not at registration.
        table.Register(34, () => m_featureEvents = new(this) { DoorOf = CreateFeatureDoors().Of });
        table.Register(51, () => m_eventsNavigationController = new(this));
        table.Register(52, () => m_lobbyBannerNavController = new(this, CreateBannerScreens()));
        table.Register(53, () => m_lobbyBannerQueueController = new(this));
        table.Register(56, () => m_prefabPopups = new(m_eventKit));
    }
}
