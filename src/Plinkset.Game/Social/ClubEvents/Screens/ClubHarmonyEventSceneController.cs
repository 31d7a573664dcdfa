namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's harmony: reads the club's state for its views, and leaves when the event or the link is gone.</summary>
public sealed partial class ClubHarmonyEventSceneController : EventSceneController
{
    public const string SCENE_NAME = "ClubHarmonyScene";
    public new const string PARAM_EVENT_REF = "harmony";
    private const string m_backgroundSprite = "Sprites/ClubEvents/HarmonyBackground";

    private ClubHarmonyEventViewController m_harmonyEventViewController = null!;

    internal ClubHarmonyEvent? m_activeEvent { get; private set; }

    public static bool Open(ClubHarmonyEvent harmony, string previousSceneName) =>
        OpenEventScene(SCENE_NAME, harmony.m_reference, previousSceneName, PARAM_EVENT_REF);

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_activeEvent;

    public override void Initialize()
    {
        // The view controller sets its views up from the event while the scene initialises it.
        m_activeEvent = OpenedEvent<ClubHarmonyEvents, ClubHarmonyEvent>();
        if (m_activeEvent is null)
            Log.Error("no active Harmony event");
        base.Initialize();
        if (m_activeEvent is not null)
            AnimateToActiveBackground(Art.Load(m_backgroundSprite), 0.3f);
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        RefreshEvent();
    }

    protected override void Leave() => GoToPreviousOrLobby();

    /// <summary>It leaves by itself, below: for the lobby without its event or once it ends, or once the player has read that the game is offline.</summary>
    protected override bool MustLeave() => false;

    public void GoToLobby()
    {
        BeginExit();
        GoToScene(Game.lobbyController.GetLastLobbyScene(), GetActiveBackground());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExiting)
            return;
        // Without its event the scene would stay empty: it goes where an ended event goes.
        if (m_activeEvent is not { } harmony)
        {
            GoToLobby();
            return;
        }
        if (Game.IsOnlineAndTimeValid())
        {
            if (!harmony.IsActive())
                GoToLobby();
            return;
        }
        OfflineWarningHelper.ShowInternetRequiredMessage(onHiddenCallback: GoToLobby);
    }

    /// <summary>Reads the club's state again; a failure leads out of the scene.</summary>
    public void RefreshEvent() => m_activeEvent?.RefreshEvent(OnDataUpdated);

    public void OnDataUpdated(bool success)
    {
        if (!Node.Exists || IsExiting)
            return;
        if (success)
            m_harmonyEventViewController.OnEventLoaded();
        else
            HandleBackButtonPress();
    }
}
