/*
 * Runs the inside of the event scene from entry to exit. Initialize starts the fade to the event's
 * background, whose end builds the event's view and gives it its data. The click handlers query
 * boards and open leaderboard windows, after ParametersIn has noted which window it is.
 * HandleSceneState uses that note to reopen the window when the player comes back, and Leave fades
 * everything out before handing control back.
 */
using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>Fades in the event's background, then builds the event's own view and opens its leaderboards.</summary>
public sealed class TeamVsTeamViewController : Behaviour
{
    public const float m_bgFadeInDuration = 0.3f;
    private const string ObjectiveName = "Win Cherries from Bingos!";

    private Node m_viewContainer = null!;
    private Node m_hudView = null!;
    private TeamVsTeamSceneController m_parentController = null!;

    /// <summary>
    /// Null until the background has faded in and the view is built, so Leave has to cope with its
    /// absence.
    /// </summary>
    public TeamVsTeamView? m_eventView { get; private set; }
    public TeamLeaderboardEvent? m_leaderboardEvent { get; private set; }
    public List<EventTeam>? m_eventTeams { get; set; }

    private static Plinkset Game => Plinkset.Get();

    public static Node Build(Action onBack, out TeamVsTeamViewController controller)
    {
        var view = new TeamVsTeamViewController();
        controller = view;
        return Ui.Page(
                Kit.Sparkles(),
                Ui.Layers().Fill().Into(out view.m_viewContainer),
                Kit.WalletTopBar(Kit.BackButton(onBack), Kit.Title("PX#Team vs Team")).Into(out view.m_hudView)
            )
            .With(view);
    }

    public void Initialize(TeamVsTeamSceneController parentController)
    {
        // Stored first, because both the background move and the loading below go through it.
        m_parentController = parentController;
        m_leaderboardEvent = parentController.GetCurrentLeaderboardEvent();
        // Remembered before the event's picture becomes the active one, since Leave fades back to
        // it.
        m_previousBackground = parentController.GetActiveBackground();
        // The picture handed over stands where the lobby left it, so that nothing jumps while the event's fades in.
        MovePreviousBackground(parentController.GetLobbyParallaxOffset());
        LoadEventBackground();
    }

    private Sprite? m_previousBackground;

    private void MovePreviousBackground(float x)
    {
        // Just the horizontal place changes; the height is kept.
        if (m_parentController.BackgroundNode is { } background)
            background.Position = new(x, background.Position.Y);
    }

    /// <summary>On the way out: the event's picture fades back into the one it came from, and the event view goes.</summary>
    public void Leave(Action onLeft)
    {
        // Undoes the lobby's offset that Initialize applied.
        MovePreviousBackground(0);
        m_parentController.AnimateToActiveBackground(m_previousBackground, m_bgFadeInDuration);
        var hud = m_hudView.GetOrAdd<Group>();
        TovanAnim.Get().AnimateFloat(1, 0, m_bgFadeInDuration, alpha => hud.Alpha = alpha);
        // With no event view there is no fade to wait for, so the exit runs at once.
        if (m_eventView is not { } view)
        {
            onLeft();
            return;
        }
        var group = view.Node.GetOrAdd<Group>();
        // The exit callback is attached to this fade and not to the one of the top bar, so it is
        // not called twice.
        TovanAnim.Get().AnimateFloat(1, 0, m_bgFadeInDuration, alpha => group.Alpha = alpha, onLeft);
    }

    public void SetTeams(List<EventTeam> teams) => m_eventTeams = teams;

    /// <summary>
    /// These numbers are stored in the scene state by ParametersIn and matched again in
    /// HandleSceneState, so each window needs its own.
    /// </summary>
    public const int StateLeaderboard = 1;
    public const int StatePrizes = 2;
    public const int StateTeam = 3;

    /// <summary>Reopens the window that was open when the player left for a profile from one of its rows.</summary>
    public void HandleSceneState()
    {
        if (m_parentController.GetSceneState() is not { } state)
            return;
        // Taken out before the window opens, so that the same state is not handled twice. The
        // click handlers store it anew through ParametersIn.
        m_parentController.m_parameters.Remove(CasualSceneController.PARAM_CURR_SCENE_STATE);
        switch (state.m_state)
        {
            case StateLeaderboard:
                OnLeaderboardClicked();
                break;
            case StatePrizes:
                OnPrizesClicked();
                break;
            // The team window needs its team back as well; a state without one matches no case and
            // opens nothing.
            case StateTeam
                when state.m_stateData.GetValueOrDefault(TeamVsTeamSceneController.STATE_EVENT_TEAM) is EventTeam team:
                OnTeamIconClicked(team);
                break;
        }
    }

    // A row's profile returns to this scene with its parameters, and so to the window that was open.
    private Dictionary<string, object?> ParametersIn(int state, EventTeam? team = null)
    {
        // This is the scene's own dictionary and not a copy, so the state written here also stays
        // with the running scene, where HandleSceneState looks for it.
        var parameters = m_parentController.m_parameters;
        parameters[CasualSceneController.PARAM_CURR_SCENE_STATE] = new CasualSceneState(
            state,
            team is null ? null : new() { [TeamVsTeamSceneController.STATE_EVENT_TEAM] = team }
        );
        // The outer dictionary names the scene to return to and carries the scene's parameters
        // inside it, so the event and teams are there again on return.
        return new()
        {
            [CasualSceneController.PARAM_PREV_SCENE] = TeamVsTeamSceneController.sceneName,
            [CasualSceneController.PARAM_PREV_SCENE_STATE] = parameters,
        };
    }

