/*
 * Sends requests to the clubs service and turns the answers into Club objects. Each call builds a
 * request and hands it to the send delegate; the answer passes through ParseResponse, which
 * settles one response code, and then reaches the caller's callback. The one piece of state that
 * changes is m_userClub, the player's own club, which the own-club query, creating, joining and
 * leaving update. Searches, recommendations and lookups of other clubs leave it alone.
 */
using Plinkset.Game.Social.Clubs.Requests;

namespace Plinkset.Game.Social.Clubs;

/// <summary>The clubs service's client: the player's own club and the calls that are about no club in particular.</summary>
public sealed class ClubsController : TovanController
{
    public delegate string GetUserIDFunc();
    public delegate int GetUserLevelFunc();

    // Invitations travel through the game's inbox, so the platform inbox is taken but not kept.
    public ClubsController(
        string endpoint,
        GetUserIDFunc getUserID,
        GetUserLevelFunc getUserLevel,
        TovanTimeController timeController,
        PlatformInbox platformInbox,
        Action<WebRequest> webSend
    )
    {
        // The user id and level are kept as delegates and read when a request is built, so a later
        // change of user needs no new controller.
        m_endpoint = endpoint;
        m_GetUserID = getUserID;
        m_GetUserLevel = getUserLevel;
        m_timeController = timeController;
        m_webInterfaceCB = webSend;
    }

    public string m_endpoint { get; }
    public Action<WebRequest> m_webInterfaceCB { get; }
    public GetUserIDFunc m_GetUserID { get; }
    public GetUserLevelFunc m_GetUserLevel { get; }
    public TovanTimeController m_timeController { get; }

    /// <summary>
    /// Null until an answer names the player's club, and again after leaving or after an OK answer
    /// without a club.
    /// </summary>
    private Club? m_userClub;

    /// <summary>Logged, as an error, for every answer without exactly one club: a player in no club gets it too.</summary>
    public const string InvalidClubList = "Error invalid club list in query!";

    /// <summary>True when the environment names no clubs service, so there are no clubs to ask about.</summary>
    public bool IsDisabled => string.IsNullOrEmpty(m_endpoint);

    /// <summary>
    /// Returns what the last answers left behind and sends nothing, so QueryUserClub must have been
    /// answered before this says anything about the player.
    /// </summary>
    public Club? GetClub() => m_userClub;

    public void QueryUserClub(Action<ClubResponseCode, Club?> callback) =>
        m_webInterfaceCB(
            new UserClubRequest(
                m_endpoint,
                m_GetUserID(),
                (response, _) =>
                    ParseResponse<ClubsInfoResponse>(
                        response,
                        (code, answer) =>
                        {
                            // Stays null unless the list holds exactly one club. With an OK code,
                            // a null here makes ProcessClubResponse forget the held club, so both
                            // an empty list and a list of two clear it.
                            ClubInfo? info = null;
                            if (answer is not null)
                            {
                                switch (answer.clubsInfo)
                                {
                                    case null or { Count: 0 }:
                                        Log.Error(InvalidClubList);
                                        break;
                                    case { Count: 1 } list:
                                        info = list[0];
                                        break;
                                    default:
                                        Log.Error("Error multiple clubs returned for a user!");
                                        break;
                                }
                            }
                            // The code is passed on as it came: a player in no club is reported as
                            // OK with a null club, not as a failure.
                            callback(code, ProcessClubResponse(code, info, isUserClub: true));
                        }
                    )
            )
        );

    public void CreateClub(
        string description,
        string icon,
        string lang,
        int maxMemberCount,
        string name,
        bool isPrivate,
        string region,
        int minimumMemberLevel,
        Action<ClubResponseCode, Club?> callback
    )
    {
        // The keys are the field names sent to the service, and they match the property names of
        // ClubData.
        var club = new Dictionary<string, object?>
        {
            ["description"] = description,
            ["icon"] = icon,
            ["lang"] = lang,
            ["maxMemberCount"] = maxMemberCount,
            ["name"] = name,
            ["isPrivate"] = isPrivate,
            ["region"] = region,
            ["minimumMemberLevel"] = minimumMemberLevel,
        };
        m_webInterfaceCB(
            new ClubCreateRequest(
                m_endpoint,
                club,
                m_GetUserID(),
                m_GetUserLevel(),
                (response, _) =>
                    ParseResponse<ClubResponse>(
                        response,
                        (code, answer) =>
                        {
                            // Runs before the callback, so that m_userClub already holds the new
                            // club when it is handed over. On any other code the held club is
                            // untouched, and the callback gets that one, which need not be null.
                            if (code == ClubResponseCode.OK)
                                ProcessClubResponse(code, answer?.clubInfo, isUserClub: true);
                            callback(code, m_userClub);
                        }
                    )
            )
        );
    }

    public void ClubRecommend(List<string> friendIDs, Action<ClubResponseCode, List<Club>> callback) =>
        m_webInterfaceCB(
            new ClubRecommendRequest(m_endpoint, friendIDs, (response, _) => ClubList(response, callback))
        );

