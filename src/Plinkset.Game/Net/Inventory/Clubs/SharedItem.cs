/*
 * Gives features a handle on one club item without holding its data. Reads and writes go through
 * m_inventoryItem to the controller's item for m_reference, so two views of the same reference
 * show the same values. The controller creates a view and binds it with SetItemReference before
 * handing it out; CommitChanges later passes the view back to the controller to be sent.
 */
namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>A view of an item that a whole club reads and changes. Writes show at once, and are sent by a commit.</summary>
public class SharedItem
{
    private const string TraitChange = "trait_change";

    /// <summary>
    /// Null until SetItemReference runs, because the controller's new T() can pass no arguments.
    /// Reading a trait of an unbound view throws.
    /// </summary>
    private SharedInventoryController m_sharedInventoryController = null!;

    public string m_reference { get; private set; } = "";

    // Looked up each time, because a full query replaces the controller's items.
    internal BaseSharedInventoryItem m_inventoryItem => m_sharedInventoryController.FindOrCreate(m_reference);

    public int GetQuantity() => m_inventoryItem.m_quantity;

    public int GetBaseQuantity() => m_inventoryItem.GetBaseQuantity();

    public int GetExpiration() => m_inventoryItem.GetExpiration();

    public int GetInt(string key) => m_inventoryItem.GetInt(key);

    public float GetFloat(string key) => m_inventoryItem.GetFloat(key);

    public string? GetString(string key) => m_inventoryItem.GetString(key);

    public bool GetBool(string key) => m_inventoryItem.GetBool(key);

    public bool PendingChanges() => m_inventoryItem.PendingChanges();

    public bool PendingOverwrites() => m_inventoryItem.PendingOverwrites();

    public bool PendingDeltas() => m_inventoryItem.PendingDeltas();

    public void ClearPendingChanges() => m_inventoryItem.ClearPendingChanges();

    /// <summary>
    /// Quantity is a trait like the others, kept under QUANTITY_KEY. No limit is applied here; the
    /// controller's Transaction clamps the sum first and passes only the difference.
    /// </summary>
    public void AddQuantity(int delta) => IncrementItemTrait(BaseInventoryItem.QUANTITY_KEY, delta);

    public void SetQuantity(int value) => SetItemTrait(BaseInventoryItem.QUANTITY_KEY, value);

    public void IncrementItemTrait(string key, int value) => m_inventoryItem.IncrementItemTrait(key, value);

    public void IncrementItemTrait(string key, float value) => m_inventoryItem.IncrementItemTrait(key, value);

    public void SetItemTrait(string key, int value) => m_inventoryItem.SetItemTrait(key, value);

    public void SetItemTrait(string key, float value) => m_inventoryItem.SetItemTrait(key, value);

    public void SetItemTrait(string key, bool value) => m_inventoryItem.SetItemTrait(key, value);

    public void SetItemTrait(string key, string? value) => m_inventoryItem.SetItemTrait(key, value);

    /// <summary>
    /// A plain trait change has no event of its own, so one name serves as both event and source,
    /// with no transaction sequence.
    /// </summary>
    public void CommitChanges(Action<bool, SharedItem?>? onComplete) =>
        m_sharedInventoryController.CommitChanges(this, TraitChange, TraitChange, null, onComplete);

    internal void SetItemReference(
        BaseSharedInventoryItem inventoryItem,
        SharedInventoryController sharedInventoryController
    )
    {
        m_reference = inventoryItem.m_reference;
        m_sharedInventoryController = sharedInventoryController;
    }
}
