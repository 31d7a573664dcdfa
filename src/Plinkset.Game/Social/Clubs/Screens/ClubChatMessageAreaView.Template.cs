/*
 * Builds the node tree of the message area and sets its show and hide motion. The scroller and two
 * centred alerts are layered, so a notice covers the lines without moving them. Build fills the
 * node fields that the rest of the class uses, so it must come before Setup.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public partial class ClubChatMessageAreaView
{
    public const string DisconnectedText = "Sorry, chat is unavailable at the moment. Please come back later.";
    public const string NoMessagesText = "PX#No one has said anything yet. Say hello!";

    /// <summary>The lines in a scrolling panel, with the notices that stand over them.</summary>
    public static Node Build(ClubChatMessageAreaView view)
    {
        // Start and hide positions are the same, so the panel leaves the way it came.
        view.StartPosition = new Vector2(0, -40);
        view.ShowAnimationDuration = 0.25f;
        view.HidePosition = new Vector2(0, -40);
        view.HideAnimationDuration = 0.2f;
        return Kit.Panel(
                Ui.Layers(
                        Kit.Scroller(Ui.Column(Space.Small).FillWidth().Into(out view.m_messageParent))
                            .Fill()
                            .Into(out view.m_scroll),
                        Alert("icon/speech-balloon", NoMessagesText, out view.m_chatNoMessagesAlert, 0),
                        Alert("icon/electric-plug", DisconnectedText, out view.m_chatDisconnectedAlert, 2.5f)
                    )
                    .Growing()
                    .FillWidth()
            )
            .Fill()
            .Named("Messages")
            .With(view);
    }

    // A notice that rises into view; one that is read before it leaves stays a while first.
    private static Node Alert(string icon, string text, out CasualViewItem alert, float readSeconds)
    {
        // With 0 seconds the notice begins to hide at once and without moving; with 2.5 it waits
        // that long, then moves back by 30 as it goes.
        alert = new CasualViewItem
        {
            StartPosition = new Vector2(0, -30),
            ShowAnimationDuration = 0.3f,
            HidePosition = readSeconds > 0 ? new Vector2(0, -30) : Vector2.Zero,
            HideAnimationDuration = 0.3f,
            OnHideDelay = readSeconds,
        };
        return Kit.Card(Kit.Icon(icon, 64), Kit.Body(text, 22).AtMostWide(420))
            .Padded(Space.Large, Space.Medium)
            .At(Anchor.Center)
            .With(alert);
    }
}
