/*
 * Builds the chat page whose bar opens windows for writing, and supplies the parts that the page
 * with a text field shares. The nodes are stored in the view's fields as they are made, so Build
 * has to run before Initialize, which uses the timer and the message area.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public partial class ClubChatViewController
{
    /// <summary>
    /// The message area's bottom inset is this plus Space.Medium, so the lines stay clear of the
    /// bar when the height changes.
    /// </summary>
    protected const float BarHeight = 60;

    /// <summary>The lines above a bar that opens the writing window and the quick lines.</summary>
    public static Node Build(ClubChatViewController view) =>
        Ui.Page(
                ClubChatMessageAreaView
                    .Build(view.m_clubChatMessageAreaView = new ClubChatMessageAreaView())
                    .Fill(new Insets(0, 0, 0, BarHeight + Space.Medium)),
                Ui.Row(
                        Space.Medium,
                        QuickLinesButton(view),
                        Ui.Spacer(),
                        Countdown(view),
                        Kit.Button("PX#Write a message", ButtonColor.Green, view.OpenMessageWindow, "icon/pencil")
                            .Named("Write")
                            .Into(out view.m_sendMessageButton)
                    )
                    .FillWidth()
                    .High(BarHeight)
                    .At(Anchor.Bottom)
            )
            .With(view);

    protected static Node QuickLinesButton(ClubChatViewController view) =>
        Kit.Button("PX#Quick lines", ButtonColor.Purple, view.OpenCannedMessageWindow, "icon/speech-balloon");

    /// <summary>
    /// The same timer is kept twice, as a node to show or hide and as a text to write the seconds
    /// to.
    /// </summary>
    protected static Node Countdown(ClubChatViewController view) =>
        Kit.Timer().Into(out view.m_cooldownTimerDisplay).Into(out view.m_cooldownTimerText);
}
