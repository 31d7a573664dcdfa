/*
 * Stores the player's place on a tower as traits of an inventory item: a tier counter, the
 * progress on that floor, a cooldown end, and the last claimed and failed counters. Moves go
 * through SetCurrentTier, which also restarts the floor's progress, while Reset zeroes the traits
 * directly. A failed counter of 0 stands for no fall to return from.
 */
namespace Plinkset.Game.Events.Climbs;

/// <summary>One player's place on a tower. The tier counter keeps counting across the loops of a looping tower.</summary>
public sealed class TowerItem : GameEventMetaItem
{
    public const string Tier = "tier";
    public const string QuantityProgress = "quantity_progress";
    public const string RoundProgress = "round_progress";
    public const string CooldownEnd = "cooldown_end";
    public const string LastClaimedTier = "last_claimed_tier";
    public const string LastFailedTier = "last_failed_tier";

    public int GetCurrentTier() => GetTraitInt(Tier);

    public int GetQuantityProgress() => GetTraitInt(QuantityProgress);

    public int GetRoundProgress() => GetTraitInt(RoundProgress);

    public int GetProgressCooldownEnd() => GetTraitInt(CooldownEnd);

    public int GetLastClaimedTier() => GetTraitInt(LastClaimedTier);

    public int GetLastFailedTier() => GetTraitInt(LastFailedTier);

    public void SetLastClaimedTier(int tier) => SetItemTrait(LastClaimedTier, tier);

    public void SetLastFailedTier(int tier) => SetItemTrait(LastFailedTier, tier);

    public void SetProgressCooldownEnd(int time) => SetItemTrait(CooldownEnd, time);

    public void SetCurrentTier(int tier)
    {
        SetItemTrait(Tier, tier);
        SetItemTrait(QuantityProgress, 0);
        SetItemTrait(RoundProgress, 0);
    }

    /// <summary>
    /// Stops at 0: from 1, a count of -3 gives 0. A count of 0 keeps the floor but still clears its
    /// progress.
    /// </summary>
    public void IncrementCurrentTier(int count) => SetCurrentTier(Math.Max(0, GetCurrentTier() + count));

    public void RecordWinnings(int quantity, int rounds)
    {
        SetItemTrait(QuantityProgress, GetQuantityProgress() + quantity);
        SetItemTrait(RoundProgress, GetRoundProgress() + rounds);
    }

    /// <summary>The floors fallen through were paid already, so the claimed counter follows.</summary>
    public void ReturnToLastFailedTier()
    {
        var failed = GetLastFailedTier();
        if (failed == 0)
            return;
        // After a fall from 5 to 3, both counters go back to 5, so no award is pending, and the
        // floor starts over without a cooldown.
        SetCurrentTier(failed);
        SetLastClaimedTier(failed);
        SetLastFailedTier(0);
        SetProgressCooldownEnd(0);
    }

    public void Reset(InventoryController inventory)
    {
        // A new trait has to be added to this list too, or the loop leaves its old value in place.
        foreach (
            var trait in new[] { Tier, QuantityProgress, RoundProgress, CooldownEnd, LastClaimedTier, LastFailedTier }
        )
            SetItemTrait(trait, 0);
        if (Quantity != 0)
            inventory.ClearItem(m_reference, "tower_reset", "tower");
    }
}
