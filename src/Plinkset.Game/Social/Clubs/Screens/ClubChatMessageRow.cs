/*
 * Builds one chat bubble for a message type and wires its nodes into a ClubChatMessageItemView.
 * The type decides side, surface, icon and name, and whether there is a sender line. The bubble
 * sits in a full-width row whose alignment puts it on its side, and the returned node starts
 * hidden, so its user has to show it.
 */
using static Plinkset.Game.Social.Clubs.Screens.ClubChatMessageType;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>
/// The chat's bubbles: the player's own on the right, other members' on the left under their names, and the game's
/// notices in the middle.
/// </summary>
public static class ClubChatMessageRow
{
    private const float Width = 540;
    private const float EnterSeconds = 0.25f;

    public static Node Bubble(ClubChatMessageType type, out ClubChatMessageItemView view)
    {
        view = new ClubChatMessageItemView();
        // The last arm serves COOLDOWN and would also take any value not named above.
        var (side, look, icon, name) = type switch
        {
            OUTGOING => (Anchor.Right, Looks.Bar(ButtonColor.Green), null, "Outgoing"),
            INCOMING => (Anchor.Left, Looks.Well, null, "Incoming"),
            PLAYERACTION => (Anchor.Center, Looks.Card, "icon/glowing-star", "PlayerAction"),
            _ => (Anchor.Center, Looks.Highlight, "icon/hourglass-not-done", "Cooldown"),
        };
        Node? source = null;
        // A cooldown notice has no sender, so m_messageSource and m_computerBadge stay null; the
        // item view tests for that.
        if (type != COOLDOWN)
        {
            // A name is shown as it was chosen: never read as markup or a text key.
            source = Ui.Row(
                    Space.Small,
                    Kit.Heading("", 18)
                        .LeftAligned()
                        .Styled(style => style with { IsRich = false })
                        .Into(out PXText sender),
                    Kit.ComputerPlayerBadge().Hidden().Into(out Node badge)
                )
                .Aligned(type == OUTGOING ? Anchor.Right : Anchor.Left)
                .FillWidth();
            (view.m_messageSource, view.m_computerBadge) = (sender, badge);
        }
        var text = Ui.Column(
                Space.None,
                source,
                Kit.Body("", 20).LeftAligned().FillWidth().Into(out view.m_messageContent)
            )
            .Growing()
            .Into(out view.m_textContainer);
        var bubble = Ui.Row(Space.Medium, icon is null ? null : Kit.Icon(icon, 40), text)
            .Padded(Space.Medium, Space.Small)
            .OnSurface(look)
            .Wide(Width);
        // The item view measures this node and sets its minimum height, so it is the bubble, not
        // the outer full-width row.
        view.m_containerLayoutElement = bubble;
        // The scale ends at 0.25 s and the fade at 0.15 s, so the bubble is opaque before its size
        // settles.
        view.m_enterAnim = new Clip("enter", EnterSeconds)
            .Scale(bubble, (0, 0.85f), (EnterSeconds, 1, Ease.Back))
            .Fade(bubble, (0, 0), (EnterSeconds * 0.6f, 1));
        view.m_animator = new ClipPlayer(view.m_enterAnim);
        return Ui.Row(Space.None, bubble)
            .Aligned(side)
            .FillWidth()
            .Named(name)
            .With(view)
            .With(view.m_animator)
            .Hidden();
    }
}
