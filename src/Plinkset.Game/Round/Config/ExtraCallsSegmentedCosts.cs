/*
 * Finds the cost set for a number of extra calls and the player's price tier within it. It also
 * counts claimed free calls in the inventory, where HasAvailableFreeExtraCalls reads them.
 */
namespace Plinkset.Game.Round.Config;

public sealed class ExtraCallsSegmentedCosts(DataStoreController dataStore)
    : DepotController<RDExtraCallsSegmentedCost, ExtraCallsSegmentedCost>(dataStore)
{
    public ExtraCallsSegmentedCost? GetExtraCallCostSet(int numCalls)
    {
        // The number must match exactly: with sets for 3 and 5, asking for 4 logs an error and
        // gives null.
        var costSet = GetAll().Find(costs => costs.numExtraCalls == numCalls);
        if (costSet is null)
            Log.Error($"SegmentedCostSet: Missing cost set for {numCalls} calls");
        return costSet;
    }

    /// <summary>
    /// Null means either that the set is missing, which is logged, or that the player is in none of
    /// its segments.
    /// </summary>
    public string? GetSegmentedCost(int numCalls) => GetExtraCallCostSet(numCalls)?.GetSegmentedCost();

    public void OnFreeCallsPurchased() =>
        Plinkset
            .Get()
            .m_inventory.Transaction(
                ExtraCallsSegmentedCost.FREE_CALLS_CLAIMED_ITEM,
                1,
                "free_extra_calls",
                "segmented_extra_calls"
            );

    protected override ExtraCallsSegmentedCost? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;
}
