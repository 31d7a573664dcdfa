using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Collections;

/// <summary>Items by key, oldest first, with constant-time changes at either end and by key.</summary>
internal sealed class RecencyList<TKey, TItem>
    where TKey : notnull
    where TItem : class
{
    private readonly LinkedList<TItem> m_items = [];
    private readonly Dictionary<TKey, LinkedListNode<TItem>> m_nodes = [];

    public int Count => m_items.Count;
    public TItem? Oldest => m_items.First?.Value;
    public IEnumerable<TItem> Items => m_items;

    public TItem? Find(TKey key) => m_nodes.GetValueOrDefault(key)?.Value;

    /// <summary>The key must not be in the list.</summary>
    public void AddNewest(TKey key, TItem item) => m_nodes.Add(key, m_items.AddLast(item));

    public bool Remove(TKey key, [NotNullWhen(true)] out TItem? item)
    {
        if (m_nodes.Remove(key, out var node))
            m_items.Remove(node);
        item = node?.Value;
        return item is not null;
    }

    public void Clear()
    {
        m_items.Clear();
        m_nodes.Clear();
    }
}
