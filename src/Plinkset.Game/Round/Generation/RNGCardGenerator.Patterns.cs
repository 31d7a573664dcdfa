namespace Plinkset.Game.Round.Generation;

public partial class RNGCardGenerator
{
    /// <summary>The room's patterns, each with its rows joined.</summary>
    protected virtual IEnumerable<string> GetBingoPatternStrings(int freeCellPattern) =>
        BingoPatternText.Split(m_gameConfig.m_sbingoPatterns).Select(rows => string.Concat(rows));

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
                mask = mask << 1 | (mark == BingoPatternText.Marked ? 1 : 0);
            patterns.Add(new(mask, 1f / int.PopCount(mask & ~freeCellPattern)));
            bingoPatterns.Add(mask);
        }
        return patterns;
    }

    /// <summary>Adds patterns to the start until it holds the target number of bingos; the start if none do.</summary>
    protected virtual int GetWinningPattern(
        int pattern,
        int targetBingos,
        List<int> allPatterns,
        int freeCellPattern
    ) => FindUnion(pattern, targetBingos, allPatterns, freeCellPattern, fits: _ => true) ?? pattern;

    /// <summary>The same within the calls that earlier cards have left. Raises <paramref name="columnMin"/> by what it takes.</summary>
    protected virtual int GetRestrictedWinningPattern(
        int pattern,
        int targetBingos,
        List<int> allPatterns,
        int freeCellPattern,
        int[] columnMin
    )
    {
        if (
            FindUnion(
                pattern,
                targetBingos,
                allPatterns,
                freeCellPattern,
                cells => cells == 0 || CallsFor(cells).Sum() <= NumBallsToRig()
            )
            is not { } found
        )
            return pattern;
        CallsFor(found).CopyTo(columnMin, 0);
        return found;

        int[] CallsFor(int cells) =>
            [
                .. columnMin.Select(
                    (taken, column) => Math.Max(taken, m_grid.CountInColumn(cells & ~freeCellPattern, column))
                ),
            ];
    }

    private int? FindUnion(int start, int target, List<int> patterns, int free, Func<int, bool> fits)
    {
        return Search(start, 0);

        int? Search(int cells, int firstUntried)
        {
            if (!fits(cells))
                return null;

            // A full card stops counting, so there a surplus does no harm.
            var bingos = MatchBingos(cells, patterns, free);
            if (bingos >= target)
                return bingos == target || target == m_gameConfig.m_maxBingosPerCard ? cells : null;

            for (var next = firstUntried; next < patterns.Count; next++)
            {
                if (Search(cells | patterns[next], next + 1) is { } found)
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
