using Plinkset.Backend.Friends;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Inbox;

/// <summary>
/// Messages to players, one row a recipient, so that each marks its own copy read. A message from a player names
/// that player's account; one from the backend names only a label.
/// </summary>
public sealed class InboxStore(BackendContext context, SimulatedPlayers players, FriendStore friends)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS inbox_messages (
            id TEXT PRIMARY KEY,
            recipient TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            sender_id TEXT REFERENCES users ON DELETE CASCADE,
            sender_name TEXT NOT NULL,
            type TEXT NOT NULL,
            subject TEXT NOT NULL,
            text TEXT NOT NULL,
            data TEXT NOT NULL,
            ttl INTEGER NOT NULL,
            created_at INTEGER NOT NULL,
            read INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS inbox_of_recipient ON inbox_messages (recipient, read);
        CREATE INDEX IF NOT EXISTS inbox_of_sender ON inbox_messages (sender_id, created_at);
        CREATE INDEX IF NOT EXISTS inbox_by_expiry ON inbox_messages (created_at + ttl);
        CREATE INDEX IF NOT EXISTS inbox_by_type ON inbox_messages (type, created_at);
        CREATE TABLE IF NOT EXISTS inbox_sent_bytes (
            user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
            day INTEGER NOT NULL,
            bytes INTEGER NOT NULL);
        """;

    /// <summary>Longer than any message that the game sends lives.</summary>
    public const int MaxTtl = 30 * 86_400;

    private readonly Database m_database = context.Database;

    /// <summary>
    /// Leaves out recipients that do not exist or that block the sender. <paramref name="senderId"/> is null for the
    /// backend's own messages, which only it may send.
    /// </summary>
    /// <returns>The number of copies made.</returns>
    public int Post(InboxMessage message, IEnumerable<string> recipients, long? createdAt = null)
    {
        var made = 0;
        foreach (var recipient in recipients.Distinct())
        {
            var exists = m_database.Scalar<bool>("SELECT 1 FROM users WHERE id = ?1", recipient);
            if (!exists || message.SenderId is { } sender && friends.Blocks(recipient, sender))
                continue;
            m_database.Execute(
                "INSERT INTO inbox_messages VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, 0)",
                context.NewId(),
                recipient,
                message.SenderId,
                message.SenderName,
                message.Type,
                message.Subject,
                message.Text,
                message.Data,
                Math.Clamp(message.Ttl, 1, MaxTtl),
                createdAt ?? context.UnixTime
            );
            made++;
        }
        return made;
    }

    /// <summary>
    /// The most messages that one read answers: the next ones come as these are read. The page is chosen by the few
    /// columns that order it, so that a full inbox is not sorted whole, texts and all, for each read.
    /// </summary>
    public const int MaxListed = 100;

    /// <summary>
    /// The recipient's live messages, the backend's own first and then oldest first, at most <see cref="MaxListed"/>.
    /// Expired ones are dropped on the way, everybody's: those of simulated players are never listed.
    /// </summary>
    public List<StoredMessage> Of(string recipient, bool withRead)
    {
        // The expiry index lets a read that finds nothing expired stay on a reader.
        if (
            m_database.Scalar<bool>(
                "SELECT 1 FROM inbox_messages WHERE created_at + ttl <= ?1 LIMIT 1",
                context.UnixTime
            )
        )
            m_database.Execute("DELETE FROM inbox_messages WHERE created_at + ttl <= ?1", context.UnixTime);
        return m_database.Query(
            $"""
            SELECT id, sender_id, sender_name, type, subject, text, data, ttl, created_at, read FROM inbox_messages
            WHERE rowid IN (
                SELECT rowid FROM inbox_messages
                WHERE recipient = ?1 AND (?2 OR read = 0) {players.Visible("coalesce(sender_id, '')")}
                ORDER BY sender_id IS NOT NULL, created_at, rowid LIMIT ?3)
            ORDER BY sender_id IS NOT NULL, created_at, rowid
            """,
            row => new StoredMessage(
                row.GetString(0),
                new InboxMessage(
                    row.IsDBNull(1) ? null : row.GetString(1),
                    row.GetString(2),
                    row.GetString(3),
                    row.GetString(4),
                    row.GetString(5),
                    row.GetString(6),
                    row.GetInt32(7)
                ),
                row.GetInt64(8),
                row.GetBoolean(9)
            ),
            recipient,
            withRead,
            MaxListed
        );
    }

    /// <summary>How many messages of <paramref name="type"/> from players the recipient holds unread.</summary>
    public int UnreadFromPlayers(string recipient, string type) =>
        m_database.Scalar<int>(
            """
            SELECT count(*) FROM inbox_messages
            WHERE recipient = ?1 AND read = 0 AND type = ?2 AND sender_id IS NOT NULL AND created_at + ttl > ?3
            """,
            recipient,
            type,
            context.UnixTime
        );

    /// <summary>
    /// Counts <paramref name="bytes"/> against what the sender may have stored in others' inboxes today.
    /// </summary>
    /// <returns>False, counting nothing, when they would pass <paramref name="budget"/>.</returns>
    public bool Spend(string senderId, long bytes, long budget)
    {
        var today = context.UnixTime / 86_400;
        var spent = m_database.Scalar<long>(
            "SELECT bytes FROM inbox_sent_bytes WHERE user_id = ?1 AND day = ?2",
            senderId,
            today
        );
        if (spent + bytes > budget)
            return false;
        m_database.Execute(
            "INSERT OR REPLACE INTO inbox_sent_bytes VALUES (?1, ?2, ?3)",
            senderId,
            today,
            spent + bytes
        );
        return true;
    }

    /// <returns>False when the recipient has no message of that id.</returns>
    public bool MarkRead(string recipient, string messageId) =>
        m_database.Execute("UPDATE inbox_messages SET read = 1 WHERE id = ?1 AND recipient = ?2", messageId, recipient)
        > 0;

    /// <summary>How many messages of <paramref name="type"/> the sender sent from <paramref name="since"/> on.</summary>
    public int SentSince(string senderId, string type, long since, string? recipient = null) =>
        m_database.Scalar<int>(
            $"""
            SELECT count(*) FROM inbox_messages WHERE sender_id = ?1 AND type = ?2 AND created_at >= ?3
            {(recipient is null ? "" : "AND recipient = ?4")}
            """,
            recipient is null ? [senderId, type, since] : [senderId, type, since, recipient]
        );

    /// <summary>What <paramref name="senderId"/> sent simulated players that they have not yet read.</summary>
    public List<(string Recipient, StoredMessage Stored)> UnreadBySimulated(string senderId) =>
        m_database.Query(
            """
            SELECT recipient, id, type, data, created_at FROM inbox_messages
            WHERE sender_id = ?1 AND read = 0 AND recipient IN (SELECT user_id FROM simulated_players)
            ORDER BY created_at, rowid
            """,
            row =>
                (
                    row.GetString(0),
                    new StoredMessage(
                        row.GetString(1),
                        new InboxMessage(senderId, "", row.GetString(2), "", "", row.GetString(3), 0),
                        row.GetInt64(4),
                        IsRead: false
                    )
                ),
            senderId
        );

    /// <summary>
    /// The latest data of a type that any real player sent: what a simulated player sends in turn. Read from the
    /// newest along the type's index, since the computer players' catch-ups ask it on the writer and every player's
    /// messages fill the table.
    /// </summary>
    public string? LatestRealData(string type) => m_database.Scalar<string>(LatestRealDataQuery, type);

    internal const string LatestRealDataQuery = """
        SELECT data FROM inbox_messages
        WHERE type = ?1 AND sender_id IS NOT NULL AND sender_id NOT IN (SELECT user_id FROM simulated_players)
        ORDER BY created_at DESC LIMIT 1
        """;

    /// <summary>The data of the messages of a type that anyone sent the recipient from <paramref name="since"/> on.</summary>
    public List<string> DataSentTo(string recipient, string type, long since) =>
        m_database.Query(
            "SELECT data FROM inbox_messages WHERE recipient = ?1 AND type = ?2 AND created_at >= ?3",
            row => row.GetString(0),
            recipient,
            type,
            since
        );

    /// <summary>The data of the messages of a type that the sender sent from <paramref name="since"/> on.</summary>
    public List<string> DataSentBy(string senderId, string type, long since) =>
        m_database.Query(
            "SELECT data FROM inbox_messages WHERE sender_id = ?1 AND type = ?2 AND created_at >= ?3",
            row => row.GetString(0),
            senderId,
            type,
            since
        );

    /// <summary>The data of the messages of a type from the sender to the recipient that have not expired.</summary>
    public List<string> LiveDataSent(string senderId, string recipient, string type) =>
        m_database.Query(
            """
            SELECT data FROM inbox_messages
            WHERE sender_id = ?1 AND recipient = ?2 AND type = ?3 AND created_at + ttl > ?4
            """,
            row => row.GetString(0),
            senderId,
            recipient,
            type,
            context.UnixTime
        );
}
