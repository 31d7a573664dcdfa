/*
 * Builds the chat entry button and keeps its look in step with whether the chat can be reached.
 * Build makes the nodes, Setup then gives icon and text one shared material, and SetState
 * recolours the background and greys that material on each change. The notification mark depends
 * on the state: SetNotification shows it only while the button is on, and switching off clears it.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The club home's way into the chat: greyed while the chat cannot be reached, marked when there is news.</summary>
public sealed class ClubChatButton : Behaviour
{
    private PXUIButton m_button = null!;
    private PXDynamicImage m_buttonIcon = null!;
    private PXText m_buttonText = null!;
    private NotificationIndicator m_clubChatNotificationIndicator = null!;
    private Material m_desaturatedMat = null!;
    private bool m_currentState;
    private bool m_isImprovedHomeView;

    public bool ChatButtonState => m_currentState;
    public bool HasNotification => m_clubChatNotificationIndicator.Node.Active;

    public static Node Build(Action onClick, out ClubChatButton view)
    {
        view = new ClubChatButton();
        return Ui.Layers(
                Kit.Button("PX#Chat", ButtonColor.Green, onClick, "Sprites/Clubs/ClubChat/Icon")
                    .Into(out view.m_button)
                    .Into(out view.m_buttonIcon)
                    .Into(out view.m_buttonText),
                NotificationIndicator.Build().Into(out view.m_clubChatNotificationIndicator)
            )
            .Named("Chat")
            .With(view);
    }

    public void Setup(bool isImprovedView)
    {
        m_button.SetState(true, PXButtonColors.Green);
        // The copy keeps the greying off the icon's former material; icon and text share it, so
        // one float changes both.
        m_desaturatedMat = m_buttonIcon.image?.Material?.Copy() ?? new Material();
        m_desaturatedMat.SetFloat(Material.DesaturationParameter, 0);
        m_buttonIcon.image?.Material = m_desaturatedMat;
        m_buttonText.GetTextComponent().Material = m_desaturatedMat;
        m_isImprovedHomeView = isImprovedView;
        // m_currentState starts false, so on first setup this passes the equality check and paints
        // the blue or yellow background over the green.
        SetState(true);
    }

    public void SetState(bool updatedState)
    {
        if (updatedState == m_currentState)
            return;
        m_currentState = updatedState;
        m_button.SetBackgroundColor(
            !updatedState ? PXButtonColors.Grey
            : m_isImprovedHomeView ? PXButtonColors.Blue
            : PXButtonColors.Yellow
        );
        // Turning on again does not bring the mark back; the caller has to call SetNotification
        // anew.
        if (!updatedState)
            m_clubChatNotificationIndicator.SetNotification(false);
        m_desaturatedMat.SetFloat(Material.DesaturationParameter, updatedState ? 0 : 1);
    }

    /// <summary>The mark shows only on a button that is on.</summary>
    public void SetNotification(bool hasNotifications) =>
        m_clubChatNotificationIndicator.SetNotification(hasNotifications && m_currentState);

    public void Hide()
    {
        Node.Active = false;
        m_clubChatNotificationIndicator.SetNotification(false);
    }
}
