namespace Plinkset.Game.Platform.Ads;

/// <summary>A placement's count in the inventory. It is read from the item that older versions know, and written to both.
/// The items are looked up at each use, since a model may be built before the inventory is ready and outlives a reload.</summary>
internal sealed class AdConfigItemWrapper(InventoryController inventory, string placement)
{
    private AdConfigItem? m_legacyItem => inventory.GetItem<AdConfigItem>(placement);
    private AdConfigItem? m_inventoryItem => inventory.GetItem<AdConfigItem>("RDAdConfig_" + placement);

    public int Iteration
    {
        get => m_legacyItem?.Iteration ?? EventSchedule.NoIteration;
        set => Write(item => item.Iteration = value);
    }

    /// <summary>-1 until the placement's schedule first starts its count.</summary>
    public int Views
    {
        get => m_legacyItem?.NumberOfViews ?? -1;
        set => Write(item => item.NumberOfViews = value);
    }

    private void Write(Action<AdConfigItem> write)
    {
        if (m_legacyItem is { } legacy)
            write(legacy);
        if (m_inventoryItem is { } item)
            write(item);
    }
}
