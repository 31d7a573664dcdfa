/*
 * Builds the panel's horizontal scroll view and its carousel controls, and sets the template from
 * which RefreshStoreItems makes each item view.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class ScrollableStorePanelView
{
    /// <summary>
    /// Width kept free on both the left and the right of the scroll view.
    /// </summary>
    private const float ArrowRoom = 64;

    private Func<Node> m_storeItemViewTemplate = null!;
    private ScrollView m_ScrollRect = null!;
    private StoreCarouselControlsView m_CarouselControlsView = null!;

    public static Node Build()
    {
        var view = new ScrollableStorePanelView
        {
            StartPosition = new(0, -40),
            HidePosition = new(0, -40),
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.15f,
            m_storeItemViewTemplate = DefaultStoreItemView.Build,
        };
        var scroll = new ScrollView(
            Ui.Row(Space.Large).Padded(new Insets(Space.Large, 30, Space.Large, Space.Tiny)).Named("Items"),
            ScrollAxis.Horizontal
        );
        view.m_ScrollRect = scroll;
        // The handler uses m_CarouselControlsView, which is set only in the return below, so
        // nothing may scroll before Build ends.
        scroll.Scrolled += view.OnScrollRectValueChanged;
        return Ui.Page(
                ScrollView.Around(scroll).Fill(new Insets(ArrowRoom, 0, ArrowRoom, 0)),
                StoreCarouselControlsView.Build().Into(out view.m_CarouselControlsView)
            )
            .With(view);
    }
}
