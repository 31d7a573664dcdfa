/*
 * Holds the local copy of one club and sends the requests that change or refresh it. A call builds
 * a request and hands it to the delegate taken from the parent controller; the result comes back
 * as a ClubResponseCode through the callback. Role, property and membership changes pass through
 * OnClubRequestComplete, which replaces the local copy when the answer carries a club. The two
 * queries refresh only their own list, while experience and invitations yield a code and leave the
 * copy alone.
 */
using Plinkset.Game.Social.Clubs.Requests;

namespace Plinkset.Game.Social.Clubs;

/// <summary>One club: its data and lists, and the calls that act on it.</summary>
public sealed class Club
{
    /// <summary>Sent as its name; a user outside the club reads as a guest.</summary>
    public enum ClubRole
    {
        /// <summary>
        /// OWNER is 0, the enum's default, so GetUserRole has to name GUEST itself when a role
        /// can't be read. It also parses these names as spelled here, so renaming one changes which
        /// members it matches.
        /// </summary>
        OWNER,
        ADMIN,
        MEMBER,
        GUEST,
    }

    /// <summary>An answer to an application, sent as its name.</summary>
    public enum ClubJoinAction
    {
        ACCEPT = 1,
        REJECT = 2,
        BLOCK = 3,
    }

    private readonly ClubsController.GetUserIDFunc m_GetUserID;
    private readonly Action<WebRequest> m_webInterfaceCB;
    private readonly string m_endpoint;
    private ClubData m_clubData;
    /// <summary>
    /// Null when the last club info came without a member list; GetUserRole then treats everyone as
    /// a guest.
    /// </summary>
    private List<ClubMemberData>? m_members;
    private List<ClubJoinRequestData>? m_joinRequests;

    public Club(ClubsController parent, ClubInfo info)
        : this(parent, info.club ?? new ClubData())
    {
        m_members = info.members;
        m_joinRequests = info.joinRequests;
    }

    public Club(ClubsController parent, ClubData data)
    {
        m_parentController = parent;
        // Called whenever a request needs the user id, so the id is read afresh each time.
        m_GetUserID = parent.m_GetUserID;
        m_webInterfaceCB = parent.m_webInterfaceCB;
        m_endpoint = parent.m_endpoint;
        m_clubData = data;
        m_members = [];
        m_joinRequests = [];
    }

    public ClubsController m_parentController { get; }

    public ClubData Data => m_clubData;
    public string ClubID => m_clubData.id ?? "";
    public string? OwnerID => m_clubData.owner;
    public string Name => m_clubData.name ?? "";
    public string Description => m_clubData.description ?? "";
    public bool IsPrivate => m_clubData.isPrivate;
    public string? Region => m_clubData.region;
    public string Lang => m_clubData.lang;
    public int MaxMemberCount => m_clubData.maxMemberCount;
    public int CurrentMemberCount => m_clubData.currentMemberCount;
    public int Experience => m_clubData.experience;
    public int LastActive => m_clubData.lastAccessed;
    public int CreatedAt => m_clubData.createdAt;
    public string? Icon => m_clubData.icon;
    public int MinimumMemberLevel => m_clubData.minimumMemberLevel;
    public bool IsSimulated => m_clubData.simulated;

    public List<ClubMemberData>? ClubMembers => m_members;
    public List<ClubJoinRequestData>? JoinRequests => m_joinRequests;

    /// <summary>
    /// The club data survives an info without a club, but both lists are replaced either way, even
    /// by null.
    /// </summary>
    public void UpdateClub(ClubInfo newData)
    {
        m_clubData = newData.club ?? m_clubData;
        m_members = newData.members;
        m_joinRequests = newData.joinRequests;
    }

    /// <summary>
    /// Sends only what differs. Null or empty text means leave the field alone, so this can't clear
    /// one. Parameters such as Description hide the properties of the same name, hence the
    /// comparisons against m_clubData. With the language unchanged and a new description, changes
    /// holds just "description".
    /// </summary>
    public void UpdateClubProperty(
        string? Description,
        string? IconReference,
        string? Lang,
        string? Region,
        bool? IsPrivate,
        Action<ClubResponseCode> callback
    )
    {
        var changes = new Dictionary<string, object?>();
        AddChanged("description", Description, m_clubData.description);
        AddChanged("icon", IconReference, m_clubData.icon);
        AddChanged("lang", Lang, m_clubData.lang);
        AddChanged("region", Region, m_clubData.region);
        if (IsPrivate is { } flag && flag != m_clubData.isPrivate)
            changes["private"] = flag;
        if (changes.Count == 0)
        {
            // With nothing to send, the callback runs before this method returns.
            callback(ClubResponseCode.OK);
            return;
        }
        m_webInterfaceCB(
            new ClubChangePropertyRequest(
                m_endpoint,
                ClubID,
                changes,
                m_GetUserID(),
                (response, _) => callback(OnClubRequestComplete(response))
            )
        );

        void AddChanged(string key, string? value, string? current)
        {
            if (!string.IsNullOrEmpty(value) && value != current)
                changes[key] = value;
        }
    }

    /// <summary>
    /// When the answer brings club info, it has replaced the local copy before callback runs, so
    /// roles read there are the new ones.
    /// </summary>
    public void ChangeRole(string targetUserID, ClubRole role, Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubChangeRoleRequest(
                m_endpoint,
                ClubID,
                m_GetUserID(),
                targetUserID,
                role,
                (response, _) => callback(OnClubRequestComplete(response))
            )
        );

