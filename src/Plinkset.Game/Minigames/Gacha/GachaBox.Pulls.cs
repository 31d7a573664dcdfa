/*
 * Draws the prizes of one or more pulls into a single reward group. Each pull spends the box's
 * rolls on the tiers' guarantees first and then on tiers picked by weight; swap prizes come on top
 * and use no rolls. Nothing is charged or granted here.
 */
namespace Plinkset.Game.Minigames.Gacha;

public sealed partial class GachaBox
{
    public RewardGroup MakeGachaPull() => MakeGachaPulls(1);

    public RewardGroup MakeGachaPulls(int numPulls)
    {
        var result = new RewardGroup(RDRewardGroup.GrantMethod.All);
        if (m_prizeTiers.Count == 0)
            return result;
        for (var pull = 0; pull < numPulls; pull++)
            result.AddRewards(PullLines());
        return result;
    }

    /// <summary>
    /// Gives the first reward that the tier's group yields. On null the roll is spent all the same,
    /// as Add merely skips it.
    /// </summary>
    public Reward? MakeSingleRoll(GachaPrizeTier tier)
    {
        if (tier.m_rewardGroup is null)
        {
            Log.Error("GachaBoxes: GachaPrizeTier with null or invalid RewardGroup reference");
            return null;
        }
        return tier.m_rewardGroup.GetRewards(m_inventory).FirstOrDefault();
    }

    private List<Reward> PullLines()
    {
        var lines = new List<Reward>();
        var rolls = numRolls;
        foreach (var tier in m_prizeTiers)
        {
            // With 5 rolls and guarantees of 1 and 2, 2 rolls are left for the weighted draws.
            // Once the rolls run out, later tiers lose their guarantee.
            for (var guaranteed = 0; guaranteed < tier.guarantee && rolls >= 1; guaranteed++, rolls--)
                Add(lines, MakeSingleRoll(tier));
        }
        if (rolls >= 1)
        {
            var total = m_prizeTiers.Sum(tier => tier.m_weight);
            for (; rolls > 0; rolls--)
                Add(lines, MakeSingleRoll(PickTier(Rng.Game.Range(0f, total))));
        }
        for (var swap = 0; m_swapPrize is not null && swap < m_gachaBox.swapPullCount; swap++)
            lines.AddRange(m_swapPrize.GetRewards(m_inventory));
        lines.Shuffle();
        return lines;
    }

    /// <summary>The tier that a draw from nothing up to the total weight falls in.</summary>
    public GachaPrizeTier PickTier(float draw)
    {
        // With weights 70, 25 and 5, a draw of 80 passes the first tier with 10 left and lands in
        // the second.
        foreach (var tier in m_prizeTiers)
        {
            if (draw <= tier.m_weight)
                return tier;
            draw -= tier.m_weight;
        }
        // Catches a remainder left by float rounding; there must be at least one tier, which
        // MakeGachaPulls checks.
        return m_prizeTiers[0];
    }

    private static void Add(List<Reward> lines, Reward? line)
    {
        if (line is not null)
            lines.Add(line);
    }
}
