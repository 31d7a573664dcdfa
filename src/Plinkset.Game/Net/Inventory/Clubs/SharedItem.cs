namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>A view of an item that a whole club reads and changes. Writes show at once, and are sent by a commit.</summary>
public class SharedItem
{
    private const string TraitChange = "trait_change";

    private SharedInventoryController m_sharedInventoryController = null!;

    public string m_reference { get; private set; } = "";

    // Looked up each time, because a full query replaces the controller's items.
    internal BaseSharedInventoryItem m_inventoryItem => m_sharedInventoryController.FindOrCreate(m_reference);

    private SharedInventoryData Data => m_inventoryItem.GetFinalizedData();

    public int GetQuantity() => m_inventoryItem.m_quantity;

    public int GetBaseQuantity() => m_inventoryItem.GetBaseQuantity();

    public int GetExpiration() => Data.expiry_time;

    public int GetInt(string key) => Data.GetInt(key, out var value) ? value : 0;

    public float GetFloat(string key) => Data.GetFloat(key, out var value) ? value : 0;

    public string? GetString(string key) => Data.GetString(key, out var value) ? value : null;

    public bool GetBool(string key) => Data.GetBool(key, out var value) && value;

    public bool PendingChanges() => m_inventoryItem.Pending.Count > 0;

    public bool PendingOverwrites() => m_inventoryItem.Pending.Any(change => change.IsOverwrite);

    public bool PendingDeltas() => m_inventoryItem.Pending.Any(change => !change.IsOverwrite);

    public void ClearPendingChanges() => m_inventoryItem.Remove(m_inventoryItem.Pending);

    public void AddQuantity(int delta) => IncrementItemTrait(BaseInventoryItem.QUANTITY_KEY, delta);

    public void SetQuantity(int value) => SetItemTrait(BaseInventoryItem.QUANTITY_KEY, value);

    public void IncrementItemTrait(string key, int value) =>
        Increment(data =>
            data.int_traits[key] = int.CreateSaturating((long)data.int_traits.GetValueOrDefault(key) + value)
        );

    public void IncrementItemTrait(string key, float value) =>
        Increment(data => data.float_traits[key] = data.float_traits.GetValueOrDefault(key) + value);

    public void SetItemTrait(string key, int value) => Overwrite(data => data.int_traits[key] = value);

    public void SetItemTrait(string key, float value) => Overwrite(data => data.float_traits[key] = value);

    public void SetItemTrait(string key, bool value) => Overwrite(data => data.bool_traits[key] = value);

    public void SetItemTrait(string key, string? value) => Overwrite(data => data.string_traits[key] = value);

    public void CommitChanges(Action<bool, SharedItem?>? onComplete) =>
        m_sharedInventoryController.CommitChanges(this, TraitChange, TraitChange, null, onComplete);

    internal void SetItemReference(string reference, SharedInventoryController sharedInventoryController)
    {
        m_reference = reference;
        m_sharedInventoryController = sharedInventoryController;
    }

    private void Increment(Action<SharedInventoryData> apply) => m_inventoryItem.Add(new(isOverwrite: false, apply));

    private void Overwrite(Action<SharedInventoryData> apply) => m_inventoryItem.Add(new(isOverwrite: true, apply));
}
