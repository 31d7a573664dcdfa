/*
 * Runs the inbox scene around an InboxViewController, which holds the tabs. Build supplies that
 * controller, and Initialize then starts it with this scene. QueryInvitingClubs fetches the clubs
 * behind unread invitations and reports back to the controller. Meanwhile OnUpdate checks the
 * connection at intervals and leads the player out of the scene when it is lost.
 */
namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>The inbox: messages, gifts and friend requests, each in a tab.</summary>
public sealed partial class InboxSceneController : PXSceneController
{
    public const string sceneName = "InboxScene";

    private const float m_updateInterval = 1;

    private float m_nextNetworkCheckTime;
    private InboxViewController m_viewController = null!;

    public override void Initialize()
    {
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Inbox/Background"), 0.3f);
        m_viewController.Initialize(this);
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        Game.m_toasterManager.RemoveDisplayedToasterKey("unread_inbox");
    }

    public override void HandleBackButtonPress() => ExitToPreviousScene();

    /// <summary>The invitations are shown with their clubs, which are asked for in one go before the tabs open.</summary>
    public void QueryInvitingClubs()
    {
        // Blank ids are dropped and repeats merged, so three invitations from two clubs ask for
        // two ids.
        var ids = Game
            .m_casualInbox.GetUnreadMessages<ClubInviteMessage>()
            .Select(message => message.clubId)
            .Where(id => id.Length > 0)
            .Distinct()
            .ToList();
        // The controller is told at once when there is nothing to fetch, so it isn't left waiting
        // for a reply.
        if (ids.Count == 0)
        {
            m_viewController.QueryInvitingClubsComplete();
            return;
        }
        Game.m_casualClubs.QueryClubs(
            ids,
            (_, clubs, _) =>
            {
                // The player may leave before the reply arrives, so the controller is called only
                // while the scene's node exists.
                if (Node.Exists)
                    m_viewController.QueryInvitingClubsComplete(clubs);
            }
        );
    }

    protected override void OnUpdate()
    {
        // Limits the check to about once a second: after one at time 12, the next comes on the
        // first frame at 13 or later. An exiting scene is skipped, so no warning appears on the
        // way out.
        if (IsExiting || Clock.Time < m_nextNetworkCheckTime)
            return;
        m_nextNetworkCheckTime = Clock.Time + m_updateInterval;
        // Leaving is tied to the warning being hidden, so the player reads it before going back to
        // the previous scene.
        if (!Game.IsOnlineAndTimeValid())
            OfflineWarningHelper.ShowInternetRequiredMessage(onHiddenCallback: HandleBackButtonPress);
    }

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(InboxSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            InboxViewController.Build(scene.HandleBackButtonPress).Into(out scene.m_viewController)
        );
}
