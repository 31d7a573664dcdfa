using System.Diagnostics.CodeAnalysis;

namespace Plinkset.Game.Core.Util;

/// <summary>Ranges, shuffles and picks. All draw from the game's generator, so a seed replays them.</summary>
public static class ListHelper
{
    /// <summary>The integers from <paramref name="start"/> up to, but without, <paramref name="end"/>.</summary>
    public static List<int> Range(int start, int end) => [.. Enumerable.Range(start, Math.Max(0, end - start))];

    public static List<int> RandomRange(int start, int end)
    {
        var numbers = Range(start, end);
        numbers.Shuffle();
        return numbers;
    }

    // The overloads for lists and arrays keep LINQ's Shuffle, which copies and is not seeded, from being chosen.
    public static void Shuffle<T>(this List<T> list) => Shuffle((IList<T>)list);

    public static void Shuffle<T>(this T[] list) => Shuffle((IList<T>)list);

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(Rng.Game);

    /// <summary>From a generator of the caller's, for an order that its own seed alone decides.</summary>
    public static void Shuffle<T>(this IList<T> list, Rng random)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = random.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static bool TrySelectRandom<T>(this IReadOnlyList<T> list, [MaybeNullWhen(false)] out T result)
    {
        result = list.Count > 0 ? list[Rng.Game.Range(0, list.Count)] : default;
        return list.Count > 0;
    }

    public static T? SelectRandom<T>(this IReadOnlyList<T> list) => list.TrySelectRandom(out var pick) ? pick : default;

    public static bool TrySelectRandomWeighted<T>(
        this IReadOnlyList<T>? list,
        Func<T, float> getWeight,
        [MaybeNullWhen(false)] out T result
    )
    {
        result = default;
        var total = list?.Aggregate(0f, (sum, entry) => sum + getWeight(entry)) ?? 0;
        if (list is null || total == 0)
            return false;

        var roll = Rng.Game.Range(0f, total);
        var index = 0;
        while (index < list.Count - 1 && (roll -= getWeight(list[index])) >= 0)
            index++;
        result = list[index];
        return true;
    }
}
