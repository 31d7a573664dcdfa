using Plinkset.Backend.Clubs;
using Plinkset.Backend.Simulation;
using Plinkset.Backend.Teams;

namespace Plinkset.Backend.Scoreboards;

/// <summary>
/// Simulated players on the boards that real players are on: they fill a user board up to a crowd, play for the
/// teams that they were put in, and for their clubs in a league, an hour at a time across the board's period.
/// </summary>
public sealed class BoardPlay(ScoreboardStore store, SimulatedPlayers players, TeamStore teams, ClubStore clubs)
{
    /// <summary>A league's board of the clubs in one bucket, named season|bucket|tier|iteration.</summary>
    public const string LeagueBucket = "leagues_v2_bucket";

    /// <summary>A league's board of one club's members, named season|club|iteration.</summary>
    public const string LeagueMembers = "leagues_v2_club";

    /// <summary>A club gathering's board of clubs, named event|club|start.</summary>
    public const string GatheringClubs = "club_gathering_club";

    /// <summary>A club gathering's board of one club's members, named event|club id|start.</summary>
    public const string GatheringMembers = "club_gathering_user";

    /// <summary>Entries that a user board is filled up to; real players take places from it.</summary>
    public const int Crowd = 15;

    private const double ActiveHour = 0.55;

    /// <summary>The points an hour of a club's members on its gathering board before any real member has scored.</summary>
    private const int GatheringPace = 10;

    /// <summary>The entity data of a simulated player: no social-network id and no dauber.</summary>
    private const string NoData = ",";

    public static string ClockOf(string board) => $"board\n{board}";

    /// <summary>Brings the board's simulated players up to now, or to the board's end.</summary>
    internal void Advance(BoardDefinition board)
    {
        if (board.endTime <= board.startTime || WaitsForPlayer(board))
            return;
        if (board.Owner == GatheringClubs)
            AdvanceMemberBoards(board);
        var hours = players.Catch(
            ClockOf(board.name),
            first: board.startTime / SimulatedPlayers.HourSeconds,
            last: (board.endTime - 1) / SimulatedPlayers.HourSeconds
        );
        if (hours.Count == 0)
            return;
        var team = TeamOf(board);
        foreach (var hour in hours)
        {
            if (team is not null)
            {
                PlayForTeam(board, hour, team.Value);
                continue;
            }
            var entries = store.Entries(board.name);
            var real = entries.Where(entry => !entry.Simulated).Select(entry => entry.Entry).ToList();
            // A club's own members gather from the start, so that a player who has just joined finds them at it.
            if (board.Owner == GatheringMembers)
            {
                PlayForGathering(board, hour, real.Count == 0 ? GatheringPace : Pace(board, hours[^1], real));
                continue;
            }
            if (real.Count == 0)
                continue;
            // A catch-up spreads the real players' score over all the hours until now, not until the hour played:
            // else the first hours of a board read late would each pay nearly the whole of it.
            var pace = Pace(board, hours[^1], real);
            if (board.Owner == GatheringClubs)
                PlayForGatheringClubs(board, hour, real, pace);
            else if (board.IsForUsers)
                PlayForSelves(board, hour, real.Count, pace);
            else if (board.IsForTeams)
                PlayForTeams(board, hour, real, pace);
            else if (board.Owner == LeagueBucket)
                PlayForLeagueBucket(board, hour, real, pace);
            else if (board.Owner == LeagueMembers)
                PlayForClubMembers(board, hour, pace);
        }
    }

    // The clubs that the team service put beside a real club play as one entity each.
    private void PlayForLeagueBucket(BoardDefinition board, long hour, List<BoardEntry> real, int pace)
    {
        if (
            board.name.Split('|') is not [_, var bucketText, var tier, var iteration]
            || !int.TryParse(bucketText, out var bucket)
        )
            return;
        var beside = real.SelectMany(club => teams.SimulatedBeside(club.entityId, bucket, iteration + tier)).Distinct();
        foreach (var clubId in beside)
        {
            if (clubs.Find(clubId) is { } club && Points(clubId, hour, board.name, pace) is > 0 and var points)
                store.Add(board.name, clubId, $"{club.Name},", points, absolute: false, userId: null);
        }
    }

