/*
 * Wraps one inventory record and gives typed access to its traits, with a default for those it
 * lacks. Each InternalSetTrait overload writes to the record and then reports the item to the
 * InventoryController through MarkDirty. PopulateViewModel replaces the whole record when one
 * arrives from outside.
 */
namespace Plinkset.Game.Net.Inventory;

/// <summary>The one live copy of an item. Every trait write queues it for the next send.</summary>
internal sealed class BaseInventoryItem
{
    public const string QUANTITY_KEY = "quantity";

    /// <summary>
    /// Counted in UTF-16 characters, as string.Length does, not in bytes.
    /// </summary>
    private const int MaxTextLength = 235;

    private readonly InventoryController m_inventoryController;
    private InventoryData m_viewModel;

    public BaseInventoryItem(InventoryData vm, InventoryController inventoryController)
    {
        m_inventoryController = inventoryController;
        m_viewModel = Initialize(vm);
    }

    /// <summary>
    /// Goes through the constructor above, so the new item wraps a record of its own, built from
    /// the source's, and reports to the controller given here.
    /// </summary>
    public BaseInventoryItem(BaseInventoryItem itemToCopy, InventoryController inventoryController)
        : this(itemToCopy.m_viewModel, inventoryController) { }

    public string m_reference => m_viewModel.reference;
    public int m_expirationTime => m_viewModel.expiryTime;
    /// <summary>
    /// Falls back to 0 because a record taken over by PopulateViewModel may have no quantity.
    /// </summary>
    public int m_quantity => m_viewModel.AsInt(QUANTITY_KEY, 0);

    public int GetInt(string key, int defaultValue) => m_viewModel.AsInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => m_viewModel.AsFloat(key, defaultValue);

    public string? GetString(string key, string? defaultValue) => m_viewModel.AsString(key, defaultValue);

    public bool GetBool(string key) => m_viewModel.AsBool(key, false);

    /// <summary>
    /// Hands out the live record itself. A write made through it changes this item without marking
    /// it dirty.
    /// </summary>
    public InventoryData ViewModel() => m_viewModel;

    public InventoryData ViewModelForStorage() => new(m_viewModel);

    /// <summary>
    /// Changes the record only: the expiry is not a trait, and setting it does not queue the item.
    /// </summary>
    public void SetItemExpiration(int expirationUTCTime) => m_viewModel.expiryTime = expirationUTCTime;

    public void SetQuantity(int newQuantity) => InternalSetTrait(QUANTITY_KEY, newQuantity);

    public void InternalSetTrait(string name, string? value)
    {
        // Null is stored as empty text, and a longer text is cut without notice: of 240 characters
        // the first 235 are kept.
        value ??= "";
        m_viewModel.SetString(name, value.Length > MaxTextLength ? value[..MaxTextLength] : value);
        MarkDirty();
    }

    public void InternalSetTrait(string name, int value)
    {
        m_viewModel.SetInt(name, value);
        MarkDirty();
    }

    public void InternalSetTrait(string name, float value)
    {
        m_viewModel.SetFloat(name, value);
        MarkDirty();
    }

    public void InternalSetTrait(string name, bool value)
    {
        m_viewModel.SetBool(name, value);
        MarkDirty();
    }

    // A new item always holds a quantity; one taken over from a record does not get one added.
    private static InventoryData Initialize(InventoryData vm)
    {
        var viewModel = new InventoryData(vm);
        // TryAdd leaves an existing quantity alone, so a record with 12 keeps 12 and one without
        // gets 0.
        viewModel.intTraits.TryAdd(QUANTITY_KEY, 0);
        return viewModel;
    }

    /// <summary>Takes over a record from the server or the disk.</summary>
    public void PopulateViewModel(InventoryData vm, bool isDirty)
    {
        m_viewModel = new InventoryData(vm);
        // Removing duplicates changes the record, so the item is queued even when the caller
        // passed it as unchanged.
        if (isDirty || RemoveTextDuplicates())
            MarkDirty();
        m_viewModel.CleanBannedKeywords();
    }

    // Old saves kept every trait as text. One kind is cleaned a load.
    private bool RemoveTextDuplicates() =>
        m_viewModel.CleanStringTraits(m_viewModel.intTraits.Keys)
        || m_viewModel.CleanStringTraits(m_viewModel.floatTraits.Keys)
        || m_viewModel.CleanStringTraits(m_viewModel.boolTraits.Keys);

    private void MarkDirty() => m_inventoryController.MarkItemDirty(this);
}
