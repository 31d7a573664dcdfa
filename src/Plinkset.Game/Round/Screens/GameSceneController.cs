/*
 * Runs a bingo round as a scene. Initialize creates the RoundSession, subscribes to its events and
 * starts it with two factories: CreateScreen builds the round screen into the container node, and
 * CreateGameController makes the round's logic. On a frame update the round's controller is
 * stepped first, then the session's exit. Quitting slides the views out and changes the music,
 * while Exited moves the game flow to its next place. Session and screen are null until the start
 * has made them, so calls to them go through null checks.
 */
using Plinkset.Game.Round.Screens.Layouts;

namespace Plinkset.Game.Round.Screens;

/// <summary>The scene of a round. It runs a <see cref="RoundSession"/> and gives it a screen, music and a way out.</summary>
public partial class GameSceneController : BaseSceneController
{
    public const string sceneName = FlowScenes.Bingo;

    private const float MusicFadeSeconds = 2;

    private const float RoundOverDelay = 0.4f;

    private Node m_gameObjectContainer = null!;
    private Node m_roundOver = null!;

    public RoundSession? Session { get; private set; }

    /// <summary>None when the round could not start.</summary>
    public GameViewController? m_activeGameViewController { get; private set; }

    /// <summary>
    /// Both handlers are attached before StartGame, so a quit raised during the start still reaches
    /// them. Session is assigned by then too, which matters because OnQuitting reads it.
    /// </summary>
    public override void Initialize()
    {
        gameSceneID = GameSceneState.GameView;
        LastBackgroundSprite = GetBackgroundSpritePath();
        base.Initialize();
        Session = new RoundSession(Game);
        Session.Quitting += OnQuitting;
        Session.Exited += OnExited;
        PlayRoomMusic(Session.m_gameConfig.StageData);
        Session.StartGame(CreateScreen, CreateGameController);
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        try
        {
            // Skipped when there is no screen. An exception from the transition is logged and
            // quits the round through the session, so it does not escape into the scene loading.
            m_activeGameViewController?.TransitionViewsIn();
        }
        catch (Exception exception)
        {
            Log.Error("GameSceneController.OnSceneLoaded: Exception caught. Quitting...\n" + exception.Message);
            Session?.QuitGame();
        }
    }

    public override void HandleBackButtonPress()
    {
        // ShowMenu returns without effect when CanShowMenu is false; the base handling runs either
        // way.
        m_activeGameViewController?.ShowMenu();
        base.HandleBackButtonPress();
    }

    /// <summary>The round controller records the tap and quits the round, once however often it is told.</summary>
    public void OnRoundEndButtonClick() => Session?.m_gameController?.OnRoundEndButtonClick();

    public void OnMenuExitButtonClick() => Session?.m_gameController?.OnMenuExitButtonClick();

    public override bool ShouldPreventScreenSleep() => true;

    public override bool CanShowToasterNotifications() => false;

    public override string GetBackgroundSpritePath() =>
        Game.m_CurrentGameConfig?.StageData.BackgroundSpritePath ?? base.GetBackgroundSpritePath();

    protected virtual CardLayoutController CreateCardArea() => new();

    protected virtual Node BuildScreen(CardLayoutController cardArea) => GameViewController.Build(cardArea);

    protected virtual GameController CreateGameController(PXGameSummaryData summary) => new(summary);

    protected override void OnUpdate()
    {
        // Without a session neither step runs. The round moves before the exit, so StepExit
        // follows whatever this frame's step has changed.
        if (Session is { } session)
        {
            StepFrame(Clock.Delta);
            session.StepExit(Clock.Delta);
        }
        base.OnUpdate();
    }

    /// <summary>The round's clock moves with the frame.</summary>
    protected virtual void StepFrame(float deltaTime) => Session?.m_gameController?.Update(deltaTime);

    [Template("Scenes/" + sceneName)]
    protected static Node Build(GameSceneController view) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Ui.Page().Into(out view.m_gameObjectContainer),
            Kit.Busy("PX#Round over!").At(Anchor.Center).Hidden().Into(out view.m_roundOver)
        );

    private void PlayRoomMusic(Stage stage)
    {
        // The stage's path may have no clip behind it, so the resource is looked up first and the
        // fallback track takes its place.
        var path = stage.GetBackgroundMusicPath();
        PlayMusic(Game.Resources.Exists<Engine.Audio.AudioClip>(path) ? path : Stage.GetFallbackMusicTrack());
    }

    private void PlayMusic(string path) => Game.audioManager.SetBackgroundMusic(path, true, MusicFadeSeconds);

    /// <summary>
    /// StartGame receives this as its screen factory, so the template must have filled
    /// m_gameObjectContainer by then. The stored screen is the one that OnSceneLoaded slides in.
    /// </summary>
    private GameViewController CreateScreen()
    {
        m_gameObjectContainer.AddChild(BuildScreen(CreateCardArea()).Into(out GameViewController screen));
        screen.Initialize(this);
        m_uiController = screen;
        return m_activeGameViewController = screen;
    }

    private void OnQuitting()
    {
        // The slide-out starts at once, and the banner follows after RoundOverDelay if the round
        // was finished. With no active theme, or a theme whose lobby track is null or empty, the
        // menu music plays.
        m_activeGameViewController?.TransitionViewsOut();
        // The summary takes a moment to build, and the slid-out round would leave the room's background bare.
        if (Session?.IsFinishedGame == true)
            Invoke(ShowRoundOver, RoundOverDelay);
        PlayMusic(
            Game.m_themeEvents.GetActiveTheme()?.lobbyMusic is { Length: > 0 } theme
                ? theme
                : SplashScreenController.menuMusic
        );
    }

    private void ShowRoundOver()
    {
        // Activated before the animation, which grows it from a tenth of its size to full size in
        // 0.4 seconds.
        m_roundOver.Active = true;
        TovanAnim.Get().Scale(m_roundOver, new(0.1f), Vector2.One, 0.4f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    private void OnExited(bool isFinished)
    {
        if (isFinished)
            Game.GameFlow.CompleteStep(eGameFlowID.GameScene);
        else
            Game.GameFlow.GoToStep(eGameFlowID.GameIntroScene);
    }
}
