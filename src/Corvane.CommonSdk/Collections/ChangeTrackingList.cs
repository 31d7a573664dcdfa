/*
 * Wraps a list and raises Changed when it is edited or a followed item reports a change. Edits by
 * position are made here, while Add, Remove and Clear come from the base and act on the same list.
 */
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Collections;

[JsonConverter(typeof(ChangeTrackingListConverter))]
public sealed class ChangeTrackingList<T> : AbstractChangeTrackingCollection<T>, IList<T>
{
    private readonly IList<T> m_list;

    public ChangeTrackingList()
        : this(new List<T>()) { }

    public ChangeTrackingList(IList<T> list)
        : base(list)
    {
        m_list = list;
        foreach (var item in list)
            AddEventPropagation(item);
    }

    public T this[int index]
    {
        get => m_list[index];
        set
        {
            // A bad index throws here, before anything has changed.
            var old = m_list[index];
            m_list[index] = value;
            OnReplaced(old, value);
        }
    }

    public int IndexOf(T item) => m_list.IndexOf(item);

    public void Insert(int index, T item)
    {
        m_list.Insert(index, item);
        OnReplaced(null, item);
    }

    public void RemoveAt(int index)
    {
        // Fetched first, since after the removal this index no longer leads to the item to
        // unfollow.
        var old = m_list[index];
        m_list.RemoveAt(index);
        OnReplaced(old, null);
    }
}
