namespace Plinkset.Game.Economy.Daily;

/// <summary>The items that enlarge the cherry pot for good, each up to a number of units.</summary>
public sealed class DailyBonusItems(CasualGame game)
    : DepotController<RDDailyBonusItem>(game.m_dataStoreController),
        IItemAwardRule
{
    public RDDailyBonusItem? Get(string? reference) => GetDepot().Get(reference);

    public List<RDDailyBonusItem> GetAll() => GetDepot().GetDocuments();

    public bool CanAwardItem(string reference) =>
        Get(reference) is not { } item || game.m_inventory.QuantityOfItem(reference) < item.maxQuantity;

    public override void PerformDepotLinkage()
    {
        game.m_itemRewardCache.RegisterDepotController(this);
        foreach (var item in GetAll())
            game.m_itemRewardCache.RegisterItem(item.reference ?? "");
        base.PerformDepotLinkage();
    }

    // Only the full test counts held quantities; the lighter one asks about visibility alone.
    bool IItemAwardRule.CanAwardItem(string itemReference, CanAwardItemFilter filter) =>
        filter != CanAwardItemFilter.ExcludeAll || CanAwardItem(itemReference);
}
