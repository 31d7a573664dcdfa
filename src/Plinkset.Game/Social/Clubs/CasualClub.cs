/*
 * Wraps one service club and adds what the game needs on top: role checks for the current user,
 * cached member and request lists, an icon with a fallback, and level figures worked out from the
 * club's experience. Role changes, kicks and blocks go to the base club and come back through
 * Changed, which drops the cached lists before the caller hears the result, so reading them in the
 * callback rebuilds them. Collected experience stays in the player's inventory until a submission
 * is answered. Error texts come from the delegate passed in; success carries an empty text.
 */
namespace Plinkset.Game.Social.Clubs;

public delegate string GetClubErrorMessage(ClubResponseCode code);

/// <summary>
/// A club as the game works with it: the player's role, the members and requests, the icon and the level, and the
/// changes, each reporting a success flag and a readable error.
/// </summary>
public sealed class CasualClub(
    Club club,
    CasualGame game,
    ClubLevels clubLevels,
    ClubIcons clubIcons,
    GetClubErrorMessage getErrorMessage
)
{
    public const string DEFAULT_ICON = "Duck";
    private const int GiftTtl = 172_800;

    private readonly Club m_baseClub = club;
    private readonly CasualGame m_game = game;
    private readonly ClubLevels m_clubLevels = clubLevels;
    private readonly ClubIcons m_clubIcons = clubIcons;
    private readonly GetClubErrorMessage m_getErrorMessage = getErrorMessage;
    /// <summary>
    /// Kept until UpdateClubProperty is answered, which clears it so that the next read looks the
    /// icon up again.
    /// </summary>
    private ClubIcon? m_currentClubIcon;
    /// <summary>
    /// Null means not built yet, while an empty list is a built one; the same goes for the
    /// requests.
    /// </summary>
    private List<Member>? m_members;
    private List<JoinRequest>? m_requests;

    // Experience sent but not yet answered; a second submission would send the same items again.
    private bool m_submittingXp;

    public Club BaseClub => m_baseClub;
    public string ClubID => m_baseClub.ClubID;
    public string? OwnerID => m_baseClub.OwnerID;
    public string Name => m_baseClub.Name;
    public string Description => m_baseClub.Description;
    public bool IsPrivate => m_baseClub.IsPrivate;
    public string? Region => m_baseClub.Region;
    public string Lang => m_baseClub.Lang;
    public int MaxMemberCount => m_baseClub.MaxMemberCount;
    public int CurrentMemberCount => m_baseClub.CurrentMemberCount;
    public int Experience => m_baseClub.Experience;
    public int LastActive => m_baseClub.LastActive;
    public int CreatedAt => m_baseClub.CreatedAt;
    public string? Icon => m_baseClub.Icon;

    public bool IsUserInClub(string? userID) => m_baseClub.GetUserRole(userID) != Club.ClubRole.GUEST;

    /// <summary>
    /// True for the ADMIN role alone; an owner gets false here, whereas Member.IsAdmin counts both.
    /// </summary>
    public bool IsCurrentUserAdmin() => GetCurrentUserRole() == Club.ClubRole.ADMIN;

    /// <summary>
    /// The check for an empty owner comes first, as a missing owner and a missing user id would
    /// otherwise compare as equal.
    /// </summary>
    public bool IsCurrentUserOwner() => !string.IsNullOrEmpty(OwnerID) && OwnerID == m_game.GetUserID();

    public Club.ClubRole GetCurrentUserRole() => m_baseClub.GetUserRole(m_game.GetUserID());

    /// <summary>
    /// Built from the base club on the first call, then the same list is returned until ClearCache.
    /// A club without member data gives an empty list, not null.
    /// </summary>
    public List<Member> GetMembers() =>
        m_members ??= [.. (m_baseClub.ClubMembers ?? []).Select(member => new Member(member))];

    public Member? GetMember(string? userID) => GetMembers().Find(member => member.userID == userID);

    public List<JoinRequest> GetRequests() =>
        m_requests ??= [.. (m_baseClub.JoinRequests ?? []).Select(request => new JoinRequest(request))];

    /// <summary>
    /// Anyone but the owner gets 0, even an admin, however many requests are waiting.
    /// </summary>
    public int GetPendingJoinRequestCount() => IsCurrentUserOwner() ? m_baseClub.JoinRequests?.Count ?? 0 : 0;

    /// <summary>
    /// Asks the service for nothing; the next GetMembers or GetRequests wraps again what the base
    /// club holds at that time.
    /// </summary>
    public void ClearCache()
    {
        m_members = null;
        m_requests = null;
    }

    public void AssignOwner(string userID, Action<bool, string>? callback) =>
        ChangeRole(userID, Club.ClubRole.OWNER, callback);

    public void AssignAdmin(string userID, Action<bool, string>? callback) =>
        ChangeRole(userID, Club.ClubRole.ADMIN, callback);

    public void AssignMember(string userID, Action<bool, string>? callback) =>
        ChangeRole(userID, Club.ClubRole.MEMBER, callback);

    public void ChangeRole(string userID, Club.ClubRole newRole, Action<bool, string>? callback)
    {
        m_baseClub.ChangeRole(userID, newRole, code => Changed(code, callback));
        // Logged when the request is sent, not when it is answered, so refused changes are logged
        // too; kicks and blocks work the same way.
        m_game.m_cvAnalytics.LogClubChangeRole(userID, newRole);
    }

    public void KickUser(string userID, Action<bool, string>? callback)
    {
        m_baseClub.KickUser(userID, code => Changed(code, callback));
        m_game.m_cvAnalytics.LogClubKickUser(ClubID, GetCurrentUserRole(), userID);
    }

    public void BlockUser(string userID, Action<bool, string>? callback)
    {
        m_baseClub.BlockUser(userID, code => Changed(code, callback));
        m_game.m_cvAnalytics.LogClubBlockUser(ClubID, GetCurrentUserRole(), userID);
    }

    /// <summary>
    /// The parameters hide the properties of the same names, so Description in the body is the new
    /// text and not the club's present one.
    /// </summary>
    public void UpdateClubProperty(
        string? Description,
        string? IconReference,
        string? Lang,
        string? Region,
        bool? IsPrivate,
        Action<bool, string>? callback
    ) =>
        m_baseClub.UpdateClubProperty(
            Description,
            IconReference,
            Lang,
            Region,
            IsPrivate,
            code =>
            {
                // Dropped whatever the answer, which costs one more look-up after a failure. The
                // member and request lists are left as they are.
                m_currentClubIcon = null;
                callback?.Invoke(code == ClubResponseCode.OK, Error(code));
            }
        );

    public void RespondToJoinRequest(
        JoinRequest request,
        Club.ClubJoinAction joinAction,
        Action<bool, List<JoinRequest>, string>? callback
    )
    {
        // Acceptances alone are logged, and before the service has answered.
        if (joinAction == Club.ClubJoinAction.ACCEPT)
            m_game.m_cvAnalytics.LogClubAcceptJoin(ClubID, GetCurrentUserRole(), request.userID ?? "");
        m_baseClub.RespondToJoinRequest(
            request.requestID ?? "",
            joinAction,
            code =>
            {
                // Must come before GetRequests below, which would otherwise hand the callback the
                // list cached before the answer.
                ClearCache();
                callback?.Invoke(code == ClubResponseCode.OK, GetRequests(), Error(code));
            }
        );
    }

    public ClubIcon? GetCurrentIcon()
    {
        if (m_currentClubIcon is not null)
            return m_currentClubIcon;
        var reference = Icon;
        // An empty reference or one that holds an asset path, such as "Assets/x.png" in any
        // casing, is replaced by "Duck" before the look-up, so it logs no error.
        if (string.IsNullOrEmpty(reference) || reference.Contains("assets/", StringComparison.OrdinalIgnoreCase))
            reference = DEFAULT_ICON;
        m_currentClubIcon = m_clubIcons.Get(reference);
        if (m_currentClubIcon is null)
        {
            Log.Error("Error missing club icon reference for : " + reference);
            // If the default is missing too, the result is null and nothing is cached, so the next
            // call tries again.
            m_currentClubIcon = m_clubIcons.Get(DEFAULT_ICON);
        }
        return m_currentClubIcon;
    }

    public string GetIconSpritePath() => GetCurrentIcon()?.GetIconImagePath() ?? "";

    public int GetCurrentLevel() => m_clubLevels.GetLevelForXP(Experience);

    public bool IsMaxLevel() => GetCurrentLevel() >= m_clubLevels.GetMaxLevel();

    public int CummulativeXPRequiredForCurrentLevel() =>
        m_clubLevels.GetDataForLevel(GetCurrentLevel())?.xpRequired ?? 0;

    /// <summary>
    /// The step between two totals: if the current level needs 500 and the next 800, this gives
    /// 300.
    /// </summary>
    public int IncrementalXPRequiredForNextLevel() =>
        (m_clubLevels.GetDataForLevel(GetCurrentLevel() + 1)?.xpRequired ?? 0) - CummulativeXPRequiredForCurrentLevel();

    public int GetCurrentDailyBonus() => m_clubLevels.GetDataForLevel(GetCurrentLevel())?.clubDailyBonusAmount ?? 0;

    /// <summary>
    /// At the top level there is no next one, so the current bonus is given again.
    /// </summary>
    public int GetNextDailyBonus() =>
        m_clubLevels.GetDataForLevel(IsMaxLevel() ? GetCurrentLevel() : GetCurrentLevel() + 1)?.clubDailyBonusAmount
        ?? 0;

    /// <summary>Sends the club experience the player has collected; the items stay until the service took them.</summary>
    public void SubmitPendingClubXp(Action<bool>? callback)
    {
        // Reports failure without sending when levels are switched off or an earlier submission is
        // still unanswered.
        if (!m_clubLevels.ClubLevelsEnabled() || m_submittingXp)
        {
            callback?.Invoke(false);
            return;
        }
        var inventory = m_game.m_inventory;
        // Read once, and the same number is sent and later taken away. If 50 are sent and 10 more
        // are collected before the answer, 60 - 50 leaves those 10 for the next submission.
        int quantity = inventory.QuantityOfItem(ClubLevels.CLUB_XP_ITEM);
        // A club at the top level has no use for more, so the items are removed without a request
        // and the call counts as a success.
        if (IsMaxLevel())
        {
            if (quantity > 0)
                inventory.Transaction(ClubLevels.CLUB_XP_ITEM, -quantity, "clubs", "club_max_level");
            callback?.Invoke(true);
            return;
        }
        if (quantity <= 0)
        {
            callback?.Invoke(true);
            return;
        }
        // Kept from before the request, because Experience reads through to the base club and may
        // have changed by the time of the answer.
        int experienceBefore = Experience;
        // Set before the call, so that an answer arriving at once clears it rather than being
        // overwritten by it.
        m_submittingXp = true;
        m_baseClub.IncreaseClubXp(
            quantity,
            code =>
            {
                // Cleared on failure too, or no later attempt would get past the check at the top.
                m_submittingXp = false;
                if (code == ClubResponseCode.OK)
                {
                    inventory.Transaction(ClubLevels.CLUB_XP_ITEM, -quantity, "clubs", "club_xp_submit");
                    m_game.m_cvAnalytics.LogClubXPSubmit(quantity, experienceBefore, GetCurrentLevel());
                }
                callback?.Invoke(code == ClubResponseCode.OK);
            }
        );
    }

    public const string IAPGiftSetting = "club_iap_gift";

    /// <summary>Sends the gift to every member but the player, from the member list as the service has it now.</summary>
    public void SendGiftToMembers(Gift? gift)
    {
        if (gift is null || !m_game.IsOnlineAndTimeValid())
            return;
        m_baseClub.QueryClubMembers(_ =>
        {
            // The lists may have been cached before the query, so they are dropped for GetMembers
            // to read the members anew.
            ClearCache();
            var others = GetMembers()
                .Select(member => member.userID)
                .Where(id => !string.IsNullOrEmpty(id) && id != m_game.GetUserID())
                .Select(id => id!)
                .ToList();
            gift.Send(others, m_game.GetUserID(), gift.Subject, gift.Message, null, false, GiftTtl);
        });
    }

    /// <summary>Thanks the club for a purchase: its gift to every other member, and the chat's line for it.</summary>
    public void SendIAPGiftToMembers()
    {
        var reference = m_game.m_gameSettings.GetString(IAPGiftSetting);
        // Without the gift the method ends here, so the chat does not announce something that was
        // not sent.
        if (m_game.m_gifts.Get(reference) is not { } gift)
        {
            Log.Error($"Gift \"{reference}\" not found");
            return;
        }
        SendGiftToMembers(gift);
        m_game.m_casualClubs.SendClubChatMessage(
            m_game.m_chatConfigs.GetClubChatActionMessage(
                RDCannedMessageGroup.CannedMessageGroupAction.IAPPurchaseGift,
                null
            ),
            ChatManager.ACTION_MESSAGE_TYPE,
            null
        );
    }

    /// <summary>
    /// Shared end of role changes, kicks and blocks; it drops the lists after a failure as well.
    /// </summary>
    private void Changed(ClubResponseCode code, Action<bool, string>? callback)
    {
        ClearCache();
        callback?.Invoke(code == ClubResponseCode.OK, Error(code));
    }

    private string Error(ClubResponseCode code) => code == ClubResponseCode.OK ? "" : m_getErrorMessage(code);

    /// <summary>One member and the role the service gave them.</summary>
    public sealed class Member(ClubMemberData memberData)
    {
        public ClubMemberData m_memberData => memberData;
        /// <summary>
        /// Worked out once. TryParse also accepts numbers, so a role such as "99" would parse;
        /// IsDefined turns it away. Names must match in casing, and whatever is not recognised
        /// becomes GUEST, the role with the least standing.
        /// </summary>
        public Club.ClubRole m_role { get; } =
            Enum.TryParse<Club.ClubRole>(memberData.role, out var parsed) && Enum.IsDefined(parsed)
                ? parsed
                : Club.ClubRole.GUEST;

        public string? userID => memberData.userId;
        public string? role => memberData.role;
        public bool IsOwner => m_role == Club.ClubRole.OWNER;
        public bool IsAdmin => m_role is Club.ClubRole.OWNER or Club.ClubRole.ADMIN;
    }

    /// <summary>An application to join, answered by its id.</summary>
    public sealed class JoinRequest(ClubJoinRequestData requestData)
    {
        public ClubJoinRequestData m_requestData => requestData;
        public string? userID => requestData.userId;
        public string? requestID => requestData.id;
    }
}
