using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The icons of the running events that the streak counts, in a strip that scrolls by its arrows.</summary>
public sealed class StreakEventHudIconViewController : PXHudIconViewController
{
    public const float MIN_CONTENT_WIDTH_PERCENTAGE = 0.3f;
    public const float SCROLL_DURATION = 0.3f;
    public const float SCROLL_DISTANCE_PADDING_PRECENTAGE = 0.1f;
    public const float SCROLL_NAVIGATION_TOLERANCE = 5.0f;
    public const float LEFT_SCROLL_LIMIT = 0.0f;
    public const TovanAnimEaseType SCROLL_EASE_TYPE = TovanAnimEaseType.EaseOutExp;
    public const string BANNER_TEXT = "CURRENT EVENT";
    private const float BarWidth = 440;
    private const float Spacing = 12;

    private Node m_hudIconScrollViewItem = null!;
    private ScrollView m_scrollRect = null!;
    private Node m_content = null!;
    private readonly List<Node> m_navigationArrowViewItems = [];
    private Node m_leftNavigationArrow = null!;
    private Node m_rightNavigationArrow = null!;
    private Node m_noEligibleEventsIndicator = null!;
    private PXText m_bannerText = null!;
    private StreakEventView m_parentView = null!;
    private float m_currentScrollPosition;
    private bool m_isVisible;
    private bool m_isAnimatingScroll;

    public string Banner => m_bannerText.GetTextComponent().Text;

    public bool ShowsNoEventsIndicator => m_noEligibleEventsIndicator.Active;

    public int IconCount => m_hudIconViews.Count;

    public static Node Build()
    {
        var bar = new StreakEventHudIconViewController();
        var content = Ui.Row(Spacing).Padded(Space.Small, 0).Into(out bar.m_content);
        var strip = ScrollView.Around(content, ScrollAxis.Horizontal).Sized(BarWidth - 120, PXHudIconView.Height + 10);
        bar.m_scrollRect = strip.Find<ScrollView>()!;
        bar.m_scrollRect.Interactable = false;
        bar.m_scrollRect.Scrolled += bar.OnScrollRectValueChange;
        bar.m_hudIconScrollViewItem = strip;
        bar.m_leftNavigationArrow = Kit.IconButton(Signs.Left, ButtonColor.Purple, bar.OnLeftNavigationArrowPress, 44)
            .Named("StreakIconsLeft");
        bar.m_rightNavigationArrow = Kit.IconButton(
                Signs.Right,
                ButtonColor.Purple,
                bar.OnRightNavigationArrowPress,
                44
            )
            .Named("StreakIconsRight");
        bar.m_navigationArrowViewItems.AddRange([bar.m_leftNavigationArrow, bar.m_rightNavigationArrow]);
        var none = Ui.Row(
                Space.Small,
                Kit.Icon("Sprites/Streak/NoEvents", 56),
                Kit.Body("PX#No event to win right now. Check back soon!", 20).AtMostWide(380)
            )
            .Into(out bar.m_noEligibleEventsIndicator);
        return Ui.Column(
                Space.Tiny,
                Kit.Ribbon("", ButtonColor.Blue).Into(out bar.m_bannerText),
                Ui.Layers(Ui.Row(Space.Small, bar.m_leftNavigationArrow, strip, bar.m_rightNavigationArrow), none)
                    .Sized(BarWidth, PXHudIconView.Height + 34)
                    .OnSurface(Looks.GoldFrame)
            )
            .Named("StreakEvents")
            .With(bar);
    }

    public void Setup(StreakEventView streakEventView)
    {
        m_parentView = streakEventView;
        m_noEligibleEventsIndicator.Active = false;
        m_bannerText.SetText(BANNER_TEXT, false);
        SetNavigationArrowsActive(false);
    }

    protected override void RefreshEvents() =>
        m_sortedEvents = [
            .. m_parentView
                .GetTargetEvents()
                .Where(gameEvent => gameEvent.GetHudIcon() is not null)
                .Order(Comparer<GameEvent>.Create(CompareEventsByPriority)),
        ];

    /// <summary>The bar's order: lower display priority first, then the one that ends sooner.</summary>
    public static int CompareEventsByPriority(GameEvent e1, GameEvent e2) =>
        e1.GetHudIcon()!.m_displayPriority != e2.GetHudIcon()!.m_displayPriority
            ? e1.GetHudIcon()!.m_displayPriority.CompareTo(e2.GetHudIcon()!.m_displayPriority)
            : e1.End().CompareTo(e2.End());

    protected override void RefreshViews()
    {
        if (m_parentView is null || !UpdateEventIcons())
            return;
        m_bannerText.SetText(BANNER_TEXT + (m_hudIconViews.Count >= 2 ? "S" : ""), false);
        SetNavigationArrowsActive(false);
        UpdateScrollRect();
        UpdateNavigationArrowsInteractableState(true);
    }

    protected override string GetCurrentSceneName() =>
        m_parentView.GetPreviousSceneName() is { Length: > 0 } previous ? previous : base.GetCurrentSceneName();

