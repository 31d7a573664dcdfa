namespace Plinkset.Game;

public sealed partial class Plinkset
{
    // Every player who has had the defaults holds this item.
    private const string DefaultsMarker = ItemConstants.DailyBonusMetadata;

    /// <summary>Whether the starting inventory was granted in this run.</summary>
    public bool m_isFirstBoot { get; set; }

    /// <summary>Exists from the end of the first load on.</summary>
    public HacksToKill m_bountyHacks { get; set; } = null!;

    protected override void SetupNetworkLoadingEvents()
    {
        RegisterLoadingEvent(QueryMiniEvents);
        RegisterLoadingEvent(QueryNetworkController);
        RegisterLoadingEvent(QueryFacebookProfiles);
        base.SetupNetworkLoadingEvents();
        RegisterLoadingEvent(QueryHeadlineLeaderboard);
        RegisterLoadingEvent(SubscribeToClubChat);
        RegisterLoadingEvent(SubscribeToJackpotChat);
        RegisterLoadingEvent(SetupHacks);
    }

    protected override void OnLoadComplete(bool success)
    {
        base.OnLoadComplete(success);
        // Again, now that the inventory has finished loading the item that holds it.
        LoadScoreboardSaveData(null);
        resumeGameController.LoadSavedDataFromDisk(this);
        levelBonuses.GrantOwedBonuses();
        SetupAdProvider(m_gameSettings.GetString("ad_provider_8_1_0"));
        if (m_features.GetValue("user_profiles_v2"))
            ReportDeviceLanguage();
        if (m_battles.GetActiveBattle() is not null)
            m_vipController.RegisterPurchaseScaleItemName(Battle.MonumentPointCurrency);
        m_supportDesk.Install();
        m_ratingPrompt.ConfigureRatingPrompt();
    }

    protected override void RefreshAssetBundleData(Action<bool> onComplete)
    {
        base.RefreshAssetBundleData(onComplete);
        PXLocalization.DownloadCulture(m_localization.GetCultureCode());
        m_minigames.DownloadAssetBundles();
        stages.DownloadAssetBundles();
        m_rewardCalendars.DownloadAssetBundles();
    }

    protected override void LoadInventoryDefaults(Action<bool> onComplete)
    {
        // Without the data the player stays unmarked, and gets the defaults at a later start.
        var defaults = dataStoreController.Data.InventoryDefaults_5_3;
        if (m_inventory.IsReadyForUse() && !m_inventory.HasItem(DefaultsMarker))
        {
            m_isFirstBoot = true;
            if (defaults.IsValid())
                GrantDefaults(defaults.GetDocuments());
        }
        base.LoadInventoryDefaults(onComplete);
    }

    private void GrantDefaults(List<RDInventoryDefault> defaults)
    {
        var items = defaults
            .Where(record => record.quantity > 0)
            .GroupBy(record => record.reference ?? "")
            .ToDictionary(same => same.Key, same => same.Sum(record => record.quantity));
        items.TryAdd(DauberItems.DefaultDauber, 1);
        items.TryAdd(DefaultsMarker, 1);
        m_inventory.Transaction(items, "inventory_default", "inventory_default");
        m_dauberItems.ActivateDauber(DauberItems.DefaultDauber);
        m_inventory.SetItemTrait(DefaultsMarker, ItemConstants.Traits.LastClaimed, 0);
        m_updateRewardController.SetUpDefaults();
    }

    // Fetched ahead of the other data, because running mini events decide which values of it the server sends.
    private void QueryMiniEvents(Action<bool>? onComplete)
    {
        if (m_environment.DebugUseLocalRefData)
        {
            onComplete?.Invoke(true);
            return;
        }

        var data = dataStoreController.Data;
        data.SetOverrideQueryDepots([data.GetDepotName(data.MiniEvents)]);
        m_dataStoreController.QueryNetworkProvider(onComplete);
    }

    // The network status is checked by its own controller's pings, so this step has nothing to wait for; it keeps its
    // place so that the steps after it run in the same order and the loading bar counts the same number of steps.
    private static void QueryNetworkController(Action<bool>? onComplete) => onComplete?.Invoke(true);

    private void QueryFacebookProfiles(Action<bool>? onComplete)
    {
        m_facebookProfilesController.QueryFacebookProfiles(GameBotController.ProfilesToFetch);
        onComplete?.Invoke(true);
    }

    // The board answers later; the start need not wait for it.
    private void QueryHeadlineLeaderboard(Action<bool>? onComplete)
    {
        m_headlines.GetActiveHeadline()?.QueryLeaderboard();
        onComplete?.Invoke(true);
    }

    private void SubscribeToClubChat(Action<bool>? onComplete)
    {
        m_casualClubs.SubscribeToClubChat();
        onComplete?.Invoke(true);
    }

    private void SetupHacks(Action<bool>? onComplete)
    {
        m_bountyHacks = new HacksToKill(this);
        onComplete?.Invoke(true);
    }

    // The getter falls back on the device's language, and the setter sends what the service does not have yet.
    private void ReportDeviceLanguage()
    {
        var profile = m_userAnalytics.GetPrivateProfile();
        var language = profile.device_language;
        profile.device_language = language;
    }
}
