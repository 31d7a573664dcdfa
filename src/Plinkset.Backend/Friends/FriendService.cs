/*
 * Answers the friend routes by checking the rules here and leaving reads and writes to
 * FriendStore. Invite and Accept return a bare status code, which Answer wraps as JSON, while the
 * other handlers build their own reply. The three listing handlers first call Play.CatchUp for the
 * caller, so that they read whatever it has written. The caller is taken from call.UserId, and the
 * other player from the request.
 */
using System.Globalization;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Friends;

/// <summary>In-game friendships. A refusal is an answer with its code, as the game reads it, not an HTTP error.</summary>
public sealed class FriendService : IService
{
    private const string Base = "/friends/api";
    private const int MaxStatuses = 500;

    private const int Ok = 0;
    private const int Error = 1;
    /// <summary>
    /// Also answered when the receiver has too many unanswered invites or has used up the day's
    /// allowance for strangers.
    /// </summary>
    private const int ReceiverFriendsLimitReached = 2;
    private const int InviteNotFound = 3;
    private const int SelfBlockNotAllowed = 4;
    /// <summary>
    /// Also answered when the sender has 500 invites open, however few friends they have.
    /// </summary>
    private const int SenderFriendsLimitReached = 5;

    // Far more requests a day than a player makes friends; beyond it a crowd of new accounts is turned away.
    private const int StrangerInvitesPerDay = 20;

    private const int NoStatus = 0;
    private const int FriendsStatus = 1;
    private const int BlockedStatus = 2;

    private readonly BackendContext m_context;
    private readonly SimulatedPlayers m_players;
    private readonly Database m_database;

    public FriendService(BackendContext context, SimulatedPlayers players)
    {
        m_context = context;
        m_players = players;
        m_database = context.Database;
        // Built in this order because the inbox needs the store, and the play needs both.
        Store = new FriendStore(context);
        Inbox = new InboxStore(context, players, Store);
        Play = new FriendPlay(context, players, Store, Inbox);
    }

    public FriendStore Store { get; }

    public InboxStore Inbox { get; }

    public FriendPlay Play { get; }

    public string Tables => SimulatedPlayers.Tables + FriendStore.Tables;

    public void Map(Routes routes)
    {
        routes.Get($"{Base}/friends", ListFriends);
        routes.Post($"{Base}/users/status", Statuses);
        routes.Get($"{Base}/invites/received", ListInvites);
        routes.Post(
            $"{Base}/invites/add",
            call => Answer(Invite(call.UserId, call.Text("receiverId"))),
            underWriteLimit: true
        );
        routes.Post($"{Base}/invites/accept", call => Answer(Accept(call.UserId, call.Text("senderId"))));
        routes.Post($"{Base}/invites/reject", Reject);
        routes.Post($"{Base}/friends/remove", Remove);
        routes.Post($"{Base}/block/add", Block);
        routes.Post($"{Base}/block/remove", Unblock);
    }

    private Reply ListFriends(Call call)
    {
        Play.CatchUp(call.UserId);
        // The column name must be the one FriendsOf selects by, as the condition is pasted into
        // its SQL.
        return Reply.Json(
            new { statusCode = Ok, friends = Dated(Store.FriendsOf(call.UserId, m_players.Visible("friend_id"))) }
        );
    }

    private Reply ListInvites(Call call)
    {
        Play.CatchUp(call.UserId);
        return Reply.Json(
            new { statusCode = Ok, invites = Dated(Store.InvitesTo(call.UserId, m_players.Visible("sender_id"))) }
        );
    }

    private Reply Statuses(Call call)
    {
        Play.CatchUp(call.UserId);
        // The limit is applied to the list as sent, before repeats are dropped. A player who
        // blocked the caller shows as NoStatus, since only the caller's own blocks are looked up.
        var ids = Require.List(call.Read<StatusRequest>().userIds, MaxStatuses, "userIds");
        var users = ids.Distinct()
            .Select(id => new
            {
                userID = id,
                status = Store.AreFriends(call.UserId, id) ? FriendsStatus
                : Store.Blocks(call.UserId, id) ? BlockedStatus
                : NoStatus,
            });
        return Reply.Json(new { statusCode = Ok, users });
    }

