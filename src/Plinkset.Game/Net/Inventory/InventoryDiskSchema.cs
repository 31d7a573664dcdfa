namespace Plinkset.Game.Net.Inventory;

/// <summary>
/// A user's inventory file. <c>dirtyItems</c> names the items that the server has not confirmed; <c>sequence</c> is
/// the number of the last post, which the server orders this device's posts by.
/// </summary>
internal sealed record InventoryDiskSchema(
    string? token,
    [property: Newtonsoft.Json.JsonProperty(ItemConverterType = typeof(InventoryItemConverter))]
        List<InventoryData?>? items,
    List<string>? dirtyItems,
    long sequence = 0
);
