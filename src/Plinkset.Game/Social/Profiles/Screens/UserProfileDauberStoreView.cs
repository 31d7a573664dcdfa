/*
 * Pages through the daubers that are on sale and not yet owned. Setup collects the list and shows
 * page one; the two buttons then move curPage through NextPage and PreviousPage, which test the
 * target before ShowPage draws it. Layout, page limits and cells come from DauberPages. The list
 * is a snapshot, so a dauber bought later stays in it until BuildDauberList runs again.
 */
namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>The daubers that the dauber store still sells the player, a page of store cards at a time.</summary>
public sealed class UserProfileDauberStoreView : Behaviour
{
    private Node Content = null!;
    private Node m_soldOut = null!;
    private PXText PageText = null!;
    private PXUIButton NextButton = null!;
    private PXUIButton PreviousButton = null!;
    private readonly List<LegacyStoreItem> storeDaubers = [];
    private readonly int itemsPerPage = 8;
    /// <summary>
    /// Pages count from one.
    /// </summary>
    private int curPage = 1;

    private static Plinkset Game => Plinkset.Get();

    public static Node Build(out UserProfileDauberStoreView store)
    {
        var view = new UserProfileDauberStoreView();
        store = view;
        return DauberPages
            .Build(
                "PX#You have every dauber the store sells. Look again soon!",
                view.PreviousPage,
                view.NextPage,
                "StorePage",
                out view.m_soldOut,
                out view.Content,
                out view.PageText,
                out view.PreviousButton,
                out view.NextButton
            )
            .With(view);
    }

    public void Setup()
    {
        BuildDauberList();
        ShowPage(1);
    }

    /// <summary>The standard dauber store's daubers that the player does not hold; none without that store.</summary>
    public void BuildDauberList()
    {
        // Cleared before the store is looked up, so a missing store leaves an empty list and not
        // the earlier one.
        storeDaubers.Clear();
        if (Game.legacyStores.GetAvailableStoreByType(RDLegacyStore.StoreType.StandardDaubers) is not { } store)
            return;
        // Ownership is looked up by inventory name, so items without one are dropped first. The
        // store must also reference the item, and a held quantity of 1 or more excludes it.
        storeDaubers.AddRange(
            Game.storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber)
                .Where(item =>
                    item.inventoryName.Length > 0
                    && store.storeItemReferences.Contains(item.reference)
                    && Game.m_inventory.QuantityOfItem(item.inventoryName) < 1
                )
        );
    }

    public bool IsPageValid(int page) => DauberPages.IsPageValid(page, itemsPerPage, storeDaubers.Count);

    public void NextPage()
    {
        // Past the last page the tap is ignored and curPage stays as it is.
        if (IsPageValid(curPage + 1))
            ShowPage(curPage + 1);
    }

    public void PreviousPage()
    {
        if (IsPageValid(curPage - 1))
            ShowPage(curPage - 1);
    }

    private void ShowPage(int page)
    {
        DauberPages.Show(
            page,
            itemsPerPage,
            storeDaubers,
            DauberPages.Cell,
            Content,
            m_soldOut,
            PageText,
            PreviousButton,
            NextButton
        );
        // Kept in step with what is drawn, since both buttons reckon their target from it.
        curPage = page;
    }
}
