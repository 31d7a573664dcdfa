namespace Plinkset.Game.Store.Screens;

/// <summary>The daubers for sale that the player does not own yet, a page at a time.</summary>
public sealed partial class DauberStorePanelView : BaseStorePanelView
{
    private readonly List<LegacyStoreItem> m_AvailableDaubers = [];
    private int m_CurrentPage = 1;
    private int m_ItemsPerPage = 8;
    private readonly Func<Node> m_DauberGridViewPrefab = DauberItemGridView.Build;

    public IReadOnlyList<LegacyStoreItem> AvailableDaubers => m_AvailableDaubers;
    public int CurrentPage => m_CurrentPage;

    // Its cells are grid cells, not store item views.
    public override IReadOnlyList<UpdatedStoreItemView> Items() => [];

    public override void Initialize(CasualViewBase? parentView)
    {
        m_PagedStoreContent.Setup(m_ItemsPerPage);
        base.Initialize(parentView);
    }

    public override void ClearItems() => m_PagedStoreContent.ClearPage();

    public override void RefreshStoreItems(bool fromPurchase)
    {
        BuildDauberLists();
        var cells = m_AvailableDaubers
            .Skip((m_CurrentPage - 1) * m_ItemsPerPage)
            .Take(m_ItemsPerPage)
            .Select(CreateDauberItem)
            .ToList();
        m_PagedStoreContent.CreatePage(cells);
        m_PageNumberText.SetText(m_CurrentPage.AsString(), false);
        m_RightNavigationButton.Interactable = IsPageValid(m_CurrentPage + 1);
        m_LeftNavigationButton.Interactable = IsPageValid(m_CurrentPage - 1);
        m_empty.Active = cells.Count == 0;
    }

    public override void UpdateLoyaltyCard() => m_parentController?.UpdateLoyaltyCard();

    // The buttons are off at the ends, so no check is made here.
    public void NextPage()
    {
        m_CurrentPage++;
        RefreshStoreItems(false);
    }

    public void PreviousPage()
    {
        m_CurrentPage--;
        RefreshStoreItems(false);
    }

    public bool IsPageValid(int pageNumber) =>
        pageNumber >= 1 && (pageNumber - 1) * m_ItemsPerPage < m_AvailableDaubers.Count;

    /// <summary>The standard dauber store's daubers, in catalogue order, that the player holds none of.</summary>
    private void BuildDauberLists()
    {
        m_AvailableDaubers.Clear();
        var store = m_game.legacyStores.GetAvailableStoreByType(RDLegacyStore.StoreType.StandardDaubers);
        foreach (var item in m_game.storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber))
            if (
                item.inventoryName.Length > 0
                && m_game.m_inventory.QuantityOfItem(item.inventoryName) < 1
                && store?.storeItemReferences.Contains(item.reference) == true
            )
                m_AvailableDaubers.Add(item);
    }

    private Node CreateDauberItem(LegacyStoreItem storeItem)
    {
        var cell = m_DauberGridViewPrefab();
        cell.Get<DauberItemGridView>()!.SetViewProductData(storeItem);
        return cell;
    }
}
