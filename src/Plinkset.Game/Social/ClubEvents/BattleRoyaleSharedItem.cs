using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Social.ClubEvents;

/// <summary>The club's boss: its quantity is the boss's health, which every member's attacks and heals add to.</summary>
public sealed class BattleRoyaleSharedItem : SharedItem
{
    public const string CLUB_LEVEL_TRAIT = "club_level";
    public const string LAST_TIME_HEALED_TRAIT = "last_time_healed";
    public const string MIN_HP_REACHED_TRAIT = "min_hp_reached";
    public const string ITERATION_TRAIT = "iteration";

    public int GetClubLevel() => GetInt(CLUB_LEVEL_TRAIT);

    public void SetClubLevel(int level) => SetItemTrait(CLUB_LEVEL_TRAIT, level);

    public int GetLastTimeHealed() => GetInt(LAST_TIME_HEALED_TRAIT);

    public void SetLastTimeHealed(int time) => SetItemTrait(LAST_TIME_HEALED_TRAIT, time);

    public int GetMinHPReached() => GetInt(MIN_HP_REACHED_TRAIT);

    public void SetMinHPReached(int hp) => SetItemTrait(MIN_HP_REACHED_TRAIT, hp);

    public int GetIteration() => GetInt(ITERATION_TRAIT);

    public void SetIteration(int iteration) => SetItemTrait(ITERATION_TRAIT, iteration);

    /// <summary>Deltas from several members may carry the quantity past either end.</summary>
    public int GetHealth(int maxBossHP) => Math.Clamp(GetQuantity(), 0, Math.Max(0, maxBossHP));

    public void ResetHealth(int maxBossHP) => SetQuantity(maxBossHP);
}
