namespace Plinkset.Game.Analytics;

/// <summary>The envelope of a store's receipt. The payload is a JSON text of the store's own.</summary>
public sealed record EngineReceipt(string? Store, string? TransactionID, string? Payload)
{
    /// <summary>Two texts of the payload, or null unless it holds both: half a receipt cannot be encoded.</summary>
    /// <param name="textsOnly">Reads the payload as texts alone, as stores did before they nested lists in it: a
    /// payload holding an object or a list then counts as unreadable.</param>
    public (string First, string Second)? ReadPair(string firstKey, string secondKey, bool textsOnly = false) =>
        JSONHelper.ParseLegacy(Payload) is Dictionary<string, object?> values
        && (!textsOnly || !values.Values.Any(value => value is Dictionary<string, object?> or List<object?>))
        && values.GetValueOrDefault(firstKey) is string first
        && values.GetValueOrDefault(secondKey) is string second
            ? (first, second)
            : null;
}
