using System.Globalization;

namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>The daubers that the player owns, a page of cards at a time.</summary>
public sealed class UserProfileDaubersView : Behaviour
{
    private const int m_itemsPerPage = 8;

    private Node m_dauberContainer = null!;
    private Node m_noDaubers = null!;
    private PXText m_pageText = null!;
    private PXUIButton m_nextButton = null!;
    private PXUIButton m_previousButton = null!;
    private int m_currPage = 1;
    private List<LegacyStoreItem> m_ownedDaubers = [];

    private static Plinkset Game => Plinkset.Get();

    public static Node Build(out UserProfileDaubersView daubers)
    {
        var view = new UserProfileDaubersView();
        daubers = view;
        return Kit.Panel(
                Ui.Column(
                    Space.Medium,
                    Ui.Column(
                            Space.Medium,
                            Kit.Hero("icon/artist-palette", 120),
                            Kit.Body("PX#Daubers you collect show here. Find them in the store!")
                        )
                        .Into(out view.m_noDaubers),
                    Ui.Grid(4, Space.Medium).Into(out view.m_dauberContainer),
                    Ui.Row(
                        Space.Large,
                        Kit.IconButton("icon/left-arrow", ButtonColor.Green, view.PreviousPage)
                            .Set<PXUIButton>(button => view.m_previousButton = button),
                        Kit.Heading("1", 26).Into(out view.m_pageText),
                        Kit.IconButton("icon/right-arrow", ButtonColor.Green, view.NextPage)
                            .Set<PXUIButton>(button => view.m_nextButton = button)
                    )
                )
            )
            .Fill()
            .With(view);
    }

    public void Setup()
    {
        var inventory = Game.m_inventory;
        m_ownedDaubers = Game
            .storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber)
            .FindAll(item => item.inventoryName.Length > 0 && inventory.QuantityOfItem(item.inventoryName) > 0);
        ShowPage(1);
    }

    public bool IsPageValid(int page) => page >= 1 && (page - 1) * m_itemsPerPage < m_ownedDaubers.Count;

    public void NextPage()
    {
        if (IsPageValid(m_currPage + 1))
            ShowPage(m_currPage + 1);
    }

    public void PreviousPage()
    {
        if (IsPageValid(m_currPage - 1))
            ShowPage(m_currPage - 1);
    }

    private void ShowPage(int page)
    {
        foreach (var child in m_dauberContainer.Children.ToList())
            child.Destroy();
        foreach (var item in m_ownedDaubers.Skip((page - 1) * m_itemsPerPage).Take(m_itemsPerPage))
            m_dauberContainer.AddChild(Card(item));
        m_noDaubers.Active = m_ownedDaubers.Count == 0;
        m_pageText.SetText(page.ToString(CultureInfo.InvariantCulture), false);
        m_nextButton.Interactable = IsPageValid(page + 1);
        m_previousButton.Interactable = IsPageValid(page - 1);
        m_currPage = page;
    }

    private static Node Card(LegacyStoreItem item)
    {
        var path = Game.m_dauberItems.GetStyleByName(item.inventoryName, true).GetStandardImagePath();
        return Kit.Card(
                Ui.Column(
                    Space.Tiny,
                    Kit.Icon(Art.Load(path) is null ? "icon/artist-palette" : path, 72),
                    Kit.Caption(item.GetName(true))
                )
            )
            .Sized(150, 130);
    }
}
