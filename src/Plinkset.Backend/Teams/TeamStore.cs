using Plinkset.Backend.Hosting;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Teams;

/// <summary>
/// Who is in which team of a grouped event. An assignment never changes, so the same event and player always get
/// the same team. Simulated players top up the buckets that real players are in, and give way to them.
/// </summary>
public sealed class TeamStore(BackendContext context, SimulatedPlayers players)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS team_events (
            event_id TEXT PRIMARY KEY,
            end_time INTEGER NOT NULL,
            expire_time INTEGER NOT NULL,
            strategy TEXT NOT NULL,
            team_count INTEGER NOT NULL,
            max_entity_count INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS team_members (
            event_id TEXT NOT NULL REFERENCES team_events ON DELETE CASCADE,
            entity_id TEXT NOT NULL,
            account_id TEXT REFERENCES users ON DELETE CASCADE,
            team_index INTEGER NOT NULL,
            simulated INTEGER NOT NULL,
            PRIMARY KEY (event_id, entity_id));
        CREATE INDEX IF NOT EXISTS team_members_by_entity ON team_members (entity_id);
        CREATE INDEX IF NOT EXISTS team_members_by_account ON team_members (account_id);
        CREATE INDEX IF NOT EXISTS team_members_simulated ON team_members (event_id) WHERE simulated = 1;
        CREATE TABLE IF NOT EXISTS team_names (
            event_id TEXT NOT NULL REFERENCES team_events ON DELETE CASCADE,
            position INTEGER NOT NULL,
            name TEXT NOT NULL,
            data TEXT NOT NULL,
            PRIMARY KEY (event_id, position));
        """;

    /// <summary>How many a bucket without a size of its own holds.</summary>
    private const int OpenBucketFill = 12;

    private readonly Database m_database = context.Database;

    /// <param name="accountId">The player that the entity is; null for a club, beside which no simulated player is put.</param>
    /// <returns>The team index, and whether this call made the assignment.</returns>
    internal (int TeamIndex, bool IsNew) Assign(TeamEventInfo info, string entityId, string? accountId)
    {
        m_database.Execute("DELETE FROM team_events WHERE expire_time <= ?1", context.UnixTime);
        if (IndexOf(info.eventId, entityId) is { } known)
            return (known, false);

        m_database.Execute(
            "INSERT OR IGNORE INTO team_events VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
            info.eventId,
            info.endTime,
            Math.Max(info.expireTime, info.endTime),
            info.strategy,
            info.teamCount,
            info.maxEntityCount
        );
        var stored = Event(info.eventId)!;
        NameTeams(info);
        var teamIndex = ChoosePlace(stored, simulated: false, bucket: null);
        Add(stored.eventId, entityId, accountId, teamIndex, simulated: false);
        var bucket = stored.HasBuckets ? teamIndex / stored.Width : 0;
        if (accountId is not null)
            FillWithSimulated(stored, bucket, players.Pool, asAccounts: true);
        // A league's bucket of clubs fills with the backend's own clubs.
        else if (stored.HasBuckets)
            FillWithSimulated(stored, bucket, players.Clubs, asAccounts: false);
        return (teamIndex, true);
    }

    /// <summary>
    /// Whether <paramref name="userId"/> was put in the team at <paramref name="position"/> of an event of
    /// <paramref name="parentReference"/>, in the bucket whose team board is <paramref name="boardKey"/>.
    /// </summary>
    public bool Holds(string userId, string parentReference, string boardKey, int position) =>
        Memberships(userId, parentReference)
            .Any(member =>
                member.Info.TeamBoardKey(member.TeamIndex) == boardKey
                && member.TeamIndex % member.Info.Width == position
            );

    /// <summary>Whether <paramref name="userId"/> was put in the bucket whose team board is <paramref name="boardKey"/>.</summary>
    public bool HoldsBucket(string userId, string parentReference, string boardKey) =>
        Memberships(userId, parentReference).Any(member => member.Info.TeamBoardKey(member.TeamIndex) == boardKey);

    /// <summary>The simulated players in the team at <paramref name="position"/> of that bucket, in any event of the reference.</summary>
    public List<string> SimulatedIn(string parentReference, string boardKey, int position) =>
        m_database
            .Query(
                SimulatedInQuery,
                row => (UserId: row.GetString(0), TeamIndex: row.GetInt32(1), Info: ReadEvent(row, 2)),
                parentReference
            )
            .Where(member =>
                member.Info.TeamBoardKey(member.TeamIndex) == boardKey
                && member.TeamIndex % member.Info.Width == position
            )
            .Select(member => member.UserId)
            .ToList();

    // Along the index of the simulated members alone: each team board's catch-up asks it for every team and hour,
    // and every real player of every event kept has a row beside them.
    internal const string SimulatedInQuery = """
        SELECT m.entity_id, m.team_index, e.event_id, e.end_time, e.strategy, e.team_count, e.max_entity_count
        FROM team_members m JOIN team_events e USING (event_id)
        WHERE m.simulated = 1 AND substr(e.event_id, 1, length(?1) + 1) = ?1 || '|'
        """;

    /// <summary>
    /// The teams of the bucket whose team board is <paramref name="boardKey"/>, by position, as the content named
    /// them: so simulated players can play for a team that no real player has posted for yet.
    /// </summary>
    public List<(int Position, string Name, string Data)> NamedTeams(string parentReference, string boardKey) =>
        m_database
            .Query(
                """
                SELECT n.position, n.name, n.data, e.event_id, e.end_time, e.strategy, e.team_count, e.max_entity_count
                FROM team_names n JOIN team_events e USING (event_id)
                WHERE substr(e.event_id, 1, length(?1) + 1) = ?1 || '|'
                """,
                row =>
                    (
                        Position: row.GetInt32(0),
                        Name: row.GetString(1),
                        Data: row.GetString(2),
                        Info: ReadEvent(row, 3)
                    ),
                parentReference
            )
            .Where(team =>
                team.Info.HasBuckets ? boardKey.StartsWith("team_", StringComparison.Ordinal) : boardKey == "team"
            )
            .Select(team => (team.Position, team.Name, team.Data))
            .DistinctBy(team => team.Position)
            .ToList();

    // The names are the content's, like the rest of the event; kept so that they outlive a change of content.
    private void NameTeams(TeamEventInfo info)
    {
        var names = info.teamNames ?? [];
        for (var position = 0; position < Math.Min(names.Count, info.Width); position++)
        {
            var name = names[position];
            if (string.IsNullOrEmpty(name) || name.Length > TeamEventInfo.MaxNameLength || name.Contains('|'))
                continue;
            var data =
                $"{info.teamConfig ?? ""},{position.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
            m_database.Execute(
                "INSERT OR IGNORE INTO team_names VALUES (?1, ?2, ?3, ?4)",
                info.eventId,
                position,
                name,
                data.Length <= TeamEventInfo.MaxNameLength * 2 ? data : $",{position}"
            );
        }
    }

    private List<(int TeamIndex, TeamEventInfo Info)> Memberships(string userId, string parentReference) =>
        m_database.Query(
            """
            SELECT m.team_index, e.event_id, e.end_time, e.strategy, e.team_count, e.max_entity_count
            FROM team_members m JOIN team_events e USING (event_id)
            WHERE m.entity_id = ?1 AND substr(e.event_id, 1, length(?2) + 1) = ?2 || '|'
            """,
            row => (row.GetInt32(0), ReadEvent(row, 1)),
            userId,
            parentReference
        );

    /// <summary>The team that the entity was put in; null when it was put in none.</summary>
    internal int? IndexOf(string eventId, string entityId) =>
        m_database
            .Query(
                "SELECT team_index FROM team_members WHERE event_id = ?1 AND entity_id = ?2",
                row => row.GetInt32(0),
                eventId,
                entityId
            )
            .Cast<int?>()
            .FirstOrDefault();

    private TeamEventInfo? Event(string eventId) =>
        m_database
            .Query(
                "SELECT event_id, end_time, strategy, team_count, max_entity_count FROM team_events WHERE event_id = ?1",
                row => ReadEvent(row, 0),
                eventId
            )
            .FirstOrDefault();

    private static TeamEventInfo ReadEvent(Row row, int first) =>
        new(
            row.GetString(first),
            row.GetInt64(first + 1),
            strategy: row.GetString(first + 2),
            teamCount: row.GetInt32(first + 3),
            maxEntityCount: row.GetInt32(first + 4)
        );

    /// <summary>Counts only real players, unless it places a simulated one: so a real player never finds a bucket full of them.</summary>
    private int ChoosePlace(TeamEventInfo info, bool simulated, int? bucket)
    {
        var counted = m_database.Query(
            "SELECT team_index FROM team_members WHERE event_id = ?1 AND (simulated = 0 OR ?2)",
            row => row.GetInt32(0),
            info.eventId,
            simulated
        );
        var taken = counted.CountBy(index => index).ToDictionary();
        int Size(int index) => taken.GetValueOrDefault(index);

        if (!info.HasBuckets)
            return Enumerable.Range(0, info.Width).MinBy(Size);

        for (var b = bucket ?? 0; ; b++)
        {
            var places = Enumerable.Range(b * info.Width, info.Width).ToList();
            if (bucket is not null || info.maxEntityCount <= 0 || places.Sum(Size) < info.maxEntityCount)
                return places.MinBy(Size);
        }
    }

    /// <summary>The backend's own clubs in the same bucket as <paramref name="clubId"/>, in an event whose id ends so.</summary>
    public List<string> SimulatedBeside(string clubId, int teamIndex, string eventIdEnd) =>
        m_database.Query(
            """
            SELECT other.entity_id FROM team_members own JOIN team_members other USING (event_id, team_index)
            WHERE own.entity_id = ?1 AND own.team_index = ?2 AND substr(own.event_id, -length(?3)) = ?3
                AND other.simulated = 1
            """,
            row => row.GetString(0),
            clubId,
            teamIndex,
            eventIdEnd
        );

    private void FillWithSimulated(TeamEventInfo info, int bucket, IReadOnlyList<string> pool, bool asAccounts)
    {
        var first = bucket * info.Width;
        var members = m_database.Query(
            "SELECT entity_id, simulated FROM team_members WHERE event_id = ?1 AND team_index BETWEEN ?2 AND ?3",
            row => (UserId: row.GetString(0), Simulated: row.GetBoolean(1)),
            info.eventId,
            first,
            first + info.Width - 1
        );
        var size = info.HasBuckets && info.maxEntityCount > 0 ? info.maxEntityCount : OpenBucketFill;
        var order = SimRandom.Shuffle(pool, $"team\n{info.eventId}\n{bucket}").ToList();
        var present = members.Where(member => member.Simulated).Select(member => member.UserId).ToHashSet();
        var wanted = Math.Max(0, size - members.Count(member => !member.Simulated));

        // The last to come is the first to give way.
        foreach (var userId in order.Where(present.Contains).Skip(wanted).Reverse())
            m_database.Execute("DELETE FROM team_members WHERE event_id = ?1 AND entity_id = ?2", info.eventId, userId);
        // A player may sit in one of the backend's own clubs, which then must not be added beside itself.
        var elsewhere = m_database
            .Query("SELECT entity_id FROM team_members WHERE event_id = ?1", row => row.GetString(0), info.eventId)
            .ToHashSet();
        foreach (
            var userId in order.Where(id => !elsewhere.Contains(id)).Take(wanted - Math.Min(present.Count, wanted))
        )
            Add(
                info.eventId,
                userId,
                asAccounts ? userId : null,
                ChoosePlace(info, simulated: true, bucket),
                simulated: true
            );
    }

    private void Add(string eventId, string entityId, string? accountId, int teamIndex, bool simulated) =>
        m_database.Execute(
            "INSERT INTO team_members VALUES (?1, ?2, ?3, ?4, ?5)",
            eventId,
            entityId,
            accountId,
            teamIndex,
            simulated
        );
}
