using Plinkset.Game.Social.TeamEvents.Screens;

namespace Plinkset.Game.Social.TeamEvents;

public sealed class TeamLeaderboardEventsModule : EventModule<TeamLeaderboardEvents>, IRoundScores, ILobbyArrival
{
    public override int Row => 65;

    protected override TeamLeaderboardEvents Create(CasualGame root) =>
        new(root.m_eventKit, root.m_leaderboardController, root.m_eventTeamConfigs);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDTeamLeaderboardEvent, TeamLeaderboardEvent>(TeamVsTeamSceneController.Open);
    }

    private static OverlayManager Windows => Plinkset.Get().overlayManager;

    public void PostRoundScores(RoundPayout round) => Depot.PostRoundResults(round.Cherries);

    public LobbyArrivalPlace ArrivalPlace => LobbyArrivalPlace.Teams;

    /// <summary>Asks for the player's teams, greets a new member, and shows the standings once a run and at a slot's end.</summary>
    public void OnLobbyArrival(Behaviour lobby)
    {
        CheckForTeamLeaderboardEventAssignments(lobby);
        CheckForTeamLeaderboardEventsEnded(lobby);
    }

    private void CheckForTeamLeaderboardEventAssignments(Behaviour lobby)
    {
        foreach (var teamEvent in Depot.GetActiveLeaderboardEvents())
        {
            // A late answer's window waits its turn behind the others of the arrival.
            teamEvent.AssignTeam(
                Windows.Queued<bool>(success =>
                {
                    if (!success || !lobby.Exists)
                        return;
                    if (teamEvent.m_newTeamAssignment && teamEvent.GetTeamForUser() is { } team)
                    {
                        teamEvent.m_newTeamAssignment = false;
                        TeamVsTeamLobbyPopupView.Open(teamEvent, team);
                    }
                    else if (!teamEvent.m_hasShownComparinsonPopup)
                        // Standings without entries leave the comparison for a later visit.
                        ShowTeamStandings(teamEvent, lobby, () => teamEvent.m_hasShownComparinsonPopup = true);
                })
            );
        }
    }

    // One a visit; the others wait for the next.
    private void CheckForTeamLeaderboardEventsEnded(Behaviour lobby)
    {
        if (Depot.GetAllLeaderboardEvents().Find(teamEvent => teamEvent.m_eventEnded) is { } ended)
        {
            ended.m_eventEnded = false;
            ShowTeamStandings(ended, lobby);
        }
    }

    private static void ShowTeamStandings(TeamLeaderboardEvent teamEvent, Behaviour lobby, Action? onShown = null) =>
        teamEvent.QueryPopupData(
            (hasEntries, data) =>
            {
                if (!hasEntries || data is null || !lobby.Exists)
                    return;
                onShown?.Invoke();
                Windows.Queue(() => TeamVsTeamEventPopUpView.Open(teamEvent, data));
            }
        );
}
