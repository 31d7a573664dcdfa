/*
 * Opens the scene of a team event and connects it to its view controller. The static Open checks
 * its conditions, has a team assigned, queries the teams' scores and then loads the scene with a
 * dictionary of parameters. Initialize, in the new scene, reads the event and the teams back from
 * those parameters and starts the view controller. Leaving also goes through that controller, so
 * that its fade can play first.
 */
namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>One running team event: its teams side by side, with their leaderboards and prizes.</summary>
public sealed partial class TeamVsTeamSceneController : EventSceneController
{
    public const string sceneName = "TeamVsTeamScene";
    /// <summary>
    /// Hides the base class's constant of the same name; EventParameter hands this key to the base
    /// class.
    /// </summary>
    public new const string PARAM_EVENT_REF = "eventRef";
    public const string PARAM_LOBBY_PARALLAX = "lobbyBGParallax";
    public const string PARAM_VIEW_CONFIGS = "teamViewConfigs";
    public const string STATE_EVENT_TEAM = "eventTeam";

    /// <summary>
    /// Switching this off lifts just the online and clock check in MustLeave; a missing event still
    /// ends the scene.
    /// </summary>
    public bool autoKickOffline = true;
    public bool exiting => IsExiting;
    private TeamVsTeamViewController m_viewController = null!;
    private TeamLeaderboardEvent? m_currentEvent;

    /// <summary>Asks for the player's team and every team's points, then opens the scene.</summary>
    public static bool Open(TeamLeaderboardEvent teamEvent, string previousSceneName)
    {
        if (!OfflineWarningHelper.RequireOnline())
            return false;
        var record = teamEvent.m_leaderboardEventData;
        if (string.IsNullOrEmpty(record.visualizationPrefab))
            return false;
        var game = Plinkset.Get();
        // Backgrounds here ship with the game; one that a bundle carries is loaded on the way.
        if (game.m_assetController.GetBundleFromPath(record.backgroundImage) is { } bundle)
            game.m_assetController.LoadBundle(bundle, (_, _) => { });
        if (teamEvent.GetTeams() is not { } teams)
            return false;
        var names = teams.Select(team => team.m_teamName).ToList();
        // The rest runs in nested callbacks: the scores are asked for after the team is assigned,
        // and the scene loads after the scores arrive. A failed assignment opens nothing.
        teamEvent.AssignTeam(success =>
        {
            if (!success)
                return;
            // Only the assigned team says which bucket's board holds the scores.
            game.m_leaderboardController.QueryEntriesForLeaderboards(
                [teamEvent.GetTeamLeaderboardDefinition(-1)],
                names,
                results =>
                {
                    // Writes the scores into the same team objects that travel to the scene as a
                    // parameter. A team without a result or an entry of its own gets 0.
                    foreach (var team in teams)
                        team.m_teamScore =
                            results.GetValueOrDefault(team.m_teamName)?.FirstOrDefault()?.Self?.Score ?? 0;
                    // Looked up when the scores arrive, since the active scene may have changed by
                    // then. Outside the lobby this is null, and neither background nor offset is
                    // passed on.
                    var lobby = game.m_sceneManager.m_ActiveSceneController as Lobby.Screens.LobbySceneController;
                    Dictionary<string, object?> parameters = new()
                    {
                        [PARAM_EVENT_REF] = teamEvent.m_reference,
                        [PARAM_PREV_SCENE] = previousSceneName,
                        [PARAM_VIEW_CONFIGS] = teams,
                    };
                    if (lobby?.m_Background is { } background)
                        parameters[PARAM_LOBBY_PARALLAX] = background.Node.Position.X;
                    game.m_sceneManager.LoadScene(sceneName, lobby?.GetActiveBackground(), parameters);
                },
                top: 20,
                above: 0,
                below: 0
            );
        });
        return false;
    }

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_currentEvent;

    public TeamLeaderboardEvent? GetCurrentLeaderboardEvent() => m_currentEvent;

    public float GetLobbyParallaxOffset() => Parameter<float>(PARAM_LOBBY_PARALLAX);

    public override void Initialize()
    {
        // Event and teams are set before the base class initializes, as ActiveEvent returns this
        // field. The view controller comes last because it asks this scene for the event.
        m_currentEvent = OpenedEvent<TeamLeaderboardEvents, TeamLeaderboardEvent>();
        m_viewController.m_eventTeams = Parameter<List<EventTeam>>(PARAM_VIEW_CONFIGS);
        base.Initialize();
        m_viewController.Initialize(this);
    }

    /// <summary>
    /// The step back to the previous scene is passed as a callback, so the view controller decides
    /// when its fade is done.
    /// </summary>
    protected override void Leave() => m_viewController.Leave(GoToPreviousOrLobby);

    // Going offline sends the player back from here, and so does an event that is not there, which would show nothing.
    protected override bool MustLeave() => (autoKickOffline && !Game.IsOnlineAndTimeValid()) || !HasEvent;

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(TeamVsTeamSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            TeamVsTeamViewController.Build(scene.HandleBackButtonPress, out scene.m_viewController)
        );
}
