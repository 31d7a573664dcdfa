using System.Text.Json;
using System.Text.Json.Nodes;
using Plinkset.Backend.Accounts;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Users;

/// <summary>Runs several of a user's POST requests as one: all of them take effect, or none.</summary>
public sealed class BatchService : IService
{
    private const int MaxRequests = 50;

    public void Map(Routes routes) => routes.Post("/users/{userId}/atomic", call => Run(routes, call));

    private static Reply Run(Routes routes, Call batch)
    {
        var requests = batch.Json.Where(member => member.Key != DeviceGuard.Parameter).ToList();
        if (requests.Count > MaxRequests)
            throw ApiException.TooLarge($"A batch may hold {MaxRequests} requests.");

        JsonObject answers = [];
        foreach (var (path, parameters) in requests)
        {
            var (route, values) = routes.Find(HttpMethods.Post, path);
            if (route.Access != Access.Private || Hosting.Route.Split(path) is ["users", _, "atomic"])
                throw ApiException.BadRequest($"{path} cannot be part of a batch.");

            var body = JsonSerializer.SerializeToUtf8Bytes(parameters ?? new JsonObject());
            var reply = route.Run(new Call(batch.Http, values, body, batch.UserId));
            if (reply.Status >= StatusCodes.Status400BadRequest)
                throw new ApiException(reply.Status, $"{path} was refused.");
            answers[path] =
                reply.ContentType == Reply.Ok.ContentType
                    ? JsonNode.Parse(reply.Body)
                    : Convert.ToBase64String(reply.Body);
        }
        return Reply.Json(answers);
    }
}
