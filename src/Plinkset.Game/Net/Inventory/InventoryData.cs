/*
 * Stores an item's reference, its expiry and its traits, with one dictionary for each kind of
 * value. The As methods look in the dictionary of their own kind, then, for numbers and booleans,
 * try to parse a string trait of the same key, and otherwise return the default. The Set methods
 * write one kind and leave the others alone, so a key can be present in several dictionaries at
 * once, and the typed value then wins over the string.
 */
using System.Globalization;

namespace Plinkset.Game.Net.Inventory;

/// <summary>An item as it travels to the server and lies on disk. The member names are the JSON keys.</summary>
public sealed class InventoryData
{
    public const string QUANTITY_KEY = BaseInventoryItem.QUANTITY_KEY;

    /// <summary>
    /// Only string traits are cleaned of these keys; the same key in another dictionary stays.
    /// </summary>
    private static readonly string[] BannedKeywords = ["reference", "ref", "item_exp"];

    public string reference = "";

    /// <summary>Unix seconds; below 1 the item never expires.</summary>
    public int expiryTime;

    // Read-only, so that the JSON reader fills them and can never leave one null.
    public readonly Dictionary<string, int> intTraits = [];
    public readonly Dictionary<string, float> floatTraits = [];
    public readonly Dictionary<string, string> stringTraits = [];
    public readonly Dictionary<string, bool> boolTraits = [];

    /// <summary>Why the received item could not be read; it then holds its reference alone.</summary>
    [Newtonsoft.Json.JsonIgnore]
    internal string? ParseError { get; init; }

    /// <summary>
    /// Json.NET creates a received item with this constructor and then fills its fields.
    /// </summary>
    public InventoryData() { }

    public InventoryData(string reference) => this.reference = reference;

    /// <summary>
    /// The dictionaries are copied, so later changes to either item do not reach the other.
    /// ParseError is not carried over.
    /// </summary>
    public InventoryData(InventoryData other)
    {
        reference = other.reference;
        expiryTime = other.expiryTime;
        intTraits = new(other.intTraits);
        floatTraits = new(other.floatTraits);
        stringTraits = new(other.stringTraits);
        boolTraits = new(other.boolTraits);
    }

    /// <summary>
    /// With no integer stored, the string "12" gives 12, while "1.5" or a missing string gives the
    /// default.
    /// </summary>
    public int AsInt(string trait, int defaultValue) =>
        intTraits.TryGetValue(trait, out var value)
        || int.TryParse(stringTraits.GetValueOrDefault(trait), CultureInfo.InvariantCulture, out value)
            ? value
            : defaultValue;

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every device. Thousands separators are
    /// allowed, so "1,500.5" gives 1500.5.
    /// </summary>
    public float AsFloat(string trait, float defaultValue) =>
        floatTraits.TryGetValue(trait, out var value)
        || float.TryParse(
            stringTraits.GetValueOrDefault(trait),
            NumberStyles.Any,
            CultureInfo.InvariantCulture,
            out value
        )
            ? value
            : defaultValue;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    public string? AsString(string trait, string? defaultValue) =>
        stringTraits.GetValueOrDefault(trait) ?? defaultValue;

    /// <summary>
    /// The text "true" is accepted in any letter case, but "1" is not and gives the default.
    /// </summary>
    public bool AsBool(string trait, bool defaultValue) =>
        boolTraits.TryGetValue(trait, out var value) || bool.TryParse(stringTraits.GetValueOrDefault(trait), out value)
            ? value
            : defaultValue;

    public void SetInt(string trait, int value) => intTraits[trait] = value;

    public void SetFloat(string trait, float value) => floatTraits[trait] = value;

    public void SetBool(string trait, bool value) => boolTraits[trait] = value;

    /// <summary>
    /// The quantity is kept as an integer even when it arrives as text: "5" stores 5, and text that
    /// is no integer is dropped, leaving the old quantity in place.
    /// </summary>
    public void SetString(string trait, string value)
    {
        if (trait != QUANTITY_KEY)
            stringTraits[trait] = value;
        else if (int.TryParse(value, CultureInfo.InvariantCulture, out var quantity))
            SetQuantity(quantity);
    }

    public void SetQuantity(int qty) => SetInt(BaseInventoryItem.QUANTITY_KEY, qty);

    /// <returns>Whether any string trait was removed.</returns>
    public bool CleanStringTraits(IEnumerable<string> keys) => keys.Count(stringTraits.Remove) > 0;

    public void CleanBannedKeywords() => CleanStringTraits(BannedKeywords);
}
