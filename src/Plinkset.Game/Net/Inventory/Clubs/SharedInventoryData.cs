namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>A club's item as the server keeps it. The member names are the JSON keys.</summary>
public sealed class SharedInventoryData
{
    public enum EntityType
    {
        USER = 0,
        CLUB = 1,
    }

    public string reference = "";

    /// <summary>The server's version of the item. An update computed from an older one is refused.</summary>
    public string? token;

    /// <summary>Unix seconds; below 1 the item never expires.</summary>
    public int expiry_time;

    public readonly Dictionary<string, int> int_traits = [];
    public readonly Dictionary<string, float> float_traits = [];
    public readonly Dictionary<string, string?> string_traits = [];
    public readonly Dictionary<string, bool> bool_traits = [];

    public SharedInventoryData() { }

    public SharedInventoryData(SharedInventoryData other)
    {
        reference = other.reference;
        token = other.token;
        expiry_time = other.expiry_time;
        int_traits = new(other.int_traits);
        float_traits = new(other.float_traits);
        string_traits = new(other.string_traits);
        bool_traits = new(other.bool_traits);
    }

    /// <returns>Whether the item holds the trait; an entry of 0 counts.</returns>
    public bool GetInt(string key, out int value) => int_traits.TryGetValue(key, out value);

    /// <inheritdoc cref="GetInt"/>
    public bool GetFloat(string key, out float value) => float_traits.TryGetValue(key, out value);

    /// <inheritdoc cref="GetInt"/>
    public bool GetString(string key, out string? value) => string_traits.TryGetValue(key, out value);

    /// <inheritdoc cref="GetInt"/>
    public bool GetBool(string key, out bool value) => bool_traits.TryGetValue(key, out value);
}