    /// <returns>Whether an icon came, went, or turned up or down.</returns>
    public bool UpdateEventIcons()
    {
        var changed = false;
        foreach (var ended in m_hudIconViews.Keys.Except(m_sortedEvents).ToList())
        {
            m_hudIconViews.Remove(ended, out var view);
            view!.Node.Destroy();
            changed = true;
        }
        foreach (var (index, gameEvent) in m_sortedEvents.Index())
        {
            if (!m_hudIconViews.TryGetValue(gameEvent, out var view))
            {
                view = CreateHudIconView(gameEvent);
                m_content.AddChild(view.Node.Hidden()).SiblingIndex = index;
                changed = true;
            }
            changed |= view.Node.Active != view.m_spriteLoadComplete;
            view.Node.Active = view.m_spriteLoadComplete;
            if (view.m_spriteLoadComplete)
                view.Refresh();
        }
        var empty = m_hudIconViews.Count == 0;
        changed |= m_noEligibleEventsIndicator.Active != empty;
        m_noEligibleEventsIndicator.Active = empty;
        return changed;
    }

    public void OnShow()
    {
        m_isVisible = true;
        m_scrollRect.Interactable = IsCalculatedContentWidthGreaterThanParentWidth();
        SetNavigationArrowsActive(m_scrollRect.Interactable);
        UpdateNavigationArrowsInteractableState(true);
    }

    public void OnHide()
    {
        m_isVisible = false;
        SetNavigationArrowsActive(false);
    }

    public void SetNavigationArrowsActive(bool isActive)
    {
        foreach (var arrow in m_navigationArrowViewItems)
            arrow.Active = isActive;
    }

    public void UpdateNavigationArrowsInteractableState(bool isInteractable)
    {
        var scrolls = IsCalculatedContentWidthGreaterThanParentWidth();
        m_leftNavigationArrow.Active = isInteractable && scrolls && CanContentScrollLeft();
        m_rightNavigationArrow.Active = isInteractable && scrolls && CanContentScrollRight();
    }

    public void OnLeftNavigationArrowPress()
    {
        UpdateNavigationArrowsInteractableState(false);
        AnimateScrollRect(isScrollingLeft: true);
    }

    public void OnRightNavigationArrowPress()
    {
        UpdateNavigationArrowsInteractableState(false);
        AnimateScrollRect(isScrollingLeft: false);
    }

    public void OnScrollRectValueChange()
    {
        if (!m_isAnimatingScroll)
            UpdateNavigationArrowsInteractableState(true);
    }

    public float GetCalculatedContentWidth()
    {
        var icons = m_hudIconViews.Values.Where(view => view.Node.Active).ToList();
        if (icons.Count == 0)
            return 0;
        return icons[0].Node.Rect.Width * icons.Count + Spacing * (icons.Count - 1) + 2 * Space.Small;
    }

    private float VisibleWidth => m_hudIconScrollViewItem.Rect.Width;

    public bool IsCalculatedContentWidthGreaterThanParentWidth() => GetCalculatedContentWidth() > VisibleWidth;

    // In the strip's terms: the content's left edge sits at minus the offset scrolled.
    public float GetContentLeftEdgePosition() => -m_scrollRect.Offset;

    public float GetContentRightEdgePosition() => GetCalculatedContentWidth() + GetContentLeftEdgePosition();

    public bool CanContentScrollLeft() => GetContentLeftEdgePosition() <= -SCROLL_NAVIGATION_TOLERANCE;

    public bool CanContentScrollRight() => GetContentRightEdgePosition() >= VisibleWidth + SCROLL_NAVIGATION_TOLERANCE;

    public void UpdateScrollRect()
    {
        var scrolls = IsCalculatedContentWidthGreaterThanParentWidth();
        m_scrollRect.RestAlignment = scrolls ? 0 : 0.5f;
        m_scrollRect.Interactable = scrolls;
        if (m_isVisible)
            SetNavigationArrowsActive(scrolls);
    }

    public void AnimateScrollRect(bool isScrollingLeft)
    {
        if (m_isAnimatingScroll)
            return;
        m_isAnimatingScroll = true;
        var step = VisibleWidth * (1 - SCROLL_DISTANCE_PADDING_PRECENTAGE);
        var x = GetContentLeftEdgePosition();
        float target;
        if (isScrollingLeft)
            target = CanContentScrollLeft() ? MathF.Min(x + step, LEFT_SCROLL_LIMIT) : x;
        else
            target = CanContentScrollRight() ? MathF.Max(x - step, VisibleWidth - GetCalculatedContentWidth()) : x;
        TovanAnim
            .Get()
            .AnimateFloat(
                x,
                target,
                SCROLL_DURATION,
                position => m_scrollRect.JumpTo(-position),
                () =>
                {
                    m_scrollRect.JumpTo(-target);
                    m_currentScrollPosition = target;
                    m_isAnimatingScroll = false;
                    UpdateNavigationArrowsInteractableState(true);
                },
                curveType: SCROLL_EASE_TYPE
            );
    }
}
