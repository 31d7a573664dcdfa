namespace Plinkset.Game.Round.Generation;

public partial class RNGCardGenerator
{
    /// <summary>The room's patterns, each with its rows joined and written in bits.</summary>
    protected virtual IEnumerable<string> GetBingoPatternStrings(int freeCellPattern) =>
        BingoPatternText.Split(m_gameConfig.m_sbingoPatterns).Select(BingoPatternText.ToMaskText);

    /// <summary>The fewer daubs a pattern needs, the more it weighs.</summary>
    protected virtual List<WeightedPattern> ProcessBingoPatterns(out List<int> bingoPatterns, int freeCellPattern)
    {
        List<WeightedPattern> patterns = [];
        bingoPatterns = [];
        foreach (var text in GetBingoPatternStrings(freeCellPattern))
        {
            if (text.Length == 0)
            {
                Log.Error("Invalid pattern: " + text);
                continue;
            }
            var mask = 0;
            foreach (var mark in text)
                mask = mask << 1 | (mark == BingoPatternText.MaskMarked ? 1 : 0);
            patterns.Add(new(mask, 1f / int.PopCount(mask & ~freeCellPattern)));
            bingoPatterns.Add(mask);
        }
        return patterns;
    }

    /// <summary>
    /// Adds the remaining patterns to the start until it holds the target number of bingos. Without a fit
    /// <paramref name="returnPattern"/> is left as it was.
    /// </summary>
    protected virtual void GetWinningPattern(
        ref int returnPattern,
        int pattern,
        int targetBingos,
        List<int> remainingPatterns,
        List<int> allPatterns,
        ref bool found,
        int freeCellPattern
    )
    {
        if (
            FindUnion(pattern, targetBingos, remainingPatterns, allPatterns, freeCellPattern, fits: _ => true) is
            { } win
        )
            (returnPattern, found) = (win, true);
    }

    /// <summary>The same within the calls that earlier cards have left. Raises <paramref name="columnMin"/> by what it takes.</summary>
    protected virtual void GetRestrictedWinningPattern(
        ref int returnPattern,
        int pattern,
        int targetBingos,
        List<int> remainingPatterns,
        List<int> allPatterns,
        ref bool found,
        int[] columnMin,
        int freeCellPattern
    )
    {
        if (found)
            return;
        if (
            FindUnion(
                pattern,
                targetBingos,
                remainingPatterns,
                allPatterns,
                freeCellPattern,
                cells => cells == 0 || CallsFor(cells).Sum() <= NumBallsToRig()
            )
            is not { } win
        )
            return;
        CallsFor(win).CopyTo(columnMin, 0);
        (returnPattern, found) = (win, true);

        int[] CallsFor(int cells) =>
            [
                .. columnMin.Select(
                    (taken, column) => Math.Max(taken, m_grid.CountInColumn(cells & ~freeCellPattern, column))
                ),
            ];
    }

    private int? FindUnion(int start, int target, List<int> remaining, List<int> all, int free, Func<int, bool> fits)
    {
        return Search(start, 0);

        int? Search(int cells, int firstUntried)
        {
            if (!fits(cells))
                return null;

            // A full card stops counting, so there a surplus does no harm.
            var bingos = MatchBingos(cells, all, free);
            if (bingos >= target)
                return bingos == target || target == m_gameConfig.m_maxBingosPerCard ? cells : null;

            for (var next = firstUntried; next < remaining.Count; next++)
            {
                if (Search(cells | remaining[next], next + 1) is { } found)
                    return found;
            }
            return null;
        }
    }

    /// <summary>Empties the list into a random order in which heavier patterns tend to come first.</summary>
    public static List<int> RNGShuffleBingoPatterns(List<WeightedPattern> patterns)
    {
        var total = patterns.Aggregate(0f, (sum, pattern) => sum + pattern.Weight);
        List<int> order = new(patterns.Count);
        while (patterns.Count > 0)
        {
            // When rounding leaves the sum short, the last pattern is taken: a dropped one could complete unplanned.
            var drawn = Rng.Game.Range(0f, total);
            var index = 0;
            for (var sum = patterns[0].Weight; sum < drawn && index < patterns.Count - 1; sum += patterns[index].Weight)
                index++;
            var pattern = patterns.TakeAt(index);
            order.Add(pattern.Mask);
            total -= pattern.Weight;
        }
        return order;
    }

    /// <summary>Chooses cells to stay open so that every pattern outside the win has one.</summary>
    public int GetEmptyPattern(
        int winningPattern,
        List<int> bingoPatterns,
        int currentUndaubedPattern,
        int freeCellPattern
    )
    {
        var empty = currentUndaubedPattern;
        List<int> candidates = [];
        foreach (var pattern in bingoPatterns)
        {
            var outside = pattern & ~winningPattern & ~freeCellPattern;
            if (outside == 0 || (outside & empty) != 0)
                continue;
            candidates.Clear();
            for (var bit = 1 << (m_grid.CellCount - 1); bit != 0; bit >>= 1)
            {
                if ((outside & bit) != 0)
                    candidates.Add(bit);
            }
            candidates.Shuffle();
            empty |= candidates[0];
        }
        return empty;
    }
}
