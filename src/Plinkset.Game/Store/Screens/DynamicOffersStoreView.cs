namespace Plinkset.Game.Store.Screens;

/// <summary>The sales tab: every offer set for sale in the store, soonest ending first, one step of the arrows a sale.</summary>
public sealed class DynamicOffersStoreView : BaseStorePanelView
{
    private const float ArrowRoom = 64;

    private readonly List<DynamicOfferStoreItemView> m_ActiveStoreItems = [];
    private List<DynamicOfferSet> m_dynamicOfferSets = [];
    private ScrollView m_ScrollRect = null!;
    private PXUIButton m_LeftArrowButton = null!;
    private PXUIButton m_RightArrowButton = null!;
    private Arranger m_ContentLayoutGroup = null!;
    private float m_AutoScrollDuration = 0.25f;
    private int m_AutoScrollIndex;
    private int m_AutoScrollFrameDelay;

    private Group m_CanvasGroup => Node.GetOrAdd<Group>();

    public IReadOnlyList<DynamicOfferStoreItemView> Sales => m_ActiveStoreItems;

    public static Node Build()
    {
        var view = new DynamicOffersStoreView
        {
            StartPosition = new(0, -40),
            HidePosition = new(0, -40),
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.15f,
        };
        var scroll = new ScrollView(
            Ui.Row(Space.Large).Padded(new Insets(Space.Large, Space.Medium, Space.Large, Space.Medium)).Named("Sales"),
            ScrollAxis.Horizontal
        );
        view.m_ScrollRect = scroll;
        view.m_ContentLayoutGroup = scroll.Content.Get<Arranger>()!;
        scroll.Scrolled += view.OnScrollRectValueChanged;
        return Ui.Page(
                ScrollView.Around(scroll).Fill(new Insets(ArrowRoom, 0, ArrowRoom, 0)),
                Kit.ScrollArrow(false, view.LeftArrowPressed).Into(out view.m_LeftArrowButton),
                Kit.ScrollArrow(true, view.RightArrowPressed).Into(out view.m_RightArrowButton)
            )
            .With(view);
    }

    // Its sales are windows of their own, not store items.
    public override IReadOnlyList<UpdatedStoreItemView> Items() => [];

    public override void ClearItems()
    {
        for (var index = m_ActiveStoreItems.Count - 1; index >= 0; index--)
            m_ActiveStoreItems[index].Node.Destroy();
        m_ActiveStoreItems.Clear();
    }

    public override void RefreshStoreItems(bool fromPurchase)
    {
        ClearItems();
        m_dynamicOfferSets = m_game.m_offerSets.GetOfferSetsForStore();
        if (m_dynamicOfferSets.Count == 0)
        {
            Log.Error("No active offers for the store");
            return;
        }
        foreach (var offerSet in m_dynamicOfferSets.OrderBy(set => set.End()))
        {
            var node = DynamicOfferStoreItemView.Build();
            m_ScrollRect.Content.AddChild(node);
            var item = node.Get<DynamicOfferStoreItemView>()!;
            item.Setup(this, offerSet);
            m_ActiveStoreItems.Add(item);
        }
        m_AutoScrollIndex = 0;
        // The row is laid out in the next frames; then it glides to its first sale.
        m_AutoScrollFrameDelay = 2;
        RefreshArrows();
    }

    protected override void OnLateUpdate()
    {
        if (m_ActiveStoreItems.Find(item => item.Node.Active) is not { } first)
            return;
        // The first sale can stand in the middle only with that much room before it; a lone sale has it after too.
        var padding = m_ContentLayoutGroup.Padding;
        var left = MathF.Max(Space.Large, (m_ScrollRect.Node.Rect.Width - first.Node.Rect.Width) / 2);
        var right = m_dynamicOfferSets.Count == 1 ? left : 0;
        if (MathF.Abs(padding.Left - left) > 0.5f || MathF.Abs(padding.Right - right) > 0.5f)
            m_ContentLayoutGroup.Padding = padding with { Left = left, Right = right };
        if (m_AutoScrollFrameDelay > 0 && --m_AutoScrollFrameDelay == 0)
            AutoScrollToX(GetScrollPositionForItemIndex(0));
    }

    public void LeftArrowPressed() => ScrollToIndex(GetItemIndexForScrollPosition() - 1);

    public void RightArrowPressed() => ScrollToIndex(GetItemIndexForScrollPosition() + 1);

    /// <summary>The sale nearest to where the row is scrolled; of two as near, the later.</summary>
    public int GetItemIndexForScrollPosition()
    {
        var shown = m_ActiveStoreItems.FindAll(item => item.Node.Active);
        var index = 0;
        for (var next = 1; next < shown.Count; next++)
        {
            if (Distance(next) > Distance(index))
                break;
            index = next;
        }
        return index;
    }

    private float Distance(int index) => MathF.Abs(GetScrollPositionForItemIndex(index) - m_ScrollRect.Offset);

    /// <summary>Where the row shows the sale at that place among the shown ones; its start past them.</summary>
    public float GetScrollPositionForItemIndex(int index) =>
        m_ActiveStoreItems.FindAll(item => item.Node.Active) is var shown && index >= 0 && index < shown.Count
            ? m_ScrollRect.OffsetOf(shown[index].Node)
            : 0;

    public void OnScrollRectValueChanged() => RefreshArrows();

    /// <summary>The completion of every sale on the tab; the tab goes once nothing is left to sell.</summary>
    public void OnPurchase(bool success)
    {
        if (!success)
            return;
        OnPurchase();
        UpdateLoyaltyCard();
        // Selling the last sale is no fault, so the empty tab is not rebuilt only to complain.
        if (m_game.m_offerSets.GetOfferSetsForStore().Count == 0)
        {
            ClearItems();
            RemoveStoreTab(TabbedStoreView.LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE);
            return;
        }
        RefreshStoreItems(false);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        RefreshArrows();
    }

    private void ScrollToIndex(int index)
    {
        var shown = m_ActiveStoreItems.FindAll(item => item.Node.Active);
        if (shown.Count == 0 || !Node.Active)
            return;
        m_AutoScrollIndex = Math.Clamp(index, 0, shown.Count - 1);
        AutoScrollToX(GetScrollPositionForItemIndex(m_AutoScrollIndex));
        RefreshArrows();
    }

    // Nothing on the tab answers while the row moves, so that the step lands where the arrow meant.
    private void AutoScrollToX(float offset)
    {
        m_CanvasGroup.Interactable = false;
        TovanAnim
            .Get()
            .AnimateFloat(
                m_ScrollRect.Offset,
                offset,
                m_AutoScrollDuration,
                value => m_ScrollRect.JumpTo(value),
                () =>
                {
                    m_ScrollRect.JumpTo(offset);
                    RefreshArrows();
                    m_CanvasGroup.Interactable = true;
                },
                curveType: TovanAnimEaseType.EaseInOutBack
            );
    }

    public bool CanScrollBackward() => m_ScrollRect.Offset > EndSlack;

    public bool CanScrollForward() => m_ScrollRect.Offset < m_ScrollRect.MaxOffset - EndSlack;

    private float EndSlack => m_ScrollRect.Content.Rect.Width * 0.02f;

    private void RefreshArrows()
    {
        m_LeftArrowButton.SetInteractiveState(CanScrollBackward());
        m_RightArrowButton.SetInteractiveState(CanScrollForward());
    }
}