    // What the backend's players earn in a real club counts for the club in its bucket too.
    private void PlayForClubMembers(BoardDefinition board, long hour, int pace)
    {
        if (board.name.Split('|') is not [var season, var clubId, var iteration])
            return;
        var earned = PlayMembers(board, clubId, hour, pace);
        if (earned > 0 && store.LeagueBucketOf(clubId, season, iteration) is { } bucket)
            store.Add(bucket, clubId, store.Self(bucket, clubId).data ?? "", earned, absolute: false, userId: null);
    }

    /// <summary>The backend's players of a club earn on its member board; answers what they earned together.</summary>
    private int PlayMembers(BoardDefinition board, string clubId, long hour, int pace)
    {
        var earned = 0;
        foreach (var (userId, _) in clubs.Members(clubId).Where(member => players.IsSimulated(member.UserId)))
        {
            if (Points(userId, hour, board.name, pace) is > 0 and var points)
            {
                store.Add(board.name, userId, NoData, points, absolute: false, userId);
                earned += points;
            }
        }
        return earned;
    }

    // The backend's players in a real club daub for it: on the club's member board, and for the club on the clubs' board.
    private void PlayForGathering(BoardDefinition board, long hour, int pace)
    {
        if (board.name.Split('|') is not [var parent, var clubId, var start])
            return;
        var earned = PlayMembers(board, clubId, hour, pace);
        var clubBoard = $"{parent}|club|{start}";
        // The clubs' board of the same period, opened if no club has posted to it yet.
        if (earned > 0 && store.Find(clubBoard) is null)
            store.Open(board with { name = clubBoard, source = GatheringClubs });
        if (earned > 0)
            store.Add(
                clubBoard,
                clubId,
                store.Self(clubBoard, clubId).data ?? "",
                earned,
                absolute: false,
                userId: null
            );
    }

    /// <summary>A club's score holds its members' points, so their boards are brought up to now first.</summary>
    private void AdvanceMemberBoards(BoardDefinition board)
    {
        if (board.name.Split('|') is not [var parent, _, var start])
            return;
        // A member board exists only once a real member has posted to it, the backend's own clubs included.
        foreach (var (entry, _) in store.Entries(board.name))
        {
            if (store.Find($"{parent}|{entry.entityId}|{start}") is { Owner: GatheringMembers } members)
                Advance(members);
        }
    }

    // The backend's own clubs gather too, so that a real club has rivals on the clubs' board.
    private void PlayForGatheringClubs(BoardDefinition board, long hour, List<BoardEntry> real, int pace)
    {
        var clubPace = Math.Max(10, pace / Math.Max(1, real.Count));
        // A backend club that a player has joined is on the board as a real club, scored by its members alone.
        var rivals = players.Clubs.Where(clubId => !real.Any(entry => entry.entityId == clubId));
        foreach (var clubId in rivals.Take(Crowd - real.Count))
        {
            if (clubs.Find(clubId) is { } club && Points(clubId, hour, board.name, clubPace) is > 0 and var points)
                store.Add(board.name, clubId, club.Name, points, absolute: false, userId: null);
        }
    }

    /// <summary>A team event's team board keeps its hours until a real player has played for the event.</summary>
    private bool WaitsForPlayer(BoardDefinition board)
    {
        if (!board.IsForTeams || board.name.Split('|') is not [var parent, var key, var start])
            return false;
        return teams.NamedTeams(parent, key).Count > 0 && RealOf(parent, key, start).Count == 0;
    }

    private void PlayForSelves(BoardDefinition board, long hour, int realCount, int pace)
    {
        foreach (var userId in SimRandom.Shuffle(players.Pool, ClockOf(board.name)).Take(Crowd - realCount))
        {
            if (Points(userId, hour, board.name, pace) is > 0 and var points)
                store.Add(board.name, userId, NoData, points, absolute: false, userId);
        }
    }

