/*
 * Wraps a vertical scroll area with an arrow at each end and slides it in steps of one icon. The
 * list controller puts icons into m_content and calls UpdateScrollView when they change, which
 * sizes the strip, picks arrows or end caps and slides back to the top. An arrow's tap goes to
 * ScrollContent, which locks arrows and icons until the slide ends. Left stands for up and right
 * for down throughout.
 */
namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>Shows three or four icons down the lobby's side, and moves by whole icons.</summary>
public sealed class HudIconScrollView(PXHudIconListController m_hudIconListView) : Behaviour
{
    private const float ASPECT_RATIO_16X9 = 16f / 9;
    private const int MAX_HUD_SLOTS_BELOW_16X9 = 3;
    private const int MAX_HUD_SLOTS_ON_16X9_AND_ABOVE = 4;
    private const float SCROLL_ANIM_TIME_IN_SECONDS = 0.25f;
    private const float SCROLL_TOLERANCE = 0.01f;
    private const float RESIZE_TOLERANCE = 0.05f;
    private const float Width = 124;
    private const float IconStep = PXHudIconView.Height;

    private ScrollView m_scrollRect = null!;
    private Button m_leftArrowButton = null!;
    private Button m_rightArrowButton = null!;
    private Node m_leftEdge = null!;
    private Node m_rightEdge = null!;
    private TovanAnimBase? m_slide;

    public Node m_content => m_scrollRect.Content;

    /// <summary>
    /// The tolerance lets a slightly narrower screen have four slots: a ratio of 1.75 counts as
    /// 1.80 and passes 1.78, while 1.6 counts as 1.65 and gets three.
    /// </summary>
    private static int Slots =>
        Screen.Width / Screen.Height + RESIZE_TOLERANCE >= ASPECT_RATIO_16X9
            ? MAX_HUD_SLOTS_ON_16X9_AND_ABOVE
            : MAX_HUD_SLOTS_BELOW_16X9;

    public static Node Build(PXHudIconListController bar)
    {
        var view = new HudIconScrollView(bar);
        var strip = Ui.Column(
            Space.None,
            Arrow(Signs.Up, "EarlierEvents", isLeft: true).Into(out view.m_leftArrowButton),
            Edge().Into(out view.m_leftEdge),
            ScrollView
                .Around(Ui.Column(Space.None), ScrollAxis.Vertical)
                .Sized(Width, Slots * IconStep)
                .Into(out view.m_scrollRect),
            Arrow(Signs.Down, "LaterEvents", isLeft: false).Into(out view.m_rightArrowButton),
            Edge().Into(out view.m_rightEdge)
        );
        // Wider than its place, so that starbursts are not cut off.
        return Ui.Page(strip.ScaledToFit().At(Anchor.Top)).Wide(Width).With(view);

        Node Arrow(Symbol sign, string name, bool isLeft) =>
            Kit.IconButton(sign, ButtonColor.Purple, () => view.ScrollContent(isLeft), 34)
                .Wide(64)
                .Named(name)
                .Hidden();

        // Closes the strip off where an arrow would stand, when there is nothing to scroll to.
        static Node Edge() => Kit.Shape(Looks.Pill).Sized(64, 10).Hidden();
    }

    /// <param name="childWidth">An icon's size along the strip, which runs down the lobby's side.</param>
    public void SetInitialWidth(float childWidth) => m_scrollRect.Node.High(childWidth * Slots);

    public int GetActiveChildCount() => m_content.Children.Count(icon => icon.IsInFlow);

    public void UpdateScrollView()
    {
        // With no icon in the flow there is nothing to measure, so size, arrows and offset stay as
        // they are.
        if (GetActiveChildCount() < 1)
            return;
        SetInitialWidth(
            m_content.Children.First(icon => icon.IsInFlow).Rect.Height is > 0 and var height ? height : IconStep
        );
        ToggleScrollButtons(GetActiveChildCount() > Slots);
        // The end of this slide also unlocks the buttons, so a scroll that it cancels does not
        // leave them locked.
        SlideTo(0);
    }

    /// <summary>From between two icons this snaps to the nearer edge in that direction.</summary>
    public void ScrollContent(bool isLeft)
    {
        // Unlike the strip's size, this reads the ratio without the tolerance.
        var slots =
            Screen.Width / Screen.Height >= ASPECT_RATIO_16X9
                ? MAX_HUD_SLOTS_ON_16X9_AND_ABOVE
                : MAX_HUD_SLOTS_BELOW_16X9;
        if (GetActiveChildCount() <= slots)
            return;
        // At offset 150 the place is about 1.39, so up goes to icon 1 (108) and down to icon 2
        // (216). The tolerance absorbs rounding: at 0.999, down gives 2 and not 1, where the strip
        // already stands.
        var place = m_scrollRect.Offset / IconStep;
        var target = isLeft ? MathF.Ceiling(place - SCROLL_TOLERANCE) - 1 : MathF.Floor(place + SCROLL_TOLERANCE) + 1;
        ToggleHudButtonsLock(true);
        // The clamp keeps a step at either end from running past the content.
        SlideTo(Math.Clamp(target * IconStep, 0, m_scrollRect.MaxOffset));
    }

    public void ToggleScrollButtons(bool showButtons)
    {
        m_leftArrowButton.Node.Active = m_rightArrowButton.Node.Active = showButtons;
        m_leftEdge.Active = m_rightEdge.Active = !showButtons;
    }

    /// <summary>
    /// A slide still under way would otherwise go on moving a strip that is gone.
    /// </summary>
    protected override void OnDestroy() => m_slide?.Cancel();

    public void ToggleHudButtonsLock(bool shouldLock)
    {
        m_leftArrowButton.Interactable = m_rightArrowButton.Interactable = !shouldLock;
        m_hudIconListView.ToggleHudIconLocks(shouldLock);
    }

    private void SlideTo(float offset)
    {
        // Two slides at once would both write the offset, so the earlier one ends first.
        m_slide?.Cancel();
        m_slide = TovanAnim
            .Get()
            .AnimateFloat(
                m_scrollRect.Offset,
                offset,
                SCROLL_ANIM_TIME_IN_SECONDS,
                m_scrollRect.JumpTo,
                () =>
                {
                    // Lands exactly on the target, so that the next step is counted from there.
                    m_scrollRect.JumpTo(offset);
                    ToggleHudButtonsLock(false);
                }
            );
    }
}
