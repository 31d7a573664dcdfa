namespace Plinkset.Game.Social.Teams;

/// <summary>The client of the team service, which puts a player into a team or bucket of a grouped event.</summary>
public sealed class TeamsController(
    string endpoint,
    TeamsController.GetUserIDFunc getUserID,
    Action<WebRequest> webSend
) : TovanController
{
    public delegate string GetUserIDFunc();

    private readonly GetUserIDFunc m_GetUserID = getUserID;
    private readonly string m_endpoint = endpoint;
    private readonly Action<WebRequest> m_webInterfaceCB = webSend;

    // An assignment outlives its event by two weeks, so that late payouts still find the team.
    private const int ExpiryMarginSeconds = 1209600;

    public void GetTeamAssignment(
        TeamEventInfo eventInfo,
        string? entityID,
        Action<TeamErrorCode, TeamResponse?> callback
    )
    {
        if (string.IsNullOrEmpty(entityID))
        {
            Log.Error("Error empty entity ID provided to team service");
            entityID = m_GetUserID();
        }
        if (eventInfo.expireTime < eventInfo.endTime)
            eventInfo.expireTime = eventInfo.endTime + ExpiryMarginSeconds;
        m_webInterfaceCB(new TeamRequest(m_endpoint, entityID, eventInfo, OnAnswer));

        void OnAnswer(WebResponse response, WebRequest _)
        {
            if (!response.Success)
            {
                callback(TeamErrorCode.Unknown, null);
                return;
            }
            // An unreadable body is no answer, never an Ok without a team.
            if (JSONHelper.Parse<TeamResponse>(response.ResponseText) is not { } team)
            {
                callback(TeamErrorCode.Unknown, null);
                return;
            }
            if (team.teamIndex < 0)
            {
                Log.Error("Error invalid team id!");
                callback(TeamErrorCode.InvalidTeam, team);
                return;
            }
            callback(TeamErrorCode.Ok, team);
        }
    }
}
