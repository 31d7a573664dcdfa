using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>The battle royale events. Each needs its art and its data; one missing either is left out.</summary>
public sealed class BattleRoyales(
    EventKit kit,
    LevelGates levelGates,
    InventoryController inventory,
    StreamingVideos streamingVideos,
    CasualClubs clubs,
    ScaleSets scaleSets,
    RewardGroups rewardGroups,
    ItemController items,
    TovanTimeController time,
    SharedInventoryController sharedInventory
) : EventDepotController<RDBattleRoyale, BattleRoyale>(kit)
{
    public LevelGates m_levelGates { get; } = levelGates;
    public InventoryController m_inventory { get; } = inventory;
    public StreamingVideos m_streamingVideos { get; } = streamingVideos;
    public CasualClubs m_clubs { get; } = clubs;
    public ScaleSets m_scaleSets { get; } = scaleSets;
    public RewardGroups m_rewardGroups { get; } = rewardGroups;
    public ItemController m_items { get; } = items;
    public TovanTimeController m_time { get; } = time;
    public SharedInventoryController m_sharedInventory { get; } = sharedInventory;

    private SharedItemsCheck? m_sharedItemsCheck;

    /// <summary>Prepares the running boss now, or as soon as the club's items have arrived.</summary>
    public void CheckSharedItemIteration() =>
        (m_sharedItemsCheck ??= new(m_sharedInventory, () => GetActive()?.CheckSharedItemIteration())).Run();

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        m_sharedItemsCheck?.Update();
    }

    /// <summary>The running event, which places attack tiles in rounds.</summary>
    public BattleRoyale? GetActive() => GetActiveEvents().FirstOrDefault();

    public DepotEntity<RDBattleRoyaleArt> m_artDepot => GetDepot<RDBattleRoyaleArt>();
    public DepotEntity<RDBattleRoyaleData> m_balanceDataDepot => GetDepot<RDBattleRoyaleData>();

    protected override BattleRoyale? Build(RDBattleRoyale record) =>
        m_artDepot.Get(record.artSet) is { } art && m_balanceDataDepot.Get(record.dataSet) is { } data
            ? new(record, this, art, data)
            : null;
}
