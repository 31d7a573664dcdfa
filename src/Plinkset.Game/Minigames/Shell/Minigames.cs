namespace Plinkset.Game.Minigames.Shell;

/// <summary>The minigames, and the tickets that open them.</summary>
public sealed class Minigames : DepotController<RDMinigame, Minigame>
{
    /// <summary>The depot name that a minigame's ticket carries.</summary>
    public const string MINIGAME_DEPOT_NAME = nameof(RDMinigame);

    private const int EarnMinigameCherriesAction = 40;

    private readonly RewardGroups m_rewardGroups;
    private readonly AssetBundleController m_assetBundles;
    private readonly ScaleSets m_scaleSets;
    private readonly EventTickets m_eventTickets;
    private readonly InventoryController m_inventory;
    private readonly Dictionary<string, Minigame> m_cachedMinigames = [];

    /// <summary>Asked afresh each time, so that a data refresh is seen.</summary>
    private DepotEntity<RDMinigameBalance> m_priceMaps => GetDepot<RDMinigameBalance>();

    public Minigames(
        DataStoreController dataStoreController,
        RewardGroups rewardGroups,
        AssetBundleController assetBundles,
        ScaleSets scaleSets,
        EventTickets eventTickets,
        InventoryController inventory,
        GoalEvents goalEvents
    )
        : base(dataStoreController)
    {
        m_rewardGroups = rewardGroups;
        m_assetBundles = assetBundles;
        m_scaleSets = scaleSets;
        m_eventTickets = eventTickets;
        m_inventory = inventory;
        SetupMissions(goalEvents);
    }

    public void SetupMissions(GoalEvents goalEvents) =>
        goalEvents.RegisterProcessor(EarnMinigameCherriesAction, EarnCherriesGoal);

    /// <summary>The tickets that can open a minigame now, in record order.</summary>
    public List<EventTicket> GetActiveTickets() =>
        m_eventTickets
            .GetActiveTickets()
            .FindAll(ticket =>
                ticket.EventDepot == MINIGAME_DEPOT_NAME
                && Get(ticket.ItemReference) is { } game
                && game.IsBundleDownloaded()
            );

    public override void DownloadAssetBundles()
    {
        foreach (var record in GetDepot().GetDocuments())
        {
            if (!string.IsNullOrEmpty(record.assetBundle))
                m_assetBundles.DownloadAssetBundle(record.assetBundle);
        }
    }

    public static int EarnCherriesGoal(Goal_V2 goal, GameEventSignal? signal) =>
        signal is MinigameFinishedSignal finished && goal.CanProcessSignal(finished.m_minigameCompleted)
            ? finished.m_cherriesEarned
            : 0;

    // Built minigames are dropped with the records they were built from.
    public override void OnDataUpdated()
    {
        m_cachedMinigames.Clear();
        base.OnDataUpdated();
    }

    // A minigame without payouts, or without its balance, cannot be priced or paid, so it is not built.
    protected override Minigame? Create(string reference)
    {
        if (string.IsNullOrEmpty(reference))
            return null;
        if (m_cachedMinigames.TryGetValue(reference, out var cached))
            return cached;
        if (GetDepot().Get(reference) is not { } record)
            return null;
        if (m_rewardGroups.Get(record.rewards) is not { } rewards)
            return null;
        if (m_priceMaps.Get(record.balanceData) is not { } balance)
        {
            Log.Error($"Minigame {reference} has no balance record: {record.balanceData}");
            return null;
        }
        var minigame = new Minigame(
            record,
            rewards,
            m_rewardGroups.Get(record.jackpots),
            m_assetBundles,
            m_inventory,
            balance
        );
        m_cachedMinigames[reference] = minigame;
        return minigame;
    }
}
