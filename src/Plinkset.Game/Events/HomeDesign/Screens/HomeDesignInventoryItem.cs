/*
 * Draws one piece of furniture in the inventory grid and reports presses on it. Setup binds the
 * tile to a piece and is called again whenever the page or the list changes, so a tile does not
 * belong to one piece for good. The tile only paints its highlight; which tile is selected is
 * remembered by the parent view, which calls back to select or unselect it.
 */
using System.Globalization;

namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>One tile of the furniture grid: dimmed while its recipe cannot be crafted.</summary>
public sealed class HomeDesignInventoryItem : Behaviour
{
    private readonly Color m_defaultBackgroundColor = new(1, 0.9803f, 0.7215f, 1);
    private readonly Color m_selectedBackgroundColor = new(0.9764f, 0.9882f, 0, 1);
    private readonly Color m_semiTransparentBackgroundColor = new(1, 0.9803f, 0.7215f, 0.65f);
    private readonly Color m_opaqueImageColor = new(1, 1, 1, 1);
    private readonly Color m_semiTransparentImageColor = new(1, 1, 1, 0.65f);

    private Solid m_background = null!;
    private PXDynamicImage m_itemImage = null!;
    private PXText m_itemValue = null!;
    private PXText m_itemQuantity = null!;
    private HomeDesignInventoryView m_parentView = null!;
    private HomeDesignEvent.Furniture? m_furniture;

    public static Node Build(out HomeDesignInventoryItem item)
    {
        var view = item = new HomeDesignInventoryItem();
        var face = Ui.Box(
            104,
            104,
            Ui.Of(view.m_background = new Solid()).Fill().Floating(),
            Kit.Icon("", 66).Into(out view.m_itemImage).At(Anchor.Center, 0, 4),
            Kit.Number("", 20).Into(out view.m_itemValue).At(Anchor.TopLeft, 6, -4),
            Kit.Number("", 19).Into(out view.m_itemQuantity).At(Anchor.BottomRight, -6, 2)
        );
        return Kit.Pressable(face.Clipped().OnSurface(Looks.Cell), view.OnFurnitureSelected).Named("Tile").With(view);
    }

    public void Setup(HomeDesignInventoryView parentView, HomeDesignEvent.Furniture furniture)
    {
        m_parentView = parentView;
        m_furniture = furniture;
        m_background.Color = m_defaultBackgroundColor;
        m_itemImage.SetBaseSprite(furniture.Image);
        // Quality counts from zero and the format adds one dollar sign of its own: quality 0 gives
        // "$" and quality 2 gives "$$$".
        m_itemValue.SetText(
            string.Format(CultureInfo.InvariantCulture, "${0}", new string('$', (int)furniture.Quality)),
            false
        );
        m_itemQuantity.SetText(string.Format(CultureInfo.InvariantCulture, "x{0}", furniture.GetQuantity()), false);
        Node.Name = "Tile" + furniture.Number.ToString(CultureInfo.InvariantCulture);
        // Comes last because it reads the piece stored above and settles the final colours.
        SetCanBeCraftedVisuals();
    }

    public void SetCanBeCraftedVisuals()
    {
        // A tile with no piece yet counts as not craftable and is dimmed.
        var craftable = m_furniture?.CanBeCrafted() == true;
        m_itemImage.image!.Color = craftable ? m_opaqueImageColor : m_semiTransparentImageColor;
        m_background.Color = craftable ? m_defaultBackgroundColor : m_semiTransparentBackgroundColor;
    }

    public void OnFurnitureSelected()
    {
        if (m_furniture is null)
            return;
        // Highlights at once; the parent then unselects the previous tile, or returns early if
        // this one is already selected.
        m_background.Color = m_selectedBackgroundColor;
        m_parentView.OnFurnitureSelected(this);
    }

    public void SelectInventoryItem() => m_background.Color = m_selectedBackgroundColor;

    /// <summary>
    /// Works the colours out afresh instead of restoring saved ones, so a tile whose recipe became
    /// craftable or uncraftable while selected comes back with the right look.
    /// </summary>
    public void UnselectInventoryItem() => SetCanBeCraftedVisuals();

    public HomeDesignEvent.Furniture? GetFurnitureItem() => m_furniture;
}