    public void LoadEventBackground()
    {
        // The event's view is built from the callback of this fade, so without an event or its art
        // the method stops here with a warning.
        if (m_leaderboardEvent is null || Art.Load(m_leaderboardEvent.m_backgroundImage) is not { } background)
        {
            Log.Warning("Failed to load team vs team background");
            return;
        }
        m_parentController.AnimateToActiveBackground(background, m_bgFadeInDuration, OnBackgroundShown);
    }

    private void OnBackgroundShown()
    {
        // The player may have left during the fade, and a view built then would appear in a scene
        // that is closing.
        if (Exists && !m_parentController.exiting)
            LoadViewPrefab();
    }

    public void LoadViewPrefab()
    {
        // An event that is missing, or whose template yields no view, sends the player back
        // instead of leaving an empty scene.
        if (
            m_leaderboardEvent is null
            || Templates.Create<TeamVsTeamView>(m_leaderboardEvent.m_visualizationPrefab, m_viewContainer)
                is not { } view
        )
        {
            m_parentController.HandleBackButtonPress();
            return;
        }
        view.Node.SendToBack();
        m_eventView = view;
        // Start comes before Setup so that the view already has its controller when its data
        // arrives.
        view.Start(this);
        view.Setup(m_leaderboardEvent, m_eventTeams);
    }

    public void OnTransitionToPreviousScene() => m_parentController.HandleBackButtonPress();

    /// <summary>
    /// When this returns false the team is null in spite of its type, so callers must check the
    /// result before using it.
    /// </summary>
    private bool HasTeam(out EventTeam team)
    {
        team = m_leaderboardEvent?.GetTeamForUser()!;
        if (team is not null)
            return true;
        Log.Error("Invalid event team data for leaderboard event: " + m_leaderboardEvent?.m_reference);
        return false;
    }

    /// <summary>
    /// Carries the event's rewards and scale set, which the player tabs leave null. The closing
    /// true is the flag that PlayerTab calls canPost.
    /// </summary>
    private LeaderboardViewConfig TeamTab(TeamLeaderboardEvent teamEvent, Leaderboard board) =>
        new(
            "Global",
            ObjectiveName,
            "Payouts below show Total Team Prize pool\nIndividual payouts can be found under \"Payout Info\"",
            "Team",
            board,
            teamEvent.m_rewards,
            teamEvent.m_userScaleSet,
            "Payout Info",
            true
        );

    private static LeaderboardViewConfig PlayerTab(string title, Leaderboard board, bool canPost = true) =>
        new(title, ObjectiveName, "", "Player", board, null, null, "", canPost);

    public void OnPrizesClicked()
    {
        // The team itself is not used here; the check stops players without one, for whom the
        // event has no own boards to show.
        if (!HasTeam(out _) || m_leaderboardEvent is not { } teamEvent)
            return;
        teamEvent.QueryTeamAndUserLeaderboards(
            (team, user) =>
            {
                // The scene may be gone by the time the boards arrive.
                if (!Exists)
                    return;
                List<LeaderboardViewConfig> tabs = [];
                // Each board that is missing simply leaves out its tab, so the window may get two,
                // one or none.
                if (team is not null)
                    tabs.Add(TeamTab(teamEvent, team));
                if (user is not null)
                    tabs.Add(PlayerTab("Team", user));
                // Opens the same kind of window as the leaderboard button and then turns it to the
                // rewards.
                LeaderboardWindowView.CreateWindow(tabs, ParametersIn(StatePrizes))?.ShowRewards();
            }
        );
    }

    public void OnLeaderboardClicked()
    {
        if (!HasTeam(out var own) || m_leaderboardEvent is not { } teamEvent)
            return;
        var teamBoard = teamEvent.GetTeamLeaderboardDefinition(-1);
        var userBoard = teamEvent.GetUserLeaderboardDefinition(-1)!;
        var userId = Game.GetUserID();
        // One query covers both boards and both entities, and the results are keyed by entity: the
        // team's name for one, the player's id for the other.
        Game.m_leaderboardController.QueryEntriesForLeaderboards(
            [teamBoard, userBoard],
            [own.m_teamName, userId],
            results =>
            {
                if (!Exists)
                    return;
                List<LeaderboardViewConfig> tabs = [];
                // An entity's list can hold boards of either kind, so the type picks the right
                // one.
                if (results.GetValueOrDefault(own.m_teamName)?.Find(b => b.Type == LeaderboardType.Team) is { } team)
                    tabs.Add(TeamTab(teamEvent, team));
                if (results.GetValueOrDefault(userId)?.Find(b => b.Type == LeaderboardType.User) is { } user)
                    tabs.Add(PlayerTab("Team", user));
                LeaderboardWindowView.CreateWindow(tabs, ParametersIn(StateLeaderboard));
            }
        );
    }

    public void OnTeamIconClicked(EventTeam team)
    {
        if (!HasTeam(out var own) || m_leaderboardEvent is not { } teamEvent)
            return;
        // Compared by index within the event. The result goes in as the canPost flag, so it is
        // true for the player's own team and false for a rival.
        var isOwn = team.m_teamIndex == own.m_teamIndex;
        teamEvent.QueryLeaderboardForTeam(
            team.m_teamName,
            board =>
            {
                // The clicked team is stored with the state, so that returning from a profile
                // reopens this team's board.
                if (Exists && board is not null)
                    LeaderboardWindowView.CreateWindow(
                        [new("", ObjectiveName, "", "Player", board, null, null, "", isOwn)],
                        ParametersIn(StateTeam, team)
                    );
            }
        );
    }
}
