/*
 * Builds and fills one tile of the redesigned offer window. Unlike the standard tile, Build takes
 * the item and calls Initialize itself, so the node it returns is ready to be added to a row. The
 * highlighted flag steers both steps: the size, glow and frame in Build, and the badge wording in
 * Initialize.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>A tile of the redesigned window; the item set apart is larger and tells the quantity it started from.</summary>
public sealed class StandardProductViewRedux : Behaviour
{
    private ItemVis m_itemVis = null!;
    private PXText m_name = null!;
    private Node m_badge = null!;
    private PXText m_badgeText = null!;

    public static Node Build(PurchaseItem item, TovanImageCacher? cacher, bool isHighlighted)
    {
        var view = new StandardProductViewRedux();
        // Scales the box, glow, picture and name width together: a highlighted tile is 169 by 208
        // instead of 130 by 160. The offsets and corner radius stay the same.
        var size = isHighlighted ? 1.3f : 1;
        var node = Ui.Box(
                130 * size,
                160 * size,
                Kit.Sunburst(130 * size, Palette.GoldTop.WithAlpha(isHighlighted ? 0.45f : 0.25f)).Moved(0, 14),
                Ui.Column(
                        Space.None,
                        ItemVis.Build(68 * size).Into(out view.m_itemVis),
                        Kit.Caption().AtMostWide(120 * size).Into(out view.m_name)
                    )
                    .At(Anchor.Center, 0, -6),
                Kit.Chip("", ButtonColor.Red).Into(out view.m_badgeText).At(Anchor.Top, 0, 10).Into(out view.m_badge)
            )
            .OnSurface((isHighlighted ? Looks.GoldFrame : Looks.Card) with { Radius = 20 })
            .Named(isHighlighted ? "HighlightedItem" : "OfferItem")
            .With(view);
        // Has to follow the tree above, whose out arguments assign the widgets that Initialize
        // writes to.
        view.Initialize(item, cacher, isGenericBonus: false, isHighlighted);
        return node;
    }

    /// <param name="cacher">The window's picture cache; item pictures come from the item catalogue.</param>
    /// <param name="isGenericBonus">Shows the picture that stands for bonus items in place of the item's.</param>
    public void Initialize(PurchaseItem item, TovanImageCacher? cacher, bool isGenericBonus, bool isHighlighted)
    {
        var quantity = item.GetPurchaseScaledQuantity();
        m_itemVis.SetupRewardItemView(
            item.Reference,
            quantity,
            ItemVis.SpritePath.SmallImage,
            isActive: true,
            isNew: false,
            hideSingularQuantity: true
        );
        // Comes after the normal setup so that it replaces the picture and quantity just set; name
        // and badge below still come from the item.
        if (isGenericBonus)
            m_itemVis.InternalSetupRewardItemView(StandardProductView.GenericBonusImage, "", "");
        m_name.SetText(item.GetQuantityAdjustedDisplayName(), false);
        m_badge.Active = item.ShowsBadge();
        var badge = (item.BadgeTextTop() + " " + item.BadgeTextBottom()).Trim();
        // A base quantity of 500 with badge text "A B" reads "500 A B". Without a badge to show,
        // the text is left alone, as its node is hidden anyway.
        if (isHighlighted && item.ShowsBadge())
            badge = TextHelper.AddThousandsSeperators(item.m_baseQuantity) + " " + badge;
        m_badgeText.SetText(badge, false);
    }
}
