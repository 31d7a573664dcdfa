/*
 * Answers a roll request with the group that a user or a club has in each enabled test for its
 * entity type. Each call reads the tests from the catalog, walks them in depot order, checks their
 * filters against the caller's criteria and draws or defaults a group. No assignment is stored:
 * repeat calls agree because the draw is a hash of the test and the entity.
 */
using System.Text.Json;
using MessagePack;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;

namespace Plinkset.Backend.RefData;

/// <summary>Puts players and clubs into the groups of the A/B tests that the reference data defines.</summary>
public sealed class AssignmentService(BackendContext context, DepotCatalog catalog) : IService
{
    private const string TestDepot = "M25_QuindoTests";

    public void Map(Routes routes)
    {
        routes.Post("/quindo/assignments/roll_all/entities/USER/{userId}", call => RollAll(call, "USER", call.UserId));
        routes.Post(
            "/quindo/assignments/roll_all/entities/CLUB/{clubId}",
            call => RollAll(call, "CLUB", new ClubMembers(context.Database).RequireMember(call))
        );
    }

    private Reply RollAll(Call call, string entityType, string entityId)
    {
        var criteria = call.Read<Request>().filter_criteria;
        // A missing or malformed version becomes null, which fails a minimum version filter
        // instead of failing the request.
        var version = Version.TryParse(criteria.app_version, out var parsed) ? parsed : null;
        var createdAt = DateTimeOffset.FromUnixTimeSeconds(criteria.created_at_seconds);

        List<Assignment> assignments = [];
        foreach (var test in Tests().Where(test => test.Enabled && test.EntityType == entityType))
        {
            // Evaluated lazily over the growing list, so a filter on another test's group sees
            // only tests earlier in the depot, and for a concluded one its winner.
            var groupsSoFar = assignments.Select(assignment => assignment.GroupName);
            var admitted = (test.AbFilters ?? []).All(filter => filter.Admits(version, createdAt, groupsSoFar));
            // An entity that the filters refuse still gets the default group; a test that yields
            // no group is left out of the reply.
            if ((admitted ? test.Roll(entityId) : test.DefaultGroup) is not { } group)
                continue;
            assignments.Add(
                test.IsConcluded
                    ? new(test.Reference, test.WinningAbGroup!, "CONCLUDED", group)
                    : new(test.Reference, group, "RUNNING", group)
            );
        }
        return Reply.Json(assignments);
    }

    private IEnumerable<ABTest> Tests()
    {
        // A missing depot becomes JSON null, and so an empty list of tests.
        var json = catalog.Find(TestDepot) is { } bytes ? MessagePackSerializer.ConvertToJson(bytes) : "null";
        return (JsonSerializer.Deserialize<Depot>(json, WireJson.Options)?.Entities ?? []).Select(entity =>
            entity.Document
        );
    }

    private sealed record Request(Criteria filter_criteria);

    private sealed record Criteria(string? app_version = null, int created_at_seconds = 0);

    private sealed record Assignment(string TestName, string GroupName, string State, string AssignedGroup);

    private sealed record Depot(List<Entity>? Entities = null);

    private sealed record Entity(ABTest Document);
}
