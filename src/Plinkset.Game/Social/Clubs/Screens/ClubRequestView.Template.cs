/*
 * Lays out the join request panel and creates the list that fills it. The column, the scroller and
 * the empty notice are made first because the list needs all three. The caller must still run
 * Setup on the returned view.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubRequestView
{
    public static Node Build(out ClubRequestView view)
    {
        var requests = new ClubRequestView();
        view = requests;
        var rows = Ui.Column(Space.Small).FillWidth();
        var none = Kit.ListRow(Kit.Body("PX#No one has asked to join yet.").Growing()).Named("No requests");
        var scroller = Kit.Scroller(rows).Growing().FillWidth();
        // RefreshRequests and Setup both go through this list, so it must exist before either is
        // called.
        requests.m_clubRequestsList = new ClubRequestList(rows, scroller, none);
        return Kit.Panel(
                Ui.Row(
                        Space.Medium,
                        Kit.Icon("Sprites/Inbox/FriendRequest", 44),
                        Kit.Heading("PX#Join requests", 30).LeftAligned(),
                        Ui.Spacer(),
                        Kit.IconButton(Signs.Help, ButtonColor.Blue, requests.OnHelpClicked, 48).Named("Help")
                    )
                    .FillWidth(),
                none,
                scroller
            )
            .With(requests);
    }
}
