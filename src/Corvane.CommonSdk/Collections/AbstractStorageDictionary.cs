/*
 * Keeps a string dictionary in memory as the working copy of a storage that subclasses reach
 * through three abstract methods. Reads and writes go through Entries, which loads the storage at
 * first access, so callers need not call Initialize first. A change is made in memory and then
 * passed on for its one key, while reads after the load touch memory alone.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Corvane.CommonSdk.Collections;

/// <summary>Loads its entries at the first use, and writes every change through.</summary>
public abstract class AbstractStorageDictionary(string nspace) : IStorageDictionary
{
    private readonly Dictionary<string, string> m_impl = [];
    private bool m_initialized;

    public string Nspace => nspace;
    public int Count => Entries.Count;
    public bool IsReadOnly => false;
    public ICollection<string> Keys => Entries.Keys;
    public ICollection<string> Values => Entries.Values;

    private IDictionary<string, string> Entries
    {
        get
        {
            Initialize();
            return m_impl;
        }
    }

    /// <summary>Setting null removes the key.</summary>
    [AllowNull]
    public string this[string key]
    {
        get => Entries[key];
        set
        {
            if (value is null)
            {
                Remove(key);
                return;
            }
            Entries[key] = value;
            SaveToStorage(key, value);
        }
    }

    public void Initialize()
    {
        if (m_initialized)
            return;
        // Set before the load, so that a LoadFromStorage which uses this dictionary's own members
        // does not start the load again.
        m_initialized = true;
        // Gets the inner dictionary rather than this one, so that loaded entries are not written
        // back to storage.
        LoadFromStorage(m_impl);
    }

    public void Add(string key, string value)
    {
        // Throws on a key that is already present, before anything reaches storage.
        Entries.Add(key, value);
        SaveToStorage(key, value);
    }

    public void Add(KeyValuePair<string, string> item) => Add(item.Key, item.Value);

    public bool Remove(string key)
    {
        if (!Entries.Remove(key))
            return false;
        RemoveFromStorage(key);
        return true;
    }

    /// <summary>
    /// The value must match too: with a=1 stored, removing the pair a=2 returns false and changes
    /// nothing.
    /// </summary>
    public bool Remove(KeyValuePair<string, string> item) => Contains(item) && Remove(item.Key);

    public void Clear()
    {
        // Goes through Remove for each key, over a copy of the keys, so that storage drops the
        // entries as well.
        foreach (var key in Keys.ToArray())
            Remove(key);
    }

    public bool ContainsKey(string key) => Entries.ContainsKey(key);

    public bool Contains(KeyValuePair<string, string> item) => Entries.Contains(item);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value) => Entries.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<string, string>[] array, int arrayIndex) => Entries.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => Entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract void LoadFromStorage(IDictionary<string, string> me);

    protected abstract void SaveToStorage(string key, string value);

    protected abstract void RemoveFromStorage(string key);
}
