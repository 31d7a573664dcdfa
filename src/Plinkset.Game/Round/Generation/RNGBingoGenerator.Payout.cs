namespace Plinkset.Game.Round.Generation;

public sealed partial class RNGBingoGenerator
{
    private readonly float[] m_bingoMultipliers = config.m_bingoMultipliers;
    private readonly float m_rtpBingoWeight = config.GetBingoWeight();

    /// <summary>Draws a budget for the round and spends it on bingos.</summary>
    private List<BingoCount> GetRTPBingos()
    {
        var perCard = DrawPayoutPerCard(config.m_rtpAverage);
        var budget = perCard * config.m_totalCards;

        List<BingoCount> plan = [];
        var spent = 0f;
        foreach (var (bingos, cards) in GetRTPCombination(budget).Index())
        {
            for (var card = 0; card < cards; card++)
            {
                plan.Add(new(bingos));
                spent += m_bingoMultipliers[bingos];
            }
        }
        while (plan.Count < config.m_totalCards)
            plan.Insert(0, new(0));

        if (
            HasExtraCalls
            && DrawPayoutPerCard(config.m_rtpAverage * (1 + config.m_rtpExtraModifier)) is var extended
            && extended > perCard
        )
            GetRTPCombinationExtra(budget - spent + (extended - perCard) * config.m_totalCards, plan);
        return plan;
    }

    private float DrawPayoutPerCard(float average) =>
        TovanMath.RandomGammaDist(average / config.m_rtpVolatility, config.m_rtpVolatility);

    /// <summary>How many cards get each number of bingos, handed out from the highest number down.</summary>
    private int[] GetRTPCombination(float remaining)
    {
        var results = new int[m_maxBingosPerCard + 1];
        var cards = config.m_totalCards;
        var level = m_maxBingosPerCard;
        while (cards > 0 && level > 0)
        {
            var (payout, lowerPayout) = (m_bingoMultipliers[level], m_bingoMultipliers[level - 1]);
            var affordable = payout <= remaining;
            var lowerFallsShort = lowerPayout * cards < remaining;
            if (affordable ? lowerFallsShort && cards == 1 : payout > 0 && lowerPayout <= 0)
            {
                remaining = MakeRTPChanceRoll(remaining, results);
                break;
            }
            if (affordable && (lowerFallsShort || Draw.Chance(m_rtpBingoWeight)))
            {
                results[level]++;
                remaining -= payout;
                cards--;
            }
            else
                level--;
        }
        Log.Warning("Finished RTP with remaining Payout " + remaining);
        return results;
    }

    /// <summary>Stakes what is left on the cheapest bingo that covers it, at fair odds. Returns what is left then.</summary>
    private float MakeRTPChanceRoll(float remaining, int[] results)
    {
        var level = 0;
        while (level < m_maxBingosPerCard && m_bingoMultipliers[level] < remaining)
            level++;
        var payout = m_bingoMultipliers[level];
        if (payout <= 0 || !Draw.Chance(remaining / payout))
            return remaining;
        results[level]++;
        return remaining - payout;
    }

    /// <summary>Spends the rest of the budget on bingos that extra calls complete.</summary>
    private void GetRTPCombinationExtra(float remaining, List<BingoCount> plan)
    {
        (BingoCount? Card, int Level, float Cost) cheapestMiss = (null, 0, m_bingoMultipliers[m_maxBingosPerCard] + 1);
        for (var level = m_maxBingosPerCard; level >= 1; level--)
        {
            foreach (var (index, card) in plan.Index())
            {
                if (card.FinalBingoCount >= level)
                    continue;
                var cost = UpgradeCost(card, level);
                if (cost > remaining)
                {
                    if (cost > 0 && cost < cheapestMiss.Cost)
                        cheapestMiss = (card, level, cost);
                }
                else if (UpgradeCost(plan.Skip(index + 1), level) < remaining || Draw.Chance(m_rtpBingoWeight))
                {
                    card.UpgradeExtraBingo(level);
                    remaining -= cost;
                }
            }
        }

        if (
            cheapestMiss.Card is { } missed
            && remaining > 0
            && missed.FinalBingoCount < cheapestMiss.Level
            && Draw.Chance(remaining / cheapestMiss.Cost)
        )
            missed.UpgradeExtraBingo(cheapestMiss.Level);
    }

    private float UpgradeCost(BingoCount card, int level) =>
        m_bingoMultipliers[level] - m_bingoMultipliers[card.FinalBingoCount];

    // Sum() would add in double precision, and so change which draws happen.
    private float UpgradeCost(IEnumerable<BingoCount> cards, int level) =>
        cards.Where(card => card.FinalBingoCount < level).Aggregate(0f, (sum, card) => sum + UpgradeCost(card, level));
}
