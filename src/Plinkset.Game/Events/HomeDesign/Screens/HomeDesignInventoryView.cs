/*
 * Coordinates the furniture inventory: the tile grid, the page lights, the ingredient stock and
 * the recipe panel all report here, and this view passes game actions on to the view controller.
 * Setup binds it to a floor and slot, then fills a sorted furniture list from which the current
 * page of tiles is drawn. Pressing a tile makes it the current selection and opens the recipe
 * panel, from which the piece can be crafted or placed. The selection is a tile, not a piece, so
 * it has to be cleared whenever tiles take on other furniture.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>All 45 pieces of furniture on three pages, best first, for one place in a room.</summary>
public sealed class HomeDesignInventoryView : CasualView
{
    /// <summary>
    /// Multiplied by Pages this gives 45 positions; a piece sorted past index 44 would have no page
    /// to appear on.
    /// </summary>
    private const int TilesPerPage = 15;
    private const int Pages = 3;

    private readonly List<HomeDesignInventoryItem> m_inventoryItems = [];
    private readonly List<HomeDesignEvent.Furniture> m_furniture = [];
    private Solid m_backgroundWallpaperColour = null!;
    private PXDynamicImage m_backgroundWallpaperPattern = null!;
    private HomeDesignPageManager m_pageManager = null!;
    private HomeDesignRecipePanelView m_recipePanelView = null!;
    private HomeDesignIngredientInventoryView m_ingredientInventoryView = null!;
    private Node m_backgroundOverlay = null!;
    private HomeDesignViewController m_viewController = null!;
    private int m_currentFloor;
    /// <summary>
    /// Used to look up what is placed and to place the new piece, whereas m_currentFurnitureSlotId
    /// is only handed to the controller when a replacement is requested.
    /// </summary>
    private int m_currentFurnitureSlot;
    private int m_currentFurnitureSlotId;
    private HomeDesignInventoryItem? m_currentSelectedItem;

    public static Node Build()
    {
        var view = new HomeDesignInventoryView { ShowAnimationDuration = 0.25f, HideAnimationDuration = 0.2f };
        var grid = Ui.Grid(5, Space.Small);
        for (var i = 0; i < TilesPerPage; i++)
        {
            grid.AddChild(HomeDesignInventoryItem.Build(out var item));
            view.m_inventoryItems.Add(item);
        }
        var furniture = Kit.Panel(grid, HomeDesignPageManager.Build(Pages).Into(out view.m_pageManager));
        return Ui.Page(
                Ui.Of(view.m_backgroundWallpaperColour = new Solid()).Fill().Floating(),
                Kit.Cover().Into(out view.m_backgroundWallpaperPattern).Faded(0.6f),
                Ui.Row(
                        Space.Large,
                        furniture,
                        HomeDesignIngredientInventoryView.Build().Into(out view.m_ingredientInventoryView)
                    )
                    .At(Anchor.Center, 0, -26),
                Ui.Page(Kit.Dim()).Into(out view.m_backgroundOverlay),
                HomeDesignRecipePanelView.Build().Into(out view.m_recipePanelView).At(Anchor.Center)
            )
            .With(view);
    }

    public void Setup(
        HomeDesignViewController homeDesignViewController,
        int currentFloor,
        int selectedFurnitureSlot,
        int selectedFurnitureSlotId
    )
    {
        // Stored first because the child views set up below fetch their data through this view,
        // which forwards to the controller.
        m_viewController = homeDesignViewController;
        m_currentFloor = currentFloor;
        m_currentFurnitureSlot = selectedFurnitureSlot;
        m_currentFurnitureSlotId = selectedFurnitureSlotId;
        m_backgroundWallpaperColour.Color = homeDesignViewController.GetWallpaperColour(currentFloor);
        m_backgroundWallpaperPattern.SetBaseSprite(homeDesignViewController.GetWallpaperPattern(currentFloor));
        // Resets the page to 0, which both RefreshTitle and RefreshFurnitureList read afterwards.
        m_pageManager.Setup(this);
        m_pageManager.Show();
        RefreshTitle();
        // Gives the panel its parent, which its own Setup needs once a tile is pressed.
        m_recipePanelView.Initialize(this);
        m_recipePanelView.Node.Active = false;
        m_ingredientInventoryView.Setup(this);
        m_ingredientInventoryView.Show();
        m_backgroundOverlay.Active = false;
        // Drops any selection left from an earlier opening, so the refresh below has no tile to
        // unselect.
        m_currentSelectedItem = null;
        RefreshFurnitureList(true);
    }

    /// <summary>
    /// Rebuilds the list and redraws the current page, which also wipes the highlight. Passing
    /// false paints the highlight back, as after crafting, when the recipe panel is still open on
    /// that tile; passing true ends the selection.
    /// </summary>
    public void RefreshFurnitureList(bool deselectItem)
    {
        FillFurnitureList();
        SetupTiles(m_pageManager.GetCurrentPageIndex());
        if (m_currentSelectedItem is not { } chosen)
            return;
        if (deselectItem)
        {
            chosen.UnselectInventoryItem();
            m_currentSelectedItem = null;
        }
        else
            chosen.SelectInventoryItem();
    }

    public void FillFurnitureList()
    {
        m_furniture.Clear();
        for (var number = 0; number < HomeDesignEvent.RECIPES; number++)
        {
            // Numbers without furniture are skipped, so a position in the list is not a furniture
            // number even before sorting.
            if (m_viewController.GetFurniture(number) is { } furniture)
                m_furniture.Add(furniture);
        }
        // List.Sort does not keep equal items in order, so the comparison breaks quality ties by
        // number; the order then stays the same from one refresh to the next.
        SortFurniture(m_furniture);
    }

    /// <summary>Best quality first, and within one quality the highest number first.</summary>
    public static void SortFurniture(List<HomeDesignEvent.Furniture> furnitureList) =>
        furnitureList.Sort(
            (a, b) => a.Quality != b.Quality ? b.Quality.CompareTo(a.Quality) : b.Number.CompareTo(a.Number)
        );

    /// <summary>
    /// Called by the page manager after it has stored the new index, which RefreshTitle reads back.
    /// </summary>
    public void OnPageChanged(int index)
    {
        SetupTiles(index);
        RefreshTitle();
        // The tile now holds another piece, so keeping the selection would point it at furniture
        // the player did not choose.
        m_currentSelectedItem?.UnselectInventoryItem();
        m_currentSelectedItem = null;
    }

    public void OnFurnitureSelected(HomeDesignInventoryItem inventoryItem)
    {
        // A repeated press on the selected tile does nothing; HideRecipePanel clears the
        // selection, so the same tile can be opened again later.
        if (inventoryItem == m_currentSelectedItem)
            return;
        m_currentSelectedItem?.UnselectInventoryItem();
        m_currentSelectedItem = inventoryItem;
        ShowRecipePanel();
    }

    public void ShowRecipePanel()
    {
        if (m_currentSelectedItem is null)
            return;
        // Filled before the panel is activated, so it does not appear with the previous piece's
        // data.
        m_recipePanelView.Setup(m_currentSelectedItem, m_currentFurnitureSlot);
        m_backgroundOverlay.Active = true;
        m_recipePanelView.Node.Active = true;
        m_recipePanelView.Show();
        m_viewController.HideSharedBottomContainer();
    }

    public void HideRecipePanel()
    {
        // Clearing the selection here means that anything needing the chosen piece must read it
        // before calling this method.
        m_currentSelectedItem?.UnselectInventoryItem();
        m_currentSelectedItem = null;
        m_backgroundOverlay.Active = false;
        // The panel's node stays active until the callback runs, so the hide animation has
        // something to draw. The shared bottom container returns at that same point, while the
        // dimming overlay goes at once.
        m_recipePanelView.Hide(() =>
        {
            m_recipePanelView.Node.Active = false;
            m_viewController.ShowSharedBottomContainer();
        });
    }

    public void OnAssignFurnitureClicked()
    {
        if (m_currentSelectedItem is null)
            return;
        // An occupied slot goes to the controller with the picture of the piece already there, not
        // the chosen one; an empty slot is filled directly.
        if (m_recipePanelView.GetPlacedItem() is { } placed)
            m_viewController.OnAssignFurnitureClicked(placed.Image, m_currentFurnitureSlotId);
        else
            PlaceFurniture();
    }

    public void PlaceFurniture()
    {
        if (m_currentSelectedItem?.GetFurnitureItem() is not { } chosen)
            return;
        // On refusal the panel stays open and the selection is kept, so the player remains in the
        // inventory.
        if (!m_viewController.PlaceFurniture(chosen, m_currentFurnitureSlot))
            return;
        HideRecipePanel();
        m_viewController.GoToRoomFromInventory(m_currentFloor);
    }

    public bool OnCraftFurnitureClicked(HomeDesignEvent.Furniture furniture) =>
        m_viewController.CraftFurniture(furniture);

    public void OnBackButtonPressed()
    {
        if (m_recipePanelView.Node.Active)
            HideRecipePanel();
        m_currentSelectedItem = null;
        m_viewController.GoToRoomFromInventory(m_currentFloor);
    }

    public void OnTradingClicked() => m_viewController.OnTradingClicked(m_currentFloor);

    public void RefreshTitle() =>
        m_viewController.SetTitleText(
            m_pageManager.GetCurrentPageIndex() switch
            {
                0 => "High Value Furniture",
                1 => "Medium Value Furniture",
                _ => "Low Value Furniture",
            }
        );

    public void RefreshIngredientList()
    {
        m_ingredientInventoryView.Refresh();
        foreach (var item in m_inventoryItems)
        {
            // The selected tile is left out because repainting it would erase its highlight; it
            // gets its colours when it is unselected.
            if (item != m_currentSelectedItem)
                item.SetCanBeCraftedVisuals();
        }
        // An open panel must follow the new stock too, since its craft button depends on the
        // ingredients.
        if (m_recipePanelView.Node.Active)
            m_recipePanelView.RefreshButtonsState();
    }

    public bool IsVisible() => m_currentState == ViewState.Visible;

    public HomeDesignEvent.Furniture? GetFurnitureForSlot(int slot) => m_viewController.GetFurnitureForSlot(slot);

    public HomeDesignEvent.Ingredient? GetIngredient(RDHomeDesignData.IngredientID id) =>
        m_viewController.GetIngredient(id);

    public int GetRemainingRequestSlots() => m_viewController.GetRemainingRequestSlots();

    private void SetupTiles(int page)
    {
        for (var i = 0; i < m_inventoryItems.Count; i++)
        {
            // Maps a tile to its place in the sorted list: tile 4 on page 1 is 4 + 15 * 1 = 19.
            var index = i + TilesPerPage * page;
            if (index < m_furniture.Count)
                m_inventoryItems[i].Setup(this, m_furniture[index]);
        }
    }
}
