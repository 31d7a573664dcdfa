/*
 * Runs the dauber store window, which splits the daubers into owned ones and ones for sale and
 * shows one tab's list in pages. ShowStore creates the window, gives it its store type, and calls
 * Setup, which registers the two tabs. OnTabChanged rebuilds both lists and opens the first page.
 * ShowContent draws a page and records its tab and number, from which NextPage and PreviousPage
 * take their step.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Screens;

/// <summary>The dauber store: the player's own daubers to choose from, and the ones for sale, a page at a time.</summary>
public sealed partial class DauberStoreView : TabbedStoreView
{
    public const string StorePrefab = "Prefabs/Store/DauberStoreView";
    /// <summary>
    /// These keys name the tabs in Setup and select the list in ListOf, so a new tab needs an entry
    /// in both.
    /// </summary>
    public const string ownedRef = "Owned";
    public const string storeRef = "Store";

    private const int itemsPerPage = 8;
    private readonly Func<Node> DauberContainerPrefab = DauberItemGridView.Build;

    private readonly List<LegacyStoreItem> ownedDaubers = [];
    private readonly List<LegacyStoreItem> storeDaubers = [];
    private RDLegacyStore.StoreType m_storeType = RDLegacyStore.StoreType.StandardDaubers;
    private string curTab = "";
    private int curPage;

    public IReadOnlyList<LegacyStoreItem> OwnedDaubers => ownedDaubers;
    public IReadOnlyList<LegacyStoreItem> StoreDaubers => storeDaubers;
    public int CurrentPage => curPage;

    /// <summary>A new window each time, unlike the other stores.</summary>
    public static DauberStoreView? ShowStore(RDLegacyStore.StoreType storeType, Action? onHidden)
    {
        var window = InstantiateWindowController<DauberStoreView>(StorePrefab);
        if (window is null)
            return null;
        // The type must be set before Setup: BuildDauberLists reads it, and the tabs registered
        // there lead to that method.
        window.m_storeType = storeType;
        window.Setup();
        window.SetOnHidden(onHidden);
        window.Show();
        return window;
    }

    public override void Setup()
    {
        base.Setup();
        m_notice.SetText(StoreNotice, false);
        m_noticeRow.Active = !string.IsNullOrEmpty(StoreNotice);
        // Set before the tabs are initialized, since showing a tab fills the content.
        Content.maxItemsPerPage = itemsPerPage;
        var items = Plinkset.Get().m_items;
        TabController?.Initialize(
            this,
            [
                new(ownedRef, items.Get("dauber_classic").SmallImage, "Your Daubers!"),
                new(storeRef, items.Get("dauber_trophy").SmallImage, "Buy Daubers"),
            ]
        );
    }

    public override void OnTabChanged(string legacyStoreReference)
    {
        // Page turns reuse these lists, so a dauber bought while paging stays where it is until
        // they are built again.
        BuildDauberLists();
        ShowContent(legacyStoreReference, 1);
    }

    public void NextPage()
    {
        // The target page is checked here too, so a call past the last page changes nothing.
        if (IsPageValid(curTab, curPage + 1))
            ShowContent(curTab, curPage + 1);
    }

    public void PreviousPage()
    {
        if (IsPageValid(curTab, curPage - 1))
            ShowContent(curTab, curPage - 1);
    }

    /// <summary>
    /// Pages count from 1, and the number is not checked here; callers do that. A page past the end
    /// would show the empty message and hide the paging row.
    /// </summary>
    public void ShowContent(string tab, int page)
    {
        var list = ListOf(tab) ?? [];
        var cells = list.Skip(itemsPerPage * (page - 1)).Take(itemsPerPage).Select(CreateDauberItem).ToList();
        Content.CreatePage(cells);
        PageText.SetText(page.AsString(), false);
        NextButton.SetState(IsPageValid(tab, page + 1), PXButtonColors.Green);
        PreviousButton.SetState(IsPageValid(tab, page - 1), PXButtonColors.Green);
        (curTab, curPage) = (tab, page);
        m_empty.Active = cells.Count == 0;
        // An empty tab has no pages to turn.
        m_pages.Active = cells.Count > 0;
    }

    /// <summary>
    /// With 17 daubers in a tab, page 3 is valid as 16 &lt; 17, and page 4 is not, as 24 exceeds
    /// 17. A tab that ListOf does not know has no valid pages.
    /// </summary>
    public bool IsPageValid(string tab, int page) =>
        page >= 1 && ListOf(tab) is { } list && (page - 1) * itemsPerPage < list.Count;

    /// <summary>
    /// Ownership is tested first, so an owned dauber is never listed for sale as well, even if the
    /// store still references it. One that is neither owned nor referenced appears in neither list,
    /// and without an available store only the owned list fills.
    /// </summary>
    public void BuildDauberLists()
    {
        ownedDaubers.Clear();
        storeDaubers.Clear();
        var game = Plinkset.Get();
        var store = game.legacyStores.GetAvailableStoreByType(m_storeType);
        foreach (var item in game.storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber))
        {
            if (item.inventoryName.Length == 0)
                continue;
            if (game.m_inventory.QuantityOfItem(item.inventoryName) >= 1)
                ownedDaubers.Add(item);
            else if (store?.storeItemReferences.Contains(item.reference) == true)
                storeDaubers.Add(item);
        }
    }

    public Node CreateDauberItem(LegacyStoreItem storeItem)
    {
        var cell = DauberContainerPrefab();
        cell.Get<DauberItemGridView>()!.SetViewProductData(storeItem);
        return cell;
    }

    private List<LegacyStoreItem>? ListOf(string tab) =>
        tab switch
        {
            ownedRef => ownedDaubers,
            storeRef => storeDaubers,
            _ => null,
        };
}
