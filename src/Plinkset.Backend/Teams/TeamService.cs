using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Teams;

/// <summary>Puts a player into a team, or a bucket, of a grouped event.</summary>
public sealed class TeamService(BackendContext context, SimulatedPlayers players) : IService
{
    private const int MaxTeams = 64;
    private const int MaxBucketSize = 100_000;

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
        var info = request.eventInfo;
        Require.Key(info.eventId, "eventId");
        if (info.strategy is not (TeamEventInfo.FillIn or TeamEventInfo.EvenDistribution))
            throw ApiException.BadRequest("\"strategy\" must be FILL_IN or EVEN_DISTRIBUTION.");
        if (info.teamCount is < 0 or > MaxTeams || info.maxEntityCount is < 0 or > MaxBucketSize)
            throw ApiException.BadRequest($"An event has 0 to {MaxTeams} teams of at most {MaxBucketSize}.");
        if (info.teamNames?.Count > MaxTeams || info.teamConfig?.Length > TeamEventInfo.MaxNameLength)
            throw ApiException.BadRequest($"An event names at most {MaxTeams} teams.");
        foreach (var name in info.teamNames ?? [])
            Require.Printable(name ?? "", "teamNames", TeamEventInfo.MaxNameLength);

        var (teamIndex, isNew) = Store.Assign(info, request.entityId, accountId);
        return Reply.Json(
            new
            {
                eventId = info.eventId,
                teamIndex,
                newAssignment = isNew,
            }
        );
    }

    private sealed record AssignRequest(TeamEventInfo eventInfo, string entityId);
}
