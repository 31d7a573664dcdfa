/*
 * Builds the upgraded store's panel: a featured pack at the left and a horizontally scrolling row
 * of packs between two arrow buttons. The view is created first, so that the scroll event and the
 * arrows can be bound to its methods, and it is attached to the finished page last. The featured
 * slot starts hidden, and the item row starts empty.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class UpgradedStorePanelView
{
    // The arrows stand in this margin beside the row, not over its packs.
    private const float ArrowRoom = 56;

    private UpgradedStoreItemView m_featuredItemView = null!;
    private ScrollView m_scrollRect = null!;
    /// <summary>
    /// Wraps the scroller and both arrows, so they keep their arrangement when this node is moved
    /// or resized.
    /// </summary>
    private Node m_carousel = null!;
    private PXUIButton m_leftNavigationButton = null!;
    private PXUIButton m_rightNavigationButton = null!;

    public static Node Build()
    {
        var view = new UpgradedStorePanelView { ShowAnimationDuration = 0.25f, HideAnimationDuration = 0.2f };
        // Made outside the tree because it is needed three times: for the field, for the event and
        // for the page.
        var scroll = new ScrollView(
            Ui.Row(Space.Large).Padded(new Insets(Space.Large, 30, Space.Large, Space.Tiny)).Named("Items"),
            ScrollAxis.Horizontal
        );
        view.m_scrollRect = scroll;
        scroll.Scrolled += view.OnScrollRectValueChanged;
        // The carousel is inset by 56 on both sides, and each arrow is offset outwards by half of
        // that, 28, which puts it in the margin beside the packs.
        return Ui.Page(
                UpgradedStoreItemView
                    .BuildFeatured()
                    .At(Anchor.Left, Space.Large, 0)
                    .Hidden()
                    .Into(out view.m_featuredItemView),
                Ui.Page(
                        ScrollView.Around(scroll),
                        Kit.IconButton(Signs.Left, ButtonColor.Blue, view.ScrollLeft, 46)
                            .On(Anchor.Left, -ArrowRoom / 2)
                            .Into(out view.m_leftNavigationButton),
                        Kit.IconButton(Signs.Right, ButtonColor.Blue, view.ScrollRight, 46)
                            .On(Anchor.Right, ArrowRoom / 2)
                            .Into(out view.m_rightNavigationButton)
                    )
                    .Fill(new Insets(ArrowRoom, 0, ArrowRoom, 0))
                    .Into(out view.m_carousel)
            )
            .With(view);
    }
}
