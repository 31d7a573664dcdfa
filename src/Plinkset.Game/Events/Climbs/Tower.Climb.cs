/*
 * Moves the player up or down the tower after a round and pays for the floors climbed.
 * RecordWinnings adds the round to the saved item, then hands over to Climb when the floor's
 * target is met, or to Fail when its rounds run out first. Neither of them pays:
 * AwardPendingRewards later pays the floors between the claimed counter and the current one.
 */
namespace Plinkset.Game.Events.Climbs;

public sealed partial class Tower
{
    public bool IsEventComplete()
    {
        var count = m_tiers.Count;
        if (count == 0)
            return false;
        var counter = Counter;
        // With 10 floors and a limit of 50 loops, a looping tower is complete at counter 500, as
        // 500 / 10 = 50 > 49.
        if (Looping)
            return counter / count > MaxLoopLimit - 1;
        return counter > count - 1
            || (counter == count - 1 && GetQuantityProgress() >= m_tiers[count - 1].TargetQuantity);
    }

    /// <param name="quantity">The cherries that the player earned in the round.</param>
    public void RecordWinnings(int quantity, string matchID)
    {
        // A new round turns down an open protection offer. This comes before the tier is read,
        // since it can revoke the booster and rebuild the tiers with other targets.
        if (CanPurchaseProtection())
            DeclineProtection();
        if (GetSavedData() is not { } item || IsEventComplete() || IsOnCooldown())
            return;
        item.RecordWinnings(quantity, 1);
        if (GetCurrentTier() is not { } tier)
            return;
        var progress = item.GetQuantityProgress();
        if (item.GetRoundProgress() >= tier.TargetRounds && progress < tier.TargetQuantity)
            Fail(item, tier);
        else if (progress >= tier.TargetQuantity)
            Climb(item, tier, progress - tier.TargetQuantity);
    }

    private void Fail(TowerItem item, Tier tier)
    {
        // Never below the first floor of the current loop.
        var drop = Math.Min(tier.Number, m_towerData.progressLoss);
        m_showInGameFlow = tier.Number > 0;
        // Stored before the drop, as the counter to return to if protection is bought. The drop,
        // even one of 0, also clears the floor's progress and rounds.
        item.SetLastFailedTier(item.GetCurrentTier());
        item.IncrementCurrentTier(-drop);
        item.SetProgressCooldownEnd(m_game.GetTime() + m_towerData.failCooldownInSeconds);
        // While protection is on offer, the booster and the failed counter are kept; both go when
        // the offer is declined.
        if (CanPurchaseProtection())
            return;
        RevokeBooster();
        item.SetLastFailedTier(0);
    }

    private void Climb(TowerItem item, Tier tier, int surplus)
    {
        m_showInGameFlow = true;
        item.IncrementCurrentTier(1);
        // Carries the surplus upward: with targets 10, 20 and 30 and 35 earned on the first floor,
        // 25 is left, 20 of it clears the second, and 5 counts towards the third without using a
        // round.
        for (var n = tier.Number + 1; n < m_tiers.Count; n++)
        {
            if (surplus < m_tiers[n].TargetQuantity)
            {
                item.RecordWinnings(surplus, 0);
                return;
            }
            item.IncrementCurrentTier(1);
            surplus -= m_tiers[n].TargetQuantity;
        }
        // What is left at the top is dropped, also where the next floor starts another loop.
    }

    /// <summary>
    /// Also true after a fall, when the claimed counter is the higher one; the payout is then empty
    /// and just moves the claimed counter down.
    /// </summary>
    public bool AreAwardsPending() => GetSavedData() is { } item && item.GetLastClaimedTier() != item.GetCurrentTier();

    /// <returns>Whether the tower looped since the last payout.</returns>
    public bool AwardPendingRewards(out List<FinalizedReward> rewards)
    {
        rewards = [];
        if (!AreAwardsPending() || GetSavedData() is not { } item)
            return false;
        int from = item.GetLastClaimedTier(),
            to = item.GetCurrentTier();
        var looped =
            Looping && from < to && GetLastClaimedTier() is { } claimed && claimed.Number > GetCurrentTier()!.Number;
        var group = new RewardGroup();
        for (var n = from; n < to; n++)
            if (GetTierForNumber(n)?.GetRewardGroup() is { } floor)
                group.AddRewards(floor.Rewards);
        m_game.Transaction(group, "tower_floor_complete", TowerSource, GetTXSeq(), out rewards);
        item.SetLastClaimedTier(to);
        return looped;
    }

    public RewardGroup? GetFinalReward() => m_tiers.Count == 0 ? null : GetRewardGroupForTier(m_tiers.Count - 1);

    public RewardGroup? GetRewardGroupForTier(int index)
    {
        if (m_towerData.tiers is not { } tiers || index < 0 || index >= tiers.Count)
            return null;
        var tier = tiers[index];
        var scale = m_multipliers?.rewardMultiplier ?? 1;
        if (IsBoosterPurchased() && m_towerData.booster is { } booster)
            scale *= booster.rewardMultiplier;
        if (string.IsNullOrEmpty(tier.dynamicRewardGroup))
            return string.IsNullOrEmpty(tier.rewardGroup) ? null : m_rewardGroups.GetScaled(tier.rewardGroup, scale);
        if (m_drgs.Get(tier.dynamicRewardGroup) is not { } dynamic)
            return null;
        // Whole-number division turns the claimed counter into a loop: 7 on 3 floors is loop 2, so
        // index 2 puts 4 at the end of the key.
        var key = string.Join(
            "_",
            nameof(RDTower),
            m_towerData.reference,
            GetIteration().AsString(),
            tier.dynamicRewardGroup,
            (index * ((GetSavedData()?.GetLastClaimedTier() ?? 0) / tiers.Count)).AsString()
        );
        return dynamic.GetRewardGroup(key, End(), scale);
    }
}
