using System.Globalization;
using Plinkset.Backend.Clubs;
using Plinkset.Backend.Friends;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Teams;

namespace Plinkset.Backend.Scoreboards;

/// <summary>
/// Ranked boards of players, clubs and teams. A board is one that the content defines: a post names it, and its
/// period is the content's, whatever the post says. A finished board is reported once to each player it concerns: the
/// caller's last result time says what it has been told, and that is kept here too, so a caller that forgets is not
/// paid twice.
/// </summary>
public sealed class ScoreboardService(
    BackendContext context,
    SimulatedPlayers players,
    TeamStore teams,
    BoardContent boards,
    RewardContent content
) : IService
{
    private const string Base = "/scoreboard/api";
    private const int MaxBoards = 25;
    private const int MaxEntities = 50;
    private const int MaxTop = 100;
    private const int MaxAround = 50;
    private const int MaxTextLength = 512;

    public const int MaxRoundScore = ScoreBudget.MaxRoundScore;

    // Each entity is answered its own copy of every board's rows, so what one read asks for multiplies. The game's
    // largest read, a league's two boards for the club and the player, asks for about a hundred.
    private const int MaxRowsPerRead = 2_000;

    private readonly ClubMembers m_clubs = new(context.Database);
    private readonly ScoreBudget m_budget = new(context.Options.Time);

    public ScoreboardStore Store { get; } = new(context, players);

    private BoardPlay Play => new(Store, players, teams, new ClubStore(context, players));

    internal LeagueRewards LeagueRewards { get; } =
        new(
            context,
            new ClubContent(context.Options.ContentFolder),
            new InboxStore(context, players, new FriendStore(context))
        );

    internal TeamPrizes TeamPrizes { get; } =
        new(context, content, teams, new InboxStore(context, players, new FriendStore(context)));

    public string Tables =>
        SimulatedPlayers.Tables
        + ScoreboardStore.Tables
        + FriendStore.Tables
        + InboxStore.Tables
        + LeagueRewards.Tables
        + TeamPrizes.Tables;

    public void Map(Routes routes)
    {
        routes.Post($"{Base}/score", ReadPost, Post, underWriteLimit: true);
        routes.Post($"{Base}/getscore", Query);
        routes.Post($"{Base}/getresult", Results);
        routes.Post($"{Base}/get_leaderboard_size", Sizes);
    }

    // The content's boards are looked up with the body, off the single writer. The first that the content does not
    // define refuses the whole post, so those after it are not looked up. The points are taken from the poster's
    // budget here, since this runs once even when the post starts again on the writer.
    private Posted ReadPost(Call call)
    {
        var request = call.Read<PostRequest>();
        // The game sends a 32-bit score; a board keeps no more, and a round earns far less.
        if (
            request.score is < int.MinValue or > int.MaxValue
            || !request.absolute && Math.Abs(request.score) > MaxRoundScore
        )
            throw ApiException.BadRequest($"\"score\" must be a round's points: at most {MaxRoundScore}.");
        // A club's or a team's score is what all its members earned: one of them adds to it, and may not set it back.
        if (request.entity?.entityId != call.UserId && (request.absolute || request.score < 0))
            throw ApiException.BadRequest("A club's or a team's score only rises by a member's points.");
        List<BoardDefinition?> defined = [];
        foreach (var asked in request.leaderboards is { Count: <= MaxBoards } boards ? boards : [])
        {
            defined.Add(Define(asked));
            if (defined[^1] is null)
                break;
        }
        // A score set outright rises by at most a round's points, which is what it may take.
        var points = request.absolute ? Math.Min(Math.Abs(request.score), MaxRoundScore) : request.score;
        foreach (var board in defined.OfType<BoardDefinition>().DistinctBy(board => board.name))
            m_budget.Take(call.UserId, board.name, points);
        return new(request, defined);
    }

    private BoardDefinition? Define(BoardDefinition? asked) =>
        asked?.name is { } name ? boards.Define(name, asked.Owner) : null;

    private Reply Post(Call call, Posted posted)
    {
        Store.DropExpired();
        var request = posted.Request;
        var entity = request.entity;
        Require.Key(entity.entityId, "entityId");
        var data = Short(entity.data, "data");
        List<object> scores = [];
        HashSet<string> done = [];
        foreach (var (asked, index) in Boards(request.leaderboards).Select((asked, index) => (asked, index)))
        {
            var definition =
                (index < posted.Defined.Count ? posted.Defined[index] : Define(asked))
                ?? throw ApiException.Forbidden("There is no such board.");
            // The budget paid for each board once, so a board named again adds nothing more.
            if (!done.Add(definition.name))
                continue;
            // A round that ends just after its board closed posts nothing; that is not the caller's fault.
            var stored = Store.Stored(definition.name);
            var board = stored ?? definition;
            if (context.UnixTime >= board.endTime || context.UnixTime < board.startTime)
                continue;
            RequireRight(call, board, entity.entityId, data);
            board = stored ?? Store.Open(board);
            if (request.absolute && request.score > Store.Self(board.name, entity.entityId).score + MaxRoundScore)
                throw ApiException.BadRequest($"A score rises by at most {MaxRoundScore} in one post.");
            if (
                !Store.Add(
                    board.name,
                    entity.entityId,
                    data,
                    request.score,
                    request.absolute,
                    entity.entityId == call.UserId ? call.UserId : null
                )
            )
                throw ApiException.Conflict("That score would pass what a board holds.");
            Play.Advance(board);
            // Neither the score nor the computer players change what is stored of the board itself.
            var (self, count) = Store.Standing(board.name, entity.entityId);
            scores.Add(new { leaderboard = board with { numberOfEntities = count }, entity = self });
        }
        return Reply.LaterJson(new { leaderboardsScore = scores });
    }

    private Reply Query(Call call)
    {
        Store.DropExpired();
        var request = call.Read<QueryRequest>();
        var asked = Boards(request.leaderboards);
        var entityIds = Require.List(request.entityIDs, MaxEntities, "entityIDs");
        if (
            request.top is < 0 or > MaxTop
            || request.above is < 0 or > MaxAround
            || request.below is < 0 or > MaxAround
        )
            throw ApiException.BadRequest($"Ask for at most {MaxTop} top entries and {MaxAround} around.");
        var rows = (long)asked.Count * entityIds.Distinct().Count() * (1 + request.top + request.above + request.below);
        if (rows > MaxRowsPerRead)
            throw ApiException.TooLarge($"One read may ask for {MaxRowsPerRead} rows over all boards and entities.");

        var defined = asked.Select(board => boards.Define(board.name, board.Owner) ?? board).ToList();
        foreach (var board in defined.Where((board, index) => !ReferenceEquals(board, asked[index])))
        {
            Play.PrepareClubsBoard(board, call.UserId);
            Play.PrepareLeagueBucket(board, call.UserId, clubId => IsInBucket(board, clubId));
        }
        var stored = asked
            .Select(
                (board, index) =>
                    Store.Find(board.name)
                    ?? (
                        ReferenceEquals(defined[index], board)
                            ? null
                            : Play.OpenForTeam(defined[index]) ?? Play.OpenForClub(defined[index], call.UserId)
                    )
            )
            .ToList();
        foreach (var board in stored.OfType<BoardDefinition>().DistinctBy(board => board.name))
            Play.Advance(board);

        Dictionary<string, List<object>> entityResults = [];
        foreach (var entityId in entityIds.Distinct())
        {
            entityResults[entityId] = defined
                .Zip(
                    stored,
                    (known, board) => board is null ? Absent(known, entityId) : Around(board, entityId, request)
                )
                .ToList();
        }
        return Reply.Json(new { entityResults });
    }

    private Reply Results(Call call)
    {
        Store.DropExpired();
        var request = call.Read<ResultRequest>();
        var told = double.IsFinite(request.lastResultTime)
            ? (long)Math.Clamp(request.lastResultTime, 0, int.MaxValue)
            : 0;
        List<object> results = [];
        var latest = told;
        // A player without a club sends none in its place.
        var asked = Require.List([.. request.entityIDs.OfType<string>()], MaxEntities, "entityIDs");
        foreach (var entityId in asked.Distinct())
        {
            // Results are paid out, so they are told only to the entity itself or its club's members.
            if (entityId != call.UserId && !m_clubs.IsMember(call.UserId, entityId))
                continue;
            Store.MarkDelivered(call.UserId, entityId, told);
            foreach (var board in Store.Undelivered(call.UserId, entityId))
            {
                Play.Advance(board);
                var self = Store.Self(board.name, entityId);
                if (board.Owner == BoardPlay.LeagueBucket && entityId != call.UserId)
                    PayLeague(call.UserId, entityId, board, self);
                if (board.Owner == TeamPrizes.UserBoards && entityId == call.UserId)
                    TeamPrizes.Pay(call.UserId, board, Store, Play);
                results.Add(new { leaderboard = Store.Find(board.name), selfEntity = self });
                latest = Math.Max(latest, board.endTime);
            }
        }
        return Reply.Json(new { leaderboards = results, lastResultTime = latest });
    }

    // The member's share follows their rank on the club's member board of the same season. A board kept from before
    // boards came from the content may name a season that never ran, which pays nothing.
    private void PayLeague(string userId, string clubId, BoardDefinition bucket, BoardEntry club)
    {
        if (
            bucket.name.Split('|') is not [var season, _, _, var iteration]
            || boards.Define(bucket.name, bucket.Owner) is not { } defined
            || defined.endTime != bucket.endTime
        )
            return;
        var member = Store.Find(string.Join('|', season, clubId, iteration));
        if (member is not null)
            Play.Advance(member);
        var userRank = member is null ? 0 : Store.Self(member.name, userId).rank;
        LeagueRewards.Pay(userId, bucket.name, club.rank, userRank);
    }

    private Reply Sizes(Call call)
    {
        Store.DropExpired();
        var names = Require.List(call.Read<SizeRequest>().leaderboardNames, MaxEntities, "leaderboardNames");
        return Reply.Json(
            new { leaderboards = names.Distinct().Select(Store.Find).OfType<BoardDefinition>().ToList() }
        );
    }

    private object Around(BoardDefinition board, string entityId, QueryRequest request)
    {
        var self = Store.Self(board.name, entityId);
        return new
        {
            leaderboard = board with
            {
                numberOfEntities = Store.Count(board.name),
            },
            topEntities = Store.Top(board.name, request.top),
            aboveEntities = Store.Beside(board.name, self, request.above, ahead: true),
            belowEntities = Store.Beside(board.name, self, request.below, ahead: false),
            selfEntity = self,
        };
    }

    private static object Absent(BoardDefinition asked, string entityId) =>
        new
        {
            leaderboard = asked.Kept(),
            topEntities = Array.Empty<BoardEntry>(),
            aboveEntities = Array.Empty<BoardEntry>(),
            belowEntities = Array.Empty<BoardEntry>(),
            selfEntity = new BoardEntry(entityId),
        };

    private static List<BoardDefinition> Boards(List<BoardDefinition> boards)
    {
        foreach (var board in Require.List(boards, MaxBoards, "leaderboards"))
        {
            Require.Key(board.name, "name");
            Short(board.Owner, "source");
            Short(board.typeId, "typeId");
        }
        return boards;
    }

    /// <summary>Whether the team service put the club in the bucket of this league board.</summary>
    private bool IsInBucket(BoardDefinition board, string clubId)
    {
        if (board.name.Split('|') is not [var season, var bucket, var tier, var iteration])
            return false;
        var league = RewardContent.Text(content.Find(BoardContent.LeagueSeasons, season), "leagueData");
        return teams.IndexOf(league + iteration + tier, clubId)?.ToString(CultureInfo.InvariantCulture) == bucket;
    }

    /// <summary>
    /// A score is posted for the caller, a club the caller is in, or the team that the team service put the caller
    /// in. A team is known by its place in the entity data; its name is the first one posted for that place. On a
    /// club's own board the caller posts as a member of that club, and for a club in a league only to the bucket and
    /// tier that the team service put it in.
    /// </summary>
    private void RequireRight(Call call, BoardDefinition board, string entityId, string data)
    {
        var parts = board.name.Split('|');
        // A team event's bucket is one that the team service put the caller in: buckets have no end of numbers.
        if (
            (board.IsForTeams || board.IsForUsers)
            && BoardContent.Bucket(parts[1]) is { } bucket
            && content.Find(BoardContent.TeamEvents, parts[0]) is not null
            && !teams.HoldsBucket(call.UserId, parts[0], $"team_{bucket}")
        )
            throw ApiException.Forbidden("A team event takes scores only in the bucket that the team service chose.");
        if (
            board.Owner is BoardPlay.LeagueMembers or BoardPlay.GatheringMembers
            && !m_clubs.IsMember(call.UserId, parts[1])
        )
            throw ApiException.Forbidden("A club's own board takes scores of its members.");
        if (board.Owner == BoardPlay.LeagueBucket)
        {
            var league = RewardContent.Text(content.Find(BoardContent.LeagueSeasons, parts[0]), "leagueData");
            if (
                !m_clubs.IsMember(call.UserId, entityId)
                || teams.IndexOf(league + parts[3] + parts[2], entityId)?.ToString(CultureInfo.InvariantCulture)
                    != parts[1]
            )
                throw ApiException.Forbidden("A club plays in the bucket that the team service put it in.");
            return;
        }
        // A team's place is claimed only as that team: any other entry holding it would keep the team off its board.
        if (board.IsForTeams && BoardPlay.TeamPosition(data) is { } position)
        {
            var (parent, key) = board.Parts;
            var entries = Store.Entries(board.name);
            var named = entries.All(other =>
                (other.Entry.entityId == entityId) == (BoardPlay.TeamPosition(other.Entry.data) == position)
            );
            if (named && teams.Holds(call.UserId, parent, key, position))
            {
                // The first post names the team on every player's board.
                if (
                    !entries.Any(other => other.Entry.entityId == entityId)
                    && !(Require.IsPrintable(entityId) && Require.IsShown(entityId))
                )
                    throw ApiException.BadRequest("A team's name must show a letter and hide nothing.");
                return;
            }
        }
        else if (entityId == call.UserId || m_clubs.IsMember(call.UserId, entityId))
            return;
        throw ApiException.Forbidden("A score is posted only for yourself, your club or your team.");
    }

    private static string Short(string? text, string name) =>
        text is null ? ""
        : text.Length <= MaxTextLength ? text
        : throw ApiException.BadRequest($"\"{name}\" may have {MaxTextLength} characters.");

    private sealed record PostRequest(
        List<BoardDefinition> leaderboards,
        BoardEntry entity,
        long score,
        bool absolute = false,
        List<string>? segments = null
    );

    /// <param name="Defined">The content's board for each one asked for, in their order.</param>
    private sealed record Posted(PostRequest Request, List<BoardDefinition?> Defined);

    private sealed record QueryRequest(
        List<BoardDefinition> leaderboards,
        List<string> entityIDs,
        int top = 20,
        int above = 0,
        int below = 0
    );

    private sealed record ResultRequest(List<string?> entityIDs, double lastResultTime = 0);

    private sealed record SizeRequest(List<string> leaderboardNames);
}
