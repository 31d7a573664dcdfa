namespace Plinkset.Game.Round.Model;

/// <summary>Draws from the seeded generator. A resume replays them, so their order and number are behaviour.</summary>
internal static class Draw
{
    public static T TakeOne<T>(List<T> items) => items.TakeAt(Rng.Game.Range(0, items.Count));

    public static bool Chance(float probability) => Rng.Game.Value() < probability;

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> list = [.. items];
        list.Shuffle();
        return list;
    }

    public static T TakeAt<T>(this List<T> items, Index index)
    {
        var offset = index.GetOffset(items.Count);
        var item = items[offset];
        items.RemoveAt(offset);
        return item;
    }
}
