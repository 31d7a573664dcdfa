namespace Plinkset.Game.Round.Config;

/// <summary>The machine spun before a round for its power-ups. Spins are counted on the record, so all models share them.</summary>
public sealed class PowerupCardSlotMachine(RDPowerupCardSlotMachine data, UserSegments userSegments, AdConfig? adConfig)
{
    public AdConfig? m_adConfig => adConfig;

    public bool AllowsAds() =>
        GetCostLevel(PowerupCardSlotMachineCostType.AdReward) is not null
        && adConfig?.CanDisplayAds(AdsController.WatchType.Video) == true;

    public PowerupCardSlotCostData? GetCostLevel(PowerupCardSlotMachineCostType type) =>
        data.costLevels?.Find(level => level.type == type);

    /// <summary>The player's spin limit; 0 means none.</summary>
    public int GetPowerupLimit() =>
        data.segmentedSpinLimits?.Find(limit => userSegments.Evaluate(limit.userSegment))?.spinLimit ?? 0;

    public int GetUsesRemaining(PowerupCardSlotMachineCostType costType) =>
        costType == PowerupCardSlotMachineCostType.AdReward && !AllowsAds()
            ? 0
            : GetCostLevel(costType)?.GetRemainingUses() ?? 0;

    public int GetUses(PowerupCardSlotMachineCostType costType) => GetCostLevel(costType)?.GetUses() ?? 0;

    public void IncrementUses(PowerupCardSlotMachineCostType costType) => GetCostLevel(costType)?.IncrementUses();
}
