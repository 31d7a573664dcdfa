/*
 * Keeps its ranges sorted by lower bound as they are added, so a lookup can scan from the start
 * and return the first range that contains the value. Values in a gap find no range, and the
 * scalar lookup then uses the caller's fallback. CreateOrderedSafeSet builds a separate set that
 * closes the gaps.
 */
namespace Plinkset.Game.Economy;

/// <summary>Maps a level, rank or tier to a multiplier. Where ranges overlap, the lowest wins.</summary>
public sealed class ScaleSet
{
    private readonly List<ScaleSetEntry> m_entries = [];

    public ScaleSet(params IEnumerable<ScaleSetEntry> entries)
    {
        foreach (var entry in entries)
            AddEntry(entry);
    }

    /// <summary>
    /// Inserts after the last range with a strictly smaller lower bound, or at the front if there
    /// is none. With bounds 1 and 5 stored, another 5 lands at index 1, ahead of the older 5, and
    /// so wins where both contain a value.
    /// </summary>
    public void AddEntry(ScaleSetEntry entry) =>
        m_entries.Insert(m_entries.FindLastIndex(other => other.m_lowerBound < entry.m_lowerBound) + 1, entry);

    public void AddScaleSetEntry(ScaleSetEntry? entry)
    {
        if (entry is not null)
            AddEntry(entry);
    }

    public int Count() => m_entries.Count;

    public List<ScaleSetEntry> GetOrderedEntries()
    {
        // Sorts a copy, so callers may change the list. The sort is not stable, so ranges with
        // equal lower bounds may change places.
        List<ScaleSetEntry> ordered = [.. m_entries];
        ordered.Sort(new SortByLowerBoundComparer());
        return ordered;
    }

    public ScaleSetEntry? GetEntryForBoundsValue(int value)
    {
        foreach (var entry in m_entries)
        {
            if (entry.Contains(value))
                return entry;
        }
        return null;
    }

    public float GetScalarForBoundsValue(int value, float fallbackScalar = 1) =>
        GetEntryForBoundsValue(value)?.Scalar ?? fallbackScalar;

    /// <summary>
    /// Compares floats exactly, and the range with the lowest bound wins when several share a
    /// scalar.
    /// </summary>
    public ScaleSetEntry? GetEntryForScalarValue(float value) => m_entries.Find(entry => entry.Scalar == value);

    /// <summary>
    /// Starts from 0, so an empty set, or one with only negative bounds, gives 0.
    /// </summary>
    public int GetHighestBounds() => m_entries.Aggregate(0, (highest, entry) => Math.Max(highest, entry.m_upperBound));

    /// <summary>A copy without gaps: each range reaches up to the next, and the outer two are open.</summary>
    public ScaleSet CreateOrderedSafeSet()
    {
        var ordered = GetOrderedEntries();
        // The old upper bounds are dropped: 1–3 and 5–8 become everything up to 4 and everything
        // from 5. A single range covers all values, and an empty set stays empty.
        return new(
            ordered.Select(
                (entry, i) =>
                    new ScaleSetEntry(
                        i == 0 ? int.MinValue : entry.m_lowerBound,
                        i == ordered.Count - 1 ? int.MaxValue : ordered[i + 1].m_lowerBound - 1,
                        entry.Scalar
                    )
            )
        );
    }

    public sealed class SortByLowerBoundComparer : IComparer<ScaleSetEntry>
    {
        /// <summary>
        /// A null entry sorts as if its lower bound were int.MinValue.
        /// </summary>
        public int Compare(ScaleSetEntry? x, ScaleSetEntry? y) =>
            (x?.m_lowerBound ?? int.MinValue).CompareTo(y?.m_lowerBound ?? int.MinValue);
    }
}