    /// <summary>
    /// The order of checks decides the answer: cases that need no new row return before the limits,
    /// so they succeed even for a player who is full.
    /// </summary>
    private int Invite(string userId, string receiverId)
    {
        if (receiverId == userId || !Known(receiverId) || Store.Blocks(userId, receiverId))
            return Error;
        if (Store.AreFriends(userId, receiverId))
            return Ok;
        // A player that blocked the caller is not told of it, and hears nothing.
        if (Store.Blocks(receiverId, userId))
            return Ok;
        // Two crossing invites make a friendship. The caller is then the receiver of the earlier
        // invite, so a caller with 100 friends gets code 2 here, not 5.
        if (Store.HasInvited(receiverId, userId))
            return Accept(userId, receiverId);
        if (Store.FriendCount(userId) >= FriendStore.MaxFriends)
            return SenderFriendsLimitReached;
        if (Store.FriendCount(receiverId) >= FriendStore.MaxFriends)
            return ReceiverFriendsLimitReached;
        // Repeating an open invite stops here, before it can use up the receiver's daily
        // allowance.
        if (Store.HasInvited(userId, receiverId))
            return Ok;
        if (Store.OpenInviteCount(userId) >= FriendStore.MaxOpenInvites)
            return SenderFriendsLimitReached;
        // AdmitFromStranger counts as it admits, so it comes last, and the || skips it when the
        // receiver's list is full. The 20th invite of a UTC day passes and the 21st is refused.
        if (
            Store.ReceivedInviteCount(receiverId) >= FriendStore.MaxReceivedInvites
            || !Store.AdmitFromStranger(receiverId, "invite", StrangerInvitesPerDay)
        )
            return ReceiverFriendsLimitReached;
        Store.Invite(userId, receiverId, m_context.UnixTime);
        return Ok;
    }

    /// <summary>
    /// Here userId is the receiver of the invite. A refusal for a full list leaves the invite in
    /// place, so it can be accepted once there is room.
    /// </summary>
    private int Accept(string userId, string senderId)
    {
        if (!Store.HasInvited(senderId, userId) || !Known(senderId))
            return InviteNotFound;
        if (Store.FriendCount(userId) >= FriendStore.MaxFriends)
            return ReceiverFriendsLimitReached;
        if (Store.FriendCount(senderId) >= FriendStore.MaxFriends)
            return SenderFriendsLimitReached;
        Store.Befriend(userId, senderId, m_context.UnixTime);
        return Ok;
    }

    /// <summary>
    /// The deletion itself tells whether the invite existed, so a second reject gets
    /// InviteNotFound.
    /// </summary>
    private Reply Reject(Call call) =>
        Answer(Store.DropInvite(call.Text("senderId"), call.UserId) ? Ok : InviteNotFound);

    /// <summary>
    /// Ends the friendship in both directions, and answers Ok even when there was none.
    /// </summary>
    private Reply Remove(Call call)
    {
        Store.Unfriend(call.UserId, call.Text("friendId"));
        return Answer(Ok);
    }

    private Reply Block(Call call)
    {
        var blockedId = call.Text("userId");
        if (blockedId == call.UserId)
            return Answer(SelfBlockNotAllowed);
        if (!Known(blockedId))
            return Answer(Error);
        // Also drops the friendship and the invites in both directions; Unblock restores none of
        // them.
        Store.Block(call.UserId, blockedId);
        return Answer(Ok);
    }

    private Reply Unblock(Call call)
    {
        Store.Unblock(call.UserId, call.Text("userId"));
        return Answer(Ok);
    }

    /// <summary>An account that may be befriended now: simulated players are unknown while they are turned off.</summary>
    private bool Known(string userId) =>
        m_database.Scalar<bool>("SELECT 1 FROM users WHERE id = ?1", userId)
        && (m_players.Enabled || !m_players.IsSimulated(userId));

    private static Reply Answer(int statusCode) => Reply.Json(new { statusCode });

    private static IEnumerable<object> Dated(List<(string UserId, long Since)> people) =>
        people.Select(person => new { userId = person.UserId, createdAt = Date(person.Since) });

    /// <summary>
    /// Unix seconds to UTC text: 86400 gives 1970-01-02T00:00:00Z. The invariant culture keeps the
    /// server's locale from changing the calendar or the separators.
    /// </summary>
    private static string Date(long unixTime) =>
        DateTimeOffset.FromUnixTimeSeconds(unixTime).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    private sealed record StatusRequest(List<string> userIds);
}
