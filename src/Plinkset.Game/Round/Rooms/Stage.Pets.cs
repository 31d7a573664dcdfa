namespace Plinkset.Game.Round.Rooms;

public sealed partial class Stage
{
    public const string PetTileCostScalarSetting = "Pet_tile_cost_scalar_";

    /// <summary>The surcharge for keeping a pet tile for another round; rarer pets cost more.</summary>
    public int GetKeepPetCost(PetItem petItem)
    {
        // In decimals, so that a scalar such as 2.1 lands on its half (31.5, not 31.499998) before rounding.
        var cost = ModifiersInForce.Aggregate(
            (decimal)m_mode.keepPetCost,
            (product, modifier) => product * (decimal)modifier.keepPetCostModifier
        );
        cost *= (decimal)Game.m_gameSettings.GetFloat(PetTileCostScalarSetting + petItem.Rarity, 1);
        return Math.Max(1, (int)Math.Round(cost, MidpointRounding.ToEven));
    }

    /// <summary>The initial release decides before the events do, even when it has no tier for the bet.</summary>
    public GachaTier? GetGachaTierByBetSize(int betSize)
    {
        var tier = GetInitialReleaseModifier() is { } initial
            ? initial.GetGachaTierByBetSize(betSize)
            : m_mode.GetGachaTierByBetSize(betSize);
        if (tier is null)
            return null;
        tier = EventModifiers
            .Select(modifier => modifier.GetGachaTierByBetSize(betSize))
            .LastOrDefault(candidate => candidate is not null, tier)!;
        return m_gachaBoxes.Get(tier.gachaBox) is { } box ? new GachaTier(tier, box) : null;
    }
}
