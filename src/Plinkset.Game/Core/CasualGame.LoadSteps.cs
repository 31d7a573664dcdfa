/*
 * Defines the steps of the network load, each of which does its work and then reports success or
 * failure to the callback it is given. UpdateRemoteData calls SetupNetworkLoadingEvents anew for
 * each load, and the loader takes the steps from there. Several steps use what earlier ones
 * fetched, so the order of registration matters. A step that never calls its callback would hold
 * up those behind it.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    /// <summary>
    /// Steps are passed as named methods because the method's name becomes the step's name; a
    /// lambda would register under a generated one.
    /// </summary>
    protected virtual void SetupNetworkLoadingEvents()
    {
        RegisterLoadingEvent(InitializeCrashReporting);
        // The club comes early because GetClubID feeds both the club's test groups and the shared
        // inventory.
        RegisterLoadingEvent(QueryClubData, isCritical: true);
        // Before the reference data, which may vary by the test groups that GetAltValueDrivers
        // returns.
        RegisterLoadingEvent(QueryQuindo);
        RegisterLoadingEvent(QueryReferenceData);
        RegisterLoadingEvent(QueryUserAnalytics);
        RegisterLoadingEvent(QueryInventory, isCritical: true);
        RegisterLoadingEvent(LoadInventoryDefaults, isCritical: true);
        RegisterLoadingEvent(QuerySharedInventory, isCritical: true);
        RegisterLoadingEvent(RefreshAssetBundleData, isCritical: true);
        RegisterLoadingEvent(PerformMigrations);
        RegisterLoadingEvent(QueryFriendData);
        RegisterLoadingEvent(StartEventUpdates);
        RegisterLoadingEvent(PerformDepotLinkage);
        RegisterLoadingEvent(QueryIAPData);
        RegisterLoadingEvent(QueryInbox);
        RegisterLoadingEvent(LoadScoreboardSaveData);
        RegisterLoadingEvent(QueryScoreboardResults);
        RegisterLoadingEvent(ConnectToRealTime);
    }

    protected virtual void LoadInventoryDefaults(Action<bool> onComplete) => onComplete(true);

    /// <summary>
    /// The club query follows the user query even when that one failed, and the step succeeds only
    /// if both did: true and false give false. The assignments are logged after the callback, so
    /// the loader may already have moved on.
    /// </summary>
    private void QueryQuindo(Action<bool> onComplete) =>
        m_quindo.QueryQuindoTests(
            QuindoEntityType.USER,
            userAnswered =>
                m_quindo.QueryQuindoTests(
                    QuindoEntityType.CLUB,
                    clubAnswered =>
                    {
                        onComplete(userAnswered && clubAnswered);
                        LogABAssignments();
                    }
                )
        );

    protected virtual void LogABAssignments() => m_cvAnalytics.LogABTestGroup(m_quindo.GetABTestGroups());

    // Falling back is still a failure, so that the load is known to have run on old data.
    protected virtual void QueryReferenceData(Action<bool> onComplete) =>
        m_dataStoreController.QueryNetworkProvider(fetched =>
        {
            if (fetched)
                onComplete(true);
            else
                LoadOfflineData(() => onComplete(false));
        });

    private void LoadOfflineData(Action onLoaded) =>
        m_dataStoreController.LoadCache(cached =>
        {
            // The cache is tried first and the defaults stand in when there is none, so onLoaded
            // is called either way.
            if (!cached)
                m_dataStoreController.LoadDefaults();
            onLoaded();
        });

    /// <summary>
    /// The answer is dropped, so a failed profile query still counts as a successful step.
    /// </summary>
    private void QueryUserAnalytics(Action<bool> onComplete) =>
        m_userAnalytics.QueryPrivateProfile(_ => onComplete(true));

    protected virtual void QueryInventory(Action<bool> onComplete)
    {
        // The delay is read from the game settings, with 1 as the fallback, so this step belongs
        // after the reference data.
        m_inventory.SetSyncDelay(m_gameSettings.GetInt("inventory_sync_delay", 1));
        m_inventory.QueryInventory(onComplete);
    }

    protected virtual void PerformMigrations(Action<bool> onComplete)
    {
        foreach (var depot in Controllers.OfType<DepotController>())
            depot.PerformMigrations();
        onComplete(true);
    }

    /// <summary>
    /// A separate pass, so every depot has migrated before the first one is linked.
    /// </summary>
    private void PerformDepotLinkage(Action<bool> onComplete)
    {
        foreach (var depot in Controllers.OfType<DepotController>())
            depot.PerformDepotLinkage();
        onComplete(true);
    }

    protected virtual void QueryClubData(Action<bool> onComplete)
    {
        // An unavailable club service counts as success: the step is critical, and a failure would
        // log the player out.
        if (m_casualClubs.IsAvailable)
            m_casualClubs.QueryUserClub((success, _, _) => onComplete(success));
        else
            onComplete(true);
    }

    // Through the leagues, which share one query with whoever else waits for the club's items. An answer of any kind
    // completes the step: while the service is out, the controller goes offline and asks again by itself.
    protected virtual void QuerySharedInventory(Action<bool> onComplete)
    {
        if (!string.IsNullOrEmpty(GetClubID()))
            m_leagues.WithSharedInventory(m_sharedInventory, () => onComplete(true), refresh: true);
        else
            onComplete(true);
    }

    /// <summary>Answers at once: the link comes up, or not, in its own time.</summary>
    public void ConnectToRealTime(Action<bool>? onComplete = null)
    {
        // Connects only when there is no link, so a repeated load keeps the one it has.
        if (!m_realTimeManager.m_isConnected)
            m_realTimeManager.Connect();
        onComplete?.Invoke(true);
    }
}
