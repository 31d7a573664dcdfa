namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The totem event's scene; it sends the player back once the event goes or the connection does.</summary>
public sealed partial class TotemSceneController : EventSceneController
{
    public const string SceneName = "TotemScene";
    public new const string PARAM_EVENT_REF = "TotemEvent";
    public const string PARAM_PREV_SCENE_NAME = "PreviousScene";

    private readonly bool m_autoKickOffline = true;
    private readonly string m_background = "Sprites/Totems/Background";
    private TotemEvent? m_totemEvent;
    private TotemViewController m_totemViewController = null!;
    private bool m_autokick;

    public TotemEvent? TotemEvent => m_totemEvent;

    public static bool Open(TotemEvent totemEvent, string previousScene) =>
        OpenEventScene(SceneName, totemEvent.m_reference, previousScene, PARAM_EVENT_REF);

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_totemEvent;

    /// <summary>It sends the player back by itself, below, through its view, once the event stops being ready.</summary>
    protected override bool MustLeave() => false;

    // Without its event the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        m_totemEvent = OpenedEvent<TotemEvents, TotemEvent>();
        base.Initialize();
        if (m_totemEvent is not null)
            m_totemViewController.ShowView();
        SetActiveBackground(Art.Load(m_background));
        m_autokick = false;
    }

    // Once sent back, a second back does nothing while the event lasts.
    public override void HandleBackButtonPress()
    {
        if (m_autokick && m_totemEvent is not null)
            return;
        m_autokick = true;
        GoToPrevScene();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_autokick)
            return;
        var offline = m_autoKickOffline && !Game.IsOnlineAndTimeValid();
        if (offline || m_totemEvent?.IsReady() != true)
        {
            if (offline)
                OfflineWarningHelper.ShowInternetRequiredMessage();
            m_totemViewController.OnBackButtonPressed();
            m_autokick = true;
        }
    }

    [Template("Scenes/" + SceneName)]
    private static Node Build(TotemSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            TotemViewController.Build().Into(out scene.m_totemViewController)
        );
}