    public void ClubSearchByName(string nameMatch, int limit, Action<ClubResponseCode, List<Club>> callback) =>
        m_webInterfaceCB(
            new ClubSearchByNameRequest(m_endpoint, nameMatch, limit, (response, _) => ClubList(response, callback))
        );

    /// <summary>
    /// Hands over the parsed answer itself; it is null when the request failed, so callers look at
    /// the code first.
    /// </summary>
    public void QueryClubApplications(Action<ClubResponseCode, ClubJoinsResponse?> callback) =>
        m_webInterfaceCB(
            new ClubApplicationsRequest(
                m_endpoint,
                m_GetUserID(),
                (response, _) => ParseResponse<ClubJoinsResponse>(response, callback.Invoke)
            )
        );

    public void JoinClub(string clubID, Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubJoinRequest(
                m_endpoint,
                clubID,
                m_GetUserID(),
                (response, _) =>
                    ParseResponse<ClubResponse>(
                        response,
                        (code, answer) =>
                        {
                            // The held club is replaced before the callback runs, so GetClub is up
                            // to date inside it. An OK answer without clubInfo clears the held
                            // club.
                            if (code == ClubResponseCode.OK)
                                ProcessClubResponse(code, answer?.clubInfo, isUserClub: true);
                            callback(code);
                        }
                    )
            )
        );

    /// <summary>
    /// Passes isUserClub as false, so the result is a new Club on each call and the held one stays
    /// as it is, even when clubID is the player's own.
    /// </summary>
    public void QueryClub(string clubID, Action<ClubResponseCode, Club?> callback) =>
        m_webInterfaceCB(
            new ClubRequest(
                m_endpoint,
                clubID,
                (response, _) =>
                    ParseResponse<ClubResponse>(
                        response,
                        (code, answer) => callback(code, ProcessClubResponse(code, answer?.clubInfo, isUserClub: false))
                    )
            )
        );

    public void QueryClubs(List<string>? clubIDs, Action<ClubResponseCode, List<Club>> callback)
    {
        // A null or empty list is answered at once, with OK and no clubs, before this method
        // returns; no request is sent.
        if (clubIDs is not { Count: > 0 })
        {
            callback(ClubResponseCode.OK, []);
            return;
        }
        m_webInterfaceCB(new ClubBulkRequest(m_endpoint, clubIDs, (response, _) => ClubList(response, callback)));
    }

    public void LeaveClub(string clubID, Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubLeaveRequest(
                m_endpoint,
                clubID,
                m_GetUserID(),
                (response, _) =>
                    ParseResponse<ClubResponseBase>(
                        response,
                        (code, _) =>
                        {
                            // The club is forgotten only once the service agrees; after a failure
                            // GetClub still returns it.
                            if (code == ClubResponseCode.OK)
                                m_userClub = null;
                            callback(code);
                        }
                    )
            )
        );

    /// <summary>
    /// Shared by the calls that answer with several clubs. The callback's list is never null: a
    /// failed request or an answer without clubs gives an empty one, so only the code tells a
    /// failure from no matches.
    /// </summary>
    private void ClubList(WebResponse response, Action<ClubResponseCode, List<Club>> callback) =>
        ParseResponse<ClubsDataResponse>(
            response,
            (code, answer) => callback(code, [.. (answer?.clubs ?? []).Select(data => new Club(this, data))])
        );

    /// <summary>
    /// Settles the code in one of two ways: a failed request takes it from the response's error
    /// code, a successful one from the status inside the parsed body.
    /// </summary>
    private static void ParseResponse<T>(WebResponse response, Action<ClubResponseCode, T?> callback)
        where T : ClubResponseBase
    {
        if (!response.Success)
        {
            var status = response.GetTovanErrorCode();
            // A negative status means no usable code, so -1 becomes Unknown, while 0 and above go
            // through Club.ToCode. The answer is null in either case.
            callback(status >= 0 ? Club.ToCode(status) : ClubResponseCode.Unknown, null);
            return;
        }
        // A body that parses to null is reported as Unknown, so that it cannot pass for OK.
        JSONHelper.ParseThreaded<T>(
            response.ResponseText,
            answer => callback(answer?.GetResponseCode() ?? ClubResponseCode.Unknown, answer)
        );
    }

    /// <summary>
    /// Turns club details into a Club and, for the player's own club, keeps m_userClub in step. A
    /// code other than OK changes nothing, so a passing failure does not make the player look
    /// clubless.
    /// </summary>
    private Club? ProcessClubResponse(ClubResponseCode code, ClubInfo? info, bool isUserClub)
    {
        if (code != ClubResponseCode.OK)
            return null;
        if (info is null)
        {
            if (isUserClub)
                m_userClub = null;
            return null;
        }
        // The same club is updated in place, so code that already holds the Club object sees the
        // new details. With another id, or no held club, a new object is made and takes its place.
        if (isUserClub && m_userClub is not null && info.club?.id == m_userClub.ClubID)
        {
            m_userClub.UpdateClub(info);
            return m_userClub;
        }
        var club = new Club(this, info);
        if (isUserClub)
            m_userClub = club;
        return club;
    }
}
