using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public CasualDataStoreController m_dataStoreController { get; private set; } = null!;
    public HudIconController m_hudIconController { get; private set; } = null!;
    public LobbyBanners m_lobbyBanners { get; private set; } = null!;
    public Localizations m_localization { get; private set; } = null!;
    public InventoryController m_inventory { get; private set; } = null!;
    public SharedInventoryController m_sharedInventory { get; private set; } = null!;
    public QuindoController m_quindo { get; private set; } = null!;
    public Helps m_helps { get; private set; } = null!;
    public EntityProfileController m_userAnalytics { get; private set; } = null!;
    public TutorialController m_tutorialController { get; private set; } = null!;

    public CasualDataStoreModel CasualData() => m_dataStoreController.CasualData;

    public virtual int GetUserLevel() => -1;
}
