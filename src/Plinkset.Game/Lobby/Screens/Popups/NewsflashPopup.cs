/*
 * Shows a popup event as a studio broadcast: icon and title on top, picture and story in the
 * middle, a red ticker below. Build lays out the nodes and fills both its own fields and the
 * inherited ones. Setup then adapts them to the event and creates the ticker, which OnViewShown
 * starts, so Setup has to come first.
 */
namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>News as on television, with a ticker along the foot.</summary>
public sealed partial class NewsflashPopup : BasePopupView
{
    public const string TemplatePath = "Prefabs/LobbyView/NewsflashPopup";

    private const float Width = 720;
    private const float TickerHeight = 46;

    private Node m_newsAnchorImage = null!;
    private Node m_footer = null!;
    private HorizontalTickerScroll m_footerTicker = null!;

    public override void Setup(Popup popupEvent)
    {
        base.Setup(popupEvent);
        // The presenter and the large icon share the poster, so the presenter appears when the
        // event brings no large icon.
        m_newsAnchorImage.Active = popupEvent.LargeIconPath.Length == 0;
        // This adds a ticker to the footer without removing an earlier one, so it counts on one
        // Setup per view.
        m_footer.AddChild(
            HorizontalTickerScroll
                .Build(
                    Width - 2 * Space.Medium,
                    TickerHeight,
                    () => Footer(popupEvent, TextStyles.On(ButtonColor.Red, 22))
                )
                .Into(out m_footerTicker)
        );
    }

    public override void OnViewShown(DialogView shownView)
    {
        base.OnViewShown(shownView);
        // The ticker is prepared before it starts to scroll, and both wait until the view is
        // shown.
        m_footerTicker.Setup();
        m_footerTicker.StartScroll();
    }

    [Template(TemplatePath)]
    private static Node Build(NewsflashPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Newsflash");
        // The widths add up to Width: the story box takes 720 less the 260 poster and the gap, and
        // the title may use 650 beside its icon.
        return Ui.Column(
            Space.Medium,
            Ui.Row(
                Space.Medium,
                Kit.Icon(size: 48).Into(out view.m_smallIcon),
                Kit.Banner(size: 40).AtMostWide(Width - 70).Into(out view.m_titleText)
            ),
            Ui.Row(
                Space.Large,
                Kit.Poster(
                    "Sprites/Lobby/newsStudio",
                    260,
                    260,
                    Kit.Icon("Sprites/Lobby/newsAnchor", 180).Bobbing(4).Into(out view.m_newsAnchorImage),
                    Kit.Icon(size: 180).Bobbing().Into(out view.m_largeIcon)
                ),
                Ui.Box(Width - 260 - Space.Large, 260, view.Body(Color.White).Fill(Space.Medium)).OnSurface(Looks.Well)
            ),
            Ui.Box(Width, TickerHeight).OnSurface(Looks.Bar(ButtonColor.Red)).Into(out view.m_footer)
        );
    }
}
