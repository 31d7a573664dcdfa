namespace Plinkset.Game.Store.Gamified;

public sealed partial class GamifiedSale
{
    private const string GachaTickets = "gacha_tickets";

    /// <summary>Base quantities follow the player's level when the sale is built, and stay.</summary>
    private void BuildReels()
    {
        m_reelRewards.Clear();
        foreach (var reference in m_balanceData.m_reelRewards ?? [])
        {
            if (m_rewardGroups.Get(reference) is not { } group)
                continue;
            var clone = group.Clone();
            foreach (var reward in clone.Rewards)
                reward.SetQuantity(
                    Math.Max(1, (int)MathF.Floor(GetRewardMultiplier(reward.ItemName ?? "") * reward.QuantityMin))
                );
            m_reelRewards.Add(clone);
        }
    }

    public CurrencyScaleEntry? GetRewardScale(int userLevel) => m_currencyScale?.GetEntryForLevel(userLevel);

    public float GetRewardMultiplier(string itemRef) =>
        GetRewardScale(m_game.GetUserLevel()) is not { } entry ? 1
        : itemRef == ItemConstants.Tokens ? entry.CherryMultiplier
        : itemRef == ItemConstants.Cash ? entry.CoinMultiplier
        : itemRef == GachaTickets ? entry.GachaMultiplier
        : 1;

    /// <summary>What a running streak on this kind of sale adds to its prizes; 1 without one.</summary>
    public float GetStreakMultiplier() => m_game.m_streakEvents.GetRewardMultiplier(GetIteration(), GetResourceType());

    public float GetBoostValue() => GetBoosterScale(RDBoosterEvent.BoostType.EventReward);

    /// <summary>Scaled afresh for every pull, as boosts and event levels change.</summary>
    public List<RewardGroup> GetReelRewards()
    {
        var scalar = GetEventLevelRewardScale() * (GetStreakMultiplier() * GetBoostValue());
        return [.. m_reelRewards.Select(group => group.CreateScaledClone(scalar))];
    }

    /// <summary>Per reel: its progress symbol, then each of its prizes.</summary>
    public List<List<PullResult>> GetReelPrizes() =>
        [
            .. GetReelRewards()
                .Select(group =>
                    (List<PullResult>)
                        [PullResult.Progress(1), .. group.Rewards.Select(reward => PullResult.Prize(reward.Clone()))]
                ),
        ];

    public List<PullResult> GetUniquePotentialPrizes()
    {
        List<PullResult> prizes = [];
        foreach (var result in GetReelPrizes().SelectMany(reel => reel))
        {
            if (
                result is { m_isProgressItem: false, m_reward: { } reward }
                && !prizes.Exists(prize =>
                    prize.m_reward!.ItemName == reward.ItemName && prize.m_reward.QuantityMin == reward.QuantityMin
                )
            )
                prizes.Add(result);
        }
        return prizes;
    }

    /// <summary>From the level's first node to its last the chance runs from its start to its end.</summary>
    public float GetCurrentProgressChance()
    {
        if (GetCurrentLevelData() is not { } level)
            return 0;
        // A level of one node has only its first: 0/0 would give no chance at all, and the sale would stall.
        var last = GetNodesPerLevel() - 1;
        var along = last == 0 ? 0 : Math.Clamp((float)GetCurrentNode() / last, 0f, 1f);
        return level.startProgressChance + along * (level.endProgressChance - level.startProgressChance);
    }

    /// <summary>One spin. Every reel draws against the same chance: nothing is stored until the purchase completes.</summary>
    public List<PullResult> PullReels()
    {
        var chance = GetCurrentProgressChance();
        List<PullResult> results = [];
        foreach (var reel in GetReelRewards())
        {
            if (Rng.Game.Value() < chance)
                results.Add(PullResult.Progress(RollProgress()));
            else if (reel.GetRewards().FirstOrDefault() is { } prize)
                results.Add(PullResult.Prize(prize));
        }
        return results;
    }

    public int RollProgress()
    {
        var items = m_balanceData.m_progressItems ?? [];
        var total = 0f;
        List<float> running = [];
        foreach (var item in items)
            running.Add(total += item.weight);
        var roll = Rng.Game.Range(0.001f, total - 0.001f);
        for (var i = 0; i < items.Count; i++)
        {
            if (running[i] >= roll)
                return items[i].amount;
        }
        return 1;
    }
}
