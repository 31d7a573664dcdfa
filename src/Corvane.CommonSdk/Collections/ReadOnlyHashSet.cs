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
    public object SyncRoot => set;

    public bool Add(T item) => set.Add(item);

    void ICollection<T>.Add(T item) => set.Add(item);

    public bool Remove(T item) => set.Remove(item);

    public void Clear() => set.Clear();

    public bool Contains(T item) => set.Contains(item);

    public void CopyTo(T[] array, int arrayIndex = 0) => set.CopyTo(array, arrayIndex);

    /// <summary>Only the typed copy is offered.</summary>
    void ICollection.CopyTo(Array array, int index) => throw new NotImplementedException();

    public IEnumerator<T> GetEnumerator() => set.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"{{{string.Join(',', set)}}}";
}
