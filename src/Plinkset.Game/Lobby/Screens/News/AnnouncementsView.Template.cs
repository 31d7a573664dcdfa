namespace Plinkset.Game.Lobby.Screens.News;

public sealed partial class AnnouncementsView
{
    private Node m_announcementsFade = null!;
    private PXDynamicImage m_announcementImage = null!;
    private PXText m_announcementText = null!;
    private Button m_leftArrow = null!;
    private Button m_rightArrow = null!;
    private Node m_closeButtonParent = null!;
    private PageDots m_pageIndicators = null!;
    private Meter m_TimerFill = null!;

    public static Node Build()
    {
        var view = new AnnouncementsView().SlidingFromTop();
        var page = Ui.Column(
                Space.Medium,
                Kit.Poster(null, 740, 370).Into(out view.m_announcementImage),
                Kit.Text("", TextStyles.Heading with { Size = 28, Wraps = true })
                    .Sized(720, 72)
                    .Into(out view.m_announcementText)
            )
            .Faded(0)
            .Into(out view.m_announcementsFade);
        return Kit.Window(
                "PX#What's New",
                null,
                page,
                // The bar stands beside the dots while a page holds the player, and the dots come back to the middle after.
                Ui.Row(
                    Space.Large,
                    PageDots.Build().Into(out view.m_pageIndicators),
                    Kit.ProgressBar(240, ButtonColor.Blue, "icon/hourglass-not-done").Into(out view.m_TimerFill)
                ),
                Kit.IconButton(Signs.Left, ButtonColor.Blue, view.LeftArrowPressed, 64)
                    .Named("PreviousPage")
                    .On(Anchor.Left, 12)
                    .Into(out view.m_leftArrow),
                Kit.IconButton(Signs.Right, ButtonColor.Green, view.RightArrowPressed, 64)
                    .Named("NextPage")
                    .On(Anchor.Right, -12)
                    .Into(out view.m_rightArrow),
                Kit.CloseButton(view.CloseButtonPressed)
                    .On(Anchor.TopRight, -12, -12)
                    .PoppingIn()
                    .Into(out view.m_closeButtonParent)
            )
            .With(view);
    }
}
