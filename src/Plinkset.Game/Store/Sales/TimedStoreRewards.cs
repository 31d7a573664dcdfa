/*
 * Finds the player's current free bonus, or null while the feature is locked or its record or
 * inventory item is missing.
 */
namespace Plinkset.Game.Store.Sales;

/// <summary>The store's daily free bonus. Only the first record is used.</summary>
public sealed class TimedStoreRewards(CasualGame game, DataStoreController dataStore)
    : DepotController<RDTimedStoreReward, TimedStoreReward>(dataStore)
{
    public bool IsUnlocked() => game.m_levelGates.IsUnlocked(nameof(RDTimedStoreReward));

    public TimedStoreReward? GetActiveReward()
    {
        if (
            !IsUnlocked()
            || GetDepot().GetDocuments().FirstOrDefault() is not { } first
            || Get(first.reference) is not { } reward
        )
            return null;
        // Renewal happens on request rather than on a timer, so callers should fetch the reward
        // here to get one whose period is up to date.
        reward.CheckForRollover();
        return reward;
    }

    protected override TimedStoreReward? Create(string reference) =>
        GetDepot().Get(reference) is { } record && game.m_inventory.GetItem<TimedStoreRewardItem>(reference) is { } item
            ? new(record, item, game)
            : null;
}
