using System.Text.Json;
using System.Text.Json.Nodes;
using Plinkset.Backend.Accounts;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Users;

/// <summary>Runs several of a user's POST requests as one: all of them take effect, or none.</summary>
public sealed class BatchService(BackendContext context) : IService
{
    private const int MaxRequests = 50;

    public void Map(Routes routes) =>
        routes.Post("/users/{userId}/atomic", call => Run(routes, call), maxBody: Routes.MaxBody);

    private Reply Run(Routes routes, Call batch)
    {
        var requests = batch.Json.Where(member => member.Key != DeviceGuard.Parameter).ToList();
        if (requests.Count > MaxRequests)
            throw ApiException.TooLarge($"A batch may hold {MaxRequests} requests.");

        JsonObject answers = [];
        var deleted = false;
        foreach (var (path, parameters) in requests)
        {
            // The whole batch is undone, the deletion with it, rather than failing on the account's missing rows.
            if (deleted)
                throw ApiException.BadRequest("Nothing may follow the account's deletion in a batch.");
            var (route, values) = routes.Find(HttpMethods.Post, path);
            if (route.Access != Access.Private || Hosting.Route.Split(path) is ["users", _, "atomic"])
                throw ApiException.BadRequest($"{path} cannot be part of a batch.");

            var body = JsonSerializer.SerializeToUtf8Bytes(parameters ?? new JsonObject());
            var reply = route.Run(new Call(batch.Http, values, body, batch.UserId));
            if (reply.Status >= StatusCodes.Status400BadRequest)
                throw new ApiException(reply.Status, $"{path} was refused.");
            deleted = !context.Database.Scalar<bool>("SELECT 1 FROM users WHERE id = ?1", batch.UserId);
            answers[path] =
                reply.ContentType == Reply.Ok.ContentType
                    ? JsonNode.Parse(reply.Body)
                    : Convert.ToBase64String(reply.Body);
        }
        return Reply.Json(answers);
    }
}
