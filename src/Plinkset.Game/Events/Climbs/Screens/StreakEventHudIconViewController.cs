/*
 * Keeps one icon per running event in a horizontal strip, and adds arrows when the icons are too
 * wide for the bar. Setup resets everything and squeezes the strip and arrows to zero width;
 * OnShow widens them. RefreshEvents picks and sorts the events, and RefreshViews matches the icons
 * to them, then resizes the strip and updates the arrows. An arrow press hides both arrows, slides
 * the content by most of a strip's width and brings back the arrows that still have somewhere to
 * go.
 */
using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The icons of the running events that the streak counts, in a strip that scrolls by its arrows.</summary>
public sealed class StreakEventHudIconViewController : PXHudIconViewController
{
    /// <summary>
    /// The strip's least width as a share of the bar: 0.3 * 440 = 132.
    /// </summary>
    public const float MIN_CONTENT_WIDTH_PERCENTAGE = 0.3f;
    public const float SCROLL_DURATION = 0.3f;
    public const float SCROLL_DISTANCE_PADDING_PRECENTAGE = 0.1f;
    /// <summary>
    /// Slack at both ends, so a tiny leftover offset doesn't count as room to scroll.
    /// </summary>
    public const float SCROLL_NAVIGATION_TOLERANCE = 5.0f;
    public const float LEFT_SCROLL_LIMIT = 0.0f;
    public const TovanAnimEaseType SCROLL_EASE_TYPE = TovanAnimEaseType.EaseOutExp;
    public const string BANNER_TEXT = "CURRENT EVENT";
    private const float BarWidth = 440;
    private const float Spacing = 12;
    private const float ArrowSize = 44;

    // What the strip has left once both arrows and their gaps are taken.
    private const float ScrollingStripWidth = BarWidth - 2 * (ArrowSize + Space.Small) - 2 * Space.Tiny;

    private readonly PXAnimatedViewItem m_hudIconScrollViewItem = new();
    private ScrollView m_scrollRect = null!;
    private Node m_content = null!;
    private readonly List<PXAnimatedViewItem> m_navigationArrowViewItems = [];
    private readonly List<Node> m_navigationArrowAnimRoots = [];
    /// <summary>
    /// The width the strip has now. UpdateScrollRect changes it, and the scroll limits and step are
    /// worked out from it.
    /// </summary>
    private float m_stripWidth = ScrollingStripWidth;
    private Node m_leftNavigationArrow = null!;
    private Node m_rightNavigationArrow = null!;
    private Node m_noEligibleEventsIndicator = null!;
    private PXText m_bannerText = null!;
    private StreakEventView m_parentView = null!;
    private float m_currentScrollPosition;
    /// <summary>
    /// True from OnShow to OnHide. UpdateScrollRect reads it so that a refresh of a hidden bar
    /// doesn't start the arrows' clips.
    /// </summary>
    private bool m_isVisible;
    /// <summary>
    /// Set while a slide runs. It turns away a second slide and stops scroll events from bringing
    /// the arrows back early.
    /// </summary>
    private bool m_isAnimatingScroll;

    public string Banner => m_bannerText.GetTextComponent().Text;

    public bool ShowsNoEventsIndicator => m_noEligibleEventsIndicator.Active;

    public int IconCount => m_hudIconViews.Count;

    public bool ShowsArrows => m_navigationArrowViewItems.Exists(item => item.Node.Active);

