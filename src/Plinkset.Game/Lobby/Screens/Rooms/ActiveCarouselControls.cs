namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>The four arrows under the carousel.</summary>
public sealed class ActiveCarouselControls : Behaviour
{
    private static readonly Symbol s_skipLeft = Signs.Left with
    {
        PathData = "M48 24L22 50L48 76M80 24L54 50L80 76",
        PenWidth = 14,
    };
    private static readonly Symbol s_skipRight = s_skipLeft with { PathData = "M20 24L46 50L20 76M52 24L78 50L52 76" };

    private LobbyView? m_lobbyView;
    private Button LeftButton = null!;
    private Button RightButton = null!;
    private Button LeftSkipButton = null!;
    private Button RightSkipButton = null!;

    private LobbyCarouselView Carousel => m_lobbyView!.m_currentCarouselView;

    /// <param name="between">What stands between the left and the right arrows.</param>
    public static Node Build(params ReadOnlySpan<Node?> between)
    {
        var view = new ActiveCarouselControls();
        return Ui.Row(
                Space.Small,
                Arrow(s_skipLeft, "FirstRoom", view.LeftSkipButtonPressed).Into(out view.LeftSkipButton),
                Arrow(Signs.Left, "EarlierRooms", view.LeftButtonPressed).Into(out view.LeftButton),
                // The dock keeps its shape and shrinks as a whole where the arrows leave it too little room.
                Ui.Page(Ui.Row(Space.Medium, between).ScaledToFit().At(Anchor.Bottom)),
                Arrow(Signs.Right, "LaterRooms", view.RightButtonPressed).Into(out view.RightButton),
                Arrow(s_skipRight, "NewestRoom", view.RightSkipButtonPressed).Into(out view.RightSkipButton)
            )
            .Padded(Space.Medium, 0)
            .With(view);
    }

    public void Setup(LobbyView lobbyView) => m_lobbyView = lobbyView;

    public void RefreshArrowVisibility() => Refresh(true);

    public void ToggleInteractive(bool isInteractive) => Refresh(isInteractive);

    private void Refresh(bool isInteractive)
    {
        if (m_lobbyView?.m_currentCarouselView is not { } carousel)
            return;

        var backward = carousel.CanScrollBackwards();
        var forward = carousel.CanScrollForward();
        Light(LeftButton, isInteractive, backward);
        Light(LeftSkipButton, isInteractive, backward);
        Light(RightButton, isInteractive, forward);
        Light(RightSkipButton, isInteractive, forward);
    }

    /// <summary>
    /// Grey where there is nothing more that way, so that it plainly cannot be tapped; a passing transition only
    /// dims the arrows, as it would otherwise flash them grey.
    /// </summary>
    private static void Light(Button arrow, bool isInteractive, bool canScroll)
    {
        arrow.Interactable = isInteractive && canScroll;
        if (arrow.Node.Get<ButtonLook>() is { } look && look.IsMatte == canScroll)
        {
            look.Color = canScroll ? ButtonColor.Purple : ButtonColor.Grey;
            look.IsMatte = !canScroll;
        }
    }

    private void LeftSkipButtonPressed() => Carousel.AutoScrollToBeginning();

    private void LeftButtonPressed() => Carousel.AutoScrollBackward();

    private void RightButtonPressed() => Carousel.AutoScrollForward();

    private void RightSkipButtonPressed() => Carousel.AutoScrollToEnd();

    private static Node Arrow(Symbol sign, string name, Action onClick) =>
        Kit.IconButton(sign, ButtonColor.Purple, onClick, 50).Named(name);
}
