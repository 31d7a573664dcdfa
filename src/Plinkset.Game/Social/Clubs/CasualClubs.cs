/*
 * Stands between the game and the clubs service for one player: it wraps service clubs as
 * CasualClub, keeps the player's own club and its booster, and adds chat, invitations, creation
 * and the club tour. QueryUserClub is where the current club gets set. JoinClub and CreateClub
 * leave it alone, so a caller queries again after them to see the new club, while LeaveClub clears
 * it. Chat, invitations and scoreboard data read the current club, so until a query has found one
 * they do nothing or give an empty answer.
 */
namespace Plinkset.Game.Social.Clubs;

/// <summary>The player's club in game terms: success flags and readable errors over the clubs service.</summary>
public sealed class CasualClubs(
    CasualGame game,
    ClubsController clubs,
    ClubLevels clubLevels,
    ClubIcons clubIcons,
    ClubConfigurations clubConfigs,
    ChatManager chatManager,
    ChatConfigs chatConfigs
) : TovanController
{
    private const int SearchLimit = 20;
    private const string DefaultConfiguration = "default";
    public const string CHAT_DESTINATION = "/chat/club/open/";
    public const string CHAT_SUBSCRIPTION_ID = "sub_club_chat";
    public const string CHAT_CONFIG_REFERENCE = "club_chat";

    public const string JUST_JOINED_CLUB_KEY = "just_joined_club";

    public static string CLUB_XP_ITEM => ClubLevels.CLUB_XP_ITEM;

    /// <summary>The attribution event of an immediate join.</summary>
    public const int CLUB_JOIN = (int)Core.Attribution.PXAdjustEvent.ClubJoined;

    private readonly CasualGame m_game = game;
    private readonly ClubsController m_clubs = clubs;
    public ClubLevels m_clubLevels { get; } = clubLevels;
    public ClubIcons m_clubIcons { get; } = clubIcons;
    private readonly ClubConfigurations m_clubConfigs = clubConfigs;
    private readonly ChatManager m_chatManager = chatManager;
    private readonly ChatConfigs m_chatConfigs = chatConfigs;

    // Invitations are this controller's own kind of message; the inbox is built before it.
    private readonly CasualInbox m_inbox = RegisterInvites(game.m_casualInbox);

    /// <summary>
    /// Null both when the player has no club and before the first successful QueryUserClub, so null
    /// alone does not prove that there is no club.
    /// </summary>
    private CasualClub? m_currentClub;
    /// <summary>
    /// Belongs to the club whose id it carries; set and cleared along with m_currentClub, but kept
    /// over repeated queries of the same club.
    /// </summary>
    private LeaguePointBooster? m_leaguePointsBooster;

    /// <summary>The player's club; a new wrapper after each query of the club.</summary>
    public CasualClub? GetCurrentClub() => m_currentClub;

    public bool IsMemberOfLeague() => m_currentClub is not null;

    /// <summary>What boards show of the player's club; empty without one.</summary>
    public string GetScoreboardClubData() =>
        GetCurrentClub() is { } club
            ? new ClubScoreboardData(
                club.Name.Length > ClubScoreboardData.MaxNameLength
                    ? club.Name[..ClubScoreboardData.MaxNameLength]
                    : club.Name,
                club.GetIconSpritePath()
            ).Serialize()
            : "";

    /// <summary>
    /// Kept in the preferences as 1 or 0, so it outlives the session; a missing entry counts as not
    /// just joined.
    /// </summary>
    public bool HasJustJoinedClub() => Prefs.GetInt(JUST_JOINED_CLUB_KEY, 0) == 1;

    public void SetJustJoinedClub(bool hasJoinedClub) => Prefs.SetInt(JUST_JOINED_CLUB_KEY, hasJoinedClub ? 1 : 0);

    /// <summary>The booster of the player's club; none without one configured.</summary>
    public LeaguePointBooster? GetLeaguePointBooster() =>
        m_currentClub is not null && GetClubConfig()?.LeagueBooster is not null ? m_leaguePointsBooster : null;

    /// <summary>
    /// Static because a field initializer calls it, where instance methods are out of reach.
    /// Handing back the same inbox ties the registration to setting the field, so the type is known
    /// before any invitation is posted.
    /// </summary>
    private static CasualInbox RegisterInvites(CasualInbox inbox)
    {
        inbox.RegisterMessageType<ClubInviteMessage, ClubInviteMessageData>();
        return inbox;
    }

    public List<ClubIcon> GetAllClubIcons() => m_clubIcons.GetAllClubIcons();

    /// <summary>Without club levels only the icons of the first level may be worn.</summary>
    public List<ClubIcon> GetChoosableClubIcons() =>
        m_game.m_features.GetValue("club_levels")
            ? GetAllClubIcons()
            : GetAllClubIcons().FindAll(icon => icon.MinClubLevel == 1);

    /// <summary>Any club by its id, wrapped; the player's own is not replaced by it.</summary>
    public void QueryClub(string clubID, Action<bool, CasualClub?, string> callback) =>
        m_clubs.QueryClub(
            clubID,
            (code, club) =>
                callback(
                    code == ClubResponseCode.OK,
                    code == ClubResponseCode.OK && club is not null ? Wrap(club) : null,
                    GetErrorMessage(code)
                )
        );

    /// <summary>Several clubs by id, in one request.</summary>
    public void QueryClubs(List<string> clubIDs, Action<bool, Dictionary<string, CasualClub>, string> callback) =>
        m_clubs.QueryClubs(
            clubIDs,
            (code, found) =>
                callback(
                    code == ClubResponseCode.OK,
                    code == ClubResponseCode.OK
                        ? found.DistinctBy(club => club.ClubID).ToDictionary(club => club.ClubID, Wrap)
                        : [],
                    GetErrorMessage(code)
                )
        );

    public const int CLUB_INVITE_TTL = 1_209_600;

    /// <summary>
    /// Invites the friends that the player picks on the social network, leaving out those already in the club.
    /// </summary>
    public void SendInboxClubInvites(string facebookInviteMessage, string subject, string message)
    {
        // Held through all the callbacks below, so the invitations name the club the player was in
        // at the start, even if the current club has changed by the time the answers come.
        if (GetCurrentClub() is not { } club)
            return;
        m_game.m_facebook.SendAppRequest(
            facebookInviteMessage,
            null,
            ["app_users"],
            (success, picked) =>
            {
                // The player can also close the picker without choosing anyone; that ends here
                // quietly, like a failure.
                if (!success || picked.Count == 0)
                    return;
                // The picker gives social-network ids, but the club's roles and the inbox go by
                // the game's user ids, so they are mapped before the filter.
                m_game.m_authenticator.QueryForFacebookToUserIdMap(
                    picked,
                    (mapped, ids) =>
                    {
                        if (!mapped || ids is null)
                            return;
                        // Filtering has to wait for the mapping, as IsUserInClub knows game ids.
                        // If three are picked and one is already a member, two are invited.
                        var invited = ids.Values.Where(id => !club.IsUserInClub(id)).ToList();
                        if (invited.Count == 0)
                            return;
                        m_inbox.PostMessage(
                            invited,
                            "",
                            subject,
                            message,
                            new ClubInviteMessageData { clubId = club.ClubID },
                            posted =>
                            {
                                // Nothing is logged for a post that failed; after a success there
                                // is one event for each person invited.
                                if (!posted)
                                    return;
                                var role = club.GetCurrentUserRole();
                                invited.ForEach(id => m_game.m_cvAnalytics.LogClubSendInvite(club.ClubID, role, id));
                            },
                            CLUB_INVITE_TTL
                        );
                    }
                );
            }
        );
    }

    /// <summary>How many applications the player has waiting; a new one replaces them.</summary>
    public void QueryClubApplications(Action<bool, int> callback) =>
        m_clubs.QueryClubApplications(
            (code, answer) =>
                callback(code == ClubResponseCode.OK, code == ClubResponseCode.OK ? answer?.requests?.Count ?? 0 : 0)
        );

    /// <summary>
    /// Each wrapper starts with empty caches and gets GetErrorMessage as its delegate, so errors
    /// read the same from a club as from this controller.
    /// </summary>
    private CasualClub Wrap(Club club) => new(club, m_game, m_clubLevels, m_clubIcons, GetErrorMessage);

    public bool IsAvailable => !m_clubs.IsDisabled;

    public void QueryUserClub(Action<bool, CasualClub?, string> callback) =>
        m_clubs.QueryUserClub(
            (code, club) =>
            {
                // A failed query leaves the club and the booster as they were, so a lost
                // connection does not make the player look clubless.
                if (code == ClubResponseCode.OK)
                {
                    // OK with no club is the service's way of saying that the player is in none,
                    // unlike a failure, so here the old club is dropped.
                    if (club is not null)
                    {
                        // The wrapper is replaced even for the same club, so code that held on to
                        // the earlier one keeps its old lists; ask GetCurrentClub again after a
                        // query.
                        m_currentClub = Wrap(club);
                        // A booster lives as long as the player stays in its club; one found in another club
                        // (joined from elsewhere) would boost and charge the old club's item.
                        if (m_leaguePointsBooster?.ClubID != club.ClubID)
                            m_leaguePointsBooster = new LeaguePointBooster(m_currentClub, m_game);
                    }
                    else
                        ClearCurrentClub();
                }
                // After a failure the callback gets false together with the club known from
                // before, so check the flag before taking the club as fresh.
                callback(code == ClubResponseCode.OK, m_currentClub, GetErrorMessage(code));
            }
        );

    /// <summary>
    /// Clears both together, as a booster left behind would still belong to the club that the
    /// player is no longer in.
    /// </summary>
    private void ClearCurrentClub()
    {
        m_currentClub = null;
        m_leaguePointsBooster = null;
    }

    /// <summary>Leaves the current club to the next <see cref="QueryUserClub"/>, as a private club only takes an application.</summary>
    public void JoinClub(string clubID, bool isPrivate, Action<bool, string> callback)
    {
        // Logged for each attempt, before the answer and for both kinds of club.
        m_game.m_cvAnalytics.LogClubJoinRequest(clubID, isPrivate);
        m_clubs.JoinClub(
            clubID,
            code =>
            {
                // For a private club OK means that the application was received, not that the
                // player is in, so the join events are left out.
                if (code == ClubResponseCode.OK && !isPrivate)
                {
                    m_game.m_cvAnalytics.LogClubAutoJoin(clubID);
                    m_game.m_marketingAnalytics.LogClubJoin();
                    m_game.m_adjust?.SendAdjustEvent(CLUB_JOIN);
                }
                callback(code == ClubResponseCode.OK, GetErrorMessage(code));
            }
        );
    }

    public void LeaveClub(Action<bool, string> callback)
    {
        // With no club known there is nothing to leave, so this reports success at once and sends
        // no request.
        if (m_currentClub is not { } club)
        {
            callback(true, "");
            return;
        }
        // Read before the request, while the player still has a role in the club; afterwards the
        // log could no longer tell what it had been.
        var role = club.GetCurrentUserRole();
        m_clubs.LeaveClub(
            club.ClubID,
            code =>
            {
                if (code == ClubResponseCode.OK)
                {
                    // Cleared before the callback, so a caller that reads GetCurrentClub there
                    // finds none. The local club still gives the id for the log.
                    ClearCurrentClub();
                    m_game.m_cvAnalytics.LogClubLeave(club.ClubID, role);
                }
                callback(code == ClubResponseCode.OK, GetErrorMessage(code));
            }
        );
    }

    /// <summary>
    /// The club's id is added to the fixed path, so a club "abc" gives "/chat/club/open/abc"; null
    /// without a club, which callers take as no chat.
    /// </summary>
    public string? GetChatDestination() => m_currentClub is { } club ? CHAT_DESTINATION + club.ClubID : null;

    /// <summary>Follows the current club's channel once; a club change reloads the game, which follows the new one.</summary>
    public void SubscribeToClubChat()
    {
        // Needs a club id from the game, a queried club to build the destination from, and no
        // subscription under this id yet. The last makes repeated calls harmless, but it also
        // means that a second destination is not followed while the first is.
        if (
            !string.IsNullOrEmpty(m_game.GetClubID())
            && GetChatDestination() is { Length: > 0 } destination
            && !m_chatManager.IsSubscribedToChat(CHAT_SUBSCRIPTION_ID)
        )
            m_chatManager.Subscribe(CHAT_SUBSCRIPTION_ID, destination);
    }

    public void SendClubChatMessage(string message, int type, List<string>? tags)
    {
        // A missing or empty line is dropped without a report, so a caller may pass on a
        // ready-made line that was not found.
        if (GetChatDestination() is not { } destination || string.IsNullOrEmpty(message))
            return;
        var userName = m_game.m_userAnalytics.m_localProfile.GetUserName();
        // Use of the chat is logged only when the chat manager accepts the message.
        if (m_chatManager.SendMessage(destination, message, type, m_game.GetUserID(), userName, tags))
            m_game.m_cvAnalytics.LogClubUseChat();
    }

    public List<ChatManager.MessageBodyReceive>? GetCachedChatMessages() =>
        m_chatManager.GetCachedMessages(CHAT_SUBSCRIPTION_ID);

    public bool DoesChatHaveNewMessages() => m_chatManager.DoesChatHaveNewMessages(CHAT_SUBSCRIPTION_ID);

    /// <summary>The lines the player has not been shown yet, oldest first; they count as read from now on.</summary>
    public List<ChatManager.MessageBodyReceive> GetLatestCachedChatMessages() =>
        m_chatManager.GetLatestCachedMessages(CHAT_SUBSCRIPTION_ID);

    /// <summary>
    /// Tells whether the chat is configured, not whether it is connected; IsChatConnected answers
    /// that.
    /// </summary>
    public bool IsChatAvailable() => GetChatConfig() is not null;

    /// <summary>
    /// Stays null while no configuration is found, so GetChatConfig looks again at each call until
    /// there is one.
    /// </summary>
    private ChatConfig? m_chatConfig;

    /// <summary>Kept once found.</summary>
    public ChatConfig? GetChatConfig() => m_chatConfig ??= m_chatConfigs.Get(CHAT_CONFIG_REFERENCE);

    public List<string>? GetChatCannedMessages() => GetChatConfig()?.m_cannedMessageGroup?.GetClubChatCannedMessages();

    /// <summary>The ready-made line that names the player, with "&lt;Player Name&gt;" in its place.</summary>
    public string? GetChatFacebookMessage() => GetChatConfig()?.m_cannedMessageGroup?.GetClubChatFacebookMessage();

    /// <summary>
    /// Gives 0 without a chat configuration, as do the two limits below, so a 0 need not be a
    /// configured limit.
    /// </summary>
    public int GetChatMaxTagsPerMessage() => GetChatConfig()?.m_maxTagsPerMessage ?? 0;

    public int GetChatMessageCooldown() => GetChatConfig()?.MessageCooldown ?? 0;

    public int GetChatMaxCharCount() => GetChatConfig()?.MaxCharCount ?? 0;

    public bool IsChatConnected() => m_chatManager.m_isConnected;

    public bool IsClubUnlocked() => m_clubConfigs.IsUnlocked();

    /// <summary>The club tour shares its reference with the clubs' level gate; without a record it counts as done.</summary>
    public bool IsTutorialComplete() => m_game.m_tutorialController.IsTutorialComplete(nameof(RDClubConfiguration));

    public void EndTutorial() => m_game.m_tutorialController.EndTutorial(TutorialController.TutorialEnd.GameEvent);

    /// <summary>Starts the club's tour, which counts as seen from the start, so that it shows once.</summary>
    public void StartTutorial()
    {
        var tutorials = m_game.m_tutorialController;
        // The tour is looked up under the name of the RDClubConfiguration type itself, so renaming
        // that type changes the key and would lose both the tour and its completed state. A
        // missing or completed tour is not started.
        if (
            tutorials.Get(nameof(RDClubConfiguration)) is not { } tutorial
            || tutorials.IsTutorialComplete(tutorial.m_reference)
        )
            return;
        tutorials.StartGameEventTutorial(tutorial);
        tutorials.CompleteTutorial(tutorial.m_reference);
    }

    /// <summary>
    /// Null when there is no "default" record; creating a club is then refused and no booster is
    /// given.
    /// </summary>
    public ClubConfiguration? GetClubConfig() => m_clubConfigs.Get(DefaultConfiguration);

    public bool IsFreeClubFeatureEnabled() => m_game.m_features.GetValue("clubs_onboarding_free_create");

    /// <summary>
    /// A configuration is needed even for the free club, which skips just the check of the balance.
    /// With a price of 100, a balance of 100 is enough and 99 is not.
    /// </summary>
    public bool CanUserCreateClub(bool freeTutorialClub = false) =>
        GetClubConfig() is { } config
        && (freeTutorialClub || m_game.m_inventory.QuantityOfItem(config.CreationCurrency) >= config.CreationCost);

    /// <summary>The price is charged only once the service has made the club, so a refused name costs nothing.</summary>
    public void CreateClub(
        string name,
        string description,
        string iconReference,
        string lang,
        string region,
        bool isPrivate,
        int maxMemberCount,
        int minimumMemberLevel,
        Action<bool, string> callback,
        bool freeTutorialClub = false
    )
    {
        // The free first club may only be public.
        if ((freeTutorialClub && isPrivate) || !CanUserCreateClub(freeTutorialClub))
        {
            // Refused before any request goes out, so the callback runs before this method
            // returns. InvalidInput has no text of its own in ErrorKey, so a player short of
            // currency sees the generic message.
            callback(false, GetErrorMessage(ClubResponseCode.InvalidInput));
            return;
        }
        // Goes by the club known here; a player whose club has not been queried yet passes, and
        // the service has to decide.
        if (m_currentClub is not null)
        {
            // ErrorKey maps this code to "club_AlreadyInClub", the text that fits this case.
            callback(false, GetErrorMessage(ClubResponseCode.MaxClubCountReached));
            return;
        }
        // Cannot be null here, as CanUserCreateClub is false without a configuration. Holding it
        // makes the later charge use the same record as the check above.
        var config = GetClubConfig()!;
        // The arguments stand in another order than this method's parameters, with the description
        // first and the name fifth. Several are plain strings, so a mix-up would still compile.
        m_clubs.CreateClub(
            description,
            iconReference,
            lang,
            maxMemberCount,
            name,
            isPrivate,
            region,
            minimumMemberLevel,
            (code, club) =>
            {
                // The charge depends on the answer alone and not on whether a club came with it;
                // the free club skips it.
                if (code == ClubResponseCode.OK && !freeTutorialClub)
                {
                    m_game.m_inventory.Transaction(
                        config.CreationCurrency,
                        -config.CreationCost,
                        "clubs",
                        "clubs_creation"
                    );
                    // Follows the transaction, so the inventory that goes out already has the
                    // price taken off.
                    m_game.m_inventory.SendInventory();
                }
                if (code == ClubResponseCode.OK)
                {
                    // The events need the new club's id, so an OK without a club is reported as a
                    // success but not logged.
                    if (club is not null)
                    {
                        m_game.m_cvAnalytics.LogClubCreate(
                            club.ClubID,
                            description,
                            iconReference,
                            lang,
                            maxMemberCount,
                            name,
                            isPrivate,
                            region,
                            minimumMemberLevel
                        );
                        // The founder is in the club from the start, so creating one also counts
                        // as an immediate join.
                        m_game.m_cvAnalytics.LogClubAutoJoin(club.ClubID);
                    }
                }
                // The current club is still null at this point; the caller runs QueryUserClub to
                // pick up the new one.
                callback(code == ClubResponseCode.OK, GetErrorMessage(code));
            }
        );
    }

    /// <summary>Clubs that the service recommends from the player's social-network friends.</summary>
    public void RecommendFriendClubs(Action<bool, List<CasualClub>, string> callback)
    {
        // Three steps, each waiting for the one before: the friends' social-network ids, their
        // user ids in the game, then the service's recommendations. The callback runs once, from
        // whichever step ends the chain.
        m_game.m_facebook.QueryFriendsList(
            (success, friends) =>
            {
                if (!success)
                {
                    callback(false, [], GetErrorMessage(ClubResponseCode.Unknown));
                    return;
                }
                // Friends with an empty id are dropped, as they cannot be mapped to a player.
                var facebookIds = friends.Select(friend => friend.id).Where(id => id.Length > 0).ToList();
                // Having no friends to go by is not an error: the mapping is skipped and the
                // service is asked with an empty list.
                if (facebookIds.Count == 0)
                {
                    Recommend([]);
                    return;
                }
                m_game.m_authenticator.QueryForFacebookToUserIdMap(
                    facebookIds,
                    (mapped, ids) =>
                    {
                        // A failed mapping ends the chain with the generic error, rather than
                        // asking with an empty list as though the player had no friends.
                        if (!mapped)
                            callback(false, [], GetErrorMessage(ClubResponseCode.Unknown));
                        else
                            Recommend([.. ids.Values]);
                    }
                );
            }
        );

        // Shared by the route with friends and the one without, so both wrap the clubs and report
        // errors alike.
        void Recommend(List<string> userIds) =>
            m_clubs.ClubRecommend(
                userIds,
                (code, found) => callback(code == ClubResponseCode.OK, found.ConvertAll(Wrap), GetErrorMessage(code))
            );
    }

    /// <summary>
    /// Asks for at most 20 clubs; there is no paging, so a search with more matches has to be
    /// narrowed by name.
    /// </summary>
    public void SearchClubsByName(string name, Action<bool, List<CasualClub>, string> callback) =>
        m_clubs.ClubSearchByName(
            name,
            SearchLimit,
            (code, found) => callback(code == ClubResponseCode.OK, found.ConvertAll(Wrap), GetErrorMessage(code))
        );

    /// <summary>
    /// Success gives an empty text, so callers can pass it on without checking the code. Also
    /// handed to each wrapped club as its error delegate.
    /// </summary>
    public string GetErrorMessage(ClubResponseCode code) =>
        code == ClubResponseCode.OK ? "" : m_game.m_localization.TranslateString(ErrorKey(code), "");

    /// <summary>
    /// Several codes share a text where the player can do the same about them: the five permission
    /// codes all lead to "club_InvalidPermissions". A code that is not listed, such as Unknown,
    /// falls to the generic message, so a new code needs an entry here to get its own words.
    /// </summary>
    private static string ErrorKey(ClubResponseCode code) =>
        code switch
        {
            ClubResponseCode.MaxClubNumberReached or ClubResponseCode.MaxClubCountReached => "club_AlreadyInClub",
            ClubResponseCode.AlreadyExistingMember => "club_AlreadyExistingMember",
            ClubResponseCode.MaxClubMemberReached => "club_ClubIsFull",
            ClubResponseCode.ExecutorNotOwner
            or ClubResponseCode.ExecutorNotAdminOwner
            or ClubResponseCode.ExecurtorInvalid
            or ClubResponseCode.InvalidSelfOperation
            or ClubResponseCode.InvalidOwnerOperation => "club_InvalidPermissions",
            ClubResponseCode.OwnerCannotLeaveClub => "club_OwnerCannotLeave",
            ClubResponseCode.ClubNotFound => "club_ClubNotFound",
            ClubResponseCode.CreationCriteriaNotMet => "club_CreationCriteriaNotMet",
            ClubResponseCode.ClubNameAlreadyExists => "club_ClubNameAlreadyExists",
            ClubResponseCode.ProfanityCheckFailed => "club_ProfanityCheckFailed",
            ClubResponseCode.UserBanned => "club_UserBanned",
            ClubResponseCode.UserBlockedByClub => "club_UserBlockedFromApplying",
            _ => "club_GenericErrorMessage",
        };
}
