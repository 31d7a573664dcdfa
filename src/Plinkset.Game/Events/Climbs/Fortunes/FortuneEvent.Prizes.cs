/*
 * Turns the lottery's balance data into prize tiers and pays the wins saved on the player's
 * metadata item. The constructor and Reset call GeneratePrizeTiers, which fixes each tier's prize
 * and weight until the next Reset. CollectRewards then reads the wins of each tier, looks up its
 * prize by number and scales it by the booster.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes;

public sealed partial class FortuneEvent
{
    public sealed record PrizeTier(int MatchesRequired, RewardGroup? Prize, int Weight, int TierNumber);

    public sealed record Ballot(List<int> Numbers);

    public List<PrizeTier> GetPrizeTiers() => m_prizeTiers;

    public int GetWinsForTier(PrizeTier tier) => GetSavedData()?.GetBallotsForTier(tier.TierNumber) ?? 0;

    /// <summary>
    /// Null when no tier has this number or the tier found has no prize; CollectRewards then adds
    /// nothing for its wins.
    /// </summary>
    public RewardGroup? GetRewardForTier(int tierNumber) =>
        m_prizeTiers.Find(tier => tier.TierNumber == tierNumber)?.Prize;

    /// <summary>Tier 1 needs all seven numbers, tier 5 three; anything else is no prize.</summary>
    public static int GetMatchesForTier(int tierNumber) => tierNumber is >= 1 and <= 5 ? 8 - tierNumber : 0;

    /// <summary>Pays every winning ballot of the iteration once, in one transaction a tier.</summary>
    public List<FinalizedReward> CollectRewards()
    {
        List<FinalizedReward> result = [];
        if (!CanCollectPrize())
            return result;
        var booster = GetPrizeBooster();
        for (var tier = 1; tier <= 5; tier++)
        {
            var group = new RewardGroup();
            var wins = GetSavedData()?.GetBallotsForTier(tier) ?? 0;
            // Each win adds its own scaled clone: 3 wins at booster 2 put three doubled prizes
            // into the group.
            for (var win = 0; win < wins; win++)
                if (GetRewardForTier(tier) is { } prize)
                    group.AddRewards(prize.CreateScaledClone(booster).Rewards);
            m_game.Transaction(group, "fortune_prize_claim_tier" + tier, Source, GetTXSeq(), out var paid);
            result.AddRange(paid);
        }
        // Set after all five tiers have gone through; from here CanCollectPrize is false until
        // Reset clears the flag.
        GetSavedData()?.SetPrizeCollected();
        return result;
    }

    private List<PrizeTier> GeneratePrizeTiers() =>
        [
            .. (m_balance.prizeTiers ?? []).Select(record =>
            {
                var weight = record.defaultWeight;
                // The first entry whose segment the player is in replaces the default weight, so
                // the order of the entries matters.
                if (record.segmentedWeights?.Find(entry => EvaluateUserSegment(entry.segment, false)) is { } segment)
                    weight = segment.weight;
                var number = (int)record.tierNumber;
                return new PrizeTier(GetMatchesForTier(number), m_rewardGroups.Get(record.rewardGroup), weight, number);
            }),
        ];
}
