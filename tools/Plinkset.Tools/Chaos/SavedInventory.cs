using Plinkset.Game.Core.Util;
using Plinkset.Game.Net.Inventory;

namespace Plinkset.Tools.Chaos;

/// <summary>Reads a player's inventory file past the game.</summary>
internal static class SavedInventory
{
    public static string? FileIn(Installation installation) =>
        Disk.List(installation.PathOf("game/private"), "*" + InventoryController.GetFileName("")).FirstOrDefault();

    /// <summary>The quantities of the items that never expire; none without a file.</summary>
    public static Dictionary<string, int> Read(string? path)
    {
        var saved = path is not null && Disk.Exists(path) ? JSONHelper.Parse<Contents>(Disk.ReadText(path)) : null;
        return (saved?.items ?? [])
            .Where(item => item.expiryTime < 1)
            .ToDictionary(item => item.reference, item => item.AsInt(InventoryData.QUANTITY_KEY, 0));
    }

    private sealed record Contents(List<InventoryData>? items);
}
