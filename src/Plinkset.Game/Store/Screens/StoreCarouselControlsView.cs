namespace Plinkset.Game.Store.Screens;

/// <summary>The arrows beside a scrolling store panel, each lit only while there is more to see that way.</summary>
public sealed class StoreCarouselControlsView : CasualViewItem
{
    private PXUIButton m_LeftNavigationButton = null!;
    private PXUIButton m_RightNavigationButton = null!;
    private ScrollableStorePanelView? m_ScrollableParentView;

    public static Node Build()
    {
        var view = new StoreCarouselControlsView { ShowAnimationDuration = 0.15f, HideAnimationDuration = 0.1f };
        return Ui.Page(
                Kit.ScrollArrow(false, view.OnLeftButtonPressed).Into(out view.m_LeftNavigationButton),
                Kit.ScrollArrow(true, view.OnRightButtonPressed).Into(out view.m_RightNavigationButton)
            )
            .With(view);
    }

    public void Initialize(ScrollableStorePanelView parentView)
    {
        m_ScrollableParentView = parentView;
        Initialize((CasualViewBase?)null);
    }

    public void RefreshCarouselControls()
    {
        if (m_ScrollableParentView is null)
            return;
        // Greyed, not merely dimmed, so that an arrow with nothing beyond it plainly cannot be tapped.
        m_LeftNavigationButton.SetInteractiveState(m_ScrollableParentView.CanScrollBackward());
        m_RightNavigationButton.SetInteractiveState(m_ScrollableParentView.CanScrollForward());
    }

    public void OnLeftButtonPressed() => m_ScrollableParentView?.ScrollLeft();

    public void OnRightButtonPressed() => m_ScrollableParentView?.ScrollRight();

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        RefreshCarouselControls();
    }
}
