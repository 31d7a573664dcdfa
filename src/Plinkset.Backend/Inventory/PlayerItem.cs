/*
 * Carries one item between posts, its stored JSON and the spending checks.
 */
namespace Plinkset.Backend.Inventory;

public sealed record PlayerItem(
    string Reference,
    int ExpiryTime = 0,
    Dictionary<string, int>? IntTraits = null,
    Dictionary<string, float>? FloatTraits = null,
    Dictionary<string, string?>? StringTraits = null,
    Dictionary<string, bool>? BoolTraits = null
)
{
    /// <summary>
    /// Zero without integer traits or without a "quantity" among them.
    /// </summary>
    public int Quantity() => IntTraits?.GetValueOrDefault("quantity") ?? 0;
}
