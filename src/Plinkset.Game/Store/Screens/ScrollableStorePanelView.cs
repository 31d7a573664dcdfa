namespace Plinkset.Game.Store.Screens;

/// <summary>A row of store items that scrolls by whole pages and starts at the item the player most likely wants.</summary>
public sealed partial class ScrollableStorePanelView : BaseStorePanelView
{
    private readonly List<UpdatedStoreItemView> m_ActiveStoreItems = [];
    private float m_AutoScrollDuration = 0.25f;
    private int m_ScrollInterval = 3;
    private int m_AutoScrollIndex = -1;
    private int m_AutoScrollFrameDelay;
    private int m_dirtyFirstItemFrameDelay;
    private bool m_autoScrollInstant;

    private const float ReturnDuration = 0.1f;

    // Nothing on the panel answers while it glides: neither the items nor the arrows nor a drag.
    private Group m_CanvasGroup => Node.GetOrAdd<Group>();

    public override IReadOnlyList<UpdatedStoreItemView> Items() => m_ActiveStoreItems;

    public float ScrollOffset => m_ScrollRect.Offset;

    /// <summary>The item that the row last scrolled to, and how many items one arrow press moves it by.</summary>
    public (int Index, int Page) AutoScroll => (m_AutoScrollIndex, m_ScrollInterval);

    public override void Initialize(CasualViewBase? parentView)
    {
        m_CarouselControlsView.Initialize(this);
        m_dirtyFirstItemFrameDelay = 0;
        base.Initialize(parentView);
    }

    public override void ClearItems()
    {
        for (var index = m_ActiveStoreItems.Count - 1; index >= 0; index--)
            m_ActiveStoreItems[index].Node.Destroy();
        m_ActiveStoreItems.Clear();
    }

    public override void RefreshStoreItems(bool fromPurchase)
    {
        if (m_offerSet is null)
            return;
        if (m_offerSet.AllowCoupons)
            m_parentController?.RefreshCoupon();
        else
            m_parentController?.HideCoupon();
        m_ScrollRect.Content.Active = true;
        m_offerSet.RefreshStoreEvents();
        ClearItems();
        foreach (var offerSet in m_offerSet.m_offerSets)
        foreach (var cost in offerSet.GetAvailableCosts())
        {
            if (offerSet.GetStoreItem(cost) is not { } item || item.GetRewards().Count == 0)
                continue;
            var node = m_storeItemViewTemplate();
            m_ScrollRect.Content.AddChild(node);
            var view = node.Get<UpdatedStoreItemView>()!;
            view.Initialize(m_game, item, this, m_offerSet.reference);
            m_ActiveStoreItems.Add(view);
        }
        if (m_ActiveStoreItems.Count > 0)
        {
            // The first item waits two frames, so that the row has its final size before the panel scrolls.
            m_ActiveStoreItems[0].Node.Active = false;
            m_dirtyFirstItemFrameDelay = 2;
        }
        RefreshVipLevel();
    }

    public override void ScrollToSpendTarget(bool instant) => AutoScrollToItemIndex(GetAutoScrollIndex(), instant);

    /// <summary>The most popular item's place among the first offer set's price points, or -1.</summary>
    public int GetAutoScrollIndex()
    {
        if (m_offerSet?.m_offerSets.FirstOrDefault() is not { } first)
            return -1;
        return first.GetAvailableCosts().FindIndex(cost => first.GetStoreItem(cost)?.m_mostPopularIAP == true);
    }

    public void ScrollLeft()
    {
        SetScrollInterval();
        AutoScrollBackward();
    }

    public void ScrollRight()
    {
        SetScrollInterval();
        AutoScrollForward();
    }

    public void OnScrollRectValueChanged() => m_CarouselControlsView.RefreshCarouselControls();

