using Plinkset.Backend.Simulation;
using Plinkset.Backend.Teams;

namespace Plinkset.Backend.Scoreboards;

/// <summary>
/// Simulated players on the boards that real players are on: they fill a user board up to a crowd, and play for the
/// teams that they were put in, an hour at a time across the board's period.
/// </summary>
public sealed class BoardPlay(ScoreboardStore store, SimulatedPlayers players, TeamStore teams)
{
    /// <summary>Entries that a user board is filled up to; real players take places from it.</summary>
    public const int Crowd = 15;

    private const double ActiveHour = 0.55;

    /// <summary>The entity data of a simulated player: no social-network id and no dauber.</summary>
    private const string NoData = ",";

    public static string ClockOf(string board) => $"board\n{board}";

    /// <summary>Brings the board's simulated players up to now, or to the board's end.</summary>
    internal void Advance(BoardDefinition board)
    {
        if (board.endTime <= board.startTime)
            return;
        var hours = players.Catch(
            ClockOf(board.name),
            first: board.startTime / SimulatedPlayers.HourSeconds,
            last: (board.endTime - 1) / SimulatedPlayers.HourSeconds
        );
        foreach (var hour in hours)
        {
            var entries = store.Entries(board.name);
            var real = entries.Where(entry => !entry.Simulated).Select(entry => entry.Entry).ToList();
            if (real.Count == 0)
                continue;
            var pace = Pace(board, hour, real);
            if (board.IsForUsers)
                PlayForSelves(board, hour, real.Count, pace);
            else if (board.IsForTeams)
                PlayForTeams(board, hour, real, pace);
        }
    }

    private void PlayForSelves(BoardDefinition board, long hour, int realCount, int pace)
    {
        foreach (var userId in SimRandom.Shuffle(players.Pool, ClockOf(board.name)).Take(Crowd - realCount))
        {
            if (Points(userId, hour, board, pace) is > 0 and var points)
                store.Add(board.name, userId, NoData, points, absolute: false, userId);
        }
    }

    // A team is known by the name that its first poster gave it, or else by the name that the event's first
    // assignment carried.
    private void PlayForTeams(BoardDefinition board, long hour, List<BoardEntry> real, int pace)
    {
        var (parent, key) = board.Parts;
        var posted = store
            .Entries(board.name)
            .Select(entry => entry.Entry)
            .Where(entry => TeamPosition(entry.data) is not null)
            .DistinctBy(entry => TeamPosition(entry.data))
            .ToDictionary(entry => TeamPosition(entry.data)!.Value, entry => (entry.entityId, entry.data ?? ""));
        var teamsOfBoard = new Dictionary<int, (string Name, string Data)>();
        foreach (var (position, name, data) in teams.NamedTeams(parent, key))
            teamsOfBoard[position] = (name, data);
        foreach (var (position, team) in posted)
            teamsOfBoard[position] = team;
        if (!real.Any(entry => TeamPosition(entry.data) is not null))
            return;
        foreach (var (position, (name, data)) in teamsOfBoard.OrderBy(team => team.Key))
        {
            var points = teams.SimulatedIn(parent, key, position).Sum(userId => Points(userId, hour, board, pace));
            if (points > 0)
                store.Add(board.name, name, data, points, absolute: false, userId: null);
        }
    }

    /// <summary>The team's place in its configuration, from the entity data "configuration,position".</summary>
    public static int? TeamPosition(string? data) =>
        data?.Split(',') is [_, var text, ..] && int.TryParse(text, out var position) && position >= 0
            ? position
            : null;

    private static int Points(string userId, long hour, BoardDefinition board, int pace)
    {
        var random = SimRandom.For(userId, hour, ClockOf(board.name));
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
