/*
 * Creates the data store and the objects that read from it or keep player data: inventories, test
 * groups, localisation, profile and tutorials. It also answers who the player or their club is,
 * which the test group controller asks through delegates. Row 17 makes the data store whose
 * reference later rows take, so replacing m_dataStoreController afterwards would leave them on the
 * old one. The virtual Create methods let a game supply its own variants.
 */
using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public CasualDataStoreController m_dataStoreController { get; set; } = null!;
    public HudIconController m_hudIconController { get; set; } = null!;
    public LobbyBanners m_lobbyBanners { get; set; } = null!;
    public Localizations m_localization { get; set; } = null!;
    public InventoryController m_inventory { get; set; } = null!;
    public SharedInventoryController m_sharedInventory { get; set; } = null!;
    public QuindoController m_quindo { get; set; } = null!;
    public Helps m_helps { get; set; } = null!;
    public EntityProfileController m_userAnalytics { get; set; } = null!;
    public TutorialController m_tutorialController { get; set; } = null!;

    public CasualDataStoreModel CasualData() => m_dataStoreController.CasualData;

    /// <summary>The same model, in the form that the analytics resources read.</summary>
    public CasualDataStoreModel GetCasualDataStoreModel() => CasualData();

    /// <summary>
    /// The base game has no levels, and -1 says so; a game with levels overrides this.
    /// </summary>
    public virtual int GetUserLevel() => -1;

    /// <summary>Null while the player is in no club.</summary>
    public virtual string? GetClubID() => m_casualClubs?.GetCurrentClub()?.ClubID;

    /// <summary>
    /// For a club the answer is null while the player is in none; every other entity type gets the
    /// user's id.
    /// </summary>
    public string? GetEntityID(QuindoEntityType entityType) =>
        entityType == QuindoEntityType.CLUB ? GetClubID() : GetUserID();

    /// <summary>
    /// A player without a club gets the current time, as if the club had been created this moment.
    /// With a club created at 1000, the answer is 1000 whatever the time is.
    /// </summary>
    public int GetEntityCreatedAt(QuindoEntityType entityType) =>
        entityType == QuindoEntityType.CLUB
            ? m_casualClubs?.GetCurrentClub()?.CreatedAt ?? GetTime()
            : m_authenticator.GetUserCreationTime();

    /// <summary>The facts by which the service may vary this player's reference data.</summary>
    public virtual Dictionary<string, string> GetAltValueDrivers() => m_quindo.GetTestGroups();

    /// <summary>JSON from the root of the data host, without checksums; the game names its own service.</summary>
    protected virtual CasualDataStoreController CreateDataStoreController() =>
        new(
            "",
            enableChecksum: false,
            enableMessagePack: false,
            WebSend,
            VersionPlatform.android,
            Version.Parse(TovanSettings.BuildVersion)
        );

    protected virtual EntityProfileController CreateEntityProfileController() =>
        new(m_environment.userProfilesURL, GetUserID, IsOnlineAndTimeValid, GetTime, m_inventory, WebSend);

    protected virtual InventoryController CreateInventory()
    {
        var inventory = new InventoryController(
            SoftCurrencyName(),
            HardCurrencyName(),
            GetUserID,
            GetTime,
            WebSend,
            m_metricsController
        );
        // Only stores the text, so a second failure replaces the notice of the first if that has
        // not been taken yet.
        inventory.LocalSaveFailed += (path, reason) =>
            m_pendingNotice =
                $"Your progress cannot be saved on this computer, because {reason}: {path}\n\nWhile you are online, the server still keeps every change.";
        return inventory;
    }

    private void AddDataRows(CreationTable table)
    {
        table.Register(
            17,
            () =>
            {
                m_dataStoreController = CreateDataStoreController();
                // The callback reads m_quindo, which row 31 creates, so the data store must not
                // ask for the drivers before then.
                m_dataStoreController.GetBaseDataStore().SetTestGroupCallback(GetAltValueDrivers);
                // The short rows yield the value of their assignment; a block has to return the
                // controller itself.
                return m_dataStoreController;
            }
        );
        table.Register(18, () => m_hudIconController = new HudIconController(m_dataStoreController));
        table.Register(19, () => m_lobbyBanners = new LobbyBanners(m_dataStoreController, m_time));
        table.Register(26, () => m_localization = new Localizations(m_dataStoreController));
        table.Register(28, () => m_inventory = CreateInventory());
        table.Register(
            29,
            () => m_sharedInventory = new SharedInventoryController(GetClubID, GetTime, WebSend, m_metricsController)
        );
        // The URL is read when the row runs, while the ids, version, platform and creation time
        // are delegates. A change of user or club is therefore seen at the next call.
        table.Register(
            31,
            () =>
                m_quindo = new QuindoController(
                    m_environment.quindoURL,
                    GetEntityID,
                    GetVersion,
                    GetPlatform,
                    GetEntityCreatedAt,
                    WebSend
                )
        );
        table.Register(32, () => m_helps = new Helps(m_dataStoreController));
        // CreateEntityProfileController passes on m_inventory, so this row depends on row 28.
        table.Register(57, () => m_userAnalytics = CreateEntityProfileController());
        table.Register(115, () => m_tutorialController = new TutorialController(m_dataStoreController, m_inventory));
    }
}