    public void AutoScrollToItemIndex(int index, bool instant)
    {
        if (!Node.Active || m_ActiveStoreItems.Count == 0 || !m_ActiveStoreItems[0].Node.Active)
        {
            (m_AutoScrollIndex, m_autoScrollInstant, m_AutoScrollFrameDelay) = (index, instant, 2);
            return;
        }
        m_AutoScrollIndex = Math.Clamp(index, 0, m_ActiveStoreItems.Count - 1);
        AutoScrollToX(GetScrollPositionForItemIndex(), instant);
    }

    /// <summary>Where the row shows the item it last scrolled to; its start when there is no such item.</summary>
    public float GetScrollPositionForItemIndex() =>
        m_AutoScrollIndex >= 0 && m_AutoScrollIndex < m_ActiveStoreItems.Count
            ? m_ScrollRect.OffsetOf(m_ActiveStoreItems[m_AutoScrollIndex].Node)
            : 0;

    public void AutoScrollToX(float offset, bool instant) =>
        AutoScrollToX(offset, instant ? 0.016f : m_AutoScrollDuration);

    private void AutoScrollToX(float offset, float duration)
    {
        m_CanvasGroup.Interactable = false;
        var from = m_ScrollRect.Offset;
        TovanAnim
            .Get()
            .AnimateFloat(
                from,
                offset,
                duration,
                value => m_ScrollRect.JumpTo(value),
                () =>
                {
                    m_ScrollRect.JumpTo(offset);
                    m_CarouselControlsView.RefreshCarouselControls();
                    m_CanvasGroup.Interactable = true;
                },
                curveType: TovanAnimEaseType.EaseInOutBack
            );
    }

    // An arrow goes dark within a fiftieth of the row's width of its end, so that a row stopped a hair short of it
    // offers no press that moves nothing.
    public bool CanScrollBackward() => m_ScrollRect.Offset > EndSlack;

    public bool CanScrollForward() => m_ScrollRect.Offset < m_ScrollRect.MaxOffset - EndSlack;

    private float EndSlack => m_ScrollRect.Content.Rect.Width * 0.02f;

    protected override void OnShowStart(Action? onShowComplete)
    {
        RefreshStoreItems(false);
        base.OnShowStart(onShowComplete);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        m_CarouselControlsView.Show();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        m_CarouselControlsView.Hide();
        base.OnHideStart(onHideComplete);
    }

    // Hidden, the row goes back to its start, so that it comes in from there the next time.
    protected override void OnHideFinished(Action? onHideComplete)
    {
        base.OnHideFinished(onHideComplete);
        AutoScrollToX(0, ReturnDuration);
    }

    protected override void OnLateUpdate()
    {
        if (m_AutoScrollFrameDelay > 0 && --m_AutoScrollFrameDelay == 0)
            AutoScrollToItemIndex(m_AutoScrollIndex, m_autoScrollInstant);
        if (m_dirtyFirstItemFrameDelay > 0 && --m_dirtyFirstItemFrameDelay == 0 && m_ActiveStoreItems.Count > 0)
        {
            m_ActiveStoreItems[0].Node.Active = true;
            ScrollToSpendTarget(true);
        }
    }

    private void SetScrollInterval()
    {
        var width = m_ActiveStoreItems.FirstOrDefault()?.Node.Rect.Width ?? 0;
        m_ScrollInterval = width > 0 ? Math.Max(1, (int)MathF.Floor(m_ScrollRect.Node.Rect.Width / width)) : 3;
    }

    private void AutoScrollForward()
    {
        var index = GetItemIndexForScrollPosition();
        AutoScrollToItemIndex(index + m_ScrollInterval, false);
    }

    private void AutoScrollBackward()
    {
        var index = GetItemIndexForScrollPosition();
        AutoScrollToItemIndex(index - m_ScrollInterval, false);
    }

    /// <summary>The item at the row's scrolled share of its items, never the first.</summary>
    private int GetItemIndexForScrollPosition()
    {
        var count = m_ActiveStoreItems.Count;
        var position = m_ScrollRect.MaxOffset > 0 ? m_ScrollRect.Offset / m_ScrollRect.MaxOffset : 0;
        return Math.Max(1, Math.Min((int)MathF.Floor(position / (1f / count)), count - 1));
    }
}
