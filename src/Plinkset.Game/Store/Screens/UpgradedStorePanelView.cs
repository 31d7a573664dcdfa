/*
 * Fills one store panel with purchase cards and runs its entry slide, scrolling and arrow buttons.
 * Setup supplies the offers, then RefreshStoreItems must rebuild the cards before the panel is
 * shown, because it sets the flag that OnShowStart reads to slide them in. The same refresh starts
 * a short countdown that OnLateUpdate works off, so scrolling and arrows are settled only after
 * the new row has been through layout. The fade group's Interactable flag is shared by the entry
 * slide and the automatic scroll: both shut input and give it back when their last animation ends.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>A panel of the upgraded store: the best-value pack large in its own slot beside a row of the others.</summary>
public sealed partial class UpgradedStorePanelView : CasualViewFadeItem
{
    private const float AUTO_SCROLL_DURATION = 0.5f;
    private const float ANIMATED_ENTRY_INTERVAL = 0.1f;
    private const float ANIMATED_ENTRY_DURATION = 0.75f;
    private const float m_animatedEntryOffsetX = -600;

    private readonly List<UpgradedStoreItemView> m_regularItemViews = [];
    private UpgradedStoreView? m_parentController;
    private StoreSceneController? m_storeSceneController;
    private Plinkset m_game = null!;
    private CasualStoreOfferSet? m_offerSet;
    /// <summary>
    /// Counts the featured card as well as the row, so a panel holding only a featured pack is not
    /// treated as empty.
    /// </summary>
    private int m_totalItemCount;
    private bool m_animateEntry;
    /// <summary>
    /// Lets only the first finished layout jump to the start; later refreshes do not reset the
    /// scroll position.
    /// </summary>
    private bool m_firstLoad = true;
    /// <summary>
    /// Late updates left before the scroll position and arrows are settled; zero means nothing is
    /// waiting.
    /// </summary>
    private int m_layoutPending;

    public IReadOnlyList<UpgradedStoreItemView> RegularItems => m_regularItemViews;
    /// <summary>
    /// The featured view is reused rather than rebuilt, so its node being active is what marks the
    /// slot as filled.
    /// </summary>
    public UpgradedStoreItemView? FeaturedItem => m_featuredItemView.Node.Active ? m_featuredItemView : null;

    public void Setup(
        Plinkset game,
        CasualStoreOfferSet offerSet,
        UpgradedStoreView parentController,
        StoreSceneController? storeSceneController
    ) =>
        (m_game, m_offerSet, m_parentController, m_storeSceneController) = (
            game,
            offerSet,
            parentController,
            storeSceneController
        );

    /// <summary>
    /// Does nothing before Setup has supplied an offer set. An offer set without usable items still
    /// clears the panel, but starts neither an entry slide nor a layout countdown.
    /// </summary>
    public void RefreshStoreItems(bool animateEntry)
    {
        if (m_offerSet is null)
            return;
        m_scrollRect.Content.Active = true;
        m_offerSet.RefreshStoreEvents();
        ClearItems();
        CreateItemViews();
        m_parentController?.RefreshVipLevel();
        if (m_totalItemCount == 0)
            return;
        m_animateEntry = animateEntry;
        // Input stays shut until OnShowStart finishes the slide, so a refresh with animateEntry
        // must be followed by a show.
        if (animateEntry)
            m_FadeGroup.Interactable = false;
        // The first card is switched off here and on again in OnLateUpdate, which changes the row
        // once more after it was built.
        if (m_regularItemViews.Count > 0)
            m_regularItemViews[0].Node.Active = false;
        // With 2, the first late update brings the count to 1 and wakes the first card; the second
        // brings it to 0 and settles the scrolling.
        m_layoutPending = 2;
    }

    public void ClearItems()
    {
        for (var index = m_regularItemViews.Count - 1; index >= 0; index--)
            m_regularItemViews[index].Node.Destroy();
        m_regularItemViews.Clear();
        m_featuredItemView.DepopulateBonusItems();
        // Besides hiding the old pack, this frees the slot: CreateItemViews takes an active node
        // to mean that a featured pack is already placed.
        m_featuredItemView.Node.Active = false;
        m_totalItemCount = 0;
    }

    /// <summary>
    /// Appends to the current row, so ClearItems has to run first or cards would double. It also
    /// needs the offer set to be present, which RefreshStoreItems checks.
    /// </summary>
    public void CreateItemViews()
    {
        foreach (var offerSet in m_offerSet!.m_offerSets)
        foreach (var cost in offerSet.GetAvailableCosts())
        {
            if (offerSet.GetStoreItem(cost) is not { } item || item.GetRewards().Count == 0)
                continue;
            m_totalItemCount++;
            // The first best-value item takes the large slot; any further one falls through and
            // becomes an ordinary card.
            if (item.m_bestValueIAP && !m_featuredItemView.Node.Active)
            {
                m_featuredItemView.Initialize(m_game, offerSet, item, this);
                m_featuredItemView.Node.Active = true;
                continue;
            }
            var node = UpgradedStoreItemView.Build();
            m_scrollRect.Content.AddChild(node);
            var view = node.Get<UpgradedStoreItemView>()!;
            view.Initialize(m_game, offerSet, item, this);
            m_regularItemViews.Add(view);
        }
        // Without a featured pack the row takes the whole panel.
        m_carousel.Fill(
            m_featuredItemView.Node.Active
                ? new Insets(UpgradedStoreItemView.FeaturedWidth + Space.Large + ArrowRoom, 0, ArrowRoom, 0)
                : new Insets(ArrowRoom, 0, ArrowRoom, 0)
        );
    }

    public void UpdateLoyaltyCard() => m_parentController?.UpdateLoyaltyCard();

    public void OnPurchase() => m_storeSceneController?.OnStorePurchase();

    public void ScrollLeft() => AutoScrollToNormalizedX(0);

    public void ScrollRight() => AutoScrollToNormalizedX(1);

    public void OnScrollRectValueChanged() => RefreshCarouselControls();

    /// <summary>
    /// The one percent margin keeps a tiny rounding remainder at the end from leaving the arrow
    /// visible; content that fits entirely has no offset and no arrows.
    /// </summary>
    public bool CanScrollForward() => m_scrollRect.MaxOffset > 0 && m_scrollRect.Fraction < 0.99f;

    public bool CanScrollBackward() => m_scrollRect.MaxOffset > 0 && m_scrollRect.Fraction > 0.01f;

    protected override void OnShowStart(Action? onShowComplete)
    {
        base.OnShowStart(onShowComplete);
        if (!m_animateEntry)
            return;
        m_animateEntry = false;
        var (spacing, leftPadding) = (Space.Large, Space.Large);
        var delay = 0f;
        // Runs from the last card to the first, so with four cards the delays are 0, 0.1, 0.2 and
        // 0.3 seconds and the first card ends last, at 1.05 seconds. That is why its callback
        // reopens input.
        for (var index = m_regularItemViews.Count - 1; index >= 0; index--)
        {
            var item = m_regularItemViews[index];
            var start = new Vector2(
                m_animatedEntryOffsetX - leftPadding - (UpgradedStoreItemView.Width + spacing) * index,
                0
            );
            item.AnimateEntry(
                start,
                ANIMATED_ENTRY_DURATION,
                delay,
                index == 0 ? () => m_FadeGroup.Interactable = true : null
            );
            delay += ANIMATED_ENTRY_INTERVAL;
        }
        // A panel with only a featured pack has no card animation to reopen input, so it happens
        // here.
        if (m_regularItemViews.Count == 0)
            m_FadeGroup.Interactable = true;
    }

    protected override void OnLateUpdate()
    {
        if (m_layoutPending <= 0)
            return;
        if (--m_layoutPending > 1)
            return;
        // Waking the card sets the count back to 1, which gives the row one more late update
        // before its scroll range is read.
        if (m_regularItemViews.Count > 0 && !m_regularItemViews[0].Node.Active)
        {
            m_regularItemViews[0].Node.Active = true;
            m_layoutPending = 1;
            return;
        }
        if (m_layoutPending > 0)
            return;
        if (m_firstLoad)
            m_scrollRect.JumpTo(0);
        m_firstLoad = false;
        RefreshCarouselControls();
    }

    private void AutoScrollToNormalizedX(float fraction)
    {
        m_FadeGroup.Interactable = false;
        var from = m_scrollRect.Fraction;
        TovanAnim
            .Get()
            .AnimateFloat(
                from,
                fraction,
                AUTO_SCROLL_DURATION,
                value => m_scrollRect.Fraction = value,
                () =>
                {
                    // Writes the exact target, so the arrows are judged from the true end and not
                    // from the last animated step.
                    m_scrollRect.Fraction = fraction;
                    RefreshCarouselControls();
                    m_FadeGroup.Interactable = true;
                },
                curveType: TovanAnimEaseType.EaseOutQuad
            );
    }

    private void RefreshCarouselControls()
    {
        m_leftNavigationButton.Node.Active = CanScrollBackward();
        m_rightNavigationButton.Node.Active = CanScrollForward();
    }
}