    /// <summary>
    /// A club gathering's board of one club's members, opened for a member who reads it before anyone has posted, so
    /// that the club's computer players can be seen gathering; null for any other board.
    /// </summary>
    internal BoardDefinition? OpenForClub(BoardDefinition asked, string readerId)
    {
        if (
            !players.Enabled
            || asked.endTime <= asked.startTime
            // Each gathering of the years ahead is a slot of the schedule, and a read would open them all.
            || asked.startTime > store.Now
            || asked.Owner != GatheringMembers
            || asked.name.Split('|') is not [_, var clubId, _]
            || clubs.ClubOf(readerId) != clubId
        )
            return null;
        // Opening writes, and a read only writes when something is due.
        return store.Find(asked.name) ?? store.Open(asked);
    }

    /// <summary>
    /// Before a member reads a gathering's board of clubs, their own club's members are brought up to now, so that the
    /// club's score there holds what its computer players have gathered.
    /// </summary>
    internal void PrepareClubsBoard(BoardDefinition asked, string readerId)
    {
        if (
            asked.Owner == GatheringClubs
            && asked.name.Split('|') is [var parent, _, var start]
            && clubs.ClubOf(readerId) is { } clubId
            && OpenForClub(asked with { name = $"{parent}|{clubId}|{start}", source = GatheringMembers }, readerId)
                is { } members
        )
            Advance(members);
    }

    /// <summary>
    /// Before a member reads the clubs of their league bucket, their club's entry there is brought up to what its members
    /// hold on its member board. The computer players' points of the hours before the club had an entry, which gave
    /// them nowhere to count, would otherwise be missing from the club's total for the whole season.
    /// </summary>
    internal void PrepareLeagueBucket(BoardDefinition bucket, string readerId, Func<string, bool> isInBucket)
    {
        if (
            !players.Enabled
            || bucket.Owner != LeagueBucket
            || bucket.name.Split('|') is not [var season, _, _, var iteration]
            || clubs.ClubOf(readerId) is not { } clubId
            || !isInBucket(clubId)
            || store.Find(string.Join('|', season, clubId, iteration)) is not { } members
        )
            return;
        Advance(members);
        var held = store.Entries(members.name).Sum(entry => (long)entry.Entry.score);
        var board = store.Find(bucket.name);
        var own = board is null ? new BoardEntry(clubId) : store.Self(board.name, clubId);
        if (held <= own.score || clubs.Find(clubId) is not { } club)
            return;
        board ??= store.Open(bucket);
        store.Add(
            board.name,
            clubId,
            own.data is { Length: > 0 } data ? data : $"{club.Name},",
            held - own.score,
            absolute: false,
            userId: null
        );
    }

    /// <summary>
    /// Opens the user board of a team that no real player is in yet, once a real player has played for the event,
    /// so that the rival's players can be shown; null for any other board that nobody has posted to.
    /// </summary>
    internal BoardDefinition? OpenForTeam(BoardDefinition asked)
    {
        if (!players.Enabled || asked.endTime <= asked.startTime || TeamOf(asked) is not { } team)
            return null;
        return RealOf(team.Parent, team.TeamKey, team.Start).Count > 0 ? store.Open(asked) : null;
    }

    /// <summary>
    /// The bucket and the team of a team event whose user board this is. A team event names its user boards by team,
    /// "parent|name_bucket|start", beside its team board "parent|team_bucket|start".
    /// </summary>
    private TeamBoards? TeamOf(BoardDefinition board)
    {
        if (!board.IsForUsers || board.name.Split('|') is not [var parent, var key, var start])
            return null;
        foreach (
            var teamKey in (string[])
                ["team", .. Postfix(key) is { } postfix ? [$"team{postfix}"] : Array.Empty<string>()]
        )
        {
            var postfixOfKey = teamKey[4..];
            foreach (var (position, name, _) in teams.NamedTeams(parent, teamKey))
            {
                if (name + postfixOfKey == key)
                    return new(parent, teamKey, start, position);
            }
        }
        return null;
    }

    private static string? Postfix(string key) =>
        key.LastIndexOf('_') is var cut and >= 0 && int.TryParse(key[(cut + 1)..], out _) ? key[cut..] : null;

