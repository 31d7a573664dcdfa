/*
 * Shows rewards as a horizontal row and pages through it when it is wider than the list.
 * SetRewards replaces the row at once through Rebuild, or, when animated, hides the old items and
 * runs Rebuild and ShowItems after their hide animation. Rebuild fills the scroll content and
 * m_items together, then LayOutScrollRect decides from the computed width whether the row scrolls.
 * New items start at zero scale; ShowItems brings them in after an animated change or once the
 * view's own show has finished. OnUpdate decides each frame whether the arrows are visible, and
 * their presses lead to Page.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>A row of rewards under a ribbon: centred when it fits, else scrolled by drag or by its arrows.</summary>
public sealed class PXRewardScrollRect : PXAnimatedViewItem
{
    private const float SCROLL_DISTANCE_PADDING_PRECENTAGE = 0.1f;
    private const float SCROLL_NAVIGATION_TOLERANCE = 5;
    private const float LEFT_SCROLL_LIMIT = 0;
    private const float SCROLL_RECT_IDLE_VELOCITY_THRESHOLD = 10;

    private readonly List<PXRewardScrollRectViewItem> m_items = [];
    private ScrollView m_scrollRect = null!;
    private PXText m_bannerText = null!;
    private Node m_leftArrow = null!;
    private Node m_rightArrow = null!;
    private Node m_list = null!;
    private RowLayout m_contentLayoutGroup = null!;
    private float m_width;
    /// <summary>
    /// Kept so that a later SetRewards can stop a rebuild that is still waiting, which would
    /// otherwise replace the newer rewards with older ones.
    /// </summary>
    private Routine? m_pendingRebuild;
    /// <summary>
    /// True from an accepted arrow press until its scroll completes; meanwhile further presses are
    /// ignored and both arrows stay hidden.
    /// </summary>
    private bool m_isAnimatingScrollRect;

    public float m_scrollDuration { get; set; } = 0.35f;
    public TovanAnimEaseType m_scrollEaseType { get; set; } = TovanAnimEaseType.EaseOutCubic;
    /// <summary>
    /// Delay before the new items of an animated change appear. ShowItems gives each item the same
    /// value, so they come in together and not one after another.
    /// </summary>
    public float m_viewItemTransitionInterval { get; set; } = 0.1f;

    /// <summary>The least width of a row that fits, as a share of the list's width.</summary>
    public float m_minScrollRectWidthPercentage { get; set; } = 0.5f;
    /// <summary>
    /// Empty while an animated change waits for its rebuild.
    /// </summary>
    public IReadOnlyList<PXRewardScrollRectViewItem> ScrollRectViewItems => m_items;

    /// <summary>
    /// Offsets within 5 of an end count as being there, so no arrow is offered for a tiny
    /// remainder. With a MaxOffset of 300, left needs an offset of at least 5 and right one of at
    /// most 295.
    /// </summary>
    private bool CanScrollLeft => m_scrollRect.Offset >= LEFT_SCROLL_LIMIT + SCROLL_NAVIGATION_TOLERANCE;
    private bool CanScrollRight => m_scrollRect.Offset <= m_scrollRect.MaxOffset - SCROLL_NAVIGATION_TOLERANCE;

    public static Node Build(float width = 520)
    {
        var view = new PXRewardScrollRect { m_width = width };
        var row = Ui.Box(
                width,
                132,
                ScrollView
                    .Around(Ui.Row(Space.Small).Padded(Space.Medium, 0), ScrollAxis.Horizontal)
                    .Into(out view.m_scrollRect),
                Kit.IconButton(Signs.Left, ButtonColor.Blue, view.OnLeftNavigationArrowPress, 42)
                    .Named("Left")
                    .On(Anchor.Left)
                    .Hidden()
                    .Into(out view.m_leftArrow),
                Kit.IconButton(Signs.Right, ButtonColor.Blue, view.OnRightNavigationArrowPress, 42)
                    .Named("Right")
                    .On(Anchor.Right)
                    .Hidden()
                    .Into(out view.m_rightArrow)
            )
            .OnSurface(Looks.Well)
            .Into(out view.m_list);
        view.m_contentLayoutGroup = view.m_scrollRect.Content.Find<RowLayout>()!;
        return view.Popping(
            Ui.Column(Space.Small, Kit.Ribbon("PX#Rewards", ButtonColor.Amber).Into(out view.m_bannerText), row)
        );
    }

    public void SetBannerText(string bannerText) => m_bannerText.SetText(bannerText, true);

    /// <param name="isTransitionAnimated">Without it the new rewards appear when the list is next shown.</param>
    public void SetRewards(IEnumerable<Reward> rewards, bool isTransitionAnimated)
    {
        m_pendingRebuild?.Stop();
        // Read now, because an animated change uses the rewards only after the wait, when a lazy
        // sequence could give something else.
        Reward[] newRewards = [.. rewards];
        if (!isTransitionAnimated)
        {
            Rebuild(newRewards);
            return;
        }

        // The first item's hide time stands for the whole row, since the items are built alike and
        // hide together. An empty row has nothing to wait for.
        var wait = m_items is [var first, ..] ? MathF.Max(0, first.GetHideAnimationDuration()) : 0;
        foreach (var item in m_items)
        {
            item.OnHideDelay = 0;
            item.Hide();
        }
        // The old items leave the row at once; their nodes go when the new ones are built.
        m_items.Clear();
        m_pendingRebuild = Invoke(
            () =>
            {
                Rebuild(newRewards);
                ShowItems(m_viewItemTransitionInterval);
            },
            wait
        );
    }

    public void OnLeftNavigationArrowPress() => Page(-1, CanScrollLeft);

    public void OnRightNavigationArrowPress() => Page(1, CanScrollRight);

    protected override void OnShowStart(Action? onShowComplete)
    {
        // Done before the view starts to appear, so that it pops in with an empty row and
        // OnShowFinished can then animate the items.
        m_items.ForEach(item => item.SetHidden());
        base.OnShowStart(onShowComplete);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        ShowItems(0);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var isAtRest =
            m_currentState == ViewState.Visible
            && !m_isAnimatingScrollRect
            && !m_scrollRect.IsDragging
            && MathF.Abs(m_scrollRect.Velocity) <= SCROLL_RECT_IDLE_VELOCITY_THRESHOLD;
        m_leftArrow.Active = isAtRest && CanScrollLeft;
        m_rightArrow.Active = isAtRest && CanScrollRight;
    }

    private void Rebuild(Reward[] rewards)
    {
        // Also removes the nodes of old items that SetRewards has already dropped from m_items.
        m_scrollRect.Content.DestroyChildren();
        m_items.Clear();
        foreach (var reward in rewards)
        {
            m_scrollRect.Content.AddChild(PXRewardScrollRectViewItem.Build()).Into(out PXRewardScrollRectViewItem item);
            item.Initialize(this);
            item.SetHidden();
            item.Setup(reward);
            m_items.Add(item);
        }

        LayOutScrollRect();
    }

    // A row that fits is centred in a list narrowed to it, and does not scroll; a row that does not keeps the page
    // that the player had scrolled to.
    private void LayOutScrollRect()
    {
        var width = CalculatedContentWidth();
        var isWider = width > m_width;
        // With the defaults, a row 180 wide still gets a list 260 wide, half of 520.
        m_list.Wide(isWider ? m_width : MathF.Max(width, m_width * m_minScrollRectWidthPercentage));
        m_scrollRect.Interactable = isWider;
        // An offset left over from an earlier, wider row would shift the items, and with scrolling
        // off the player could not drag them back.
        if (!isWider)
            m_scrollRect.JumpTo(LEFT_SCROLL_LIMIT);
    }

    /// <summary>
    /// Takes the first item's width for all of them. If spacing were 8 and padding 32, four items
    /// of 100 would need 24 + 32 + 400 = 456 and fit in 520, while five would need 564 and scroll.
    /// </summary>
    private float CalculatedContentWidth()
    {
        var (count, padding) = (m_items.Count, m_contentLayoutGroup.Padding.Size.X);
        var spacing = m_contentLayoutGroup.Spacing * Math.Max(count - 1, 0);
        return spacing + padding + (count > 0 ? count * m_items[0].GetWidth() : 0);
    }

    private void ShowItems(float delay)
    {
        foreach (var item in m_items)
        {
            item.OnShowDelay = delay;
            item.Show();
        }
    }

    private void Page(int direction, bool canScroll)
    {
        if (m_isAnimatingScrollRect || !canScroll)
            return;
        m_isAnimatingScrollRect = true;
        // Moves by 90% of the visible width, so that some of the previous page stays in view. A
        // list 520 wide moves 468, or just 300 if MaxOffset is 300.
        var page = m_scrollRect.Node.Rect.Width * (1 - SCROLL_DISTANCE_PADDING_PRECENTAGE);
        var target = Math.Clamp(m_scrollRect.Offset + direction * page, LEFT_SCROLL_LIMIT, m_scrollRect.MaxOffset);
        tovanAnim.AnimateFloat(
            m_scrollRect.Offset,
            target,
            m_scrollDuration,
            m_scrollRect.JumpTo,
            OnScrollComplete,
            0,
            m_scrollEaseType
        );

        void OnScrollComplete()
        {
            m_scrollRect.JumpTo(target);
            m_isAnimatingScrollRect = false;
        }
    }
}
