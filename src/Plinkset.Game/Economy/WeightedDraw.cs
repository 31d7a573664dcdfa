namespace Plinkset.Game.Economy;

public static class WeightedDraw
{
    // Staying this far inside the range keeps entries of weight 0 from being drawn.
    private const float Margin = 0.001f;

    /// <summary>One entry, each with the chance of its share of the total weight.</summary>
    public static T? Pick<T>(IReadOnlyList<T> entries, Func<T, float> weightOf)
        where T : class
    {
        int index = IndexAt(Rng.Game.Range(Margin, Total(entries, weightOf) - Margin), entries, weightOf);
        return index < 0 ? null : entries[index];
    }

    /// <summary>The position of one entry drawn over the whole closed range of the weights, or -1.</summary>
    public static int Index<T>(IReadOnlyList<T> entries, Func<T, float> weightOf) =>
        IndexAt(Rng.Game.Range(0f, Total(entries, weightOf)), entries, weightOf);

    // The sum in single precision and list order, which seeded rounds depend on.
    private static float Total<T>(IEnumerable<T> entries, Func<T, float> weightOf) =>
        entries.Aggregate(0f, (total, entry) => total + weightOf(entry));

    private static int IndexAt<T>(float roll, IReadOnlyList<T> entries, Func<T, float> weightOf)
    {
        float running = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            running += weightOf(entries[i]);
            if (roll <= running)
                return i;
        }
        return -1;
    }
}
