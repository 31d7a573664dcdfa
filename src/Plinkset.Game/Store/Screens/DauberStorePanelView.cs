/*
 * Offers the daubers that are for sale and not yet owned, eight to a page. RefreshStoreItems is
 * the centre: it rebuilds the list from the inventory and the store, cuts the current page out of
 * it, makes the cells and sets the page number and arrows. The paging methods only move the page
 * number and run the same refresh, so list, cells and buttons change together.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Screens;

/// <summary>A store panel of the daubers that the player does not have yet, a page at a time.</summary>
public sealed class DauberStorePanelView : BaseStorePanelView
{
    private readonly Func<Node> m_DauberGridViewPrefab = DauberItemGridView.Build;
    private readonly List<LegacyStoreItem> m_AvailableDaubers = [];
    private PagedStoreContent m_PagedStoreContent = null!;
    private PXText m_PageNumberText = null!;
    private PXUIButton m_LeftNavigationButton = null!;
    private PXUIButton m_RightNavigationButton = null!;
    /// <summary>
    /// Counts from 1, so the code that skips earlier pages subtracts one.
    /// </summary>
    private int m_CurrentPage = 1;
    private int m_ItemsPerPage = 8;

    /// <summary>
    /// Hands out the live list, not a copy, so its contents change with each refresh.
    /// </summary>
    public IReadOnlyList<LegacyStoreItem> AvailableDaubers => m_AvailableDaubers;

    public int CurrentPage => m_CurrentPage;

    public static Node Build()
    {
        var view = new DauberStorePanelView
        {
            StartPosition = new(0, -40),
            HidePosition = new(0, -40),
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.15f,
        };
        var rows = new[] { Ui.Row(Space.Medium), Ui.Row(Space.Medium) };
        return Ui.Page(
                Ui.Column(
                    Space.Medium,
                    Ui.Column(Space.Medium, rows).With(view.m_PagedStoreContent = new PagedStoreContent(rows)),
                    PagedStoreContent.PageRow(
                        view.PreviousPage,
                        view.NextPage,
                        out view.m_LeftNavigationButton,
                        out view.m_PageNumberText,
                        out view.m_RightNavigationButton
                    )
                )
            )
            .Named("DauberPanel")
            .With(view);
    }

    // Its cells buy through the classic store, not through the panel's item views.
    public override IReadOnlyList<UpdatedStoreItemView> Items() => [];

    public override void Initialize(CasualViewBase? parentView)
    {
        // The page size is set before the base class runs, so that it is in place should that
        // setup lead to a refresh.
        m_PagedStoreContent.Setup(m_ItemsPerPage);
        base.Initialize(parentView);
    }

    public override void RefreshStoreItems(bool fromPurchase)
    {
        // This comes first because the page's cells and both arrow checks read the list. It also
        // runs on a page turn, so a dauber gained meanwhile drops out.
        BuildDauberLists();
        // With 11 daubers, page 2 skips 8 and shows the last 3. ToList creates the cells here,
        // once each, before the page takes them.
        var cells = m_AvailableDaubers
            .Skip((m_CurrentPage - 1) * m_ItemsPerPage)
            .Take(m_ItemsPerPage)
            .Select(CreateCell)
            .ToList();
        m_PagedStoreContent.CreatePage(cells);
        m_PageNumberText.SetText(m_CurrentPage.AsString(), false);
        m_RightNavigationButton.SetState(IsPageValid(m_CurrentPage + 1), PXButtonColors.Green);
        m_LeftNavigationButton.SetState(IsPageValid(m_CurrentPage - 1), PXButtonColors.Green);
    }

    public override void ClearItems() => m_PagedStoreContent.ClearPage();

    // The buttons are off at either end, so no page outside the list is asked for.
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

    /// <summary>
    /// A page is valid if at least one dauber falls on it. With 16 daubers, page 2 passes as 8 &lt;
    /// 16, and page 3 fails as 16 is not below 16. An empty list has no valid page, not even the
    /// first.
    /// </summary>
    public bool IsPageValid(int pageNumber) =>
        pageNumber >= 1 && (pageNumber - 1) * m_ItemsPerPage < m_AvailableDaubers.Count;

    private void BuildDauberLists()
    {
        m_AvailableDaubers.Clear();
        var store = m_game.legacyStores.GetAvailableStoreByType(RDLegacyStore.StoreType.StandardDaubers);
        foreach (var item in m_game.storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber))
        {
            // A dauber needs an inventory name, must not be owned and must be referenced by the
            // store. If no store is available the last test fails for each item, so the list stays
            // empty.
            if (
                item.inventoryName.Length > 0
                && m_game.m_inventory.QuantityOfItem(item.inventoryName) < 1
                && store?.storeItemReferences.Contains(item.reference) == true
            )
                m_AvailableDaubers.Add(item);
        }
    }

    /// <summary>
    /// The prefab must carry a DauberItemGridView, or this throws. The cell gets its product before
    /// it is placed on the page.
    /// </summary>
    private Node CreateCell(LegacyStoreItem storeItem)
    {
        var cell = m_DauberGridViewPrefab();
        cell.Get<DauberItemGridView>()!.SetViewProductData(storeItem);
        return cell;
    }
}
