/*
 * Fills a news window from a Popup and records when it has been seen. A subclass builds the layout
 * and assigns the protected controls, using Body for the text and Footer for the foot. Setup then
 * writes the popup into them, so they must exist before it runs.
 */
namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>A window of news, filled from a popup event.</summary>
public abstract class BasePopupView : WindowController
{
    protected PXDynamicImage m_smallIcon = null!;
    protected PXText m_titleText = null!;
    protected PXDynamicImage m_largeIcon = null!;
    protected PXText m_bodyText = null!;

    /// <summary>
    /// Null until Setup, which is why OnViewShown checks it.
    /// </summary>
    private Popup? m_popup;

    public virtual void Setup(Popup popupEvent)
    {
        Setup();
        m_popup = popupEvent;
        ShowPicture(m_smallIcon, popupEvent.SmallIconPath);
        ShowPicture(m_largeIcon, popupEvent.LargeIconPath);
        m_titleText.SetText(popupEvent.TitleText);
        m_bodyText.SetText(popupEvent.BodyText, false);
    }

    public override void OnViewShown(DialogView shownView)
    {
        base.OnViewShown(shownView);
        // Marked as viewed when the view is shown, not in Setup, so a window that is prepared but
        // never shown does not count.
        m_popup?.UpdateViewed();
    }

    /// <summary>
    /// With no icon path the row gets null in the icon's place and shows the text alone.
    /// </summary>
    protected static Node Footer(Popup popup, TextStyle style) =>
        Ui.Row(
            Space.Medium,
            popup.FooterIconPath.Length > 0
                ? Kit.Icon(size: 36).Set<PXDynamicImage>(icon => icon.SetBaseSprite(popup.FooterIconPath))
                : null,
            Kit.Text(popup.FooterText, style)
        );

    /// <summary>The story, which scrolls when it is long.</summary>
    protected Node Body(Color color) =>
        Kit.List(
            Kit.Body(size: 22)
                .LeftAligned()
                .Colored(color)
                .AtMostWide(float.PositiveInfinity)
                .FillWidth()
                .Into(out m_bodyText)
        );

    private static void ShowPicture(PXDynamicImage picture, string path)
    {
        // An empty path hides the picture and loads nothing.
        picture.Node.Active = path.Length > 0;
        if (path.Length > 0)
            picture.SetBaseSprite(path);
    }
}
