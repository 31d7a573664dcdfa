using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Teams;

/// <summary>
/// Puts a player into a team, or a bucket, of a grouped event. The request names the event and carries the game's
/// description of it, but the event is the one that the content defines: a caller cannot change it for the others.
/// </summary>
public sealed class TeamService(BackendContext context, SimulatedPlayers players, TeamContent content) : IService
{
    private const int MaxTeams = 64;
    private const int MaxBucketSize = 100_000;

    // A client's copy of our clock may run a little ahead, and it asks as its slot starts.
    private const int SkewSeconds = 60;

    private readonly ClubMembers m_clubs = new(context.Database);

    public TeamStore Store { get; } = new(context, players);

    public string Tables => SimulatedPlayers.Tables + TeamStore.Tables;

    public void Map(Routes routes) => routes.Post("/team/api/teams/assign", Assign);

    private Reply Assign(Call call)
    {
        var request = call.Read<AssignRequest>();
        // Leagues put clubs into buckets, team events players into teams.
        var accountId =
            request.entityId == call.UserId ? call.UserId
            : m_clubs.IsMember(call.UserId, request.entityId) ? null
            : throw ApiException.Forbidden("Only yourself or your club can be put into a team.");
        var eventId = Require.Key(request.eventInfo?.eventId ?? "", "eventId");
        // The teams that a request names are not the event's, but names that no game would send are refused.
        foreach (var name in request.eventInfo?.teamNames ?? [])
            Require.Printable(name ?? "", "teamNames", TeamEventInfo.MaxNameLength);
        var info = content.Define(eventId) ?? throw ApiException.Forbidden("There is no such event.");
        // A player keeps the team of an event, even when asking again after its end.
        if (Store.IndexOf(eventId, request.entityId) is { } known)
            return Answer(eventId, known, isNew: false);
        if (context.UnixTime < info.startTime - SkewSeconds || context.UnixTime >= info.endTime)
            throw ApiException.Forbidden("The event is not running.");
        if (info.strategy is not (TeamEventInfo.FillIn or TeamEventInfo.EvenDistribution))
            throw ApiException.BadRequest("\"strategy\" must be FILL_IN or EVEN_DISTRIBUTION.");
        if (info.teamCount is < 0 or > MaxTeams || info.maxEntityCount is < 0 or > MaxBucketSize)
            throw ApiException.BadRequest($"An event has 0 to {MaxTeams} teams of at most {MaxBucketSize}.");
        if (info.teamNames?.Count > MaxTeams || info.teamConfig?.Length > TeamEventInfo.MaxNameLength)
            throw ApiException.BadRequest($"An event names at most {MaxTeams} teams.");
        foreach (var name in info.teamNames ?? [])
            Require.Printable(name ?? "", "teamNames", TeamEventInfo.MaxNameLength);

        var (teamIndex, isNew) = Store.Assign(info, request.entityId, accountId);
        return Answer(eventId, teamIndex, isNew);
    }

    private static Reply Answer(string eventId, int teamIndex, bool isNew) =>
        Reply.Json(
            new
            {
                eventId,
                teamIndex,
                newAssignment = isNew,
            }
        );

    // The game describes the whole event; only its name is used.
    private sealed record AssignRequest(AskedEvent? eventInfo, string entityId);

    private sealed record AskedEvent(string? eventId = null, List<string?>? teamNames = null);
}
