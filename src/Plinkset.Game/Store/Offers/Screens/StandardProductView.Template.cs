/*
 * Builds the tile for one offer line and ties a new view to its node. The tile comes out blank:
 * the caller gets the view back from the node and calls Initialize to set picture, name and badge.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Offers.Screens;

public sealed partial class StandardProductView
{
    private ItemVis m_itemVis = null!;
    private PXText m_name = null!;
    private Node m_badge = null!;
    private PXText m_badgeText = null!;

    public static Node Build()
    {
        // Must exist before the tree, since the out arguments write into its fields; With attaches
        // it at the end.
        var view = new StandardProductView();
        return Ui.Box(
                150,
                176,
                Kit.Sunburst(150, Palette.GoldTop.WithAlpha(0.25f)).Moved(0, 16),
                Ui.Column(
                        Space.None,
                        ItemVis.Build(76).Into(out view.m_itemVis),
                        Kit.Caption().AtMostWide(136).Into(out view.m_name)
                    )
                    .At(Anchor.Center, 0, -6),
                Kit.Chip("", ButtonColor.Red).Into(out view.m_badgeText).At(Anchor.Top, 0, 10).Into(out view.m_badge)
            )
            .OnSurface(Looks.Card with { Radius = 20 })
            .Named("OfferItem")
            .With(view);
    }
}
