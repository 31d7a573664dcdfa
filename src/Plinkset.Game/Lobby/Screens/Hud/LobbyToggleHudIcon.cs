/*
 * Opens the lobby menu, or tells the player at which level the high roller lobby opens. OnStart
 * draws the lock and adds the tutorial's pointer; later the lobby's tick polls the lock and
 * OnShowStart reads it at once. These reads go through IsLobbyMenuUnlocked, which remembers the
 * last result in m_isUnlocked.
 */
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
    private bool m_isUnlocked;

    public bool IsShownLocked => m_lockIconParent.Active;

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
        // Asks the game and not m_isUnlocked, so a tap works as soon as the lobby opens, even if
        // the icon still shows its lock until the next poll.
        if (!IsHighRollersUnlocked())
        {
            var level = Game.m_levelGates.UnlocksAt("high_rollers_lobby");
            // The level goes in after translation, so the text's key is the same for each level.
            GenericWindowView.ShowMessage(LM.Text(popupText).Replace("{0}", $"{level}"));
        }
        else if (!Game.lobbyController.lobbyIsTransitioning)
        {
            // The tutorial and its pointer end before the menu opens. A tap during a transition
            // reaches none of this.
            Game.m_tutorialController.EndTutorial(TutorialController.TutorialEnd.LobbySelection);
            m_tutorialPointer?.Cleanup();
            m_tutorialPointer = null;
            parentView.GoToLobbyMenu();
        }
    }

    protected override void OnStart()
    {
        timeToNextRefresh = REFRESH_INTERVAL;
        // Forced because m_isUnlocked starts as false: a first reading of locked would look
        // unchanged and leave the icon undrawn.
        IsLobbyMenuUnlocked(force: true);
        AddTutorialArrow();
    }

    /// <summary>
    /// Does nothing while a pointer stands, so repeated calls do not stack them.
    /// </summary>
    public void AddTutorialArrow()
    {
        // The button stands at the right edge, so the hand comes from its left.
        if (
            m_tutorialPointer is null
            && Game.m_tutorialController.GetActionsForActiveTutorials(PointAtToggle).Count > 0
        )
            m_tutorialPointer = TutorialPointerView.InstantiatePointer(Node, new Vector2(-14, -20), -35, -0.7f, 0.7f);
    }

    /// <summary>Reads the lock again at once, as the lobby's interface comes back.</summary>
    public void OnShowStart() => IsLobbyMenuUnlocked(force: true);

    /// <summary>From the lobby's tick.</summary>
    public void UpdateLobbySwitchHudIcon()
    {
        if ((timeToNextRefresh -= Clock.Delta) > 0)
            return;
        timeToNextRefresh = REFRESH_INTERVAL;
        IsLobbyMenuUnlocked(force: false);
    }

    /// <summary>
    /// Besides answering, this redraws the lock and the icon's colour, but without force just when
    /// the answer has changed.
    /// </summary>
    public bool IsLobbyMenuUnlocked(bool force)
    {
        var unlocked = IsHighRollersUnlocked();
        if (!force && unlocked == m_isUnlocked)
            return unlocked;
        m_isUnlocked = unlocked;
        m_lockIconParent.Active = !unlocked;
        iconImage.Desaturation = unlocked ? 0 : 1;
        return unlocked;
    }

    private static bool IsHighRollersUnlocked() => Game.m_lobbies.IsHighrollersUnlocked();
}
