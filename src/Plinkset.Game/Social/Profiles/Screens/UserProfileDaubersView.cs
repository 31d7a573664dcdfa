/*
 * Pages through the daubers in the player's inventory. Setup takes a snapshot of the owned ones
 * and shows page one, and the buttons built by DauberPages call NextPage and PreviousPage, which
 * move m_currPage by one when the target page is valid. ShowPage draws the page and records it.
 * Setup must run again for a newly gained dauber to appear.
 */
namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>The daubers that the player owns, a page of store cards at a time; a tap puts one into use.</summary>
public sealed class UserProfileDaubersView : Behaviour
{
    private Node m_dauberContainer = null!;
    private Node m_noDaubers = null!;
    private PXText m_pageText = null!;
    private PXUIButton m_nextButton = null!;
    private PXUIButton m_previousButton = null!;
    private readonly int m_itemsPerPage = 8;
    private int m_currPage = 1;
    private List<LegacyStoreItem> m_ownedDaubers = [];

    private static Plinkset Game => Plinkset.Get();

    public static Node Build(out UserProfileDaubersView daubers)
    {
        var view = new UserProfileDaubersView();
        daubers = view;
        return DauberPages
            .Build(
                "PX#Daubers you collect show here. Find them in the store!",
                view.PreviousPage,
                view.NextPage,
                "DauberPage",
                out view.m_noDaubers,
                out view.m_dauberContainer,
                out view.m_pageText,
                out view.m_previousButton,
                out view.m_nextButton
            )
            .With(view);
    }

    public void Setup()
    {
        var inventory = Game.m_inventory;
        // FindAll returns a new list, so filtering leaves the list it was given untouched. An item
        // without an inventory name cannot be looked up and is left out; a quantity of 1 is enough
        // to count as owned.
        m_ownedDaubers = Game
            .storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber)
            .FindAll(item => item.inventoryName.Length > 0 && inventory.QuantityOfItem(item.inventoryName) > 0);
        // Back to the first page, because the page shown before may not exist in the new list.
        ShowPage(1);
    }

    public bool IsPageValid(int page) => DauberPages.IsPageValid(page, m_itemsPerPage, m_ownedDaubers.Count);

    public void NextPage()
    {
        if (IsPageValid(m_currPage + 1))
            ShowPage(m_currPage + 1);
    }

    public void PreviousPage()
    {
        // From page 1 the target is 0, and the check decides whether anything is drawn.
        if (IsPageValid(m_currPage - 1))
            ShowPage(m_currPage - 1);
    }

    private void ShowPage(int page)
    {
        DauberPages.Show(
            page,
            m_itemsPerPage,
            m_ownedDaubers,
            DauberPages.Cell,
            m_dauberContainer,
            m_noDaubers,
            m_pageText,
            m_previousButton,
            m_nextButton
        );
        m_currPage = page;
    }
}
