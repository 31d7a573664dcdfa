namespace Plinkset.Game.Round.Generation;

/// <summary>Decides how many bingos each card gets: from rates for each card, or from a payout for the round.</summary>
public sealed partial class RNGBingoGenerator(GameLogicConfig config, RiggedBingo rigged)
{
    public sealed class BingoCount(int normal, int extra = 0)
    {
        public int m_normalBingoCount = normal;

        /// <summary>Further bingos that only the extra calls complete.</summary>
        public int m_extraBingoCount = extra;

        public int FinalBingoCount => m_normalBingoCount + m_extraBingoCount;

        public void UpgradeExtraBingo(int finalBingoCount)
        {
            if (finalBingoCount >= m_normalBingoCount)
                m_extraBingoCount = finalBingoCount - m_normalBingoCount;
        }
    }

    private readonly record struct BingoChance(float m_minRNG, float m_maxRNG, int m_bingoCount);

    private readonly bool m_enableRTPPayout = config.EnableRTPPayout();
    private readonly float[] m_extraCallBingoModifiers = config.m_bingoRatesExtraModifiers;
    private readonly int m_maxBingosPerCard = config.m_maxBingosPerCard;
    private readonly int m_minBingos = config.m_minBingosPerRound;
    private readonly int m_riggedBingoType = rigged.Count;
    private readonly bool m_additiveRigging = rigged.Additive;

    private bool HasExtraCalls => config.m_availableExtraCalls >= 1;

    public List<BingoCount> GetNumberOfBingos()
    {
        var plan = m_enableRTPPayout ? GetRTPBingos() : GetBingoRateBingos();
        if (m_minBingos >= 1)
        {
            RaiseToMinimum(plan);
            plan.Shuffle();
        }
        if (m_riggedBingoType > 0)
        {
            var card = Rng.Game.Range(0, plan.Count);
            plan[card] = new(CalcRiggedBingoCount(plan[card].m_normalBingoCount));
        }
        return plan;
    }

    private int CalcRiggedBingoCount(int origCount) =>
        Math.Min(m_riggedBingoType + (m_additiveRigging ? origCount : 0), m_maxBingosPerCard);

    private void RaiseToMinimum(List<BingoCount> plan)
    {
        var missing = m_minBingos - plan.Sum(card => card.FinalBingoCount);
        foreach (var card in plan)
        {
            var added = Math.Max(0, Math.Min(missing, m_maxBingosPerCard - card.FinalBingoCount));
            card.m_normalBingoCount += added;
            missing -= added;
        }
    }

    private List<BingoCount> GetBingoRateBingos()
    {
        var regular = GetChances(extraCalls: false);
        var extended = GetChances(extraCalls: true);
        List<BingoCount> plan = [];
        while (plan.Count < config.m_totalCards)
        {
            // One draw for both tables, so that extra calls build on the card's own luck.
            var rng = Rng.Game.Value();
            var normal = GetBingoCount(rng, regular);
            plan.Add(new(normal, HasExtraCalls ? Math.Max(0, GetBingoCount(rng, extended) - normal) : 0));
        }
        return plan;
    }

    private List<BingoChance> GetChances(bool extraCalls)
    {
        List<BingoChance> chances = [];
        var from = 0f;
        for (var bingos = 0; bingos <= m_maxBingosPerCard; bingos++)
        {
            chances.Add(new(from, from + GetBingoRate(bingos, extraCalls), bingos));
            from = chances[^1].m_maxRNG;
        }
        return chances;
    }

    private float GetBingoRate(int bingoCount, bool extraCalls)
    {
        if (bingoCount > 0)
        {
            var boost = extraCalls ? m_extraCallBingoModifiers[bingoCount - 1] : 0;
            return Math.Clamp(config.m_bingoRates[bingoCount - 1] * (1 + boost), 0, 1);
        }
        var anyBingo = 0f;
        for (var bingos = 1; bingos <= m_maxBingosPerCard; bingos++)
            anyBingo += GetBingoRate(bingos, extraCalls);
        return Math.Clamp(1 - anyBingo, 0, 1);
    }

    private static int GetBingoCount(float rng, List<BingoChance> rates) =>
        rates.Find(chance => chance.m_minRNG <= rng && rng < chance.m_maxRNG).m_bingoCount;
}
