/*
 * Turns a random payout into bingo counts. GetRTPBingos draws an amount per card, multiplies it by
 * the number of cards and lets GetRTPCombination spend it from the highest level down, while
 * MakeRTPChanceRoll stakes a remainder. If extra calls are available, a second, larger draw adds
 * money that GetRTPCombinationExtra spends on upgrades to the same plan. Prices are indexed by
 * bingo count, and an upgrade costs the difference between two of them.
 */
namespace Plinkset.Game.Round.Generation;

public partial class RNGBingoGenerator
{
    private const string RemainingPayoutWarning = "Finished RTP with remaining Payout ";

    /// <summary>Draws a budget for the round and spends it on bingos; the payout multipliers are the prices.</summary>
    public List<BingoCount> GetRTPBingos()
    {
        var perCard = DrawPayoutPerCard(m_rtpAverage);
        var budget = perCard * m_totalCards;
        var counts = GetRTPCombination(
            m_bingoMultipliers,
            budget,
            m_totalCards,
            m_maxBingosPerCard,
            m_rtpBingoWeight,
            new int[Math.Max(5, m_maxBingosPerCard + 1)]
        );

        List<BingoCount> plan = [];
        var spent = 0f;
        foreach (var (bingos, cards) in counts.Index())
        {
            for (var card = 0; card < cards; card++)
            {
                plan.Add(new(bingos, 0, bingos));
                spent += m_bingoMultipliers[bingos];
            }
        }
        // Cards that won nothing have no entry in the counts, so they are added in front, which
        // keeps the plan in ascending order.
        while (plan.Count < m_totalCards)
            plan.Insert(0, new(0, 0, 0));

        if (m_availableExtraCalls >= 1 && DrawPayoutPerCard(m_rtpAverage * (1 + m_rtpExtraModifier)) is var extended)
        {
            // The first pass may hand over a debt instead of a rest, since a won chance roll can
            // cost more than was left.
            if (extended > perCard)
                GetRTPCombinationExtra(
                    m_bingoMultipliers,
                    budget - spent + (extended - perCard) * m_totalCards,
                    m_rtpBingoWeight,
                    ref plan
                );
        }
        return plan;
    }

    /// <summary>How many cards get each number of bingos, handed out from the highest number down.</summary>
    public int[] GetRTPCombination(
        float[] payouts,
        float remainingPayout,
        int remainingCards,
        int bingoLevel,
        float bingoWeight,
        int[] results
    )
    {
        if (remainingCards == 0 || bingoLevel == 0)
        {
            Log.Warning(RemainingPayoutWarning + remainingPayout);
            return results;
        }
        var copy = (int[])results.Clone();
        var (payout, lowerPayout) = (payouts[bingoLevel], payouts[bingoLevel - 1]);
        if (payout > remainingPayout)
        {
            // The cheapest paying level and still too dear: what is left becomes a fair chance at it.
            return payout > 0 && lowerPayout <= 0
                ? MakeRTPChanceRoll(payouts, remainingPayout, copy)
                : GetRTPCombination(payouts, remainingPayout, remainingCards, bingoLevel - 1, bingoWeight, results);
        }
        // If the level below could not use up the money, one card has to take this level. With
        // prices 0, 1, 3, two cards and 5 to spend, 1 × 2 < 5, so one card takes 3 and the last
        // one stakes the remaining 2.
        if (lowerPayout * remainingCards < remainingPayout)
        {
            if (remainingCards == 1)
                return MakeRTPChanceRoll(payouts, remainingPayout, copy);
            copy[bingoLevel]++;
            return GetRTPCombination(
                payouts,
                remainingPayout - payout,
                remainingCards - 1,
                bingoLevel,
                bingoWeight,
                copy
            );
        }
        // Either level would do here, so the weight decides: a high one gives fewer cards more
        // bingos, a low one spreads the money.
        if (Rng.Game.Value() < bingoWeight)
        {
            copy[bingoLevel]++;
            return GetRTPCombination(
                payouts,
                remainingPayout - payout,
                remainingCards - 1,
                bingoLevel,
                bingoWeight,
                copy
            );
        }
        return GetRTPCombination(payouts, remainingPayout, remainingCards, bingoLevel - 1, bingoWeight, results);
    }

    /// <summary>Stakes what is left on the cheapest bingo that covers it, at fair odds.</summary>
    public int[] MakeRTPChanceRoll(float[] payouts, float remainingPayout, int[] results)
    {
        // With prices 0, 1, 3 and 2 left, the search stops at level 2 and wins with a chance of
        // 2/3, so the average cost equals what was left.
        var level = 0;
        while (level < m_maxBingosPerCard && payouts[level] < remainingPayout)
            level++;
        var payout = payouts[level];
        // A level priced 0 is not rolled for, which also avoids dividing by zero.
        if (payout > 0 && Rng.Game.Value() < remainingPayout / payout)
        {
            results[level]++;
            remainingPayout -= payout;
        }
        Log.Warning(RemainingPayoutWarning + remainingPayout);
        return results;
    }

    /// <summary>Spends the rest of the budget on bingos that extra calls complete.</summary>
    public void GetRTPCombinationExtra(
        float[] payouts,
        float remainingPayout,
        float bingoWeight,
        ref List<BingoCount> bingoCounts
    )
    {
        if (m_maxBingosPerCard < 1)
            return;
        (BingoCount? Card, int Level, float Cost) cheapestMiss = (null, 0, payouts[m_maxBingosPerCard] + 1);
        for (var level = m_maxBingosPerCard; level >= 1; level--)
        {
            foreach (var (index, card) in bingoCounts.Index())
            {
                if (card.FinalBingoCount >= level)
                    continue;
                // An affordable upgrade is bought outright if raising the later cards to this
                // level too would cost less than the money left; otherwise the weight decides.
                var cost = UpgradeCost(payouts, card, level);
                if (cost > remainingPayout)
                {
                    // The cost must be positive because it becomes the divisor of the final roll;
                    // when the money is in debt, even a free upgrade lands here.
                    if (cost > 0 && cost < cheapestMiss.Cost)
                        cheapestMiss = (card, level, cost);
                }
                else if (
                    UpgradeCost(payouts, bingoCounts.Skip(index + 1), level) < remainingPayout
                    || Rng.Game.Value() < bingoWeight
                )
                {
                    card.UpgradeExtraBingo(level);
                    remainingPayout -= cost;
                }
            }
        }

        // The rest becomes a chance at the cheapest upgrade that was too dear: 1 left against a
        // cost of 4 gives 1 in 4.
        if (
            cheapestMiss.Card is { } missed
            && remainingPayout > 0
            && missed.FinalBingoCount < cheapestMiss.Level
            && Rng.Game.Value() < remainingPayout / cheapestMiss.Cost
        )
            missed.UpgradeExtraBingo(cheapestMiss.Level);
    }

    /// <summary>
    /// Read as shape and scale, the two arguments multiply back to the average, so volatility
    /// changes the spread and not the mean.
    /// </summary>
    private float DrawPayoutPerCard(float average) =>
        TovanMath.RandomGammaDist(average / m_rtpVolatility, m_rtpVolatility);

    private static float UpgradeCost(float[] payouts, BingoCount card, int level) =>
        payouts[level] - payouts[card.FinalBingoCount];

    // Sum() would add in double precision, and so change which draws happen.
    private static float UpgradeCost(float[] payouts, IEnumerable<BingoCount> cards, int level) =>
        cards
            .Where(card => card.FinalBingoCount < level)
            .Aggregate(0f, (sum, card) => sum + UpgradeCost(payouts, card, level));
}
