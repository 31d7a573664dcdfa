namespace Plinkset.Game.RefData;

/// <summary>What a query asks for: depot names, and the facts by which the service may vary their values.</summary>
public readonly record struct StoreMetaData(IReadOnlyList<string> depots, Dictionary<string, string> alt_value_drivers);
