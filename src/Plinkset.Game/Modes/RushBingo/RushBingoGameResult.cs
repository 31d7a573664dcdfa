namespace Plinkset.Game.Modes.RushBingo;

/// <summary>The score sheet of one game: what the cards completed, and what the extra balls cost.</summary>
public sealed class RushBingoGameResult(RushBingoGameLogicConfig gameConfig)
{
    public int m_extraCallsAdded { get; private set; }
    public int m_freeBallsGiven { get; private set; }
    public int m_totalExtraBallCost { get; private set; }

    /// <summary>As each card stood at its last bingo of the regular calls.</summary>
    public Dictionary<int, List<RBBingoData>> m_cardBingos { get; } = [];

    public Dictionary<int, List<RBBingoData>> m_cardBingosFinal { get; } = [];
    public int m_startTimeStamp { get; private set; }
    public RushBingoGameLogicConfig m_gameConfig { get; } = gameConfig;

    public void RecordStartTime(int startTimeStamp) => m_startTimeStamp = startTimeStamp;

    public void RecordNewBingo(RBCardData cardData, bool extraRound)
    {
        if (!extraRound)
            m_cardBingos[cardData.m_cardIndex] = [.. cardData.m_validBingos];
        m_cardBingosFinal[cardData.m_cardIndex] = [.. cardData.m_validBingos];
    }

    public void RecordExtraBallPurchase(int callsAdded, int cost)
    {
        m_extraCallsAdded += callsAdded;
        m_totalExtraBallCost += cost;
        if (cost < 1)
            m_freeBallsGiven += callsAdded;
    }

    public int GetCurrentWinnings() => GetCurrentWinnings(out _);

    public int GetCurrentWinnings(out Dictionary<string, BingoStat> stats) =>
        GetWinningsFromCardBingo(m_cardBingosFinal, out stats);

    public int GetExtraRoundWinnings() => GetCurrentWinnings() - GetWinningsFromCardBingo(m_cardBingos, out _);

    /// <summary>Each variant's payout is rounded down on its own before the sum.</summary>
    public int GetWinningsFromCardBingo(
        Dictionary<int, List<RBBingoData>> cardBingos,
        out Dictionary<string, BingoStat> stats
    )
    {
        stats = [];
        var sum = 0;
        foreach (var bingos in cardBingos.Values)
        foreach (var bingo in ExcludeSubsets(bingos))
        {
            var payout = (int)Math.Floor(bingo.m_payoutMultiplier * m_gameConfig.m_currentBetPerCard);
            if (!stats.TryGetValue(bingo.m_patternString, out var stat))
                stats[bingo.m_patternString] = stat = new BingoStat(bingo.m_patternString, bingo.m_name);
            stat.AddCount(1, payout);
            sum += payout;
        }
        return sum;
    }

    /// <summary>
    /// Leaves out the variants that a bigger one holds. Each variant takes the place of the first earlier, smaller one
    /// that it holds, or is dropped when an earlier one of at least its size holds it; only that first one goes, so
    /// three rows and their double lines end as the full card and two double lines.
    /// </summary>
    public static List<RBBingoData> ExcludeSubsets(List<RBBingoData> allBingos)
    {
        List<RBBingoData> kept = [];
        foreach (var bingo in allBingos)
        {
            var decided = false;
            for (var i = 0; i < kept.Count && !decided; i++)
            {
                var earlier = kept[i];
                if (earlier.PatternCellCount() < bingo.PatternCellCount())
                {
                    if (earlier.IsSubsetOf(bingo))
                        (kept[i], decided) = (bingo, true);
                }
                else if (bingo.IsSubsetOf(earlier))
                    decided = true;
            }
            if (!decided)
                kept.Add(bingo);
        }
        return kept;
    }

    public sealed class BingoStat(string bingoPattern, string? bingoName)
    {
        public string bingoPattern { get; } = bingoPattern;
        public string? bingoName { get; } = bingoName;
        public int count { get; private set; }
        public int payout { get; private set; }

        public void AddCount(int count, int payout)
        {
            this.count += count;
            this.payout += payout;
        }

        public string GetSanitizedName() => (bingoName ?? "").ToLowerInvariant().Replace(' ', '_');
    }
}
