/*
 * Plans how many bingos the cards of a round get, split into those for the regular calls and those
 * left to extra calls. For builds the planner from the configuration and GetNumberOfBingos runs
 * it: a payout budget or GetBingoRateBingos gives the first plan, then the round's minimum is
 * filled up, and a rigged count, if set, overwrites one random card. For the rates, GetChances
 * lays the chances end to end as bands and GetBingoCount finds the one that holds the draw.
 */
namespace Plinkset.Game.Round.Generation;

/// <summary>Decides how many bingos each card gets: from rates for each card, or from a payout for the round.</summary>
public partial class RNGBingoGenerator(
    bool enableRTPPayout,
    int totalCards,
    int maxBingosPerCard,
    float[] bingoRates,
    float[] extraCallBingoModifiers,
    float rtpAverage,
    float rtpVolatility,
    float rtpExtraModifier,
    float rtpBingoWeight,
    float[] bingoMultipliers,
    int availableExtraCalls,
    int riggedBingoType,
    bool additive,
    int minNormalBingos
)
{
    /// <summary>
    /// A class, so that changes made through a loop variable reach the plan itself.
    /// </summary>
    public sealed class BingoCount(int normal, int extra, int rawTotal)
    {
        /// <summary>Further bingos that only the extra calls complete.</summary>
        public int m_extraBingoCount = extra;
        public int m_normalBingoCount = normal;

        /// <summary>The total as the plan first reached it; for looking into a plan only.</summary>
        public int m_debugExtraBingoCount = rawTotal;

        public int FinalBingoCount => m_extraBingoCount + m_normalBingoCount;

        /// <summary>
        /// Takes the new total, not an amount to add: with 1 normal bingo, a total of 3 gives 2
        /// extra. A total below the normal count is ignored, which keeps the extra count from
        /// turning negative.
        /// </summary>
        public void UpgradeExtraBingo(int finalBingoCount)
        {
            if (finalBingoCount < m_normalBingoCount)
                return;
            m_extraBingoCount = finalBingoCount - m_normalBingoCount;
            m_debugExtraBingoCount = finalBingoCount;
        }
    }

    /// <summary>A band of a cumulative chance table, from its lower bound up to but not including its upper one.</summary>
    public sealed class BingoChance(float min, float max, int bingoCount)
    {
        public readonly float m_minRNG = min;
        public readonly float m_maxRNG = max;
        public readonly int m_bingoCount = bingoCount;
    }

    private readonly bool m_enableRTPPayout = enableRTPPayout;
    /// <summary>
    /// Entry 0 is the rate of one bingo, whereas entry 0 of m_bingoMultipliers is the price of
    /// none.
    /// </summary>
    private readonly float[] m_bingoRates = bingoRates;
    private readonly float[] m_extraCallBingoModifiers = extraCallBingoModifiers;
    private readonly float m_rtpAverage = rtpAverage;
    private readonly float m_rtpVolatility = rtpVolatility;
    private readonly float m_rtpExtraModifier = rtpExtraModifier;
    private readonly float m_rtpBingoWeight = rtpBingoWeight;
    private readonly float[] m_bingoMultipliers = bingoMultipliers;
    private readonly int m_totalCards = totalCards;
    private readonly int m_maxBingosPerCard = maxBingosPerCard;
    private readonly bool m_additiveRigging = additive;
    private readonly int m_availableExtraCalls = availableExtraCalls;
    private readonly int m_minBingos = minNormalBingos;
    private readonly int m_riggedBingoType = riggedBingoType;

    /// <summary>The plan maker of a round's configuration, with the round's script, if any.</summary>
    public static RNGBingoGenerator For(GameLogicConfig config, int riggedBingoType, bool additive) =>
        new(
            config.EnableRTPPayout(),
            config.m_totalCards,
            config.m_maxBingosPerCard,
            config.m_bingoRates,
            config.m_bingoRatesExtraModifiers,
            config.m_rtpAverage,
            config.m_rtpVolatility,
            config.m_rtpExtraModifier,
            config.GetBingoWeight(),
            config.m_bingoMultipliers,
            config.m_availableExtraCalls,
            riggedBingoType,
            additive,
            config.m_minBingosPerRound
        );

    /// <summary>One entry for each card, in card order.</summary>
    public virtual List<BingoCount> GetNumberOfBingos()
    {
        var plan = m_enableRTPPayout ? GetRTPBingos() : GetBingoRateBingos();
        if (m_minBingos >= 1)
        {
            // Cards are filled to their maximum in turn: with room for 3 and a need of 4, two
            // empty cards get 3 and 1. The shuffle afterwards keeps the additions from piling up
            // on the first cards.
            var need = m_minBingos - plan.Sum(card => card.FinalBingoCount);
            foreach (var card in plan)
            {
                var room = m_maxBingosPerCard - card.m_normalBingoCount - card.m_extraBingoCount;
                if (need < 1 || room < 1)
                    continue;
                var added = Math.Min(need, room);
                card.m_normalBingoCount += added;
                need -= added;
            }
            plan.Shuffle();
        }
        // Runs after the minimum and the shuffle, so the scripted count stands as calculated.
        if (m_riggedBingoType > 0)
        {
            var card = plan[Rng.Game.Range(0, plan.Count)];
            card.m_normalBingoCount = CalcRiggedBingoCount(card.m_normalBingoCount, m_additiveRigging);
            card.m_extraBingoCount = 0;
        }
        return plan;
    }

    /// <summary>
    /// Rates of 0.3 and 0.1 for one and two bingos put no bingo below 0.6 and one below 0.9.
    /// Modifiers of 0.5 raise the rates to 0.45 and 0.15 and move these bounds to 0.4 and 0.85. A
    /// draw of 0.5 then gives 0 normal bingos and 1 extra.
    /// </summary>
    public List<BingoCount> GetBingoRateBingos()
    {
        var regular = GetChances(extraCalls: false);
        var extended = GetChances(extraCalls: true);
        List<BingoCount> plan = [];
        for (var card = 0; card < m_totalCards; card++)
        {
            // One draw for both tables, so that extra calls build on the card's own luck.
            var rng = Rng.Game.Value();
            var normal = GetBingoCount(rng, regular);
            var withExtra = GetBingoCount(rng, extended);
            plan.Add(
                m_availableExtraCalls >= 1
                    ? new(normal, Math.Clamp(withExtra - normal, 0, m_maxBingosPerCard), withExtra)
                    : new(normal, 0, normal)
            );
        }
        return plan;
    }

    public float GetBingoRate(int bingoCount, bool extraCalls)
    {
        if (bingoCount > 0)
        {
            var boost = extraCalls ? m_extraCallBingoModifiers[bingoCount - 1] : 0;
            return Math.Clamp(m_bingoRates[bingoCount - 1] * (1 + boost), 0, 1);
        }
        // The rate of no bingo is what the others leave over, held at 0 if they sum to more than
        // 1. The calls below ask for counts from 1 up, so the recursion ends after one step.
        var anyBingo = 0f;
        for (var bingos = 1; bingos <= m_maxBingosPerCard; bingos++)
            anyBingo += GetBingoRate(bingos, extraCalls);
        return Math.Clamp(1 - anyBingo, 0, 1);
    }

    /// <summary>0 when no band holds the draw.</summary>
    public int GetBingoCount(float rng, List<BingoChance> rates) =>
        Math.Clamp(
            rates.Find(chance => chance.m_minRNG <= rng && rng < chance.m_maxRNG)?.m_bingoCount ?? 0,
            0,
            m_maxBingosPerCard
        );

    /// <summary>
    /// With a rigged count of 2, a card planned for 1 gets 3 if additive and 2 if not, within the
    /// card's maximum.
    /// </summary>
    public int CalcRiggedBingoCount(int origCount, bool additive) =>
        Math.Min(m_riggedBingoType + (additive ? origCount : 0), m_maxBingosPerCard);

    public float GetRTPVolatility() => m_rtpVolatility;

    private List<BingoChance> GetChances(bool extraCalls)
    {
        List<BingoChance> chances = [];
        var from = 0f;
        for (var bingos = 0; bingos <= m_maxBingosPerCard; bingos++)
        {
            // A band starts at the exact upper bound of the one before, which leaves no gaps.
            // Higher counts lie higher, so one draw can be compared across both tables.
            chances.Add(new(from, from + GetBingoRate(bingos, extraCalls), bingos));
            from = chances[^1].m_maxRNG;
        }
        return chances;
    }
}