    /// <summary>A team's user board: its simulated members play there once a real player has played for the event.</summary>
    private void PlayForTeam(BoardDefinition board, long hour, TeamBoards team)
    {
        if (TeamPace(team.Parent, team.TeamKey, team.Start, board, hour) is not { } pace)
            return;
        foreach (var userId in teams.SimulatedIn(team.Parent, team.TeamKey, team.Position))
        {
            if (Points(userId, hour, board.name, pace) is > 0 and var points)
                store.Add(board.name, userId, NoData, points, absolute: false, userId);
        }
    }

    // A team is known by the name that its first poster gave it, or else by the name that the content gives it.
    // Its points are its simulated members' points on their user board, so the two agree.
    private void PlayForTeams(BoardDefinition board, long hour, List<BoardEntry> real, int pace)
    {
        var (parent, key) = board.Parts;
        var start = board.name.Split('|') is [_, _, var text] ? text : "";
        var posted = store
            .Entries(board.name)
            .Select(entry => entry.Entry)
            .Where(entry => TeamPosition(entry.data) is not null)
            .DistinctBy(entry => TeamPosition(entry.data))
            .ToDictionary(entry => TeamPosition(entry.data)!.Value, entry => (entry.entityId, entry.data ?? ""));
        var named = teams.NamedTeams(parent, key);
        var teamsOfBoard = named.ToDictionary(team => team.Position, team => (team.Name, team.Data));
        foreach (var (position, team) in posted)
            teamsOfBoard.TryAdd(position, team);
        if (!real.Any(entry => TeamPosition(entry.data) is not null))
            return;
        var shared = TeamPace(parent, key, start, board, hour) ?? pace;
        foreach (var (position, (name, data)) in teamsOfBoard.OrderBy(team => team.Key))
        {
            // Under its assigned name, the team plays on its members' user board; a team named only by a post has none.
            var userBoard = named.Any(team => team.Position == position)
                ? $"{parent}|{name}{key[4..]}|{start}"
                : board.name;
            var points = teams
                .SimulatedIn(parent, key, position)
                .Sum(userId => Points(userId, hour, userBoard, shared));
            if (points > 0)
                store.Add(
                    board.name,
                    posted.GetValueOrDefault(position, (name, data)).Item1,
                    data,
                    points,
                    absolute: false,
                    userId: null
                );
        }
    }

    /// <summary>
    /// What a keen real player of the event makes in an hour, from the real players' own points on the teams' user
    /// boards; null while none has played. A team's points hold its simulated members' points, so they set no pace.
    /// </summary>
    private int? TeamPace(string parent, string teamKey, string start, BoardDefinition board, long hour)
    {
        var real = RealOf(parent, teamKey, start);
        return real.Count == 0 ? null : Pace(board, hour, real);
    }

    private List<BoardEntry> RealOf(string parent, string teamKey, string start) =>
        teams
            .NamedTeams(parent, teamKey)
            .SelectMany(team => store.Entries($"{parent}|{team.Name}{teamKey[4..]}|{start}"))
            .Where(entry => !entry.Simulated)
            .Select(entry => entry.Entry)
            .ToList();

    private readonly record struct TeamBoards(string Parent, string TeamKey, string Start, int Position);

    /// <summary>The team's place in its configuration, from the entity data "configuration,position".</summary>
    public static int? TeamPosition(string? data) =>
        data?.Split(',') is [_, var text, ..] && int.TryParse(text, out var position) && position >= 0
            ? position
            : null;

    private static int Points(string userId, long hour, string board, int pace)
    {
        var random = SimRandom.For(userId, hour, ClockOf(board));
        if (!random.Chance(ActiveHour))
            return 0;
        var skill = SimRandom.For(userId, 0, "skill").Between(4, 14) / 10.0;
        return Math.Max(1, (int)(random.Between(pace / 2, pace * 3 / 2) * skill));
    }

    /// <summary>What a keen real player makes in an hour here, so that the simulated ones keep up with them.</summary>
    private static int Pace(BoardDefinition board, long hour, List<BoardEntry> real)
    {
        var hours = Math.Max(1, hour - board.startTime / SimulatedPlayers.HourSeconds + 1);
        return (int)Math.Clamp(real.Max(entry => (long)entry.score) / hours, 10, 1_000_000);
    }
}
