/*
 * Reads and writes one direct member of a dictionary, taking the key literally, so a dot in it
 * does not descend. Get gives null for a missing key and for a stored null; Exists tells them
 * apart.
 */
namespace Corvane.CommonSdk.DynamicData;

public sealed class KeyLocator(DataMap dict, string key) : ILocator
{
    private readonly DataMap m_dict = dict ?? throw new ArgumentNullException(nameof(dict));
    private readonly string m_key = key ?? throw new ArgumentNullException(nameof(key));

    public bool Exists() => m_dict.ContainsKey(m_key);

    public object? Get() => m_dict.TryGetValue(m_key, out var value) ? value : null;

    public void Set(object? value) => m_dict[m_key] = value;

    public void Del() => m_dict.Remove(m_key);
}
