/*
 * Builds the contents of the member window: a heading and two groups of buttons, one for acting on
 * another member and one for the player's own entry. Both groups are always built, and their nodes
 * are stored in the view's fields; Setup later shows just one of them and fills in the heading.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubUpdateMemberWindowView
{
    /// <summary>
    /// Open asks for the window by this same path, so the two must keep using the one constant.
    /// </summary>
    [Template(WindowPrefab)]
    private static Node Build(ClubUpdateMemberWindowView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Club");
        // The heading starts empty because its text depends on whose entry is opened. The badge
        // lies in the same layers as the requests button, and viewRequestsButton holds those
        // layers, so hiding it hides the badge as well.
        return Ui.Column(
            Space.Large,
            Kit.Heading("", 30).Into(out view.titleText),
            Ui.Column(
                    Space.Medium,
                    Ui.Row(
                        Space.Medium,
                        Kit.Button("PX#Make Owner", ButtonColor.Purple, view.OnAssignOwnerClick, icon: "icon/crown"),
                        Kit.Button("PX#Make Admin", ButtonColor.Blue, view.OnAssignAdminClick, icon: "icon/star")
                    ),
                    Ui.Row(
                        Space.Medium,
                        Kit.Button("PX#Make Member", ButtonColor.Amber, view.OnAssignMemberClick),
                        Kit.Button("PX#View Profile", ButtonColor.Green, view.OnViewProfileClick)
                    ),
                    Ui.Row(
                        Space.Medium,
                        Kit.Button("PX#Remove", ButtonColor.Red, view.OnKickClick),
                        Kit.Button("PX#Ban", ButtonColor.Red, view.OnBanClick, icon: "icon/prohibited")
                    )
                )
                .Into(out view.adminOptionsHolder),
            Ui.Column(
                    Space.Medium,
                    Ui.Layers(
                            Kit.Button(
                                "PX#Join Requests",
                                ButtonColor.Blue,
                                view.OnRequestsClick,
                                icon: "Sprites/Inbox/FriendRequest"
                            ),
                            Kit.Badge("!").Into(out view.requestNotification)
                        )
                        .Into(out view.viewRequestsButton),
                    Kit.Button("PX#Leave Club", ButtonColor.Red, view.OnLeaveClubClick)
                )
                .Into(out view.selfOptionsHolder)
        );
    }
}
