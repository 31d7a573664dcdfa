namespace Plinkset.Game.Net.Inventory;

/// <summary>A user's inventory file. <c>dirtyItems</c> names the items that the server has not confirmed.</summary>
internal sealed record InventoryDiskSchema(string? token, List<InventoryData?>? items, List<string>? dirtyItems);
