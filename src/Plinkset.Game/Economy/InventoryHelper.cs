/*
 * Derives icon paths and fish weights from item names.
 */
namespace Plinkset.Game.Economy;

public static class InventoryHelper
{
    public static string GetIconPath(string itemName) =>
        itemName.Contains("dauber")
            ? Plinkset.Get().m_dauberItems.GetStyleByName(itemName, ownershipRequired: false).GetStandardImagePath()
            : "Sprites/Icons/icon" + itemName;

    /// <summary>
    /// Grows with the number held and stops at 1: 250 fish give 0.25, and 1000 or more give 1.
    /// </summary>
    public static float GetFishDistributionWeight(string fishName) =>
        Math.Clamp(Plinkset.Get().m_inventory.QuantityOfItem(fishName) / 1000f, 0, 1);
}
