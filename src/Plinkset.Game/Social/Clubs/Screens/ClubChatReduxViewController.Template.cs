/*
 * Builds the chat page whose bar holds a text field, and hands its nodes to the view and to the
 * message area. The area receives the bar as well as its own node, since it hides the bar on a
 * disconnect.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubChatReduxViewController
{
    /// <summary>The lines above a bar to type in.</summary>
    public static Node Build(ClubChatReduxViewController view)
    {
        var area = new ClubChatReduxMessageAreaView();
        // Initialize copies this field into the base class's area field, so it must be set by
        // then.
        view.m_clubChatReduxMessageAreaView = area;
        var areaNode = ClubChatMessageAreaView.Build(area).Fill(new Insets(0, 0, 0, BarHeight + Space.Medium));
        var bar = Ui.Row(
                Space.Medium,
                QuickLinesButton(view),
                Kit.Field("PX#Say something").Growing().Into(out view.m_inputBar),
                Countdown(view),
                Kit.Button("PX#Send", ButtonColor.Green, view.SendFinishedMessage)
                    .Named("Send")
                    .Into(out view.m_sendMessageButton)
            )
            .FillWidth()
            .High(BarHeight)
            .At(Anchor.Bottom)
            .Named("InputBar");
        (area.m_messageArea, area.m_inputBar) = (areaNode, bar);
        return Ui.Page(areaNode, bar).With(view);
    }
}
