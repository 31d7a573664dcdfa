using Plinkset.Backend.Hosting;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Scoreboards;

/// <summary>
/// Boards and their scores. A board takes scores until its end, is reported to its entities after that, and is
/// dropped at its expiry. Equal scores rank whoever reached theirs first ahead.
/// </summary>
public sealed class ScoreboardStore(BackendContext context, SimulatedPlayers players)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS scoreboards (
            name TEXT PRIMARY KEY,
            start_time INTEGER NOT NULL,
            end_time INTEGER NOT NULL,
            expires_at INTEGER NOT NULL,
            type_id TEXT NOT NULL,
            source TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS scoreboards_by_expiry ON scoreboards (expires_at);
        CREATE TABLE IF NOT EXISTS scoreboard_entries (
            board TEXT NOT NULL REFERENCES scoreboards ON DELETE CASCADE,
            entity_id TEXT NOT NULL,
            user_id TEXT REFERENCES users ON DELETE CASCADE,
            data TEXT NOT NULL,
            score INTEGER NOT NULL,
            seq INTEGER NOT NULL,
            PRIMARY KEY (board, entity_id));
        CREATE INDEX IF NOT EXISTS scoreboard_entries_by_entity ON scoreboard_entries (entity_id);
        CREATE INDEX IF NOT EXISTS scoreboard_entries_by_seq ON scoreboard_entries (seq);
        CREATE INDEX IF NOT EXISTS scoreboard_entries_by_rank ON scoreboard_entries (board, score DESC, seq);
        CREATE TABLE IF NOT EXISTS scoreboard_deliveries (
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            board TEXT NOT NULL REFERENCES scoreboards ON DELETE CASCADE,
            entity_id TEXT NOT NULL,
            PRIMARY KEY (user_id, board, entity_id));
        """;

    private const string Columns = "name, start_time, end_time, expires_at, type_id, source";

    private readonly Database m_database = context.Database;

    /// <summary>
    /// Deletes the boards past their expiry. The look by the expiry index is a read, so a call that finds nothing to
    /// drop stays on a reader; the delete runs only once a board has expired.
    /// </summary>
    public void DropExpired()
    {
        if (!m_database.Scalar<bool>("SELECT 1 FROM scoreboards WHERE expires_at <= ?1 LIMIT 1", context.UnixTime))
            return;
        foreach (
            var name in m_database.Query(
                "DELETE FROM scoreboards WHERE expires_at <= ?1 RETURNING name",
                row => row.GetString(0),
                context.UnixTime
            )
        )
            players.Forget(BoardPlay.ClockOf(name));
    }

    /// <summary>The stored board without its count of entries, which costs a look at each of them.</summary>
    internal BoardDefinition? Stored(string name) =>
        m_database.Query($"SELECT {Columns} FROM scoreboards WHERE name = ?1", Read, name).FirstOrDefault();

    internal BoardDefinition? Find(string name) =>
        m_database
            .Query(
                $"""
                SELECT {Columns}, (SELECT count(*) FROM scoreboard_entries WHERE board = ?1 {players.Visible(
                    "entity_id"
                )})
                FROM scoreboards WHERE name = ?1
                """,
                row => Read(row) with { numberOfEntities = row.GetInt32(6) },
                name
            )
            .FirstOrDefault();

    /// <summary>The stored board of that name, made from <paramref name="definition"/> when there is none.</summary>
    internal BoardDefinition Open(BoardDefinition definition)
    {
        var kept = definition.Kept();
        m_database.Execute(
            "INSERT OR IGNORE INTO scoreboards VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
            kept.name,
            kept.startTime,
            kept.endTime,
            kept.expiresAt,
            kept.typeId,
            kept.source
        );
        return Find(kept.name)!;
    }

    internal List<BoardDefinition> All() => m_database.Query($"SELECT {Columns} FROM scoreboards", Read);

    /// <summary>Adds <paramref name="value"/> to the entity's score, or sets it to that when absolute.</summary>
    /// <param name="userId">The account that the entity is, so that deleting it deletes the entry.</param>
    /// <returns>False, changing nothing, when the sum would pass the 32 bits that a board's score has.</returns>
    internal bool Add(string board, string entityId, string data, long value, bool absolute, string? userId) =>
        // One statement, so that two posts at once add up.
        m_database.Execute(
            """
            INSERT INTO scoreboard_entries VALUES (?1, ?2, ?3, ?4, ?5,
                (SELECT coalesce(max(seq), 0) + 1 FROM scoreboard_entries))
            ON CONFLICT DO UPDATE SET data = excluded.data, score = iif(?6, excluded.score, score + ?5),
                seq = excluded.seq
            WHERE ?6 OR score + ?5 BETWEEN -2147483648 AND 2147483647
            """,
            board,
            entityId,
            userId,
            data,
            value,
            absolute
        ) > 0;

    /// <summary>The entity's entry; one of rank 0 and no score when it is not on the board.</summary>
    internal BoardEntry Self(string board, string entityId) =>
        m_database
            .Query($"SELECT e.entity_id, e.data, e.score, {RankOf("e")} {EntryOf("e")}", ReadEntry, board, entityId)
            .FirstOrDefault()
        ?? new BoardEntry(entityId);

    /// <summary>The entity's entry, as <see cref="Self"/> has it, and how many entries the board has.</summary>
    internal (BoardEntry Entry, int Count) Standing(string board, string entityId) =>
        m_database.Query(
            $"""
            SELECT e.entity_id, e.data, e.score, {RankOf("e")},
                (SELECT count(*) FROM scoreboard_entries c WHERE c.board = ?1 {players.Visible("c.entity_id")})
            {EntryOf("e")}
            """,
            row => (ReadEntry(row), row.GetInt32(4)),
            board,
            entityId
        )
            is [var standing]
            ? standing
            : (new BoardEntry(entityId), Count(board));

    /// <remarks>
    /// The rank counts those ahead rather than ranking the board: the same order as <see cref="Ranking"/>, since no
    /// two entries share a sequence number. Counted in two ranges of the rank index, it looks at those ahead alone.
    /// </remarks>
    private string RankOf(string entry) =>
        $"""
            1 + (SELECT count(*) FROM scoreboard_entries o WHERE o.board = ?1 AND o.score > {entry}.score
                    {players.Visible("o.entity_id")})
                + (SELECT count(*) FROM scoreboard_entries o
                    WHERE o.board = ?1 AND o.score = {entry}.score AND o.seq < {entry}.seq {players.Visible(
                "o.entity_id"
            )})
            """;

    private string EntryOf(string entry) =>
        $"FROM scoreboard_entries {entry} WHERE {entry}.board = ?1 AND {entry}.entity_id = ?2 {players.Visible($"{entry}.entity_id")}";

    /// <summary>The entries from rank <paramref name="first"/> to <paramref name="last"/>, best first.</summary>
    internal List<BoardEntry> Ranked(string board, long first, long last) =>
        last < first
            ? []
            : m_database.Query(
                $"SELECT * FROM ({Ranking}) WHERE rank BETWEEN ?2 AND ?3 ORDER BY rank",
                ReadEntry,
                board,
                first,
                last
            );

    /// <summary>
    /// Every entry, unranked, with the real or simulated players apart. One of the backend's clubs that a real player
    /// has joined counts as real, so that its rivals play beside it as beside any player's club.
    /// </summary>
    internal List<(BoardEntry Entry, bool Simulated)> Entries(string board) =>
        m_database.Query(
            $"""
            SELECT entity_id, data, score,
                entity_id IN (SELECT user_id FROM simulated_players) OR entity_id IN ({SimulatedPlayers.SimulatedClubs}
                    AND NOT EXISTS (SELECT 1 FROM club_roles r WHERE r.club_id = clubs.id
                        AND r.user_id NOT IN (SELECT user_id FROM simulated_players)))
            FROM scoreboard_entries WHERE board = ?1 {players.Visible("entity_id")}
            """,
            row => (new BoardEntry(row.GetString(0), row.GetString(1), row.GetInt32(2)), row.GetBoolean(3)),
            board
        );

    /// <summary>The league bucket board of a season's iteration that the club is on.</summary>
    internal string? LeagueBucketOf(string clubId, string season, string iteration) =>
        m_database.Scalar<string>(
            """
            SELECT s.name FROM scoreboards s JOIN scoreboard_entries e ON e.board = s.name
            WHERE e.entity_id = ?1 AND s.source = ?2 AND substr(s.name, 1, length(?3) + 1) = ?3 || '|'
                AND substr(s.name, -length(?4) - 1) = '|' || ?4
            """,
            clubId,
            BoardPlay.LeagueBucket,
            season,
            iteration
        );

    internal int Count(string board) =>
        m_database.Scalar<int>(
            $"SELECT count(*) FROM scoreboard_entries WHERE board = ?1 {players.Visible("entity_id")}",
            board
        );

    /// <summary>The ended boards of the entity that nobody has yet told <paramref name="userId"/> of.</summary>
    internal List<BoardDefinition> Undelivered(string userId, string entityId) =>
        m_database.Query(
            $"""
            SELECT {Columns} FROM scoreboards
            WHERE end_time <= ?3
                AND name IN (SELECT board FROM scoreboard_entries WHERE entity_id = ?2)
                AND name NOT IN (SELECT board FROM scoreboard_deliveries WHERE user_id = ?1 AND entity_id = ?2)
            ORDER BY end_time, name
            """,
            Read,
            userId,
            entityId,
            context.UnixTime
        );

    /// <summary>What the caller says it has been told of: the entity's boards that ended by then.</summary>
    internal void MarkDelivered(string userId, string entityId, long upTo) =>
        m_database.Execute(
            """
            INSERT OR IGNORE INTO scoreboard_deliveries
            SELECT ?1, name, ?2 FROM scoreboards
            WHERE end_time <= min(?3, ?4) AND name IN (SELECT board FROM scoreboard_entries WHERE entity_id = ?2)
            """,
            userId,
            entityId,
            upTo,
            context.UnixTime
        );

    private string Ranking =>
        $"""
            SELECT entity_id, data, score, row_number() OVER (ORDER BY score DESC, seq) AS rank
            FROM scoreboard_entries WHERE board = ?1 {players.Visible("entity_id")}
            """;

    private static BoardDefinition Read(Row row) =>
        new(
            row.GetString(0),
            row.GetInt64(1),
            row.GetInt64(2),
            row.GetInt64(3),
            typeId: row.GetString(4),
            source: row.GetString(5)
        );

    private static BoardEntry ReadEntry(Row row) =>
        new(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3));
}
