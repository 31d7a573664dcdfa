namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>
/// The club's gathering: its progress through the current tier, the fish that the tiers have bought, and its best
/// members. Entering collects every tier that the club has passed since the player last looked.
/// </summary>
public sealed partial class ClubGatheringEventSceneController : EventSceneController
{
    public const string sceneName = "ClubEventGathering";
    public new const string PARAM_EVENT_REF = "ClubGatheringEvent";

    private ClubGatheringEvent? m_clubGatheringEvent;
    private bool m_transitionInProgress;
    private ClubGatheringEventViewController m_viewController = null!;

    public ClubGatheringEvent? ClubGatheringEvent => m_clubGatheringEvent;

    /// <summary>Opens offline too: the scene warns and leads back by itself.</summary>
    public static bool Open(ClubGatheringEvent gathering, string previousSceneName) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                sceneName,
                null,
                new() { [PARAM_PREV_SCENE] = previousSceneName, [PARAM_EVENT_REF] = gathering }
            );

    protected override GameEvent? ActiveEvent => m_clubGatheringEvent;

    public override void Initialize()
    {
        base.Initialize();
        // The scene is handed the event itself; the depot's own copy is the one that counts.
        m_clubGatheringEvent = Parameter<object>(PARAM_EVENT_REF) is ClubGatheringEvent handed
            ? Game.Events.Get<ClubGatheringEvents>().GetGameEvent(handed.m_reference) as ClubGatheringEvent
            : null;
        if (m_clubGatheringEvent is null)
        {
            Log.Error("No club gathering event data!");
            return;
        }
        LoadBackground();
        m_viewController.Initialize(this);
    }

    /// <summary>The event's own backdrop fades in behind the view.</summary>
    public void LoadBackground()
    {
        if (m_clubGatheringEvent is { } gathering)
            AnimateToActiveBackground(Art.Load(gathering.m_backgroundImagePath), 0.2f);
    }

    public override void HandleBackButtonPress() => GoToPrevScene();

    public string? GetPreviousSceneName() => Parameter<string>(PARAM_PREV_SCENE);

    /// <summary>Back to the scene that opened this one, once; without one, it stays rather than guess.</summary>
    public new void GoToPrevScene()
    {
        if (m_transitionInProgress)
            return;
        if (GetPreviousSceneName() is not { } previous)
        {
            Log.Error("No prevSceneName passed as scene parameter");
            return;
        }
        m_transitionInProgress = true;
        BeginExit();
        GoToScene(previous, GetActiveBackground());
    }

    /// <summary>
    /// At once without its event, which would leave the scene empty. Offline, it leaves once the player has closed its
    /// warning, or at once when another warning is already up. Online it stays, even when its event has ended, until the
    /// player leaves.
    /// </summary>
    protected override bool MustLeave()
    {
        if (m_transitionInProgress)
            return false;
        if (m_clubGatheringEvent is null)
            return true;
        if (Game.IsOnlineAndTimeValid())
            return false;
        // A warning that is already up says it for us, and would never tell us that it closed.
        m_transitionInProgress = OfflineWarningHelper.ShowInternetRequiredMessage(
            "loc_0856",
            onHiddenCallback: () =>
            {
                m_transitionInProgress = false;
                GoToPrevScene();
            }
        );
        return !m_transitionInProgress;
    }

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(ClubGatheringEventSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            ClubGatheringEventViewController.Build(scene.HandleBackButtonPress, out scene.m_viewController)
        );
}
