using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Friends;

/// <summary>Friendships, invitations and blocks between players. A friendship is kept in both directions.</summary>
public sealed class FriendStore(BackendContext context)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS friendships (
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            friend_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            created_at INTEGER NOT NULL,
            PRIMARY KEY (user_id, friend_id));
        CREATE TABLE IF NOT EXISTS friend_invites (
            sender_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            receiver_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            created_at INTEGER NOT NULL,
            PRIMARY KEY (sender_id, receiver_id));
        CREATE INDEX IF NOT EXISTS friend_invites_received ON friend_invites (receiver_id);
        CREATE INDEX IF NOT EXISTS friendships_by_friend ON friendships (friend_id);
        CREATE TABLE IF NOT EXISTS friend_blocks (
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            blocked_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            PRIMARY KEY (user_id, blocked_id));
        CREATE INDEX IF NOT EXISTS friend_blocks_by_blocked ON friend_blocks (blocked_id);
        CREATE TABLE IF NOT EXISTS stranger_deliveries (
            receiver_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            kind TEXT NOT NULL,
            day INTEGER NOT NULL,
            count INTEGER NOT NULL,
            PRIMARY KEY (receiver_id, kind));
        """;

    public const int MaxFriends = 100;

    /// <summary>
    /// Requests that one player may have waiting, far more than the friends they could make; without a bound one
    /// account could ask every account, and each of its catch-ups walks what it has asked.
    /// </summary>
    public const int MaxOpenInvites = 500;

    /// <summary>
    /// Requests that one player may have received and not answered: as many friends as they could make. The day's
    /// bound on strangers alone lets a crowd's pile up day after day.
    /// </summary>
    public const int MaxReceivedInvites = MaxFriends;

    private readonly Database m_database = context.Database;

    public bool AreFriends(string userId, string otherId) =>
        m_database.Scalar<bool>("SELECT 1 FROM friendships WHERE user_id = ?1 AND friend_id = ?2", userId, otherId);

    /// <summary>Whether the two know each other here: as friends, or as members of one club.</summary>
    public bool AreAcquainted(string userId, string otherId) =>
        AreFriends(userId, otherId)
        || m_database.Scalar<bool>(
            "SELECT 1 FROM club_members AS mine JOIN club_members AS theirs USING (club_id) WHERE mine.user_id = ?1 AND theirs.user_id = ?2",
            userId,
            otherId
        );

    /// <summary>
    /// Counts one more of <paramref name="kind"/> that a stranger sends the receiver today, so that no crowd of new
    /// accounts can bury one player: each sender's own limit does not see the others.
    /// </summary>
    /// <returns>False, counting nothing, when the receiver has had <paramref name="perDay"/> today.</returns>
    public bool AdmitFromStranger(string receiverId, string kind, int perDay)
    {
        // Nothing reaches an account that does not exist, so there is nothing to count.
        if (!m_database.Scalar<bool>("SELECT 1 FROM users WHERE id = ?1", receiverId))
            return true;
        var today = context.UnixTime / 86_400;
        var count = m_database.Scalar<long>(
            "SELECT count FROM stranger_deliveries WHERE receiver_id = ?1 AND kind = ?2 AND day = ?3",
            receiverId,
            kind,
            today
        );
        if (count >= perDay)
            return false;
        m_database.Execute(
            "INSERT OR REPLACE INTO stranger_deliveries VALUES (?1, ?2, ?3, ?4)",
            receiverId,
            kind,
            today,
            count + 1
        );
        return true;
    }

    public bool Blocks(string userId, string otherId) =>
        m_database.Scalar<bool>("SELECT 1 FROM friend_blocks WHERE user_id = ?1 AND blocked_id = ?2", userId, otherId);

    public bool HasInvited(string senderId, string receiverId) =>
        m_database.Scalar<bool>(
            "SELECT 1 FROM friend_invites WHERE sender_id = ?1 AND receiver_id = ?2",
            senderId,
            receiverId
        );

    /// <param name="visible">A condition on <c>friend_id</c> that the caller adds.</param>
    public List<(string UserId, long Since)> FriendsOf(string userId, string visible = "") =>
        m_database.Query(
            $"SELECT friend_id, created_at FROM friendships WHERE user_id = ?1 {visible} ORDER BY created_at, rowid",
            row => (row.GetString(0), row.GetInt64(1)),
            userId
        );

    public int FriendCount(string userId) =>
        m_database.Scalar<int>("SELECT count(*) FROM friendships WHERE user_id = ?1", userId);

    /// <param name="visible">A condition on <c>sender_id</c> that the caller adds.</param>
    public List<(string UserId, long Since)> InvitesTo(string userId, string visible = "") =>
        m_database.Query(
            $"""
            SELECT sender_id, created_at FROM friend_invites
            WHERE receiver_id = ?1 AND sender_id NOT IN (SELECT blocked_id FROM friend_blocks WHERE user_id = ?1) {visible}
            ORDER BY created_at, rowid
            """,
            row => (row.GetString(0), row.GetInt64(1)),
            userId
        );

    public int OpenInviteCount(string senderId) =>
        m_database.Scalar<int>("SELECT count(*) FROM friend_invites WHERE sender_id = ?1", senderId);

    public int ReceivedInviteCount(string receiverId) =>
        m_database.Scalar<int>("SELECT count(*) FROM friend_invites WHERE receiver_id = ?1", receiverId);

    public List<(string UserId, long Since)> InvitesFrom(string userId) =>
        m_database.Query(
            "SELECT receiver_id, created_at FROM friend_invites WHERE sender_id = ?1 ORDER BY created_at, rowid",
            row => (row.GetString(0), row.GetInt64(1)),
            userId
        );

    public void Invite(string senderId, string receiverId, long at) =>
        m_database.Execute("INSERT OR IGNORE INTO friend_invites VALUES (?1, ?2, ?3)", senderId, receiverId, at);

    /// <returns>Whether there was such an invitation.</returns>
    public bool DropInvite(string senderId, string receiverId) =>
        m_database.Execute("DELETE FROM friend_invites WHERE sender_id = ?1 AND receiver_id = ?2", senderId, receiverId)
        > 0;

    public void Befriend(string userId, string otherId, long at)
    {
        DropInvite(userId, otherId);
        DropInvite(otherId, userId);
        m_database.Execute("INSERT OR IGNORE INTO friendships VALUES (?1, ?2, ?3), (?2, ?1, ?3)", userId, otherId, at);
    }

    public void Unfriend(string userId, string otherId) =>
        m_database.Execute(
            "DELETE FROM friendships WHERE (user_id = ?1 AND friend_id = ?2) OR (user_id = ?2 AND friend_id = ?1)",
            userId,
            otherId
        );

    /// <summary>Ends whatever the two had, and keeps <paramref name="blockedId"/> from inviting or messaging.</summary>
    public void Block(string userId, string blockedId)
    {
        Unfriend(userId, blockedId);
        DropInvite(userId, blockedId);
        DropInvite(blockedId, userId);
        m_database.Execute("INSERT OR IGNORE INTO friend_blocks VALUES (?1, ?2)", userId, blockedId);
    }

    public void Unblock(string userId, string blockedId) =>
        m_database.Execute("DELETE FROM friend_blocks WHERE user_id = ?1 AND blocked_id = ?2", userId, blockedId);
}
