/*
 * Answers the HTTP calls about clubs: finding, founding, joining and running them, applications,
 * invitations and experience. Map binds each route to a handler, which reads the body through
 * small parsers such as Text, Flag and Executor, checks the rules and leaves the SQL on clubs to
 * ClubStore. Handlers that can refuse work inside Run, one database transaction, and throw what
 * Refuse makes when a rule is broken. A player has one club at most, and a club's owner column
 * must agree with the OWNER row among its roles, so checks and writes that touch either belong in
 * the same transaction.
 */
using System.Text.Json.Nodes;
using Plinkset.Backend.Friends;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Clubs;

/// <summary>
/// Clubs: finding, joining and leaving them, roles, applications and experience. Rule failures are answered with the
/// service's own code in "statusCode"; the acting player is always the token's, and a body that names another is
/// refused.
/// </summary>
public sealed class ClubsService(
    BackendContext context,
    SimulatedPlayers players,
    ClubContent content,
    InventoryService inventory
) : IService
{
    /// <summary>
    /// Used when a search names no usable limit, and as the length of the recommended list.
    /// </summary>
    private const int SearchLimit = 20;
    private const int MaxSearchLimit = 50;
    private const int MaxIds = 100;
    private const int MaxNameLength = 24;
    private const int MinNameLength = 3;
    private const int MaxDescriptionLength = 200;
    private const int MaxShortText = 64;
    internal const int MaxMembersLimit = 50;

    // A round pays a few dozen experience at most and a member's day of play a few hundred: far above that is forged.
    private const int MaxExperienceStep = 500;
    /// <summary>
    /// Counted by player and not by club, since club_experience_days is keyed by user alone:
    /// changing clubs does not start the count again.
    /// </summary>
    private const int MaxExperiencePerDay = 2_500;
    /// <summary>
    /// Name refuses a player's club that carries this in any letter case.
    /// </summary>
    private const string SimulatedMark = "(computer)";

    // Invitations from clubs of strangers: as many as the game lets a player take from strangers of any kind.
    private const int StrangerInvitesPerDay = 20;

    public ClubStore Store { get; } = new(context, players);

    private readonly FriendStore m_friends = new(context);

    /// <summary>
    /// Made anew at each use, so nothing kept in the object's own fields lasts from one call to the
    /// next.
    /// </summary>
    private ClubPlay Play => new(context, players, Store, content);

    /// <summary>
    /// The pieces are joined into one script, so each must end its last statement with a semicolon.
    /// The experience table holds one row a player, which the next day's row replaces.
    /// </summary>
    public string Tables =>
        SimulatedPlayers.Tables
        + ClubStore.Tables
        + ClubChat.Tables
        + """
            CREATE TABLE IF NOT EXISTS club_experience_days (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
                day INTEGER NOT NULL,
                amount INTEGER NOT NULL);
            """;

    /// <summary>
    /// Reads and updates the clubs table, so the script in Tables must have run before it.
    /// </summary>
    public void Start() => Store.KeyNamesAgain();

    /// <summary>
    /// Handlers read route values by the placeholder's name: "club" for Details and Join, "clubId"
    /// for the others that take a club, "joinId" for Respond. Renaming a placeholder here means
    /// renaming it there. Kick and block share one handler, as do accepting and refusing an
    /// invitation, told apart by a flag.
    /// </summary>
    public void Map(Routes routes)
    {
        routes.Get("/v2/clubs", UserClub);
        routes.Post("/v2/clubs/create", Create, underWriteLimit: true);
        routes.Get("/clubs/searchbyname", Search);
        routes.Post("/clubs/recommend", Recommend);
        routes.Get("/v2/clubs/{club}", Details);
        routes.Post("/v2/clubs/bulk", Bulk);
        routes.Post("/v2/clubs/{club}/join", Join, underWriteLimit: true);
        routes.Post("/clubs/{clubId}/leave", Leave);
        routes.Get("/users/{userId}/joinrequests", Applications);
        routes.Post("/v2/clubs/{clubId}/changeproperty", ChangeProperty, underWriteLimit: true);
        routes.Post("/v2/clubs/{clubId}/changerole", ChangeRole);
        routes.Post("/v2/clubs/{clubId}/kick", call => Remove(call, block: false));
        routes.Post("/v2/clubs/{clubId}/block", call => Remove(call, block: true));
        routes.Post("/v2/clubs/{clubId}/join/{joinId}", Respond);
        routes.Post("/clubs/{clubId}/increase_experience", IncreaseExperience, underWriteLimit: true);
        routes.Post("/clubs/{clubId}/invite", Invite, underWriteLimit: true);
        routes.Get("/clubs/{clubId}/members", Members);
        routes.Get("/clubs/{clubId}/joins", Joins);
        routes.Post("/clubs/{clubId}/delete", Delete);
        routes.Get("/invites", Invites);
        routes.Post("/invites/accept", call => AnswerInvite(call, accept: true), underWriteLimit: true);
        routes.Post("/invites/refuse", call => AnswerInvite(call, accept: false));
    }

    /// <summary>The club data as the game reads it.</summary>
    internal object Data(StoredClub club) =>
        new
        {
            description = club.Description,
            maxMemberCount = club.MaxMembers,
            currentMemberCount = Store.MemberCount(club.Id),
            minimumMemberLevel = club.MinLevel,
            name = club.Name,
            region = club.Region,
            id = club.Id,
            icon = club.Icon,
            owner = club.Owner,
            isPrivate = club.IsPrivate,
            lang = club.Lang,
            experience = (int)Math.Min(club.Experience, int.MaxValue),
            level = content.ClubLevelFor(club.Experience),
            lastAccessed = (int)club.LastAccessed,
            createdAt = (int)club.CreatedAt,
            simulated = club.Simulated,
        };

    /// <summary>
    /// The properties of extra are laid beside "statusCode" and not nested: new { clubs } gives a
    /// top-level "clubs". A property named like one of the first two would overwrite it. Values are
    /// cloned because a JsonNode can have only one parent, and these still belong to the serialized
    /// extra.
    /// </summary>
    private static Reply Answer(ClubResponseCode code, string message = "", object? extra = null)
    {
        var body = new JsonObject { ["statusCode"] = (int)code, ["errorMessage"] = message };
        if (extra is not null)
            foreach (var (name, value) in ToObject(extra))
                body[name] = value?.DeepClone();
        return Reply.Json(body);
    }

    /// <summary>
    /// AsObject throws on an array or a plain value, so extra has to be an object with named
    /// properties; lists are wrapped, as in new { requests }.
    /// </summary>
    private static JsonObject ToObject(object value) =>
        System.Text.Json.JsonSerializer.SerializeToNode(value, WireJson.Options)!.AsObject();

    /// <summary>Runs a call whose refusals undo whatever it wrote before them.</summary>
    private Reply Run(Func<Reply> work)
    {
        try
        {
            // The catch stands outside the transaction, so a refusal leaves InTransaction as an
            // exception before it becomes an answer. A handler that returns a failing code instead
            // of throwing it keeps its writes, which Respond and AnswerInvite rely on. Other
            // exceptions pass through to the caller.
            return context.Database.InTransaction(work);
        }
        catch (ClubRefusal refusal)
        {
            return Answer(refusal.Code, refusal.Message);
        }
    }

    /// <summary>
    /// Returns the exception without throwing it, so that it fits after "throw" in the ?? and
    /// switch expressions below.
    /// </summary>
    private static ClubRefusal Refuse(ClubResponseCode code, string message) => new(code, message);

    /// <summary>The token's user; a body that names someone else as the one acting is refused.</summary>
    private static string Executor(Call call, string member = "executor")
    {
        // A body that names nobody passes, as does one whose member is not an object or has a null
        // userId: the result is the token's user either way, and the body can only cause a
        // refusal.
        if (call.Json[member] is JsonObject named && named["userId"] is { } id)
        {
            // An id that is not a text, such as 5, is refused like a wrong one.
            if (id is not JsonValue value || !value.TryGetValue(out string? text) || text != call.UserId)
                throw Refuse(ClubResponseCode.ExecurtorInvalid, "The one acting must be the signed-in player.");
        }
        return call.UserId;
    }

    /// <summary>
    /// Find leaves hidden clubs out, so they get the same answer as an id that does not exist.
    /// </summary>
    private StoredClub RequireClub(string clubId) =>
        Store.Find(clubId) ?? throw Refuse(ClubResponseCode.ClubNotFound, "There is no such club.");

    /// <summary>
    /// Applications are listed for the club's owner and admins; any other caller gets an empty
    /// list, not an error, so the reply keeps its shape.
    /// </summary>
    private object Info(StoredClub club, string caller) =>
        new
        {
            club = Data(club),
            members = Store.Members(club.Id).Select(member => Member(club.Id, member)).ToList(),
            joinRequests = Store.RoleOf(club.Id, caller) is ClubRole.OWNER or ClubRole.ADMIN
                ? Store.OpenRequestsOfClub(club.Id).Select(Request).ToList()
                : [],
        };

    private static object Member(string clubId, (string UserId, ClubRole Role) member) =>
        new
        {
            userId = member.UserId,
            role = member.Role.ToString(),
            clubId,
        };

    /// <summary>
    /// Times are whole Unix seconds sent as doubles. The store lists open applications alone, whose
    /// closed_at is 0, so closeAt is 0 in these replies.
    /// </summary>
    private static object Request(JoinRequest request) =>
        new
        {
            closeAt = (double)request.ClosedAt,
            createAt = (double)request.CreatedAt,
            id = request.Id,
            status = request.Status,
            userData = "",
            userId = request.UserId,
        };

    /// <summary>
    /// Reads the club again so that the reply shows what the handler has just written, such as the
    /// last use that AddMember moves forward. The record passed in serves when the club is not
    /// found.
    /// </summary>
    private Reply ClubAnswer(StoredClub club, string caller) =>
        Answer(ClubResponseCode.OK, extra: new { clubInfo = Info(Store.Find(club.Id) ?? club, caller) });

    /// <summary>
    /// Answers with a list of one club or none; a player without a club gets OK and an empty list.
    /// </summary>
    private Reply UserClub(Call call)
    {
        call.RequireOwner(call.Query("userId"));
        // Comes before the reads, so that the reply reflects whatever it writes.
        Play.Advance();
        var info =
            Store.ClubOf(call.UserId) is { } clubId && Store.Find(clubId) is { } club
                ? [Info(club, call.UserId)]
                : new List<object>();
        return Answer(ClubResponseCode.OK, extra: new { clubsInfo = info });
    }

    private Reply Create(Call call) =>
        Run(() =>
        {
            var creator = Executor(call, "creator");
            if (call.Json["club"] is not JsonObject club)
                throw Refuse(ClubResponseCode.InvalidInput, "\"club\" is missing.");
            // Must precede the store's Create: club_roles is keyed by user and AddMember replaces
            // the row, so a second club would silently overwrite the first membership.
            if (Store.ClubOf(creator) is not null)
                throw Refuse(ClubResponseCode.MaxClubCountReached, "You are in a club already.");
            var level = LevelOf(creator);
            // A claimed level may be missing or too low, but not above the server's. With 12 on
            // the server, a claim of 15 is refused, while 10 passes and 12 is still the level that
            // counts below.
            if (
                call.Json["creator"]?["level"] is JsonValue claimed
                && claimed.TryGetValue(out int told)
                && told > level
            )
                throw Refuse(ClubResponseCode.InvalidInput, "That is not the level that the server knows.");
            if (level < content.ClubLevel)
                throw Refuse(ClubResponseCode.CreatorLevelTooLow, $"Clubs open at level {content.ClubLevel}.");

            // Text allows 40 characters here (24 + 16) because Name trims before it measures: a
            // name of 24 letters with 10 blanks around it comes to 34 and is accepted.
            var name = Name(Text(club, "name", MaxNameLength + 16));
            // Compares keys and not spellings, so "Lions" also takes "LIONS". The column is
            // unique, and hidden clubs count too; without this check the insert would fail with a
            // database error instead of this code.
            if (Store.NameTaken(name))
                throw Refuse(ClubResponseCode.ClubNameAlreadyExists, "A club has that name already.");
            // Left out, the member limit is 10 (2 to 50 allowed), the least level 1 and the
            // language "en". Experience starts at 0.
            var stored = new StoredClub(
                context.NewId(),
                name,
                Text(club, "description", MaxDescriptionLength),
                Text(club, "icon", MaxShortText),
                Text(club, "lang", MaxShortText) is { Length: > 0 } lang ? lang : "en",
                Region(Text(club, "region", MaxShortText)),
                Flag(club, "isPrivate"),
                Whole(club, "maxMemberCount", 10, 2, MaxMembersLimit),
                Whole(club, "minimumMemberLevel", 1, 1, 9999),
                0,
                creator,
                context.UnixTime,
                context.UnixTime,
                Simulated: false
            );
            // Also enters the creator as OWNER and closes their open applications, so no separate
            // AddMember is needed.
            Store.Create(stored);
            return ClubAnswer(stored, creator);
        });

    private Reply Search(Call call)
    {
        Play.Advance();
        // A limit that is missing, unreadable, zero or negative becomes 20; a larger one is cut to
        // 50 below, so 500 gives 50.
        var limit = int.TryParse(call.Query("limit"), out var asked) && asked > 0 ? asked : SearchLimit;
        var match = call.Query("nameMatch") ?? "";
        // This handler is not inside Run, which is what catches a ClubRefusal, so it throws an
        // ApiException instead.
        if (match.Length > MaxNameLength + 16)
            throw ApiException.BadRequest("\"nameMatch\" is too long.");
        var clubs = Store.Search(match, Math.Min(limit, MaxSearchLimit)).Select(Data).ToList();
        return Answer(ClubResponseCode.OK, extra: new { clubs });
    }

    private Reply Recommend(Call call)
    {
        Play.Advance();
        // A missing list, or one that is not an array, counts as empty, which leaves the clubs
        // with room.
        var friends = call.Json["userIds"] as JsonArray ?? [];
        if (friends.Count > 500)
            throw ApiException.TooLarge("\"userIds\" may hold 500 entries.");
        // Null for a player without a club, and then the filter below drops nothing.
        var own = Store.ClubOf(call.UserId);
        // Friends' clubs come first, even full ones, then clubs with room. One more than the limit
        // is fetched because the player's own club may be among them: 21 less that one still fills
        // 20. DistinctBy keeps the first mention, so a friend's club holds its early place.
        var clubs = friends
            .Select(node => node is JsonValue value && value.TryGetValue(out string? id) ? Store.ClubOf(id) : null)
            .OfType<string>()
            .Select(Store.Find)
            .OfType<StoredClub>()
            .Concat(Store.WithRoom(SearchLimit + 1))
            .Where(club => club.Id != own)
            .DistinctBy(club => club.Id)
            .Take(SearchLimit)
            .Select(Data)
            .ToList();
        return Answer(ClubResponseCode.OK, extra: new { clubs });
    }

    /// <summary>
    /// Writes nothing; Run is here to turn the refusal of an unknown club into an answer.
    /// </summary>
    private Reply Details(Call call) => Run(() => ClubAnswer(RequireClub(call.RouteValues["club"]), call.UserId));

    private Reply Bulk(Call call)
    {
        var ids = call.Json["clubIds"] as JsonArray ?? [];
        if (ids.Count > MaxIds)
            throw ApiException.TooLarge($"\"clubIds\" may hold {MaxIds} entries.");
        // Entries that are not texts and ids without a visible club are left out, and a repeated
        // id is answered once. The reply can thus be shorter than the request, and callers must
        // match clubs by id and not by position.
        var clubs = ids.Select(node => node is JsonValue value && value.TryGetValue(out string? id) ? id : null)
            .OfType<string>()
            .Distinct()
            .Select(Store.Find)
            .OfType<StoredClub>()
            .Select(Data)
            .ToList();
        return Answer(ClubResponseCode.OK, extra: new { clubs });
    }

    private Reply Join(Call call) =>
        Run(() =>
        {
            var player = Executor(call);
            return Join(RequireClub(call.RouteValues["club"]), player);
        });

    /// <summary>
    /// Shared by the join route and AnswerInvite. It refuses by throwing, so it must be called
    /// inside Run, which also keeps the count of members and the insert in one transaction.
    /// </summary>
    private Reply Join(StoredClub club, string player)
    {
        // Membership is one row a player, which AddMember replaces; without this check, joining
        // would move a player out of their club, even one that they own.
        if (Store.ClubOf(player) is { } current)
            throw current == club.Id
                ? Refuse(ClubResponseCode.AlreadyExistingMember, "You are in this club already.")
                : Refuse(ClubResponseCode.MaxClubCountReached, "You are in a club already.");
        if (Store.IsBlocked(club.Id, player))
            throw Refuse(ClubResponseCode.UserBlockedByClub, "This club does not take you.");
        if (LevelOf(player) < club.MinLevel)
            throw Refuse(
                ClubResponseCode.CreationCriteriaNotMet,
                $"This club takes players from level {club.MinLevel}."
            );
        // Equality is already full: with a limit of 10, the tenth member is admitted at a count of
        // 9 and the next player is refused at 10.
        if (Store.MemberCount(club.Id) >= club.MaxMembers)
            throw Refuse(ClubResponseCode.MaxClubMemberReached, "This club is full.");
        // With 100 applications open, a player who already has one here may still apply: Apply
        // deletes the old one first, so the count stays at 100. A newcomer would make it 101 and
        // is refused.
        if (club.IsPrivate)
        {
            // The club answers it; until then the player has no club.
            if (
                Store.OpenRequestCount(club.Id) >= ClubStore.MaxOpenApplications
                && !Store.OpenRequestsOfUser(player).Any(request => request.ClubId == club.Id)
            )
                throw Refuse(
                    ClubResponseCode.MaxClubMemberReached,
                    "This club has all the applications it can answer."
                );
            // Withdraws the player's applications to other clubs as well. The answer carries no
            // clubInfo, since the player has not joined.
            Store.Apply(club.Id, player);
            return Answer(ClubResponseCode.OK);
        }
        Store.AddMember(club.Id, player, ClubRole.MEMBER);
        return ClubAnswer(club, player);
    }

    private Reply Leave(Call call) =>
        Run(() =>
        {
            var player = Executor(call);
            var club = RequireClub(call.RouteValues["clubId"]);
            // An owner who is the last member closes the club by leaving. With others present the
            // owner must hand it over first, or the club would be left without one.
            if (Store.RoleOf(club.Id, player) == ClubRole.OWNER)
            {
                if (Store.MemberCount(club.Id) > 1)
                    throw Refuse(ClubResponseCode.OwnerCannotLeaveClub, "Hand the club to another member first.");
                Store.Delete(club.Id);
                return Answer(ClubResponseCode.OK);
            }
            // For a player who is not in the club the deletes match no row, and the answer is
            // still OK.
            Store.RemoveMember(club.Id, player);
            return Answer(ClubResponseCode.OK);
        });

    /// <summary>
    /// Lists the token's user's applications whatever id the route names. Apply keeps one a player,
    /// so the list has one entry at most.
    /// </summary>
    private Reply Applications(Call call) =>
        Answer(
            ClubResponseCode.OK,
            extra: new { requests = Store.OpenRequestsOfUser(call.UserId).Select(Request).ToList() }
        );

    private Reply ChangeProperty(Call call) =>
        Run(() =>
        {
            var (club, _) = RequireAdmin(call);
            var body = call.Json;
            // A key that is absent keeps the old value, while one that is present with null resets
            // it: a text becomes empty and "private" becomes false. Name, member limit and least
            // level cannot change here, because Update does not write them.
            var changed = club with
            {
                Description = body.ContainsKey("description")
                    ? Text(body, "description", MaxDescriptionLength)
                    : club.Description,
                Icon = body.ContainsKey("icon") ? Text(body, "icon", MaxShortText) : club.Icon,
                Lang = body.ContainsKey("lang") ? Text(body, "lang", MaxShortText) : club.Lang,
                Region = body.ContainsKey("region") ? Region(Text(body, "region", MaxShortText)) : club.Region,
                IsPrivate = body.ContainsKey("private") ? Flag(body, "private") : club.IsPrivate,
                LastAccessed = context.UnixTime,
            };
            Store.Update(changed);
            return ClubAnswer(changed, call.UserId);
        });

    private Reply ChangeRole(Call call) =>
        Run(() =>
        {
            var (club, role) = RequireAdmin(call);
            if (role != ClubRole.OWNER)
                throw Refuse(ClubResponseCode.ExecutorNotOwner, "Only the owner gives roles.");
            var target = Target(call, club);
            // TryParse accepts numbers as well as names, so "7" would parse to a role that does
            // not exist; IsDefined stops it. GUEST is what RoleOf answers for a player without a
            // row and is not to be stored.
            var wanted =
                call.Json["target"]?["role"] is JsonValue value
                && value.TryGetValue(out string? text)
                && Enum.TryParse<ClubRole>(text, ignoreCase: false, out var parsed)
                && parsed != ClubRole.GUEST
                && Enum.IsDefined(parsed)
                    ? parsed
                    : throw Refuse(ClubResponseCode.InvalidInput, "\"role\" must be OWNER, ADMIN or MEMBER.");
            if (wanted == ClubRole.OWNER)
            {
                // One owner: handing the club over makes the old owner an admin.
                Store.SetRole(club.Id, call.UserId, ClubRole.ADMIN);
                club = club with { Owner = target };
                // Stores the new owner in the club's own row; the SetRole below then makes the
                // target OWNER. Those two and the old owner's change to ADMIN must all succeed or
                // all be undone, or the club would show two owners or none.
                Store.Update(club);
            }
            Store.SetRole(club.Id, target, wanted);
            return ClubAnswer(club, call.UserId);
        });

    private Reply Remove(Call call, bool block) =>
        Run(() =>
        {
            var (club, role) = RequireAdmin(call);
            // Not Target, which demands a member: a block may also fall on someone who has merely
            // applied.
            var target = OtherThanCaller(call);
            var targetRole = Store.RoleOf(club.Id, target);
            // An admin can remove plain members, the owner can remove admins too, and nobody can
            // remove the owner.
            if (targetRole == ClubRole.OWNER || (targetRole == ClubRole.ADMIN && role != ClubRole.OWNER))
                throw Refuse(ClubResponseCode.InvalidOwnerOperation, "Only the owner may do that to an admin.");
            // A player outside the club can be blocked while an application of theirs to this club
            // is open, but not kicked.
            if (
                targetRole == ClubRole.GUEST
                && !(block && Store.OpenRequestsOfUser(target).Any(r => r.ClubId == club.Id))
            )
                throw Refuse(ClubResponseCode.UserNotAMember, "That player is not in the club.");
            if (targetRole != ClubRole.GUEST)
                Store.RemoveMember(club.Id, target);
            if (block)
            {
                Store.Block(club.Id, target);
                // Closes what is still open here, so that a blocked applicant cannot be accepted
                // later. The list is read in full before the loop, so closing entries does not
                // disturb it.
                foreach (var request in Store.OpenRequestsOfUser(target).Where(r => r.ClubId == club.Id))
                    Store.CloseRequest(request.Id, "BLOCKED");
            }
            return ClubAnswer(club, call.UserId);
        });

    private Reply Respond(Call call) =>
        Run(() =>
        {
            var (club, _) = RequireAdmin(call);
            var action = call.Json["replyAction"] is JsonValue value && value.TryGetValue(out string? text) ? text : "";
            // Checked here because Decide treats any word that it does not know as a rejection.
            if (action is not ("ACCEPT" or "REJECT" or "BLOCK"))
                throw Refuse(ClubResponseCode.InvalidInput, "\"replyAction\" must be ACCEPT, REJECT or BLOCK.");
            // Looked up by club and id together, so an admin cannot answer another club's
            // application by its id.
            var request =
                Store.OpenRequest(club.Id, call.RouteValues["joinId"])
                ?? throw Refuse(ClubResponseCode.JoinRequestClosed, "That request has been answered.");
            // Decide's failure is returned, not thrown, so its writes stay: the application of a
            // player who has meanwhile joined a club remains closed. When this club is full,
            // Decide leaves the application open, to be accepted once there is room.
            return Store.Decide(club, request, action) is var code and not ClubResponseCode.OK
                ? Answer(code, "The request could not be accepted.")
                : ClubAnswer(club, call.UserId);
        });

    private Reply IncreaseExperience(Call call) =>
        Run(() =>
        {
            Executor(call);
            var club = RequireClub(call.RouteValues["clubId"]);
            var delta =
                call.Json["deltaExperience"] is JsonValue value && value.TryGetValue(out long number)
                    ? number
                    : throw Refuse(ClubResponseCode.InvalidInput, "\"deltaExperience\" must be a whole number.");
            // Zero is allowed; it adds nothing but still marks the club as used.
            if (delta is < 0 or > MaxExperienceStep)
                throw Refuse(ClubResponseCode.InvalidInput, $"\"deltaExperience\" must be 0 to {MaxExperienceStep}.");
            // Refused rather than cut, so the member keeps what was refused and sends it again on another day.
            var day = context.UnixTime / 86_400;
            // Asks for today's number, the Unix time divided by the seconds of a day, so a row
            // from an earlier day does not count and the sum starts afresh at midnight UTC.
            var today = context.Database.Scalar<long>(
                "SELECT amount FROM club_experience_days WHERE user_id = ?1 AND day = ?2",
                call.UserId,
                day
            );
            // With 2,400 added today, another 100 reaches the limit exactly and passes, while 200
            // is refused whole.
            if (today + delta > MaxExperiencePerDay)
                throw Refuse(ClubResponseCode.InvalidInput, $"A member adds at most {MaxExperiencePerDay} a day.");
            context.Database.Execute(
                "INSERT OR REPLACE INTO club_experience_days VALUES (?1, ?2, ?3)",
                call.UserId,
                day,
                today + delta
            );
            // Adds to the value read earlier in this transaction; read outside it, another
            // member's experience could be overwritten.
            Store.Update(club with { Experience = club.Experience + delta, LastAccessed = context.UnixTime });
            return Answer(ClubResponseCode.OK);
        });

    private Reply Invite(Call call) =>
        Run(() =>
        {
            Executor(call);
            var club = RequireClub(call.RouteValues["clubId"]);
            var target = OtherThanCaller(call);
            if (!context.Database.Scalar<bool>("SELECT 1 FROM users WHERE id = ?1", target))
                throw Refuse(ClubResponseCode.MissingTargetUser, "There is no such player.");
            if (Store.RoleOf(club.Id, target) != ClubRole.GUEST)
                throw Refuse(ClubResponseCode.AlreadyExistingMember, "That player is in the club already.");
            // As with the inbox, a player who has had a day's invitations from strangers hears of no more, and the
            // sender is not told: otherwise a crowd of new accounts, a club each, could bury one player.
            // A day's bound alone lets them pile up day after day, so strangers also stop at what the receiver holds open.
            if (
                !Store.HasOpenInvite(club.Id, target)
                && !m_friends.AreFriends(target, call.UserId)
                && (
                    Store.OpenInviteCount(target) >= ClubStore.MaxOpenInvitesHeld
                    || !m_friends.AdmitFromStranger(target, "club_invite", StrangerInvitesPerDay)
                )
            )
                return Answer(ClubResponseCode.OK);
            // False means that the club already has an open invitation to this player, whoever
            // sent it; an answered one is deleted first and does not stand in the way. The
            // condition above asks HasOpenInvite first so that a repeat gets this refusal rather
            // than the silent OK.
            if (!Store.Invite(club.Id, call.UserId, target))
                throw Refuse(ClubResponseCode.DuplicateInvitation, "That player has been invited already.");
            return Answer(ClubResponseCode.OK);
        });

    private Reply Delete(Call call) =>
        Run(() =>
        {
            Executor(call);
            // Unlike Leave, this closes the club even while it has other members.
            var club = RequireClub(call.RouteValues["clubId"]);
            if (Store.RoleOf(club.Id, call.UserId) != ClubRole.OWNER)
                throw Refuse(ClubResponseCode.ExecutorNotOwner, "Only the owner may close the club.");
            Store.Delete(club.Id);
            return Answer(ClubResponseCode.OK);
        });

    private Reply Invites(Call call)
    {
        call.RequireOwner(call.Query("user"));
        // The game writes booleans as "True" and "False".
        var openOnly = bool.TryParse(call.Query("openOnly"), out var flag) && flag;
        // createAt goes out as a UTC date and time, not as the Unix seconds that applications use.
        // A club that Find does not return becomes null, which OfType drops.
        var invites = Store
            .InvitesOf(call.UserId, openOnly)
            .Select(invite =>
                Store.Find(invite.ClubId) is { } club
                    ? new
                    {
                        club = Data(club),
                        createAt = DateTimeOffset.FromUnixTimeSeconds(invite.CreatedAt).UtcDateTime,
                        id = invite.Id,
                        inviterId = invite.InviterId,
                        status = invite.Status,
                        userId = invite.UserId,
                    }
                    : null
            )
            .OfType<object>()
            .ToList();
        return Answer(ClubResponseCode.OK, extra: new { invites });
    }

    /// <summary>
    /// Only the invited player answers. Accepting joins a public club; a private one still takes an application,
    /// which its admins answer, so that a member's invitation does not go round them.
    /// </summary>
    private Reply AnswerInvite(Call call, bool accept) =>
        Run(() =>
        {
            var player = Executor(call);
            var inviteId =
                call.Json["inviteId"] is JsonValue value && value.TryGetValue(out string? id)
                    ? id
                    : throw Refuse(ClubResponseCode.InvalidInput, "\"inviteId\" is missing.");
            var invite =
                Store.FindInvite(inviteId)
                ?? throw Refuse(ClubResponseCode.InvitationNotFound, "There is no such invitation.");
            // Being able to name an invitation's id is not enough; the receiver must be the
            // token's user.
            if (invite.UserId != player)
                throw Refuse(ClubResponseCode.InvalidExecutorForInvitation, "That invitation is someone else's.");
            if (invite.Status != ClubStore.Open)
                throw Refuse(ClubResponseCode.InvitationClosed, "That invitation has been answered.");
            if (!accept)
            {
                Store.CloseInvite(invite.Id, "REFUSED");
                return Answer(ClubResponseCode.OK);
            }
            var club = RequireClub(invite.ClubId);
            // The inviter must still be in the club, for the invitation counts as a member's word.
            if (Store.RoleOf(club.Id, invite.InviterId) == ClubRole.GUEST)
            {
                // Closed and then answered without throwing, so that the closing is committed with
                // the failure.
                Store.CloseInvite(invite.Id, "CLOSED");
                return Answer(ClubResponseCode.InviterInvalidForClub, "The one who invited you has left the club.");
            }
            // A refusal thrown here, say for a full club, skips the next step and leaves the
            // invitation open for another try.
            var reply = Join(club, player);
            // Set for a private club too, where accepting has filed an application and not made a
            // member.
            Store.CloseInvite(invite.Id, "ACCEPTED");
            return reply;
        });

    private Reply Members(Call call)
    {
        // The club is not looked up, so an unknown id gives OK with an empty list and not
        // ClubNotFound.
        var clubId = call.RouteValues["clubId"];
        Play.Advance();
        return Answer(
            ClubResponseCode.OK,
            extra: new { members = Store.Members(clubId).Select(member => Member(clubId, member)).ToList() }
        );
    }

    private Reply Joins(Call call) =>
        Run(() =>
        {
            // This call is a GET, so the one acting is named in the query instead of the body.
            // Leaving the name out is allowed, as it is in Executor.
            if (call.Query("adminUserId") is { } admin && admin != call.UserId)
                throw Refuse(ClubResponseCode.ExecurtorInvalid, "The one asking must be the signed-in player.");
            var (club, _) = RequireAdmin(call);
            Play.Advance();
            return Answer(
                ClubResponseCode.OK,
                extra: new { requests = Store.OpenRequestsOfClub(club.Id).Select(Request).ToList() }
            );
        });

    /// <summary>The route's club, when the token's user is its owner or an admin.</summary>
    private (StoredClub Club, ClubRole Role) RequireAdmin(Call call)
    {
        // Joins comes here by GET and has checked the name in its query; the other callers are
        // POST routes, whose body may name an executor.
        if (call.Http.Request.Method == HttpMethods.Post)
            Executor(call);
        var club = RequireClub(call.RouteValues["clubId"]);
        var role = Store.RoleOf(club.Id, call.UserId);
        return role is ClubRole.OWNER or ClubRole.ADMIN
            ? (club, role)
            : throw Refuse(ClubResponseCode.ExecutorNotAdminOwner, "Only the owner or an admin may do that.");
    }

    /// <summary>
    /// Adds to OtherThanCaller that the player must be in the club, as SetRole updates an existing
    /// row and would do nothing for an outsider.
    /// </summary>
    private string Target(Call call, StoredClub club)
    {
        var target = OtherThanCaller(call);
        return Store.RoleOf(club.Id, target) != ClubRole.GUEST
            ? target
            : throw Refuse(ClubResponseCode.UserNotAMember, "That player is not in the club.");
    }

    /// <summary>The player that the body's "target" names, who is not the caller.</summary>
    private static string OtherThanCaller(Call call)
    {
        var target =
            call.Json["target"]?["userId"] is JsonValue value && value.TryGetValue(out string? id)
                ? id
                : throw Refuse(ClubResponseCode.MissingTargetUser, "\"target\" is missing.");
        // Also keeps an owner from giving themselves a lower role, which would leave the club
        // without an owner.
        return target != call.UserId
            ? target
            : throw Refuse(ClubResponseCode.InvalidSelfOperation, "That cannot be done to yourself.");
    }

    /// <summary>
    /// A real player's level comes from the amount of their "xp" item, and without that item from
    /// 0. The backend's own players have no such lookup and count as 99.
    /// </summary>
    private int LevelOf(string userId) =>
        players.IsSimulated(userId)
            ? 99
            : content.LevelFor(
                inventory.ItemsOf(userId).FirstOrDefault(item => item.Reference == "xp")?.Quantity() ?? 0
            );

    // Scoreboards carry the name before a comma, so a name holds none; and only the backend's own clubs say
    // that they are computer players.
    private static string Name(string name)
    {
        // Trimmed before the length check, so blanks cannot pad a short name: "  Al  " has 2
        // letters and is refused. Length counts UTF-16 units, so a character outside the basic
        // plane counts as two.
        name = name.Trim();
        return
            name.Length is >= MinNameLength and <= MaxNameLength
            && !name.Contains(',')
            && Require.IsPrintable(name)
            && Require.IsShown(name)
            && !name.Contains(SimulatedMark, StringComparison.OrdinalIgnoreCase)
            ? name
            : throw Refuse(
                ClubResponseCode.InvalidInput,
                $"A club's name has {MinNameLength} to {MaxNameLength} letters, no comma and nothing invisible."
            );
    }

    /// <summary>
    /// An empty region passes, and any region does when the content lists none.
    /// </summary>
    private string Region(string region) =>
        region.Length == 0 || content.Regions.Count == 0 || content.Regions.Contains(region)
            ? region
            : throw Refuse(ClubResponseCode.InvalidInput, "There is no such region.");

    /// <summary>
    /// An absent key and a null both read as empty text, so a caller that must tell them from a
    /// given value checks for it, as ChangeProperty does. Too long a text is refused, not cut.
    /// </summary>
    private static string Text(JsonObject body, string name, int maxLength) =>
        body[name] switch
        {
            null => "",
            JsonValue value
                when value.TryGetValue(out string? text)
                    && text.Length <= maxLength
                    && Require.IsPrintable(text)
                    && Require.HidesNothing(text) => text,
            _ => throw Refuse(
                ClubResponseCode.InvalidInput,
                $"\"{name}\" must be a text of at most {maxLength} characters."
            ),
        };

    /// <summary>
    /// The text "true" is refused; the value must be a JSON boolean.
    /// </summary>
    private static bool Flag(JsonObject body, string name) =>
        body[name] switch
        {
            null => false,
            JsonValue value when value.TryGetValue(out bool flag) => flag,
            _ => throw Refuse(ClubResponseCode.InvalidInput, $"\"{name}\" must be true or false."),
        };

    /// <summary>
    /// Both bounds are allowed, and a value outside them is refused rather than moved to the
    /// nearest. For "maxMemberCount", 50 passes, 51 is refused and a missing value gives 10.
    /// </summary>
    private static int Whole(JsonObject body, string name, int fallback, int low, int high) =>
        body[name] switch
        {
            null => fallback,
            JsonValue value when value.TryGetValue(out int number) && number >= low && number <= high => number,
            _ => throw Refuse(ClubResponseCode.InvalidInput, $"\"{name}\" must be {low} to {high}."),
        };
}
