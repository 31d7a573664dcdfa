/*
 * Runs the scene in which scratch cards are played one after another. SetupNewGame builds the
 * round's configuration, a fresh view and a fresh controller. For the first card it is called by
 * Initialize, and OnSceneLoaded later hands the controller to the view, which starts the game. For
 * each further card the view calls it once the prize is dealt with, and the game starts at the end
 * of that same call. OnUpdate drives whichever controller is current.
 */
namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>The daily scratcher. Each card is a round of its own, with one bingo card and 35 foil cells.</summary>
public sealed partial class ScratcherSceneController : BaseSceneController, IScratcherScene
{
    public const string sceneName = FlowScenes.Scratchers;
    public const string RoomReference = "scratcher_stage1";

    /// <summary>
    /// Holds only the current card's view. SetupNewGame empties and refills it, while the
    /// background and the top bar around it stay.
    /// </summary>
    private Node m_gameObjectContainer = null!;
    /// <summary>
    /// This and the controller stay null until SetupNewGame has found a room, hence the null checks
    /// wherever they are used.
    /// </summary>
    private ScratcherViewController? m_activeGameViewController;
    private HackScratcherController? m_gameController;

    public Stage? Room => Game.GameFlow.m_currentStage;
    public ScratcherViewController? ActiveView => m_activeGameViewController;

    public override void Initialize()
    {
        gameSceneID = GameSceneState.ScratcherView;
        base.Initialize();
        SetupNewGame(transitionFinished: false);
    }

    /// <summary>The first card's screen is made with the scene; it is dealt once the scene is in place.</summary>
    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        // Both were made by SetupNewGame during Initialize. If there was no room then, there is
        // nothing to start.
        if (m_gameController is not null)
            m_activeGameViewController?.OnGameCreated(m_gameController);
    }

    public override bool ShouldPreventScreenSleep() => true;

    public override void TransitionIn(Action? completion = null, bool animated = true)
    {
        base.TransitionIn(completion, animated);
        m_activeGameViewController?.TransitionViewsIn(animated);
    }

    /// <summary>The cards slide out first; the scene goes once its own transition time has passed.</summary>
    public override void TransitionOut(Action? completion = null, bool animated = true)
    {
        TransitionViewsOut();
        m_activeGameViewController?.TransitionViewsOut();
        PXTimerController.ScheduleTimer(
            transitionOutTime,
            () =>
            {
                // The scene may be gone by the time the timer fires. The completion is then called
                // directly, so that whoever waits for the transition still hears of its end.
                if (Exists)
                    TransitionOutComplete(completion);
                else
                    completion?.Invoke();
            },
            label: "_timer"
        );
    }

    public override string GetBackgroundSpritePath() => "Sprites/Scratchers/scratchBackground";

    public override void HandleBackButtonPress()
    {
        // Back asks the card to hide and does not leave the scene itself. It does nothing while
        // the prize screen is up or when no card has been made.
        if (m_activeGameViewController?.Card is { prizeScreenActive: false } card)
            card.Hide();
    }

    /// <summary>A new card: a new round, a new screen and a new controller, for the flow's room.</summary>
    public void SetupNewGame(bool transitionFinished)
    {
        // Without a room the method returns before touching anything, so a card already on screen
        // stays as it is.
        if (Room is not { } room)
            return;
        Game.stages.CheckScratcherIteration();
        var config = new PXGameLogicConfig(room)
        {
            m_userFacebookID = Game.m_facebook.GetFacebookId() ?? "",
            m_userID = Game.GetUserID() ?? "",
            m_startingUserLevel = Game.GetUserLevel(),
        };
        config.SetRoundData(room, 1, 1, autoDaub: true, daubHints: false, !room.ArePuzzlesCompleted(), null);
        Game.m_CurrentGameConfig = config;
        var summary = new PXGameSummaryData(config);

        // The finished card's view is destroyed before the new one is added, so the container
        // never holds two.
        m_gameObjectContainer.DestroyChildren();
        m_gameObjectContainer.AddChild(ScratcherViewController.Build(this, out var view));
        m_activeGameViewController = view;
        // A first card slides in with the scene. A later one appears in a scene that already
        // stands, so its start offsets are switched off instead.
        if (transitionFinished)
            view.SkipTransitionStartPositions();
        else
            TransitionIn();

        // The card's numbers and its bingo card both come from this draw.
        Rng.Game.Seed((int)(long)Math.Round(Clock.RealTime * 1000));
        m_gameController = new HackScratcherController(summary);
        // The controller gets its view before NewGame, so that whatever a new game reports has a
        // view to go to.
        m_gameController.SetScratcherViewController(view, this);
        m_gameController.NewGame(config);
        // The first card is left to OnSceneLoaded; starting it here as well would call StartGame
        // twice for one round.
        if (transitionFinished)
            view.OnGameCreated(m_gameController);
    }

    public void QuitGame()
    {
        Game.viewStackController?.TransitionTo(Game.lobbyController.GetLastLobbyScene());
        Game.GameFlow.ExitFlow();
    }

    protected override void OnUpdate()
    {
        // Advances the current round by the frame's time; there is no controller until a room has
        // been found.
        m_gameController?.Update(Clock.Delta);
        base.OnUpdate();
    }

    /// <summary>
    /// The help button looks up the view when it is pressed, not when the bar is built, so it
    /// explains the card now on screen even though each new card replaces the view.
    /// </summary>
    [Template("Scenes/" + sceneName)]
    private static Node Build(ScratcherSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            Ui.Page().Fill(new Insets(Space.Large, 90, Space.Large, Space.Large)).Into(out scene.m_gameObjectContainer),
            Kit.TopBar(
                Kit.BackButton(scene.HandleBackButtonPress),
                Kit.Title("Daily Scratcher"),
                Ui.Spacer(),
                HudItemView.Build(HudItemView.HudItemType.Cherries),
                HudItemView.Build(HudItemView.HudItemType.Coins),
                Kit.HelpButton(() => scene.m_activeGameViewController?.Card.ShowHelpView())
            )
        );
}
