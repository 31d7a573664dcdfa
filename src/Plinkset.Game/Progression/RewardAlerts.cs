/*
 * Turns reward alert records into RewardAlert objects and picks the ones to show now.
 * GetRewardAlertsToShow walks the depot's documents, fetches each alert through Get and asks its
 * ShouldShow. Get builds an alert from its record, reward group, segments and schedule, then keeps
 * it in m_rewardAlertCache, so later calls return the same object.
 */
namespace Plinkset.Game.Progression;

/// <summary>Popups that pay once in each run of their schedule, through the player's inbox.</summary>
public sealed class RewardAlerts : DepotController<RDRewardAlert>
{
    public const string prefabPath = "Prefabs/LobbyView/RewardAlertWindow";

    /// <summary>Only these can ever become alerts.</summary>
    public static readonly IReadOnlyList<string> g_validReferenceNames =
    [
        .. Enumerable.Range(1, 10).Select(n => "adjust_reward_campaign_" + n.AsString()),
        .. Enumerable.Range(1, 20).Select(n => "product_reward_alert_" + n.AsString()),
    ];

    private readonly Dictionary<string, RewardAlert> m_rewardAlertCache = [];
    private readonly Plinkset m_game;

    public RewardAlerts(DataStoreController dataStore, Plinkset game)
        : base(dataStore) => m_game = game;

    /// <summary>Offline, nothing: the backend decides which run it is.</summary>
    public List<RewardAlert> GetRewardAlertsToShow()
    {
        if (!m_game.IsOnlineAndTimeValid())
            return [];
        var isNewUser = IsNewUser();
        List<RewardAlert> alerts = [];
        foreach (var document in GetDepot().GetDocuments())
        {
            if (Get(document.reference ?? "") is { } alert && alert.ShouldShow(isNewUser))
                alerts.Add(alert);
        }
        return alerts;
    }

    /// <summary>
    /// A player counts as new until the inventory holds at least 1 Xp.
    /// </summary>
    public bool IsNewUser() => m_game.m_inventory.QuantityOfItem(ItemConstants.Xp) < 1;

    /// <summary>Failed look-ups are not kept, so a later call tries again.</summary>
    public RewardAlert? Get(string reference)
    {
        // Checked before the cache and the depot, so a record under any other name is ignored. The
        // empty string passed for a document without a reference also ends here.
        if (!g_validReferenceNames.Contains(reference))
            return null;
        if (m_rewardAlertCache.TryGetValue(reference, out var cached))
            return cached;
        if (GetDepot().Get(reference) is not { } record || m_game.m_rewardGroups.Get(record.rewards) is not { } group)
            return null;
        List<UserSegment> segments = [];
        foreach (var segment in record.userSegments ?? [])
        {
            // One unknown segment drops the whole alert, since building it without that condition
            // would show it to players the record leaves out.
            if (m_game.m_userSegments.Get(segment) is not { } known)
                return null;
            segments.Add(known);
        }
        // A missing schedule does not stop the build as a missing group or segment does;
        // ShouldShow is false while the alert has none.
        var alert = new RewardAlert(
            record,
            segments,
            group,
            m_game.m_userProfiler,
            this,
            m_game.m_schedules.Get(record.eventScheduleReference),
            m_game.m_inventory
        );
        m_rewardAlertCache[reference] = alert;
        return alert;
    }
}