    public void KickUser(string userID, Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubKickRequest(
                m_endpoint,
                ClubID,
                m_GetUserID(),
                userID,
                (response, _) => callback(OnClubRequestComplete(response))
            )
        );

    public void BlockUser(string userID, Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubBlockRequest(
                m_endpoint,
                ClubID,
                m_GetUserID(),
                userID,
                (response, _) => callback(OnClubRequestComplete(response))
            )
        );

    public void RespondToJoinRequest(string joinID, ClubJoinAction action, Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubRespondJoinRequest(
                m_endpoint,
                ClubID,
                joinID,
                action,
                m_GetUserID(),
                (response, _) => callback(OnClubRequestComplete(response))
            )
        );

    /// <summary>
    /// CodeOnly reads just the status, so Experience keeps its old value until a later answer
    /// brings fresh club info.
    /// </summary>
    public void IncreaseClubXp(int deltaExperience, Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubIncreaseXpRequest(
                m_endpoint,
                ClubID,
                m_GetUserID(),
                deltaExperience,
                (response, _) => callback(CodeOnly(response))
            )
        );

    public void InviteUser(string inviteeID, Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubInviteRequest(
                m_endpoint,
                ClubID,
                m_GetUserID(),
                inviteeID,
                (response, _) => callback(CodeOnly(response))
            )
        );

    public void QueryClubMembers(Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubMembersRequest(
                m_endpoint,
                ClubID,
                (response, _) =>
                {
                    // A failed request gives Unknown here whatever error code it carried, and the
                    // old list stays.
                    if (!response.Success)
                    {
                        Log.Error("Error in QueryClubMembers: " + response.ResponseText);
                        callback(ClubResponseCode.Unknown);
                        return;
                    }
                    if (JSONHelper.Parse<ClubMembersresponse>(response.ResponseText) is not { } answer)
                    {
                        callback(ClubResponseCode.Unknown);
                        return;
                    }
                    // A missing list becomes an empty one, never null. This is a new list object,
                    // so one taken from ClubMembers earlier doesn't change.
                    m_members = [.. answer.members ?? []];
                    callback(answer.GetResponseCode());
                }
            )
        );

    public void QueryJoinRequests(Action<ClubResponseCode> callback) =>
        m_webInterfaceCB(
            new ClubJoinsRequest(
                m_endpoint,
                ClubID,
                m_GetUserID(),
                (response, _) =>
                {
                    if (!response.Success)
                    {
                        Log.Error("Error in QueryJoinRequests: " + response.ResponseText);
                        callback(ClubResponseCode.Unknown);
                        return;
                    }
                    if (JSONHelper.Parse<ClubJoinsResponse>(response.ResponseText) is not { } answer)
                    {
                        callback(ClubResponseCode.Unknown);
                        return;
                    }
                    // Replaced before the callback, which can therefore read the new JoinRequests.
                    m_joinRequests = [.. answer.requests ?? []];
                    callback(answer.GetResponseCode());
                }
            )
        );

    public ClubRole GetUserRole(string? userID)
    {
        if (m_members is null)
            return ClubRole.GUEST;
        var member = m_members.FirstOrDefault(member => member.userId == userID);
        // Parsing is case-sensitive, so "admin" reads as a guest. TryParse also accepts numbers:
        // "7" parses to an undefined role, which IsDefined turns away.
        return member is not null && Enum.TryParse<ClubRole>(member.role, false, out var role) && Enum.IsDefined(role)
            ? role
            : ClubRole.GUEST;
    }

    /// <summary>
    /// A negative error code gives Unknown; from 0 up, ToCode decides.
    /// </summary>
    public static ClubResponseCode GetClubResponseCode(WebResponse response) =>
        response.GetTovanErrorCode() is var code and >= 0 ? ToCode(code) : ClubResponseCode.Unknown;

    public ClubResponseCode OnClubRequestComplete(WebResponse response)
    {
        if (!response.Success)
            return GetClubResponseCode(response);
        if (JSONHelper.Parse<ClubResponse>(response.ResponseText) is not { } answer)
            return ClubResponseCode.Unknown;
        // Status 0 with club info replaces the local copy; status 3 leaves it as it was. The
        // caller gets the answer's code in both cases.
        if (answer.statusCode <= 0 && answer.clubInfo is { } info)
            UpdateClub(info);
        return answer.GetResponseCode();
    }

    /// <summary>
    /// A cast from int to an enum accepts undeclared numbers, so IsDefined is checked first.
    /// IsDefined throws if the int doesn't match the enum's underlying type, so that type must stay
    /// int.
    /// </summary>
    internal static ClubResponseCode ToCode(int status) =>
        Enum.IsDefined(typeof(ClubResponseCode), status) ? (ClubResponseCode)status : ClubResponseCode.Unknown;

    /// <summary>
    /// Checks in the same order as OnClubRequestComplete, but parses only the base answer and never
    /// touches the club.
    /// </summary>
    private static ClubResponseCode CodeOnly(WebResponse response) =>
        !response.Success ? GetClubResponseCode(response)
        : JSONHelper.Parse<ClubResponseBase>(response.ResponseText) is { } answer ? answer.GetResponseCode()
        : ClubResponseCode.Unknown;
}
