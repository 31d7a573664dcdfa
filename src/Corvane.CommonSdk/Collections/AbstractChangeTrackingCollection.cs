using System.Collections;

namespace Corvane.CommonSdk.Collections;

/// <summary>Reports the changes made through it, and those that its items report, so that one handler can watch a whole tree.</summary>
public abstract class AbstractChangeTrackingCollection<T>(ICollection<T> col)
    : ICollection<T>,
        IChangedEvent,
        ICollectionWrapper
{
    public event EventHandler<EventArgs?>? Changed;

    public int Count => col.Count;
    public bool IsReadOnly => col.IsReadOnly;

    IEnumerable ICollectionWrapper.Wrapped => col;

    public void Add(T item)
    {
        col.Add(item);
        AddEventPropagation(item);
        RaiseChangedEvent();
    }

    /// <summary>Reports a change even when the item was not there.</summary>
    public bool Remove(T item)
    {
        var removed = col.Remove(item);
        RemoveEventPropagation(item);
        RaiseChangedEvent();
        return removed;
    }

    public virtual void Clear()
    {
        foreach (var item in col)
            RemoveEventPropagation(item);
        col.Clear();
        RaiseChangedEvent();
    }

    public bool Contains(T item) => col.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => col.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => col.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected void RaiseChangedEvent() => Changed?.Invoke(this, null);

    protected void AddEventPropagation(object? item) => (item as IChangedEvent)?.Changed += OnChangedEvent;

    protected void RemoveEventPropagation(object? item) => (item as IChangedEvent)?.Changed -= OnChangedEvent;

    /// <summary>Follows the added item in place of the removed one, either of which may be null, and reports the change.</summary>
    private protected void OnReplaced(object? removed, object? added)
    {
        RemoveEventPropagation(removed);
        AddEventPropagation(added);
        RaiseChangedEvent();
    }

    private void OnChangedEvent(object? sender, EventArgs? args) => RaiseChangedEvent();
}
