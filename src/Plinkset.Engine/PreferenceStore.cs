/*
 * Reads a JSON object into memory at construction, answers lookups from it, and writes the whole
 * object back on Save. Set, Delete and DeleteAll only alter memory and mark the store as changed,
 * so a Save without changes does not touch the disk.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkset.Engine;

/// <summary>Small device-level values in one JSON file.</summary>
public sealed class PreferenceStore
{
    private readonly string m_path;
    private readonly JsonObject m_values;
    private bool m_changed;

    internal PreferenceStore(string path)
    {
        m_path = path;
        m_values = Read(path);
    }

    public bool Has(string key) => m_values.ContainsKey(key);

    /// <summary>A value of another type counts as absent.</summary>
    public T Get<T>(string key, T fallback) =>
        m_values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    public void Set(string key, JsonNode? value)
    {
        m_values[key] = value;
        m_changed = true;
    }

    /// <summary>
    /// Remove gives false for a missing key, and the |= keeps a mark left by an earlier change.
    /// </summary>
    public void Delete(string key) => m_changed |= m_values.Remove(key);

    public void DeleteAll()
    {
        m_values.Clear();
        m_changed = true;
    }

    public void Save()
    {
        if (!m_changed)
            return;
        try
        {
            Disk.WriteText(m_path, m_values.ToJsonString(), ownerOnly: true);
            // Reached only when the write succeeds, so after a logged failure the next Save tries
            // again.
            m_changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the preferences: {exception.Message}");
        }
    }

    private static JsonObject Read(string path)
    {
        if (!Disk.Exists(path))
            return [];
        try
        {
            // Repeated names, malformed text and a root that is no object, such as [1], all end in
            // JsonException: the file is set aside and the store starts empty.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(Disk.ReadText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Disk.SetAside(path);
            return [];
        }
    }
}
