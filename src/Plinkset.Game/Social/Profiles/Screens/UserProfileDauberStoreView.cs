using System.Globalization;

namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>The daubers that the dauber store still sells the player, a page of store cards at a time.</summary>
public sealed class UserProfileDauberStoreView : Behaviour
{
    private const int itemsPerPage = 8;

    private Node Content = null!;
    private Node m_soldOut = null!;
    private PXText PageText = null!;
    private PXUIButton NextButton = null!;
    private PXUIButton PreviousButton = null!;
    private readonly List<LegacyStoreItem> storeDaubers = [];
    private int curPage = 1;

    private static Plinkset Game => Plinkset.Get();

    public static Node Build(out UserProfileDauberStoreView store)
    {
        var view = new UserProfileDauberStoreView();
        store = view;
        return Kit.Panel(
                Ui.Column(
                    Space.Medium,
                    Ui.Column(
                            Space.Medium,
                            Kit.Hero("icon/artist-palette", 120),
                            Kit.Body("PX#You have every dauber the store sells. Look again soon!")
                        )
                        .Into(out view.m_soldOut),
                    Ui.Grid(4, Space.Medium).Into(out view.Content),
                    Ui.Row(
                        Space.Large,
                        Kit.IconButton("icon/left-arrow", ButtonColor.Green, view.PreviousPage)
                            .Named("PreviousStorePage")
                            .Set<PXUIButton>(button => view.PreviousButton = button),
                        Kit.Heading("1", 26).Into(out view.PageText),
                        Kit.IconButton("icon/right-arrow", ButtonColor.Green, view.NextPage)
                            .Named("NextStorePage")
                            .Set<PXUIButton>(button => view.NextButton = button)
                    )
                )
            )
            .Fill()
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
        storeDaubers.Clear();
        if (Game.legacyStores.GetAvailableStoreByType(RDLegacyStore.StoreType.StandardDaubers) is not { } store)
            return;
        storeDaubers.AddRange(
            Game.storeItems.GetStoreItemsByProductType(RDLegacyStoreItem.ProductType.Dauber)
                .Where(item =>
                    item.inventoryName.Length > 0
                    && store.storeItemReferences.Contains(item.reference)
                    && Game.m_inventory.QuantityOfItem(item.inventoryName) < 1
                )
        );
    }

    public bool IsPageValid(int page) => page >= 1 && (page - 1) * itemsPerPage < storeDaubers.Count;

    public void NextPage()
    {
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
        foreach (var child in Content.Children.ToList())
            child.Destroy();
        foreach (var item in storeDaubers.Skip((page - 1) * itemsPerPage).Take(itemsPerPage))
        {
            var cell = DauberItemGridView.Build();
            cell.Get<DauberItemGridView>()!.SetViewProductData(item);
            Content.AddChild(cell);
        }
        m_soldOut.Active = storeDaubers.Count == 0;
        PageText.SetText(page.ToString(CultureInfo.InvariantCulture), false);
        NextButton.Interactable = IsPageValid(page + 1);
        PreviousButton.Interactable = IsPageValid(page - 1);
        curPage = page;
    }
}
