/*
 * Forwards reads and writes to the set it was given, without a copy, so a change made through
 * either shows in both. It also offers the non-generic ICollection, whose CopyTo has to check its
 * untyped array itself.
 */
using System.Collections;

namespace Corvane.CommonSdk.Collections;

/// <summary>Tells its readers that it is read-only, but does not enforce it: writes reach the set.</summary>
public sealed class ReadOnlyHashSet<T>(HashSet<T> set) : ICollection<T>, ICollection
{
    public ReadOnlyHashSet()
        : this([]) { }

    public int Count => set.Count;
    public bool IsReadOnly => true;
    public bool IsSynchronized => false;
    /// <summary>
    /// The wrapped set itself, so callers who lock on either object share one lock. No member here
    /// takes it.
    /// </summary>
    public object SyncRoot => set;

    public bool Add(T item) => set.Add(item);

    /// <summary>
    /// The interface's Add returns nothing, so a duplicate is dropped silently; the public Add
    /// returns false for it.
    /// </summary>
    void ICollection<T>.Add(T item) => set.Add(item);

    public bool Remove(T item) => set.Remove(item);

    public void Clear() => set.Clear();

    public bool Contains(T item) => set.Contains(item);

    public void CopyTo(T[] array, int arrayIndex = 0) => set.CopyTo(array, arrayIndex);

    void ICollection.CopyTo(Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Rank != 1)
            throw new ArgumentException("Only a one-dimensional array can take the items.", nameof(array));
        // Comes before the room check, where a negative index would make the array seem longer
        // than it is.
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        // With length 5, index 3 and three items, 5 - 3 = 2 is too little, and this throws before
        // anything is written.
        if (array.Length - index < set.Count)
            throw new ArgumentException("The array has too little room after the index.", nameof(array));
        foreach (var item in set)
            array.SetValue(item, index++);
    }

    public IEnumerator<T> GetEnumerator() => set.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"{{{string.Join(',', set)}}}";
}
