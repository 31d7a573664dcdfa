namespace Plinkset.Game.Lobby.Screens.Intro;

/// <summary>The doorway of a room: changes to its background and gives an announcement its chance.</summary>
public sealed partial class GameIntroSceneController : BaseSceneController
{
    public const string sceneName = FlowScenes.Intro;

    private GameFlowController Flow => Game.GameFlow;

    public override void Initialize()
    {
        gameSceneID = GameSceneState.GameIntro;
        base.Initialize();
    }

    public override string LastBackgroundSprite =>
        Flow.m_enteredFromLobby ? Game.lobbyController.LobbyBackground : GetBackgroundSpritePath();

    public override string GetBackgroundSpritePath() =>
        Flow.m_currentStage?.BackgroundSpritePath ?? DefaultBackgroundSprite;

    public override bool ShouldPreventScreenSleep() => true;

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        TransitionIn();
        if (Flow.m_currentStage is not { } stage)
        {
            GoToScene(Game.lobbyController.GetLastLobbyScene());
            Flow.ExitFlow();
            return;
        }

        // Asked now so that the standings are ready by the headline's step.
        Game.m_headlines.GetActiveHeadline()?.QueryLeaderboard();

        // The announcement comes back here, and the flow goes on then.
        if (
            !AnnouncementOpener.OpenFirst(
                this,
                AnnouncementsFor(stage),
                RDAnnouncement.SurfacePoint.CardSelect,
                sceneName
            )
        )
            Flow.GoToStep(eGameFlowID.UserDataStaleCheck);
    }

    // After a round the room's own background is already there, and the lobby's must not flash up.
    protected override void LoadBackgroundSprite()
    {
        CurrentBackgroundSprite = GetBackgroundSpritePath();
        if (GetActiveBackground() is null)
            base.LoadBackgroundSprite();
    }

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(GameIntroSceneController scene)
    {
        scene.sceneHideDelay = scene.transitionInTime = 0.3f;
        return Ui.Page(CasualSceneBackgroundController.Build());
    }

    private List<Announcement> AnnouncementsFor(Stage stage)
    {
        var announcements = Game.m_announcements.GetActiveEvents();
        return stage.GetModeUnlockAnnouncement() is { } unlock && !unlock.HasShown()
            ? [.. announcements, unlock]
            : announcements;
    }
}
