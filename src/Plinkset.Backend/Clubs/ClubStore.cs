using System.Globalization;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Scoreboards;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Clubs;

/// <summary>
/// Clubs, their members and roles, join requests, blocks and invitations. Membership is also written where the shared
/// club inventory and the other services check it.
/// </summary>
public sealed class ClubStore(BackendContext context, SimulatedPlayers players)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS clubs (
            id TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            name_key TEXT NOT NULL UNIQUE,
            description TEXT NOT NULL,
            icon TEXT NOT NULL,
            lang TEXT NOT NULL,
            region TEXT NOT NULL,
            is_private INTEGER NOT NULL,
            max_members INTEGER NOT NULL,
            min_level INTEGER NOT NULL,
            experience INTEGER NOT NULL,
            owner TEXT NOT NULL,
            created_at INTEGER NOT NULL,
            last_accessed INTEGER NOT NULL,
            simulated INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS clubs_by_use ON clubs (simulated, last_accessed DESC, id);
        CREATE VIRTUAL TABLE IF NOT EXISTS club_names USING fts5(
            name_key, content = 'clubs', content_rowid = 'rowid', tokenize = 'trigram');
        CREATE TRIGGER IF NOT EXISTS club_names_in AFTER INSERT ON clubs BEGIN
            INSERT INTO club_names (rowid, name_key) VALUES (new.rowid, new.name_key);
        END;
        CREATE TRIGGER IF NOT EXISTS club_names_out AFTER DELETE ON clubs BEGIN
            INSERT INTO club_names (club_names, rowid, name_key) VALUES ('delete', old.rowid, old.name_key);
        END;
        CREATE TRIGGER IF NOT EXISTS club_names_renamed AFTER UPDATE OF name_key ON clubs BEGIN
            INSERT INTO club_names (club_names, rowid, name_key) VALUES ('delete', old.rowid, old.name_key);
            INSERT INTO club_names (rowid, name_key) VALUES (new.rowid, new.name_key);
        END;
        CREATE TABLE IF NOT EXISTS club_roles (
            user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
            club_id TEXT NOT NULL REFERENCES clubs ON DELETE CASCADE,
            role TEXT NOT NULL,
            joined_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS club_roles_by_club ON club_roles (club_id);
        CREATE TABLE IF NOT EXISTS club_join_requests (
            id TEXT PRIMARY KEY,
            club_id TEXT NOT NULL REFERENCES clubs ON DELETE CASCADE,
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            created_at INTEGER NOT NULL,
            closed_at INTEGER NOT NULL,
            status TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS club_join_requests_by_club ON club_join_requests (club_id, closed_at);
        CREATE INDEX IF NOT EXISTS club_join_requests_by_user ON club_join_requests (user_id, closed_at);
        CREATE TABLE IF NOT EXISTS club_blocks (
            club_id TEXT NOT NULL REFERENCES clubs ON DELETE CASCADE,
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            PRIMARY KEY (club_id, user_id));
        CREATE TABLE IF NOT EXISTS club_invites (
            id TEXT PRIMARY KEY,
            club_id TEXT NOT NULL REFERENCES clubs ON DELETE CASCADE,
            inviter_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            created_at INTEGER NOT NULL,
            status TEXT NOT NULL,
            UNIQUE (club_id, user_id));
        CREATE INDEX IF NOT EXISTS club_invites_by_user ON club_invites (user_id, status);
        CREATE INDEX IF NOT EXISTS club_invites_by_inviter ON club_invites (inviter_id);
        CREATE INDEX IF NOT EXISTS club_blocks_by_user ON club_blocks (user_id);
        """;

    public const string Open = "OPEN";

    /// <summary>
    /// Open invitations from strangers' clubs that a player holds before more are dropped, as many as unread messages
    /// of one kind; and answered ones that a player keeps, the newest.
    /// </summary>
    internal const int MaxOpenInvitesHeld = 100;

    internal const int MaxAnsweredInvitesHeld = 100;

    /// <summary>Applications that a private club holds unanswered: far more than it has places, but not every account.</summary>
    internal const int MaxOpenApplications = 100;

    private const string Columns =
        "id, name, description, icon, lang, region, is_private, max_members, min_level, experience, owner, created_at, last_accessed, simulated";

    private readonly Database m_database = context.Database;
    private readonly ClubMembers m_members = new(context.Database);

    /// <summary>
    /// What makes two names one: names are unique whatever their letter case, width, accents and look-alike letters
    /// (blanks folded, NFKC, case folded, marks dropped, then Unicode's confusable skeleton where ICU gives it). A
    /// capital I looks like a small l and case is ignored, so i and l count as one letter. Names are kept as typed.
    /// </summary>
    public static string NameKey(string name)
    {
        // Blanks of any width and number read as one space.
        name = string.Join(' ', name.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        var folded = Unmarked(Confusables.Folded(name) ?? name.ToLowerInvariant());
        var skeleton = Confusables.Skeleton(folded) is { } alike ? Unmarked(alike).ToLowerInvariant() : folded;
        return skeleton.Replace('i', 'l');
    }

    private static string Unmarked(string text) =>
        string.Concat(
            (Confusables.Decomposed(text) ?? text).Where(letter =>
                CharUnicodeInfo.GetUnicodeCategory(letter)
                    is not (
                        UnicodeCategory.NonSpacingMark
                        or UnicodeCategory.SpacingCombiningMark
                        or UnicodeCategory.EnclosingMark
                    )
            )
        );

    /// <summary>Keys the names again under the rules of this build, which may differ from those they were keyed by.</summary>
    internal void KeyNamesAgain() =>
        m_database.InTransaction(() =>
        {
            var clubs = m_database.Query(
                "SELECT id, name, name_key FROM clubs",
                row => (Id: row.GetString(0), Name: row.GetString(1), Key: row.GetString(2))
            );
            // A database kept from before the names were indexed indexes them once, before a new key takes the old
            // one's entry out of the index.
            if (m_database.Scalar<long>("SELECT count(*) FROM club_names_docsize") != clubs.Count)
                m_database.Execute("INSERT INTO club_names (club_names) VALUES ('rebuild')");
            // Two clubs that came to share a key keep the first's; the name stays taken either way.
            foreach (var club in clubs.Where(club => NameKey(club.Name) != club.Key))
                m_database.Execute(
                    "UPDATE OR IGNORE clubs SET name_key = ?1 WHERE id = ?2",
                    NameKey(club.Name),
                    club.Id
                );
            return clubs.Count;
        });

    internal StoredClub? Find(string clubId) =>
        m_database
            .Query($"SELECT {Columns} FROM clubs WHERE id = ?1 {players.Visible("owner")}", Read, clubId)
            .FirstOrDefault();

    /// <summary>
    /// Stands for a club in seeds. Ids are random, but the order in which clubs are made repeats on a virtual clock.
    /// </summary>
    internal string SeedOf(string clubId) =>
        $"club {m_database.Scalar<long>("SELECT rowid FROM clubs WHERE id = ?1", clubId)}";

    internal bool NameTaken(string name) =>
        m_database.Scalar<bool>("SELECT 1 FROM clubs WHERE name_key = ?1", NameKey(name));

    internal void Create(StoredClub club)
    {
        m_database.Execute(
            "INSERT INTO clubs VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11, ?12, ?13, ?14, ?15)",
            club.Id,
            club.Name,
            NameKey(club.Name),
            club.Description,
            club.Icon,
            club.Lang,
            club.Region,
            club.IsPrivate,
            club.MaxMembers,
            club.MinLevel,
            club.Experience,
            club.Owner,
            club.CreatedAt,
            club.LastAccessed,
            club.Simulated
        );
        AddMember(club.Id, club.Owner, ClubRole.OWNER);
    }

    internal void Update(StoredClub club) =>
        m_database.Execute(
            """
            UPDATE clubs SET description = ?2, icon = ?3, lang = ?4, region = ?5, is_private = ?6, experience = ?7,
                owner = ?8, last_accessed = ?9 WHERE id = ?1
            """,
            club.Id,
            club.Description,
            club.Icon,
            club.Lang,
            club.Region,
            club.IsPrivate,
            club.Experience,
            club.Owner,
            club.LastAccessed
        );

    internal void Delete(string clubId)
    {
        m_database.Execute("DELETE FROM club_invites WHERE club_id = ?1", clubId);
        m_database.Execute("DELETE FROM club_join_requests WHERE club_id = ?1", clubId);
        m_database.Execute("DELETE FROM club_blocks WHERE club_id = ?1", clubId);
        m_database.Execute("DELETE FROM club_roles WHERE club_id = ?1", clubId);
        m_database.Execute("DELETE FROM club_members WHERE club_id = ?1", clubId);
        m_database.Execute("DELETE FROM clubs WHERE id = ?1", clubId);
        // Nobody reads these once the club is gone, and a player could otherwise fill a club, leave it and start again.
        m_database.Execute("DELETE FROM club_items WHERE club_id = ?1", clubId);
        // Its places in league buckets go too: clubs made and dissolved at once would fill a bucket, leaving a real
        // club put there next without rivals.
        m_database.Execute("DELETE FROM team_members WHERE entity_id = ?1 AND account_id IS NULL", clubId);
        new ScoreboardStore(context, players).DropBoardsOfClub(clubId);
        players.Forget(ClubPlay.ChatClockOf(clubId));
        players.ForgetAll(ClubEventPlay.BossClocks(clubId));
    }

    /// <summary>
    /// Before an account goes: a club that it owns passes to its oldest admin, else its oldest member, and a club that
    /// it leaves without players is dissolved, which frees its name. The backend's own players do not run a player's
    /// club, so they neither take it over nor keep it.
    /// </summary>
    internal void Forget(string userId)
    {
        if (ClubOf(userId) is not { } clubId || RoleOf(clubId, userId) != ClubRole.OWNER)
            return;
        var others = Members(clubId)
            .Where(member => member.UserId != userId && !players.IsSimulated(member.UserId))
            .ToList();
        if (others.Count == 0)
        {
            Delete(clubId);
            return;
        }
        var heir = others.FirstOrDefault(member => member.Role == ClubRole.ADMIN, others[0]).UserId;
        SetRole(clubId, heir, ClubRole.OWNER);
        m_database.Execute("UPDATE clubs SET owner = ?2 WHERE id = ?1", clubId, heir);
        RemoveMember(clubId, userId);
    }

    /// <summary>The club that the user is in, if any.</summary>
    /// <remarks>A club that is hidden, as the backend's own are when turned off, does not count.</remarks>
    internal string? ClubOf(string userId) => m_database.Scalar<string>(ClubOfQuery, userId);

    internal string ClubOfQuery =>
        $"SELECT club_id FROM club_roles WHERE user_id = ?1 AND {IsVisibleClub("club_roles")}";

    /// <summary>
    /// SQL for whether the club of a row of <paramref name="table"/> is shown. Asked of that one club: a list of the
    /// clubs shown would be made anew, every club read, for each look.
    /// </summary>
    private string IsVisibleClub(string table) =>
        $"EXISTS (SELECT 1 FROM clubs WHERE id = {table}.club_id {players.Visible("owner")})";

    internal ClubRole RoleOf(string clubId, string userId) =>
        m_database.Scalar<string>("SELECT role FROM club_roles WHERE user_id = ?1 AND club_id = ?2", userId, clubId)
            is { } role
            ? Enum.Parse<ClubRole>(role)
            : ClubRole.GUEST;

    internal List<(string UserId, ClubRole Role)> Members(string clubId) =>
        m_database.Query(
            $"SELECT user_id, role FROM club_roles WHERE club_id = ?1 {players.Visible("user_id")} ORDER BY joined_at, user_id",
            row => (row.GetString(0), Enum.Parse<ClubRole>(row.GetString(1))),
            clubId
        );

    internal int MemberCount(string clubId) =>
        m_database.Scalar<int>(
            $"SELECT count(*) FROM club_roles WHERE club_id = ?1 {players.Visible("user_id")}",
            clubId
        );

    internal void AddMember(string clubId, string userId, ClubRole role)
    {
        m_database.Execute(
            "INSERT OR REPLACE INTO club_roles VALUES (?1, ?2, ?3, ?4)",
            userId,
            clubId,
            role.ToString(),
            context.UnixTime
        );
        m_members.Join(userId, clubId);
        CloseRequestsOf(userId, "CLOSED");
        Touch(clubId);
    }

    internal void SetRole(string clubId, string userId, ClubRole role) =>
        m_database.Execute(
            "UPDATE club_roles SET role = ?3 WHERE user_id = ?1 AND club_id = ?2",
            userId,
            clubId,
            role.ToString()
        );

    internal void RemoveMember(string clubId, string userId)
    {
        m_database.Execute("DELETE FROM club_roles WHERE user_id = ?1 AND club_id = ?2", userId, clubId);
        m_database.Execute("DELETE FROM club_members WHERE user_id = ?1 AND club_id = ?2", userId, clubId);
        // An invitation from one who has left cannot be accepted; left open, a friend who went from club to club
        // would leave one behind in each, past any bound on what the receiver holds.
        m_database.Execute(
            "UPDATE club_invites SET status = 'CLOSED' WHERE club_id = ?1 AND inviter_id = ?2 AND status = ?3",
            clubId,
            userId,
            Open
        );
    }

    /// <summary>Marks the club active now, or at <paramref name="at"/> when that is later than its last activity.</summary>
    internal void Touch(string clubId, long? at = null) =>
        m_database.Execute(
            "UPDATE clubs SET last_accessed = max(last_accessed, ?2) WHERE id = ?1",
            clubId,
            at ?? context.UnixTime
        );

    internal bool IsBlocked(string clubId, string userId) =>
        m_database.Scalar<bool>("SELECT 1 FROM club_blocks WHERE club_id = ?1 AND user_id = ?2", clubId, userId);

    internal void Block(string clubId, string userId) =>
        m_database.Execute("INSERT OR IGNORE INTO club_blocks VALUES (?1, ?2)", clubId, userId);

    /// <summary>Files an application, which replaces any other open one of the same player.</summary>
    internal string Apply(string clubId, string userId, long? at = null)
    {
        // Nothing reads a closed application, and a player may apply as often as the write limit lets them.
        m_database.Execute("DELETE FROM club_join_requests WHERE user_id = ?1", userId);
        var id = context.NewId();
        m_database.Execute(
            "INSERT INTO club_join_requests VALUES (?1, ?2, ?3, ?4, 0, ?5)",
            id,
            clubId,
            userId,
            at ?? context.UnixTime,
            Open
        );
        return id;
    }

    internal void CloseRequestsOf(string userId, string status) =>
        m_database.Execute(
            "UPDATE club_join_requests SET closed_at = ?2, status = ?3 WHERE user_id = ?1 AND closed_at = 0",
            userId,
            context.UnixTime,
            status
        );

    internal void CloseRequest(string requestId, string status) =>
        m_database.Execute(
            "UPDATE club_join_requests SET closed_at = ?2, status = ?3 WHERE id = ?1",
            requestId,
            context.UnixTime,
            status
        );

    internal List<JoinRequest> OpenRequestsOfClub(string clubId) => RequestsWhere("club_id = ?1", clubId);

    internal int OpenRequestCount(string clubId) =>
        m_database.Scalar<int>("SELECT count(*) FROM club_join_requests WHERE club_id = ?1 AND closed_at = 0", clubId);

    internal List<JoinRequest> OpenRequestsOfUser(string userId) => RequestsWhere("user_id = ?1", userId);

    internal JoinRequest? OpenRequest(string clubId, string requestId) =>
        RequestsWhere("club_id = ?1 AND id = ?2", clubId, requestId).FirstOrDefault();

    /// <summary>Answers an application, closing it even when it cannot be accepted any more.</summary>
    internal ClubResponseCode Decide(StoredClub club, JoinRequest request, string action)
    {
        switch (action)
        {
            case "ACCEPT" when ClubOf(request.UserId) is not null:
                CloseRequest(request.Id, "CLOSED");
                return ClubResponseCode.AlreadyExistingMember;
            case "ACCEPT" when MemberCount(club.Id) >= club.MaxMembers:
                return ClubResponseCode.MaxClubMemberReached;
            case "ACCEPT":
                CloseRequest(request.Id, "ACCEPTED");
                AddMember(club.Id, request.UserId, ClubRole.MEMBER);
                return ClubResponseCode.OK;
            case "BLOCK":
                CloseRequest(request.Id, "BLOCKED");
                Block(club.Id, request.UserId);
                return ClubResponseCode.OK;
            default:
                CloseRequest(request.Id, "REJECTED");
                return ClubResponseCode.OK;
        }
    }

    /// <summary>Open invitations are one a club and player; an answered one makes way for a new one.</summary>
    internal bool Invite(string clubId, string inviterId, string userId)
    {
        m_database.Execute(
            "DELETE FROM club_invites WHERE club_id = ?1 AND user_id = ?2 AND status <> ?3",
            clubId,
            userId,
            Open
        );
        var added = m_database.Execute(
            "INSERT OR IGNORE INTO club_invites VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
            context.NewId(),
            clubId,
            inviterId,
            userId,
            context.UnixTime,
            Open
        );
        m_database.Execute(
            """
            DELETE FROM club_invites WHERE id IN (
                SELECT id FROM club_invites WHERE user_id = ?1 AND status <> ?2
                ORDER BY created_at DESC, id LIMIT -1 OFFSET ?3)
            """,
            userId,
            Open,
            MaxAnsweredInvitesHeld
        );
        return added > 0;
    }

    internal int OpenInviteCount(string userId) =>
        m_database.Scalar<int>("SELECT count(*) FROM club_invites WHERE user_id = ?1 AND status = ?2", userId, Open);

    internal bool HasOpenInvite(string clubId, string userId) =>
        m_database.Scalar<bool>(
            "SELECT 1 FROM club_invites WHERE club_id = ?1 AND user_id = ?2 AND status = ?3",
            clubId,
            userId,
            Open
        );

    internal ClubInvite? FindInvite(string inviteId) => InvitesWhere("id = ?1", inviteId).FirstOrDefault();

    /// <summary>A player's invitations, newest first, to clubs that still exist.</summary>
    internal List<ClubInvite> InvitesOf(string userId, bool openOnly) =>
        openOnly ? InvitesWhere("user_id = ?1 AND status = ?2", userId, Open) : InvitesWhere("user_id = ?1", userId);

    internal void CloseInvite(string inviteId, string status) =>
        m_database.Execute("UPDATE club_invites SET status = ?2 WHERE id = ?1", inviteId, status);

    internal string InvitesQuery(string condition) =>
        $"""
            SELECT id, club_id, inviter_id, user_id, created_at, status FROM club_invites
            WHERE {condition} AND {IsVisibleClub("club_invites")}
            ORDER BY created_at DESC, id
            """;

    private List<ClubInvite> InvitesWhere(string condition, params object?[] arguments) =>
        m_database.Query(
            InvitesQuery(condition),
            row => new ClubInvite(
                row.GetString(0),
                row.GetString(1),
                row.GetString(2),
                row.GetString(3),
                row.GetInt64(4),
                row.GetString(5)
            ),
            arguments
        );

    /// <summary>
    /// Clubs whose name holds the fragment, those most recently used first. Neither way reads the whole table: a
    /// fragment of three letters or more is looked up by the names' trigrams, and a shorter one, which most names
    /// hold, is looked for among the most recently used clubs.
    /// </summary>
    internal List<StoredClub> Search(string nameMatch, int limit)
    {
        var key = NameKey(nameMatch);
        return m_database.Query(
            SearchQuery(ByTrigrams(key), players.Visible("owner")),
            Read,
            key,
            limit,
            Phrase(key),
            MaxSearched
        );
    }

    /// <summary>The most clubs that one search looks at.</summary>
    internal const int MaxSearched = 2_000;

    internal static bool ByTrigrams(string key) => key.EnumerateRunes().Count() >= 3;

    /// <summary>The search; ?1 is the key, ?2 the limit, ?3 the key as a phrase of trigrams, ?4 how many to look at.</summary>
    internal static string SearchQuery(bool byTrigrams, string visible) =>
        $"""
            SELECT {Columns} FROM clubs
            WHERE rowid IN ({(
                byTrigrams
                    ? "SELECT rowid FROM club_names WHERE club_names MATCH ?3 ORDER BY rowid DESC LIMIT ?4"
                    : "SELECT rowid FROM clubs ORDER BY simulated, last_accessed DESC, id LIMIT ?4"
            )})
                AND instr(name_key, ?1) > 0 {visible}
            ORDER BY simulated, last_accessed DESC, id LIMIT ?2
            """;

    private static string Phrase(string key) => $"\"{key.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";

    /// <summary>Clubs with room, real players' first.</summary>
    internal List<StoredClub> WithRoom(int limit) =>
        m_database.Query(
            $"""
            SELECT {Columns} FROM clubs c
            WHERE (SELECT count(*) FROM club_roles r WHERE r.club_id = c.id) < c.max_members {players.Visible("owner")}
            ORDER BY simulated, last_accessed DESC, id LIMIT ?1
            """,
            Read,
            limit
        );

    internal List<StoredClub> Simulated() =>
        m_database.Query(
            $"SELECT {Columns} FROM clubs WHERE simulated = 1 {players.Visible("owner")} ORDER BY id",
            Read
        );

    /// <summary>Open applications to the backend's own clubs.</summary>
    internal List<JoinRequest> OpenRequestsToSimulated() =>
        RequestsWhere("club_id IN (SELECT id FROM clubs WHERE simulated = 1)");

    internal List<StoredClub> PrivateRealClubsWithRoom() =>
        m_database.Query(
            $"""
            SELECT {Columns} FROM clubs c
            WHERE simulated = 0 AND is_private = 1
                AND (SELECT count(*) FROM club_roles r WHERE r.club_id = c.id) < c.max_members
            ORDER BY id
            """,
            Read
        );

    private List<JoinRequest> RequestsWhere(string condition, params object?[] arguments) =>
        m_database.Query(
            $"""
            SELECT id, club_id, user_id, created_at, closed_at, status FROM club_join_requests
            WHERE closed_at = 0 AND {condition} ORDER BY created_at, id
            """,
            row => new JoinRequest(
                row.GetString(0),
                row.GetString(1),
                row.GetString(2),
                row.GetInt64(3),
                row.GetInt64(4),
                row.GetString(5)
            ),
            arguments
        );

    private static StoredClub Read(Row row) =>
        new(
            row.GetString(0),
            row.GetString(1),
            row.GetString(2),
            row.GetString(3),
            row.GetString(4),
            row.GetString(5),
            row.GetBoolean(6),
            row.GetInt32(7),
            row.GetInt32(8),
            row.GetInt64(9),
            row.GetString(10),
            row.GetInt64(11),
            row.GetInt64(12),
            row.GetBoolean(13)
        );
}
