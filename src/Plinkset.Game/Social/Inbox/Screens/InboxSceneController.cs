namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>The inbox: messages, gifts and friend requests, each in a tab.</summary>
public sealed partial class InboxSceneController : PXSceneController
{
    public const string sceneName = "InboxScene";

    private const float m_updateInterval = 1;

    private bool exiting;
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

    public override void HandleBackButtonPress()
    {
        if (exiting)
            return;
        exiting = true;
        GoToScene(
            Parameter<string>(PARAM_PREV_SCENE) ?? Game.lobbyController.GetLastLobbyScene(),
            GetActiveBackground()
        );
    }

    /// <summary>The club invitations need their clubs; there are no clubs yet, so the tabs open at once.</summary>
    public void QueryInvitingClubs() => m_viewController.QueryInvitingClubsComplete();

    protected override void OnUpdate()
    {
        if (exiting || Clock.Time < m_nextNetworkCheckTime)
            return;
        m_nextNetworkCheckTime = Clock.Time + m_updateInterval;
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
