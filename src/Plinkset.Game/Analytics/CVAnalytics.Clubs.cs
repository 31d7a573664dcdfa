/*
 * Reports club membership, club chat and league seasons to analytics. Most membership steps are
 * wrapped in a typed log record and handed to LogClubLifecycle, with the game's club role first
 * translated by ClubRoleToMemberType where the record needs one. Role changes and club XP take
 * other senders, LogGameInteraction and LogGameProgress. Chat and league events have no record of
 * their own and go out as key-value pairs through Interaction and Progress. The only game state
 * read here is the current user's id, when an invite is accepted.
 */
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    /// <summary>
    /// Any role outside the three listed, including one added to the enum later, becomes NonMember
    /// instead of throwing, so a new role needs its own arm to be reported as a member.
    /// </summary>
    public static ClubMemberType ClubRoleToMemberType(Club.ClubRole clubRole) =>
        clubRole switch
        {
            Club.ClubRole.OWNER => ClubMemberType.Leader,
            Club.ClubRole.ADMIN => ClubMemberType.Admin,
            Club.ClubRole.MEMBER => ClubMemberType.Member,
            _ => ClubMemberType.NonMember,
        };

    /// <summary>
    /// The arguments are positional and the first four are all strings, so swapping two, such as
    /// icon and language, still compiles and sends wrong data. Keep the order in step with the
    /// record's constructor.
    /// </summary>
    public void LogClubCreate(
        string clubID,
        string description,
        string icon,
        string language,
        int maxMemberCount,
        string name,
        bool isPrivate,
        string region,
        int minimumMemberLevel
    ) =>
        LogClubLifecycle(
            new CVClubCreateLog(
                clubID,
                description,
                icon,
                language,
                maxMemberCount,
                name,
                isPrivate,
                region,
                minimumMemberLevel
            )
        );

    public void LogClubAutoJoin(string clubID) => LogClubLifecycle(new CVClubAutoJoinLog(clubID));

    public void LogClubJoinRequest(string clubID, bool isPrivate) =>
        LogClubLifecycle(new CVClubJoinRequestLog(clubID, isPrivate));

    /// <summary>
    /// The role is translated before it is sent, so ADMIN arrives as ClubMemberType.Admin. The
    /// invite, kick, block and leave events do the same.
    /// </summary>
    public void LogClubAcceptJoin(string clubID, Club.ClubRole role, string newMemberID) =>
        LogClubLifecycle(new CVClubAcceptJoinLog(clubID, ClubRoleToMemberType(role), newMemberID));

    public void LogClubSendInvite(string clubID, Club.ClubRole role, string receiverID) =>
        LogClubLifecycle(new CVClubSendInviteLog(clubID, ClubRoleToMemberType(role), receiverID));

    /// <summary>
    /// The accepting user is not a parameter: the id is read from the game during the call, so log
    /// this before any switch to another user.
    /// </summary>
    public void LogClubAcceptInvite(string clubID, string senderID) =>
        LogClubLifecycle(new CVClubAcceptInviteLog(clubID, m_game.GetUserID(), senderID));

    /// <summary>
    /// Unlike the lifecycle events, this one carries no club id and passes the game's own role
    /// value on without ClubRoleToMemberType.
    /// </summary>
    public void LogClubChangeRole(string userID, Club.ClubRole newRole) =>
        LogGameInteraction(new CVClubChangeRoleLog(userID, newRole));

    public void LogClubKickUser(string clubID, Club.ClubRole role, string targetUserID) =>
        LogClubLifecycle(new CVClubKickUserLog(clubID, ClubRoleToMemberType(role), targetUserID));

    public void LogClubBlockUser(string clubID, Club.ClubRole role, string targetUserID) =>
        LogClubLifecycle(new CVClubBlockUserLog(clubID, ClubRoleToMemberType(role), targetUserID));

    public void LogClubLeave(string clubID, Club.ClubRole role) =>
        LogClubLifecycle(new CVClubLeaveLog(clubID, ClubRoleToMemberType(role)));

    public void LogClubXPSubmit(int xpQuantity, int clubXP, int clubLevel) =>
        LogGameProgress(new CVClubXPSubmitLog(xpQuantity, clubXP, clubLevel));

    public void LogClubOpenChat() => Interaction("open", "club_chat", "");

    public void LogClubUseChat() => Interaction("use", "club_chat", "");

    /// <summary>
    /// The start is sent under the task "league_promotion" while LogLeagueResult ends
    /// "league_result", so the two cannot be paired by task name.
    /// </summary>
    public void LogLeagueSeasonStart(int previous_tier, int new_tier, string? club_id, int last_iteration) =>
        Progress(
            TaskType.Other,
            "league_promotion",
            GameTaskTimeline.Start,
            "club",
            ("previous_tier", previous_tier),
            ("new_tier", new_tier),
            ("club_id", club_id),
            ("last_iteration", last_iteration)
        );

    /// <summary>
    /// Keys repeat the parameter names, and values are sent as given. The three item slots are
    /// fixed, so an unused slot still sends its name, null or not, and its quantity. Several ints
    /// stand side by side, so named arguments at the call guard against a silent swap. Note that
    /// season_end_time is a DateTime while result_season_end_time is an int.
    /// </summary>
    public void LogLeagueResult(
        string? status,
        bool success,
        string? entity_id,
        string? league_ref,
        string? league_id,
        int rank,
        int score,
        int tier_index,
        DateTime season_end_time,
        int result_season_end_time,
        int internal_leaderboard_rank,
        int internal_leaderboard_score,
        string? item_0_name,
        int item_0_quantity,
        string? item_1_name,
        int item_1_quantity,
        string? item_2_name,
        int item_2_quantity,
        string? division,
        int tier_display_number,
        string? saved_previous_league_id,
        int league_version
    ) =>
        Progress(
            TaskType.Other,
            "league_result",
            GameTaskTimeline.End,
            "club",
            ("status", status),
            ("success", success),
            ("entity_id", entity_id),
            ("league_ref", league_ref),
            ("league_id", league_id),
            ("rank", rank),
            ("score", score),
            ("tier_index", tier_index),
            ("season_end_time", season_end_time),
            ("result_season_end_time", result_season_end_time),
            ("internal_leaderboard_rank", internal_leaderboard_rank),
            ("internal_leaderboard_score", internal_leaderboard_score),
            ("item_0_name", item_0_name),
            ("item_0_quantity", item_0_quantity),
            ("item_1_name", item_1_name),
            ("item_1_quantity", item_1_quantity),
            ("item_2_name", item_2_name),
            ("item_2_quantity", item_2_quantity),
            ("division", division),
            ("tier_display_number", tier_display_number),
            ("saved_previous_league_id", saved_previous_league_id),
            ("league_version", league_version)
        );
}
