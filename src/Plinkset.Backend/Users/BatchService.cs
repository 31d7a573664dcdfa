using System.Text.Json;
using System.Text.Json.Nodes;
using Plinkset.Backend.Accounts;
using Plinkset.Backend.Hosting;
using Route = Plinkset.Backend.Hosting.Route;

namespace Plinkset.Backend.Users;

/// <summary>
/// Runs several of a user's POST requests as one: all of them take effect, or none. Each route comes once in a
/// batch, however its path is spelled, and the batch pays each route's write limit for all of its members before any
/// of them runs, so that a batch does no more than the same requests sent one by one.
/// </summary>
public sealed class BatchService(BackendContext context) : IService
{
    private const int MaxRequests = 50;

    public void Map(Routes routes) =>
        routes.Post(
            "/users/{userId}/atomic",
            call => Read(routes, call),
            (call, members) => Run(call, members),
            maxBody: Routes.MaxBody
        );

    /// <summary>The batch's members with their routes, checked and paid for off the writer.</summary>
    private static List<Member> Read(Routes routes, Call batch)
    {
        var requests = batch.Json.Where(member => member.Key != DeviceGuard.Parameter).ToList();
        if (requests.Count > MaxRequests)
            throw ApiException.TooLarge($"A batch may hold {MaxRequests} requests.");

        List<Member> members = [];
        foreach (var (path, parameters) in requests)
        {
            var segments = Route.Split(path);
            var (route, values) = routes.Find(HttpMethods.Post, "/" + string.Join('/', segments));
            if (route.Access != Access.Private || segments is ["users", _, "atomic"])
                throw ApiException.BadRequest($"{path} cannot be part of a batch.");
            if (members.Any(member => member.Route == route))
                throw ApiException.BadRequest($"{path} reaches a route that the batch already holds.");
            var body = JsonSerializer.SerializeToUtf8Bytes(parameters ?? new JsonObject());
            if (body.Length > route.MaxBody)
                throw ApiException.TooLarge($"{path} takes a body of at most {route.MaxBody} bytes.");
            // Made ready here, as the dispatcher makes a request ready, so that the writer only runs it: parsed off the
            // writer, and prepared once, whether or not the batch starts again there.
            var call = new Call(batch.Http, values, body, batch.UserId);
            call.ParseAhead();
            route.Prepare?.Invoke(call);
            members.Add(new(path, route, call));
        }
        routes.AdmitWrites(batch.UserId, members.Count(member => member.Route.UnderWriteLimit));
        return members;
    }

    private Reply Run(Call batch, List<Member> members)
    {
        JsonObject answers = [];
        var deleted = false;
        foreach (var member in members)
        {
            // The whole batch is undone, the deletion with it, rather than failing on the account's missing rows.
            if (deleted)
                throw ApiException.BadRequest("Nothing may follow the account's deletion in a batch.");
            var reply = member.Route.Run(member.Call);
            if (reply.Status >= StatusCodes.Status400BadRequest)
                throw new ApiException(reply.Status, $"{member.Path} was refused.");
            deleted = !context.Database.Scalar<bool>("SELECT 1 FROM users WHERE id = ?1", batch.UserId);
            answers[member.Path] =
                reply.ContentType == Reply.Ok.ContentType
                    ? JsonNode.Parse(reply.Body)
                    : Convert.ToBase64String(reply.Body);
        }
        return Reply.Json(answers);
    }

    /// <param name="Path">As the game wrote it, which keys its answer.</param>
    private sealed record Member(string Path, Route Route, Call Call);
}