    public static Node Build()
    {
        var bar = new StreakEventHudIconViewController();
        var content = Ui.Row(Spacing).Padded(Space.Small, 0).Into(out bar.m_content);
        var strip = ScrollView
            .Around(content, ScrollAxis.Horizontal)
            .Sized(ScrollingStripWidth, PXHudIconView.Height + 10)
            .Named("StreakIconStrip");
        bar.m_scrollRect = strip.Find<ScrollView>()!;
        bar.m_scrollRect.Scrolled += bar.OnScrollRectValueChange;
        bar.m_hudIconScrollViewItem.Animating(strip, WidenIn(strip), NarrowOut(strip));
        bar.m_leftNavigationArrow = Kit.IconButton(
                Signs.Left,
                ButtonColor.Purple,
                bar.OnLeftNavigationArrowPress,
                ArrowSize
            )
            .Named("StreakIconsLeft");
        bar.m_rightNavigationArrow = Kit.IconButton(
                Signs.Right,
                ButtonColor.Purple,
                bar.OnRightNavigationArrowPress,
                ArrowSize
            )
            .Named("StreakIconsRight");
        // Each arrow sits in a root of fixed size. The root is animated when scrolling as a whole
        // becomes possible or not, and the button inside is switched by whether its own direction
        // has room. Because the root keeps its size, the strip doesn't shift when one button goes.
        var arrowRoots = new[] { bar.m_leftNavigationArrow, bar.m_rightNavigationArrow }.Select(arrow =>
        {
            var root = Ui.Layers(arrow).Sized(ArrowSize, ArrowSize);
            var item = new PXAnimatedViewItem();
            item.Animating(root, WidenIn(root), NarrowOut(root));
            bar.m_navigationArrowViewItems.Add(item);
            bar.m_navigationArrowAnimRoots.Add(root);
            return root;
        });
        var (leftRoot, rightRoot) = (arrowRoots.First(), arrowRoots.Last());
        var none = Ui.Row(
                Space.Small,
                Kit.Icon("Sprites/Streak/NoEvents", 56),
                Kit.Body("PX#No event to win right now. Check back soon!", 20).AtMostWide(380)
            )
            .Into(out bar.m_noEligibleEventsIndicator);
        return Ui.Column(
                Space.Tiny,
                Kit.Ribbon("", ButtonColor.Blue).Into(out bar.m_bannerText),
                Ui.Layers(Ui.Row(Space.Small, leftRoot, strip, rightRoot), none)
                    .Sized(BarWidth, PXHudIconView.Height + 34)
                    .OnSurface(Looks.GoldFrame)
            )
            .Named("StreakEvents")
            .With(bar);
    }

    private static Clip WidenIn(Node node) => new Clip("Show", 0.25f).ScaleX(node, (0, 0), (0.25f, 1, Ease.Out));

    private static Clip NarrowOut(Node node) => new Clip("Hide", 0.2f).ScaleX(node, (0, 1), (0.2f, 0, Ease.In));

    public void Setup(StreakEventView streakEventView)
    {
        m_parentView = streakEventView;
        m_hudIconViews.Clear();
        // No dragging until the strip has been shown and its content measured.
        m_scrollRect.Interactable = false;
        m_hudIconScrollViewItem.Initialize(null);
        foreach (var item in m_navigationArrowViewItems)
            item.Initialize(null);
        m_noEligibleEventsIndicator.Active = false;
        // The Show clips widen from an X scale of 0, so everything is flattened here to keep it
        // from appearing at full width first.
        foreach (var root in m_navigationArrowAnimRoots.Append(m_hudIconScrollViewItem.Node))
            root.Scale = new Vector2(0, 1);
        m_bannerText.SetText(BANNER_TEXT, false);
    }

    /// <summary>
    /// Events without an icon are dropped here, so the icon count and the "no events" notice ignore
    /// them. The order made here is the order of the strip.
    /// </summary>
    protected override void RefreshEvents() =>
        m_sortedEvents = [
            .. m_parentView
                .GetTargetEvents()
                .Where(gameEvent => gameEvent.GetHudIcon() is not null)
                .Order(Comparer<GameEvent>.Create(CompareEventsByPriority)),
        ];

