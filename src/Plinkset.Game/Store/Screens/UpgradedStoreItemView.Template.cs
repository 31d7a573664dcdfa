/*
 * Builds the pack card in two sizes from one layout: 200 by 330 for the row and 260 by 380 for the
 * featured slot. The private Build creates the view, fills its fields while the tree is put
 * together and attaches the view to the outer box, leaving the contents for Initialize. The card
 * sits in an inner container, which is the part that AnimateEntry moves, so the outer box keeps
 * its place in the row during the slide.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

public sealed partial class UpgradedStoreItemView
{
    public const float Width = 200;
    public const float FeaturedWidth = 260;

    private Node m_container = null!;
    private PXUIButton m_purchaseButton = null!;
    private ImageShineEffect? m_shineEffect;
    private Node m_itemIconContainer = null!;
    private PXDynamicImage m_itemIcon = null!;
    /// <summary>
    /// Holds the main reward together with the bonus list. Initialize shows either this or
    /// m_singleItemVis, never both.
    /// </summary>
    private Node m_defaultItemVisContainer = null!;
    private ItemVis m_defaultItemVis = null!;
    private ItemVis m_singleItemVis = null!;
    /// <summary>
    /// A two-column grid on the featured card and a scrolling column on the regular one; Initialize
    /// adds its rows to either in the same way.
    /// </summary>
    private Node m_bonusItemVisContainer = null!;
    private PXText m_priceLabel = null!;

    public static Node Build() => Build(Width, 330, featured: false);

    /// <summary>The larger slot that the best-value pack takes beside the row.</summary>
    public static Node BuildFeatured() => Build(FeaturedWidth, 380, featured: true);

    private static Node Build(float width, float height, bool featured)
    {
        var view = new UpgradedStoreItemView();
        // Inner sizes follow from the width: the icon is 110 on a regular card (200 × 0.55) and
        // 117 on the featured one (260 × 0.45), and the buy button is 170 or 230 wide.
        var card = Ui.Column(
                Space.Tiny,
                Ui.Layers(
                        Kit.Sunburst(width, Palette.GoldTop.WithAlpha(0.25f)),
                        Kit.Icon(size: width * (featured ? 0.45f : 0.55f)).Bobbing(3).Into(out view.m_itemIcon)
                    )
                    .Into(out view.m_itemIconContainer),
                ItemVis.Build(width * 0.3f).Hidden().Into(out view.m_singleItemVis),
                Ui.Column(
                        Space.Tiny,
                        ItemVis.BuildInline(26).Into(out view.m_defaultItemVis),
                        // The best-value pack carries the most bonuses: two to a row, all of them show at once.
                        featured
                            ? Ui.Grid(2, Space.Small).Into(out view.m_bonusItemVisContainer)
                            : Kit.Scroller(Ui.Column(Space.Tiny).Into(out view.m_bonusItemVisContainer)).High(64)
                    )
                    .Into(out view.m_defaultItemVisContainer),
                Ui.Spacer(),
                Kit.Button("", ButtonColor.Green, view.OnItemClicked, height: 48)
                    .Wide(width - 30)
                    .Named("Buy")
                    .Into(out view.m_purchaseButton),
                Kit.Caption().Into(out view.m_priceLabel)
            )
            .Padded(new Insets(Space.Medium, featured ? 56 : Space.Medium, Space.Medium, Space.Small))
            .Fill()
            .OnSurface((featured ? Looks.GoldFrame : Looks.Card) with { Radius = 22 });
        view.m_shineEffect = card.GetOrAdd<ImageShineEffect>();
        // The ribbon is a sibling of the card, so it lies over the frame yet moves with it; a
        // regular pack passes null in its place.
        var container = Ui.Layers(
                card,
                featured ? Kit.Ribbon("PX#Best Value!", ButtonColor.Amber).Wide(width - 8).At(Anchor.Top, 0, 16) : null
            )
            .Fill()
            .Into(out view.m_container);
        return Ui.Box(width, height, container).Named(featured ? "FeaturedPack" : "Pack").With(view);
    }
}
