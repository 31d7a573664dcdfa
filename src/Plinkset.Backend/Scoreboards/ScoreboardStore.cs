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
    /// <summary>The backend's clock, in seconds.</summary>
    internal long Now => context.UnixTime;

    public static readonly string Tables = $"""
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
        CREATE INDEX IF NOT EXISTS scoreboard_entries_by_user ON scoreboard_entries (user_id);
        CREATE INDEX IF NOT EXISTS scoreboard_entries_by_seq ON scoreboard_entries (seq);
        CREATE INDEX IF NOT EXISTS scoreboard_entries_by_rank ON scoreboard_entries (board, score DESC, seq);
        CREATE TABLE IF NOT EXISTS scoreboard_counts (
            board TEXT NOT NULL REFERENCES scoreboards ON DELETE CASCADE,
            level INTEGER NOT NULL,
            prefix INTEGER NOT NULL,
            n INTEGER NOT NULL,
            PRIMARY KEY (board, level, prefix)) WITHOUT ROWID;
        INSERT INTO scoreboard_counts
            SELECT board, level, {Unsigned("score")} >> level, count(*) FROM scoreboard_entries, {Levels}
            WHERE NOT EXISTS (
                SELECT 1 FROM sqlite_schema WHERE name IN ('scoreboard_entry_added', 'scoreboard_entry_counted'))
            GROUP BY board, level, {Unsigned("score")} >> level;
        -- The counts' first triggers, which kept the same counts at a greater cost, give way to these, under new names
        -- so that each start need not make them again.
        DROP TRIGGER IF EXISTS scoreboard_entry_added;
        DROP TRIGGER IF EXISTS scoreboard_entry_removed;
        DROP TRIGGER IF EXISTS scoreboard_entry_rescored;
        CREATE TRIGGER IF NOT EXISTS scoreboard_entry_counted AFTER INSERT ON scoreboard_entries BEGIN
            {Join("NEW.score", moved: false)}
        END;
        CREATE TRIGGER IF NOT EXISTS scoreboard_entry_uncounted AFTER DELETE ON scoreboard_entries
        WHEN EXISTS (SELECT 1 FROM scoreboard_counts WHERE board = OLD.board AND level = 32) BEGIN
            {Leave("OLD.score", moved: false)}
        END;
        CREATE TRIGGER IF NOT EXISTS scoreboard_entry_recounted AFTER UPDATE OF score ON scoreboard_entries
        WHEN OLD.score <> NEW.score BEGIN
            {Leave("OLD.score", moved: true)}
            {Join("NEW.score", moved: true)}
        END;
        CREATE TABLE IF NOT EXISTS scoreboard_deliveries (
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            board TEXT NOT NULL REFERENCES scoreboards ON DELETE CASCADE,
            entity_id TEXT NOT NULL,
            PRIMARY KEY (user_id, board, entity_id));
        CREATE INDEX IF NOT EXISTS scoreboard_deliveries_by_board ON scoreboard_deliveries (board);
        """;

    private const string Columns = "name, start_time, end_time, expires_at, type_id, source";

    // A board's entries are also counted by score, in a tree of prefixes of the score made unsigned, eight bits a level
    // under one count of the whole board (level 32): a rank adds up at most 255 counts a level rather than looking
    // at everyone ahead, and a post changes only the levels whose prefix it moves.
    private const string Levels =
        "(SELECT 32 AS level UNION ALL SELECT 24 UNION ALL SELECT 16 UNION ALL SELECT 8 UNION ALL SELECT 0)";

    private static readonly int[] s_levels = [24, 16, 8, 0];

    // Not a field: the table's text is made before the fields below it are.
    private static int[] AllLevels => [32, 24, 16, 8, 0];

    private static string Unsigned(string score) => $"({score} + 2147483648)";

    // A statement a level, each on its key: one statement over a set of levels built a temporary table each time,
    // which made the counts the dearest part of a score post on the single writer.
    private static string Join(string score, bool moved) =>
        string.Concat(
            AllLevels.Select(level =>
                $"""
                    INSERT INTO scoreboard_counts SELECT NEW.board, {level}, {Unsigned(score)} >> {level}, 1
                        WHERE {(moved ? Moved(level) : "true")} ON CONFLICT DO UPDATE SET n = n + 1;

                    """
            )
        );

    // The last of a prefix goes, so that the counts hold no empty rows.
    private static string Leave(string score, bool moved) =>
        string.Concat(
            AllLevels.Select(level =>
            {
                var key =
                    $"board = OLD.board AND level = {level} AND prefix = {Unsigned(score)} >> {level}{(moved ? $" AND {Moved(level)}" : "")}";
                return $"""
                    DELETE FROM scoreboard_counts WHERE {key} AND n <= 1;
                    UPDATE scoreboard_counts SET n = n - 1 WHERE {key};

                    """;
            })
        );

    private static string Moved(int level) =>
        $"{Unsigned("OLD.score")} >> {level} <> {Unsigned("NEW.score")} >> {level}";

    private bool? m_hidesNone;

    // The texts of the ranking reads, put together once: they hold whether the counts apply, which stays.
    private string? m_findSql;
    private string? m_selfSql;
    private string? m_standingSql;
    private string? m_countSql;

    private readonly Database m_database = context.Database;

    /// <summary>
    /// Deletes the boards past their expiry. The look by the expiry index is a read, so a call that finds nothing to
    /// drop stays on a reader; the delete runs only once a board has expired.
    /// </summary>
    public void DropExpired()
    {
        if (!m_database.Scalar<bool>("SELECT 1 FROM scoreboards WHERE expires_at <= ?1 LIMIT 1", context.UnixTime))
            return;
        // Without its counts a board's entries go without a count each, which would hold the writer for a large one.
        m_database.Execute(
            "DELETE FROM scoreboard_counts WHERE board IN (SELECT name FROM scoreboards WHERE expires_at <= ?1)",
            context.UnixTime
        );
        foreach (
            var name in m_database.Query(
                "DELETE FROM scoreboards WHERE expires_at <= ?1 RETURNING name",
                row => row.GetString(0),
                context.UnixTime
            )
        )
            players.Forget(BoardPlay.ClockOf(name));
    }

    /// <summary>
    /// Drops the boards of a club's own members, which nobody can read once the club is gone. A player could otherwise
    /// make a club, post to its boards, dissolve it and start again, a new board each time, until the season expires.
    /// </summary>
    internal void DropBoardsOfClub(string clubId)
    {
        foreach (
            var name in m_database.Query(
                "SELECT name FROM scoreboards WHERE source IN (?2, ?3) AND instr(name, '|' || ?1 || '|') > 0",
                row => row.GetString(0),
                clubId,
                BoardPlay.LeagueMembers,
                BoardPlay.GatheringMembers
            )
        )
        {
            // Counts first, as for an expired board, so that its entries go without a count each.
            m_database.Execute("DELETE FROM scoreboard_counts WHERE board = ?1", name);
            m_database.Execute("DELETE FROM scoreboards WHERE name = ?1", name);
            players.Forget(BoardPlay.ClockOf(name));
        }
    }

    /// <summary>The stored board without its count of entries, which costs a look at each of them.</summary>
    internal BoardDefinition? Stored(string name) =>
        m_database.Query($"SELECT {Columns} FROM scoreboards WHERE name = ?1", Read, name).FirstOrDefault();

    internal BoardDefinition? Find(string name) =>
        m_database
            .Query(
                m_findSql ??= $"SELECT {Columns}, {CountOf("?1")} FROM scoreboards WHERE name = ?1",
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
            .Query(
                m_selfSql ??= $"SELECT e.entity_id, e.data, e.score, {RankOf("e")} {EntryOf("e")}",
                ReadEntry,
                board,
                entityId
            )
            .FirstOrDefault()
        ?? new BoardEntry(entityId);

    /// <summary>The entity's entry, as <see cref="Self"/> has it, and how many entries the board has.</summary>
    internal (BoardEntry Entry, int Count) Standing(string board, string entityId) =>
        m_database.Query(
            m_standingSql ??= $"SELECT e.entity_id, e.data, e.score, {RankOf("e")}, {CountOf("?1")} {EntryOf("e")}",
            row => (ReadEntry(row), row.GetInt32(4)),
            board,
            entityId
        )
            is [var standing]
            ? standing
            : (new BoardEntry(entityId), Count(board));

    /// <summary>
    /// Whether no entry is hidden, so that the counts by score hold the board as it is shown. Only the backend's own
    /// players are ever hidden, while they are turned off; with them off none are made, so the answer holds while the
    /// backend runs.
    /// </summary>
    private bool HidesNone =>
        m_hidesNone ??=
            players.Visible("x") == ""
            || m_database.Scalar<bool>(
                $"SELECT NOT EXISTS (SELECT 1 FROM simulated_players) AND NOT EXISTS ({SimulatedPlayers.SimulatedClubs})"
            );

    private string CountOf(string board) =>
        HidesNone
            ? $"coalesce((SELECT n FROM scoreboard_counts WHERE board = {board} AND level = 32 AND prefix = 0), 0)"
            : $"(SELECT count(*) FROM scoreboard_entries WHERE board = {board} {players.Visible("entity_id")})";

    /// <remarks>
    /// The rank counts those ahead rather than ranking the board: the same order as <see cref="Top"/>, since no two
    /// entries share a sequence number. The higher scores come from the counts, and those of the same score that came
    /// first are its count less those that came after, which a post, always the latest, has none of.
    /// </remarks>
    private string RankOf(string entry)
    {
        if (!HidesNone)
            return $"""
                1 + (SELECT count(*) FROM scoreboard_entries o WHERE o.board = ?1 AND o.score > {entry}.score
                        {players.Visible("o.entity_id")})
                    + (SELECT count(*) FROM scoreboard_entries o
                        WHERE o.board = ?1 AND o.score = {entry}.score AND o.seq < {entry}.seq {players.Visible(
                    "o.entity_id"
                )})
                """;
        var key = Unsigned($"{entry}.score");
        // Those higher within the entry's step of 256 are summed from the nearer end: from its top, or from its
        // bottom as the step's own count (the level above) less those at or below. From the far end, a played
        // board's crowded step took a hundred counts and more a level, the dearest part of a post.
        var higher = s_levels.Select(level =>
        {
            var prefix = $"({key} >> {level})";
            return $"""
                CASE WHEN {prefix} & 255 >= 128
                    THEN (SELECT coalesce(sum(n), 0) FROM scoreboard_counts WHERE board = ?1 AND level = {level}
                        AND prefix BETWEEN {prefix} + 1 AND {prefix} | 255)
                    ELSE (SELECT n FROM scoreboard_counts WHERE board = ?1 AND level = {level + 8}
                        AND prefix = {prefix} >> 8)
                        - (SELECT sum(n) FROM scoreboard_counts WHERE board = ?1 AND level = {level}
                        AND prefix BETWEEN {prefix} & ~255 AND {prefix})
                END
                """;
        });
        return $"""
            {string.Join(" + ", higher)}
                + (SELECT n FROM scoreboard_counts WHERE board = ?1 AND level = 0 AND prefix = {key})
                - (SELECT count(*) FROM scoreboard_entries o WHERE o.board = ?1 AND o.score = {entry}.score
                    AND o.seq > {entry}.seq)
            """;
    }

    private string EntryOf(string entry) =>
        $"FROM scoreboard_entries {entry} WHERE {entry}.board = ?1 AND {entry}.entity_id = ?2 {players.Visible($"{entry}.entity_id")}";

    /// <summary>The best <paramref name="count"/> entries, best first.</summary>
    internal List<BoardEntry> Top(string board, int count) =>
        Ranked(
            m_database.Query(
                $"""
                SELECT entity_id, data, score FROM scoreboard_entries WHERE board = ?1 {players.Visible("entity_id")}
                ORDER BY score DESC, seq LIMIT ?2
                """,
                ReadUnranked,
                board,
                count
            ),
            1,
            1
        );

    /// <summary>
    /// The <paramref name="count"/> entries next ahead of <paramref name="self"/>, or next behind it, best first;
    /// read along the rank index from the entry itself.
    /// </summary>
    internal List<BoardEntry> Beside(string board, BoardEntry self, int count, bool ahead)
    {
        if (count <= 0 || self.rank <= 0)
            return [];
        var seq = m_database.Scalar<long>(
            "SELECT seq FROM scoreboard_entries WHERE board = ?1 AND entity_id = ?2",
            board,
            self.entityId
        );
        var visible = players.Visible("entity_id");
        var (tie, beyond, order) = ahead
            ? ("seq < ?3 ORDER BY seq DESC", "score > ?2 ORDER BY score, seq DESC", -1)
            : ("seq > ?3 ORDER BY seq", "score < ?2 ORDER BY score DESC, seq", 1);
        var near = m_database.Query(
            $"SELECT entity_id, data, score FROM scoreboard_entries WHERE board = ?1 AND score = ?2 {visible} AND {tie} LIMIT ?4",
            ReadUnranked,
            board,
            self.score,
            seq,
            count
        );
        if (near.Count < count)
            near.AddRange(
                m_database.Query(
                    $"SELECT entity_id, data, score FROM scoreboard_entries WHERE board = ?1 {visible} AND {beyond} LIMIT ?3",
                    ReadUnranked,
                    board,
                    self.score,
                    count - near.Count
                )
            );
        var ranked = Ranked(near, self.rank + order, order);
        if (ahead)
            ranked.Reverse();
        return ranked;
    }

    private static List<BoardEntry> Ranked(List<BoardEntry> entries, int first, int step) =>
        [.. entries.Select((entry, index) => entry with { rank = first + index * step })];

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

    internal int Count(string board) => m_database.Scalar<int>(m_countSql ??= $"SELECT {CountOf("?1")}", board);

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

    private static BoardDefinition Read(Row row) =>
        new(
            row.GetString(0),
            row.GetInt64(1),
            row.GetInt64(2),
            row.GetInt64(3),
            typeId: row.GetString(4),
            source: row.GetString(5)
        );

    private static BoardEntry ReadUnranked(Row row) => new(row.GetString(0), row.GetString(1), row.GetInt32(2));

    private static BoardEntry ReadEntry(Row row) =>
        new(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3));
}