    /// <summary>
    /// Does the layout only when the icons changed. A call before Setup is ignored, as there is no
    /// parent view yet.
    /// </summary>
    protected override void RefreshViews()
    {
        if (m_parentView is null || !UpdateEventIcons())
            return;
        // One icon, or none, reads "CURRENT EVENT"; two or more read "CURRENT EVENTS".
        m_bannerText.SetText(BANNER_TEXT + (m_hudIconViews.Count >= 2 ? "S" : ""), false);
        // UpdateScrollRect shows the arrows again if the new content still needs them.
        SetNavigationArrowsActive(false);
        UpdateScrollRect();
        UpdateNavigationArrowsInteractableState(true);
    }

    /// <summary>
    /// Answers with the scene the player came from, and falls back to the base answer when that
    /// name is empty.
    /// </summary>
    protected override string GetCurrentSceneName() =>
        m_parentView.GetPreviousSceneName() is { Length: > 0 } previous ? previous : base.GetCurrentSceneName();

    /// <returns>Whether an icon came, went, or turned up or down.</returns>
    public bool UpdateEventIcons()
    {
        var changed = false;
        // ToList settles the ended events before the loop removes entries from the dictionary they
        // are read from.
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
                // Added hidden at its sorted place; it turns visible below once its picture has
                // loaded.
                m_content.AddChild(view.Node.Hidden()).SiblingIndex = index;
                changed = true;
            }
            // Has to compare before the next line assigns, or a picture that has just loaded would
            // go unnoticed and the strip would keep its old width.
            changed |= view.Node.Active != view.m_spriteLoadComplete;
            view.Node.Active = view.m_spriteLoadComplete;
            if (view.m_spriteLoadComplete)
                view.Refresh();
        }
        // Icons still loading are counted, so the notice doesn't flash up while pictures are on
        // their way.
        m_noEligibleEventsIndicator.Active = m_hudIconViews.Count == 0;
        return changed;
    }

    public void OnShow()
    {
        // The width check and the arrows are left to the callback, so they follow the strip's own
        // entrance.
        m_hudIconScrollViewItem.Show(() =>
        {
            m_scrollRect.Interactable = IsCalculatedContentWidthGreaterThanParentWidth();
            if (m_scrollRect.Interactable)
                SetNavigationArrowsActive(true);
            UpdateNavigationArrowsInteractableState(true);
        });
        m_isVisible = true;
    }

    public void OnHide()
    {
        m_isVisible = false;
        m_hudIconScrollViewItem.Hide();
        SetNavigationArrowsActive(false);
    }

    /// <summary>
    /// Skips arrows already in the wanted state, so repeated calls don't restart a clip. A node is
    /// switched on before its Show clip and off only in the Hide callback, since an inactive node
    /// could not be seen animating.
    /// </summary>
    public void SetNavigationArrowsActive(bool isActive)
    {
        foreach (var item in m_navigationArrowViewItems)
        {
            var isShown = item.m_currentState is ViewState.Showing or ViewState.Visible;
            if (isShown == isActive)
                continue;
            if (isActive)
            {
                item.Node.Active = true;
                item.Show();
            }
            else
                item.Hide(() => item.Node.Active = false);
        }
    }

    /// <summary>
    /// False hides both buttons; true shows just those whose direction has room.
    /// </summary>
    public void UpdateNavigationArrowsInteractableState(bool isInteractable)
    {
        m_leftNavigationArrow.Active = isInteractable && CanContentScrollLeft();
        m_rightNavigationArrow.Active = isInteractable && CanContentScrollRight();
    }

    /// <summary>
    /// The buttons go before the slide starts, and FinishScroll restores them, so a slide can't be
    /// pressed again midway.
    /// </summary>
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
        var count = m_hudIconViews.Count;
        if (count == 0)
            return 0;
        // An icon still waiting for its picture has not been laid out yet.
        var width = m_hudIconViews.Values.Select(view => view.Node.Rect.Width).FirstOrDefault(w => w > 0, IconWidth);
        // Takes one width for all icons: three of 100 give 300, plus two gaps of 12, makes 324
        // before the side padding.
        return width * count + Spacing * (count - 1) + 2 * Space.Small;
    }

    private const float IconWidth = 100;

    private float VisibleWidth => m_stripWidth;

    public float StripWidth => m_stripWidth;

    /// <summary>
    /// Measured against the whole bar and not the strip, because the arrows take up room only when
    /// the content doesn't fit without them.
    /// </summary>
    public bool IsCalculatedContentWidthGreaterThanParentWidth() => GetCalculatedContentWidth() > BarWidth;

    // In the strip's terms: the content's left edge sits at minus the offset scrolled.
    public float GetContentLeftEdgePosition() => -m_scrollRect.Offset;

    public float GetContentRightEdgePosition() => GetCalculatedContentWidth() + GetContentLeftEdgePosition();

    /// <summary>
    /// An offset of 4 puts the edge at -4, which is too little; an offset of 5 is enough.
    /// </summary>
    public bool CanContentScrollLeft() => GetContentLeftEdgePosition() <= -SCROLL_NAVIGATION_TOLERANCE;

    /// <summary>
    /// At the far end the content's right edge meets the strip's, which falls short of the extra 5,
    /// so the right arrow goes.
    /// </summary>
    public bool CanContentScrollRight() => GetContentRightEdgePosition() >= VisibleWidth + SCROLL_NAVIGATION_TOLERANCE;

    public void UpdateScrollRect()
    {
        var scrolls = IsCalculatedContentWidthGreaterThanParentWidth();
        if (scrolls && m_isVisible)
            SetNavigationArrowsActive(true);
        m_scrollRect.RestAlignment = scrolls ? 0 : 0.5f;
        // Content that fits gets a strip of its own width, but not below 132, which is also the
        // width with no icons.
        m_stripWidth = scrolls
            ? ScrollingStripWidth
            : MathF.Max(GetCalculatedContentWidth(), MIN_CONTENT_WIDTH_PERCENTAGE * BarWidth);
        m_hudIconScrollViewItem.Node.Wide(m_stripWidth);
        // Content that fits has nowhere to scroll, so an offset left from a longer list is
        // cleared.
        if (!scrolls)
            m_scrollRect.JumpTo(0);
        m_scrollRect.Interactable = scrolls;
        if (!scrolls && m_isVisible)
            SetNavigationArrowsActive(false);
    }

    /// <summary>
    /// Moves the content's left edge by 90% of the strip, so a tenth of the old view stays in
    /// sight. For a strip of 300 the step is 270.
    /// </summary>
    public void AnimateScrollRect(bool isScrollingLeft)
    {
        if (m_isAnimatingScroll)
            return;
        m_isAnimatingScroll = true;
        var step = VisibleWidth * (1 - SCROLL_DISTANCE_PADDING_PRECENTAGE);
        var x = GetContentLeftEdgePosition();
        var canScroll = isScrollingLeft ? CanContentScrollLeft() : CanContentScrollRight();
        // Nothing to slide, but the press has already hidden the arrows and the flag is set, so
        // FinishScroll must still run to undo both.
        if (!canScroll)
        {
            FinishScroll(x);
            return;
        }
        // Stops at the ends. With a strip of 300 and content of 500, going right from 0 would
        // reach -270 but is held at 300 - 500 = -200; going left stops at 0.
        var target = isScrollingLeft
            ? MathF.Min(x + step, LEFT_SCROLL_LIMIT)
            : MathF.Max(x - step, VisibleWidth - GetCalculatedContentWidth());
        TovanAnim
            .Get()
            .AnimateFloat(
                x,
                target,
                SCROLL_DURATION,
                position => m_scrollRect.JumpTo(-position),
                () => FinishScroll(target),
                curveType: SCROLL_EASE_TYPE
            );
    }

    private void FinishScroll(float position)
    {
        // Lands exactly on the target while the flag is still set; the flag is cleared before the
        // arrows are worked out for the new position.
        m_scrollRect.JumpTo(-position);
        m_currentScrollPosition = position;
        m_isAnimatingScroll = false;
        UpdateNavigationArrowsInteractableState(true);
    }
}
