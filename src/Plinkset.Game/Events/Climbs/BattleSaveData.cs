/*
 * Keeps no fields of its own: each property reads and writes a trait of the inventory item, so a
 * change goes straight into the item.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>The player's place in a battle season: the land, its five monuments, and whether the land has paid.</summary>
public sealed class BattleSaveData : InventoryItem
{
    /// <summary>
    /// These names are the stored format; renaming one would make existing progress read as unset.
    /// </summary>
    public const string LandLevelTrait = "land_level";
    public const string TierTraitPrefix = "building_tier_";
    public const string CollectedTrait = "collected";
    public const string BalanceDataTrait = "balance_data";
    public const string SeasonIterationTrait = "season_iteration";

    public int LandLevel
    {
        get => GetTraitInt(LandLevelTrait);
        set => SetItemTrait(LandLevelTrait, value);
    }

    public bool Collected
    {
        get => GetTraitBool(CollectedTrait);
        set => SetItemTrait(CollectedTrait, value);
    }

    public string BalanceData
    {
        get => GetTraitString(BalanceDataTrait);
        set => SetItemTrait(BalanceDataTrait, value);
    }

    public int SeasonIteration
    {
        // The default of -1 differs from iteration 0, so a fresh item is seen as belonging to no
        // season.
        get => GetTraitInt(SeasonIterationTrait, -1);
        set => SetItemTrait(SeasonIterationTrait, value);
    }

    /// <summary>
    /// Each monument has its own trait, the prefix followed by its index.
    /// </summary>
    public int GetTier(int monument) => GetTraitInt(TierTraitPrefix + monument.AsString());

    public void SetTier(int monument, int tier) => SetItemTrait(TierTraitPrefix + monument.AsString(), tier);
}
