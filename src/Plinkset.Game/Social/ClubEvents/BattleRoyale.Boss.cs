namespace Plinkset.Game.Social.ClubEvents;

public sealed partial class BattleRoyale
{
    private bool IsDefeated => m_bossData.m_currentHP < 1 || m_bossData.m_minHPReached < 1;

    /// <summary>Fetches the club's boss; the boss data stays out of date when that fails.</summary>
    public void QuerySharedItem(Action<BattleRoyaleSharedItem?> onComplete)
    {
        m_bossData.m_outOfDate = true;
        m_depot.m_sharedInventory.GetItem<BattleRoyaleSharedItem>(
            GetItemReference(),
            (success, item) =>
            {
                if (success && item is not null)
                {
                    UpdateBossData(item);
                    onComplete(item);
                }
                else
                    onComplete(null);
            }
        );
    }

    public void QueryBossData(Action<BossData> onComplete) => QuerySharedItem(_ => onComplete(m_bossData));

    /// <summary>The first member to look in an iteration sets up its boss at full health.</summary>
    public void CheckSharedItemIteration() =>
        QuerySharedItem(item =>
        {
            if (item is null)
                return;
            var iteration = m_inventoryItem?.GetIteration() ?? EventSchedule.NoIteration;
            if (item.GetIteration() == iteration)
            {
                m_isEventReady = true;
                return;
            }
            if (m_depot.m_clubs.GetCurrentClub() is not { } club)
                return;
            var level = club.GetCurrentLevel();
            var max = GetMaxBossHP(level);
            item.ResetHealth(max);
            item.SetLastTimeHealed(Now);
            item.SetMinHPReached(max);
            item.SetClubLevel(level);
            item.SetIteration(iteration);
            item.CommitChanges(
                (success, committed) =>
                {
                    UpdateBossData((BattleRoyaleSharedItem?)committed ?? item);
                    m_isEventReady = success;
                }
            );
        });

    public void UpdateBossData(BattleRoyaleSharedItem sharedItem)
    {
        var max = GetMaxBossHP(sharedItem.GetClubLevel());
        m_bossData.m_outOfDate = false;
        m_bossData.m_currentHP = sharedItem.GetHealth(max);
        m_bossData.m_lastTimeHealed = sharedItem.GetLastTimeHealed();
        m_bossData.m_nextRegenTime = GetNextRegenTime(sharedItem.GetLastTimeHealed());
        m_bossData.m_minHPReached = Math.Clamp(sharedItem.GetMinHPReached(), 0, Math.Max(0, max));
        m_bossData.m_maxBossHP = max;
    }

    /// <summary>Spends every attack point at once. The points are taken only once the club's boss has the blow.</summary>
    public void AttackBoss(Action<bool, BossData> onComplete) =>
        QuerySharedItem(item =>
        {
            var points = GetAttackPoints();
            if (item is null || IsDefeated || points < 1)
            {
                onComplete(false, m_bossData);
                return;
            }
            if (m_dataSet.resetRegenOnAttack)
                item.SetLastTimeHealed(Now);
            m_depot.m_sharedInventory.Transaction<BattleRoyaleSharedItem>(
                GetItemReference(),
                -points,
                EventName,
                "boss_attack",
                GetTXSeq(),
                (success, hit) =>
                {
                    if (!success || hit is null)
                    {
                        onComplete(false, m_bossData);
                        return;
                    }
                    m_game.m_inventory.Transaction(
                        m_attackPointsItemReference,
                        -points,
                        EventName,
                        "boss_attack",
                        GetTXSeq()
                    );
                    var max = GetMaxBossHP(hit.GetClubLevel());
                    var hp = hit.GetHealth(max);
                    if (hp < hit.GetMinHPReached())
                    {
                        hit.SetMinHPReached(hp);
                        hit.CommitChanges(
                            (_, _) =>
                            {
                                UpdateBossData(hit);
                                onComplete(true, m_bossData);
                            }
                        );
                        return;
                    }
                    UpdateBossData(hit);
                    onComplete(true, m_bossData);
                }
            );
        });

    /// <summary>Heals the periods that have passed since the last heal; an unfinished period carries over.</summary>
    public void RegenBossHP(Action<bool, BossData> onComplete) =>
        QuerySharedItem(item =>
        {
            if (item is null)
            {
                onComplete(false, m_bossData);
                return;
            }
            var period = m_dataSet.hpRegenSeconds;
            if (IsDefeated || period < 1 || !CanHeal())
            {
                onComplete(true, m_bossData);
                return;
            }
            var lastHealed = item.GetLastTimeHealed();
            var periods = (Now - lastHealed) / period;
            if (periods <= 0)
            {
                onComplete(true, m_bossData);
                return;
            }
            var max = GetMaxBossHP(item.GetClubLevel());
            var quantity = item.GetQuantity();
            item.SetLastTimeHealed(lastHealed + period * periods);
            var heal = (int)MathF.Ceiling(m_dataSet.hpRegenPercent * periods * max);
            var delta = max - quantity - heal < 0 ? max - quantity : heal;
            Action<bool, BattleRoyaleSharedItem?> done = (success, healed) =>
            {
                if (success)
                    UpdateBossData(healed ?? item);
                onComplete(success, m_bossData);
            };
            if (delta != 0)
                m_depot.m_sharedInventory.Transaction(
                    GetItemReference(),
                    delta,
                    EventName,
                    "boss_regen",
                    GetTXSeq(),
                    done
                );
            else
                item.CommitChanges((success, saved) => done(success, (BattleRoyaleSharedItem?)saved));
        });

    /// <summary>Grants every tier that the boss's lowest health has reached and this member has not claimed.</summary>
    public void CollectRewards(Action<BossData, List<FinalizedReward>> onComplete) =>
        QueryBossData(boss =>
        {
            List<FinalizedReward> granted = [];
            if (boss.m_outOfDate || boss.m_maxBossHP <= 0)
            {
                onComplete(boss, granted);
                return;
            }
            var ratio = boss.m_minHPReached / (float)boss.m_maxBossHP;
            var last = GetLastClaimedRewardThreshold();
            if (last <= ratio)
            {
                onComplete(boss, granted);
                return;
            }
            var lowest = last;
            foreach (var tier in GetRewards())
            {
                if (tier.m_hpThreshold < ratio || tier.m_hpThreshold >= last)
                    continue;
                m_game.Transaction(tier.m_rewards, EventName, "boss_tier_complete", GetTXSeq(), out var finalized);
                granted.AddRange(finalized);
                lowest = Math.Min(lowest, tier.m_hpThreshold);
            }
            if (lowest < last)
                m_inventoryItem?.SetLastRewardClaimed(lowest);
            onComplete(boss, granted);
        });
}
