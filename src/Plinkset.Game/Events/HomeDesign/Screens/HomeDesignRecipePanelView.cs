/*
 * Shows the recipe of the piece chosen in the inventory and offers to craft or place it.
 * Initialize supplies the parent view, and Setup then captures the chosen piece and the one
 * already in the slot; both button states are worked out from that pair. Presses go up to the
 * inventory view, and after a successful craft the panel has the grid and stock redrawn before its
 * own figures.
 */
using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>A chosen piece: what it takes to craft, how many are owned, and whether it may go in the slot.</summary>
public sealed class HomeDesignRecipePanelView : CasualViewItem
{
    private readonly List<HomeDesignIngredientViewItem> m_ingredients = [];
    private PXText m_itemValue = null!;
    private PXText m_ownedItemQuantity = null!;
    private PXDynamicImage m_inventoryItemImage = null!;
    private PXUIButton m_craftButton = null!;
    private PXUIButton m_assignButton = null!;
    private HomeDesignInventoryView m_parentView = null!;
    private HomeDesignEvent.Furniture? m_selectedItem;
    private HomeDesignEvent.Furniture? m_placedItem;
    private bool m_isInitialized;

    public static Node Build()
    {
        var view = new HomeDesignRecipePanelView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.15f };
        var ingredients = Ui.Row(Space.Medium);
        for (var i = 0; i < HomeDesignEvent.MAX_INGREDIENTS_PER_RECIPE; i++)
        {
            ingredients.AddChild(HomeDesignIngredientViewItem.Build(out var item, 52));
            view.m_ingredients.Add(item);
        }
        return Kit.Window(
                "PX#Recipe",
                view.OnCloseClicked,
                Ui.Row(
                    Space.Large,
                    Kit.Icon("", 120).Into(out view.m_inventoryItemImage),
                    Ui.Column(
                        Space.Small,
                        Kit.Number("", 34).Into(out view.m_itemValue),
                        Ui.Row(
                            Space.Tiny,
                            Kit.Heading("PX#Owned", 20),
                            Kit.Number("", 26).Into(out view.m_ownedItemQuantity)
                        )
                    )
                ),
                ingredients.Padded(Space.Medium, Space.Small).OnSurface(Looks.Well),
                Ui.Row(
                    Space.Large,
                    Kit.Button("PX#Craft", ButtonColor.Green, view.OnCraftFurnitureClicked, "icon/hammer-and-wrench")
                        .Named("Craft")
                        .Into(out view.m_craftButton),
                    Kit.Button("PX#Place", ButtonColor.Green, view.OnAssignFurnitureClicked, "icon/couch-and-lamp")
                        .Named("Place")
                        .Into(out view.m_assignButton)
                )
            )
            .Named("RecipePanel")
            .With(view);
    }

    /// <summary>
    /// Called on each opening of the inventory. The base part runs only the first time, but the
    /// parent is taken each time; a parent of another type, or null, leaves the earlier one in
    /// place.
    /// </summary>
    public override void Initialize(CasualViewBase? parentView)
    {
        if (!m_isInitialized)
        {
            base.Initialize(parentView);
            m_isInitialized = true;
        }
        if (parentView is HomeDesignInventoryView inventory)
            m_parentView = inventory;
    }

    public void Setup(HomeDesignInventoryItem inventoryItem, int furnitureSlot)
    {
        m_selectedItem = inventoryItem.GetFurnitureItem();
        // Read once here and kept, so the place button and the parent's choice between placing and
        // replacing rest on the same piece.
        m_placedItem = m_parentView.GetFurnitureForSlot(furnitureSlot);
        // Without a piece the panel keeps its former contents, and the craft handler does nothing.
        if (m_selectedItem is not { } selected)
            return;
        m_inventoryItemImage.SetBaseSprite(selected.Image);
        RefreshOwned();
        // One sign more than the quality, parted by spaces: quality 1 gives "$ $".
        m_itemValue.SetText(string.Join(" ", Enumerable.Repeat("$", (int)selected.Quality + 1)), false);
        var components = selected.GetRecipeComponents();
        for (var i = 0; i < m_ingredients.Count; i++)
        {
            if (i < components.Count)
            {
                // The number is what the recipe requires, not what the player owns.
                m_ingredients[i]
                    .Setup(m_parentView.GetIngredient(components[i].ingredientID), components[i].requiredQuantity);
                m_ingredients[i].Show();
            }
            else
                m_ingredients[i].Hide();
        }
        RefreshButtonsState();
    }

    /// <summary>
    /// Also called by the parent when the ingredient stock changes while the panel is open.
    /// </summary>
    public void RefreshButtonsState()
    {
        if (m_selectedItem is not { } selected)
            return;
        m_craftButton.SetState(selected.CanBeCrafted(), PXButtonColors.Green);
        // At least one must be owned, and an occupied slot accepts neither a lower quality nor the
        // same piece again. Over a placed quality 2, a quality 1 piece is refused and a different
        // quality 2 piece is allowed; an empty slot asks only for ownership.
        var canAssign =
            selected.GetQuantity() > 0
            && !(m_placedItem is { } placed && (selected.Quality < placed.Quality || selected == placed));
        m_assignButton.SetState(canAssign, PXButtonColors.Green);
    }

    public void OnCraftFurnitureClicked()
    {
        // The craft itself happens inside this condition, and a refusal leaves the display
        // untouched.
        if (m_selectedItem is not { } selected || !m_parentView.OnCraftFurnitureClicked(selected))
            return;
        // False keeps the tile selected, since the panel is still working on its piece. The tiles
        // are redrawn first, then the stock and the remaining craftable looks.
        m_parentView.RefreshFurnitureList(false);
        m_parentView.RefreshIngredientList();
        // Crafting changes the owned count, which may also make the piece placeable, so both are
        // brought up to date.
        RefreshOwned();
        RefreshButtonsState();
    }

    public void OnAssignFurnitureClicked() => m_parentView.OnAssignFurnitureClicked();

    public void OnCloseClicked() => m_parentView.HideRecipePanel();

    public HomeDesignEvent.Furniture? GetPlacedItem() => m_placedItem;

    private void RefreshOwned() =>
        m_ownedItemQuantity.SetText(
            string.Format(CultureInfo.InvariantCulture, "x {0}", m_selectedItem?.GetQuantity() ?? 0),
            false
        );
}
