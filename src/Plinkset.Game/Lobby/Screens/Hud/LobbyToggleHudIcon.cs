namespace Plinkset.Game.Lobby.Screens.Hud;

/// <summary>The button to the lobby menu, locked until there is a second lobby to go to.</summary>
public sealed class LobbyToggleHudIcon(LobbyView parentView) : Behaviour
{
    private const float REFRESH_INTERVAL = 1.5f;
    private const int PointAtToggle = 100;
    private const string popupText = "PX#The High Roller lobby opens at level {0}!";

    private Image iconImage = null!;
    private Node m_lockIconParent = null!;
    private TutorialPointerView? m_tutorialPointer;
    private float timeToNextRefresh;

    private static Plinkset Game => Plinkset.Get();

    public static Node Build(LobbyView parentView)
    {
        var view = new LobbyToggleHudIcon(parentView);
        return Kit.IconButton("Sprites/Lobby/lobbyToggle", ButtonColor.Pink, view.OnClick)
            .Into(out view.iconImage)
            .Holding(
                Kit.Icon("Sprites/Icons/iconLock", 28).On(Anchor.BottomRight, -6, 12).Into(out view.m_lockIconParent)
            )
            .Named("Lobbies")
            .With(view);
    }

    public void OnClick()
    {
        if (!IsLobbyMenuUnlocked())
        {
            var level = Game.m_levelGates.UnlocksAt("high_rollers_lobby");
            GenericWindowView.ShowMessage(LM.Text(popupText).Replace("{0}", $"{level}"));
        }
        else if (!Game.lobbyController.lobbyIsTransitioning)
        {
            Game.m_tutorialController.EndTutorial(TutorialController.TutorialEnd.LobbySelection);
            m_tutorialPointer?.Cleanup();
            m_tutorialPointer = null;
            parentView.GoToLobbyMenu();
        }
    }

    protected override void OnStart()
    {
        // The button stands at the right edge, so the hand comes from its left.
        if (Game.m_tutorialController.GetActionsForActiveTutorials(PointAtToggle).Count > 0)
            m_tutorialPointer = TutorialPointerView.InstantiatePointer(Node, new Vector2(-14, -20), -35, -0.7f, 0.7f);
    }

    /// <summary>Reads the lock again at once, as the lobby's interface comes back.</summary>
    public void OnShowStart()
    {
        timeToNextRefresh = REFRESH_INTERVAL;
        UpdateLock();
    }

    protected override void OnUpdate()
    {
        if ((timeToNextRefresh -= Clock.Delta) > 0)
            return;
        timeToNextRefresh = REFRESH_INTERVAL;
        UpdateLock();
    }

    private void UpdateLock()
    {
        m_lockIconParent.Active = !IsLobbyMenuUnlocked();
        iconImage.Desaturation = m_lockIconParent.Active ? 1 : 0;
    }

    private static bool IsLobbyMenuUnlocked() => Game.m_lobbies.IsHighrollersUnlocked();
}
