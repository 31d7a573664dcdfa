/*
 * Joins an item's static record with the two controllers that can change how it looks and what it
 * grants. Names and flags come straight from the record, with null text read as empty. Pictures go
 * through the item controller first, so that a running event can replace them. Grant and level
 * questions go to a RuntimeItem looked up by GetReference, which can differ from Reference when
 * the record is a fallback.
 */
namespace Plinkset.Game.Economy;

/// <summary>An item's names, pictures and grant behaviour.</summary>
public sealed class ItemView
{
    private readonly ItemController m_controller;
    private readonly IRuntimeItemController? m_runtimeItemCntrl;
    /// <summary>
    /// Empty when the record's own reference is the one to grant; GetReference then returns
    /// Reference.
    /// </summary>
    private readonly string m_generatedReference;

    internal ItemView(
        RDItem itemData,
        ItemController controller,
        IRuntimeItemController? runtimeItems,
        string generatedReference = ""
    )
    {
        m_itemData = itemData;
        m_controller = controller;
        m_runtimeItemCntrl = runtimeItems;
        m_generatedReference = generatedReference;
    }

    public RDItem m_itemData { get; }

    /// <summary>The record's reference, which for an unknown item is that of the fallback record.</summary>
    public string Reference => m_itemData.reference ?? "";
    public string Name => m_itemData.name ?? "";
    public string NamePlural => m_itemData.namePlural ?? "";
    public bool IsVisible => m_itemData.isVisible;
    public RDItem.ItemRarity Rarity => m_itemData.rarity;
    public string Depot => m_itemData.depot ?? "";
    public bool IsScalable => m_itemData.isScalable;
    public string DynamicRewardData => m_itemData.dynamicRewardData ?? "";
    public string LargeImage => GetLargeImage();
    public string SmallImage => GetSmallImage();

    /// <summary>The reference that was asked for; the one to grant.</summary>
    public string GetReference() => m_generatedReference.Length > 0 ? m_generatedReference : Reference;

    /// <summary>
    /// Zero and negative quantities take the singular name, as one does.
    /// </summary>
    public string GetName(int quantity) => quantity > 1 ? NamePlural : Name;

    public string GetLargeImage()
    {
        // Asked by the record's reference, not the generated one. An empty proxy picture falls
        // through to the record's, then to an empty string.
        m_controller.GetEventProxyImages(Reference, out var large, out _);
        return string.IsNullOrEmpty(large) ? m_itemData.largeImage ?? "" : large;
    }

    public string GetSmallImage()
    {
        m_controller.GetEventProxyImages(Reference, out _, out var small);
        return string.IsNullOrEmpty(small) ? GetDefaultSmallImage() : small;
    }

    public string GetDefaultSmallImage() => m_itemData.smallImage ?? "";

    public string GetProductImage() =>
        string.IsNullOrEmpty(m_itemData.productImage) ? GetSmallImage() : m_itemData.productImage;

    /// <summary>
    /// Looked up afresh on each call. Without a controller, or when it returns null, a plain
    /// RuntimeItem stands in, which yields the item itself.
    /// </summary>
    public RuntimeItem GetRuntimeItem() => m_runtimeItemCntrl?.GetRuntimeItem(GetReference()) ?? new(GetReference());

    public FinalizedReward GetFinalRewards(int quantity) =>
        new()
        {
            sourceItem = this,
            originalQuantity = quantity,
            finalRewards = GetRuntimeItem().GetFinalRewards(quantity),
        };

    public bool IsLevelledItem() => GetRuntimeItem().IsLevelledItem();

    public bool IsNewItem() => GetRuntimeItem().IsNewItem();

    public bool CanPutInChest() => GetRuntimeItem().CanPutInChest();

    public float GetDRGModifier() => GetRuntimeItem().GetDRGModifier();

    public void GetLevelDelta(
        int quantityDelta,
        bool isPostTransaction,
        out ItemLevelState beforeState,
        out ItemLevelState afterState
    ) => GetRuntimeItem().GetLevelDelta(quantityDelta, isPostTransaction, out beforeState, out afterState);
}
