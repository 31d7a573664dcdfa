/*
 * Builds the reward groups, scale sets, dynamic rewards and items, and answers whether an item may
 * be awarded. AddRewardRows only queues the builds; they run later in row order, and the later
 * ones use what the earlier ones have set.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public RewardGroups m_rewardGroups { get; set; } = null!;
    public ScaleSets m_scaleSets { get; set; } = null!;
    public DynamicRewardData m_dynamicRewardData { get; set; } = null!;
    public DynamicRewardGroups m_dynamicRewardGroups { get; set; } = null!;
    public RewardScaleSets m_rewardScaleSets { get; set; } = null!;
    public ItemController m_items { get; set; } = null!;
    /// <summary>
    /// Made with the root itself rather than by a row, so CanAwardItem does not depend on the
    /// creation table.
    /// </summary>
    public ItemRewardCache m_itemRewardCache { get; } = new();

    public virtual bool CanAwardItem(string itemReference, CanAwardItemFilter filter) =>
        m_itemRewardCache.CanAwardItem(itemReference, filter);

    protected virtual ItemController CreateItemController() => new(m_dataStoreController);

    protected virtual ItemProfiler CreateItemProfiler() => new(this);

    private void AddRewardRows(CreationTable table)
    {
        table.Register(44, () => m_rewardGroups = new RewardGroups(m_dataStoreController));
        table.Register(45, () => m_scaleSets = new ScaleSets(m_dataStoreController));
        // One item profiler, for both dynamic reward depots; the root keeps none.
        ItemProfiler? itemProfiler = null;
        // Row 48 must stay below 49 and 50: they read the captured local when they run and would
        // otherwise pass on null.
        table.Build(48, () => itemProfiler = CreateItemProfiler());
        table.Register(49, () => m_dynamicRewardData = new DynamicRewardData(m_dataStoreController, itemProfiler!));
        table.Register(
            50,
            () => m_dynamicRewardGroups = new DynamicRewardGroups(this, m_dataStoreController, itemProfiler!)
        );
        // Takes the objects of rows 44 and 45, so its number must stay above both.
        table.Register(
            59,
            () => m_rewardScaleSets = new RewardScaleSets(m_dataStoreController, m_rewardGroups, m_scaleSets)
        );
        table.Register(66, () => m_items = CreateItemController());
    }
}
