/*
 * Keeps a dauber's active state as a boolean trait on the inventory item, so choosing one means
 * clearing that trait on the others held.
 */
namespace Plinkset.Game.Economy;

public sealed class DauberItem : InventoryItem
{
    public const string InventoryItemType = "DauberItem";
    public const string ActiveDauberKey = "active_dauber";

    public bool IsActiveDauber() => GetTraitBool(ActiveDauberKey);

    public void DeactivateDauber()
    {
        if (IsActiveDauber())
            SetItemTrait(ActiveDauberKey, false);
    }

    /// <summary>Makes this the only active one among the daubers the player holds.</summary>
    public void ActivateDauber()
    {
        var inventory = Plinkset.Get().m_inventory;
        var daubers = Plinkset.Get().dataStoreController.Data.DauberItems_4_6.GetDocuments();
        // The loop also clears this item when the player holds it, so its own trait must be set
        // afterwards or none would end up active.
        foreach (var dauber in daubers.Where(dauber => inventory.QuantityOfItem(dauber.reference) > 0))
            inventory.GetItem<DauberItem>(dauber.reference)?.DeactivateDauber();
        SetItemTrait(ActiveDauberKey, true);
    }
}
