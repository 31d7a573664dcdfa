/*
 * Builds a room's collection from its stored record by joining the balance record, tier payouts
 * and object sets that it refers to.
 */
namespace Plinkset.Game.Round.Config;

public sealed class SpecialStageConfigs(
    DataStoreController dataStore,
    InventoryController inventory,
    RewardGroups rewardGroups,
    DailyBonusItems dailyBonusItems
) : DepotController<RDSpecialStageConfig, SpecialStageConfig>(dataStore)
{
    protected override SpecialStageConfig? Create(string reference)
    {
        // Both records are required; if either is missing, there is no config at all.
        if (
            GetDepot().Get(reference) is not { } config
            || GetDepot<RDSpecialStageBalanceData>().Get(config.balanceData) is not { } balance
        )
            return null;

        var tierPayouts = (config.m_tierPayouts ?? []).Select(dailyBonusItems.Get);
        // OfType drops the sets that were not found, so a bad set reference costs only its own
        // objects. Each object takes its set's rarity.
        var items = (config.itemSets ?? [])
            .Select(GetDepot<RDSpecialStageSet>().Get)
            .OfType<RDSpecialStageSet>()
            .SelectMany(set => (set.itemList ?? []).Select(item => new SpecialObjectItem(item, set.rarity)));
        return new(config, new(balance, tierPayouts, rewardGroups), [.. items], inventory);
    }
}
