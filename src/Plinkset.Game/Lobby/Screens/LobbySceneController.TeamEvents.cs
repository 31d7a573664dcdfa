/*
 * Runs the lobby's side of team competitions. CheckTeamEvents asks each active event for a team,
 * and the answer, wrapped by the overlay manager, leads either to a greeting or to
 * ShowTeamStandings, which queries the popup's data and opens it when there are entries. Flags
 * kept on the event objects stop a popup from coming twice.
 */
using Plinkset.Game.Social.TeamEvents.Screens;

namespace Plinkset.Game.Lobby.Screens;

public sealed partial class LobbySceneController
{
    /// <summary>Asks for the player's teams, greets a new member, and shows the standings once a run and at a slot's end.</summary>
    private void CheckTeamEvents()
    {
        var events = Game.m_teamLeaderboardEvents;
        foreach (var teamEvent in events.GetActiveLeaderboardEvents())
        {
            teamEvent.AssignTeam(
                Game.overlayManager.Queued<bool>(success =>
                {
                    if (!success || !Exists)
                        return;
                    // A new assignment with no team to show falls through to the standings check,
                    // and its flag stays set for a later call.
                    if (teamEvent.m_newTeamAssignment && teamEvent.GetTeamForUser() is { } team)
                    {
                        teamEvent.m_newTeamAssignment = false;
                        TeamVsTeamLobbyPopupView.Open(teamEvent, team);
                    }
                    else if (!teamEvent.m_hasShownComparinsonPopup)
                    {
                        teamEvent.m_hasShownComparinsonPopup = true;
                        ShowTeamStandings(teamEvent);
                    }
                })
            );
        }
        // Takes one ended event a call; clearing its flag lets the next call find another.
        if (events.GetAllLeaderboardEvents().Find(teamEvent => teamEvent.m_eventEnded) is { } ended)
        {
            ended.m_eventEnded = false;
            ShowTeamStandings(ended);
        }
    }

    private void ShowTeamStandings(TeamLeaderboardEvent teamEvent) =>
        teamEvent.QueryPopupData(
            (hasEntries, data) =>
            {
                if (hasEntries && data is not null && Exists)
                    Game.overlayManager.Queue(() => TeamVsTeamEventPopUpView.Open(teamEvent, data));
            }
        );
}
